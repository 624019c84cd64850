namespace Drevanth.Playtest.Driving;

/// <summary>How a session boots. The defaults are a new player on a Wednesday noon, in a folder that is deleted afterwards.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null makes a temporary one.</summary>
    public string? DataFolder { get; init; }

    public DateTime Date { get; init; } = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Null leaves the choice to the game.</summary>
    public LangCode? Language { get; init; }

    public bool Dev { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>Starts the engine alone, with an empty stage and none of the game's services.</summary>
    public bool Bare { get; init; }

    /// <summary>Changes the host before each boot, to put in a service of the test's own.</summary>
    public Func<Host, Host>? Customise { get; init; }

    /// <summary>Runs before the first step of the first boot: the place to set preferences.</summary>
    public Action? Prepare { get; init; }

    public Action? BeforeStep { get; init; }

    public Action? AfterStep { get; init; }
}
