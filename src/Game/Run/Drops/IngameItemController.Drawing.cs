namespace Drevanth.Game.Run.Drops;

// One quad for each drop in view.
public partial class IngameItemController
{
    // Wider than half of any drop's picture.
    private const float ViewMargin = 0.6f;
    private const float BobHeight = 0.04f, BobSpeed = 4;

    private readonly Picture?[] pictures = ByKind(DropTable.Shipped.DropItemSpriteDict);
    private readonly Picture beacon = "run/drops/beacon";

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var view = Rect.Around(camera.Position, (camera.HalfExtents + new Vector2(ViewMargin)) * 2);
        var ground = state with { Layer = WorldLayer.Drops };
        var air = state with { Layer = WorldLayer.Weapons };

        foreach (ref readonly var item in XPItemDict)
        {
            DrawAt(list, ground, view, pictures[(int)item.Kind], item.Position);
        }

        foreach (ref readonly var item in GoldItemDict)
        {
            DrawAt(list, ground, view, pictures[(int)item.Kind], item.Position);
        }

        // The rare things hover in a light above the foes, so that neither crystals nor a crowd can hide them.
        foreach (ref readonly var item in OthersItemDict)
        {
            var bob = (float)Math.Sin(Time.Game * BobSpeed + item.Position.X) * BobHeight;
            DrawAt(list, air, view, beacon, item.Position);
            DrawAt(list, air, view, pictures[(int)item.Kind], item.Position + new Vector2(0, bob));
        }

        foreach (var item in flyingXPItemDict)
        {
            DrawAt(list, ground, view, pictures[(int)item.Kind], item.Position);
        }

        foreach (var item in flyingGoldItemDict)
        {
            DrawAt(list, ground, view, pictures[(int)item.Kind], item.Position);
        }

        foreach (var item in flyingItems)
        {
            DrawAt(list, air, view, pictures[(int)item.DropItemType], item.Position);
        }
    }

    // Asked of the dictionary itself: through its interface, the library's code for this enumeration is compiled in a run's first frame.
    private static Picture?[] ByKind(Dictionary<DropItemType, Picture> shipped)
    {
        var kinds = Enum.GetValues<DropItemType>();
        var pictures = new Picture?[kinds.Length];
        foreach (var kind in kinds)
        {
            pictures[(int)kind] = shipped.TryGetValue(kind, out var picture) ? picture : null;
        }

        return pictures;
    }

    private static void DrawAt(DrawList list, in DrawState state, in Rect view, Picture? picture, Vector2 position)
    {
        if (picture is not null && view.Contains(position))
        {
            list.Add(picture, new Rect(position + picture.Bounds.Min * state.Unit, picture.Size * state.Unit), Rect.Unit, state, Color.White);
        }
    }
}
