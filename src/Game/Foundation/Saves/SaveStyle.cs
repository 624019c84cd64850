namespace Drevanth.Game.Foundation.Saves;

public enum SaveStyle
{
    /// <summary>For small records: on disk when the save returns. The first load writes the default.</summary>
    Immediate,

    /// <summary>For large records: written off the main thread. No file exists before the first save.</summary>
    Background,
}
