namespace Drevanth.Game.Shop;

/// <summary>The trader at his stall, above the first section.</summary>
public sealed class TraderStall : Image
{
    public TraderStall() : base("shop/storefront/stall") => this.Size(1080, 536).With(
        Stack(new Rig("trader", loop: "idle").Scaled(0.86f)).Pin(Anchor.Top, y: -436),
        new Image("shop/storefront/counter").Stretch());
}
