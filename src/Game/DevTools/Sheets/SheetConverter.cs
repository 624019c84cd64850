/*
 * Converts parsed sheets into the records that a run loads. Each public method walks the rows
 * below the header and reads cells by fixed column number through SheetRow, which throws a
 * SheetException naming the bad cell. Records are built in memory and returned only when complete,
 * so a fault leaves nothing half converted. Moving a column in a sheet means changing the numbers
 * here.
 */
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Skills;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>Turns the four kinds of design sheet into records. Each gives a whole new record or throws a <see cref="SheetException"/>.</summary>
public static class SheetConverter
{
    public static LevelData Level(Sheet sheet, int chapter)
    {
        if (!ChapterLayouts.Has(chapter))
            throw new SheetException($"{sheet.Name}: there is no chapter {chapter}");

        var layout = ChapterLayouts.Of(chapter);
        // The first row with an empty column B ends the table, so whatever stands below it, such
        // as notes, is not read.
        var waves = sheet.Rows.TakeWhile(row => row.TextOrEmpty(1) != "").Select(row => Wave(row, layout)).ToList();
        return waves.Count > 0 ? new LevelData { WavesInLevel = waves } : throw new SheetException($"{sheet.Name} has no waves");
    }

    public static Dictionary<SkillType, SkillDataConfig> Weapons(Sheet sheet)
    {
        Dictionary<SkillType, SkillDataConfig> weapons = [];
        foreach (var row in sheet.Rows)
        {
            // Turns seconds into whole simulation steps: at a TargetFPS of 60, for example, 1.5
            // would become 90.
            int Steps(int column) => Maths.RoundToInt(row.Number(column) * GameConfig.TargetFPS);

            // A weapon listed twice keeps its last row. The blocks of grades start six columns
            // apart, so more than six grades would read into the next block.
            weapons[row.Member<SkillType>(0)] = new SkillDataConfig
            {
                SkillDamageMultiplier = ByGrade(9, row.Number),
                SkillSpeed = ByGrade(15, row.Number),
                BaseCooldown = ByGrade(21, Steps),
                MinCooldown = ByGrade(27, Steps),
                BaseDuration = ByGrade(33, Steps),
                ScaleMultiplierByGrade = ByGrade(39, row.Number),
            };
        }

        return weapons;
    }

    /// <summary>
    /// Grouping keeps the order of the sheet, so each layout's milestones stay in row order even
    /// when the rows of several layouts are mixed.
    /// </summary>
    public static Dictionary<LayoutEnum, List<MonsterDropConfig>> Drops(Sheet sheet) =>
        sheet.Rows.GroupBy(row => row.Member<LayoutEnum>(0), Milestone).ToDictionary(layout => layout.Key, layout => layout.ToList());

    public static SkillDescConfig SkillTexts(Sheet sheet)
    {
        var config = new SkillDescConfig();
        foreach (var row in sheet.Rows)
        {
            List<string> Texts(int count) => [.. Enumerable.Range(3, count).Select(row.Text)];

            // A "1" in column A marks a weapon with six texts, columns D to I; any other value
            // marks a passive with five, D to H.
            var isNew = row.Text(0) == "1"
                ? config.ActiveSkillDescDict.TryAdd(row.Member<SkillType>(1), Texts(6))
                : config.PassiveSkillDescDict.TryAdd(row.Member<PassiveType>(1), Texts(5));
            // TryAdd leaves the first entry in place and returns false, which makes a duplicate an
            // error here instead of a silent replacement.
            if (!isNew)
                throw row.Fault(1, $"skill {row.Text(1)} is listed twice");
        }

        return config;
    }

    private static WaveData Wave(SheetRow row, LayoutEnum layout)
    {
        var grade = row.Member<EnemyGrade>(3);
        var isSwarm = grade == EnemyGrade.Normal;
        // Grades other than Normal get 1 for every count and never read these cells, nor those for
        // speed and collision, so a designer may leave them blank. For a Normal wave a missing
        // cell is a fault.
        int Count(int column) => isSwarm ? row.Integer(column) : 1;

        return new WaveData
        {
            StartTime = row.Integer(1),
            EndTime = row.Integer(2),
            EnemyGrade = grade,
            MonsterID = row.Integer(4),
            WaveFormType = Formation(row.Text(6), layout),
            AttackMulti = row.Number(7),
            HPMulti = row.Number(8),
            MoveSpeed = isSwarm ? row.Number(9) : 1,
            IgnoreCollision = !isSwarm || row.Text(10) == "1",
            MaxEnemyInMap = Count(11),
            MaxEnemyForWave = Count(12),
            EnemyPerSpawn = Count(13),
            WaveThickness = Count(14),
            EnemyDistance = Math.Max(Count(15), 1),
            ExpDropType = Drop(row.TextOrEmpty(16)),
        };
    }

    /// <summary>
    /// A formation that the layout does not allow becomes Random, and so does an unknown word;
    /// neither is reported. For example, "round" gives Round only in the open layout, while
    /// "up_down" is refused only in the square one.
    /// </summary>
    private static WaveFormType Formation(string word, LayoutEnum layout) => (word, layout) switch
    {
        ("round", LayoutEnum.OpenLayout) => WaveFormType.Round,
        ("bow", LayoutEnum.OpenLayout) => WaveFormType.Bow,
        ("right_left", LayoutEnum.OpenLayout) => WaveFormType.Right_Left,
        ("up_down", not LayoutEnum.SquareLayout) => WaveFormType.Up_Down,
        ("small_round", LayoutEnum.OpenLayout) => WaveFormType.Small_Round,
        _ => WaveFormType.Random,
    };

    /// <summary>
    /// An empty or unknown word gives NormalXP, so the column may be left blank.
    /// </summary>
    private static DropItemType Drop(string word) => word switch
    {
        "SmallXP" => DropItemType.SmallXP,
        "MediumXP" => DropItemType.MediumXP,
        "LargeXP" => DropItemType.LargeXP,
        "SmallGold" => DropItemType.SmallGold,
        "NormalGold" => DropItemType.NormalGold,
        "LargeGold" => DropItemType.MediumGold,
        _ => DropItemType.NormalXP,
    };

    /// <summary>
    /// Grade order is column order: from column 9, element 0 comes from column 9 and element 1 from
    /// column 10.
    /// </summary>
    private static T[] ByGrade<T>(int firstColumn, Func<int, T> read) => [.. Enumerable.Range(firstColumn, SkillDataConfig.Grades).Select(read)];

    private static MonsterDropConfig Milestone(SheetRow row) => new()
    {
        GoldDropChance = row.Integer(3),
        XPDropChance = row.Integer(4),
        GoldWeightList = Weights(row, 5, DropItemType.SmallGold, DropItemType.NormalGold, DropItemType.MediumGold),
        XPWeightList = Weights(row, 8, DropItemType.SmallXP, DropItemType.NormalXP, DropItemType.MediumXP, DropItemType.LargeXP),
    };

    /// <summary>
    /// Kinds are paired with their columns before the zeros are dropped, so the later ones keep
    /// their own cells. Gold cells 5, 0, 2 give SmallGold 5 and MediumGold 2, with no entry for
    /// NormalGold.
    /// </summary>
    private static List<(DropItemType, int)> Weights(SheetRow row, int firstColumn, params DropItemType[] kinds) =>
    [
        .. kinds.Select((kind, index) => (Kind: kind, Column: firstColumn + index))
            .Where(cell => row.Text(cell.Column) != "0")
            .Select(cell => (cell.Kind, row.Integer(cell.Column))),
    ];
}
