/*
 * Builds the header's view once, in the constructor: a canvas with the level and experience on the
 * left and a pressable counter each for energy, gems and gold. The labels and the bar are fields
 * because the class's other methods write to them later. The recharge is added to the header
 * itself rather than to the view, and reaches the timer only through its callback.
 */
namespace Drevanth.Game.Shell.Home;

public sealed partial class Header
{
    /// <summary>
    /// Also places the settings cog, whose offset of -Height - 56 comes to -192.
    /// </summary>
    public const float Height = 136;

    private readonly Label txtLevel = Text(TextStyle.Body with { Size = 36 }).Left();
    private readonly Label txtEnergy = Text(TextStyle.Body with { Size = 36 });
    private readonly Label txtTimeCountDowntEnergy = Text(TextStyle.Small with { Size = 30, Color = Palette.Green });
    private readonly ProgressBar imgFillEXP = new(Hue.Green, 32);
    private readonly MoneyCounter txtGems = new(MoneyType.Gem);
    private readonly MoneyCounter txtGold = new(MoneyType.Gold);
    private readonly Canvas view;

    public Header()
    {
        var timer = new Image("home/frame/timer").Pin(Anchor.Bottom, 12, -8).With(txtTimeCountDowntEnergy.Pin(Anchor.Center, y: 2)).Hidden();
        // Empty text hides the whole timer plate, which is how the recharge clears it when a
        // countdown ends.
        Recharge = Add(new EnergyRecharge(text => (txtTimeCountDowntEnergy.Text, timer.Active) = (text, text != "")));
        view = Add(new Canvas(Layers.Frame).With(
            new Image("home/frame/header").Wide().Height(Height).At(Anchor.Top).Pad(12, 4, 16, 16).Blocking().AsRow(12,
                Row(4, Icon("home/frame/portrait", 112), Column(0, txtLevel, imgFillEXP).Grow().Pad(bottom: 8)).Grow(),
                Counter("AddEnergy", Icons.Energy, txtEnergy, OnClickButtonAddEnergy).With(timer),
                Counter("AddGems", Icons.Gem, txtGems, OnClickButtonAddGems),
                Counter("AddGold", Icons.Gold, txtGold, OnClickButtonAddGold))));
    }

    private static PressButton Counter(string name, Picture icon, Label figure, Action onClick) =>
        new PressButton(name, onClick).Size(248, 96).Pad(82, 0, 60, 0).With(
            new Image("home/frame/well").Stretch(28, 16, 8, 16),
            figure,
            Icon(icon, 80).At(Anchor.Left),
            new Image("home/frame/add").At(Anchor.Right));
}
