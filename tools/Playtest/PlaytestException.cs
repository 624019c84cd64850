namespace Drevanth.Playtest;

/// <summary>The game did not do what the tester expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
