namespace Drevanth.Platform.Storage;

/// <summary>A save in the data folder that the disk refused, and what stood in the way.</summary>
public sealed record RefusedSave(string Path, Refusal Why);
