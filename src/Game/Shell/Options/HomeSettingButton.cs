namespace Drevanth.Game.Shell.Options;

/// <summary>The cog under the header, on the home tab.</summary>
public sealed class HomeSettingButton : Canvas
{
    public HomeSettingButton(SettingsMenuPopUp settingPanel) : base(Layers.Tabs) => Add(
        new PressButton("Settings", () => settingPanel.Active = true).Size(104).Pin(Anchor.TopRight, -100, -Header.Height - 56).With(
            Icon("home/frame/plinth", 104),
            Icon(Icons.Gear, 68).Margin(bottom: 4)));
}
