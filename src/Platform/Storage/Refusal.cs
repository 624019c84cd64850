namespace Drevanth.Platform.Storage;

/// <summary>What kept a file in the data folder from being written, so that the player is told what would mend it.</summary>
public enum Refusal
{
    /// <summary>The disk is full, or refused the write in some other way while the folder still takes new files.</summary>
    NoRoom,

    /// <summary>The data folder takes no writes at all.</summary>
    ReadOnly,

    /// <summary>A folder stands at the file's name.</summary>
    FolderInTheWay,

    /// <summary>Something else stands where the data folder was.</summary>
    FolderReplaced,

    /// <summary>The data folder went, and another start of the game holds the one made in its place.</summary>
    FolderLost,
}
