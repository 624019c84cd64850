namespace Drevanth.Game.DevTools;

/// <summary>What steers the development tools. None of it counts while they are switched off.</summary>
public sealed class DevSettings
{
    /// <summary>Null while the development tools are switched off.</summary>
    public static DevSettings? Current => Engine.Host.Dev ? Engine.Host.Settings.Section<DevSettings>("Dev") : null;

    /// <summary>The spreadsheet service's base address. Empty: a stand-in on this machine serves the shipped sheets.</summary>
    public string SheetService { get; set; } = "";

    public string GoogleSheetID { get; set; } = "drevanth_design_sheets_000000000000000000000";

    /// <summary>Never logged. The stand-in needs none.</summary>
    public string APIKey { get; set; } = "";

    /// <summary>Opens every tab and feature, without tutorials.</summary>
    public bool IsFullFunction { get; set; }

    /// <summary>Takes the date from this machine's local clock.</summary>
    public bool IsTestMod { get; set; }
}
