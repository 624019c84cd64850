using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>Encrypts save files with AES-256 (CBC, PKCS7) under a key that each installation makes for itself.</summary>
public sealed class EncryptUtil : AppService<EncryptUtil>
{
    private const int KeyBytes = 32;
    private const int IVBytes = 16;
    private const int BlockBytes = 16;
    private const int FillerIndex = 6;
    private const int FillerLength = 3;

    // One sign of a key file's IV line stands for six bits, which reach two bytes of the IV at most: a few more leave room for a sign
    // changed by hand.
    private const int SignsAWrongIVMayChange = 3;

    // What the first block of a save is written in: the game's own member names and numbers, in JSON compact or indented. Noise has
    // no more than a few signs outside it but once in some two million blocks, and opens as a save's text does more seldom still.
    private const string OpeningSigns = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789{}[]\":,._- \n\r\t";

    // How a save's text begins, an object's or a list's, compact or indented.
    private const string FirstSigns = "{[";
    private const string SecondSigns = "\"{\n\r ";

    // Spliced into the key file only so that its lines do not decode at a glance.
    private static readonly string[] RandomBonusString = ["q7R", "Zk2", "m0X", "T4e", "vB9", "3Hs", "Ly5", "d8W", "Nc1"];

    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private Secret secret = null!;
    private bool isKeySaved;

    // The copies whose place a folder took when last looked at: each change is told once.
    private string[] foldersTold = [];

    // The other copy, while both open the saves on disk: they then differ in the IV alone, and only a save read whole tells them apart.
    private (Secret Secret, string Path)? rival;

    private static string KeyPath => Utils.GetFullPath("EncryptData");

    /// <summary>A second copy, since damage to the only one would take every save with it.</summary>
    private static string SparePath => Utils.GetFullPath("EncryptDataSpare");

    public static byte[] EncryptStringToBytes_Aes(string plainText, string keyString, string ivString) =>
        Secret.FromBase64(keyString, ivString).Encrypt(plainText);

    public static string DecryptStringFromBytes_Aes(byte[] cipherText, string keyString, string ivString) =>
        Secret.FromBase64(keyString, ivString).Decrypt(cipherText);

    /// <summary>Whether the bytes decrypt under this key to text of the kind that saves hold, not merely past its padding.</summary>
    public static bool Opens(byte[] cipherText, string keyString, string ivString) => Secret.FromBase64(keyString, ivString).Opens(cipherText);

    /// <summary>The text of a save under this key. Bytes that merely get past its padding are refused as well as those that do not.</summary>
    /// <exception cref="CryptographicException">They do not get past the padding.</exception>
    /// <exception cref="InvalidDataException">They decrypt, but not to the text of a save.</exception>
    public static string DecryptSaveText(byte[] cipherText, string keyString, string ivString) =>
        Secret.FromBase64(keyString, ivString).DecryptSaveText(cipherText);

    public byte[] EncryptStringToBytes_Aes(string plainText) => secret.Encrypt(plainText);

    public string DecryptStringFromBytes_Aes(byte[] cipherText) => secret.Decrypt(cipherText);

    /// <summary>
    /// Reads a save; the first that one copy of the key reads better than the other settles which copy is in use. Under the wrong IV
    /// only the first block differs, and that may still read: a letter of a member's name in another case, say, which the reader
    /// forgives. So a copy whose text is exactly what the game writes for the record read from it beats one that merely reads.
    /// </summary>
    public T Open<T>(byte[] cipherText, Func<string, T> read)
    {
        if (rival is { } pending && (Reads(secret), Reads(pending.Secret)) is var (mine, theirs) && mine != theirs)
        {
            Settle(theirs > mine ? pending.Secret : secret, theirs > mine ? OtherCopy(pending.Path) : pending.Path);
        }

        return read(secret.Decrypt(cipherText));

        Reading Reads(Secret candidate)
        {
            string text;
            T record;
            try
            {
                text = candidate.Decrypt(cipherText);
                record = read(text);
            }
            catch (Exception)
            {
                // Any fault of reading, as the caller would meet it.
                return Reading.Fails;
            }

            return IsWrittenAs(record, text) ? Reading.Exact : Reading.Forgiven;
        }
    }

