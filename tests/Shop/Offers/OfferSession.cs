using Drevanth.Game.Shell;

namespace Drevanth.Tests.Shop.Offers;

/// <summary>The steps and readings that the tests of the offers share.</summary>
internal static class OfferSession
{
    public static int Gems => (int)UserInfoSystem.Instance.GetMoney(MoneyType.Gem);
    public static int Gold => (int)UserInfoSystem.Instance.GetMoney(MoneyType.Gold);

    public static bool IsLit(KeyFunction feature) => NotyFuncManager.Instance.NotyFuncObject[feature].Active;

    /// <summary>Every feature open, and no money.</summary>
    public static GameSession Unlocked()
    {
        var game = GameSession.AtHome();
        game.UnlockEverything();
        return game;
    }

    public static void WriteSave(string name, object record) => new SaveFile<object>(name).SaveData(record);

    extension(GameSession game)
    {
        public void TapAll(params string[] names)
        {
            Array.ForEach(names, game.Tap);
            game.Step(2);
        }

        /// <summary>Taps the controls, then closes the rewards that must follow.</summary>
        public void Collect(params string[] names)
        {
            game.TapAll(names);
            game.StepUntil(() => game.Find<PopupClaim>().IsShown);
            game.TapAll("PopupClaim/Close");
        }

        public void Reopen(TimeSpan away = default)
        {
            game.Restart(away);
            game.GoHome();
        }
    }
}
