namespace Drevanth.Game.DevTools.Sheets;

/// <summary>A sheet that cannot be converted. The message says what is wrong and where, for a designer to read.</summary>
public sealed class SheetException(string message) : Exception(message);
