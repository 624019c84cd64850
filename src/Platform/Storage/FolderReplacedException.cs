namespace Drevanth.Platform.Storage;

/// <summary>
/// A write refused because something else stands where the data folder was. That is said once, where it is found; once the folder
/// can be made again, writes go on.
/// </summary>
public sealed class FolderReplacedException(string reason) : IOException(reason);
