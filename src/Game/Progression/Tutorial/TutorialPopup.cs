namespace Drevanth.Game.Progression.Tutorial;

/// <summary>Darkens the screen but for one real control, with a hand bobbing over it, until the player taps that control.</summary>
public sealed class TutorialPopup : Popup
{
    private const float HandDelay = 0.5f, HandRise = 192;

    /// <summary>A step whose control can't be pressed for this long gives the screen back; its chain starts over another time.</summary>
    private const float Patience = 3;

    private readonly Node point = new();
    private readonly Image hand = new("progression/badges/hand") { Pivot = new Vector2(0.42f, 0) };
    private readonly Image ring = Icon(Art.Glow, 260);
    private Element? target;
    private Action? buttonEvent;
    private int? targetLayer;

    public TutorialPopup() : base(Layers.Tutorial) =>
        View.With(new DarkPanel().Tinted(Palette.Dimmer.WithAlpha(0.7f)), point.With(ring.Glowing().Tinted(Palette.Gold), hand));

    /// <summary>The control that the player is asked to tap.</summary>
    public Element? Target => target;

    /// <param name="find">Asked until it has the control, which may take a moment to appear.</param>
    /// <param name="onTap">Runs after the control's own handler, which may already have shown the next step.</param>
    public void ShowPopup(Func<Element?> find, Action<Element> onTap)
    {
        RestoreTarget();
        point.Active = false;
        Show();
        View.StopRoutines();
        View.Run(Point(find, onTap));
    }

    /// <summary>Keeps the screen dark while the next step's control arrives.</summary>
    public void AwaitNextStep() => ShowPopup(() => null, _ => { });

    public override void Hide()
    {
        RestoreTarget();
        base.Hide();
    }

    protected override void OnCreate()
    {
        point.Layer = FirstLayer + Layers.Tutorial + 2;
        hand.Y = HandRise;
        hand.MoveYTo(0, 1).YoYo().RealTime();
    }

    protected override void OnAfterUpdate()
    {
        if (target is { IsActive: true })
        {
            point.WorldPosition = target.WorldPoint(Anchor.Center);
            ring.Opacity = 0.6f * (1 - hand.Y / HandRise);
        }
    }

    private IEnumerator<Wait> Point(Func<Element?> find, Action<Element> onTap)
    {
        var began = Time.Real;
        for (var lastSeen = began; Time.Real - lastSeen < Patience;)
        {
            if (target is not { IsActive: true } && find() is { IsActive: true } found)
            {
                AddObjectTutorialToTarget(found, onTap);
            }

            var isReady = target is { IsActive: true, IsPressable: true };
            point.Active = isReady && Time.Real - began >= HandDelay;
            lastSeen = isReady ? Time.Real : lastSeen;
            yield return Wait.NextStep;
        }

        Hide();
    }

    private void AddObjectTutorialToTarget(Element control, Action<Element> onTap)
    {
        RestoreTarget();
        (target, targetLayer, buttonEvent) = (control, control.Layer, () => onTap(control));
        control.Lift(Layers.Tutorial + 1);
        control.Clicked += buttonEvent;
    }

    private void RestoreTarget()
    {
        if (target is not null)
        {
            target.Clicked -= buttonEvent;
            (target.Layer, target) = (targetLayer, null);
        }
    }
}
