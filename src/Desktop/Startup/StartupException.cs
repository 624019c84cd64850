namespace Drevanth.Desktop.Startup;

/// <summary>A reason that the game cannot start, worded for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
