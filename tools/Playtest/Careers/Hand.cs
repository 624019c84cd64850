using Drevanth.Game.Equipment.Merge;
using Drevanth.Game.Progression.LevelUp;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Shell;
using Drevanth.Game.Shell.Prompts;
using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Playtest.Careers;

/// <summary>Works the home screen with taps and the wheel. It sits through ads, taps through whatever pops up, and obeys the tutorial.</summary>
internal sealed class Hand(GameSession game, Diary diary)
{
    private const int GlanceSteps = 6, MostGlances = 600, MostRepeats = 200;
    private const float Notches = 3;

    private static readonly string[] Dismissals =
        ["Agree", "MergeResult", "OpenBox", "TapToNext", "LevelUpPopup/Close", "PopupClaim/Close", "PopUpRewardRefund/Close", "RatePopup/Close"];

    private static readonly string[] Exits = ["Close", "Back", "HomeTab"];

    private List<Popup> interruptions = [];

    private bool IsInterrupted => Engine.Interlude is not null || Interruptions.Exists(popup => popup.IsShown);

    private List<Popup> Interruptions => interruptions is [{ IsDestroyed: false }, ..] ? interruptions : interruptions =
    [
        .. Stage.Root.Tree().OfType<Popup>().Where(popup => popup is PopupClaim or LevelUpPopup or UnlockNewFunctionPopup or TutorialPopup
            or OpenBoxPopup or MergePopUp or PopUpRewardRefund or RatePopup or PopupGDPR),
    ];

    public static bool IsOpen(KeyFunction feature) => NewFunctionManager.Instance.CheckStatusFunction(feature) == StatusFunctionNew.Active;

    public static bool HasRedDot(KeyFunction feature) => IsOpen(feature) && NotyFuncManager.Instance.NotyFuncObject[feature].Active;

    /// <summary>Whether the control is on this page, even if scrolled out of view.</summary>
    public static bool Sees(string name) => Controls.Named(name).Count > 0;

    /// <summary>Taps each in turn, and gives the last a moment to act.</summary>
    public void Tap(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Click(name);
        }

        Settle(0.3f);
    }

    /// <summary>Does something for as long as it is on offer. An offer that never ends is a fault.</summary>
    public void While(Func<bool> isOnOffer, Action take)
    {
        for (var times = 0; isOnOffer(); times++)
        {
            if (times == MostRepeats)
            {
                throw Stuck("The same thing stays on offer");
            }

            take();
        }
    }

    public void While(Func<bool> isOnOffer, Deed deed, params string[] taps) => While(isOnOffer, () =>
    {
        Tap(taps);
        diary.Note(deed);
    });

    /// <summary>Closes whatever is open, back to the Home tab.</summary>
    public void GoBack() => While(() => !game.CanTap("Start"), () =>
    {
        if (Exits.FirstOrDefault(game.CanTap) is { } exit && !IsInterrupted)
        {
            game.Tap(exit);
        }

        Settle(0.4f);
    });

    /// <summary>Waits until nothing has popped up for so long.</summary>
    public void Settle(float seconds)
    {
        var calmSince = Time.Step;
        for (var glances = 0; Time.Step - calmSince < seconds * Time.StepsPerSecond && Stage.SceneName == GameConfig.HOME_SCENE; glances++)
        {
            if (glances == MostGlances)
            {
                throw Stuck("The home screen never comes to rest");
            }

            if (IsInterrupted)
            {
                AnswerInterruption();
                calmSince = Time.Step;
            }

            game.Step(GlanceSteps);
        }
    }

    /// <summary>Turns the wheel over the middle of the screen; a positive turn goes up a list.</summary>
    public void Scroll(float notches)
    {
        game.Wheel(Screen.Center, notches);
        game.Step(GlanceSteps);
    }

    private static Vector2? PointOn(string name) => Controls.Named(name).Select(Controls.PointOn).FirstOrDefault(point => point is not null);

    private void AnswerInterruption()
    {
        if (TutorialManager.Instance.TutorialPopup.Target is { } target && Controls.PointOn(target) is not null)
        {
            game.StepSeconds(1);
            game.Tap(Controls.PointOn(target) ?? throw Stuck($"The tutorial lost {target.Name}"));
            diary.Note(Deed.TutorialSteps);
        }
        else if (Engine.Interlude is null && Dismissals.Select(PointOn).FirstOrDefault(point => point is not null) is { } point)
        {
            game.Tap(point);
        }
    }

    private void Click(string name)
    {
        // A popup that opens between the press and the release swallows the click.
        for (var isSwallowed = true; isSwallowed;)
        {
            game.Hold(Reach(name));
            game.Step();
            isSwallowed = IsInterrupted;
            game.Release();
        }
    }

    private Vector2 Reach(string name)
    {
        Vector2? before = null;
        var sweep = -Notches;
        for (var glances = 0; glances < MostGlances; glances++)
        {
            if (IsInterrupted)
            {
                Settle(1);
            }

            var point = PointOn(name);
            if (point is { } here && before is { } earlier && Vector2.Distance(here, earlier) < 2)
            {
                return here;
            }

            before = point;
            if (point is not null || glances < 3)
            {
                game.Step(2);
            }
            else if (Controls.Named(name) is [var control, ..])
            {
                Scroll(control.WorldPosition.Y > Screen.Center.Y ? Notches : -Notches);
            }
            else
            {
                // A long list has only the rows that are in view, so look through it, from one end to the other.
                var list = Stage.Root.Tree().OfType<RecyclingList>().LastOrDefault(list => list.IsActive);
                sweep = list is null ? 0 : list.Offset >= list.MaxOffset ? Notches : list.Offset <= 0 ? -Notches : sweep;
                Scroll(sweep);
            }
        }

        throw Stuck($"Cannot reach \"{name}\"");
    }

    private PlaytestException Stuck(string what) => new($"{what} at {game.Now:s}. Within reach: {string.Join(", ", game.Controls.Distinct())}");
}
