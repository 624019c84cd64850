/*
 * Feeds small CSV tables to SheetConverter and checks the records and errors that come out, then
 * follows one level through a running game to see whether its sheet or an import is served. The
 * converter's tables come from Csv, whose sheet name and header the expected messages quote.
 */
using Drevanth.Game.DevTools.Sheets;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.DevTools;

public sealed class SheetTests
{
    /// <summary>
    /// Column A, the note, is empty, so 5 stands in B and the last value, -3, in P; the record
    /// raises that distance to 1.
    /// </summary>
    private const string Swarm = ",5,9,0,3,,round,0.01,1.25,0.7,1,200,20,6,2,-3";

    [Fact]
    public void AWaveTableReadsShortRowsAndEndsAtTheFirstGap()
    {
        // The third row is a boss (grade 2) that stops before the speed in J, so defaults fill the
        // rest. The note row has no start, which ends the table: the Swarm below it is not read.
        var waves = SheetConverter.Level(Csv(Swarm, Swarm + ",LargeGold", ",60,61,2,14,,random,0.1,300", "a note", Swarm), 1).WavesInLevel;

        Assert.Equal(
            """{"StartTime":5,"EndTime":9,"EnemyGrade":0,"MonsterID":3,"WaveFormType":1,"AttackMulti":0.01,"HPMulti":1.25,"MoveSpeed":0.7,"""
            + """
              "IgnoreCollision":true,"MaxEnemyInMap":200,"MaxEnemyForWave":20,"EnemyPerSpawn":6,"WaveThickness":2,"EnemyDistance":1,"ExpDropType":5}
              """,
            RecordJson.Write(waves[0]));
        Assert.Equal(DropItemType.MediumGold, waves[1].ExpDropType);
        Assert.True(waves is [_, _, { EnemyGrade: EnemyGrade.Boss, MoveSpeed: 1, IgnoreCollision: true, MaxEnemyInMap: 1, WaveThickness: 1 }]);
    }

    /// <summary>
    /// The chapter decides which words count: chapter 4 takes up_down but turns round into Random,
    /// and chapter 9999 turns up_down into Random.
    /// </summary>
    [Theory]
    [InlineData(4, "up_down", WaveFormType.Up_Down)]
    [InlineData(4, "round", WaveFormType.Random)]
    [InlineData(9999, "up_down", WaveFormType.Random)]
    public void AFormationObeysTheLayout(int chapter, string word, WaveFormType expected) =>
        Assert.Equal(expected, SheetConverter.Level(Csv(Swarm.Replace("round", word)), chapter).WavesInLevel[0].WaveFormType);

    /// <summary>
    /// The header is row 1 and the good Swarm row 2, so the faulty row is 3. A column's name
    /// follows its letter where the header has one: B reads (Start), H stands bare.
    /// </summary>
    [Theory]
    [InlineData(",5,9,0,3,,round,NaN", 1, "Test row 3, column H: \"NaN\" is not a number")]
    [InlineData(",5,9,0,3,,round,1,1", 1, "Test row 3, column J: the cell is missing")]
    [InlineData(",5.5,9,2,3,,round,1,1", 1, "Test row 3, column B (Start): \"5.5\" is not a whole number")]
    [InlineData(",5,9,7", 1, "Test row 3, column D: 7 is no EnemyGrade")]
    [InlineData(Swarm, 51, "Test: there is no chapter 51")]
    public void AFaultSaysWhatAndWhere(string row, int chapter, string message) =>
        Assert.Equal(message, Assert.Throws<SheetException>(() => SheetConverter.Level(Csv(Swarm, row), chapter)).Message);

    [Fact]
    public void WeaponsDropsAndTextsTakeTheirColumns()
    {
        // Column n holds n.25, so each value tells which column it came from. Times are multiplied
        // by 60: 21.25 gives 1275.
        var kunai = SheetConverter.Weapons(Csv("13" + string.Concat(Enumerable.Range(1, 44).Select(column => $",{column}.25"))))[SkillType.Kunai];
        Assert.Equal([9.25f, 20.25f, 44.25f], [kunai.SkillDamageMultiplier[0], kunai.SkillSpeed[5], kunai.ScaleMultiplierByGrade[5]]);
        Assert.Equal([1275, 1635, 2295], [kunai.BaseCooldown[0], kunai.MinCooldown[0], kunai.BaseDuration[5]]);

        // Rows with key 2 gather under one layout in sheet order. From F on, cells count from 1:
        // the 7 gives the pair 1 and 7, the 0 in G gives none, the 00 in H gives 3 and 0.
        var drops = SheetConverter.Drops(Csv("2,,,1,2,7,0,00,0,0,0,0", "0,,,3,4,0,0,0,0,0,0,9", "2,,,5,6,0,0,0,0,0,0,0"));
        Assert.Equal([1, 5], drops[LayoutEnum.SquareLayout].Select(milestone => milestone.GoldDropChance));
        Assert.Contains("""[{"Item1":1,"Item2":7},{"Item1":3,"Item2":0}]""", RecordJson.Write(drops));

        var texts = SheetConverter.SkillTexts(Csv("1,1,,a,b,c,d,e,\"f, g\"", "0,1,,a,b,c,d,e"));
        Assert.Equal(("f, g", 5), (texts.ActiveSkillDescDict[SkillType.Forcefield][5], texts.PassiveSkillDescDict.Single().Value.Count));
        Assert.Throws<SheetException>(() => SheetConverter.SkillTexts(Csv("0,1,,a,b,c,d,e", "x,1,,a,b,c,d,e")));
        Assert.Throws<SheetException>(() => SheetConverter.Drops(Csv()));
    }

    [Fact]
    public void AResourceIsMadeFromItsSheetWithoutTouchingTheDiskReplacedByAnImportAndMadeAgainOnceTheImportIsNotCurrent()
    {
        using var game = GameSession.Start();
        var file = Path.Combine(game.DataFolder, "Resources", "LevelData", "Level_1");
        static string Load() => SaveAndLoadData.LoadDataFromResource("LevelData/Level_1");

        var shipped = Load();
        Assert.Equal(ShippedSheets.ToJson("LevelData/Level_1"), shipped);
        Assert.False(Directory.Exists(Path.GetDirectoryName(file)));

        const string Imported = "{\"WavesInLevel\":[]}";
        Assert.True(SaveAndLoadData.SaveDataToResource("/2. Gameplay/4. Level Data/Resources/LevelData/Level_1", Imported));
        Assert.DoesNotContain("WavesInLevel", File.ReadAllText(file + ".txt"));
        game.Restart();
        Assert.Equal(Imported, Load());

        // As another build of the program, or another sheet, would have stamped it.
        var stamp = File.ReadAllBytes(file + ".stamp");
        // One flipped bit makes the stamp differ, so the import is passed over and the sheet's
        // JSON returns.
        stamp[0] ^= 1;
        File.WriteAllBytes(file + ".stamp", stamp);
        Assert.Equal(shipped, Load());
        Assert.StartsWith("LevelData/Level_40 NOT EXIST: ", game.ErrorsOf(() => SaveAndLoadData.LoadDataFromResource("LevelData/Level_40")).Single());
    }

    private static Sheet Csv(params string[] rows) => Sheet.FromCsv("Test", "Note,Start\n" + string.Join('\n', rows));
}
