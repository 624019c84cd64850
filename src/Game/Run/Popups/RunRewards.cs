/*
 * Works out what a finished run earns, credits it to the player's profile and inventory, and
 * returns the same prizes as a list to show. Experience and bonus gold come from Earnings; the
 * rest follows the run's own counts of gold, designs and chests. Nothing here marks the run as
 * paid, so each call pays again.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Game.Run.Popups;

/// <summary>What the end of a run pays.</summary>
public static class RunRewards
{
    /// <summary>Pays the run that has just ended, and lists what it paid: experience, gold, designs, equipment.</summary>
    public static List<BasicItemDetailData> Grant(bool isWon)
    {
        var (run, profile, inventory) = (GameManager.Instance, UserInfoSystem.Instance, InventorySystem.Instance);
        var (exp, bonus) = Earnings(run.GameMode, run.CurrentChapter, isWon);
        List<BasicItemDetailData> rewards = [];

        profile.AddEXP(exp, forceSave: false);
        if (exp > 0)
        {
            rewards.Add(new(BasicItemType.Exp, exp));
        }

        // Written back to the run, so that later readers of GoldCollected see the sum with the
        // bonus, or 0 after a trial.
        run.GoldCollected = run.GameMode == GameMode.Trial ? 0 : run.GoldCollected + bonus;
        if (run.GoldCollected > 0)
        {
            rewards.Add(new(BasicItemType.Gold, run.GoldCollected));
            profile.AddMoney(MoneyType.Gold, run.GoldCollected, forceSave: true, isShow: true);
        }

        if (run.DesignCount > 0)
        {
            var designs = GachaBoxSystem.Instance.RamdomListDesign(run.DesignCount);
            rewards.AddRange(designs.Select(design => new BasicItemDetailData(BasicItemType.SpecificDesign, design.Value, SlotType: design.Key)));
            // When there are chests too, the forced save is left to ClaimItems below.
            inventory.ClaimDesign(designs, forceSave: run.ChestCount == 0);
        }

        if (run.ChestCount > 0)
        {
            // A plain loop: a query over the chests would compile its iterators in the frame of the first run's end.
            List<BaseItem> items = new(run.ChestCount);
            for (var chest = 0; chest < run.ChestCount; chest++)
            {
                items.Add(InventorySystem.GetRandomNormalItem());
            }

            rewards.AddRange(items.Select(item =>
                new BasicItemDetailData(BasicItemType.Equipment, 1, Rarity.Common, item.SlotType, item.ItemKindIndex)));
            inventory.ClaimItems(items, forceSave: true);
        }

        return rewards;
    }

    /// <summary>
    /// Winning chapter 3 in Chapter mode gives 1200 experience and 3000 gold; losing it gives 600
    /// and 2400. The daily challenge doubles these, and other modes get 0.
    /// </summary>
    private static (int Exp, int GoldBonus) Earnings(GameMode mode, int chapter, bool isWon)
    {
        var times = mode switch
        {
            GameMode.Chapter => 1,
            GameMode.DailyChallenge => 2,
            _ => 0,
        };
        var exp = 100 * chapter + 900;
        return (times * (isWon ? exp : exp / 2), times * chapter * (isWon ? 1000 : 800));
    }
}
