namespace Drevanth.Game.Shop.Purchases;

/// <summary>What stands in for a store's payment sheet. Like a real one it covers everything, and the game waits behind it.</summary>
public sealed class TestStoreDialog : Canvas, IStoreScreen
{
    private readonly Label productName;
    private readonly Label price;
    private Action<PurchaseState>? answered;

    // Not a Window: that springs open with a tween, and tweens wait like everything else.
    public TestStoreDialog() : base(Layers.Ad) => this.Hidden().With(
        new Image(Palette.Dimmer).Stretch().Blocking(),
        Panel(
            Paper(Row(32,
                Icon("offers/store/bag", 200),
                Column(0,
                    productName = Text(TextStyle.Ink).Left(),
                    price = Text(TextStyle.Ink with { Size = 80 }).Left()).Grow()).Wide()).Wide(),
            Prose(Caption.Of("Store.Notice")),
            Choice("StoreBuy", LocaliKey.StringBuy, PurchaseState.Paid, ButtonRole.Main),
            Choice("StorePayLater", Caption.Of("Store.PayLater"), PurchaseState.Deferred, ButtonRole.Second),
            Choice("StoreCancel", LocaliKey.Cancel, PurchaseState.None, ButtonRole.Plain)).Width(880).Pad(72, 112, 72, 80).With(
            new Ribbon(Caption.Of("Store.Title"), Hue.Blue).MaxSize(760).Pin(Anchor.Top, y: -8)));

    /// <summary>The product's name as the offer that sells it shows it.</summary>
    public Phrase ProductName { get; set; }

    public void Present(StoreProduct product, Action<PurchaseState> answered)
    {
        (productName.Source, price.Text, this.answered) = (ProductName.Source, product.PriceText, answered);
        Active = true;
        Engine.Interlude = this;
    }

    public void Decline(StoreProduct product, Refusal why) => SmallDarkPopup.Toast(Caption.Of(why switch
    {
        Refusal.ReadOnly => "Store.NotRecorded.ReadOnly",
        Refusal.FolderInTheWay => "Store.NotRecorded.Folder",
        _ => "Store.NotRecorded",
    }).Text());

    private ActionButton Choice(string name, Phrase text, PurchaseState choice, ButtonRole role) => new ActionButton(name, text, () => Answer(choice), role).Wide();

    private void Answer(PurchaseState choice)
    {
        Engine.Interlude = null;
        Active = false;
        answered?.Invoke(choice);
    }
}
