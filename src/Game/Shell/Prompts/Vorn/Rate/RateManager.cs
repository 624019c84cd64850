/*
 * Slides a star panel in and out and acts on a star as soon as it is tapped. OnStarClick lights
 * the row, then either swaps the title for thanks or starts the review and closes the panel.
 * Review info is requested at creation so that a fifth star can launch without waiting. Showing
 * and hiding share one tween sequence, so a new slide replaces a running one.
 */
namespace Drevanth.Game.Shell.Prompts.Vorn.Rate;

/// <summary>A rating panel that slides up from the bottom. The fifth star goes to the store's review; any other is thanked.</summary>
public sealed class RateManager : Popup
{
    private const float EffectTime = 0.2f, PanelHeight = 852, StarRowRise = 264;
    private const int MostStars = 5;

    private readonly Element titleObject = Column(16, Text(LocaliKey.Rate_Title, TextStyle.Title), Prose(LocaliKey.Rate_Content));
    private readonly Element feedbackObj = Inset(Icon(Icons.Heart, 96), Prose(Caption.Of("Rate.Thanks"), TextStyle.Body));
    private readonly DarkPanel btnBackdrop = new();
    private readonly StarRatePopup[] starsOn;
    private readonly Element starRow;
    private readonly Element container;
    private readonly ActionButton submit;
    private Task<ReviewInfo?>? prepared;
    private Tween? sequence1;

    public RateManager() : base(Layers.Dialog)
    {
        starsOn = [.. Enumerable.Range(1, MostStars)
            .Select(number => new StarRatePopup(number, _ => OnStarClick(number - 1)) { IgnoresSlides = true })];
        View.With(btnBackdrop, container = Panel(
            titleObject.Width(880).At(Anchor.Top, y: -88),
            feedbackObj.Size(880, 280).At(Anchor.Top, y: -280),
            starRow = Row(24, starsOn).At(Anchor.Top, y: -360),
            submit = new ActionButton("Submit", LocaliKey.Confirm, HidePopup).Large().At(Anchor.Bottom, y: 96))
            .Wide().Height(PanelHeight).At(Anchor.Bottom));
    }

    public Action? Closed { get; init; }

    public static void DirectlyOpen() => WebAddress.Open(PromptSettings.Current.StorePage + PromptSettings.Current.ApplicationId);

    public void ShowPopup()
    {
        // No star lit also disables the submit button until one is tapped.
        Light(0);
        // A rise left over from the last thanks would otherwise keep moving the row after its
        // reset to 0.
        starRow.KillTweens();
        (titleObject.Active, feedbackObj.Active, starRow.Y) = (true, false, 0);
        (View.Opacity, container.Y) = (0, -PanelHeight);
        Show();
        Slide(to: 0, opacity: 1, then: () => btnBackdrop.CloseAction = HidePopup);
    }

    public void HidePopup()
    {
        // Keeps a tap on the backdrop from restarting the slide out; ShowPopup sets the action
        // again once the panel is fully in.
        btnBackdrop.CloseAction = null;
        Slide(to: -PanelHeight, opacity: 0, then: () =>
        {
            Hide();
            Closed?.Invoke();
        });
    }

    /// <param name="index">From 0.</param>
    public void OnStarClick(int index)
    {
        Light(index + 1);
        // Indexes 0 to 3 are stars one to four; index 4 is the fifth.
        if (index < MostStars - 1)
        {
            ShowFeedback();
        }
        else
        {
            RateAndReview();
        }
    }

    protected override void OnCreate() => prepared = Engine.Host.Review.Request();

    /// <summary>
    /// Null for a request that is missing, pending, failed or without info. Status is checked first
    /// because Result would block on a pending task and throw on a failed one.
    /// </summary>
    private static ReviewInfo? InfoOf(Task<ReviewInfo?>? request) => request is { IsCompletedSuccessfully: true } ? request.Result : null;

    private void Light(int stars)
    {
        submit.Interactable = stars > 0;
        Array.ForEach(starsOn, star => star.OnChangeStar(stars));
    }

    private void ShowFeedback()
    {
        // A second tap on a lower star only relights the row; the thanks stay up without
        // replaying.
        if (!feedbackObj.Active)
        {
            (titleObject.Active, feedbackObj.Active) = (false, true);
            starRow.MoveYTo(StarRowRise, EffectTime).Linear();
            feedbackObj.Scaled(0).ScaleTo(1, EffectTime).Linear();
        }
    }

    private void RateAndReview()
    {
        Run(LaunchReview());
        HidePopup();
    }

    private IEnumerator<Wait> LaunchReview()
    {
        // The early request serves only if it has already delivered info; otherwise, even if still
        // pending, a new one is made.
        var request = InfoOf(prepared) is null ? Engine.Host.Review.Request() : prepared!;
        // One request serves one launch, so a later fifth star asks again.
        prepared = null;
        yield return Wait.Until(() => request.IsCompleted);
        // Without info there is nothing to launch, so the store page opens instead.
        if (InfoOf(request) is not { } info)
        {
            DirectlyOpen();
            yield break;
        }

        var launch = Engine.Host.Review.Launch(info);
        yield return Wait.Until(() => launch.IsCompleted);
        Log.Info($"Review flow: {(launch.IsCompletedSuccessfully ? launch.Result : ReviewError.Failed)}");
    }

    private void Slide(float to, float opacity, Action then)
    {
        sequence1?.Kill();
        sequence1 = this.Sequence()
            .Append(container.MoveYTo(to, EffectTime).Linear())
            .Join(View.FadeTo(opacity, EffectTime).Linear())
            .Then(then);
    }
}
