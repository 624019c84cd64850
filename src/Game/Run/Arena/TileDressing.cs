namespace Drevanth.Game.Run.Arena;

/// <summary>
/// The decals of one tile of ground, dealt from the run's seed and the place of the tile in the world. A tile moved on by the wrap is dealt
/// again for its new place, so each stretch of ground keeps its own decals for the whole run and none changes while it is in view.
/// </summary>
public sealed class TileDressing : Node
{
    // A decal leaves twice its own length, up to so many world units, between itself and a copy of itself, in its tile and the next, so
    // that no two read as a row.
    private const float MostGapToACopy = 2.5f;
    private const int Tries = 12;

    // Along a strip a landmark's turns come so many tiles further apart than the least at most, so that they keep no beat.
    private const int TurnsVary = 2;

    private const int NoTurn = int.MaxValue;

    // A thing, as a sheet of paper, a shell or a stump, leaves so many world units between itself and a copy, and up to twice as many the
    // nearer it comes to a landmark's size, from a twentieth of a square unit to a fifth: a run's first view then holds a few of a small
    // one and two at most of one near the hero's size, spread over it rather than heaped where its ground is.
    private const float ThingsApart = 3;
    private const float SmallThing = 0.05f * Picture.UnitsPerWorldUnit * Picture.UnitsPerWorldUnit;
    private const float MidThing = 0.2f * Picture.UnitsPerWorldUnit * Picture.UnitsPerWorldUnit;

    // Turns are drawn from their own stream, apart from any tile's, and so are rests and the stretches of large decals.
    private const int TurnsSalt = 0x5bd1e995;
    private const int RestsSalt = 0x27d4eb2f;
    private const int StretchesSalt = 0x165667b1;

    // A large decal lies once in each stretch of the world, a view and so much more across and along, somewhere in the stretch's first
    // so much of a view: two copies then lie a view apart at least, and never show in one, while their gaps differ by half a view.
    private const float StretchBeyondView = 0.5f;

    // Along a strip a thing that takes no turns rests in one tile of each run of so many of its side, at a place in the run that each run
    // deals: shown in tile after tile in the few places across that a strip has room for, it would stand in a column at a tile's beat.
    // In the other tiles of the run it stands in places across that differ, so that a picture shows once a run at most, and its next
    // copy after the next lies more than a widest view off.
    private const int RestsEvery = 3;

    // Neighbours that come first, across and along, against whose decals a tile leaves out a copy: those next to it. A large decal
    // needs none, since its stretches keep its copies a view apart.
    private readonly (int Across, int Along)[] earlier;

    // On open ground, each large decal by the first of its shares in the list, and the slot of its stretch in a tile by the decal.
    private readonly int[] large, stretchOf;

    // A footprint keeps this far inside its surface, in the picture's units, so that no rounding puts its edge on the next.
    private const float Margin = 2;

    private readonly IReadOnlyList<Picture> decals;
    private readonly IReadOnlyList<string>?[] liesOn;
    private readonly (bool Beneath, bool KeepsLane, bool LiesSquare, bool Large)[] kinds;

    // How far each decal stands from a copy of itself at the least, beyond its own length; a thing strewn as the ground's grain, as a
    // tuft or a pebble, needs no more than that.
    private readonly float[] apart;

    // The decals that are the ground's grain, each as many times as its share.
    private readonly int[] grain;
    private readonly int landmarksApart;

    // On a strip that deals landmarks by turns, each landmark's places across, and whether a decal is one.
    private readonly int[][] landmarkPlaces;
    private readonly bool[] takesTurns;

    // On a strip, the thing that each decal shows, by the first decal in the family that shows it, and each thing's places across.
    private readonly int[] things;
    private readonly int[][] placesOf;

    // Each decal by the first of its shares in the list, and how many of it a tile is dealt at most: one more than its share of the
    // tile, so that no tile heaps up copies of one picture where chance would.
    private readonly int[] pictures, most;

    // The surfaces that decals of the family mark, as an island its beach.
    private readonly Surfaces[] marks;
    private readonly Surfaces? surfaces;
    private readonly Vector2 area, step, view;
    private readonly bool inLanes;
    private readonly bool mirrored;
    private readonly Sprite[] sprites;

    // The decals of places as the seed deals them, and as each tile shows them, less the copies beside a neighbour's; shared by the
    // tiles that are dealt alike.
    private readonly DealtPlaces<Lying?> placed, dealt;

