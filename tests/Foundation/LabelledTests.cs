using System.Text.RegularExpressions;
using Drevanth.Game.Equipment;

namespace Drevanth.Tests.Foundation;

public sealed partial class LabelledTests
{
    [Theory]
    [InlineData(LangCode.EN, "Level", ": ", "Level: 12/70")]
    [InlineData(LangCode.KR, "레벨", ": ", "레벨: 12/70")]
    [InlineData(LangCode.JP, "レベル", ": ", "レベル：12/70")]
    [InlineData(LangCode.TW, "等級", ": ", "等級：12/70")]
    [InlineData(LangCode.KR, "남은 횟수: ", "", "남은 횟수: 12/70")]
    [InlineData(LangCode.JP, "イベント終了まで：", " ", "イベント終了まで：12/70")]
    [InlineData(LangCode.TW, "剩餘時間", " :", "剩餘時間：12/70")]
    [InlineData(LangCode.JP, "プレイヤーID: ", "", "プレイヤーID：12/70")]
    public void ALabelMeetsItsValueInTheWayOfItsLanguage(LangCode language, string label, string spaced, string joined) =>
        Assert.Equal(joined, Labelled.Join(label, "12/70", language, spaced));

    // Every screen that sets a label before a value: the properties, the settings, the gold mine, the tasks and gifts, the
    // energy, the patrol, the monthly cards and the shop's timers.
    [Theory]
    [InlineData(LangCode.JP)]
    [InlineData(LangCode.TW)]
    public void NoScreenPutsABlankBesideAColonOrAnAsciiColonInJapaneseOrChinese(LangCode language)
    {
        using var game = GameSession.Veteran();
        InventorySystem.Instance.ClaimItemToEquipment(new(SlotType.Necklake, Rarity.Legendary, 4, 12), forceSave: true);
        LocalizationManager.Instance.ChangeLocale(language);
        game.Step(3);
        string[][] visits =
        [
            ["Settings"], ["DailyEventButton"], ["RookieLoginGiftsButton"], ["ServerLaunchChallengeButton"], ["DailyRewardButton"],
            ["AchivementButton"], ["AddEnergy"], ["PatrolButton"], ["PatrolButton", "QuickEarnings"], ["MonthlyCardButton"],
            ["EquipmentTab", "WornNecklake"], ["ShopTab"],
        ];

        var faults = new List<string>();
        foreach (var taps in visits)
        {
            Array.ForEach(taps, game.Tap);
            game.StepSeconds(1);
            faults.AddRange(game.Texts.Where(text => LooseColon().IsMatch(text)).Select(text => $"{taps[^1]}: \"{text}\""));
            if (game.CanTap("Back"))
            {
                game.Tap("Back");
            }

            game.GoHome();
        }

        Assert.Empty(faults);
    }

    [GeneratedRegex(@"：\s|:\s|\s:")]
    private static partial Regex LooseColon();
}
