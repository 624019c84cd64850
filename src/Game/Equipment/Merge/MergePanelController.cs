/*
 * Runs the merge screen as a small state machine around selection, where null means that no target
 * is picked. A tap on a cell picks the target, drops it, takes fodder back or fills the next free
 * slot, and the decoy's flight locks out further taps until it lands. Both merge buttons let
 * InventorySystem do the merge, then pass through MergeComplete, which resets the screen before
 * the result pop-up plays. SetDefault is the one way back to the empty state, so anything that a
 * pick switches on has to be undone there.
 */
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Equipment.Recycle;
using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.Equipment.Merge;

/// <summary>The merge screen: pick a target, pick its fodder, merge; or merge all the low grades at once.</summary>
public sealed partial class MergePanelController : Popup
{
    private const float MotionSeconds = 0.5f, SingleSlotX = -324, DoubleSlotX = -270;

    private MergeSelection? selection;

    private static InventorySystem Service => InventorySystem.Instance;

    /// <summary>
    /// The flying decoy doubles as the input lock: it goes inactive when it lands or is grounded,
    /// and cells respond again.
    /// </summary>
    private bool IsProcessing => visualItemDecoy.Active;

    public override void Show()
    {
        base.Show();
        SetDefault();
    }

    /// <summary>Back to no target. A flight still in the air never arrives.</summary>
    private void SetDefault()
    {
        selection = null;
        visualItemDecoy.Ground();
        // Tweens are stopped before hiding, or a flash or slide begun for the old target would run
        // on into the next one.
        foreach (var moving in (Node[])[resultItemLightBlinkBlink, plusShapeObject, requirementSlots])
        {
            moving.KillTweens();
            moving.Active = false;
        }

        mergeButton.Active = resultItemVisual.Active = targetMergeItemButton.Active = requireMaterialBG.Active = false;
        // Asked afresh, because a merge changes the stock and because picking a target may have
        // switched the button off.
        mergeAllButton.Interactable = Service.CanMergeAll();
        infoText.Text = GlobalStringInGame.Instance.SelectEptToMerge;
        mergeFilter.SetMergeFilter(null);
    }

    private void OnClickMemberCell(InventoryItemDisplayData record, Vector2 cellPosition)
    {
        if (IsProcessing)
        {
            return;
        }

        // The order of the tests matters: a picked item is recognised before free slots are
        // considered, so it can be taken back even when all slots are full. With no slot free, a
        // tap on an unpicked item does nothing.
        if (selection is null)
        {
            CallInRequirementMergeEntering(record, cellPosition);
        }
        else if (selection.IsTarget(record))
        {
            SetDefault();
        }
        else if (selection.SlotOf(record) is var taken and >= 0)
        {
            TakeOutFodder(taken);
        }
        else if (selection.FreeSlot >= 0)
        {
            AddVisualItemToRequirement(selection, record, cellPosition);
        }
    }

    private void CallInRequirementMergeEntering(InventoryItemDisplayData record, Vector2 cellPosition)
    {
        var item = record.BaseItem;
        // Must come before the selection is made: its constructor looks up the grade above the
        // target's, and Mythical_3 has none, so the lookup would throw.
        if (!MergeRules.HasNextGrade(item.Rarity))
        {
            return;
        }

        selection = new(record);
        // Can switch the button off but not on: a target above Rare disables it, while a lower one
        // leaves the answer from SetDefault standing.
        mergeAllButton.Interactable &= item.Rarity <= Rarity.Rare;

        var texts = new MergeTexts(item);
        (infoText.Text, requireMaterialText.Text, requireMaterialBG.Active) = (texts.Preview, texts.Requirement, true);
        requireMaterialIcon.Picture = ArtManager.Instance.GetSpriteItemSlot(item.SlotType);
        // A milestone needs copies of the item, which the text then names; otherwise the slot's
        // icon says enough.
        requireMaterialIcon.Active = !MergeRules.IsHighRarityNextEvo(item.Rarity);

        RequirementSlotActive(item, selection.Fodder.Length);
        // The selection is set at once, but the target's tile appears on landing. Grounding the
        // decoy in SetDefault cancels that step too.
        visualItemDecoy.Fly(item, cellPosition, targetMergeItemButton.WorldPosition, MotionSeconds).Then(() => EnteringVisual(item));
        mergeScroller.LoadItemData(item.SlotType, selection);
    }

