/*
 * Holds the exact texts of the events that LogManager.LogEvent(string) passes on unchanged. A
 * constant's name and its text can differ, as with EnegyShow and "energy_show", so go by the text
 * when matching an event to its reports.
 */
namespace Drevanth.Game.Shell.Analytics;

/// <summary>The events that have no parameters. A name that ends in a colon and a blank is followed by a product's identifier.</summary>
public static class LogEventName
{
    public const string EnegyShow = "energy_show";
    public const string SceneShop = "scene_shop";
    public const string MoreGold = "more_gold";
    public const string MerchantBuy = "merchant_buy";
    public const string ItemUpgrade = "item_upgrade";
    public const string ItemFuse = "item_fuse";
    public const string IAP_Click_Item = "iap_click_item";
    public const string IAP_Cancel = "iap_cancel_item";
    public const string IAP_Success_Normal = "iap_success_normal";
    public const string IAP_Success_POC = "iap_success_payoncash";
    public const string IAP_POC = "iap_payoncash";
    /// <summary>
    /// The closing blank is part of the text, so the identifier is appended directly: a product
    /// "pack_1" gives "iap_success_item: pack_1".
    /// </summary>
    public const string IAP_Success_Item = "iap_success_item: ";
    public const string IAP_Success_Item_POC = "iap_success_item_payoncash: ";
    public const string AccountLevelup = "account_levelup";
    public const string FirstOpen = "first_open";
    public const string FirstIap = "first_iap";
    public const string ReceiveWeeklyGift = "receive_weekly_gift";
    public const string OpenBox_ArmyCrate_Gem = "openbox_armyCrate_gem";
    public const string OpenBox_ArmyCrate_Ads = "openbox_armyCrate_ads";
    /// <summary>
    /// Ends in "_Key", while the EDFSupplies text ends in "_key"; the capitals are part of the name
    /// that is sent.
    /// </summary>
    public const string OpenBox_ArmyCrate_key = "openbox_armyCrate_Key";
    public const string OpenBox_EDFSupplies_Gem = "openbox_edfSupplies_gem";
    public const string OpenBox_EDFSupplies_Ads = "openbox_edfSupplies_ads";
    public const string OpenBox_EDFSupplies_Key = "openbox_edfSupplies_key";
    public const string OpenBox_Sgrade = "openbox_sgrade";
}
