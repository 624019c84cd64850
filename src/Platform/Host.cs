namespace Drevanth.Platform;

/// <summary>What the outside world gives the game: the desktop window passes real things, a test passes its own.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Whether the development tools are reachable.</summary>
    public bool Dev { get; init; }

    public Settings Settings { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IGlyphMetrics GlyphMetrics { get; init; } = new EstimatedGlyphMetrics();
}
