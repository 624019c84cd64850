namespace Drevanth.Game.Foundation.Saves;

/// <summary>A saved member that files of an older version lack: there, it keeps the value that the record's constructor gives it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AddedLaterAttribute : Attribute;
