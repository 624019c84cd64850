using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>A feature's save file: one record, as JSON encrypted under this installation's key.</summary>
public sealed class SaveFile<T>(string name, SaveStyle style = SaveStyle.Immediate, Formatting formatting = Formatting.None)
{
    static SaveFile() => SavedKinds.Note(typeof(T));

    public bool Exists => FileStore.Exists(FullPath);

    private string FullPath => Utils.GetFullPath(name);

    /// <summary>
    /// The saved record, or <paramref name="dataDefault"/> on first use. A file that cannot be read, is not exactly a record
    /// of this version, or fails <paramref name="isValid"/> (which may simply throw on missing parts) is moved aside and counts as first use.
    /// </summary>
    public T LoadData(T dataDefault, Predicate<T>? isValid = null)
    {
        if (TryRead(FullPath, RecordJson.ReadSave<T>, isValid, out var data))
        {
            return data;
        }

        if (style == SaveStyle.Immediate)
        {
            SaveData(dataDefault);
        }

        return dataDefault;
    }

    /// <summary>
    /// As <see cref="LoadData"/>, but while only an older version's file exists, converts and saves that. The older file stays,
    /// and is read as leniently as designers' tables, since its record here keeps only what the conversion needs.
    /// </summary>
    public T LoadOrMigrate<TOlder>(string olderName, Func<TOlder, T> migrate, T dataDefault, Predicate<T>? isValid = null)
    {
        if (Exists || !TryRead(Utils.GetFullPath(olderName), json => migrate(RecordJson.Read<TOlder>(json)), isValid, out var data))
        {
            return LoadData(dataDefault, isValid);
        }

        SaveData(data);
        return data;
    }

    public void SaveData(T data)
    {
        // Without its key on disk, no later start could read this save.
        if (!EncryptUtil.Instance.EnsureKeyIsSaved())
        {
            return;
        }

        var bytes = EncryptUtil.Instance.EncryptStringToBytes_Aes(RecordJson.Write(data, formatting));
        if (style == SaveStyle.Immediate)
        {
            FileStore.Write(FullPath, bytes);
        }
        else
        {
            FileStore.WriteInBackground(FullPath, bytes);
        }
    }

    private static bool TryRead(string path, Func<string, T> read, Predicate<T>? isValid, [MaybeNullWhen(false)] out T data)
    {
        var cipher = EncryptUtil.Instance;
        return FileStore.TryLoad(path, Parse, out data);

        T Parse(byte[] bytes)
        {
            return cipher.Open(bytes, text =>
            {
                var record = read(text);
                return isValid is null || isValid(record) ? record : throw new InvalidDataException("Its values are out of range.");
            });
        }
    }
}
