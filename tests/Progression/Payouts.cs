/*
 * Holds the purse comparison, the dot lookup and the ways into a session that the task and gift
 * tests use.
 */
using Drevanth.Game.Shell;

namespace Drevanth.Tests.Progression;

/// <summary>What the tests of tasks and daily gifts share.</summary>
internal static class Payouts
{
    /// <summary>
    /// The order here fixes the positions in Purse. Items of other types are not compared.
    /// </summary>
    private static readonly (BasicItemType Item, MoneyType Money)[] Monies =
    [
        (BasicItemType.Gold, MoneyType.Gold), (BasicItemType.Gem, MoneyType.Gem), (BasicItemType.SilverKey, MoneyType.SiliverKey),
        (BasicItemType.GoldKey, MoneyType.GoldKey), (BasicItemType.RevivePlayer, MoneyType.RevivePlayer),
    ];

    public static double[] Purse => [.. Monies.Select(pair => UserInfoSystem.Instance.GetMoney(pair.Money))];

    /// <summary>
    /// The first argument must be a Purse taken before the first item: 100 gems and two items of 20
    /// must give 140.
    /// </summary>
    public static void AssertPaid(double[] before, IEnumerable<BasicItemDetailData> items) => Assert.Equal(
        Monies.Select((pair, i) => before[i] + items.Where(item => item.ItemType == pair.Item).Sum(item => item.Quantity)), Purse);

    public static bool HasDot(KeyFunction feature) => NotyFuncManager.Instance.NotyFuncObject[feature].Active;

    public static void ComeBack(this GameSession game, int days = 0)
    {
        game.Restart(TimeSpan.FromDays(days));
        game.GoHome();
    }

    /// <summary>A home whose features have never run, with this text as a save file.</summary>
    public static GameSession WithSave(string name, string json)
    {
        // The save is written before the features are unlocked, so they find it when they first
        // load.
        var game = GameSession.AtHome();
        new SaveFile<Newtonsoft.Json.Linq.JObject>(name).SaveData(Newtonsoft.Json.Linq.JObject.Parse(json));
        game.UnlockEverything();
        return game;
    }
}
