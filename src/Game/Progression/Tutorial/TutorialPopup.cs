namespace Drevanth.Game.Progression.Tutorial;

/// <summary>Darkens the screen but for one real control, with a hand pointing at it, until the player taps that control.</summary>
public sealed class TutorialPopup : Popup
{
    private const float HandDelay = 0.5f;

    /// <summary>How far the hand bobs back from its control: never so far that it seems to point at the next one.</summary>
    private const float Bob = 32;

    /// <summary>How far the fingertip reaches into its control, at most: it touches the edge and hides nothing inside.</summary>
    private const float Reach = 16;

    /// <summary>A step whose control can't be pressed for this long gives the screen back; its chain starts over another time.</summary>
    private const float Patience = 3;

    /// <summary>The sides that the hand may point from, as the way its arm goes out from the control, the one above first.</summary>
    private static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private readonly Element pointTutotial = new Element().Pin(Anchor.Center);
    private readonly Image hand = new Image("progression/badges/hand").Pivot(new Vector2(0.42f, 0)).Pin(Anchor.Center);
    private Action? buttonEvent;
    private int? targetLayer;
    private Vector2 side = Sides[0];

    public TutorialPopup() : base(Layers.Tutorial) =>
        View.With(new DarkPanel().Tinted(Palette.Dimmer.WithAlpha(0.7f)), pointTutotial.With(hand));

    /// <summary>The control that the player is asked to tap.</summary>
    public Element? Target { get; private set; }

    /// <summary>All that the hand covers as it bobs, in screen units.</summary>
    public Rect HandArea => Target is null ? default : Sweep(Target, side);

    /// <param name="find">Asked until it has the control, which may take a moment to appear.</param>
    /// <param name="onTap">Runs after the control's own handler, which may already have shown the next step.</param>
    public void ShowPopup(Func<Element?> find, Action onTap)
    {
        RestoreTarget();
        pointTutotial.Active = false;
        Show();
        View.StopRoutines();
        View.Run(Point(find, onTap));
    }

    /// <summary>Keeps the screen dark while the next step's control arrives.</summary>
    public void AwaitNextStep() => ShowPopup(() => null, () => { });

    public override void Hide()
    {
        RestoreTarget();
        base.Hide();
    }

    protected override void OnCreate()
    {
        pointTutotial.Layer = FirstLayer + Layers.Tutorial + 2;
        hand.Y = Bob;
        hand.MoveYTo(0, 0.5f).Ease(Ease.InOutQuad).YoYo().RealTime();
    }

    protected override void OnAfterUpdate()
    {
        if (Target is { IsActive: true })
        {
            (pointTutotial.WorldPosition, pointTutotial.Rotation) = (Fingertip(Target, side), Turn(side));
            Target.HitArea = Shown(Target);
        }
    }

    /// <summary>
    /// All of the control that shows through the overlay, in its own space: a badge or a glow that spills over its bounds is
    /// drawn bright with it, and a tap there must not land on the dark.
    /// </summary>
    private static Rect Shown(Element control)
    {
        var (min, max) = (control.LocalBounds.Min, control.LocalBounds.Max);
        foreach (var part in control.Tree().OfType<Element>())
        {
            if (part.IsActive && part.Opacity > 0)
            {
                var bounds = part.WorldBounds;
                var (low, high) = (control.ToLocal(bounds.Min), control.ToLocal(bounds.Max));
                (min, max) = (Vector2.Min(min, Vector2.Min(low, high)), Vector2.Max(max, Vector2.Max(low, high)));
            }
        }

        return new(min, max - min);
    }

    /// <summary>On the middle of the control's edge on that side, a little inside; slid along the edge if that keeps the hand on the screen.</summary>
    private Vector2 Fingertip(Element control, Vector2 side)
    {
        var (bounds, along) = (control.WorldBounds, new Vector2(MathF.Abs(side.Y), MathF.Abs(side.X)));
        var half = MathF.Abs(Vector2.Dot(bounds.Size, side)) / 2;
        var tip = bounds.Center + side * (half - MathF.Min(Reach, half / 2));
        var area = Sweep(tip, side);
        var push = Vector2.Max(Screen.Bounds.Min - area.Min, Vector2.Zero) + Vector2.Min(Screen.Bounds.Max - area.Max, Vector2.Zero);
        var room = MathF.Max(0, Vector2.Dot(bounds.Size, along) / 2 - Reach);
        return tip + along * Math.Clamp(Vector2.Dot(push, along), -room, room);
    }

    /// <summary>The picture points down, its arm up; turned so that the arm goes out on that side.</summary>
    private static float Turn(Vector2 side) => (-side).Degrees + 90;

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static Canvas? CanvasOf(Node node) => node.Parent is { } parent ? parent as Canvas ?? CanvasOf(parent) : null;

    private Rect Sweep(Element control, Vector2 side) => Sweep(Fingertip(control, side), side);

    private Rect Sweep(Vector2 fingertip, Vector2 side)
    {
        var resting = hand.LocalBounds;
        return (resting with { Height = resting.Height + Bob }).Transformed(Maths.Placement(fingertip, Turn(side), Vector2.One));
    }

    /// <summary>
    /// The first side from which the hand stays on the screen and hides no text of the screen or popup that holds the control:
    /// neither the control's own nor what explains it. Of those, one that hides no text under the overlay either, if there is one.
    /// </summary>
    private Vector2 SideFor(Element control)
    {
        var texts = Controls.Labels().Select(label => (label.TextBounds, IsTaught: CanvasOf(label) == CanvasOf(control))).ToList();
        return Sides.Where(side => Sweep(control, side) is var area && Screen.Bounds.Contains(area.Min) && Screen.Bounds.Contains(area.Max))
            .DefaultIfEmpty(Sides[0])
            .MinBy(side =>
            {
                var area = Sweep(control, side);
                var hidden = texts.Select(text => (text.IsTaught, Area: Area(text.TextBounds.Intersect(area)))).ToList();
                return (hidden.Where(text => text.IsTaught).Sum(text => text.Area), hidden.Sum(text => text.Area));
            });
    }

    private IEnumerator<Wait> Point(Func<Element?> find, Action onTap)
    {
        var began = Time.Real;
        for (var lastSeen = began; Time.Real - lastSeen < Patience;)
        {
            if (Target is not { IsActive: true } && find() is { IsActive: true } found)
            {
                AddObjectTutorialToTarget(found, onTap);
            }

            var isReady = Target is { IsActive: true, IsPressable: true };
            var shows = isReady && Time.Real - began >= HandDelay;
            if (shows && !pointTutotial.Active)
            {
                side = SideFor(Target!);
            }

            pointTutotial.Active = shows;
            lastSeen = isReady ? Time.Real : lastSeen;
            yield return Wait.NextStep;
        }

        Hide();
    }

    private void AddObjectTutorialToTarget(Element control, Action onTap)
    {
        RestoreTarget();
        (Target, targetLayer, buttonEvent) = (control, control.Layer, onTap);
        control.Lift(Layers.Tutorial + 1);
        control.Clicked += buttonEvent;
    }

    private void RestoreTarget()
    {
        if (Target is not null)
        {
            Target.Clicked -= buttonEvent;
            (Target.Layer, Target.HitArea, Target) = (targetLayer, null, null);
        }
    }
}
