/*
 * Checks the data of the chapters and of the evolution ladder against the game's own limits, in a
 * session opened at home. For chapters, the art must exist and the chest times must fit the waves.
 * For the ladder, the keystones must cover their enum and be payable from what the trials give.
 */
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;

namespace Drevanth.Tests.ContentCheck;

public sealed class ChapterCheck
{
    [Fact]
    public void EveryChapterHasItsPicturesAndChestsWithinItsRun()
    {
        using var game = GameSession.AtHome();

        // There is one entry more than there are chapters, and chapter n is found at index n - 1.
        Assert.Equal(MapProgressSystem.MaxItem + 1, ChapterArt.All.Count);
        Assert.All(Enumerable.Range(1, MapProgressSystem.MaxItem), chapter =>
        {
            var art = ChapterArt.All[chapter - 1];
            Assert.DoesNotContain(art.Cast.Select(resident => resident.Picture).Append(art.Island).Append(art.Trial), IsMissing);

            var chests = Enumerable.Range(0, 3).Select(step => ChapterChestDataSystem.Instance.GetReward(new(chapter, step))).ToArray();
            // The run's length is taken as the start of its last wave. With a last wave at 480
            // seconds, chests at 120, 300 and 480 pass, while a second chest at 480 fails.
            var length = RecordJson.Read<LevelData>(SaveAndLoadData.LoadDataFromResource(LevelData.ResourceOf(chapter))).WavesInLevel[^1].StartTime;
            Assert.True(chests[0].Seconds < chests[1].Seconds && chests[1].Seconds < length);
            Assert.Equal(length, chests[2].Seconds);
            Assert.All(chests[..2], chest => Assert.NotEmpty(chest.ConditionText));
        });
    }

    [Fact]
    public void TheLadderCanBeClimbed()
    {
        using var game = GameSession.AtHome();
        var ladder = EvoSystem.Instance;
        var keystones = ladder.KeystoneEvoData.EvolveLevelDataList;
        var dnaPerChapter = Enum.GetValues<TrialMode>().SelectMany(ChallengeManager.GetRewardData)
            .Where(reward => reward.ItemType == BasicItemType.DNA).Sum(reward => reward.Quantity);

        Assert.InRange(ladder.GetUpgradePrice(EvoStep.None.Next), 1, 100);
        Assert.InRange(ladder.EvoDataCount, ladder.KeystoneEvoData.GetHighestEvoCellPosLv(), ExpTable.TopLevel);
        Assert.All(ladder.NormalEvoData.EvolveLevelDataList, row => Assert.Equal(EvoStep.StepsPerRow, row.Length));
        // Enum.GetValues comes sorted by value, so the keys are sorted too before comparing. A
        // missing or an extra kind fails.
        Assert.Equal(Enum.GetValues<EvolveType>(), ladder.NormalEvoData.EvolveLocalizeDescDict.Keys.Order());
        Assert.Equal(Enum.GetValues<KeystoneEvolveType>(), keystones.Select(keystone => keystone.KeyStoneType).Order());
        Assert.Distinct(keystones.Select(keystone => keystone.LevelUnlock));
        // The DNA of all trial modes, earned once in each chapter, must pay for all keystones
        // together: 20 a chapter over 10 chapters covers a total price of 200.
        Assert.InRange(keystones.Sum(keystone => keystone.UpgradePrice), 1, dnaPerChapter * MapProgressSystem.MaxItem);
    }

    private static bool IsMissing(Picture? picture) => picture is null || picture == Picture.Missing;
}
