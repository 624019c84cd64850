namespace Drevanth.Game.Foes.Toxic;

/// <summary>A row of tables/bursts.json: a picture that swells and fades over some frames of <paramref name="AnimTime"/> steps each.</summary>
public sealed record BurstData(Picture Picture, int Frames, int AnimTime)
{
    public static IReadOnlyDictionary<string, BurstData> All { get; } = Content.Table<Dictionary<string, BurstData>>("bursts");

    public Color Color { get; init; } = Color.White;

    public float Scale { get; init; } = 1;

    private Template<BossToxicDeadExplodeEffect> Template => field ??= new(() => new(this));

    public static Template<BossToxicDeadExplodeEffect> Named(string name) => All[name].Template;
}
