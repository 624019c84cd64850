/*
 * Draws an enemy from state that the simulation sets, and changes none of that state. Draw splits
 * on IsAlive: DrawLiving layers the shade, the body, a white flash and blood, while DrawDying
 * layers the splat, the collapsing body and smoke. Both place their pictures through Stamp. Walk
 * and recoil are timed from spawnedAt and attackedAt, the wound effects from frame counters.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Swarm;

// Every frame of an enemy (walk, attack, flash, death) is its one picture, posed here from its state.
public sealed partial class Enemy
{
    private const int BleedFrames = 14;
    /// <summary>
    /// Divides the age, but the rise starts at a fifth of full height, so it is over after 0.2
    /// seconds: 0.2 + 0.2 / 0.25 = 1.
    /// </summary>
    private const float RiseSeconds = 0.25f;

    // Its position is where blows land, so the feet stand below it.
    private const float Feet = -0.22f;

    private static readonly Picture Shade = "foes/effects/shade";
    private static readonly Picture Splat = "foes/effects/splat";
    private static readonly Picture Puff = "foes/effects/puff";
    private static readonly Picture Blood = "foes/effects/blood";

    /// <summary>
    /// One row per hurt frame: width, height and the opacity of the white overlay. The last row
    /// must stay (1, 1, 0), because DrawLiving also uses it for an enemy that is not hurt.
    /// </summary>
    private static readonly (float ScaleX, float ScaleY, byte White)[] HurtFlash =
    [
        (0.85f, 1.19f, 255), (0.80f, 1.26f, 242), (0.76f, 1.33f, 230), (0.78f, 1.29f, 191), (0.81f, 1.24f, 153), (0.79f, 1.27f, 140),
        (0.78f, 1.29f, 128), (0.86f, 1.17f, 115), (0.96f, 1.05f, 102), (1.08f, 0.93f, 77), (1.24f, 0.81f, 51), (1.20f, 0.84f, 38),
        (1.17f, 0.86f, 26), (1.05f, 0.96f, 13), (0.96f, 1.05f, 0), (0.97f, 1.04f, 0), (0.98f, 1.03f, 0), (1.00f, 1.00f, 0),
        (1.04f, 0.97f, 0), (1.07f, 0.94f, 0), (1.12f, 0.90f, 0), (1.08f, 0.93f, 0), (1.06f, 0.95f, 0), (1.02f, 0.99f, 0),
        (0.98f, 1.03f, 0), (0.99f, 1.02f, 0), (1.00f, 1.00f, 0),
    ];

    private double spawnedAt;
    private double attackedAt;

    /// <summary>Has a kind's picture, its flash and the shade, splat, puff and blood that every foe shows painted in the background.</summary>
    public static void Warm(EnemyType type, float world)
    {
        foreach (var picture in (Picture[])[type.Picture, type.Picture.White, Shade, Splat, Puff, Blood])
        {
            // Multiplies by the kind's Scale as Stamp does for its unit, so that the pictures are
            // prepared at the size they are drawn.
            picture.Warm(world * type.Scale);
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var ground = state with { Layer = WorldLayer.Underfoot };
        if (IsAlive)
        {
            DrawLiving(list, state, ground);
        }
        else
        {
            DrawDying(list, state, ground);
        }
    }

    private void DrawLiving(DrawList list, in DrawState state, in DrawState ground)
    {
        var age = (float)(Time.Game - spawnedAt);
        // The index shifts the phase by 0.37 seconds per enemy, so a group that spawned together
        // does not walk in step.
        var pose = Pose.Walking(Type.Gait, age + EnemyIndex * 0.37f);
        if (IsAttacking)
        {
            pose = pose.Recoiling((float)(Time.Game - attackedAt));
        }

        // In a closed arena enemies appear in plain sight, so they rise out of the ground.
        var risen = Math.Min(1, 0.2f + age / RiseSeconds);
        var (scaleX, scaleY, white) = HurtFlash[hurtFrameIndex == NotHurt ? ^1 : Math.Max(0, hurtFrameIndex - 1)];
        // The rise scales the height alone, and multiplies with the flash, so an enemy hit while
        // rising shows both.
        var squash = pose.Squash * new Vector2(scaleX, scaleY * risen);
        // Puts the origin at the feet, raised by the lift, so the body leans about its feet and
        // not its middle.
        var body = state.Within(Maths.Placement(new(0, Feet + pose.Lift), -pose.Lean, Vector2.One));

        // Drawn from the ground state without lift or lean, so it stays put under a hop and
        // shrinks: a lift of 0.13 gives 1 - 0.195 = 0.805 of its size.
        Stamp(list, ground, Shade, new(0, Feet), new(risen * (1 - pose.Lift * 1.5f)), Color.White);
        Stamp(list, body, Type.Picture, default, squash, Color.White);
        if (white > 0)
        {
            Stamp(list, body, Type.Picture.White, default, squash, Color.White.WithAlpha(white / 255f));
        }

        if (bleedFrameIndex < BleedFrames)
        {
            // Runs from 0 towards 1 and is squared for the drop and the fade. At frame 7 it is
            // 0.5, so the first drop is at (-0.15, 0.1125) with opacity 0.75.
            var fall = (float)bleedFrameIndex / BleedFrames;
            var tint = Color.White.WithAlpha(1 - fall * fall);
            Stamp(list, state, Blood, new(-0.08f - 0.14f * fall, 0.2f - 0.35f * fall * fall), Vector2.One, tint);
            Stamp(list, state, Blood, new(0.1f + 0.1f * fall, 0.1f - 0.3f * fall * fall), new(0.7f), tint);
        }
    }

    private void DrawDying(DrawList list, in DrawState state, in DrawState ground)
    {
        // The extra 1 keeps this below 1 up to and including frame DeadFrames, so the last frame
        // is still faintly visible.
        var gone = deadFrameIndex / (DeadFrames + 1f);
        var fading = 1 - gone * gone;
        Stamp(list, ground, Splat, new(0, Feet + 0.05f), new Vector2(1, 0.6f) * (0.6f + 0.7f * gone), Type.Splat.WithAlpha(0.85f * fading));
        if (gone < 0.5f)
        {
            // Starts tall at (0.85, 1.15), is already flat at (1.3, 0.7) when gone is 0.25, and is
            // near (1.75, 0.25) when the body vanishes into the splat.
            var squash = Pose.Stretch(0.15f - 1.8f * gone);
            Stamp(list, state, Type.Picture, new(0, Feet), squash, Color.White);
            Stamp(list, state, Type.Picture.White, new(0, Feet), squash, Color.White.WithAlpha(0.85f - gone));
        }

        var smoke = Color.Lerp(Type.Splat, Color.White, 0.45f).WithAlpha(fading);
        // Three puffs at 25, 90 and 155 degrees drift outward and shrink. They start at 0.2,
        // before the body goes at 0.5, and so cover its disappearance.
        for (var i = 0; i < 3 && gone > 0.2f; i++)
        {
            Stamp(list, state, Puff, Vector2.FromDegrees(25 + 65 * i) * (0.36f * gone) - new Vector2(0, 0.08f), new(0.62f - 0.4f * gone), smoke);
        }
    }

    // Squashing the quad rather than the transform keeps one raster of the picture for all poses.
    private void Stamp(DrawList list, in DrawState state, Picture picture, Vector2 at, Vector2 squash, Color tint)
    {
        var unit = state.Unit * Type.Scale;
        // The corner is squashed along with the size, so the picture's own origin stays at the
        // given point whatever the squash.
        list.Add(picture, new Rect(at + picture.Bounds.Min * squash * unit, picture.Size * squash * unit), Rect.Unit, state, tint, unit: unit);
    }
}
