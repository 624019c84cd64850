namespace Drevanth.Game.Run.Arena;

/// <summary>The camera of a run: it follows the hero as far as the layout allows, and widens the view as the crowd grows.</summary>
public sealed class CameraFollower : Camera
{
    public const float ScreenRatio = (float)Screen.Height / Screen.Width;

    private const float LimitXSquare = 2.5f;
    private const float ZoomSeconds = 3;

    // From which second the view has which half width.
    private static readonly Dictionary<LayoutEnum, (int Second, float Size)[]> CameraZoomConfig = new()
    {
        [LayoutEnum.OpenLayout] = [(0, 2.5f), (117, 3.75f), (267, 5)],
        [LayoutEnum.VerticalLayout] = [(0, 3.125f), (267, 3.875f)],
        [LayoutEnum.SquareLayout] = [(0, 3.6f)],
    };

    private static readonly float LimitYSquare = MathF.Max(0, CameraZoomConfig[LayoutEnum.SquareLayout][0].Size * (2 - ScreenRatio));

    private LayoutEnum currentLayout;
    private int zoomIndex = 1;
    private float limitXVertical = 0.75f;

    /// <summary>Half the height of a view of that half width.</summary>
    public static float GetCameraSize(float widthSize) => ScreenRatio * widthSize;

    /// <summary>The half height of a run's first view.</summary>
    public static float OpeningSize(LayoutEnum layout) => GetCameraSize(CameraZoomConfig[layout][0].Size);

    /// <summary>The half height of the widest view that a run of the layout comes to.</summary>
    public static float WidestSize(LayoutEnum layout) => GetCameraSize(CameraZoomConfig[layout][^1].Size);
    /// <summary>The world that the widest view of a run shows, across and along.</summary>
    public static Vector2 WidestView(LayoutEnum layout) => new Vector2(CameraZoomConfig[layout][^1].Size, WidestSize(layout)) * 2;

    public void SetCameraZoom(float initSize) => Size = GetCameraSize(initSize);

    public void DOZoomCamera(float newSize, float duration)
    {
        if (currentLayout == LayoutEnum.VerticalLayout)
        {
            // Closing the limit eases the view onto the centre line, where the scenery still fills it.
            this.ValueTo(() => MathF.Abs(X), 0, duration, limit => limitXVertical = limit).Ease(Ease.InSine);
        }

        this.ValueTo(() => Size, GetCameraSize(newSize), duration, size => Size = size).Ease(Ease.InSine);
        Hub.OnZoomOutCamera.Raise(newSize, GetCameraSize(newSize));
    }

    protected override void OnCreate()
    {
        Hub.OnChangeIngameTime.Listen(this, OnChangeIngameTime);
        Hub.OnSetMapLayout.Listen(this, layout =>
        {
            currentLayout = layout;
            SetCameraZoom(CameraZoomConfig[layout][0].Size);
        });
    }

    // After all updates, so that the view never trails the hero by a step.
    protected override void OnAfterUpdate()
    {
        var limit = currentLayout switch
        {
            LayoutEnum.SquareLayout => new Vector2(LimitXSquare, LimitYSquare),
            LayoutEnum.VerticalLayout => new Vector2(limitXVertical, float.PositiveInfinity),
            _ => Vector2.PositiveInfinity,
        };
        Position = Vector2.Clamp(GameManager.Instance.PlayerTransform?.Position ?? Position, -limit, limit);
    }

    private void OnChangeIngameTime(int second)
    {
        var schedule = CameraZoomConfig[currentLayout];
        if (zoomIndex < schedule.Length && second >= schedule[zoomIndex].Second)
        {
            DOZoomCamera(schedule[zoomIndex++].Size, ZoomSeconds);
        }
    }
}
