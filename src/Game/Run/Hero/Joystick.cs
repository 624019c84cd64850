namespace Drevanth.Game.Run.Hero;

/// <summary>The floating stick: a press puts its ring under the pointer, and every step of the touch announces a heading.</summary>
public sealed class Joystick : Canvas
{
    /// <summary>How far the knob travels from the ring's centre.</summary>
    public const float Radius = 120;

    public static readonly Vector2 JoystickInitPos = new(0, -600);

    private Vector2 intialTouchPos;
    private bool isTutorialWaiting;

    public Joystick() : base(Layers.Joystick)
    {
        CenterImage = new Image("run/joystick/knob");
        RingImage = Add(new Image("run/joystick/ring").With(CenterImage));
    }

    public Image RingImage { get; }
    public Image CenterImage { get; }
    public bool IsTouching { get; private set; }

    // The tutorial's pause ends with a drag, so the stick works through it, except while another popup is open as well.
    private bool TakesInput =>
        !GameManager.Instance.IsPauseGame || (isTutorialWaiting && GameManager.Instance.IsPausedOnlyBy(GameplayPopupType.Tutorial));

    /// <summary>Ends the touch, even if the pointer stays down.</summary>
    public void ResetJoyStickState()
    {
        IsTouching = false;
        (RingImage.Position, CenterImage.Position) = (JoystickInitPos, Vector2.Zero);
        Hub.OnReleaseJoyStick.Raise();
    }

    protected override void OnCreate()
    {
        Hub.OnShowingTutorial_JoyStick.Listen(this, OnShowingTutorial);
        Hub.OnResumeGame.Listen(this, () => isTutorialWaiting = false);
        Hub.OnStoppingJoystick.Listen(this, ResetJoyStickState);
        Hub.OnShowHideUI_Test.Listen(this, OnShowHideUI);
    }

    protected override void OnStart()
    {
        OnShowHideUI(GameManager.Instance.IsJoyStickOn);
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
            intialTouchPos = Pointer.Position;
            SetJoyStickPos(intialTouchPos);
        }

        if (IsTouching)
        {
            SetJoyStickState(intialTouchPos, Pointer.Position);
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

    private void OnShowingTutorial() => isTutorialWaiting = true;

    private void OnShowHideUI(bool isShowing) => RingImage.Active = isShowing;

    private void SetJoyStickPos(Vector2 initTouchPos) => RingImage.Position = initTouchPos - Screen.Center;

    private void SetJoyStickState(Vector2 initTouchPos, Vector2 currentTouchPos)
    {
        var offset = currentTouchPos - initTouchPos;
        var direction = offset.Normalized;
        CenterImage.Position = offset.LengthSquared() > Radius * Radius ? direction * Radius : offset;
        Hub.OnDragJoyStick.Raise(direction);
    }
}
