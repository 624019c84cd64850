/*
 * Plays one of two timed sequences after a merge, for a single item or for merge-all. Both enter
 * through Begin, which clears what the last run left on show, opens the pop-up and starts the
 * coroutine. A sequence ends by setting MergeCompleted, and until then taps do not close the
 * pop-up. The inventory is not touched here: the items passed in serve for display.
 */
namespace Drevanth.Game.Equipment.Merge;

/// <summary>Plays a merge that has been made, and closes on a tap once it is over.</summary>
public sealed partial class MergePopUp : Popup
{
    private const float Duration = 1.5f, FlightSeconds = 0.5f, PopSeconds = 0.75f, ShineSeconds = 0.75f, LineSeconds = 0.2f;
    private const float OrbitRate = 1.5f, ShakeStrength = 0.2f;
    private const string MergeFxDefaultSkin = "default";

    /// <summary>
    /// The hint's visibility is itself the flag, so the prompt to tap and the permission to close
    /// can't disagree.
    /// </summary>
    private bool MergeCompleted { get => tapToCloseText.Active; set => tapToCloseText.Active = value; }

    /// <summary>
    /// What remains of the 1.5 seconds after the effect's own length: an effect of 1 second leaves
    /// 0.5.
    /// </summary>
    private float EffectWait => Duration - mergeFx.Duration(InventoryData.SkeletonMergeSkinAnimationName);

    /// <param name="targetItem">As it was before the merge.</param>
    public void PopUpMergeNormal(BaseItem targetItem, List<BaseItem> requiringItems) => Begin(PlayNormal(targetItem, requiringItems));

    public void PopUpMergeAll(List<BaseItem> resultItems) => Begin(PlayMergeAll(resultItems));

    private void Begin(IEnumerator<Wait> presentation)
    {
        mergeFx.Skin = MergeFxDefaultSkin;
        MergeCompleted = targetVisual.Active = rays.Active = itemHeaderName.Active = false;
        Array.ForEach(resultLines, line => line.Active = false);
        Show();
        View.Run(presentation);
    }

    private IEnumerator<Wait> PlayNormal(BaseItem target, List<BaseItem> fodder)
    {
        targetVisual.SetVisualData(target);
        foreach (var (place, item) in fodder.Index())
        {
            var single = fodder.Count == 1;
            // A lone material comes from the bottom with vibrato 2. Two come from x 0 and x 1 with
            // vibrato 3.
            LaunchFodder(item, single ? Anchor.Bottom : new(place, 0), vibrato: fodder.Count + 1, single ? Ease.OutBounce : Ease.InBounce);
        }

        yield return Wait.Seconds(FlightSeconds);

        var result = MergeRules.Merged(target);
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.Equip_Combine);
        // The tiles have just finished their flight into the target; removing them also leaves the
        // layer empty for the next merge.
        fodderTiles.DestroyChildren();
        targetVisual.SetVisualData(result).Scaled(0).ScaleTo(1, PopSeconds).Ease(Ease.OutBounce);
        (rays.Active, rays.Color) = (true, Color.Parse(InventoryData.GetRarityLightColorHexadicimalCode(result.Rarity)).WithAlpha(0.5f));
        rays.Scaled(0).ScaleTo(1, PopSeconds);
        PlayMergeFxAnimation(result.Rarity);
        // Runs alongside this sequence, so restoring the skin does not hold up the reveal.
        View.Run(ResultNormal());
        yield return Wait.Seconds(PopSeconds);

        targetVisual.Shine(ShineSeconds);
        yield return Wait.Seconds(ShineSeconds);

        var texts = new MergeTexts(target);
        (itemHeaderName.Text, itemHeaderName.Active) = (texts.ResultName, true);
        (itemMaxLevelText.Text, itemStatText.Text, itemModText.Text) = (texts.MaxLevelLine, texts.StatLine, texts.ModLine);
        // Each line waits 0.2 seconds before the next. With 0.5 for the flight, 0.75 for the pop
        // and 0.75 for the shine, three lines make the pop-up closable after about 2.6 seconds.
        foreach (var line in resultLines)
        {
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.UICommon_TextShow);
            line.Active = true;
            line.Scaled(0).ScaleTo(1, LineSeconds).Ease(Ease.OutBounce);
            yield return Wait.Seconds(LineSeconds);
        }

        MergeCompleted = true;
    }

    private IEnumerator<Wait> ResultNormal()
    {
        yield return Wait.Seconds(EffectWait);
        mergeFx.Skin = MergeFxDefaultSkin;
    }

    private void LaunchFodder(BaseItem item, Vector2 corner, int vibrato, Ease shake)
    {
        var tile = fodderTiles.Add(new MergePanelVisualTargetResultItem().SetVisualData(item).Pin(corner));
        tile.MoveToWorld(targetVisual.WorldPosition, FlightSeconds).Linear();
        // The swing fades out as t nears 1, ending at scale 1. With vibrato 2, t = 0.125 is the
        // first peak: 1 + 0.2 × 0.875 = 1.175.
        tile.Animate(1, t => tile.Scaled(1 + ShakeStrength * (1 - t) * MathF.Sin(t * vibrato * MathF.Tau))).Ease(shake);
    }

    private IEnumerator<Wait> PlayMergeAll(List<BaseItem> results)
    {
        foreach (var (place, (orbit, tile)) in lights.Index())
        {
            // The lights carry random items for show, not the ones that were merged.
            tile.SetVisualData(InventorySystem.RandomVisualItem());
            // Six lights start 60 degrees apart.
            orbit.SetUp(targetItemSlot, Vector2.FromDegrees(360f * place / lights.Length), OrbitRate);
        }

        // The last light's orbit is the signal to go on.
        yield return Wait.Until(() => !lights[^1].Orbit.On);

        PlayMergeFxAnimation(Rarity.Rare);
        yield return Wait.Seconds(EffectWait);

        mergeAllItemsResultPopUp.ShowVisual(results);
        MergeCompleted = true;
    }

    private void PlayMergeFxAnimation(Rarity rarity)
    {
        mergeFx.Skin = InventoryData.GetSkeletonMergeSkinColorFxName(rarity);
        mergeFx.Play(InventoryData.SkeletonMergeSkinAnimationName);
    }

    /// <summary>
    /// The click sounds even for a tap that comes too early to close. Clearing the results list
    /// serves both kinds of merge.
    /// </summary>
    private void OnTapToClose()
    {
        SoundManager.Instance.PlayEffectClick();
        if (MergeCompleted)
        {
            mergeAllItemsResultPopUp.Clear();
            Hide();
        }
    }
}
