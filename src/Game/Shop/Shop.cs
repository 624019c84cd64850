namespace Drevanth.Game.Shop;

/// <summary>The Shop tab: six sections in one scrolling list.</summary>
public sealed class Shop : Canvas
{
    private const float ScrollDelay = 0.1f, ScrollSeconds = 0.25f;

    /// <summary>How much of the list's top lies under the header.</summary>
    private const float HeaderOverlap = 121;

    private const float HeaderHeight = 160, BottomBarHeight = 200;

    private readonly Element background;
    private readonly Element storefront;
    private readonly ScrollView scrollView;
    private readonly ShopSection[] sections = [];

    public Shop() : base(Layers.Tabs) => this.With(
        background = Stack().Stretch().Hidden(),
        scrollView = new ScrollView(Column(storefront = Stack().Hidden()).With(sections).Pad(bottom: BottomBarHeight))
            .Stretch(top: HeaderHeight - HeaderOverlap));

    public static Shop Instance => SingletonComponent<Shop>.Instance ?? throw new InvalidOperationException("There is no shop in this scene.");

    public void ShowShop()
    {
        LogManager.Instance.LogEvent(LogEventName.SceneShop);
        background.Active = storefront.Active = scrollView.BlocksPointer = true;
        Array.ForEach(sections, section => section.Show());
    }

    public void HideShop()
    {
        background.Active = storefront.Active = scrollView.BlocksPointer = false;
        Array.ForEach(sections, section => section.Hide());
    }

    /// <summary>A routine that brings a section to the top, once the sections have had a moment to appear.</summary>
    public IEnumerator<Wait> MoveScrollToElement(ShopType shopType)
    {
        yield return Wait.Seconds(ScrollDelay);
        if (sections.Length == 0)
        {
            yield break;
        }

        var section = sections[Math.Min((int)shopType, sections.Length - 1)];
        var target = scrollView.Body.WorldPoint(Anchor.Top).Y - section.WorldPoint(Anchor.Top).Y - HeaderOverlap;
        target = scrollView.MaxOffset < target + 1 ? scrollView.MaxOffset : target;
        scrollView.KillTweens();
        scrollView.ValueTo(() => scrollView.Offset, target, ScrollSeconds, offset => scrollView.Offset = offset);
    }

    protected override void OnCreate()
    {
        if (SingletonComponent<Shop>.CheckInstance(this))
        {
            scrollView.BlocksPointer = background.Active;
        }
    }
}
