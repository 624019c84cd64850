namespace Drevanth.Playtest.Gallery;

/// <summary>The raw material: every art file's pictures, every rig's animations and skins, and the kinds of particle motion.</summary>
internal sealed class ContentGallery : IGallery
{
    private const int Moments = 4;

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Picture.All().Select(art => Exhibit.Bare($"art/{art.File}", _ => ShowPictures(art.Pictures))),
        .. Content.List("rigs", ".json").Select(rig => Exhibit.Bare($"rigs/{rig}", game => ShowRig(game, rig))),
        Exhibit.Bare("particles", _ => ShowParticles(), settle: 40),
    ];

    private static void ShowPictures(IReadOnlyList<Picture> pictures)
    {
        var board = Stage.Add(Board.For(pictures.Count));
        foreach (var picture in pictures)
        {
            board.Pin(Path.GetFileName(picture.Path), new Sprite(picture), picture.Bounds);
        }
    }

    private static void ShowRig(GameSession game, string name)
    {
        var data = RigData.Get(name);
        var poses = new List<(string Caption, Rig Rig)>();
        foreach (var animation in data.AnimationNames)
        {
            for (var moment = 0; moment < Moments; moment++)
            {
                var rig = new Rig(name, animation) { Speed = 0 };
                rig.Seek((moment + 0.5f) / Moments);
                poses.Add(($"{animation} {moment + 1}", rig));
            }
        }

        poses.AddRange(data.SkinNames.Append(null).Select(skin => (skin ?? "at rest", new Rig(name) { Skin = skin })));
        var bounds = Extent(game, poses.Select(pose => pose.Rig));
        var columns = poses.Count > 8 * Moments ? 2 * Moments : Moments;
        var board = Stage.Add(new Board(columns, (poses.Count + columns - 1) / columns));
        poses.ForEach(pose => board.Pin(pose.Caption, pose.Rig, bounds));
    }

    // A rig has no size of its own, so it is read off what all its poses draw, from far enough that nothing is culled.
    private static Rect Extent(GameSession game, IEnumerable<Rig> poses)
    {
        var camera = Stage.Add(new Camera { Size = 50 });
        poses.ToList().ForEach(pose => camera.Add(pose));
        var list = game.Draw();
        Vector2 min = Screen.Center - Vector2.One, max = Screen.Center + Vector2.One;
        for (var i = 0; i < list.Count; i++)
        {
            var quad = list[i];
            var (center, reach) = (quad.Corner + (quad.Across + quad.Up) / 2, (Vector2.Abs(quad.Across) + Vector2.Abs(quad.Up)) / 2);
            (min, max) = (Vector2.Min(min, center - reach), Vector2.Max(max, center + reach));
        }

        Matrix3x2.Invert(camera.View, out var toWorld);
        return Rect.Between(min, max).Transformed(toWorld * Matrix3x2.CreateScale(Picture.UnitsPerWorldUnit));
    }

    private static void ShowParticles()
    {
        var spark = new ParticleStyle("ui/light/sparkle") { Rate = 90, Size = 60, Speed = 220, Color = Color.Hex(0xffe36b) };
        (string Caption, ParticleStyle Style)[] styles =
        [
            ("burst", spark with { Rate = 0, Burst = 60, Life = 1.5f, Speed = 420, Drag = 2, Spin = 200 }),
            ("fountain", spark with { Direction = 90, Spread = 50, Speed = 520, Gravity = new(0, -1100), Color = Color.Hex(0x6cc8ff) }),
            ("ring", spark with { Rate = 200, Speed = 0, Radius = 190, RadiusThickness = 0.1f, Color = Color.Hex(0xa6f04f) }),
            ("glow", spark with { Direction = 90, Spread = 40, Size = 150, Growth = 0.2f, EndColor = Color.Hex(0xd62c4a, 0), Glow = true }),
        ];
        var board = Stage.Add(Board.For(styles.Length));
        foreach (var (caption, style) in styles)
        {
            board.Pin(caption, new Particles(style), Rect.Around(default, new Vector2(520)));
        }
    }
}
