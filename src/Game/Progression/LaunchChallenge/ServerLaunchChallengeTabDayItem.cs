namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>The tab of one day. It rises when chosen, and is locked until its day has come.</summary>
public sealed class ServerLaunchChallengeTabDayItem : PressButton
{
    private readonly Image imgBtnSeft = new();
    private readonly Image imgLock = Icon(Icons.Lock, 52).Pin(Anchor.TopRight, -20, -16);
    private readonly Label rectGroupText;

    public ServerLaunchChallengeTabDayItem(int index, Action<int> onClick) : base($"Day{index + 1}", () => onClick(index))
    {
        rectGroupText = DayNumber(index + 1);

        // Inside the card's rim and above its lip; the label is given that room, so a chosen day grows its letters within it.
        this.Grow().Height(144).Pad(6, 10, 6, 24).With(imgBtnSeft.Stretch(), rectGroupText, imgLock, Noty);
    }

    public Image Noty { get; } = RedDot();

    public void SetNoty(bool isOn) => Noty.Active = isOn;

    public void Init(bool locked, bool chosen)
    {
        (imgLock.Active, Interactable, rectGroupText.Opacity) = (locked, !locked, locked ? 0.5f : 1);
        imgBtnSeft.Picture = Art.Card(chosen ? Hue.Gold : locked ? Hue.Navy : Hue.Blue);
        (Y, rectGroupText.Y, rectGroupText.FontSize) = chosen ? (10, -10, TextStyle.Least * 1.3f) : (0, 0, TextStyle.Least);
    }
}
