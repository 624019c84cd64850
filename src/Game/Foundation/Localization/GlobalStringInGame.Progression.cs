/*
 * Supplies the texts of daily rewards, events, achievements, level-ups, chapter chests and trials,
 * and the English names and descriptions of the chapters. The first group goes through Translated,
 * which uses the property's name as the row's key and falls back to the literal. The chapter texts
 * at the end return their literals without asking the table. GetMapName and GetMapInfo reach the
 * chapters' keys by number instead, adding 1 to an index that counts from 0, so the numbers in
 * those names are part of the lookup.
 */
namespace Drevanth.Game.Foundation.Localization;

public sealed partial class GlobalStringInGame
{
    public static string StringDailyRewardTitle => Translated("Daily Reward ");
    public static string StringDailyRewardItemTitle => Translated("Day ");
    /// <summary>
    /// Listed in Numbered.Keys, so a translation may place the number with {0}. The blank at the
    /// end serves the English: Numbered.Format appends the number directly, and "Day " with 3
    /// becomes "Day 3".
    /// </summary>
    public static string StringDailyRewardDayNameOverAll => Translated("Day");
    /// <summary>
    /// Ends with its own colon and blank, so the remaining time can follow at once.
    /// </summary>
    public static string StringDailyRewardNextRewardIn => Translated("Next Reward In: ");

    public static string DailyEvent_BoxGoldMineTitle => Translated("Gold Mine");
    public static string DailyEvent_BoxGoldMineDes => Translated("Slay mine monster to earn plenty of Gold");
    public static string DailyEvent_BoxGoldMineTimeLeft => Translated("Time left");
    /// <summary>
    /// Has a colon but no blank after it, unlike the label for the next reward. Labelled.Join needs
    /// spaced set to " " here to give "Challenges left: 3" in English.
    /// </summary>
    public static string DailyEvent_BoxGoldMineChallengesLeft => Translated("Challenges left:");
    public static string DailyEvent_BoxGoldMineStart => Translated("Start");
    public static string DailyEvent_BoxComingSoonTitle => Translated("Coming Soon");
    public static string DailyEvent_BoxChancesUsedUp => Translated("Chances used up");

    public static string StringAchievementsDailyTitle => Translated("Daily");
    public static string StringAchievementsWeeklyTitle => Translated("Weekly");
    public static string StringAchievementsTitle => Translated("Achievements");
    public static string StringAchievementsRefeshTimer => Translated("Refresh Timer: ");
    /// <summary>
    /// The same English stands under ChapterChest_ClaimText and StringPatrolButtonClaim. Each has
    /// its own key, so a new wording has to be entered once for each.
    /// </summary>
    public static string StringClaim => Translated("Claim");
    public static string StringClaimed => Translated("Claimed");
    public static string StringGoto => Translated("Go to");

    public static string StringServerLaunchChallengeTitle => Translated("Server Launch Challenge");

    public static string StringRookieLoginGiftsTitle => Translated("Rookie Login Gifts");
    /// <summary>
    /// The 7 is written into the text and is no placeholder. A different number of days means
    /// changing this literal and the row in each language.
    /// </summary>
    public static string StringRookieLoginGiftsDes => Translated("Log in daily to claim your 7-Day limited-time Rookie gifts!");

    /// <summary>
    /// {0} takes the level reached: 12 gives "Reached Adventure Lv.12". The caller does the
    /// formatting.
    /// </summary>
    public static string StringLevelUpDes => Translated("Reached Adventure Lv.{0}");
    public static string StringLevelUpReward => Translated("Rewards");

    public string ChapterChest_ChapterChestText => Translated("Chapter Chest");
    public string ChapterChest_ClearChapterText => Translated("Clear Chapter ");
    /// <summary>
    /// The four time labels hold their figures as text, and the figure is also spelled out in the
    /// key. Another time needs a property and a row of its own.
    /// </summary>
    public string ChapterChest_TwoMinuteText => Translated("2m");
    public string ChapterChest_ThreeMinuteText => Translated("3m");
    public string ChapterChest_FourMinuteText => Translated("4m");
    public string ChapterChest_SixMinuteText => Translated("6m");
    public string ChapterChest_ClearText => Translated("Clear");
    public string ChapterChest_RewardText => Translated("Reward");
    public string ChapterChest_RewardsText => Translated("Rewards");
    public string ChapterChest_ClaimText => Translated("Claim");
    /// <summary>
    /// Opens a sentence that ChapterChest_RequirementClaimText2 closes. With "2m" between them the
    /// result is "Survive more than 2m to claim"; without the blanks at the inner edges the words
    /// would run together.
    /// </summary>
    public string ChapterChest_RequirementClaimText1 => Translated("Survive more than ");
    public string ChapterChest_RequirementClaimText2 => Translated(" to claim");

