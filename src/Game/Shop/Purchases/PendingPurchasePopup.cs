/*
 * Tells the player that a payment is outstanding, raised by IAPManager when the store defers a
 * purchase or an unpaid one is requested again.
 */
namespace Drevanth.Game.Shop.Purchases;

/// <summary>Says that a payment has not come in yet.</summary>
public sealed class PendingPurchasePopup : Popup
{
    public PendingPurchasePopup() : base(Layers.Dialog) => View.Add(Window(LocaliKey.PendingPayment, Hide,
        Stack(Glow(560, Palette.Sky.WithAlpha(0.45f)), Icon("offers/store/pending", 320)),
        Prose(LocaliKey.PendingPayment_Des, TextStyle.Body),
        new ActionButton("OK", LocaliKey.Ok, Hide).Width(360)));

    protected override void OnCreate() => OpensOn(KeyPopup.PendingPurchasePopup, Show);
}
