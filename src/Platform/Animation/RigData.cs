/*
 * Loads rig files and turns them into the bones, skins and clips that figures share. Get builds
 * each rig once and keeps it by name. The constructor reads the file with whatever it inherits
 * from its base, then resolves bone names to indexes and picture names to pictures, and flips y
 * and rotation of the rest pose. Curve values are left unflipped, as Curve.Apply does that when it
 * plays them.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Drevanth.Platform.Animation;

/// <summary>A file of content/rigs, turned from the drawing's coordinates (y down, clockwise) into the game's.</summary>
public sealed class RigData
{
    /// <summary>
    /// Concurrent first calls may build a rig twice, but GetOrAdd hands every caller the one that
    /// was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, RigData> Known = new();

    private readonly string art;

    private RigData(string name)
    {
        var file = Read(name);
        // The art folder and BoneNames must be set before the bones, skins and clips, because
        // Piece and IndexOf read them.
        art = file.Art ?? "";
        var bones = file.Bones ?? [];
        BoneNames = [.. bones.Select(bone => bone.Name)];
        // A root gets parent -1. A parent may come later in the list, since its index is found by
        // name.
        Bones = [.. bones.Select(bone => new Bone(
            bone.Parent is null ? -1 : IndexOf(bone.Parent),
            new(bone.At with { Y = -bone.At.Y }, -bone.Rotate, bone.Scale, bone.Alpha, Piece(bone.Picture)),
            bone.Glow))];
        // An empty picture name becomes a null entry, which hides that bone's picture, while a
        // bone left out of the skin keeps its own.
        Skins = file.Skins.ToDictionary(skin => skin.Key, skin => skin.Value.ToDictionary(slot => IndexOf(slot.Key), slot => Piece(slot.Value)));
        Clips = file.Animations.ToDictionary(clip => clip.Key, clip => new Clip(clip.Key, clip.Value.Seconds, [.. Curves(clip.Value)]));
    }

    public IEnumerable<string> AnimationNames => Clips.Keys;

    public IEnumerable<string> SkinNames => Skins.Keys;

    internal string[] BoneNames { get; }

    internal Bone[] Bones { get; }

    internal Dictionary<string, Dictionary<int, Picture?>> Skins { get; }

    internal Dictionary<string, Clip> Clips { get; }

    public static RigData Get(string name) => Known.GetOrAdd(name, static name => new(name));

    internal int IndexOf(string bone) =>
        Array.IndexOf(BoneNames, bone) is var index and >= 0 ? index : throw new InvalidDataException($"The rig of \"{art}\" has no bone \"{bone}\".");

    private static RigFile Read(string name)
    {
        var file = Content.ReadJson<RigFile>($"rigs/{name}.json");
        // The base is read the same way, so bases can chain, and the nearest file's entries win.
        if (file.Base is not null)
        {
            var inherited = Read(file.Base);
            file.Art ??= inherited.Art;
            // Skins are inherited only together with the bones: a skin that names a bone missing
            // here would make IndexOf throw. Animations are inherited regardless, as Curves passes
            // over missing bones.
            if (file.Bones is null)
            {
                file.Bones = inherited.Bones;
                AddMissing(file.Skins, inherited.Skins);
            }

            AddMissing(file.Animations, inherited.Animations);
        }

        return file;
    }

    private static void AddMissing<T>(Dictionary<string, T> own, Dictionary<string, T> inherited)
    {
        foreach (var (key, value) in inherited)
        {
            own.TryAdd(key, value);
        }
    }

    /// <summary>
    /// Keys come in three forms: an object of times and values, sorted because Curve.Apply needs
    /// ascending times; an array spread evenly, so that five values fall at 0, 0.25, 0.5, 0.75 and
    /// 1; or a single value held throughout. Math.Max keeps a one-element array from dividing by
    /// zero.
    /// </summary>
    private static (float Time, JToken Value)[] Keys(JToken keys) => keys is JObject timed
        ? [.. timed.Properties().Select(key => (Time: float.Parse(key.Name, CultureInfo.InvariantCulture), key.Value)).OrderBy(key => key.Time)]
        : keys is JArray even ? [.. even.Select((value, i) => ((float)i / Math.Max(1, even.Count - 1), value))] : [(0, keys)];

    /// <summary>
    /// A leading slash steps out of the rig's art folder: with art "fox", "head" means "fox/head"
    /// but "/shared/eye" means "shared/eye".
    /// </summary>
    private Picture? Piece(string? name) => string.IsNullOrEmpty(name) ? null : Picture.Get(name[0] == '/' ? name[1..] : $"{art}/{name}");

    // An inherited animation may move bones that this rig lacks.
    private IEnumerable<Curve> Curves(ClipFile clip) =>
        from bone in clip.Bones
        where BoneNames.Contains(bone.Key)
        from channel in bone.Value
        let keys = Keys(channel.Value)
        let isPicture = channel.Key == Channel.Picture
        select new Curve(
            IndexOf(bone.Key), channel.Key, !clip.Linear, [.. keys.Select(key => key.Time)],
            isPicture ? [] : [.. keys.Select(key => (float)key.Value)],
            isPicture ? [.. keys.Select(key => Piece((string?)key.Value))] : []);

    private sealed class RigFile
    {
        public string? Art { get; set; }

        public string? Base { get; set; }

        public List<BoneFile>? Bones { get; set; }

        public Dictionary<string, Dictionary<string, string>> Skins { get; set; } = [];

        public Dictionary<string, ClipFile> Animations { get; set; } = [];
    }

    private sealed record BoneFile(string Name, string? Parent, Vector2 At, float Rotate, string? Picture, bool Glow)
    {
        /// <summary>
        /// The initial value stands when a file gives no scale, where zero would make the bone
        /// vanish.
        /// </summary>
        public Vector2 Scale { get; set; } = Vector2.One;

        public float Alpha { get; set; } = 1;
    }

    private sealed record ClipFile(float Seconds, bool Linear)
    {
        public Dictionary<string, Dictionary<Channel, JToken>> Bones { get; set; } = [];
    }
}