    /// <summary>
    /// Whether the key file is on disk, written again if it is not there (after a failed write, or with the data folder deleted
    /// under the running game), and its spare with it.
    /// </summary>
    public bool EnsureKeyIsSaved()
    {
        // A save under either copy decides for it.
        if (rival is { } pending)
        {
            Settle(secret, pending.Path);
        }

        var places = Places();
        isKeySaved = (isKeySaved && FileStore.Exists(places[0])) || SaveKey(places[0]);
        foreach (var place in places.Skip(1).Where(place => isKeySaved && !FileStore.Exists(place)))
        {
            SaveKey(place);
        }

        return isKeySaved;
    }

    protected override void OnRegistered()
    {
        var (key, spare) = (Copy.Read(KeyPath), Copy.Read(SparePath));
        rival = null;
        // Copies that agree are still lost if they do not open the saves: damaged alike, or another installation's.
        secret = key.Secret is { } inUse && inUse.Equals(spare.Secret) && Opened(inUse, Saves()) > 0 ? inUse : Choose(key, spare) ?? GenerateKey();
        isKeySaved = secret.Equals(key.Secret);
        if (rival is null)
        {
            EnsureKeyIsSaved();
        }

        KeepAsideStrangers();
    }

    /// <summary>
    /// Saves of which nothing reads under this key, damaged throughout or another installation's, copied in among this one's: none can be
    /// opened here, and each would otherwise be kept aside with a line of its own, in the cipher's words. Another installation's come in
    /// together; noise that strikes one file alone, or whose blocks repeat as no cipher's do (zeros, say), is damage, and told as such.
    /// </summary>
    private void KeepAsideStrangers()
    {
        // A file of plain text is no save at all, and is left as it is.
        var noise = EachSave().Where(save => !IsWrittenHere(save.Bytes) && !HoldsText(save.Bytes)).ToList();
        List<string> strangers = [.. noise.Where(save => !RepeatsABlock(save.Bytes)).Select(save => save.Path)];
        if (strangers.Count == 1)
        {
            strangers.Clear();
        }

        foreach (var (path, _) in noise.Where(save => !strangers.Contains(save.Path)))
        {
            FileStore.MoveAside(path, "None of it reads under this installation's key: it is damaged throughout.");
        }

        if (strangers.Count == 0)
        {
            return;
        }

        strangers.ForEach(path => FileStore.MoveAside(path, "another key wrote it", isLogged: false));
        var names = string.Join(", ", strangers.Select(Path.GetFileName));
        Log.Warning($"These {strangers.Count} saves were made by another installation of Drevanth, under its key and not this one's, so they cannot be "
            + $"opened here: {names}. They were kept as .bad files, and the rest of the progress plays on. To play on with them, "
            + $"put them back beside the {Path.GetFileName(KeyPath)} that came with them and drop the .bad ending.");

        // Either copy may be the one that wrote the saves while both open them.
        bool IsWrittenHere(byte[] bytes) => secret.Wrote(bytes) || rival?.Secret.Wrote(bytes) == true;
    }

