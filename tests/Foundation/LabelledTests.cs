/*
 * Checks how labels, values and words are joined in each language, first on the joining functions
 * and then on the texts that the screens really show. The screen test prepares a game with the
 * needed items, walks a list of tap paths from home and gathers each punctuation fault it meets.
 * It asserts only at the end, so one run reports the faults of all visited screens.
 */
using Drevanth.Game.Equipment;
using Drevanth.Tests.ContentCheck;

namespace Drevanth.Tests.Foundation;

public sealed class LabelledTests
{
    /// <summary>
    /// Stands in a tap path like a button's name, but makes the loop scroll the bag instead of
    /// tapping.
    /// </summary>
    private const string BagsFoot = "(the bag scrolled to its foot)";

    /// <summary>
    /// English and Korean keep the ASCII colon and a blank, Japanese and Chinese get the full-width
    /// colon without one. The colon may come from the label or from the separator: "剩餘時間" with " :"
    /// still ends as "剩餘時間：12/70".
    /// </summary>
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

    /// <summary>
    /// The bar only separates the words within one attribute string. Japanese and Chinese words
    /// meet without a blank, but a price in Latin signs keeps one, as in "購買 $4.99", and after a
    /// colon the language's own rule holds.
    /// </summary>
    [Theory]
    [InlineData(LangCode.EN, "<color=#c43cff>Excellent</color>|weapon|material", "<color=#c43cff>Excellent</color> weapon material")]
    [InlineData(LangCode.KR, "<color=#c43cff>엑설런트</color>|무기|재료", "<color=#c43cff>엑설런트</color> 무기 재료")]
    [InlineData(LangCode.KR, "합성에 사용:|무기", "합성에 사용: 무기")]
    [InlineData(LangCode.JP, "<color=#c43cff>エクセレント</color>|武器|素材", "<color=#c43cff>エクセレント</color>武器素材")]
    [InlineData(LangCode.JP, "合成に使用：|武器", "合成に使用：武器")]
    [InlineData(LangCode.JP, "ベスト：|<color=#2EF65C>02:10</color>", "ベスト：<color=#2EF65C>02:10</color>")]
    [InlineData(LangCode.TW, "用於合成|武器", "用於合成武器")]
    [InlineData(LangCode.TW, "購買|$4.99", "購買 $4.99")]
    public void WordsThatTheCodeSetsSideBySideMeetInTheWayOfTheirLanguage(LangCode language, string words, string joined) =>
        Assert.Equal(joined, Words.Join(language, words.Split('|')));

    // Every screen that sets a label before a value: the properties, the settings, the gold mine, the tasks and gifts, the
    // energy, the patrol, the monthly cards, the shop's timers, and the tooltips of the designs and the materials.
    [Theory]
    [InlineData(LangCode.JP)]
    [InlineData(LangCode.TW)]
    public void NoScreenPutsABlankBesideAColonOrAnAsciiColonInJapaneseOrChinese(LangCode language)
    {
        using var game = GameSession.Veteran();
        // The necklace, the designs and the epic material give the bag the three cells that the
        // visits below tap by name.
        InventorySystem.Instance.ClaimItemToEquipment(new(SlotType.Necklake, Rarity.Legendary, 4, 12), forceSave: true);
        InventorySystem.Instance.AddDesignQty(SlotType.Weapon, 3);
        InventorySystem.Instance.ItemData.CommonMaterialDict[InventoryItemData.GetCommonMaterialIndex(SlotType.Weapon, Rarity.Epic)] = 3;
        LocalizationManager.Instance.ChangeLocale(language);
        game.Step(3);
        string[][] visits =
        [
            ["Settings"], ["DailyEventButton"], ["RookieLoginGiftsButton"], ["ServerLaunchChallengeButton"], ["DailyRewardButton"],
            ["AchivementButton"], ["AddEnergy"], ["PatrolButton"], ["PatrolButton", "QuickEarnings"], ["MonthlyCardButton"],
            ["EquipmentTab", "WornNecklake"], ["EquipmentTab", "DesignWeapon"], ["EquipmentTab", BagsFoot, "MaterialEpicWeapon"], ["ShopTab"],
        ];

        var faults = new List<string>();
        foreach (var taps in visits)
        {
            foreach (var tap in taps)
            {
                // The materials stand at the bag's foot, where a cell that the raised tab would cut to a stub hides until the bag scrolls.
                if (tap == BagsFoot)
                {
                    game.Wheel(Screen.Bounds.Center, -20);
                    game.StepSeconds(1);
                    continue;
                }

                game.Tap(tap);
            }

            // Gives the screen a second to open and fill before its texts are read.
            game.StepSeconds(1);
            faults.AddRange(
                from text in game.Texts
                let fault = StringCheck.Punctuation(text, language)
                where fault is not null
                select $"{taps[^1]}: \"{text}\" {fault}");
            // A screen with a Back button is closed first, then GoHome puts the next path at its
            // starting point.
            if (game.CanTap("Back"))
            {
                game.Tap("Back");
            }

            game.GoHome();
        }

        Assert.Empty(faults);
    }
}
