/*
 * Shows one chapter pack with its contents, price and artwork, and sells it. The constructor
 * builds a fixed layout without data, and InitData fills it and may be called again with another
 * pack at any time. The price texts are functions that look the product up when they are
 * evaluated, since the store may not know it yet. A completed sale runs EventBuy, which grants the
 * items and then tells the owner.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.Chapters;

/// <summary>One panel of the carousel. It is given another pack whenever the carousel turns.</summary>
public sealed class ChapterPack : Image
{
    public const string NameIDIAPChapterPack = "chapter_pack_";

    private const int ComparisonFactor = 6;

    /// <summary>
    /// Picked by pack ID modulo the length, so the five colours repeat: ID 7 takes index 2.
    /// </summary>
    private static readonly string[] TextColors = ["6b049b", "004a95", "218c00", "cc4800", "95043b"];

    private readonly Label txtTitle = Text(TextStyle.Title);
    private readonly Label txtDes = Text(TextStyle.Ink with { Size = 32, Color = Color.White });
    private readonly Label txtRealPrice = Text(TextStyle.Ink with { Color = Color.White });
    private readonly Image imgChapter = new(), imgDeco = new();
    private readonly Element cells = Row(8);
    private readonly PriceButton btnBuy = new("Buy", null) { Silent = true };

    public ChapterPack() => this.Size(1016, 440).Pad(72, 24, 40, 32).AsRow(0,
        Column(12,
            txtTitle.Left(),
            Shade().AsRow(0, cells).Pad(8).Align(Anchor.Left),
            Row(24,
                btnBuy.Width(300),
                Plaque(txtRealPrice.With(new Image(Color.Hex(0xd62c4a)).Height(4).Wide().At(Anchor.Center).Rotated(8))))
                .Align(Anchor.Left).Margin(top: 8))
            .Grow(),
        Stack(
            Glow(460, Color.White.WithAlpha(0.6f)),
            new Rays(420, Color.White.WithAlpha(0.6f)),
            imgChapter.Size(330, 385).Pin(Anchor.Center, 8, 12),
            imgDeco.Size(230, 184).Pin(Anchor.Center, -56, -44),
            new Sparkles(4),
            Plaque(txtDes).At(Anchor.Bottom, y: 8)).Width(340).Tall());

    /// <param name="callback">Told the pack's ID once it has been granted.</param>
    public void InitData(ChapterPackItemData pack, Action<int> callback)
    {
        var color = TextColors[pack.ID % TextColors.Length];
        (Picture, imgDeco.Picture) = (ArtManager.Instance.GetSpriteChapterBoxBG(pack.ID), ArtManager.Instance.GetSpriteChapterBoxDeco(pack.ID));
        imgChapter.Picture = ChapterArt.All[pack.ID].Island;
        var title = Phrase.Of(() =>
            pack.ID == 0 ? LocaliKey.StringChapterPackItemTitleNewPack.Text() : LocaliKey.StringChapterPackItemTitle.Text(pack.ID + 1));
        txtTitle.Source = title.Source;
        txtDes.Source = () => $"<color=#{color}>{LocaliKey.StringChapterPackDes.Text()}</color>";
        // IDs start at 0 but product names at 1, so pack 0 is sold as chapter_pack_1. The title
        // adds 1 in the same way.
        var productID = NameIDIAPChapterPack + (pack.ID + 1);
        // The struck-out figure is the store's price times six, so a price of 2 shows as 12. The
        // invariant format keeps the decimal point the same in every language, and an unknown
        // product shows an ellipsis.
        txtRealPrice.Source = () => IAPManager.Instance.GetProductFormID(productID) is { } product
            ? FormattableString.Invariant($"<color=#{color}>{product.Price * ComparisonFactor}{product.CurrencySymbol}</color>")
            : "…";
        btnBuy.Show(null, Phrase.Of(() => Storefront.PriceOf(productID)));
        // Assigned rather than added, so the handler of the pack shown before is dropped. The sale
        // holds on to its own pack, and a panel that turns to another one meanwhile doesn't change
        // what is granted.
        btnBuy.Clicked = () => Storefront.Sell(btnBuy, productID, title, () => EventBuy(pack, callback), onDeferred: btnBuy.Label.Refresh);

        var items = pack.ChapterPackItemDetailDatas;
        foreach (var (cell, item) in Utils.OnScrollInit(cells, () => new ItemChapterPack(), items.Length).Zip(items))
        {
            cell.Init(item);
        }
    }

    private static Image Plaque(Label text) => new Image(Art.Round).Tinted(Color.Hex(0xfff6e0)).Height(60).Pad(20, 0).With(text);

    private static void EventBuy(ChapterPackItemData pack, Action<int> callback)
    {
        // Granting comes first: if it throws, the callback isn't reached and the pack isn't
        // reported as bought.
        PopupClaim.Grant(pack.ChapterPackItemDetailDatas.Select(item => item.ToReward()));
        callback(pack.ID);
    }
}
