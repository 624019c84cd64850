using Drevanth.Game.Shop.Chapters;
using Drevanth.Game.Shop.Crates;
using Drevanth.Game.Shop.Daily;
using Drevanth.Game.Shop.Packs;
using Drevanth.Game.Shop.SGrade;

namespace Drevanth.Game.Shop;

/// <summary>The Shop tab: six sections in one scrolling list.</summary>
public sealed class Shop : Canvas
{
    private const float ScrollDelay = 0.1f, ScrollSeconds = 0.25f;

    /// <summary>How much of the list's top lies under the header.</summary>
    private const float HeaderOverlap = 121;

    /// <summary>Room under the last section, so that it does not end flush on the foot of the view.</summary>
    private const float EndRoom = 24;

    private readonly Image goBG = new Image("shop/backdrop").Fitted(Fit.Cover).Stretch().Hidden();
    private readonly TraderStall stall = new TraderStall().Hidden();
    private readonly ScrollView scrollRectShop;
    private readonly ShopSection[] sections =
        [new ChapterPackList(), new DailyShop(), new SGradeSupplies(), new SupplyCrate(), new Gems(), new Gold()];

    public Shop() : base(Layers.Tabs) => this.With(
        goBG,
        scrollRectShop = Bottom.RunsToTheBar(
            new ScrollView(Column([stall, .. sections]).Pad(bottom: EndRoom)) { BlocksPointer = false }, top: Header.Height - HeaderOverlap));

    public static Shop Instance => SingletonComponent<Shop>.Instance ?? throw new InvalidOperationException("There is no shop in this scene.");

    public void ShowShop()
    {
        LogManager.Instance.LogEvent(LogEventName.SceneShop);
        goBG.Active = stall.Active = scrollRectShop.BlocksPointer = true;
        Array.ForEach(sections, section => section.Show());
    }

    public void HideShop()
    {
        goBG.Active = stall.Active = scrollRectShop.BlocksPointer = false;
        Array.ForEach(sections, section => section.Hide());
    }

    /// <summary>A routine that brings a section to the top, once the sections have had a moment to appear.</summary>
    public IEnumerator<Wait> MoveScrollToElement(ShopType shopType)
    {
        yield return Wait.Seconds(ScrollDelay);
        var section = sections[Math.Min((int)shopType, sections.Length - 1)];
        var target = scrollRectShop.Body.WorldPoint(Anchor.Top).Y - section.WorldPoint(Anchor.Top).Y - HeaderOverlap;
        target = scrollRectShop.MaxOffset < target + 1 ? scrollRectShop.MaxOffset : target;
        scrollRectShop.KillTweens();
        scrollRectShop.ValueTo(() => scrollRectShop.Offset, target, ScrollSeconds, offset => scrollRectShop.Offset = offset);
    }

    protected override void OnCreate() => SingletonComponent<Shop>.CheckInstance(this);

    // The tab opens on the stall, the chapter packs and the daily shop, or from the header's counters on the gem and gold packs.
    // That art takes longer than a frame to paint, so it is painted in the background while the home screen shows.
    protected override void OnStart() => this.AfterReal(0.5f, () => Array.ForEach<Element>([stall, .. sections[..2], .. sections[^2..]], Image.WarmAll));
}
