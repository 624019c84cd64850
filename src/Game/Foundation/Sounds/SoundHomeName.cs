namespace Drevanth.Game.Foundation.Sounds;

/// <summary>The interface sounds. Each is the recipe of the same name in content/sounds/ui.txt.</summary>
public enum SoundHomeName
{
    Button_Click_Big,
    Button_Click_Small,
    ChapterBoxOpen,
    Currency_Diamond,
    Currency_Gold,
    Equip_Combine,
    Equip_UnWear,
    Equip_Wear,
    LevelUp,
    PiggyBreak,
    TipsShow,
    UICommon_QualityBlue,
    UICommon_QualityGreen,
    UICommon_QualityPurple,
    UICommon_RewardShow,
    UICommon_TextShow,
    UnlockSystem,
    ColectItem,
}
