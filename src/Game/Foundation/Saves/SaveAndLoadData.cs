using System.Reflection;
using System.Security.Cryptography;
using Drevanth.Game.DevTools.Sheets;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>JSON text under the one key that is built into the game: the run cache and the shipped resources.</summary>
public static class SaveAndLoadData
{
    private static readonly string Key = BuildSetting("ResourceKey");
    private static readonly string IV = BuildSetting("ResourceIV");

    public static bool CheckIfFileExist(string dataName) => FileStore.Exists(Utils.GetFullPath(dataName));

    public static void SaveJson(string dataName, string jsonData) => FileStore.WriteInBackground(Utils.GetFullPath(dataName), Encrypt(jsonData));

    /// <summary>The saved text, or "" if there is none that can be read as a save.</summary>
    public static string ReadJson(string dataName) => Read(dataName, json => json) ?? "";

    /// <summary>The saved text, parsed; null if there is none. A file on which <paramref name="parse"/> throws is moved aside.</summary>
    public static T? Read<T>(string dataName, Func<string, T> parse) where T : class
    {
        if (FileStore.TryLoad(Utils.GetFullPath(dataName), bytes => parse(EncryptUtil.DecryptSaveText(bytes, Key, IV)), out var saved))
        {
            return saved;
        }

        Log.Info("File not exist");
        return null;
    }

    /// <summary>
    /// Whether the bytes were encrypted under this key, as the run cache is. A save under the installation's key gets past this
    /// key's padding once in some 256 files, so that alone would take it for the cache.
    /// </summary>
    public static bool Opens(byte[] bytes) => EncryptUtil.Opens(bytes, Key, IV);

    /// <summary>The text of a resource such as "LevelData/Level_Gold": its import while that is current, else made from its sheet; "" if it cannot be had.</summary>
    public static string LoadDataFromResource(string filePath)
    {
        try
        {
            // A sheet of a few kilobytes is quicker to convert again than a stored copy is to write: that write waited for the disk in
            // the first frame of a run.
            return ResourceStore.Read(filePath) is { } bytes ? Decrypt(bytes) : ShippedSheets.ToJson(filePath);
        }
        catch (Exception e) when (e is SheetException or IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            Log.Error($"{filePath} NOT EXIST: {e.Message}");
            return "";
        }
    }

    /// <summary>Replaces a resource and says whether that worked. What follows "/Resources/" in the path is the name it is loaded by.</summary>
    /// <exception cref="ArgumentException">The path leads out of the resource folder.</exception>
    public static bool SaveDataToResource(string filePath, string jsonData) => ResourceStore.Write(filePath.Split("/Resources/")[^1], Encrypt(jsonData));

    private static byte[] Encrypt(string json) => EncryptUtil.EncryptStringToBytes_Aes(json, Key, IV);

    private static string Decrypt(byte[] bytes) => EncryptUtil.DecryptStringFromBytes_Aes(bytes, Key, IV);

    private static string BuildSetting(string name) =>
        typeof(SaveAndLoadData).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value!;
}
