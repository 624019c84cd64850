namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>The tab of one day. It rises when chosen, and is locked until its day has come.</summary>
public sealed class ServerLaunchChallengeTabDayItem : PressButton
{
    private readonly Image imgBtnSeft = new();
    private readonly Image imgLock = Icon(Icons.Lock, 52).Pin(Anchor.TopRight, -20, -16);
    private readonly Element rectGroupText;

    public ServerLaunchChallengeTabDayItem(int index, Action<int> onClick) : base($"Day{index + 1}", () => onClick(index))
    {
        rectGroupText = DayNumber(index + 1);
        this.Grow().Height(144).With(imgBtnSeft.Stretch(), rectGroupText.Pin(Anchor.Center, y: 14), imgLock, Noty);
    }

    public Image Noty { get; } = RedDot();

    public void SetNoty(bool isOn) => Noty.Active = isOn;

    public void Init(bool locked, bool chosen)
    {
        (imgLock.Active, Interactable, rectGroupText.Opacity) = (locked, !locked, locked ? 0.5f : 1);
        imgBtnSeft.Picture = Art.Card(chosen ? Hue.Gold : locked ? Hue.Navy : Hue.Blue);
        (Y, rectGroupText.Y) = chosen ? (10, -17) : (0, -7);
        rectGroupText.Scaled(chosen ? 1.3f : 1);
    }
}
