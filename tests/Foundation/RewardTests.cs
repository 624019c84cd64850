/*
 * Checks what ReceivedData.ReceiveItem grants and what it reports back. The constructor puts the
 * profile, the inventory and the function manager on the stage, which the grants go through; each
 * test then passes a bundle and compares the returned list with the balances and the inventory.
 * After a restart the inventory is added anew, so that it is read from the disk.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Boxes;
using static Drevanth.Game.Foundation.Rewards.BasicItemType;

namespace Drevanth.Tests.Foundation;

public sealed class RewardTests : FreshInstall
{
    public RewardTests()
    {
        Stage.Add(new UserInfoSystem());
        Stage.Add(new InventorySystem());
        Stage.Add(new NewFunctionManager());
    }

    [Fact]
    public void GenericRewardsAreListedAsWhatTheyTurnedOutToBe()
    {
        // Only the generic rewards are drawn by the gacha system, so only this test adds it.
        Stage.Add(new GachaBoxSystem());
        var granted = ReceivedData.ReceiveItem(new([new(GeneralDesign, 40), new(GeneralEquipment, 3, Rarity.Epic)])).BasicItemDetailDatas;

        var owned = InventorySystem.Instance.ItemData;
        Assert.Equal(40, owned.DesignQtyDict.Values.Sum());
        // The last three entries are the equipment, the rest the designs. ToDictionary throws on a
        // repeated slot, so designs of one slot must be reported as one entry.
        Assert.Equal(owned.DesignQtyDict, granted[..^3].ToDictionary(entry => entry.SlotType, entry => entry.Quantity));
        Assert.Equal([Rarity.Common, Rarity.Common, Rarity.Common], owned.ItemOnInventoryList.Select(item => item.Rarity));
        Assert.All(granted[^3..], entry => Assert.Contains(new(entry.SlotType, entry.Rarity, entry.EquipmentKindIndex, 1), owned.ItemOnInventoryList));
    }

    [Fact]
    public void EquipmentAndDesignsAreGrantedAndSaved()
    {
        // Two pieces of equipment become two separate items of quantity 1, while seven designs are
        // one count under their slot.
        ReceivedData.ReceiveItem(new([new(BasicItemType.Equipment, 2, Rarity.Rare, SlotType.Belt, 3), new(SpecificDesign, 7, SlotType: SlotType.Shoes)]));

        Restart();
        var owned = Stage.Add(new InventorySystem()).ItemData;
        Assert.Equal(Enumerable.Repeat(new BaseItem(SlotType.Belt, Rarity.Rare, 3, 1), 2), owned.ItemOnInventoryList);
        Assert.Equal([new(SlotType.Shoes, 7)], owned.DesignQtyDict.ToList());
    }

    /// <summary>
    /// The patrol coins stand first in the bundle but are converted and reported last, as 3,900
    /// gold at chapter 4.
    /// </summary>
    [Fact]
    public void ABundleIsGrantedSavedAndListedWithPatrolCoinsLast()
    {
        Profile.UserInfoCurrent.ChaperNumber = 4;
        BasicItemDetailData[] plain = [new(Gold, 100), new(DNA, 10), new(Exp, 500), new(Point, 5), new(Energy, 7), new(RevivePlayer, 2)];
        var bundle = new ReceivedData([new(PatrolCoin, 7), .. plain]);

        Assert.Equal([.. plain, new(Gold, 3900)], ReceivedData.ReceiveItem(bundle).BasicItemDetailDatas);
        // The caller's bundle must keep its patrol coins; the conversion goes into the returned
        // list alone.
        Assert.Equal(PatrolCoin, bundle.BasicItemDetailDatas[0].ItemType);

        Restart();
        // Gold is 100 + 3,900. The 50 gems come from the level that 500 experience completes, and
        // that level's 5 energy makes 30 + 7 + 5 = 42.
        Assert.Equal([4000, 50, 0, 0, 0, 2], Enum.GetValues<MoneyType>().Select(Profile.GetMoney));
        Assert.Equal((2, 42), (Profile.GetLevel(), Profile.GetEnergy()));
    }

    /// <summary>
    /// Gold, gems and energy are granted without a notice. Two keys in one bundle show one by one
    /// but rebuild the crates once, after both.
    /// </summary>
    [Fact]
    public void OnlyKeysShowAtOnceAndRebuildTheCrates()
    {
        List<string> notices = [];
        Profile.OnChangeMoney.Listen(Profile, (kind, _) => notices.Add($"{kind}"));
        Profile.OnChangeEnergy.Listen(Profile, _ => notices.Add("energy"));
        Hub.ReInitSupplyCrate.Listen(Profile, () => notices.Add("crates"));

        ReceivedData.ReceiveItem(new([new(Gold, 1), new(Gem, 1), new(Energy, 1)]));
        ReceivedData.ReceiveItem(new([new(SilverKey, 1), new(GoldKey, 1)]));

        Assert.Equal(["SiliverKey", "GoldKey", "crates"], notices);
    }
}
