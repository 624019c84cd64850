namespace Drevanth.Game.Run.Popups;

public sealed partial class PausePopup
{
    private const int SlotsPerKind = 6;

    private static readonly Picture SoundOff = "run/hud/sound-off", MusicOff = "run/hud/music-off";

    private readonly PausePopupElement[] activeSkillElements = Slots(Hue.Blue), passiveSkillElements = Slots(Hue.Green);
    private readonly ExitPopup exitPopup = new();
    private readonly Element selfPopup;
    private readonly ActionButton soundButton, musicButton;

    public PausePopup() => View.With(
        new DarkPanel(),
        selfPopup = Column(gap: 40,
            Panel(
                Heading(LocaliKey.Gameplay_ActiveSkill),
                Inset(Grid(columns: 3, gap: 16, activeSkillElements)).Wide(),
                Heading(LocaliKey.Gameplay_PassiveSkill),
                Inset(Grid(columns: 3, gap: 16, passiveSkillElements)).Wide()).Width(976).Pad(56, 88, 56, 64).With(
                new Ribbon(LocaliKey.Gameplay_Pause).Pin(Anchor.Top, y: -8)),
            Row(gap: 32,
                SquareButton("Home", Icons.Home, exitPopup.Show, Hue.Red),
                SquareButton("Summary", Icons.Chart, Hub.OnShowAnalyticPanel.Raise),
                soundButton = SquareButton("Sound", Icons.Sound, SwitchSoundState),
                musicButton = SquareButton("Music", Icons.Music, SwitchMusicState)),
            new ActionButton("Resume", LocaliKey.Gameplay_Resume, ClosePopup, icon: Icons.Play).Large().MinSize(608)).Margin(top: 152),
        exitPopup);

    private static PausePopupElement[] Slots(Hue hue) => [.. Enumerable.Range(0, SlotsPerKind).Select(_ => new PausePopupElement(hue))];
}
