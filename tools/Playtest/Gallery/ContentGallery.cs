/*
 * The exhibits are drawn up from the content found when they are listed, so a new art file or rig
 * gets its pages without a change here. All of them start bare, without the game's services, and
 * pin their specimens to a Board. A rig takes a longer way: PagesOfRig describes its poses and
 * cuts them into pages, and ShowRig builds a page's rigs, has Extent measure them together and
 * then pins those same rigs.
 */
namespace Drevanth.Playtest.Gallery;

/// <summary>The raw material: every art file's pictures, every rig's animations and skins, and the kinds of particle motion.</summary>
internal sealed class ContentGallery : IGallery
{
    private const int Moments = 4;
    /// <summary>
    /// Seven rows of four, so a page breaks between animations and never within one.
    /// </summary>
    private const int PosesPerPage = 7 * Moments;

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Picture.All().Select(art => Exhibit.Bare($"art/{art.File}", _ => ShowPictures(art.Pictures))),
        .. Content.List("rigs", ".json").SelectMany(PagesOfRig),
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

    private static IEnumerable<Exhibit> PagesOfRig(string name)
    {
        var data = RigData.Get(name);
        // The moments lie in the middle of four equal parts, at 0.125, 0.375, 0.625 and 0.875, so
        // neither end of an animation is shown.
        var moments = data.AnimationNames.SelectMany(
            _ => Enumerable.Range(0, Moments), (animation, moment) => new Pose(animation, (moment + 0.5f) / Moments, Skin: null));
        // The null appended stands for the rig without a skin, and is captioned "none".
        var skins = data.SkinNames.Append(null).Select(skin => new Pose(Animation: null, 0, skin));
        // Ten animations and two skins make 40 + 3 = 43 poses: 28 on the first page, which keeps
        // the plain name, and 15 on the next, which ends in -2.
        return moments.Concat(skins).Chunk(PosesPerPage)
            .Select((page, index) => Exhibit.Bare(index == 0 ? $"rigs/{name}" : $"rigs/{name}-{index + 1}", game => ShowRig(game, name, page)));
    }

    private static void ShowRig(GameSession game, string name, Pose[] poses)
    {
        // Speed 0 holds each rig at the moment it is set to. The list is needed because a lazy
        // query would build new rigs for every pass over it.
        var rigs = poses.Select(pose => new Rig(name, pose.Animation) { Skin = pose.Skin, Speed = 0 }).ToList();
        foreach (var (pose, rig) in poses.Zip(rigs))
        {
            rig.Seek(pose.Fraction);
        }

        // One extent for the whole page, so that all its poses are drawn at the same scale.
        var bounds = Extent(game, rigs);
        var board = Stage.Add(new Board(Moments, (poses.Length + Moments - 1) / Moments));
        foreach (var (pose, rig) in poses.Zip(rigs))
        {
            board.Pin(pose.Animation ?? $"skin: {pose.Skin ?? "none"}", rig, bounds);
        }
    }

    // A rig has no size of its own, so it is read off what all its poses draw, from far enough that nothing is culled.
    private static Rect Extent(GameSession game, List<Rig> poses)
    {
        var camera = Stage.Add(new Camera { Size = 50 });
        poses.ForEach(pose => camera.Add(pose));
        var list = game.Draw();
        // Starts from a box of 2 by 2 about the centre, so the extent has a size even where the
        // poses draw nothing.
        Vector2 min = Screen.Center - Vector2.One, max = Screen.Center + Vector2.One;
        for (var i = 0; i < list.Count; i++)
        {
            var quad = list[i];
            // Half the box around a turned quad: sides of (30, 40) and (-40, 30) reach 35 each way
            // from its centre.
            var (center, reach) = (quad.Corner + (quad.Across + quad.Up) / 2, (Vector2.Abs(quad.Across) + Vector2.Abs(quad.Up)) / 2);
            (min, max) = (Vector2.Min(min, center - reach), Vector2.Max(max, center + reach));
        }

        // The quads are measured on the screen, so the view is undone first and world units are
        // then turned into the picture units that Pin takes.
        Matrix3x2.Invert(camera.View, out var toWorld);
        return Rect.Between(min, max).Transformed(toWorld * Matrix3x2.CreateScale(Picture.UnitsPerWorldUnit));
    }

    private static void ShowParticles()
    {
        var spark = new ParticleStyle("ui/light/sparkle") { Rate = 50, Size = 44, Speed = 220, Color = Color.Hex(0xffe36b) };
        (string Caption, ParticleStyle Style)[] styles =
        [
            ("burst", spark with { Rate = 0, Burst = 60, Life = 1.5f, Speed = 420, Drag = 2, Spin = 200 }),
            ("fountain", spark with { Direction = 90, Spread = 50, Speed = 520, Gravity = new(0, -1100), Color = Color.Hex(0x6cc8ff) }),
            ("ring", spark with { Rate = 200, Speed = 0, Radius = 190, RadiusThickness = 0.1f, Color = Color.Hex(0xa6f04f) }),
            ("glow", spark with { Direction = 90, Spread = 40, Size = 110, Growth = 0.2f, Color = Color.Hex(0xf0621f), EndColor = Color.Hex(0xd62c4a, 0), Glow = true }),
        ];
        var board = Stage.Add(Board.For(styles.Length));
        foreach (var (caption, style) in styles)
        {
            // A fixed square for every style keeps them all at one scale.
            board.Pin(caption, new Particles(style), Rect.Around(default, new Vector2(520)));
        }
    }

    private sealed record Pose(string? Animation, float Fraction, string? Skin);
}