    public string Trial_ChapterText => Translated("Chapter");
    public string Trial_ButtonLockedText => Translated("Clear previous difficulty to unlock");
    public string Trial_PopUpRewardText => Translated("Reward");
    public string Trial_PopUpBeginButtonText => Translated("Begin");
    public string Trial_TapToClose => Translated("Tap to Close");
    public string Trial_PopUpChallengeInformation => Translated("Challenge Information");
    /// <summary>
    /// Used with Trial_MapLockedText2 around a value, as in "Clear stage 5 to unlock". The order of
    /// the parts is fixed by whoever joins them, so a translation can only change the words on
    /// either side.
    /// </summary>
    public string Trial_MapLockedText1 => Translated("Clear stage ");
    public string Trial_MapLockedText2 => Translated(" to unlock");
    /// <summary>
    /// The number ties each name to the Trial_PopUpChallengeInforDetails text with the same number:
    /// 4 joins "Evernight" to the eternal darkness, 5 joins "Gemini" to the two bosses. Renumbering
    /// one series alone would mismatch them.
    /// </summary>
    public string Trial_PopUpChallengeEnemySkills1 => Translated("Fury");
    public string Trial_PopUpChallengeEnemySkills2 => Translated("DoomsDay");
    public string Trial_PopUpChallengeEnemySkills3 => Translated("Evolve");
    public string Trial_PopUpChallengeEnemySkills4 => Translated("Evernight");
    public string Trial_PopUpChallengeEnemySkills5 => Translated("Gemini ");
    public string Trial_PopUpChallengeInforDetails1 => Translated("Monsters gain Haste");
    public string Trial_PopUpChallengeInforDetails2 => Translated("Item and Bio-fule drops are halved");
    public string Trial_PopUpChallengeInforDetails3 => Translated("Monster HP and ATK UP");
    public string Trial_PopUpChallengeInforDetails4 => Translated("Welcome to the eternal darkness");
    public string Trial_PopUpChallengeInforDetails5 => Translated("2 bosses spawn each time");

    // These stay English in every language; their keys give the translations.
    public string Level => "Level";
    /// <summary>
    /// Index 0 leads to the key "MapName_1" and index 14 to "MapName_15". GetMapName builds that
    /// key as a string, so the compiler does not notice when a rename here breaks the match.
    /// </summary>
    public string MapName_1 => "Ground Zero";
    public string MapName_2 => "The slumdog";
    public string MapName_3 => "Upward attempt";
    public string MapName_4 => "Street mayhem";
    public string MapName_5 => "Drive away";
    public string MapName_6 => "The surburbia";
    public string MapName_7 => "Country mass";
    public string MapName_8 => "Grassland";
    public string MapName_9 => "By the mountain";
    public string MapName_10 => "The swamp";
    public string MapName_11 => "The Shore";
    public string MapName_12 => "Coastline Defense";
    public string MapName_13 => "The surface";
    public string MapName_14 => "Long Islands";
    public string MapName_15 => "Under the water";
    /// <summary>
    /// The suffix is no number, so no index given to GetMapName can produce this key; it has to be
    /// asked for by name.
    /// </summary>
    public string MapName_NewChallenge => "New Challenge";
    /// <summary>
    /// GetMapInfo adds 1 just as GetMapName does, so one index picks a matching pair: 9 gives the
    /// keys MapName_10 and MapInfo_10, both about the swamp. Chapters have to be moved in both
    /// series together.
    /// </summary>
    public string MapInfo_1 => "it is believed to be the very first place where it all began...";
    public string MapInfo_2 => "The alleys were always hungry. Now they have teeth.";
    public string MapInfo_3 => "When the streets are lost, the only way out is up.";
    public string MapInfo_4 => "Rush hour never ended. It only grew claws.";
    public string MapInfo_5 => "One road leads out of town, and everything is on it.";
    public string MapInfo_6 => "Neat lawns, white fences, terrible neighbors.";
    public string MapInfo_7 => "This year the harvest has come for the farmer.";
    public string MapInfo_8 => "The grass is moving, and there is no wind.";
    public string MapInfo_9 => "That rumble up the slope is no avalanche.";
    public string MapInfo_10 => "What slows you down worse than a swamp filled with monsters?";
    public string MapInfo_11 => "Every tide washes up something worse.";
    public string MapInfo_12 => "Hold the sea wall. There is nothing left behind it.";
    public string MapInfo_13 => "Calm water, and very large shadows under it.";
    public string MapInfo_14 => "A string of little paradises, each with its own appetite.";
    public string MapInfo_15 => "Take a deep breath. The source lies at the bottom.";
    /// <summary>
    /// Outside the numbered series, so GetMapInfo does not arrive here by index.
    /// </summary>
    public string MapInfo_ComingSoon => "Coming soon!";
}
