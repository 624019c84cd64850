/*
 * Gives the experience for two levels at once and checks that their popups come one after the
 * other before the home screen is free and the header shows the new gems and energy.
 */
using Drevanth.Game.Progression.LevelUp;

namespace Drevanth.Tests.Progression;

public sealed class LevelUpTests
{
    [Fact]
    public void TwoLevelsShowOneAfterTheOtherAndTheHeaderCatchesUp()
    {
        using var game = GameSession.Veteran();
        var (profile, popup) = (UserInfoSystem.Instance, game.Find<LevelUpPopup>());
        profile.AddEXP(profile.GetMinEXPLevel(3), forceSave: true);
        Header.Instance.ChangeExpAndLevel(profile.GetExpAndLevelUpData());

        game.StepUntil(() => game.Shows("Reached Adventure Lv.2"));
        // A tap away from the button must not close the popup.
        game.Tap(Screen.Bounds.Center);
        Assert.True(popup.IsShown);

        game.Tap("LevelUpPopup/Close");
        // The second popup is still due, so home stays blocked.
        Assert.False(game.CanTap("Start"));

        game.StepUntil(() => game.Shows("Reached Adventure Lv.3"));
        game.Tap("LevelUpPopup/Close");
        game.StepSeconds(1);
        Assert.True(game.CanTap("Start"));
        Assert.Equal(((int)profile.GetMoney(MoneyType.Gem), profile.GetEnergy()), (Header.Instance.GemValue, Header.Instance.EnergyValue));
    }
}
