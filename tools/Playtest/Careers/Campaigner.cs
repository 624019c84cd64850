using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Playtest.Autoplay;

namespace Drevanth.Playtest.Careers;

/// <summary>Chooses a career's runs, starts them from their screens, and lets the autoplayer play them.</summary>
internal sealed class Campaigner(GameSession game, Hand hand, Diary diary, int seed)
{
    /// <summary>After so many losses in a row, a player wants a win again.</summary>
    private const int Patience = 4;

    private readonly Random random = new(seed);
    private int lossesInARow;

    public static int Cleared => UserInfoSystem.Instance.GetCurrentChapter() - 1;

    public static bool IsFinished => Cleared >= GameManager.MaxChapter;

    public int Runs { get; private set; }

    /// <summary>Plays the run that is on the screen as the newest chapter's, and tells whether it was won.</summary>
    public bool FinishChapter()
    {
        var won = Finish();
        diary.Note(won ? Deed.ChaptersWon : Deed.ChaptersLost);
        lossesInARow = won ? 0 : lossesInARow + 1;
        return won;
    }

    /// <summary>Tells whether it cleared a new chapter.</summary>
    public bool PlayChapter()
    {
        if (IsFinished || UserInfoSystem.Instance.GetEnergy() < HomeMapSelector.EnergyPerRun)
        {
            return false;
        }

        var isReplay = lossesInARow >= Patience && Cleared > 0;
        Select(isReplay ? Cleared : Cleared + 1);
        hand.Tap("Start");
        var won = FinishChapter();
        lossesInARow = isReplay ? 0 : lossesInARow;
        return won && !isReplay;
    }

    /// <summary>The easiest that is open and not yet won, if the hero is fit for it.</summary>
    public void PlayTrial()
    {
        var trials =
            from chapter in Enumerable.Range(1, Hand.IsOpen(KeyFunction.Triall) ? Cleared : 0)
            let saved = ChallengeJSONDataManager.Instance.Chapter(chapter - 1)
            from mode in Enum.GetValues<TrialMode>()
            let damageNeeded = GameManager.GetBaseDmgRequireForChapters(chapter) * (1 + 0.25f * (int)mode)
            where saved.IsOpen(mode) && !saved.HasClaimed(mode) && GameManager.Instance.PlayerEntranceDamage >= damageNeeded
            orderby damageNeeded
            select $"Chapter{chapter}/{mode}";
        if (trials.FirstOrDefault() is not { } trial)
        {
            return;
        }

        hand.Tap("TrialTab", trial, "Begin");
        if (!Finish())
        {
            diary.Note(Deed.TrialsLost);
            return;
        }

        hand.Tap("TrialTab", trial);
        diary.NoteOnce(Deed.TrialsWon, trial);
        hand.GoBack();
    }

    public void PlayGoldMine()
    {
        if (Hand.HasRedDot(KeyFunction.DailyEvent))
        {
            hand.Tap("DailyEventButton", "StartMine");
            Finish();
            diary.Note(Deed.GoldMines);
        }
    }

    private void Select(int chapter)
    {
        if (MapProgressSystem.Instance.GetChoosenChapter() == chapter)
        {
            return;
        }

        hand.Tap("MapIcon");
        var ring = game.Find<MapSelectionPopUp>();
        hand.While(() => ring.CurrentID != chapter - 1, () =>
        {
            hand.Scroll(ring.CurrentID >= chapter ? 1 : -1);
            hand.Settle(1);
        });
        hand.Tap("Select");
        diary.Note(Deed.ChaptersSelected);
    }

    private bool Finish()
    {
        game.StepUntil(() => Stage.SceneName is GameConfig.PLAY_SCENE or GameConfig.PLAY_GOLD_SCENE);
        var report = new Autoplayer(game, random.Next()).Play();
        Runs++;
        game.Tap("Confirm");
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        hand.Settle(2);
        hand.GoBack();
        return report.Won;
    }
}
