using System.Reflection;
using System.Security.Cryptography;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>JSON text under the one key that is built into the game: the run cache and the shipped resources.</summary>
public static class SaveAndLoadData
{
    private static readonly string Key = BuildSetting("ResourceKey");
    private static readonly string IV = BuildSetting("ResourceIV");

    public static bool CheckIfFileExist(string dataName) => FileStore.Exists(Utils.GetFullPath(dataName));

    public static void SaveJson(string dataName, string jsonData) => FileStore.WriteInBackground(Utils.GetFullPath(dataName), Encrypt(jsonData));

    /// <summary>The saved text, or "" if there is none that can be read.</summary>
    public static string ReadJson(string dataName)
    {
        if (FileStore.TryLoad(Utils.GetFullPath(dataName), Decrypt, out var json))
        {
            return json;
        }

        Log.Info("File not exist");
        return "";
    }

    /// <summary>The text of a resource such as "LevelData/Level_Gold", or "" if there is none that can be read.</summary>
    public static string LoadDataFromResource(string filePath)
    {
        try
        {
            return Decrypt(FileStore.Read(ContentPath($"/resources/{filePath}")));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            Log.Error($"{filePath} NOT EXIST: {e.Message}");
            return "";
        }
    }

    /// <summary>Writes below the content folder, for example to "/resources/LevelData/Level_Gold".</summary>
    /// <exception cref="ArgumentException">The path leads out of the content folder.</exception>
    public static void SaveDataToResource(string filePath, string jsonData) => FileStore.WriteInBackground(ContentPath(filePath), Encrypt(jsonData));

    private static string ContentPath(string filePath)
    {
        var path = Path.GetFullPath(Path.Join(Content.Folder, filePath + ".txt"));
        return path.StartsWith(Content.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{filePath}\" is outside the content folder.", nameof(filePath));
    }

    private static byte[] Encrypt(string json) => EncryptUtil.EncryptStringToBytes_Aes(json, Key, IV);

    private static string Decrypt(byte[] bytes) => EncryptUtil.DecryptStringFromBytes_Aes(bytes, Key, IV);

    private static string BuildSetting(string name) =>
        typeof(SaveAndLoadData).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value!;
}
