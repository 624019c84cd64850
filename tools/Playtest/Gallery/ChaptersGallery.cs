/*
 * Each exhibit puts the player's progress in place through the game's own systems and then, in
 * most cases, taps its way to the screen to be shown. The progress comes first, so that the screen
 * opens on it. Veteran builds the exhibits that start from GameSession.Veteran, while the two
 * shortfall exhibits keep the default start and end on the tap of Unlock. The helpers below hold
 * the arrangements that several exhibits share or that take more than a few calls.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;

namespace Drevanth.Playtest.Gallery;

internal sealed class ChaptersGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Enumerable.Range(1, MapProgressSystem.MaxItem).Select(chapter => Veteran($"chapters/home-{chapter:D2}", game =>
        {
            // For chapter 5, the chapters up to 4 are cleared and the run just ended was in 5; for
            // chapter 1, the bound is 0.
            game.ClearChaptersUpTo(chapter - 1);
            game.ReturnFromRun(chapter, seconds: 187);
        })),
        Veteran("chapters/select", game => Spin(game, 0)),
        Veteran("chapters/select-locked", game => Spin(game, 2)),
        Veteran("chapters/select-coming-soon", game => Spin(game, -6)),
        Veteran("chests/claimable", game => Chests(game, cleared: 2, claimed: 2)),
        Veteran("chests/not-earned", game => Chests(game, cleared: 0, claimed: 0)),
        Veteran("chests/all-claimed", game => Chests(game, cleared: 15, claimed: 45)),
        Veteran("trials/list", Trials),
        Veteran("trials/none-yet", game => game.Tap("TrialTab")),
        Veteran("trials/merciless", game =>
        {
            Trials(game);
            game.Tap("Chapter1/Merciless");
            // The trial is opened a second time after two seconds of stepping, and that second
            // opening is what the picture shows.
            game.Tap("Close");
            game.StepSeconds(2);
            game.Tap("Chapter1/Merciless");
        }),
        Veteran("evolve/ladder", Ladder),
        Veteran("evolve/level-tag", LevelTag),
        Veteran("evolve/step", game => Ladder(game, "Row3/Step1")),
        Veteran("evolve/keystone", game => Ladder(game, "Row4/Keystone")),
        new("evolve/shortfall", game =>
        {
            game.UnlockEverything();
            game.Tap("EvolveTab");
            game.Tap("Row1/Step0");
            game.Tap("Unlock");
        }),
        new("evolve/shortfall-dna", game =>
        {
            game.UnlockEverything();
            // Set before the tab is tapped, so that the ladder opens for a player of level 2.
            UserInfoSystem.Instance.UserInfoCurrent.Level = 2;
            game.Tap("EvolveTab");
            game.Tap("Row2/Keystone");
            game.Tap("Unlock");
        }),
        Veteran("gold-mine/screen", game => game.Tap("DailyEventButton")) with { Settle = 90 },
        Veteran("level-up/popup", _ => Header.Instance.ChangeLevel(12, UserInfoSystem.Instance.GenReceivedDataLevelup(), () => { })),
        Veteran("tutorial/tab", game => Teach(game)),
        Veteran("tutorial/first-step", game => Teach(game, "EvolveTab")),
        Veteran("tutorial/buy", game => Teach(game, "EvolveTab", "Row1/Step0")),
        Veteran("tutorial/crate", game => Teach(game, "EvolveTab", "Row1/Step0", "Unlock", "ShopTab")),
    ];

    private static Exhibit Veteran(string name, Action<GameSession> arrange) => new(name, arrange) { Start = GameSession.Veteran };

    private static void Spin(GameSession game, int entries)
    {
        // The same five cleared chapters stand behind each of the wheel's pictures; only the
        // signed number of entries to move by differs, such as 2 one way and -6 the other.
        game.ClearChaptersUpTo(5);
        game.Tap("MapIcon");
        game.Find<CircularList>().Move(entries);
    }

    private static void Chests(GameSession game, int cleared, int claimed)
    {
        game.ClearChaptersUpTo(cleared);
        // Claim takes no argument, so the number of claimed chests is reached by repeating it. The
        // exhibit with all claimed makes 45 claims for 15 chapters, three to a chapter.
        for (var i = 0; i < claimed; i++)
        {
            ChapterChestDataSystem.Instance.Claim();
        }

        game.Tap("ChapterChest");
    }

    private static void Trials(GameSession game)
    {
        // The saves are written before the tab is tapped. The exhibit of the merciless trial calls
        // this too, and goes on from the open list.
        var save = ChallengeJSONDataManager.Instance;
        game.ClearChaptersUpTo(7);
        save.SaveRewardDataToJSON(0, TrialMode.Normal);
        save.SaveRewardDataToJSON(0, TrialMode.Cruel);
        save.SaveChallengeSceneDataToJSON(0, TrialMode.Merciless);
        save.SaveChallengeSceneDataToJSON(1, TrialMode.Normal);
        game.Tap("TrialTab");
    }

    private static void Ladder(GameSession game)
    {
        var ladder = EvoSystem.Instance;
        UserInfoSystem.Instance.UserInfoCurrent.Level = 3;
        ladder.TryUpgrade(EvoStep.KeystoneOf(2));
        ladder.TryUpgrade(EvoStep.KeystoneOf(3));
        // The steps are bought one by one, each read off the current one. The loop ends only at
        // exactly step (3, 0), so level 3 and the veteran's means must cover every purchase on the
        // way.
        while (ladder.CurrentEvoLevel != new EvoStep(3, 0))
        {
            ladder.TryUpgrade(ladder.CurrentEvoLevel.Next);
        }

        game.Tap("EvolveTab");
    }

    // A player who has bought all that his level allows but the row of his level: it opens at the top, under its tag.
    private static void LevelTag(GameSession game)
    {
        UserInfoSystem.Instance.UserInfoCurrent.Level = 2;
        for (var step = 0; step < EvoStep.StepsPerRow; step++)
        {
            // Next is read anew on each pass, so a row's worth of steps is bought in order.
            EvoSystem.Instance.TryUpgrade(EvoSystem.Instance.CurrentEvoLevel.Next);
        }

        game.Tap("EvolveTab");
    }

    /// <summary>
    /// Goes one tap further than the ladder itself, to open a single step or keystone on it.
    /// </summary>
    private static void Ladder(GameSession game, string button)
    {
        Ladder(game);
        game.Tap(button);
    }

    private static void Teach(GameSession game, params string[] taps)
    {
        // These three must be active before the check below, which decides from their status what
        // to show. They are set without forcing a save.
        foreach (var step in (KeyTutorialName[])[KeyTutorialName.Evol, KeyTutorialName.Click_Evol_0, KeyTutorialName.Evol_detail])
        {
            TutorialManager.Instance.SetStatusTutorial(step, StatusTutorial.Active, forceSave: false);
        }

        TutorialManager.Instance.CheckAndShowTutorial();
        Array.ForEach(taps, game.Tap);
        // Time passes only after the last tap, to let what it opened come to rest.
        game.StepSeconds(0.6);
    }
}
