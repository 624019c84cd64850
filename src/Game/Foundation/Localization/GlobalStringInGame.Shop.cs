/*
 * Supplies the texts of the shop, patrol earnings, monthly cards, piggy bank, growth fund and the
 * notices about missing currency. Nearly all go through Translated, keyed by the property's name,
 * and come back as templates: placeholders such as {0} are still in them, and the caller fills
 * them with string.Format. The number and order of the arguments are thus a contract between
 * caller, literal and each translation. A translation that names an index beyond the arguments
 * makes string.Format throw, and one that leaves a placeholder out silently drops the value. The
 * color and size tags are part of the text and must survive translation.
 */
namespace Drevanth.Game.Foundation.Localization;

public sealed partial class GlobalStringInGame
{
    public static string Daily_Discount_Title => Translated("Daily Discount");
    public static string Daily_Discount_TotalDay => Translated("Total Days Purchased");
    public static string Daily_Discount_DailyDiscount => Translated("Daily Discount");
    public static string Daily_Discount_RefeshCountdown => Translated("Refesh Countdown");

    public static string StringChapterPackTitle => Translated("Chapter Pack");
    public static string StringChapterPackDes => Translated("1-Time Only");
    public static string StringChapterPackItemTitleNewPack => Translated("Newbie Pack");
    /// <summary>
    /// {0} takes the chapter's number: 3 gives "Ch. 3 Pack". StringChapterPackItemTitleNewPack has
    /// no place for one.
    /// </summary>
    public static string StringChapterPackItemTitle => Translated("Ch. {0} Pack");

    public static string StringSupplyCrateTitle => Translated("Supply Crate");
    public static string StringSupplyCrateItemArmyCrateTitle => Translated("Army Crate");
    public static string StringSupplyCrateItemEDFSuppliesTitle => Translated("EDF Supplies");
    /// <summary>
    /// The # is already in the text, so the argument is only the colour's hex digits, such as
    /// 70ff28.
    /// </summary>
    public static string StringSupplyCrateItemArmyCrateDes => Translated("Contains Normal or <color=#{0}>Good</color> equipment");
    /// <summary>
    /// The three colours go in the order Good, Better, Excellent. Swapped arguments raise no error
    /// and merely colour the wrong words.
    /// </summary>
    public static string StringSupplyCrateItemEDFSuppliesDes1 =>
        Translated("Contains <color=#{0}>Good</color>, <color=#{1}>Better</color> or <color=#{2}>Excellent</color> equipment");
    /// <summary>
    /// The arguments are of two kinds: {0} colours "Excellent", {1} colours the count, and {2} is
    /// the count itself.
    /// </summary>
    public static string StringSupplyCrateItemEDFSuppliesDes2 =>
        Translated("Get <color=#{0}>Excellent</color> equipment in <color=#{1}>{2}</color> opens");

    public static string StringSGradeSuppliesTitle => Translated("S Grade Supplies");
    /// <summary>
    /// Unlike the supply crate texts, this one has its colours written in and takes no arguments. A
    /// changed grade colour has to be edited here and in the translations.
    /// </summary>
    public static string StringSGradeSuppliesContentPack1 =>
        Translated("Get <color=#70ff28>Good</color>, <color=#11b4ff>Better</color> or <color=#ff74eb>Excellent</color> equipment");
    public static string StringSGradeSuppliesContentPack2 => Translated("<color=#ff74eb>S Grade Excellent</color> Equipment Rate UP");
    /// <summary>
    /// {0} is only the number of opens left; its colour and size are fixed by the tags around it.
    /// </summary>
    public static string StringSGradeSuppliesCountDownExcellentBoxContent =>
        Translated("Get <color=#ff74eb>Excellent</color> equipment in <color=#FFDE00><size=30>{0}</size></color> opens");
    public static string StringSGradeSuppliesCountDownSGradeExcellentBoxContent =>
        Translated("Get <color=#ff74eb>S Grade Excellent</color> equipment in <color=#FFDE00><size=25>{0}</size></color> opens");

    public static string StringShopGemPurchaseValue => Translated("Purchase Value x2");

    public static string StringGoldDes => Translated("{0} hours Patrol Gold");

    public static string RemainingAttempts => Translated("Remaining attempts: ");
    public static string TitleShopEnergy => Translated("Purchase Eenergy");

