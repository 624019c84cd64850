using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Run.Hud;

/// <summary>The night of the hardest trial: black but for a circle around the hero, which widens with the view.</summary>
public sealed class EternalDarkness : PlayerFollower
{
    // In half widths of the view.
    private const float Radius = 1.3f, Reach = 6;

    private static readonly Color Night = Color.Hex(0x07060f);

    private readonly Picture light = "run/darkness";

    public EternalDarkness() => Layer = WorldLayer.Darkness;

    protected override void Draw(DrawList list, in DrawState state)
    {
        var scaled = state.Within(Matrix3x2.CreateScale(Camera.Main?.HalfExtents.X ?? 1));
        list.Add(light, Rect.Around(Vector2.Zero, new Vector2(2 * Radius)), Rect.Unit, scaled, Color.White, unit: 1 / light.Size.X);

        // Four walls, which overlap the picture's black rim so that no seam shows.
        for (var side = 0; side < 4; side++)
        {
            var wall = Rect.Between(new(Radius * 0.98f, -Reach), new(Reach, Reach));
            list.Add(Picture.Blank, wall, Rect.Unit, scaled.Within(Maths.Placement(default, side * 90, Vector2.One)), Night, unit: 0.001f);
        }
    }
}