    /// <param name="area">What the decals cover, about the node.</param>
    /// <param name="inLanes">Strips beside a corridor: every decal keeps its own place across the strip, which its picture's pivot gives.</param>
    /// <param name="surfaces">The areas of the tile's picture, which lies under the node: a decal that names some lies wholly on one of them.</param>
    /// <param name="liesOn">The areas that a decal may lie on; anywhere for one that names none.</param>
    /// <param name="step">From this tile to the next that is dealt like it, across and along; nought where it has no such neighbour.</param>
    /// <param name="dealtLike">A tile of the same decals, area and ground, which keeps the places that this one deals and deals those that it needs.</param>
    /// <param name="view">The world that a view shows, across and along: two copies of a large decal never show in one.</param>
    /// <param name="landmarksApart">On the strips beside a corridor, the fewest tiles between two of a side that show one landmark.</param>
    /// <param name="strewn">Whether a decal is the ground's own grain, as a tuft or a pebble, which stands as near its copies as it likes.</param>
    public TileDressing(
        IReadOnlyList<Picture> decals, int count, Vector2 area, bool inLanes = false, bool mirrored = false,
        Surfaces? surfaces = null, Func<Picture, IReadOnlyList<string>?>? liesOn = null, Vector2 step = default, TileDressing? dealtLike = null,
        Vector2 view = default, int landmarksApart = 0, Func<Picture, bool>? strewn = null)
    {
        (this.decals, this.area, this.inLanes, this.mirrored, this.surfaces, this.step, this.view) = (decals, area, inLanes, mirrored, surfaces, step, view);
        this.landmarksApart = landmarksApart;
        this.liesOn = [.. decals.Select(decal => liesOn?.Invoke(decal))];

        // Read from the names once: a tile is dealt again at every wrap. A strip's large things keep to their own rule, by turns.
        kinds = [.. decals.Select(decal => (GroundDecals.LiesBeneath(decal), GroundDecals.KeepsLane(decal), GroundDecals.LiesSquare(decal), !inLanes && GroundDecals.IsLarge(decal)))];
        things = inLanes ? ThingsOf(decals) : [];
        apart = [.. decals.Select((decal, i) => inLanes || kinds[i].Beneath || kinds[i].Large || strewn?.Invoke(decal) != false ? 0 : ThingApart(decal))];
        grain = strewn is null ? [] : [.. Enumerable.Range(0, decals.Count).Where(i => !kinds[i].Beneath && strewn(decals[i]))];
        var family = decals.ToList();
        pictures = [.. family.Select(decal => family.IndexOf(decal))];
        placesOf = [.. things.Select(thing => Enumerable.Range(0, decals.Count).Where(i => things[i] == thing && pictures[i] == i).ToArray())];
        most = [.. pictures.Select(first => (int)MathF.Ceiling((float)count * pictures.Count(picture => picture == first) / decals.Count) + 1)];

        // A thing is a landmark if any of its places is large: its places take turns as one, the smaller with the larger.
        var landmarks = inLanes && landmarksApart > 0 ? things.Where((thing, i) => GroundDecals.IsLarge(decals[i])).ToHashSet() : [];
        landmarkPlaces = [.. Enumerable.Range(0, decals.Count).Where(i => inLanes && landmarks.Contains(things[i])).DistinctBy(i => decals[i]).GroupBy(i => things[i]).Select(places => places.ToArray())];
        takesTurns = [.. Enumerable.Range(0, decals.Count).Select(i => inLanes && landmarks.Contains(things[i]))];
        marks = [.. decals.Select(decal => decal.Surfaces).OfType<Surfaces>().Distinct()];
        sprites = new Sprite[decals.Count == 0 ? 0 : count];
        large = [.. Enumerable.Range(0, decals.Count).Where(i => kinds[i].Large && !kinds[i].Beneath && pictures[i] == i)];
        stretchOf = [.. pictures.Select(first => Array.IndexOf(large, first))];
        earlier = EarlierThan(1, 1);

        // Room for a view of three tiles by three, or five in a column, the tiles around it that the next wrap brings, and the neighbours
        // that each is dealt against.
        var back = earlier.Count(neighbour => !IsApart(neighbour.Across, neighbour.Along));
        var (places, tiles) = ((step.X != 0 ? 1 : 0) + (step.Y != 0 ? 1 : 0)) switch { 2 => (48 + (4 * back), 36), 1 => (10 + (2 * back), 10), _ => (2, 2) };
        (placed, dealt) = dealtLike is null ? (new(places, sprites.Length), new(tiles, sprites.Length)) : (dealtLike.placed, dealtLike.dealt);
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = Add(new Sprite());
        }
    }

    /// <summary>Where a decal lies and what of the ground it covers, about the tile's centre.</summary>
    private readonly record struct Lying(Picture Decal, bool Beneath, bool Large, float Apart, Vector2 At, float Scale, float Rotation, bool FlipX, Vector2 Centre, Vector2 Half)
    {
        // Its sides' directions, worked out once: a footprint is measured against each that is dealt after it.
        private readonly Vector2 across = Axis(Rotation), up = Axis(Rotation + 90);

        /// <summary>Whether two footprints, each a turned rect, share any ground.</summary>
        public bool Overlaps(in Lying other) =>
            !(Separates(this, other, across) || Separates(this, other, up) || Separates(this, other, other.across) || Separates(this, other, other.up));

        /// <summary>Whether it stands too near a copy of itself, which lies so far off: a large one within the view's size of it.</summary>
        public bool IsBeside(in Lying copy, Vector2 offset, Vector2 view) =>
            copy.Decal == Decal && !Beneath
            && ((Large && Vector2.Abs(Centre - copy.Centre - offset) is var apart && apart.X < view.X && apart.Y < view.Y)
                || Vector2.Distance(Centre, copy.Centre + offset) < MathF.Max(Length, copy.Length) + MathF.Max(Apart, MathF.Min(2 * MathF.Max(Length, copy.Length), MostGapToACopy)));

        private float Length => 2 * MathF.Max(Half.X, Half.Y);

        private static Vector2 Axis(float degrees) => MathF.SinCos(degrees * MathF.PI / 180) is var (sin, cos) ? new(cos, sin) : default;

        private static bool Separates(in Lying a, in Lying b, Vector2 axis) =>
            MathF.Abs(Vector2.Dot(b.Centre - a.Centre, axis)) > a.Reach(axis) + b.Reach(axis);

        private float Reach(Vector2 axis) =>
            (Half.X * MathF.Abs(Vector2.Dot(across, axis))) + (Half.Y * MathF.Abs(Vector2.Dot(new(-across.Y, across.X), axis)));
    }

    /// <summary>
    /// How many parts this tile has dealt, for itself or for a tile dealt like it: a place's decals, a tile's left out of its neighbours',
    /// or the surfaces that a decal marks.
    /// </summary>
    public int PartsDealt { get; private set; }

    /// <summary>Shows the decals of the tile's place; what was dealt for it or for its neighbours lately is not dealt again.</summary>
    public void Deal(int seed, int column, int row)
    {
        var all = int.MaxValue;
        var shown = Dealt(seed, column, row, ref all)!;
        for (var i = 0; i < sprites.Length; i++)
        {
            var sprite = sprites[i];
            if (shown[i] is { } lying)
            {
                (sprite.Picture, sprite.Position, sprite.Rotation, sprite.FlipX) = (lying.Decal, lying.At, lying.Rotation, lying.FlipX);
                sprite.Size = lying.Decal.Size / Picture.UnitsPerWorldUnit * lying.Scale;
            }
            else
            {
                sprite.Picture = null;
            }
        }
    }

    /// <summary>
    /// Deals ahead, for this tile and those dealt like it, what a wrap of one tile from this place in any way would show, in no more
    /// than so many parts. What it leaves is dealt on a later call, or when it is shown.
    /// </summary>
    public void DealAhead(int seed, int column, int row, ref int parts)
    {
        // What a decal marks is first looked at when something is dealt over it, which may be long after the map was strewn.
        foreach (var marked in marks)
        {
            if (parts > 0 && marked.Prepare())
            {
                (parts, PartsDealt) = (parts - 1, PartsDealt + 1);
            }
        }

        for (var across = step.X == 0 ? 0 : -1; across <= (step.X == 0 ? 0 : 1) && parts > 0; across++)
        {
            for (var along = step.Y == 0 ? 0 : -1; along <= (step.Y == 0 ? 0 : 1) && parts > 0; along++)
            {
                Dealt(seed, column + across, row + along, ref parts);
            }
        }
    }

    // A place's decals as its tile shows them; none if that would deal more parts than are left.
    private Lying?[]? Dealt(int seed, int column, int row, ref int parts)
    {
        if (dealt.Find(seed, column, row) is { } known)
        {
            return known;
        }

        // A neighbour that comes first keeps a copy beside one of ours, which is left out; both are dealt alone, so neither waits on the other.
        if (Placed(seed, column, row, ref parts) is null)
        {
            return null;
        }

        foreach (var (across, along) in earlier)
        {
            if (!IsApart(across, along) && Placed(seed, column + across, row + along, ref parts) is null)
            {
                return null;
            }
        }

        if (parts-- <= 0)
        {
            return null;
        }

        PartsDealt++;
        var mine = dealt.Take(seed, column, row);
        Placed(seed, column, row, ref parts)!.CopyTo(mine, 0);
        foreach (var (across, along) in earlier)
        {
            if (IsApart(across, along))
            {
                continue;
            }

            var theirs = Placed(seed, column + across, row + along, ref parts)!;
            var offset = new Vector2(across * step.X, along * step.Y);
            for (var i = 0; i < mine.Length; i++)
            {
                foreach (var copy in theirs)
                {
                    if (mine[i] is { } lying && copy is { } other && lying.IsBeside(other, offset, view))
                    {
                        LeaveOut(mine, i);
                    }
                }
            }
        }

        return mine;
    }

    private bool IsApart(int across, int along) => (across != 0 && step.X == 0) || (along != 0 && step.Y == 0);

    // The tiles before this one, row by row along and then across its own row, within so many tiles of it.
    private static (int Across, int Along)[] EarlierThan(int across, int along) =>
        [.. from back in Enumerable.Range(1, along).Reverse() from side in Enumerable.Range(-across, (2 * across) + 1) select (side, -back),
            .. from side in Enumerable.Range(1, across).Reverse() select (-side, 0)];

    private Lying?[]? Placed(int seed, int column, int row, ref int parts)
    {
        if (placed.Find(seed, column, row) is { } known)
        {
            return known;
        }

        if (parts-- <= 0)
        {
            return null;
        }

        PartsDealt++;
        var fresh = placed.Take(seed, column, row);
        Place(seed, column, row, fresh);
        return fresh;
    }

    // Along with what lies on it, where it is an island of its own.
    private static void LeaveOut(Lying?[] mine, int index)
    {
        var left = mine[index]!.Value;
        mine[index] = null;
        for (var i = index + 1; i < mine.Length && left.Decal.Surfaces is not null; i++)
        {
            if (mine[i] is { } lying && lying.Overlaps(left))
            {
                mine[i] = null;
            }
        }
    }

    /// <summary>The tile's decals as the seed deals them, one that finds no room of its own left out.</summary>
    private void Place(int seed, int column, int row, Span<Lying?> placed)
    {
        var draw = new Scatter(seed, column, row);

        // In the family's order, so that what lies beneath in it lies beneath here.
        Span<int> chosen = stackalloc int[placed.Length];
        Span<int> taken = stackalloc int[decals.Count];
        taken.Clear();
        var forced = 0;

        // On a strip, what rests in this tile, or shows in it already, is not dealt here, and its place goes to another: a thing
        // shows once a tile, in the place across that its run deals for the tile, whichever of its places is drawn.
        Span<bool> barred = stackalloc bool[inLanes ? decals.Count : 0];
        Span<int> across = stackalloc int[barred.Length];
        for (var i = 0; i < barred.Length; i++)
        {
            across[i] = i;
            if (things[i] == i && !takesTurns[i])
            {
                var place = PlaceInRun(seed, row, i);
                (barred[i], across[i]) = (place < 0, placesOf[i][Math.Max(place, 0)]);
            }
        }

        // Each large decal whose stretch lies in this tile shows here, within it; no other does.
        Span<Rect> stretches = stackalloc Rect[large.Length];
        for (var i = 0; i < large.Length; i++)
        {
            if (forced < chosen.Length && Stretch(seed, column, row, i) is { } stretch)
            {
                stretches[i] = stretch;
                chosen[forced] = large[i];
                taken[large[i]]++;
                forced++;
            }
        }

        // On a strip, each landmark whose turn this tile is shows here, in one of its places across; no other does.
        foreach (var places in landmarkPlaces)
        {
            if (forced < chosen.Length && HasTurn(seed, row, places[0]))
            {
                chosen[forced] = places[draw.Below(places.Length)];
                taken[pictures[chosen[forced++]]]++;
                barred[things[places[0]]] = true;
            }
        }

        for (var i = forced; i < chosen.Length; i++)
        {
            // A landmark drawn out of its turn, or a thing at its rest or shown already, gives its place to another, so that the tile keeps
            // as many. A large decal drawn here keeps its place for its stretches, as bare as the ground beside one.
            var pick = PlaceOf(draw.Below(decals.Count), across);
            for (var redraws = 0; (IsOff(pick, barred) || taken[pictures[pick]] >= most[pictures[pick]]) && redraws < Tries; redraws++)
            {
                pick = PlaceOf(draw.Below(decals.Count), across);
            }

            if (IsOff(pick, barred) || stretchOf[pick] >= 0)
            {
                chosen[i] = NoTurn;
                continue;
            }

            taken[pictures[pick]]++;
            chosen[i] = pick;
            if (inLanes)
            {
                barred[things[pick]] = true;
            }
        }

        chosen.Sort();
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = null;
            if (chosen[i] == NoTurn)
            {
                continue;
            }

            // A thing that finds no room away from its copies gives its place to the ground's grain, so that the tile keeps as many.
            for (var turn = 0; turn < 2 && placed[i] is null; turn++)
            {
                if (turn > 0)
                {
                    if (apart[chosen[i]] == 0 || grain.Length == 0)
                    {
                        break;
                    }

                    chosen[i] = grain[draw.Below(grain.Length)];
                }

                var decal = decals[chosen[i]];
                var (beneath, keepsLane, liesSquare, large) = kinds[chosen[i]];
                var inLane = inLanes || keepsLane;
                var scale = inLane ? 1 : 0.85f + (0.25f * draw.Unit());
                var loose = !inLane && !liesSquare;
                var flip = mirrored ^ (loose && draw.Unit() < 0.5f);
                var rotation = loose ? (draw.Unit() - 0.5f) * (beneath ? 360 : 40) : 0;
                var footprint = Footprint(decal);
                var half = footprint.Size / 2 * scale / Picture.UnitsPerWorldUnit;
                var pivot = footprint.Center * scale / Picture.UnitsPerWorldUnit * new Vector2(flip ? -1 : 1, 1);
                pivot = Vector2.Transform(pivot, Matrix3x2.CreateRotation(rotation * MathF.PI / 180));
                var reach = Reach(half, rotation);

                // One that keeps its lane stands off its pivot, on its own place across the corridor.
                var room = inLane ? new Vector2(0, MathF.Max(0, area.Y - (2 * reach.Y))) : Vector2.Max(Vector2.Zero, area - (2 * reach));
                var within = Rect.Around(Vector2.Zero, room);

                // A large one lies within its stretch, which is what of the stretch its tile holds.
                if (large && stretchOf[chosen[i]] is >= 0 and var slot && !Within(ref within, stretches[slot], inLane))
                {
                    continue;
                }

                // A strip shows each thing once a tile, in whichever of its places across it is dealt, so that no two stand in a column.
                if (inLanes && ShownAlready(placed[..i], chosen[..i], things[chosen[i]]))
                {
                    continue;
                }

                for (var tries = 0; tries < Tries && placed[i] is null; tries++)
                {
                    var centre = within.Min + (new Vector2(draw.Unit(), draw.Unit()) * within.Size) + (inLane ? pivot : Vector2.Zero);
                    var lying = new Lying(decal, beneath, large, apart[chosen[i]], centre - pivot, scale, rotation, flip, centre, half);
                    if (LiesOnItsGround(placed[..i], chosen[i], lying) && (beneath || !Crowds(placed[..i], lying)))
                    {
                        placed[i] = lying;
                    }
                }
            }
        }
    }

    /// <summary>
    /// On the strips beside a corridor, a landmark shows only at its turn: once in a run of tiles of its side, so that a view of the side
    /// holds one at most. Where in its run a turn falls is dealt for each run, so that the turns keep no beat; the places across of one
    /// thing take turns as one.
    /// </summary>
    private bool HasTurn(int seed, int row, int decal)
    {
        var run = landmarksApart + TurnsVary;
        var block = (int)Math.Floor(row / (double)run);
        var turn = new Scatter(seed ^ TurnsSalt, (things[decal] << 1) | (mirrored ? 1 : 0), block);
        return row - (block * run) == turn.Below(TurnsVary + 1);
    }

    /// <summary>
    /// On the strips beside a corridor, a thing that takes no turns rests in one tile of each run of its side, so that its copies keep
    /// no beat down the strip and a view shows it less often than tile after tile; in the run's other tiles it stands in places across
    /// that differ, where it has more than one. Where in its run it rests, and where it stands in the others, is dealt for each run.
    /// </summary>
    /// <returns>Which of the thing's places it stands in, in this tile; less than nought where it rests.</returns>
    private int PlaceInRun(int seed, int row, int thing)
    {
        var block = (int)Math.Floor(row / (double)RestsEvery);
        var run = new Scatter(seed ^ RestsSalt, (thing << 1) | (mirrored ? 1 : 0), block);
        var (rest, places) = (run.Below(RestsEvery), placesOf[thing].Length);
        var (first, next) = (run.Below(places), places == 1 ? 0 : 1 + run.Below(places - 1));
        var at = row - (block * RestsEvery);

        // The run's first tile that shows it stands in one place, its second in another.
        var shown = at - (at > rest ? 1 : 0);
        return at == rest ? -1 : (first + (shown == 0 ? 0 : next)) % places;
    }

    // On a strip, a thing's place across as its run deals it for the tile, whichever of its places is drawn.
    private int PlaceOf(int decal, ReadOnlySpan<int> across) => across.Length == 0 || takesTurns[decal] ? decal : across[things[decal]];

    private bool ShownAlready(ReadOnlySpan<Lying?> placed, ReadOnlySpan<int> chosen, int thing)
    {
        for (var i = 0; i < placed.Length; i++)
        {
            if (placed[i] is not null && things[chosen[i]] == thing)
            {
                return true;
            }
        }

        return false;
    }

    // Places of one thing differ by a number at the end of their names: "side-hydrant-2" is the hydrant of "side-hydrant" elsewhere.
    private static int[] ThingsOf(IReadOnlyList<Picture> decals)
    {
        var names = decals.Select(decal => decal.Path.TrimEnd("0123456789".ToCharArray()).TrimEnd('-')).ToList();
        return [.. names.Select(name => names.IndexOf(name))];
    }

    private static Rect Footprint(Picture decal) => decal.Footprint ?? decal.Bounds;

    private static float ThingApart(Picture decal) => ThingsApart * (1 + Math.Clamp((GroundDecals.AreaOf(decal) - SmallThing) / (MidThing - SmallThing), 0, 1));

    // A landmark out of its turn, or a thing at its rest or shown already, is not dealt here.
    private bool IsOff(int decal, ReadOnlySpan<bool> barred) => takesTurns[decal] || (barred.Length > 0 && barred[things[decal]]);

    /// <summary>
    /// Where in this tile a large decal may lie, about the tile's centre: the part of its stretch that the tile holds, if the stretch's
    /// own point falls in the tile, so that only one tile deals it. Along a way that the ground does not wrap, the whole tile.
    /// </summary>
    private Rect? Stretch(int seed, int column, int row, int slot)
    {
        // Copies lie a view apart at least, and a tile apart, so that no tile holds the points of two stretches.
        var lies = view * StretchBeyondView;
        var stretch = Vector2.Max(view, step) + lies;
        var anchor = new Scatter(seed ^ StretchesSalt, slot, int.MinValue);
        var offset = new Vector2(anchor.Unit(), anchor.Unit()) * stretch;
        var centre = new Vector2(column, row) * step;
        var half = area / 2;
        var last = new Vector2(Along(step.X, centre.X + half.X - offset.X, stretch.X), Along(step.Y, centre.Y + half.Y - offset.Y, stretch.Y));
        for (var back = 0; back < 4; back++)
        {
            var cell = last - new Vector2(step.X == 0 ? 0 : back & 1, step.Y == 0 ? 0 : back >> 1);
            var start = offset + (cell * stretch) - centre;
            var draw = new Scatter(seed ^ StretchesSalt ^ (slot * 0x2545F491), (int)cell.X, (int)cell.Y);
            var point = start + (new Vector2(draw.Unit(), draw.Unit()) * lies);
            if ((step.X == 0 || (point.X >= -half.X && point.X < half.X)) && (step.Y == 0 || (point.Y >= -half.Y && point.Y < half.Y)))
            {
                return new Rect(step.X == 0 ? -half.X : start.X, step.Y == 0 ? -half.Y : start.Y, step.X == 0 ? area.X : lies.X, step.Y == 0 ? area.Y : lies.Y);
            }
        }

        return null;
    }

    // The last stretch that starts at or before a place, along a way that the ground wraps.
    private static float Along(float step, float place, float stretch) => step == 0 ? 0 : MathF.Floor(place / stretch);

    // Narrows where a decal may lie to its stretch; false if nothing is left. One that keeps its lane stands where its lane is, across:
    // its copies in two columns lie a tile apart, which is no less than a view across.
    private static bool Within(ref Rect room, Rect stretch, bool inLane)
    {
        var min = Vector2.Max(room.Min, stretch.Min);
        var max = Vector2.Min(room.Max, stretch.Max);
        if (inLane)
        {
            (min.X, max.X) = (room.Min.X, room.Max.X);
        }

        if (min.X > max.X || min.Y > max.Y)
        {
            return false;
        }

        room = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return true;
    }

    // How far a turned rect reaches from its centre along each axis.
    private static Vector2 Reach(Vector2 half, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new((half.X * MathF.Abs(cos)) + (half.Y * MathF.Abs(sin)), (half.X * MathF.Abs(sin)) + (half.Y * MathF.Abs(cos)));
    }

    private bool Crowds(ReadOnlySpan<Lying?> placed, in Lying lying)
    {
        foreach (var other in placed)
        {
            // What lies on another's surfaces, as a palm on an island, may overlap it.
            var isGround = other?.Decal.Surfaces is not null && lying.Decal.Surfaces is null;
            if (other is { } placedOne && ((!placedOne.Beneath && !isGround && placedOne.Overlaps(lying)) || lying.IsBeside(placedOne, Vector2.Zero, view)))
            {
                return true;
            }
        }

        return false;
    }

    // On the latest decal whose art marks surfaces that it overlaps, as an island; else on the tile's own.
    private bool LiesOnItsGround(ReadOnlySpan<Lying?> placed, int decal, in Lying lying)
    {
        if (liesOn[decal] is not { } allowed)
        {
            return true;
        }

        Lying? on = null;
        foreach (var under in placed)
        {
            if (under is { Decal.Surfaces: not null } land && land.Overlaps(lying))
            {
                if (on is not null)
                {
                    return false;
                }

                on = land;
            }
        }

        if (on is { Decal.Surfaces: { } marked } island)
        {
            return Beneath(marked, island.At, island.Scale, island.Rotation, island.FlipX, lying, Footprint(island.Decal)) is { } name && allowed.Contains(name);
        }

        return surfaces is null || (Beneath(surfaces, Vector2.Zero, 1, 0, mirrored, lying) is { } ground && allowed.Contains(ground));
    }

    // The one surface of a picture, laid as given, that a footprint lies on as a whole, and within the picture's own footprint if it is a decal.
    private static string? Beneath(Surfaces marked, Vector2 at, float scale, float rotation, bool flipX, in Lying lying, Rect? within = null)
    {
        var local = Vector2.Transform(lying.Centre - at, Matrix3x2.CreateRotation(-rotation * MathF.PI / 180)) / scale * Picture.UnitsPerWorldUnit;
        local *= new Vector2(flipX ? -1 : 1, 1);
        var turn = flipX ? rotation - lying.Rotation : lying.Rotation - rotation;
        var half = (lying.Half / scale * Picture.UnitsPerWorldUnit) + new Vector2(Margin);
        var reach = Reach(half, turn);
        var inside = within is not { } rect || (rect.Contains(local - reach) && rect.Contains(local + reach));
        return inside ? marked.Beneath(local, half, turn) : null;
    }

    /// <summary>A stream of numbers that depends on the seed and the tile alone, so that a tile is dressed alike whenever it comes back.</summary>
    private struct Scatter(int seed, int column, int row)
    {
        private ulong state = ((ulong)(uint)seed << 32) ^ ((ulong)(uint)column * 0x9E3779B97F4A7C15UL) ^ ((ulong)(uint)row * 0xC2B2AE3D27D4EB4FUL);

        public float Unit() => (Next() >> 40) / (float)(1 << 24);

        public int Below(int count) => (int)(Next() % (ulong)count);

        private ulong Next()
        {
            var z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