    public static string StringTitlePatrolButton => Translated("Patrol");
    public static string StringPatrolPopupTitle => Translated("Patrol Earnings");
    public static string StringPatrolDes => Translated("More chapter, more earnings");
    public static string StringPatrolTimePart1 => Translated("Patrol Time: ");
    public static string StringPatrolTimePart2 => Translated("Max time reached");
    /// <summary>
    /// Gold and EXP share the pattern "{0}/h" but not the key, so a translation can tell the two
    /// apart.
    /// </summary>
    public static string StringPatrolContentGoldPerHour => Translated("{0}/h");
    public static string StringPatrolContentEXPPerHour => Translated("{0}/h");
    public static string StringPatrolMaxHourAFK => Translated("Max {0}h AFK");
    public static string StringPatrolButtonQuickEarnings => Translated("Quick Earnings");
    public static string StringPatrolButtonClaim => Translated("Claim");

    public static string StringQuickEarningTitle => Translated("QuickEarning");
    /// <summary>
    /// The 300 is plain text. Changing the amount granted does not change it, so literal and rows
    /// have to follow by hand.
    /// </summary>
    public static string StringQuickEarningDes => Translated("Get 300 minutes of Patral Earnings immediately!");
    public static string StringQuickEarningBtnFree => Translated("Free");
    public static string StringQuickEarningRemaining => Translated("Remaining: ");

    public static string StringMonthlyCardTitle => Translated("Monthly Card");
    public static string StringSuperMonthlyCardTitle => Translated("Super Monthly Card");
    public static string StringMonthlyCardUnPurchased => Translated("Unpurchased");
    /// <summary>
    /// The plus and percent signs are in the text, so the argument is the whole percentage: 50
    /// reads "+50%", while 0.5 would read "+0.5%".
    /// </summary>
    public static string StringMonthlyCardBoxText1 => Translated("Patrol Earnings +{0}% (includes gold and EXP)");
    public static string StringMonthlyCardBoxText2 => Translated("Quick Patrols +{0}");
    public static string StringMonthlyCardBoxText3 => Translated("Max Energy +{0}");
    public static string StringMonthlyCardRemoveAds => Translated("Ad-free Rewards");
    public static string StringMonthlyCardItem1 => Translated("Get Now");
    public static string StringMonthlyCardItem2 => Translated("Get Daily");
    /// <summary>
    /// Puts the argument on a second line under "Buy". In the CSV the break is written as a
    /// backslash and an n, which StringRow.Parse turns into a real line break.
    /// </summary>
    public static string StringMonthlyCardBuy => Translated("Buy\n{0}");
    public static string StringMonthlyCardNote => Translated("Can be stacked with other cards");

    public static string StringAmazingGiftsTitle => Translated("Top up for amazing gifts");
    public static string StringAmazingGiftsDes => Translated("Top up in any event to get the 1-time only\nrewards below!");

    public static string StringPiggyBankTitle => Translated("Gold Piggy");
    /// <summary>
    /// The row for a text with a comma needs quotes in the CSV. Unquoted in a full row, the comma
    /// makes a sixth field where five are allowed; Parse throws, and TryLoadTable then keeps the
    /// previous table for all texts.
    /// </summary>
    public static string StringPiggyBankDes =>
        Translated("Channenge stages to store even more gems. Smash the piggy when it's full to claim your hard-earned rewards!");

    public static string StringGrowthFundDes1 => Translated("Mutilple growth fund tiers can be purchased ar the time");
    public static string StringGrowthFundDes2 => Translated("When Growth Fund is active, raise Adventure level to claim ample Gems");

    public static string StringNotEnoughTitle => Translated("{0} Insuffient");
    /// <summary>
    /// {0} is the amount lacking and {1} the name of what is lacking: 50 and "Gems" give "You need
    /// 50 more Gems." As the places are numbered, a translation may put the name first.
    /// </summary>
    public static string StringNotEnoughDes => Translated("You need <color=#ff4f4f>{0}</color> more {1}.");
    public static string StringNotEnoughHowToGet => Translated("How to get");
    public static string StringNotEnoughTopUp => Translated("{0} Top-UP");

    // These stay English in every language; their keys give the translations.
    public static string DailyShop_Title => "Daily Shop";
    /// <summary>
    /// Returns the literal without a lookup, whereas StringGems, with the same English, follows the
    /// table.
    /// </summary>
    public static string Gem_Title => "Gems";
}
