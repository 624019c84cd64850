/*
 * Fills one cell of the trial list for the chapter at a given index. An open chapter passes that
 * index on to its three buttons, while a closed one hides them and turns its header into the hint
 * on how to unlock it.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Trials;

/// <summary>One chapter of the trial list: its name over its three difficulties, or what unlocks them.</summary>
public sealed class ChallengeCellView : Element
{
    private readonly ChallengeButtonIcon[] buttons = [.. Enum.GetValues<TrialMode>().Select(mode => new ChallengeButtonIcon(mode))];
    private readonly Image headerBG = new();
    private readonly Image padlock = Icon(Icons.Lock, 52);
    private readonly Label headerName = Text(TextStyle.Heading);
    private readonly Element difficulties;

    public ChallengeCellView() => this.Pad(32, 0).AlignChildren(Anchor.Top).With(
        new Image(Art.Round).Tinted(Palette.Dimmer.WithAlpha(0.55f)).Wide().AsColumn(0,
            headerBG.Wide().Height(104).Pad(40, 0, 40, 10).AlignChildren(Anchor.Left).AsRow(8, padlock, headerName),
            difficulties = Row(20, buttons).Pad(20)));

    public void SetData(int index)
    {
        var chapter = index + 1;
        // A chapter opens here once the one after it is unlocked: with 3 unlocked, chapters 1 and
        // 2 are open and chapter 3 is still closed.
        var isOpen = chapter < MapProgressSystem.Instance.GetCurrentMapChapterUnlocked();
        Name = $"Chapter{chapter}";
        (headerBG.Picture, padlock.Active, difficulties.Active) = (Art.Card(isOpen ? Hue.Red : Hue.Grey), !isOpen, isOpen);
        headerName.Source = () => isOpen
            ? $"{chapter}. {GlobalStringInGame.GetMapName(index)}"
            : LocaliKey.Trial_MapLockedText1.Text() + chapter + LocaliKey.Trial_MapLockedText2.Text();
        // The buttons of a closed chapter stay bound to whatever they showed before, but are
        // hidden.
        if (isOpen)
        {
            Array.ForEach(buttons, button => button.SetDataButton(index));
        }
    }
}
