namespace Drevanth.Game.Skills.Train;

/// <summary>The panel of one prize. It takes its room at once, and pops in when the prize has flown to it.</summary>
public sealed class LuckyResult : Element
{
    private const float FlightSeconds = 0.15f, PopSeconds = 0.25f;

    private static readonly TextStyle NameStyle = TextStyle.Heading, LineStyle = TextStyle.Small;

    private readonly Prize prize;
    private readonly Image panel, movingItem;

    /// <param name="names">The names of the prizes listed with this one, which read at one size.</param>
    public LuckyResult(Prize prize, SizeGroup names)
    {
        var face = prize.Slot.Face;
        this.prize = prize;
        this.With(
            panel = new Image(Art.Card(face.IsEvolved ? Hue.Purple : face.IsWeapon ? Hue.Gold : Hue.Green)).Size(960, 216).Pad(24, 16, 28, 24).AsRow(24,
                new Image("skills/train/slot").With(Icon(face.Icon, 144), face.IsEvolved ? new Sparkles(4) : null),
                Column(4,
                    Row(16, Text(face.Name, NameStyle).SizedWith(names).Left().Grow(), Pill(new GradeStars(40).Show(face.GradeIndex)).Pad(12, 4)).Wide(),
                    Shade(Text(face.Description, LineStyle).Wrap().Left().Wide().Height(88)).Pad(20, 4).Wide()).Grow()).Scaled(0),
            movingItem = new Image(prize.Highlight) { Z = -1 }.With(Icon(face.Icon, 136)).Pin(Anchor.Center).Hidden());
    }

    /// <summary>The letters of every prize's panel, for the train to have them painted while it waits hidden.</summary>
    public static Foresight Letters() => new Foresight()
        .Of(Text(NameStyle), () => LuckyTrainSlotData.Names).Of(Text(LineStyle), () => LuckyTrainSlotData.Descriptions);

    public void PlayShowingAnim()
    {
        (movingItem.Active, movingItem.WorldPosition) = (true, prize.Position);
        movingItem.MoveTo(Vector2.Zero, FlightSeconds).RealTime().Then(() =>
        {
            movingItem.Active = false;
            panel.ScaleTo(1, PopSeconds).Ease(Ease.OutBack).RealTime();
        });
    }
}
