/*
 * Answers a rating request with a star window, provided the remote switch is on and the stored
 * flag is unset. Each star reports to ChangeStar, which keeps the number and redraws the row.
 * Confirming starts the review for 4 or 5 stars and closes the window whatever the number.
 */
namespace Drevanth.Game.Shell.Prompts;

/// <summary>Asks for stars once per installation, and sends a satisfied player on to the store's review.</summary>
public sealed class RatePopup : Popup
{
    public const string RatePlayerPrefs = "Rate";
    private const int MostStars = 5, MostStarsWithoutReview = 3;

    private readonly InAppReviewClient inAppReviewClient;
    private readonly StarRatePopup[] stars;
    private readonly PopupWindow window;

    public RatePopup() : base(Layers.Dialog)
    {
        inAppReviewClient = Add(new InAppReviewClient());
        stars = [.. Enumerable.Range(1, MostStars).Select(number => new StarRatePopup(number, ChangeStar))];
        var hero = Stack(new Rig("hero", loop: "idle")).Scaled(1.8f).Pin(Anchor.Bottom, 12, 16);
        window = View.Add(Window(LocaliKey.Rate_Title, ClosePopup,
            Stack(new Rays(460), Glow(460), new Sparkles(), hero).Size(560, 360),
            Prose(LocaliKey.Rate_Content, TextStyle.Body),
            Inset(Row(12, stars)).Wide(),
            new ActionButton("OK", LocaliKey.Rate_RateNow, ConfirmRate).Large()));
        window.Dimmer.CloseAction = null;
    }

    /// <summary>
    /// Starts at 5, matching stars that are created lit, so OK without a touch counts as five and
    /// starts the review.
    /// </summary>
    public int CurrentStar { get; private set; } = MostStars;

    protected override void OnCreate() => Hub.OnShowRatePopup.Listen(this, ShowPopup);

    /// <summary>Asking counts as showing.</summary>
    private static bool HasShowedPopup()
    {
        var hasShown = Prefs.GetInt(RatePlayerPrefs) != 0;
        if (!hasShown)
        {
            Prefs.SetInt(RatePlayerPrefs, 1);
        }

        return hasShown;
    }

    private void ShowPopup()
    {
        // The switch is tested first because HasShowedPopup sets the flag: a request made while
        // the switch is off doesn't use up the one showing.
        if (RemoteConfigManager.IsRatingConfig && !HasShowedPopup())
        {
            Show();
            window.Body.KillTweens();
            window.Body.Scaled(0).ScaleTo(1, 0.25f);
        }
    }

    /// <summary>
    /// Runs again on each update while a held pointer rests on a star, so it must stay harmless to
    /// repeat.
    /// </summary>
    private void ChangeStar(int starIndex)
    {
        CurrentStar = starIndex;
        Array.ForEach(stars, star => star.OnChangeStar(starIndex));
    }

    private void ConfirmRate()
    {
        if (CurrentStar > MostStarsWithoutReview)
        {
            inAppReviewClient.StartRequestReview();
        }

        ClosePopup();
    }

    private void ClosePopup() => Hide();
}
