/*
 * Lays out the pause window: two grids of skill slots, a row of four buttons and the resume
 * button. The exit popup is added beside selfPopup, not inside it, so the opening spring does not
 * move it. The sound and music buttons start with their "on" symbols, and OpenPopup sets them to
 * the real state.
 */
namespace Drevanth.Game.Run.Popups;

public sealed partial class PausePopup
{
    /// <summary>
    /// Two rows in the three-column grids. Fill walks the slots, not the skills, so a seventh skill
    /// of a kind would have no place.
    /// </summary>
    private const int SlotsPerKind = 6;

    private static readonly Picture SoundOn = Icons.Sound, SoundOff = "run/hud/sound-off";
    private static readonly Picture MusicOn = Icons.Music, MusicOff = "run/hud/music-off";

    private readonly PausePopupElement[] activeSkillElements = Slots(Hue.Blue), passiveSkillElements = Slots(Hue.Green);
    private readonly ExitPopup exitPopup = new();
    private readonly Element selfPopup;
    private readonly ActionButton switchSoundStateButton, switchMusicStateButton;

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
                SquareButton("Home", Icons.Home, OpenExitPopup, ButtonRole.Danger),
                SquareButton("Summary", Icons.Chart, OpenAnalyticPopup),
                switchSoundStateButton = SquareButton("Sound", SoundOn, SwitchSoundState),
                switchMusicStateButton = SquareButton("Music", MusicOn, SwitchMusicState)),
            new ActionButton("Resume", LocaliKey.Gameplay_Resume, ClosePopup, icon: Icons.Play).Large().MinSize(608)).Margin(top: 152),
        exitPopup);

    /// <summary>
    /// Static because field initialisers call it, and those cannot use instance methods. Each slot
    /// gets an element of its own.
    /// </summary>
    private static PausePopupElement[] Slots(Hue hue) => [.. Enumerable.Range(0, SlotsPerKind).Select(_ => new PausePopupElement(hue))];
}
