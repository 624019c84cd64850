/*
 * Starts a run and checks the drop tables against their enums, so that a newly added kind of drop
 * or layout without its table entries fails here.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Crates;
using Drevanth.Game.Run.Drops;

namespace Drevanth.Tests.ContentCheck;

public sealed class DropCheck
{
    [Fact]
    public void EveryDropHasALookAndAWorthAndEveryMilestoneItsGold()
    {
        using var game = GameSession.AtHome();
        game.StartRun();

        // The values come sorted, so this skips the lowest kind, which needs neither picture nor
        // worth.
        Assert.All(Enum.GetValues<DropItemType>().Skip(1), kind =>
        {
            Assert.NotEqual(Picture.Missing, DropTable.Shipped.DropItemSpriteDict[kind]);
            Assert.True(DropTable.Shipped.ItemTypeValueDict[kind] > 0);
        });
        // Only rows with gold weights count as milestones.
        Assert.All(Enum.GetValues<LayoutEnum>(), layout =>
            Assert.Equal(GoldBag.MilestonesOf(layout), GameManager.Instance.MonsterDropConfigDict[layout].Count(row => row.GoldWeightList.Count > 0)));
        Assert.DoesNotContain(Picture.Missing, CrateTable.Shipped.BoxAnimSpriteArray);
        Assert.All("0123456789KM", glyph => Assert.Equal(48, Picture.Get($"run/numbers/{glyph}").Size.Y));
    }
}
