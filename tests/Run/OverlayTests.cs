using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.DamageNumbers;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Run.Hud;
using Drevanth.Game.Skills;
using Drevanth.Playtest.Screenshots;
using SkiaSharp;

namespace Drevanth.Tests.Run;

/// <summary>What a run draws over the hero and the horde stays in sight: the numbers that hits throw up, and the stick under the thumb.</summary>
public sealed class OverlayTests : IDisposable
{
    private const int ShotWidth = 360, LeastChange = 16;
    private const float ShotScale = ShotWidth / (float)Screen.Width;

    private readonly GameSession game = GameSession.AtHome();

    public OverlayTests()
    {
        game.StartRun();

        // No foe comes, so that no hit throws up a number of its own.
        game.Find<WaveSpawner>().Destroy();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANumberShowsWholeOverTheHerosBars()
    {
        var bar = game.Find<HPBar>().WorldPosition;

        // Raised so far under the bars that, risen to its full size, its digits stand across both.
        var overBars = NumberPixelsAt(bar + new Vector2(0, -0.6f));
        var onGround = NumberPixelsAt(bar + new Vector2(0, -2f));

        Assert.True(onGround > 100, $"{onGround} pixels of the number on open ground");
        Assert.InRange(overBars / (float)onGround, 0.9f, 1.1f);
    }

    [Fact]
    public void TheStickHidesAWeaponThatFliesUnderIt()
    {
        var knob = game.Find<Joystick>().CenterImage;
        var onScreen = knob.WorldPoint(Anchor.Center);
        Matrix3x2.Invert(Camera.Main!.View, out var toWorld);
        var hammer = Stage.Root.Add(new Sprite("weapons/thrown/thunder-hammer") { Layer = WorldLayer.Weapons });
        hammer.Position = Vector2.Transform(onScreen, toWorld);

        using var over = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
        hammer.Opacity = 0;
        using var alone = Offscreen.Shared.Capture(game.Draw(), ShotWidth);

        // The cap of the knob, inside its rim.
        var (center, radius) = (new Vector2(onScreen.X, Screen.Height - onScreen.Y) * ShotScale, knob.Size.X * 0.36f * ShotScale);
        var (seen, cap) = (0, 0);
        for (var y = (int)(center.Y - radius); y <= center.Y + radius; y++)
        {
            for (var x = (int)(center.X - radius); x <= center.X + radius; x++)
            {
                if (Vector2.Distance(new(x, y), center) <= radius)
                {
                    cap++;
                    seen += Differ(over.GetPixel(x, y), alone.GetPixel(x, y)) ? 1 : 0;
                }
            }
        }

        Assert.True(cap > 100, $"{cap} pixels in the knob's cap");
        Assert.Equal(0, seen);
    }

    /// <summary>The pixels that a number changes, raised at that place and caught at its largest.</summary>
    private int NumberPixelsAt(Vector2 place)
    {
        Hub.OnDisplayDamage.Raise(place, 56_000, DamageTexColorType.White, DamageType.Normal);
        game.Step(8);
        var numbers = game.Find<DamageDisplayerController>();
        using var seen = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
        numbers.Opacity = 0;
        using var without = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
        numbers.Opacity = 1;
        game.Step(DamageDisplayer.LifeSteps);
        return seen.Pixels.Zip(without.Pixels).Count(pixel => Differ(pixel.First, pixel.Second));
    }

    private static bool Differ(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) >= LeastChange;
}
