namespace Drevanth.Game.Shell.Options;

/// <summary>One switch of the settings. The state is its owner's, and so is the storing.</summary>
public abstract class SettingRowContainer : Element
{
    private readonly Image texture;
    private readonly Func<bool> isOn;

    protected SettingRowContainer(string name, LocaliKey label, Picture icon, Func<bool> isOn, Action onButtonClicked)
    {
        this.isOn = isOn;
        this.Wide().AsRow(Spacing,
            texture = Icon(icon, 72),
            Text(label, TextStyle.Body with { Size = 42 }).Left().Grow(),
            new Toggle(name, isOn, onButtonClicked));
    }

    protected override void OnAnimate() => SetTexture();

    private void SetTexture() => texture.Color = isOn() ? Color.White : Palette.Spent;
}
