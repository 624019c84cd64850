using Drevanth.Game.DevTools.Sheets;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run;

// Imports. Each converts its whole sheet or throws, says whether the resource was written, and changes a table only if it was.
public sealed partial class GameManager
{
    public static bool SaveSkillDescConfig(Sheet sheet) =>
        SaveResource("/2. Gameplay/12. Gameplay UI/Resources/SkillDescConfig", SheetConverter.SkillTexts(sheet));

    /// <summary>Lays the sheet's rows over the weapons that are there.</summary>
    public bool SaveSkillDataConfig(Sheet sheet)
    {
        var rows = SheetConverter.Weapons(sheet);
        Dictionary<SkillType, SkillDataConfig> table = new(SkillDataConfigDict);
        foreach (var (skill, config) in rows)
        {
            table[skill] = config;
        }

        return SaveResource("/2. Gameplay/5. Skill/Resources/SkillDataConfig", table, () => SkillDataConfigDict = table);
    }

    /// <summary>Replaces the whole drop table.</summary>
    public bool SaveMonsterDropConfig(Sheet sheet)
    {
        var table = SheetConverter.Drops(sheet);
        return SaveResource("/2. Gameplay/8. Map Item/Resources/MonsterDropConfig", table, () => MonsterDropConfigDict = table);
    }

    private static bool SaveResource(string path, object record, Action? onSaved = null)
    {
        var isSaved = SaveAndLoadData.SaveDataToResource(path, RecordJson.Write(record));
        if (isSaved)
        {
            onSaved?.Invoke();
        }

        return isSaved;
    }
}
