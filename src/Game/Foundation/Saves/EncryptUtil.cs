using System.Security.Cryptography;
using System.Text;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>Encrypts save files with AES-256 (CBC, PKCS7) under a key that each installation makes for itself.</summary>
public sealed class EncryptUtil : AppService<EncryptUtil>
{
    private const int KeyBytes = 32;
    private const int IVBytes = 16;
    private const int FillerIndex = 6;
    private const int FillerLength = 3;

    // Spliced into the key file only so that its lines do not decode at a glance.
    private static readonly string[] RandomBonusString = ["q7R", "Zk2", "m0X", "T4e", "vB9", "3Hs", "Ly5", "d8W", "Nc1"];

    private Secret secret = null!;
    private bool isKeySaved;

    private static string KeyPath => Utils.GetFullPath("EncryptData");

    /// <summary>A second copy, since damage to the only one would take every save with it.</summary>
    private static string SparePath => Utils.GetFullPath("EncryptDataSpare");

    public static byte[] EncryptStringToBytes_Aes(string plainText, string keyString, string ivString) =>
        Secret.FromBase64(keyString, ivString).Encrypt(plainText);

    public static string DecryptStringFromBytes_Aes(byte[] cipherText, string keyString, string ivString) =>
        Secret.FromBase64(keyString, ivString).Decrypt(cipherText);

    public byte[] EncryptStringToBytes_Aes(string plainText) => secret.Encrypt(plainText);

    public string DecryptStringFromBytes_Aes(byte[] cipherText) => secret.Decrypt(cipherText);

    /// <summary>Whether the key file is on disk, after another try if it could not be written before.</summary>
    public bool EnsureKeyIsSaved() => isKeySaved = isKeySaved || SaveKey(KeyPath);

    protected override void OnRegistered()
    {
        isKeySaved = FileStore.TryLoad(KeyPath, GetKey, out var stored);
        var hasSpare = FileStore.TryLoad(SparePath, file => GetSpare(file, stored), out var spare);
        secret = stored ?? spare ?? GenerateKey();
        if (EnsureKeyIsSaved() && !hasSpare)
        {
            SaveKey(SparePath);
        }
    }

    private static Secret GetKey(byte[] file)
    {
        var lines = ReadUtf8(file).ReplaceLineEndings("\n").Split('\n');
        return Secret.FromBase64(lines[0].Remove(FillerIndex, FillerLength), lines[1].Remove(FillerIndex, FillerLength));
    }

    private static Secret GetSpare(byte[] file, Secret? inUse)
    {
        var spare = GetKey(file);
        return inUse is null || (spare.Key.SequenceEqual(inUse.Key) && spare.IV.SequenceEqual(inUse.IV))
            ? spare
            : throw new InvalidDataException("It is not the key in use.");
    }

    private static Secret GenerateKey() => new(RandomNumberGenerator.GetBytes(KeyBytes), RandomNumberGenerator.GetBytes(IVBytes));

    private bool SaveKey(string path) => FileStore.Write(path, Encoding.UTF8.GetBytes($"\uFEFF{Disguise(secret.Key)}\n{Disguise(secret.IV)}\n"));

    private static string Disguise(byte[] bytes) =>
        Convert.ToBase64String(bytes).Insert(FillerIndex, RandomBonusString[RandomNumberGenerator.GetInt32(RandomBonusString.Length)]);

    private static string ReadUtf8(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private sealed record Secret(byte[] Key, byte[] IV)
    {
        public static Secret FromBase64(string key, string iv)
        {
            var secret = new Secret(Convert.FromBase64String(key), Convert.FromBase64String(iv));
            return secret is { Key.Length: KeyBytes, IV.Length: IVBytes } ? secret : throw new FormatException("Wrong key or IV length.");
        }

        public byte[] Encrypt(string plainText)
        {
            ArgumentException.ThrowIfNullOrEmpty(plainText);
            using var aes = NewCipher();
            return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV);
        }

        public string Decrypt(byte[] cipherText)
        {
            if (cipherText is not { Length: > 0 })
            {
                throw new ArgumentException("There is nothing to decrypt.", nameof(cipherText));
            }

            using var aes = NewCipher();
            return ReadUtf8(aes.DecryptCbc(cipherText, IV));
        }

        private Aes NewCipher()
        {
            var aes = Aes.Create();
            aes.Key = Key;
            return aes;
        }
    }
}
