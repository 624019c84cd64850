using Drevanth.Game.Progression.Tutorial;

namespace Drevanth.Game.Shell.Home;

/// <summary>The bar that switches between the five home screens, and remembers which of them are still locked.</summary>
public sealed class Bottom : SceneService<Bottom>
{
    /// <summary>
    /// What a tab's page leaves free at the screen's foot: the selected tab stands over the bar, so a page that shows anything
    /// lower has it covered by the tab and its badge. Rounded up to the grid of 8.
    /// </summary>
    public const float PageFoot = BottomTab.SelectedReach + 7 - ((BottomTab.SelectedReach + 7) % 8);

    /// <summary>How far the plate behind the raised tab stands from the foot of its picture, under the bar's edge, to its top.</summary>
    private const float RiseHeight = 72;

    // The plate's picture: a soft shadow round a solid plate, whose top corners curve in as far as they run down.
    private const float PlateShadow = 12;
    private const float PlateCorner = 24;
    private const int CornerSteps = 8;
    private static readonly Vector2 PlateSize = new(328, 84);

    /// <summary>
    /// Ends a tab's list <see cref="PageFoot"/> over the screen's foot, so that nothing of it rests under the raised tab and its
    /// badge, and lets its content show on beside that tab down under the bar, so that the page runs to the bar rather than
    /// stopping over an empty strip.
    /// </summary>
    /// <param name="top">Where the view begins under the screen's top.</param>
    public static TList RunsToTheBar<TList>(TList list, float top = 0) where TList : ScrollView
    {
        list.Stretch(top: top, bottom: PageFoot).Overhang = BesideTheRaisedTab;
        return list;
    }

    private readonly SaveFile<ButtonBottomData> file = new(Common.BottomFileName);
    private readonly NameScreen[] nameScreens;
    private readonly Canvas view;

    // The bar's plate stands up behind the raised tab to the page's foot, so that the page reads as passing behind the bar there too.
    private readonly Image rise = new("home/frame/tab-rise");
    private ButtonBottomData buttonBottomDataCurrent = new();

    public Bottom(IEnumerable<NameScreen> screens)
    {
        nameScreens = [.. screens];
        BtnScreenDict = new BottomTab[]
        {
            new(KeyScreen.Shop, LocaliKey.Shop, KeyFunction.Shop, KeyTutorialName.Shop),
            new(KeyScreen.Equipment, LocaliKey.Inventory, KeyFunction.Inventory, KeyTutorialName.Inventory),
            new(KeyScreen.Home, LocaliKey.Battle, null, KeyTutorialName.Patrol),
            new(KeyScreen.Trial, LocaliKey.Trial, KeyFunction.Triall, KeyTutorialName.Trials),
            new(KeyScreen.Evolve, LocaliKey.Evolve, KeyFunction.Evol, KeyTutorialName.Evol),
        }.ToDictionary(tab => tab.Key, tab => tab.OnClick(() => OnTabClicked(tab.Key)));
        view = Add(new Canvas(Layers.Frame).With(rise, Row(BtnScreenDict.Values).At(Anchor.Bottom).AlignChildren(Anchor.Bottom)));
    }

    public IReadOnlyDictionary<KeyScreen, BottomTab> BtnScreenDict { get; }

    public void Show() => view.Active = true;

    public void Hide() => view.Active = false;

    /// <summary>Jumps to a tab, without the sound, the check of the clock and the popup chain that a tap brings.</summary>
    public void ShowScreen(KeyScreen keyScreen, bool isFirstShow = false)
    {
        if (keyScreen == Common.KeyScreenCurrent && !isFirstShow)
        {
            return;
        }

        Common.KeyScreenCurrent = keyScreen;
        var isTaught = TutorialManager.Instance.IsStepActive(BtnScreenDict[keyScreen].GuardingTutorial);
        foreach (var screen in nameScreens)
        {
            (screen.KeyScreen == keyScreen ? screen.Show : screen.Hide)();
        }

        foreach (var tab in BtnScreenDict.Values)
        {
            tab.Select(tab.Key == keyScreen);
        }

        rise.At(Anchor.Bottom, Raised(BtnScreenDict[keyScreen]).Center.X - Screen.Bounds.Center.X, PageFoot - RiseHeight);

        if (!isFirstShow && !isTaught)
        {
            AdsManager.Instance.ShowInter($"Select {keyScreen}");
        }
    }

    public void OnClickButonShowScreen(KeyScreen keyScreen)
    {
        ShowScreen(keyScreen);
        if (keyScreen == KeyScreen.Home && !Utils.IsCheckShowEventing)
        {
            Run(Utils.CheckShowEvent());
        }
    }

    /// <summary>Leaves the tab one handler, which switches without a sound and whether or not the time is known.</summary>
    public void AddListener(KeyScreen keyScreen)
    {
        var tab = BtnScreenDict[keyScreen];
        (tab.Clicked, tab.Silent) = (() => OnClickButonShowScreen(keyScreen), true);
    }

