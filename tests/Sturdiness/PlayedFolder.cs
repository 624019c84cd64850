using System.Text;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Playtest.Sturdiness;

namespace Drevanth.Tests.Sturdiness;

/// <summary>The files of a player who has used every feature and closed the game in the middle of a run.</summary>
public sealed class PlayedFolder
{
    public const string Cache = "GameplayCache.txt";

    public PlayedFolder()
    {
        using var game = Fortune.RichPlayer(new SessionOptions(), chapters: 8);
        ChallengeJSONDataManager.Instance.SaveChallengeSceneDataToJSON(0, TrialMode.Normal);
        Assert.All([.. Errands.Purchases, .. Errands.Claims, .. Errands.Others],
            taps => Assert.True(Errands.Run(game, taps), string.Join(", ", taps)));
        game.StartRun();
        game.Grant(PassiveType.LifeMultiBonus);
        GameManager.Instance.SaveGameplayCache();
        game.Restart();

        var paths = Directory.GetFiles(game.DataFolder).Where(path => Path.GetExtension(path) is ".txt" or ".json");
        Files = new(paths.ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes), StringComparer.Ordinal);
        Json = new(Files.Where(file => !file.Key.StartsWith("EncryptData")).ToDictionary(file => file.Key, Decrypt), StringComparer.Ordinal);
    }

    public SortedDictionary<string, byte[]> Files { get; }

    /// <summary>What each file but the key says.</summary>
    public SortedDictionary<string, string> Json { get; }

    /// <summary>Boots to the loading bar on a copy of the files, which <paramref name="tamper"/> changes first with the cipher at hand.</summary>
    public GameSession Boot(Action tamper)
    {
        var game = GameSession.Start();
        game.Restart(whileClosed: () => Files.ToList().ForEach(file => File.WriteAllBytes(FileStore.PathOf(file.Key), file.Value)));
        tamper();
        game.Restart();
        return game;
    }

    /// <summary>The files that hold the player's progress under the key: neither the key's copies nor the run's cache.</summary>
    public IEnumerable<KeyValuePair<string, byte[]>> Saves =>
        Files.Where(file => file.Key.EndsWith(".txt", StringComparison.Ordinal) && !file.Key.StartsWith("EncryptData", StringComparison.Ordinal) && file.Key != Cache);

    /// <summary>Starts the game again on the played files alone, each as <paramref name="planted"/> makes it, and gives the errors said.</summary>
    public IReadOnlyList<string> RestartOn(GameSession game, Func<string, byte[], byte[]> planted) => game.ErrorsOf(() => game.Restart(whileClosed: () =>
    {
        Directory.GetFiles(game.DataFolder).Where(path => Path.GetFileName(path) != ".lock").ToList().ForEach(File.Delete);
        Files.ToList().ForEach(file => File.WriteAllBytes(Path.Combine(game.DataFolder, file.Key), planted(file.Key, file.Value)));
    }));

    public static void Plant(string name, string json)
    {
        if (name == Cache)
        {
            SaveAndLoadData.SaveJson(GameManager.CacheGameplaySavePath, json);
            return;
        }

        var bytes = name.EndsWith(".json") ? Encoding.UTF8.GetBytes(json) : EncryptUtil.Instance.EncryptStringToBytes_Aes(json);
        FileStore.Write(FileStore.PathOf(name), bytes);
    }

    private static string Decrypt(KeyValuePair<string, byte[]> file) =>
        file.Key == Cache ? SaveAndLoadData.ReadJson(GameManager.CacheGameplaySavePath)
        : file.Key.EndsWith(".json") ? Encoding.UTF8.GetString(file.Value)
        : EncryptUtil.Instance.DecryptStringFromBytes_Aes(file.Value);
}