    // Compared as JSON, since a save of another version may space or order its text otherwise.
    private static bool IsWrittenAs<T>(T record, string text)
    {
        try
        {
            return JToken.DeepEquals(JToken.Parse(RecordJson.Write(record)), JToken.Parse(text));
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Where the copies of the key can be kept, the first being the one that must be. A folder in a copy's place leaves the key to
    /// the other, said once; with both taken, the key file is still tried, so that the disk's refusal reaches the player.
    /// </summary>
    private string[] Places()
    {
        string[] copies = [KeyPath, SparePath];
        string[] folders = [.. copies.Where(Directory.Exists)];
        if (!folders.SequenceEqual(foldersTold))
        {
            foldersTold = folders;
            TellOfFolders(folders);
        }

        return folders.Length < copies.Length ? [.. copies.Except(folders)] : [KeyPath];
    }

    private static void TellOfFolders(string[] folders)
    {
        var (key, spare) = (Path.GetFileName(KeyPath), Path.GetFileName(SparePath));
        switch (folders)
        {
            case [var only] when only == KeyPath:
                Log.Warning($"{key} is a folder, where the key to the saves belongs, so the key is kept in {spare} alone. Move the folder away to have both copies again.");
                break;
            case [_]:
                Log.Warning($"{spare} is a folder, where the spare of the key to the saves belongs, so the key has no spare. Move the folder away to have one again.");
                break;
            case [_, _]:
                Log.Warning($"{key} and {spare} are folders, where the key to the saves belongs, so no later start could open what is saved now. Move them away to save progress again.");
                break;
        }
    }

    private static string OtherCopy(string path) => path == KeyPath ? SparePath : KeyPath;

    private static string OtherName(string path) => path == KeyPath ? "its spare" : "the key file";

    private void Settle(Secret inUse, string loser)
    {
        (secret, rival) = (inUse, null);
        FileStore.MoveAside(loser, $"it is not the key that opens the saves; {OtherName(loser)} is.");
        EnsureKeyIsSaved();
    }

    /// <summary>
    /// When the two copies are not one key, the one that opens the saves on disk: either may be the damaged one, and the other
    /// is kept aside. Null when there are no saves and no usable copy, or when no copy opens any save.
    /// </summary>
    private Secret? Choose(Copy key, Copy spare)
    {
        Secret[] candidates = [.. new[] { key.Secret, spare.Secret }.OfType<Secret>().Distinct()];
        var saves = Saves();
        var opened = candidates.Select(candidate => Opened(candidate, saves)).ToList();
        if (opened is [> 0 and var first, var second] && first == second)
        {
            rival = (candidates[1], spare.Path);
            return candidates[0];
        }

        var chosen = candidates.Length > 0 && (saves.Count == 0 || opened.Max() > 0) ? candidates[opened.IndexOf(opened.Max())] : null;
        if (chosen is null && saves.Count > 0)
        {
            LoseKey(key, spare, saves);
            return null;
        }

        foreach (var copy in new[] { key, spare }.Where(copy => copy.Exists && copy.Secret?.Equals(chosen) != true))
        {
            FileStore.MoveAside(copy.Path, chosen is null ? $"{copy.Fault}; a new key is made, as there are no saves yet."
                : copy.Secret is null ? $"{copy.Fault}; {OtherName(copy.Path)} is used in its place."
                : $"it is not the key that opens the saves; {OtherName(copy.Path)} is.");
        }

        return chosen;
    }

    // Each save that no copy opens would otherwise be kept aside with a line of its own, all for one cause. The line names what was
    // kept: a copy that is missing, or a folder in its place, stays where it is.
    private static void LoseKey(Copy key, Copy spare, List<(string Path, byte[] Bytes)> saves)
    {
        string[] copies = [.. new[] { key, spare }.Where(copy => copy.Exists).Select(copy => copy.Path)];
        foreach (var path in copies.Concat(saves.Select(save => save.Path)))
        {
            FileStore.MoveAside(path, "the key is lost", isLogged: false);
        }

        var name = Path.GetFileName(KeyPath);
        var kept = copies switch
        {
            [] => $"The {saves.Count} saves were",
            [var only] => $"The {saves.Count} saves and {Path.GetFileName(only)} were",
            _ => $"The {saves.Count} saves and the key files were",
        };
        Log.Error($"The key to the saves is lost ({name}: {key.Fault ?? "it opens none of them"}; its spare: {spare.Fault ?? "it opens none of them"}), "
            + $"so the game starts anew. {kept} kept as .bad files: to play on with them, put back a copy of {name} and drop their .bad endings.");
    }

    /// <summary>
    /// The files in the data folder that no key but this installation's can have written. One that cannot be read, or whose length
    /// no encryption gives (damage, not another key), is left to the feature that reads it.
    /// </summary>
    private static List<(string Path, byte[] Bytes)> Saves() => [.. EachSave()];

    /// <summary>
    /// How many of the saves the key opens, or 1 when there are none; 0 when it leaves as many changed at their start as it opens.
    /// A wrong IV changes the first block of every save alike, and though a save here or there still reads, a level lower say, most
    /// do not. Damage changes one save alone, and now and then into a block just as a wrong IV would leave it; so does an older
    /// version's save, which names a member since renamed. Neither comes to as many as the saves that open, so neither costs the key.
    /// </summary>
    private static int Opened(Secret candidate, List<(string Path, byte[] Bytes)> saves)
    {
        var readings = saves.Select(save => candidate.Reads(save.Bytes)).ToList();
        var (opened, changed) = (readings.Count(reading => reading == SaveReading.Opens), readings.Count(reading => reading == SaveReading.ChangedAtItsStart));
        return saves.Count == 0 ? 1 : changed >= opened ? 0 : opened;
    }

    private static IEnumerable<(string Path, byte[] Bytes)> EachSave()
    {
        string[] keys = [KeyPath, SparePath];
        string[] names = Directory.Exists(FileStore.Folder) ? Directory.GetFiles(FileStore.Folder, "*.txt") : [];
        return names.Where(path => !keys.Contains(path)).Order(StringComparer.Ordinal).Select(path => (Path: path, Bytes: TryRead(path)))
            .Where(save => save.Bytes is { Length: > 0 } bytes && bytes.Length % BlockBytes == 0 && !SaveAndLoadData.Opens(bytes))
            .Select(save => (save.Path, save.Bytes!));

        static byte[]? TryRead(string path)
        {
            try
            {
                return FileStore.Read(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    // Whether a block of the bytes is all plain text, as no block of noise is but once in some five million.
    private static bool HoldsText(byte[] bytes) => bytes.Chunk(BlockBytes).Any(block => block.All(IsText));

    private static bool IsText(byte value) => value is (>= 0x20 and < 0x7F) or (byte)'\t' or (byte)'\n' or (byte)'\r';

    // Under one key and IV no two blocks of cipher text are alike but by a chance that never comes.
    private static bool RepeatsABlock(byte[] bytes) => bytes.Chunk(BlockBytes).Select(Convert.ToHexString).Distinct().Count() < bytes.Length / BlockBytes;

    private static Secret GenerateKey() => new(RandomNumberGenerator.GetBytes(KeyBytes), RandomNumberGenerator.GetBytes(IVBytes));

    private bool SaveKey(string path) => FileStore.Write(path, Encoding.UTF8.GetBytes($"\uFEFF{Disguise(secret.Key)}\n{Disguise(secret.IV)}\n"));

    private static string Disguise(byte[] bytes) =>
        Convert.ToBase64String(bytes).Insert(FillerIndex, RandomBonusString[RandomNumberGenerator.GetInt32(RandomBonusString.Length)]);

    private static string ReadUtf8(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>What one copy of the key makes of a save.</summary>
    private enum SaveReading
    {
        /// <summary>Neither: damaged past its first block, or another key's.</summary>
        Unknown,

        /// <summary>It begins as a save of the game does.</summary>
        Opens,

        /// <summary>
        /// All but its first block reads as this key's, and that block is as a wrong IV leaves one: text with a few signs changed, or
        /// text that names what the game's saves do not.
        /// </summary>
        ChangedAtItsStart,
    }

    /// <summary>How well a save reads under one copy of the key, worst first.</summary>
    private enum Reading
    {
        Fails,
        Forgiven,
        Exact,
    }

    /// <summary>One copy of the key file: its key, or what keeps it from being one.</summary>
    private sealed record Copy(string Path, bool Exists, Secret? Secret, string? Fault)
    {
        public static Copy Read(string path)
        {
            if (!FileStore.Exists(path))
            {
                return new(path, false, null, Directory.Exists(path) ? "it is a folder" : "it is missing");
            }

            try
            {
                var (secret, fault) = Parse(ReadUtf8(FileStore.Read(path)));
                return new(path, true, secret, fault);
            }
            catch (FileTooLargeException)
            {
                return new(path, true, null, "it is far larger than a key");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new(path, true, null, "it cannot be read");
            }
        }

        private static (Secret? Secret, string? Fault) Parse(string text)
        {
            var lines = text.ReplaceLineEndings("\n").Split('\n');
            if (text.Trim().Length == 0)
            {
                return (null, "it is empty");
            }

            if (lines.Length < 2 || lines[..2].Any(line => line.Length <= FillerIndex + FillerLength))
            {
                return (null, "it does not hold the two lines of a key");
            }

            try
            {
                return (Secret.FromBase64(lines[0].Remove(FillerIndex, FillerLength), lines[1].Remove(FillerIndex, FillerLength)), null);
            }
            catch (FormatException)
            {
                return (null, "its lines are not a key and an IV in Base64");
            }
        }
    }

    private sealed record Secret(byte[] Key, byte[] IV)
    {
        public static Secret FromBase64(string key, string iv)
        {
            var secret = new Secret(Convert.FromBase64String(key), Convert.FromBase64String(iv));
            return secret is { Key.Length: KeyBytes, IV.Length: IVBytes } ? secret : throw new FormatException("Wrong key or IV length.");
        }

        public bool Equals(Secret? other) => other is not null && Key.SequenceEqual(other.Key) && IV.SequenceEqual(other.IV);

        public override int GetHashCode() => BitConverter.ToInt32(Key);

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

        /// <summary>Whether this key turns the file into text of the kind that saves hold. A wrong key rarely gets past the padding, and never past both.</summary>
        public bool Opens(byte[] cipherText)
        {
            try
            {
                _ = DecryptSaveText(cipherText);
                return true;
            }
            catch (Exception error) when (error is CryptographicException or ArgumentException or InvalidDataException)
            {
                return false;
            }
        }

        /// <summary>
        /// What this key makes of the file. Under a wrong IV only the first block is garbled, and most often into text that still
        /// parses: a letter of a member's name turned into another. Past it, the save reads as it was written.
        /// </summary>
        public SaveReading Reads(byte[] cipherText)
        {
            try
            {
                return SavedKinds.BeginsAsSave(DecryptSaveText(cipherText)) ? SaveReading.Opens : ChangedOrNot();
            }
            catch (Exception error) when (error is CryptographicException or ArgumentException or InvalidDataException)
            {
                return ChangedOrNot();
            }

            // A save damaged in its first block of cipher text has noise there, where a wrong IV leaves text with a few signs changed;
            // one damaged further on, or another key's, has noise after it too.
            SaveReading ChangedOrNot()
            {
                byte[] plain;
                try
                {
                    using var aes = NewCipher();
                    plain = aes.DecryptCbc(cipherText, IV);
                }
                catch (CryptographicException)
                {
                    return SaveReading.Unknown;
                }

                var (first, rest) = (plain[..Math.Min(BlockBytes, plain.Length)], plain[Math.Min(BlockBytes, plain.Length)..]);
                if (rest.Length == 0 || !rest.All(value => IsText(value) || value >= 0x80))
                {
                    return SaveReading.Unknown;
                }

                var changed = first.Count(value => !OpeningSigns.Contains((char)value));
                return first.All(IsText) || (changed <= SignsAWrongIVMayChange && OpensAsASave(first)) ? SaveReading.ChangedAtItsStart : SaveReading.Unknown;
            }

            // A wrong IV leaves every sign that it does not change as it was written, so the block still opens as a save's text does
            // wherever it holds text. Noise in a damaged block that happens to be nearly text seldom does.
            static bool OpensAsASave(byte[] first) =>
                first.Length >= 2 && (!IsText(first[0]) || FirstSigns.Contains((char)first[0])) && (!IsText(first[1]) || SecondSigns.Contains((char)first[1]));
        }

        /// <summary>Whether this key may have written the file, damaged or not: some block of it decrypts to plain text, where another key's is noise.</summary>
        public bool Wrote(byte[] cipherText)
        {
            using var aes = NewCipher();
            var plain = aes.DecryptCbc(cipherText, IV, PaddingMode.None);
            var padding = plain[^1];
            var end = padding is > 0 and <= BlockBytes && plain.AsSpan(plain.Length - padding).IndexOfAnyExcept(padding) < 0 ? plain.Length - padding : plain.Length;
            return HoldsText(plain[..end]);
        }

        public string DecryptSaveText(byte[] cipherText)
        {
            using var aes = NewCipher();
            var plain = aes.DecryptCbc(cipherText, IV);
            try
            {
                var text = StrictUtf8.GetString(plain).TrimStart('\uFEFF');
                _ = JToken.Parse(text);
                return text;
            }
            catch (Exception error) when (error is DecoderFallbackException or Newtonsoft.Json.JsonException)
            {
                throw new InvalidDataException("It decrypts, but not to the text of a save.", error);
            }
        }

        private Aes NewCipher()
        {
            var aes = Aes.Create();
            aes.Key = Key;
            return aes;
        }
    }
}
