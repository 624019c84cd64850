/*
 * Shows a list of ready-made visuals in a RewardShowcase and reports when the player closes it.
 * SetItems places them unseen, opens the popup and starts Reveal, which brings them in one at a
 * time. A tap on the showcase runs Close, which destroys the visuals and then invokes
 * CloseObjectSignal.
 */
using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Shell.Rewards;

/// <summary>Reveals refunds or rewards one by one. The screen that uses it keeps one as a child.</summary>
public sealed class PopUpRewardRefund : Popup
{
    private const float EachTweenTimer = 0.2f;

    private readonly RewardShowcase showcase;

    public PopUpRewardRefund() : base(Layers.Claim) =>
        View.Add(showcase = new(LocaliKey.ChapterChest_RewardText, TapHint(LocaliKey.Trial_TapToClose), Close));

    public Action? CloseObjectSignal { get; set; }

    public static RecycleRefundItem GetRecycleRefundItem() => new();

    /// <summary>
    /// An amount of zero or less gives null, which SetItems drops, so callers can pass the result
    /// on unchecked.
    /// </summary>
    public static Element? AddGoldRefundVisual(int gold, RecycleRefundItemData data) => gold > 0 ? GetRecycleRefundItem().SetVisual(data) : null;

    public static Element? AddDesignRefundVisual(int designs, RecycleRefundItemData data) => AddGoldRefundVisual(designs, data);

    public static List<Element?> ReturnListObjsWithoutNull(List<Element?> objs)
    {
        // Changes the caller's own list and returns that same list.
        objs.RemoveAll(visual => visual is null);
        return objs;
    }

    /// <summary>Takes the visuals over and shows them; with none it stays hidden.</summary>
    /// <param name="actions">Run at this close and at every later one.</param>
    public void SetItems(IEnumerable<Element?> objs, Action? actions = null, bool isReward = false)
    {
        var visuals = objs.OfType<Element>().ToList();
        if (visuals.Count == 0)
        {
            // Leaves before the actions are added, so with nothing to show they are neither run
            // nor kept.
            Hide();
            return;
        }

        CloseObjectSignal += actions;
        showcase.Title.Label.Text = isReward ? LocaliKey.ChapterChest_RewardText.Text() : GlobalStringInGame.Instance.Refund;
        // Added transparent rather than inactive, so that they count in Fit below and hold their
        // places until Reveal gets to them.
        showcase.Cells.With(visuals.Select(visual => visual.Faded(0)));
        showcase.Fit(showcase.Cells.Children.Count(cell => cell.Active));
        Show();
        View.Run(Reveal(visuals));
    }

    private static IEnumerator<Wait> Reveal(List<Element> visuals)
    {
        foreach (var visual in visuals)
        {
            visual.Faded(1).Scaled(3).ScaleTo(1, EachTweenTimer).Ease(Ease.InBounce);
            yield return Wait.Seconds(EachTweenTimer);
        }
    }

    private void Close()
    {
        showcase.Cells.DestroyChildren();
        Hide();
        // Comes last, so a handler that calls SetItems again finds the popup emptied and hidden.
        CloseObjectSignal?.Invoke();
    }
}