    public void SetStatusButtonScreen(KeyScreen keyScreen, bool isLock, bool isSave)
    {
        BtnScreenDict[keyScreen].Interactable = !isLock;
        if (isSave)
        {
            buttonBottomDataCurrent.ButtonBottomItemDatas[(int)keyScreen] = new(keyScreen, isLock);
            file.SaveData(buttonBottomDataCurrent);
        }
    }

    /// <summary>Whether the tab is stored as locked.</summary>
    public bool CheckStatusButtonScrren(KeyScreen keyScreen) => buttonBottomDataCurrent.ButtonBottomItemDatas[(int)keyScreen].IsLock;

    protected override void OnRegistered()
    {
        var unsaved = new ButtonBottomData();
        foreach (var tab in NewFunctionManager.Instance.ActiveFeatures().Select(feature => feature.Tab).OfType<KeyScreen>())
        {
            unsaved.ButtonBottomItemDatas[(int)tab] = new(tab, IsLock: false);
        }

        buttonBottomDataCurrent = file.LoadData(unsaved, saved => saved.IsValid());
    }

    protected override void OnStart()
    {
        foreach (var (key, isLock) in buttonBottomDataCurrent.ButtonBottomItemDatas)
        {
            SetStatusButtonScreen(key, isLock && !TutorialManager.Instance.IsFullFunction, isSave: false);
        }

        ShowScreen(Common.KeyScreenCurrent, isFirstShow: true);
    }

    /// <summary>
    /// The screen's foot up to <see cref="PageFoot"/>, but for the selected tab and the solid plate behind it, whose rounded top
    /// corners the rooms reach into, so that the page shows on up to the plate's edge and never the backdrop beside it.
    /// </summary>
    private static IEnumerable<Rect> BesideTheRaisedTab()
    {
        if (InstanceOrNull is not { view.IsActive: true } bar || !bar.BtnScreenDict.TryGetValue(Common.KeyScreenCurrent, out var tab))
        {
            yield break;
        }

        var (raised, plate) = (Raised(tab), bar.rise.WorldBounds);
        var scale = plate.Size / PlateSize;
        var (solid, corner) = (new Rect(plate.X + PlateShadow * scale.X, plate.Y, plate.Width - 2 * PlateShadow * scale.X, plate.Height - PlateShadow * scale.Y), PlateCorner * scale);
        var (foot, top) = (Screen.Bounds.Y, Screen.Bounds.Y + PageFoot);

        // Both rooms even where one is empty, so that the band that they lie in spans the tab's column at the screen's side too.
        var (left, right) = (Math.Clamp(MathF.Min(raised.X, solid.X), Screen.Bounds.X, Screen.Bounds.Right), Math.Clamp(MathF.Max(raised.Right, solid.Right), Screen.Bounds.X, Screen.Bounds.Right));
        yield return Rect.Between(new(Screen.Bounds.X, foot), new(left, top));
        yield return Rect.Between(new(right, foot), new(Screen.Bounds.Right, top));

        // Over the plate, where it is lower than the page's foot, only the tab stands.
        if (solid.Top < top - 0.5f)
        {
            yield return Rect.Between(new(left, solid.Top), new(MathF.Max(left, raised.X), top));
            yield return Rect.Between(new(MathF.Min(right, raised.Right), solid.Top), new(right, top));
        }

        // Each step down a corner reaches as far in as the curve does at its top, so that no sliver of backdrop shows beside it:
        // what the step takes in under the plate, the plate covers.
        for (var step = 0; step < CornerSteps; step++)
        {
            var (inset, upper, lower) = (corner.X * (CornerSteps - step) / CornerSteps, CornerDepth(step, corner.Y), CornerDepth(step + 1, corner.Y));
            var (from, to) = (MathF.Min(solid.Top - upper, top), MathF.Min(solid.Top - lower, top));
            if (from - to > 0.01f)
            {
                yield return Rect.Between(new(left, to), new(MathF.Max(left, MathF.Min(solid.X + inset, raised.X)), from));
                yield return Rect.Between(new(MathF.Min(right, MathF.Max(solid.Right - inset, raised.Right)), to), new(right, from));
            }
        }
    }

    /// <summary>How far under the plate's top its curved corner has come in by the step's part of the corner's width.</summary>
    /// <remarks>The corner is a quadratic curve whose control point is the square corner: in by c(1 - √(d/c))² at a depth d.</remarks>
    private static float CornerDepth(int step, float depth)
    {
        var inset = 1 - ((float)step / CornerSteps);
        return depth * MathF.Pow(1 - MathF.Sqrt(inset), 2);
    }

    /// <summary>What the tab covers on the screen, its icon and badge included.</summary>
    private static Rect Raised(BottomTab tab) => tab.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds)
        .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private void OnTabClicked(KeyScreen keyScreen)
    {
        if (TimeSystem.Instance.HasGetServerTime)
        {
            OnClickButonShowScreen(keyScreen);
            return;
        }

        SmallDarkPopup.ToastOfflineAndRetry();
    }
}
