namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>The tab of one day. It rises when chosen, and is locked until its day has come.</summary>
public sealed class ServerLaunchChallengeTabDayItem : PressButton
{
    private readonly Image plate = new();
    private readonly Image imgLock = Icon(Icons.Lock, 52).Pin(Anchor.TopRight, -20, -16);
    private readonly Element groupText;

    public ServerLaunchChallengeTabDayItem(int index, Action<int> onClick) : base($"Day{index + 1}", () => onClick(index))
    {
        groupText = Column(-14, Text(LocaliKey.StringDay, TextStyle.Small with { Size = 30 }), Text($"{index + 1}", TextStyle.Heading));
        this.Grow().Height(144).With(plate.Stretch(), groupText.Pin(Anchor.Center, y: 14), imgLock, Noty);
    }

    public Image Noty { get; } = RedDot();

    public void Init(bool locked, bool chosen)
    {
        (imgLock.Active, Interactable, groupText.Opacity) = (locked, !locked, locked ? 0.5f : 1);
        plate.Picture = Art.Card(chosen ? Hue.Gold : locked ? Hue.Navy : Hue.Blue);
        (Y, groupText.Y) = chosen ? (10, -17) : (0, -7);
        groupText.Scaled(chosen ? 1.3f : 1);
    }
}
