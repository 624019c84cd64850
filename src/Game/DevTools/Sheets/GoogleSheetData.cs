using Newtonsoft.Json;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>The spreadsheet service's reply: the rows of one sheet, its header first.</summary>
public sealed record GoogleSheetData([property: JsonProperty("values")] List<List<string>>? Values);
