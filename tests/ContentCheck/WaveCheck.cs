/*
 * Checks the shipped level sheets and the creature and bullet tables behind them.
 * AWaveTableCanBePlayed reads a chapter's sheet, converts it to waves and pairs each row with its
 * wave, so that FaultOf can name the cell at fault. The other tests make sure that every sheet
 * converts, that every creature appears in some wave, and that bullets have the pictures, bursts
 * and pools their kind calls for.
 */
using Drevanth.Game.DevTools.Sheets;
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;

namespace Drevanth.Tests.ContentCheck;

public sealed class WaveCheck
{
    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, GameManager.MaxChapter), ChapterLayouts.GoldMine];

    /// <summary>
    /// Nothing is asserted about the JSON itself; a conversion that throws is the failure.
    /// </summary>
    [Fact]
    public void EverySheetConverts() => Assert.All(ShippedSheets.Resources, resource => ShippedSheets.ToJson(resource));

    [Theory]
    [MemberData(nameof(Chapters))]
    public void AWaveTableCanBePlayed(int chapter)
    {
        var sheet = ShippedSheets.Read(ShippedSheets.LevelSheet(chapter));
        var waves = SheetConverter.Level(sheet, chapter).WavesInLevel;
        var layout = ChapterLayouts.Of(chapter);
        // Boss times in the order of the waves. The gold mine is decided before the layout is
        // looked at, so its layout has no say.
        int[] announced = chapter == ChapterLayouts.GoldMine ? [60, 120, 180] : layout == LayoutEnum.SquareLayout ? [120, 240, 360] : [180, 360, 480];

        Assert.Equal(announced, waves.Where(wave => wave.EnemyGrade == EnemyGrade.Boss).Select(wave => wave.StartTime));
        // No wave may follow the last boss in the table.
        Assert.Equal(EnemyGrade.Boss, waves[^1].EnemyGrade);
        // Rows and waves are paired by position, so the conversion must keep the order of the
        // sheet.
        Assert.Empty(sheet.Rows.Zip(waves, (row, wave) => FaultOf(row, wave, layout)?.Message).OfType<string>());
    }

    [Fact]
    public void EveryCreatureIsCastAndCanShoot()
    {
        using var game = GameSession.Bare();
        var cast = ShippedSheets.Resources.Where(resource => resource.StartsWith("LevelData/", StringComparison.Ordinal))
            .SelectMany(resource => RecordJson.Read<LevelData>(ShippedSheets.ToJson(resource)).WavesInLevel)
            .Where(wave => wave.EnemyGrade == EnemyGrade.Normal);

        // Finds creatures that no wave uses. The reverse, a wave with an unknown creature, is left
        // to FaultOf.
        Assert.Empty(EnemyType.All.Keys.Except(cast.Select(wave => wave.MonsterID)));
        Assert.All(EnemyType.All.Values, type => Assert.NotSame(Picture.Missing, type.Picture));
        Assert.All(EnemyType.All.Values.Select(type => type.Shoot).OfType<EnemyShootData>(), shoot =>
        {
            Assert.Contains(shoot.Bullet, BulletData.All.Keys);
            // RotateAngleList bounds the bullet count, so a longer volley needs more angles there
            // first.
            Assert.InRange(shoot.BulletCount, 1, EnemyBehavior_Shoot.RotateAngleList.Length);
        });
        Assert.All(EnemyController.HitSoundDict.Values, sound => Assert.NotNull(sound.Recipe));
    }

    [Fact]
    public void EveryBulletHasWhatItsKindNeeds()
    {
        Assert.Contains(EnemyBehavior_ToxicDead.SwarmPool, ToxicData.All.Keys);
        Assert.All(BurstData.All.Values, burst => Assert.True(burst is { Frames: > 1, AnimTime: > 0 } && burst.Picture != Picture.Missing));
        // The picture is required of every kind, and the switch adds what a kind needs besides. A
        // SplitWall bullet must break into bullets of another kind, so splitting ends after one
        // generation.
        Assert.All(BulletData.All.Values, bullet => Assert.True(bullet.Picture != Picture.Missing && bullet.Kind switch
        {
            BulletKind.Explode => BurstData.All.ContainsKey(bullet.Effect),
            BulletKind.Poison => BurstData.All.ContainsKey(bullet.Effect) && ToxicData.All.ContainsKey(bullet.Pool),
            BulletKind.SplitWall => bullet.Split is { } split && BulletData.All[split.Bullet].Kind != BulletKind.SplitWall,
            _ => true,
        }));
    }

    /// <summary>
    /// The first matching arm wins, and its number tells the row which column to blame. Foes above
    /// Normal are done after the time and strength checks, so the creature, formation and cap rules
    /// bind normal waves. With a thickness of 3, a wall needs at least 6 enemies per spawn and any
    /// other formation 3.
    /// </summary>
    private static SheetException? FaultOf(SheetRow row, WaveData wave, LayoutEnum layout) => wave switch
    {
        _ when wave.EndTime <= wave.StartTime => row.Fault(2, "it must end after it starts"),
        { AttackMulti: <= 0 } or { HPMulti: <= 0 } => row.Fault(7, "a foe needs damage and HP"),
        { EnemyGrade: not EnemyGrade.Normal } => null,
        _ when !EnemyType.All.ContainsKey(wave.MonsterID) => row.Fault(4, "no such enemy"),
        _ when !row.Text(6).Equals(wave.WaveFormType.ToString(), StringComparison.OrdinalIgnoreCase) => row.Fault(6, "not a formation of this layout"),
        { MaxEnemyInMap: < 1 } or { MaxEnemyForWave: < 1 } => row.Fault(11, "the caps leave no room"),
        _ when wave.WaveThickness < 1 || wave.EnemyPerSpawn < wave.WaveThickness * (IsWall(wave) ? 2 : 1) => row.Fault(13, "too few for its thickness"),
        { WaveThickness: 1 } when IsWall(wave) && layout == LayoutEnum.OpenLayout => row.Fault(14, "a wall's first layer is in view, so it needs two"),
        _ => null,
    };

    /// <summary>
    /// These two formations need double the enemies for their thickness in FaultOf, and at least
    /// two layers in the open layout.
    /// </summary>
    private static bool IsWall(WaveData wave) => wave.WaveFormType is WaveFormType.Right_Left or WaveFormType.Up_Down;
}
