using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Shop.Boxes;

/// <summary>The steps that crates and S-grade supplies share.</summary>
public static class BoxOpening
{
    /// <summary>Grants the items, and only then shows them coming out of the box's own chest.</summary>
    public static void Deliver(IEnumerable<BaseItem> drawn, SupplyBox box)
    {
        BasicItemDetailData[] items =
            [.. drawn.Select(item => new BasicItemDetailData(BasicItemType.Equipment, 1, item.Rarity, item.SlotType, item.ItemKindIndex))];
        ReceivedData.ReceiveItem(new(items));
        InventorySystem.Instance.OnLoadInventoryFinish.Raise();
        Hub.OnShowPopupWithData.Raise(KeyPopup.OpenBox, (items, box == SupplyBox.ArmyCrate, box));
    }

    public static void UnlockEquipmentTab()
    {
        if (Bottom.Instance.CheckStatusButtonScrren(KeyScreen.Equipment))
        {
            Bottom.Instance.SetStatusButtonScreen(KeyScreen.Equipment, isLock: false, isSave: true);
        }
    }

    public static void CountForLaunchChallenge() =>
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(TypeEventTriggerServerLaunchChallenge.OpenXEDFCrates, new(1));
}
