namespace Drevanth.Game.Run;

/// <summary>The kind of run being played.</summary>
public enum GameMode
{
    Chapter,
    DailyEvent,
    Trial,
    DailyChallenge,
}
