/*
 * Supplies the texts of the home screen, settings, popups and save warnings as properties that
 * look themselves up on each read. Translated takes the property's name as the key, through
 * CallerMemberName, and gives the current table's text, or the English literal when there is no
 * table or it yields null. Renaming a property therefore changes the row it reads, while editing a
 * literal changes only the fallback. No result is kept here, so after a language switch a screen
 * has to read the property again. The static texts need no instance; the others do.
 */
namespace Drevanth.Game.Foundation.Localization;

public sealed partial class GlobalStringInGame
{
    public static string StringPopupClaimTitle => Translated(". . .  Rewards  . . .");
    public static string StringPopupClaimClose => Translated("Tap to Close");

    public static string StringUnlockNewFunctionTitle => Translated("New Feature");
    public static string StringUnlockNewFunctionDes => Translated("Unlocked");
    public static string StringUnlockNewFunctionTapToNext => Translated("Tap To Next");

    public string HomeUI_StartText => Translated("Start");
    public string HomeUI_SelectText => Translated("Select");
    public string HomeUI_MapClearedText => Translated("Cleared");
    /// <summary>
    /// The label brings its own colon and blank, so a value can follow directly. Passed to
    /// Labelled.Join, it needs spaced set to an empty string in English, as the default ": " would
    /// give "Longest Survive: : 5".
    /// </summary>
    public string HomeUI_LongestSurviveText => Translated("Longest Survive: ");
    /// <summary>
    /// The first half of a sentence that the next property ends. The blanks at the inner edges
    /// belong to the texts: with 3 between them they read "Clear chapter 3 to unlock".
    /// </summary>
    public string HomeUI_UnlockRequirementHomeMap_1 => Translated("Clear chapter ");
    public string HomeUI_UnlockRequirementHomeMap_2 => Translated(" to unlock");

    public string SettingMenu_SettingText => Translated("Settings");
    public string SettingMenu_SoundText => Translated("Sound");
    public string SettingMenu_MusicText => Translated("Music");
    public string SettingMenu_VibrationText => Translated("Vibration");
    public string SettingMenu_ReducedVFXText => Translated("Reduced VFX");
    public string SettingMenu_ShowJoyStickText => Translated("Show Joystick");
    public string SettingMenu_ShowDamageSettingText => Translated("Show Damage");
    public string SettingMenu_GraphicText => Translated("Graphics");
    /// <summary>
    /// Reads a different row from SettingMenu_LanguageText despite the same English, so a change to
    /// one leaves the other as it was.
    /// </summary>
    public string SettingMenu_Language => Translated("Language");
    /// <summary>
    /// For Japanese and Chinese, Labelled.Join trims a trailing colon and blanks before it adds the
    /// full-width colon, so a label written this way does not end up with two.
    /// </summary>
    public string SettingMenu_PlayerIDText => Translated("Player ID: ");
    public string SettingMenu_CopyIDText => Translated("Copy ID");
    public string SettingMenu_FeedBackText => Translated("Feedback");
    public string SettingMenu_FixErrorText => Translated("Fix Errors");
    public string SettingMenu_VersionText => Translated("Version: ");
    public string SettingMenu_TermsOfServiceText => Translated("Terms of Service");
    public string SettingMenu_PrivacyPolicyText => Translated("Privacy Policy");
    public string SettingMenu_LanguageText => Translated("Language");

    public static string NotShopUnActive => Translated("Shop Inactive");
    public static string TrialHasNotBeenUnlocked => Translated("Trial has not been unlocked");
    public static string StringFree => Translated("Free");
    public static string StringValue => Translated("Value");
    public static string StringBrowseShop => Translated("Browse Shop");
    public static string StringTimeLeft => Translated("Time left");
    /// <summary>
    /// Listed in Numbered.Keys: a translation may hold {0} where the number goes, so the number is
    /// to be set through Numbered and not simply appended. With 3, Numbered.Breakable turns "Day"
    /// into "Day 3", and puts the 3 inside "第{0}天".
    /// </summary>
    public static string StringDay => Translated("Day");
    public static string StringEventEnd => Translated("Event ends in: ");
    public static string StringLocked => Translated("Locked");
    public static string StringUnlocksIn => Translated("Unlocks in");
    public static string StringBuy => Translated("Buy");
    public static string StringFreeTimer => Translated("Free timer");
    public static string StringOpen => Translated("Open");
    public static string StringGems => Translated("Gems");
    public static string StringGem => Translated("Gems");
    public static string StringGold => Translated("Gold");
    public static string StringGoNow => Translated("Go Now");
    public static string StringGradeSkills => Translated("Grade Skills");
    public static string StringOpenBoxPopupListItemTitle => Translated("You've received");
    public static string StringSkip => Translated("Skip");
    public static string StringRefeshTimer => Translated("Refesh Timer: ");
    public static string NotConnectted => Translated("Not connected to internet! Please connect and retry!");
    public static string ProgressNotSaved => Translated("Your progress cannot be saved right now. Check that the disk has free space.");
    public static string ProgressSavedAgain => Translated("Your progress is being saved again.");
    public static string ProgressSavedElsewhere => Translated("Your progress cannot be saved here: another Drevanth now plays in the same data folder. Close this one and play on in the other.");
    public static string ProgressFolderReplaced => Translated("Your progress cannot be saved right now: something else stands where the data folder was. It is saved again once the folder can be made there.");
    public static string ProgressReadOnly => Translated("Your progress cannot be saved right now: the data folder is read-only. It is saved again once the folder can be written.");
    /// <summary>
    /// {0} takes the name of the folder that is in the way. The property returns the placeholder
    /// unfilled, so the caller has to format it before it is shown.
    /// </summary>
    public static string ProgressFolderInTheWay =>
        Translated("Your progress cannot be saved right now: a folder named {0} stands where it is saved. Move it out of the data folder and it is saved again.");
    public string ButtonClaimedText => Translated("Claimed");
    public string Unlock => Translated("Unlock");
    public string Patrol => Translated("Patrol");
    public string Shop => Translated("Shop");
    public string Inventory => Translated("Inventory");
    public string Trial => Translated("Trial");
    public string Evolve => Translated("Evolve");
    public string Amazing_Gift => Translated("Amazing Gift");
    public string Monthly_Card => Translated("Monthly Card");
    public string Growth_Fund => Translated("Growth Fund");
    public string Daily_Discount => Translated("Daily Discount");
    public string Piggy_Bank => Translated("Piggy Bank");
    public string Achievement => Translated("Achievement");
    public string Daily_Reward => Translated("Daily Reward");
    /// <summary>
    /// Shares its English with StringServerLaunchChallengeTitle but has a row of its own, so the
    /// two can be translated differently.
    /// </summary>
    public string Server_Launch_Challenge => Translated("Server Launch Challenge");
    public string Rookie_Login_Gifts => Translated("Rookie Login Gifts");
    public string Daily_Event => Translated("Daily Event");
}
