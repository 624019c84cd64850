namespace Drevanth.Platform.Storage;

/// <summary>A file refused unread, since it holds far more than any file that the game writes.</summary>
public sealed class FileTooLargeException(long? length, int bound) : IOException(
    length is { } told
        ? $"It is {(told + (1 << 20) - 1) >> 20} MB, and the game's files are never more than {bound >> 20} MB."
        : $"It holds more than {bound >> 20} MB, and the game's files never do.");
