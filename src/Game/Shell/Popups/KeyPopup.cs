/*
 * Lets code open a popup through the hub without holding a reference to it: the key is raised, and
 * a popup registered with OpensOn answers only its own.
 */
namespace Drevanth.Game.Shell.Popups;

/// <summary>The address of a popup on the event hub.</summary>
public enum KeyPopup
{
    PopupClaim,
    PopupBuyEnergy,
    PopupPatrol,
    QuickEarning,
    DailyReward,
    AchievementsPopup,
    RookieLoginGifts,
    PiggyBank,
    AmazingGift,
    DailyDiscount,
    GrowthFund,
    MonthlyCard,
    ServerLaunchChallenge,
    DailyEvent,
    NotEnough,
    EquipmentInfoPopup,
    InfoItemInBoxSGrade,
    EquipmentBuy,
    BuyItem,
    OpenBox,
    LevelUpPopup,
    UnlockNewFunction,
    SmallDarkPopup,
    LanguagePopup,
    PendingPurchasePopup,
    TestPopup,
}
