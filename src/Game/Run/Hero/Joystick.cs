namespace Drevanth.Game.Run.Hero;

/// <summary>The floating stick: a press puts its ring under the pointer, and every step of the touch announces a heading.</summary>
public sealed class Joystick : Canvas
{
    /// <summary>How far the knob travels from the ring's centre.</summary>
    public const float Radius = 120;

    public static readonly Vector2 JoystickInitPos = new(0, -600);

    private Vector2 initialTouchPos;
    private bool isTutorialWaiting;

    public Joystick() : base(Layers.Joystick)
    {
        Knob = new Image("run/joystick/knob");
        Ring = Add(new Image("run/joystick/ring").With(Knob));
    }

    public Image Ring { get; }
    public Image Knob { get; }
    public bool IsTouching { get; private set; }

    // The tutorial's pause ends with a drag, so the stick works through it, except while another popup is open as well.
    private bool TakesInput =>
        !GameManager.Instance.IsPauseGame || (isTutorialWaiting && GameManager.Instance.IsPausedOnlyBy(GameplayPopupType.Tutorial));

    /// <summary>Ends the touch, even if the pointer stays down.</summary>
    public void ResetJoyStickState()
    {
        IsTouching = false;
        (Ring.Position, Knob.Position) = (JoystickInitPos, Vector2.Zero);
        Hub.OnReleaseJoyStick.Raise();
    }

    protected override void OnCreate()
    {
        Hub.OnShowingTutorial_JoyStick.Listen(this, () => isTutorialWaiting = true);
        Hub.OnResumeGame.Listen(this, () => isTutorialWaiting = false);
        Hub.OnStoppingJoystick.Listen(this, ResetJoyStickState);
        Hub.OnShowHideUI_Test.Listen(this, isShowing => Ring.Active = isShowing);
    }

    protected override void OnStart()
    {
        Ring.Active = GameManager.Instance.IsJoyStickOn;
        ResetJoyStickState();
    }

    protected override void OnUpdate()
    {
        // A release counts during a pause too, or the next press on a popup would carry on the old touch.
        if (IsTouching && !Pointer.Held)
        {
            ResetJoyStickState();
        }

        if (!TakesInput)
        {
            return;
        }

        if (Pointer.Pressed && CheckIfTouchValid())
        {
            IsTouching = true;
            initialTouchPos = Pointer.Position;
            Ring.Position = initialTouchPos - Screen.Center;
        }

        if (IsTouching)
        {
            SetJoyStickState(Pointer.Position - initialTouchPos);
        }
    }

    /// <summary>A press on a button belongs to the button.</summary>
    private static bool CheckIfTouchValid()
    {
        for (Node? node = PointerRouter.Target; node is not null; node = node.Parent)
        {
            if (node is Element { IsPressable: true })
            {
                return false;
            }
        }

        return true;
    }

    private void SetJoyStickState(Vector2 offset)
    {
        var direction = offset.Normalized;
        Knob.Position = offset.LengthSquared() > Radius * Radius ? direction * Radius : offset;
        Hub.OnDragJoyStick.Raise(direction);
    }
}
