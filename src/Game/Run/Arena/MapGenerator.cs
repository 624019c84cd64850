namespace Drevanth.Game.Run.Arena;

/// <summary>Announces the run's layout, lays its ground, and shifts it by whole tiles to keep it under the camera.</summary>
public sealed class MapGenerator : Node
{
    private const float NeverWraps = 1000;

    // The distance after which the ground repeats.
    private static readonly Dictionary<LayoutEnum, Vector2> BackgroundSizeDict = new()
    {
        [LayoutEnum.OpenLayout] = new(OpenLayoutController.Tile),
        [LayoutEnum.VerticalLayout] = new(NeverWraps, VerticalLayoutController.Tile),
        [LayoutEnum.SquareLayout] = new(NeverWraps),
    };

    private LayoutController? holder;

    // The current layout's, read once a layout rather than at every step.
    private Vector2 tile = BackgroundSizeDict[LayoutEnum.OpenLayout];

    // Which decals each tile gets: drawn from the looks, so that a run is dressed alike at every replay and no outcome moves.
    private int seed;

    public MapGenerator() => Layer = WorldLayer.Ground;

    public LayoutEnum CurrentLayout { get; private set; }

    public void LoadMap(int currentChapter) => Load(ChapterLayouts.Of(currentChapter), MapOf(currentChapter));

    public void LoadMap_GoldFarm() => Load(LayoutEnum.SquareLayout, MapOf(ChapterLayouts.GoldMine));

    /// <summary>
    /// Has a chapter's ground painted ahead of its run, at the size that the run's first view shows it. It is larger than a screen and
    /// takes longer than a frame to paint.
    /// </summary>
    public static void WarmGround(int chapter)
    {
        var layout = chapter == ChapterLayouts.GoldMine ? LayoutEnum.SquareLayout : ChapterLayouts.Of(chapter);
        WarmGround(layout, MapOf(chapter));
    }

    /// <summary>Screen units to a picture's unit in the world, in the first view of a run of the layout.</summary>
    public static float OpeningDensity(LayoutEnum layout) => Screen.Height / 2 / CameraFollower.OpeningSize(layout) / Picture.UnitsPerWorldUnit;

    protected override void OnStart()
    {
        Hub.OnChangeBackground.Listen(this, LoadMap);
        var run = GameManager.Instance;
        switch (run.GameMode)
        {
            case GameMode.Chapter or GameMode.Trial: LoadMap(run.CurrentChapter); break;
            case GameMode.DailyEvent: LoadMap_GoldFarm(); break;
        }
    }

    protected override void OnAfterUpdate()
    {
        var ahead = Camera.Main!.Position - Position;
        var shift = new Vector2(Shift(ahead.X, tile.X), Shift(ahead.Y, tile.Y));
        if (shift != Vector2.Zero)
        {
            Position += shift;
            holder?.Dress(seed, Column, Row);
        }
        else
        {
            // What the next wrap shows is dealt a little at a time, so that no one step pays for a row of tiles.
            holder?.DealAhead(seed, Column, Row);
        }

        static float Shift(float ahead, float tile) => MathF.Abs(ahead) > tile / 2 ? MathF.CopySign(tile, ahead) : 0;
    }

    // The tile that the holder stands on, counted from the world's centre.
    private int Column => (int)MathF.Round(Position.X / tile.X);

    private int Row => (int)MathF.Round(Position.Y / tile.Y);

    private static string MapOf(int chapter) => chapter == ChapterLayouts.GoldMine ? "MapSprite/Map_Gold" : $"MapSprite/Map_{chapter}";

    private static Picture[] GroundOf(LayoutEnum layout, string map) => layout switch
    {
        LayoutEnum.OpenLayout => [map],
        LayoutEnum.VerticalLayout => [map, map + "_Side"],
        _ => [map, map + "_Side", map + "_Top", map + "_Bot"],
    };

    private static void WarmGround(LayoutEnum layout, string map)
    {
        var density = OpeningDensity(layout);
        var decals = GroundDecals.Of(map);
        foreach (var picture in GroundOf(layout, map).Concat(decals.OfGround).Concat(decals.OfSides).Distinct())
        {
            picture.Warm(density);
        }
    }

    private void Load(LayoutEnum layout, string map)
    {
        // What a screen before the run has not painted ahead, such as a chapter chosen a moment before, is painted before most of it shows.
        WarmGround(layout, map);
        (CurrentLayout, tile) = (layout, BackgroundSizeDict[layout]);
        Hub.OnSetMapLayout.Raise(layout);
        Position = Vector2.Zero;
        DestroyChildren();
        var ground = GroundOf(layout, map);
        holder = Add<LayoutController>(layout switch
        {
            LayoutEnum.OpenLayout => new OpenLayoutController(),
            LayoutEnum.VerticalLayout => new VerticalLayoutController(),
            _ => new SquareLayoutController(),
        });
        switch (holder)
        {
            case OpenLayoutController open: open.SetMapSprite(ground[0]); break;
            case VerticalLayoutController corridor: corridor.SetMapSprite(ground[0], ground[1]); break;
            case SquareLayoutController square: square.SetMapSprite(ground[0], ground[1], ground[2], ground[3]); break;
        }

        holder.Strew(GroundDecals.Of(map));
        seed = Rng.Looks.Range(int.MinValue, int.MaxValue);
        holder.Dress(seed, 0, 0);
    }
}
