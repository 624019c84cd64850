using System.Diagnostics;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// The hero walks over the ground of every map that wraps, across, along and aslant, so that each kind of wrap deals its tiles again;
/// the longest step on each map is what a player feels as a stall, and nothing else of a run is there to hide or add to it.
/// </summary>
internal static class GroundWalk
{
    // Six world units a second, three times a hero's own speed and more than any bonus of his makes it.
    private const float StepLength = 0.1f;
    private const float TilesEachWay = 2.5f;

    // Right, up, then back aslant, and a corridor up and down its length.
    private static readonly Vector2[] OpenWays = [new(1, 0), new(0, 1), Vector2.Normalize(new(-1, -1))];
    private static readonly Vector2[] CorridorWays = [new(0, 1), new(0, -1), new(0, -1)];

    /// <summary>The longest step on each map, in milliseconds, by chapter.</summary>
    public static SortedDictionary<int, double> Take(GameSession game)
    {
        var longest = new SortedDictionary<int, double>();
        for (var chapter = 1; chapter <= GameManager.MaxChapter; chapter++)
        {
            var (ways, tile) = ChapterLayouts.Of(chapter) switch
            {
                LayoutEnum.OpenLayout => (OpenWays, OpenLayoutController.Tile),
                LayoutEnum.VerticalLayout => (CorridorWays, VerticalLayoutController.Tile),
                _ => (null, 0),
            };
            if (ways is null)
            {
                continue;
            }

            game.StartBareRun(chapter);

            // What the crowd and the runs before left is collected first, so that no collection of theirs lands in the walk.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var (hero, worst) = (PlayerController.Instance, 0.0);
            foreach (var way in ways)
            {
                for (var walked = 0f; walked < TilesEachWay * tile; walked += StepLength)
                {
                    hero.PlaceAt(hero.Position + (way * StepLength));
                    var started = Stopwatch.GetTimestamp();
                    game.Step();
                    worst = Math.Max(worst, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                }
            }

            longest[chapter] = Math.Round(worst, 3);
        }

        return longest;
    }
}
