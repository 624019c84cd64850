/*
 * Each exhibit starts a run in the session it is handed, brings the hero where the picture needs
 * him and leaves the run standing. Show and ShowEdge steer him by held touches, while ShowWidest
 * places him directly and raises the time events itself. ShowResume alone leaves the run again,
 * for the home screen.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Gallery;

/// <summary>Every map with the hero running on it, each layout's far corner at its widest zoom, and the offer to resume.</summary>
internal sealed class ArenaGallery : IGallery
{
    private const int LastZoomSecond = 267;

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Enumerable.Range(1, GameManager.MaxChapter).Select(chapter => new Exhibit($"maps/{chapter:D2}", game => Show(game, chapter))),
        new("maps/gold-mine", game => Show(game, 1, GameMode.DailyEvent)),
        new("maps/widest-field", game => ShowWidest(game, 1, new(5, 5))),
        new("maps/widest-suburb", game => ShowWidest(game, 6, new(5, 5))),
        new("maps/widest-beach", game => ShowWidest(game, 11, new(-3, 7))),
        new("maps/widest-corridor", game => ShowWidest(game, 4, new(2.5f, 2.5f))),
        .. Enumerable.Range(1, GameManager.MaxChapter).Where(chapter => ChapterLayouts.Of(chapter) == LayoutEnum.VerticalLayout)
            .Select(chapter => new Exhibit($"maps/edge-{chapter:D2}", game => ShowEdge(game, chapter))),
        new("maps/widest-square-top", game => ShowWidest(game, 3, new(-5, 5))),
        new("maps/widest-square-bottom", game => ShowWidest(game, 13, new(5, -5))),
        new("run/resume", ShowResume),
    ];

    private static void ShowResume(GameSession game)
    {
        // The order counts: the run has to exist before a skill is picked, and the cache is set up
        // while it still stands, before going home.
        game.StartRun();
        Hub.OnSelectSkillType.Raise(SkillType.Kunai, 0);
        GameManager.Instance.InitGameplayCache();
        game.GoHome();
        Hub.OnShowResumePopup.Raise();
    }

    private static void Show(GameSession game, int chapter, GameMode mode = GameMode.Chapter)
    {
        game.StartRun(chapter, mode);
        // The step between the two holds lets the engine see the touch at its first point, so that
        // the second reads as a drag of (100, 70).
        game.Hold(new(540, 400));
        game.Step();
        game.Hold(new(640, 470));
    }

    // The hero run against the corridor's right bound, with the first foes on his heels: he and they stand on the strip's footing.
    private static void ShowEdge(GameSession game, int chapter)
    {
        game.StartRun(chapter);
        GameManager.Instance.OnOffImmortality();
        game.Hold(new(540, 400));
        game.Step();
        // A drag of (500, 20) from the first touch, so he heads almost straight sideways.
        game.Hold(new(1040, 420));
        game.StepSeconds(4);
        game.Release();
    }

    private static void ShowWidest(GameSession game, int chapter, Vector2 position)
    {
        game.StartRun(chapter);
        GameManager.Instance.OnOffImmortality();
        PlayerController.Instance.PlaceAt(position);
        // The seconds 267 and 268 are announced rather than played through, which spares stepping
        // minutes of a run.
        Hub.OnChangeIngameTime.Raise(LastZoomSecond);
        Hub.OnChangeIngameTime.Raise(LastZoomSecond + 1);
        game.StepSeconds(2);
    }
}