    private void EnteringVisual(BaseItem target)
    {
        targetTile.SetVisualData(target);
        resultItemVisual.SetVisualData(MergeRules.Merged(target));
        targetMergeItemButton.Active = resultItemLightBlinkBlink.Active = true;
        resultItemLightBlinkBlink.Faded(1).FadeTo(0, MotionSeconds).Linear().YoYo();
    }

    private void RequirementSlotActive(BaseItem target, int count)
    {
        // Buttons past the count are hidden. Emptying them all also clears fodder shown for an
        // earlier target.
        foreach (var (slot, button) in requiringButtons.Index())
        {
            button.Active = slot < count;
            button.SetUnmergeVisual(target);
        }

        (plusShapeObject.Active, requirementSlots.Active, requirementSlots.X) = (true, true, 0);
        plusShapeObject.Faded(0).FadeTo(1, MotionSeconds);
        // Epic to Epic_1 takes one material, so the row slides to -324; Epic_1 to Epic_2 takes two
        // and stops at -270.
        requirementSlots.MoveXTo(count == 1 ? SingleSlotX : DoubleSlotX, MotionSeconds).Linear();
    }

    private void AddVisualItemToRequirement(MergeSelection chosen, InventoryItemDisplayData record, Vector2 cellPosition)
    {
        // The button is fetched before the record is stored, because storing it moves FreeSlot on:
        // with two empty slots it goes from 0 to 1.
        var button = requiringButtons[chosen.FreeSlot];
        chosen.Fodder[chosen.FreeSlot] = record;
        mergeScroller.RefreshMarks(chosen);
        visualItemDecoy.Fly(record.BaseItem, cellPosition, button.WorldPosition, MotionSeconds).Then(() =>
        {
            button.ActiveButton(record.BaseItem);
            mergeButton.Active = chosen.FreeSlot < 0;
            CommonTweener.TweenNormalObjectDefaultScale(mergeButton.Scaled(0.8f));
        });
    }

    private void TakeOutFodder(int slot)
    {
        selection!.Fodder[slot] = null;
        requiringButtons[slot].SetUnmergeVisual(selection.Target.BaseItem);
        mergeScroller.RefreshMarks(selection);
        // A slot has just been emptied, so the set can't be complete.
        mergeButton.Active = false;
    }

    private void OnMergeButtonClicked()
    {
        // The pattern fails for no selection as well as for one whose items have moved. Merging by
        // stale indexes would use up the wrong items, so the screen resets instead.
        if (selection is not { IsCurrent: true, Target: var target })
        {
            SetDefault();
            return;
        }

        // Copied to a list now, since MergeComplete drops the selection before the pop-up reads
        // the fodder.
        var fodder = selection.Fodder.OfType<InventoryItemDisplayData>().ToList();
        Service.SetInventoryIndexsToRemove(fodder.Select(record => record.ItemIndex));
        MergeComplete(target.FromEquipment
            ? Service.MergeItemOnEquipment(target.BaseItem)
            : Service.MergeItemOnInventoryList(target.ItemIndex, target.BaseItem));
        mergePopUp.PopUpMergeNormal(target.BaseItem, [.. fodder.Select(record => record.BaseItem)]);
    }

    private void OnMergeAllButtonClicked()
    {
        var (results, refund) = Service.MergeAllItem();
        MergeComplete(refund);
        mergePopUp.PopUpMergeAll(results);
    }

    /// <summary>
    /// The merge has already run by the time this is entered, as it yields the argument. The old
    /// indexes no longer hold, hence the reset.
    /// </summary>
    private void MergeComplete(MergeRefund refund)
    {
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.MergeEquipment, 1);
        SetDefault();
        refundPopUp.SetItems(Refunds.Cells(Refunds.Of(refund)));
    }

    private void OnBackButtonClicked()
    {
        SetDefault();
        Hide();
        // The inventory behind this screen is reloaded so that it shows what the merges left.
        screen.LoadItemList();
        Bottom.Instance.Show();
        Header.Instance.Show();
    }
}
