using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Game.Foundation.Rewards;

/// <summary>A bundle of rewards, and the one path by which rewards reach the player.</summary>
public sealed class ReceivedData(params IEnumerable<BasicItemDetailData> items)
{
    private const int PatrolGoldBase = 2700;
    private const int PatrolGoldPerChapter = 300;

    public BasicItemDetailData[] BasicItemDetailDatas { get; set; } = [.. items];

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    public static ReceivedData GetClaimData() => new();

    /// <summary>
    /// Grants and saves a bundle. Returns what the player got: the plain entries in order, then what the others turned out to be.
    /// Gold, gems and energy are not shown yet; the claim popup moves the header's counters when they arrive.
    /// </summary>
    public static ReceivedData ReceiveItem(ReceivedData receivedData)
    {
        List<BasicItemDetailData> plain = [], resolved = [];
        foreach (var entry in receivedData.BasicItemDetailDatas)
        {
            if (Resolve(entry) is { } contents)
            {
                Array.ForEach(contents, Grant);
                resolved.AddRange(contents);
            }
            else
            {
                Grant(entry);
                plain.Add(entry);
            }
        }

        Profile.SaveData();
        InventorySystem.Instance.SaveInventory();
        if (plain.Any(entry => entry.ItemType is BasicItemType.SilverKey or BasicItemType.GoldKey))
        {
            Hub.ReInitSupplyCrate.Raise();
        }

        return new ReceivedData([.. plain, .. resolved]);
    }

    /// <summary>What an entry that stands for something else is worth this time; null for a plain entry.</summary>
    private static BasicItemDetailData[]? Resolve(BasicItemDetailData entry) => entry.ItemType switch
    {
        BasicItemType.GeneralDesign =>
        [
            .. GachaBoxSystem.Instance.RamdomListDesign(entry.Quantity)
                .Select(share => new BasicItemDetailData(BasicItemType.SpecificDesign, share.Value, SlotType: share.Key)),
        ],
        BasicItemType.GeneralEquipment => GachaBoxSystem.Instance.EquipmentRamdomList(entry.Quantity, Rarity.Common),
        BasicItemType.PatrolCoin => [new(BasicItemType.Gold, PatrolGoldBase + PatrolGoldPerChapter * Profile.GetCurrentChapter())],
        _ => null,
    };

    // Chest equipment, points and DNA are listed but deliberately grant nothing here.
    private static void Grant(BasicItemDetailData entry)
    {
        switch (entry.ItemType)
        {
            case BasicItemType.Gold:
                Profile.AddMoney(MoneyType.Gold, entry.Quantity, forceSave: true, isShow: false);
                break;
            case BasicItemType.Gem:
                Profile.AddMoney(MoneyType.Gem, entry.Quantity, forceSave: true, isShow: false);
                break;
            case BasicItemType.Energy:
                Profile.AddEnergy(entry.Quantity, forceSave: false, isShow: false);
                break;
            case BasicItemType.Exp:
                Profile.AddEXP(entry.Quantity, forceSave: true);
                break;
            case BasicItemType.SilverKey:
                Profile.AddMoney(MoneyType.SiliverKey, entry.Quantity, forceSave: false, isShow: true);
                break;
            case BasicItemType.GoldKey:
                Profile.AddMoney(MoneyType.GoldKey, entry.Quantity, forceSave: false, isShow: true);
                break;
            case BasicItemType.SpecificDesign:
                InventorySystem.Instance.ClaimDesign(new() { [entry.SlotType] = entry.Quantity }, forceSave: false);
                break;
            case BasicItemType.Equipment:
                var item = new BaseItem(entry.SlotType, entry.Rarity, entry.EquipmentKindIndex, 1);
                InventorySystem.Instance.ClaimItems([.. Enumerable.Repeat(item, entry.Quantity)], forceSave: false);
                break;
            case BasicItemType.RevivePlayer:
                Profile.AddMoney(MoneyType.RevivePlayer, entry.Quantity, forceSave: false, isShow: true);
                break;
        }
    }
}
