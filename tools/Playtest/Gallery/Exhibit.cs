namespace Drevanth.Playtest.Gallery;

/// <summary>One picture of the gallery: a name such as "shop/gem-packs", and how to get there from a fresh session.</summary>
internal sealed record Exhibit(string Name, Action<GameSession> Arrange)
{
    /// <summary>Where the session stands when <see cref="Arrange"/> gets it.</summary>
    public Func<SessionOptions, GameSession> Start { get; init; } = GameSession.AtHome;

    /// <summary>Steps between arranging and the picture, for things to finish opening.</summary>
    public int Settle { get; init; } = Time.StepsPerSecond;

    /// <summary>An exhibit on an empty stage, without the game's services.</summary>
    public static Exhibit Bare(string name, Action<GameSession> arrange, int settle = 1) =>
        new(name, arrange) { Start = options => GameSession.Start(options with { Bare = true }), Settle = settle };
}
