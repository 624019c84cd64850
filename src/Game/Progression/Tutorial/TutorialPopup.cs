namespace Drevanth.Game.Progression.Tutorial;

/// <summary>Darkens the screen but for one real control, with a hand bobbing over it, until the player taps that control.</summary>
public sealed class TutorialPopup : Popup
{
    private const float HandDelay = 0.5f, HandRise = 192;

    /// <summary>A step whose control can't be pressed for this long gives the screen back; its chain starts over another time.</summary>
    private const float Patience = 3;

    /// <summary>Where the finger lands: high on the control, so as not to hide it.</summary>
    private static readonly Vector2 Fingertip = new(0.5f, 0.75f);

    private readonly Element pointTutotial = new Element().Pin(Anchor.Center);
    private readonly Image hand = new Image("progression/badges/hand").Pivot(new Vector2(0.42f, 0)).Pin(Anchor.Center);
    private Action? buttonEvent;
    private int? targetLayer;

    public TutorialPopup() : base(Layers.Tutorial) =>
        View.With(new DarkPanel().Tinted(Palette.Dimmer.WithAlpha(0.7f)), pointTutotial.With(hand));

    /// <summary>The control that the player is asked to tap.</summary>
    public Element? Target { get; private set; }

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
        hand.Y = HandRise;
        hand.MoveYTo(0, 1).YoYo().RealTime();
    }

    protected override void OnAfterUpdate()
    {
        if (Target is { IsActive: true })
        {
            pointTutotial.WorldPosition = Target.WorldPoint(Fingertip);
        }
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
            pointTutotial.Active = isReady && Time.Real - began >= HandDelay;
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
            (Target.Layer, Target) = (targetLayer, null);
        }
    }
}
