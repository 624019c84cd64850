using Newtonsoft.Json;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>A service whose save file is a list of rows, indented and written in the background.</summary>
public abstract class JSONDataManagerBase<TSelf, TRow>(string fileName) : AppService<TSelf>
    where TSelf : JSONDataManagerBase<TSelf, TRow>
{
    protected SaveFile<List<TRow>> SaveFile { get; } = new(fileName, SaveStyle.Background, Formatting.Indented);
}
