/*
 * Covers the screens around the runs: loading, home, settings, unlocking, rating and consent. Most
 * exhibits start from the default home session, while some swap Start for a veteran, a bare start
 * or a session with other settings. Where an animation matters, the same arrangement is pictured
 * at different Settle values, as with the shop's unlocking at 95 and 118 steps.
 */
using Drevanth.Game.Shell;
using Drevanth.Game.Shell.Prompts;

namespace Drevanth.Playtest.Gallery;

internal sealed class ShellGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("shell/loading", game => game.StepSeconds(1.5)) { Start = GameSession.Start },
        new("shell/new-player", AfterFirstRun),
        new("shell/everything", LightEveryDot) { Start = GameSession.Veteran },
        new("shell/tab-animation", game => game.Tap("TrialTab")) { Start = GameSession.Veteran, Settle = 9 },
        new("shell/settings", game => game.Tap("Settings")),
        new("shell/language", game => Array.ForEach(["Settings", "Language"], game.Tap)),
        new("shell/unlock-padlock", game => Earn(game, KeyFunction.Shop)) { Settle = 95 },
        new("shell/unlock-burst", game => Earn(game, KeyFunction.Shop)) { Settle = 118 },
        new("shell/unlock", game => Earn(game, KeyFunction.ServerLaunchChallenge)) { Settle = 185 },
        new("shell/rating", game => Rate(game, "Star4")),
        new("shell/rating-panel", _ => Hub.OnShowRatePopup.Raise()) { Start = WithSlidingRating },
        new("shell/rating-thanks", game => Rate(game, "Star3")) { Start = WithSlidingRating },
        new("shell/consent", game => game.Find<PopupGDPR>().ShowPopup(null)),
    ];

    /// <summary>
    /// Usable as a Start because it takes the session options and hands them on to AtHome. It
    /// replaces the Settings as a whole, so settings already in the options are not kept.
    /// </summary>
    private static GameSession WithSlidingRating(SessionOptions options) =>
        GameSession.AtHome(options with { Settings = new(new { Prompts = new { SlidingRating = true } }) });

    private static void AfterFirstRun(GameSession game)
    {
        UserInfoSystem.Instance.CheckEnergy(5);
        // Fills two thirds of the first level's experience. Multiplying first keeps whole-number
        // division from losing the fraction, since 2 / 3 alone would be 0.
        UserInfoSystem.Instance.AddEXP(UserInfoSystem.Instance.GetMaxEXPLevel(1) * 2 / 3, forceSave: false);
        UserInfoSystem.Instance.AddMoney(MoneyType.Gold, 28_450, forceSave: false, isShow: false);
        game.GoHome();
    }

    private static void LightEveryDot(GameSession game) =>
        Array.ForEach(Enum.GetValues<KeyFunction>(), key => Hub.OnSetStatusNotyFunc.Raise(key, true));

    private static void Earn(GameSession game, KeyFunction feature)
    {
        // Waits until no other event is being shown, since the unlocking could otherwise queue
        // behind it and miss the settling time. Tapping the home tab afterwards brings up the
        // unlocked feature.
        game.StepUntil(() => !Utils.IsCheckShowEventing);
        NewFunctionManager.Instance.ActiveFunctionNew(feature, forceSave: false);
        game.Tap("HomeTab");
    }

    private static void Rate(GameSession game, string star)
    {
        Hub.OnShowRatePopup.Raise();
        // Gives the popup half a second to open before its star is tapped.
        game.StepSeconds(0.5);
        game.Tap(star);
    }
}
