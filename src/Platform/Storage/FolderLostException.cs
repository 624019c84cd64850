namespace Drevanth.Platform.Storage;

/// <summary>A write refused because the data folder is no longer this game's to write in. That is said once, where it is found.</summary>
public sealed class FolderLostException(string reason) : IOException(reason);
