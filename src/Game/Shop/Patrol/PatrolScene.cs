/*
 * Draws the patrol's scenery and animates it from a single number, the phase of the day. OnUpdate
 * advances the phase, turns it into a darkness from 0 to 1, and derives the night picture,
 * lantern, sunset, land tint and lights from that. Flip shifts the same phase, so the next update
 * shows the change everywhere at once.
 */
namespace Drevanth.Game.Shop.Patrol;

/// <summary>The hero walking an endless road through the ruins, while days and nights go by.</summary>
public sealed class PatrolScene : Element
{
    private const float DaySeconds = 24;

    private static readonly Color Dusk = Color.Hex(0xffb89a), Moonlight = Color.Hex(0x5a62b0);

    private readonly Image night = new("offers/patrol/night");
    private readonly Image sunset = new Image(Art.Fade) { Fit = Fit.Stretch, Rotation = 180 }.Tinted(Color.Hex(0xff8a4a)).Stretch();
    private readonly Image lantern = Glow(420, Palette.Gold.WithAlpha(0.5f)).Glowing();
    private readonly Image[] land = [Drift("skyline", 0.012f), Drift("hills", 0.04f), Drift("road", 0.13f), Drift("weeds", 0.2f)];
    /// <summary>
    /// These speeds must equal those of the skyline and the road, or the lights would slide off
    /// what they belong to.
    /// </summary>
    private readonly Image[] lights = [Drift("windows", 0.012f), Drift("lamps", 0.13f)];
    private float phase;

    public PatrolScene() => this.With(
        new Image("offers/patrol/morning"), night, sunset, land[0], lights[0], land[1], land[2], lights[1],
        lantern.Pin(Anchor.Bottom, -70, 170),
        Stack(new Rig("hero", loop: "run") { Skin = "Dagger", Speed = 0.65f }.Scaled(1.2f)).Pin(Anchor.Bottom, -70, 76),
        land[3]);

    /// <summary>Jumps from morning to night, or back.</summary>
    public void Flip() => phase += 0.5f;

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta / DaySeconds) % 1;
        // Phase 0 is full day and 0.5 full night. The factor 1.5 overshoots and the clamp cuts it
        // off, so day and night hold still and each change between them takes about 2.6 of the 24
        // seconds.
        var darkness = Math.Clamp(0.5f - 1.5f * MathF.Cos(phase * MathF.Tau), 0, 1);
        var tint = darkness < 0.5f ? Color.Lerp(Color.White, Dusk, darkness * 2) : Color.Lerp(Dusk, Moonlight, darkness * 2 - 1);
        night.Opacity = lantern.Opacity = darkness;
        // The glow peaks at half darkness. In floats the sine of pi comes out slightly below zero,
        // hence the floor.
        sunset.Opacity = MathF.Max(0, MathF.Sin(darkness * MathF.PI));
        foreach (var layer in land)
        {
            layer.Color = tint;
        }

        foreach (var layer in lights)
        {
            // Squaring makes the lights lag behind the dusk: at half darkness they are only a
            // quarter lit.
            layer.Opacity = darkness * darkness;
        }
    }

    private static ScrollingBG Drift(string name, float tilesPerSecond) =>
        new ScrollingBG($"offers/patrol/{name}", new Vector2(tilesPerSecond, 0)).Stretch();
}
