/*
 * Exercises the crates of a run by raising hub signals at a BoxSystem that Start adds once the run
 * has begun. One test compares the cells in BoxDict with the corners of a chapter's layout, the
 * other spawns crates by hand and strikes at them.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Crates;

namespace Drevanth.Tests.Run;

public sealed class CrateTests : EmptyArena
{
    [Theory]
    [InlineData(1, 20, 3, 9, 27, -6, 12)]
    [InlineData(4, 2, 30, -4, 4, 21, 39)]
    [InlineData(3, 2, 3, -9, 9, -9, 9)]
    public void CratesTakeTheFourPlacesOfTheLayoutAndABrokenOneComesBack(int chapter, int x, int y, int left, int right, int bottom, int top)
    {
        var crates = Start(chapter);
        Hero.PlaceAt(Cells.Center(new(x, y)));
        HashSet<Vector2Int> places = [new(left, bottom), new(left, top), new(right, bottom), new(right, top)];

        Enumerable.Range(1, 150).ToList().ForEach(Hub.OnChangeIngameTime.Raise);
        Assert.Equal(places, [.. crates.BoxDict.Keys]);

        // Standing on a corner removes its crate with no step between. The hero must leave again
        // before second 180 is raised, which fills the corner.
        Hero.PlaceAt(Cells.Center(new(left, top)));
        Assert.Equal(3, crates.BoxDict.Count);
        Hero.PlaceAt(Cells.Center(new(x, y)));
        Hub.OnChangeIngameTime.Raise(180);
        Assert.Equal(places, [.. crates.BoxDict.Keys]);
    }

    [Fact]
    public void OneBlowBreaksEveryCrateInItsCellsAndRange()
    {
        var crates = Start(chapter: 1);
        List<Vector2Int> broken = [];
        Hub.OnBoxExplode.Listen(crates, (_, cell) => broken.Add(cell));
        List<Vector2Int> cells = [new(1, 0), new(2, 0), new(9, 0), new(0, 1)];
        cells.ForEach(cell => crates.SpawnBoxAtPos(cell, 0));

        // With size 1 the blow breaks (1, 0) and (2, 0), but not (9, 0), which is listed yet too
        // far off, nor (0, 1), which is near but unlisted.
        Hub.OnTriggerDamage_Normal.Raise(default(DamageEvent) with { EffectedPosList = cells[..3], SkillSize = 1 });
        Game.Step(CrateTable.Shipped.BoxAnimSpriteArray.Length);

        Assert.Equal(cells[..2], broken);
        Assert.Equal(2, crates.Children.Count(crate => crate.Active));
        Assert.Equal(Cells.Center(cells[3]), Run.NearestEnemyPos);
    }

    private BoxSystem Start(int chapter)
    {
        Game.StartRun(chapter);
        return Stage.Add(new BoxSystem());
    }
}
