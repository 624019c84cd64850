namespace Drevanth.Platform.Animation;

/// <summary>A cut-out figure from content/rigs, in the world or on a canvas. The pose is worked out only when it is drawn.</summary>
public class Rig : Node, ITinted
{
    private readonly string name;
    private readonly Track[] tracks = [new(), new()];
    private readonly Pose[] poses;
    private readonly Matrix3x2?[] placements;
    private Dictionary<int, Picture?>? skinPictures;
    private (int Bone, Vector2 Direction)? aim;

    public Rig(string name, string? loop = null)
    {
        (this.name, Data) = (name, RigData.Get(name));
        (poses, placements) = (new Pose[Data.Bones.Length], new Matrix3x2?[Data.Bones.Length]);
        if (loop is not null)
        {
            Play(loop, loop: true);
        }
    }

    /// <summary>Raised with the animation's name when it ends, and at the end of every loop.</summary>
    public event Action<string>? Completed;

    public RigData Data { get; }

    public Color Color { get; set; } = Color.White;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public string? Skin
    {
        get;
        set => (field, skinPictures) = (value, value is null ? null : Lookup(Data.Skins, value));
    }

    public string? Playing(int track = 0) => tracks[track].Clip?.Name;

    public float Duration(string animation) => Lookup(Data.Clips, animation)?.Seconds ?? 0;

    /// <summary>Starts an animation and drops those queued. One that does not loop holds its last pose. Track 1 overrides track 0.</summary>
    public Rig Play(string animation, bool loop = false, int track = 0)
    {
        tracks[track].Queued.Clear();
        tracks[track].Begin(Lookup(Data.Clips, animation), loop);
        return this;
    }

    /// <summary>Plays an animation when the track's current one next completes.</summary>
    public Rig Queue(string animation, bool loop = false, int track = 0)
    {
        if (tracks[track].IsOver)
        {
            return Play(animation, loop, track);
        }

        tracks[track].Queued.Enqueue((Lookup(Data.Clips, animation), loop));
        return this;
    }

    /// <summary>Jumps to a fraction of the current animation.</summary>
    public void Seek(float fraction, int track = 0) => tracks[track].Time = fraction * tracks[track].Clip?.Seconds ?? 0;

    /// <summary>Keeps a bone's x axis along a world direction, however the figure is flipped or animated. Null lets it go.</summary>
    public void Aim(string bone, Vector2? direction) => aim = direction is { } along ? (Data.IndexOf(bone), along) : null;

    protected override void OnAnimate()
    {
        var delta = (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        foreach (var track in tracks)
        {
            if (track.Advance(delta) is { } completed)
            {
                Completed?.Invoke(completed.Name);
            }
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        SetPose();
        var root = Matrix3x2.CreateScale(state.Unit) * state.Transform;
        for (var bone = 0; bone < poses.Length; bone++)
        {
            if (poses[bone].Picture is { } picture)
            {
                var placed = state with { Transform = Placement(bone, root), Opacity = state.Opacity * Alpha(bone), Unit = 1 };
                list.Add(picture, placed, Color, Data.Bones[bone].Glow);
            }
        }
    }

    private void SetPose()
    {
        Array.Clear(placements);
        for (var bone = 0; bone < poses.Length; bone++)
        {
            poses[bone] = Data.Bones[bone].Rest;
            if (skinPictures is not null && skinPictures.TryGetValue(bone, out var picture))
            {
                poses[bone].Picture = picture;
            }
        }

        foreach (var track in tracks)
        {
            foreach (var curve in track.Clip?.Curves ?? [])
            {
                curve.Apply(track.Fraction, Data.Bones[curve.Bone].Rest, ref poses[curve.Bone]);
            }
        }
    }

    private Matrix3x2 Placement(int bone, in Matrix3x2 root)
    {
        if (placements[bone] is { } known)
        {
            return known;
        }

        var parent = Data.Bones[bone].Parent is var index and >= 0 ? Placement(index, root) : root;
        var pose = poses[bone];
        if (aim?.Bone == bone && Matrix3x2.Invert(parent, out var inverse))
        {
            pose.Rotation = Vector2.TransformNormal(aim.Value.Direction, inverse).Degrees;
        }

        return placements[bone] ??= Maths.Placement(pose.Position, pose.Rotation, pose.Scale) * parent;
    }

    private float Alpha(int bone) => bone < 0 ? 1 : poses[bone].Alpha * Alpha(Data.Bones[bone].Parent);

    private T? Lookup<T>(Dictionary<string, T> entries, string key) where T : class
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            Log.Error($"Rig \"{name}\" has nothing called \"{key}\".");
        }

        return entry;
    }

    private sealed class Track
    {
        private bool loops;

        public Queue<(Clip? Clip, bool Loop)> Queued { get; } = new();

        public Clip? Clip { get; private set; }

        public float Time { get; set; }

        public bool IsOver { get; private set; } = true;

        public float Fraction => Clip is { Seconds: > 0 } ? Math.Min(1, Time / Clip.Seconds) : 1;

        public void Begin(Clip? clip, bool loop) => (Clip, loops, Time, IsOver) = (clip, loop, 0, clip is null);

        /// <summary>Gives the clip that completed in this step, if one did.</summary>
        public Clip? Advance(float delta)
        {
            if (IsOver || delta == 0 || (Time += delta) + Platform.Time.Tolerance < Clip!.Seconds)
            {
                return null;
            }

            var completed = Clip;
            if (Queued.TryDequeue(out var next))
            {
                Begin(next.Clip, next.Loop);
            }
            else if (loops)
            {
                Time = Math.Max(0, Time - Clip.Seconds);
            }
            else
            {
                IsOver = true;
            }

            return completed;
        }
    }
}
