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

    public MapGenerator() => Layer = WorldLayer.Ground;

    public LayoutEnum CurrentLayout { get; private set; }

    public void LoadMap(int currentChapter) => Load(ChapterLayouts.Of(currentChapter), $"MapSprite/Map_{currentChapter}");

    public void LoadMap_GoldFarm() => Load(LayoutEnum.SquareLayout, "MapSprite/Map_Gold");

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
        var tile = BackgroundSizeDict[CurrentLayout];
        var ahead = Camera.Main!.Position - Position;
        Position += new Vector2(Shift(ahead.X, tile.X), Shift(ahead.Y, tile.Y));

        static float Shift(float ahead, float tile) => MathF.Abs(ahead) > tile / 2 ? MathF.CopySign(tile, ahead) : 0;
    }

    private void Load(LayoutEnum layout, string map)
    {
        CurrentLayout = layout;
        Hub.OnSetMapLayout.Raise(layout);
        Position = Vector2.Zero;
        DestroyChildren();
        switch (layout)
        {
            case LayoutEnum.OpenLayout: Add(new OpenLayoutController()).SetMapSprite(map); break;
            case LayoutEnum.VerticalLayout: Add(new VerticalLayoutController()).SetMapSprite(map, map + "_Side"); break;
            default: Add(new SquareLayoutController()).SetMapSprite(map, map + "_Side", map + "_Top", map + "_Bot"); break;
        }
    }
}
