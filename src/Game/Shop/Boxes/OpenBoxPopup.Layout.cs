/*
 * Builds the chest-opening popup's view and plays its two bursts of movement. The constructor lays
 * out three groups, the chest, the single item and the closing list, and the opening routine
 * switches them by their Active flags. For each item that routine calls Erupt first, which colours
 * the halo, rays and sparks, and then RaiseItem, which brings up the group that holds the halo and
 * rays.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Boxes;

public sealed partial class OpenBoxPopup
{
    private const float RiseHeight = 420;

    private static readonly ParticleStyle Sparks = new(Art.Sparkle)
    {
        Life = 0.9f, Size = 72, Growth = 0.2f, Speed = 1300, Variety = 0.6f, Direction = 90, Spread = 110, Radius = 90,
        Gravity = new(0, -1300), Drag = 0.8f, Spin = 200, Glow = true,
    };

    private readonly Rig openBoxAnim = new("supply-chest");
    private readonly Particles sparks = new(Sparks);
    private readonly ItemClaim itemClaim = new(320);
    private readonly Label txtItemName = Text(TextStyle.Title with { Size = 72 });
    private readonly Label txtRarity = Text(TextStyle.Heading);
    private readonly Label tapHint = TapHint(Caption.Of("Shop.TapToContinue"));
    private readonly Image halo = Glow(1300).Faded(0.5f);
    private readonly Rays rays = new(1100) { Glow = true, Opacity = 0.5f };
    private readonly Element contentListItem = Grid(5, 20).AlignChildren(Anchor.Center);
    private readonly Element chestView, goItemContent, goListItem;
    private readonly Button btnSeft, btnSkip;

    /// <summary>
    /// One stretched button takes taps for the whole screen, so the player needn't aim at the
    /// chest. Skip has its own button and goes straight to ShowItemList.
    /// </summary>
    public OpenBoxPopup() : base(Layers.Claim) => View.With(
        new Backdrop(Hue.Navy),
        new Image(Palette.Dimmer.WithAlpha(0.55f)).Stretch(),
        btnSeft = new Button("OpenBox", OnClickBtnSeft).Stretch(),
        chestView = Stack(
            Glow(1300, Palette.Sky.WithAlpha(0.3f)).Pin(Anchor.Center, y: 120),
            new Image("shop/chests/dais").Pin(Anchor.Center, y: -16),
            openBoxAnim.Scaled(1.45f),
            Stack(sparks).Pin(Anchor.Center, y: 240)).Pin(Anchor.Center, y: -470),
        goItemContent = Stack(
            halo,
            rays,
            itemClaim,
            new Sparkles(8).Stretch(-140),
            Column(0, txtItemName, txtRarity).Width(960).Pin(Anchor.Top, y: 150)).Pin(Anchor.Center, y: 330),
        goListItem = Stack(
            Glow(1200, Color.Hex(0xff7a1f, 0.55f)).Pin(Anchor.Top),
            new Rays(1000) { Glow = true }.Pin(Anchor.Top),
            Band(contentListItem).Pad(0, 112, 0, 72),
            new Sparkles(10).Stretch(left: 40, top: -240, right: 40),
            new Ribbon(LocaliKey.StringOpenBoxPopupListItemTitle).Pin(Anchor.Top)).Wide(),
        tapHint.At(Anchor.Bottom, y: 160),
        btnSkip = new ActionButton("Skip", LocaliKey.StringSkip, ShowItemList, ButtonRole.Second).Compact().At(Anchor.TopRight, -40, -48));

    /// <summary>The lid flies open: the better the item, the more sparks, in its colour.</summary>
    private void Erupt(Color color, Rarity rarity)
    {
        (halo.Color, rays.Color, sparks.Style) = (color, color, Sparks with { Color = Color.Lerp(color, Color.White, 0.35f) });
        // Each step in the rarity's number adds 12 sparks to the base of 16, so a value of 3 gives
        // 16 + 36 = 52.
        sparks.Emit(16 + 12 * (int)rarity);
        SoundManager.Instance.PlayEffect(Sound.Named("shop/lid"));
    }

    private void RaiseItem()
    {
        // The same group shows each item in turn, so a tween still running on it must end before
        // the new start values are set, or it would overwrite them.
        goItemContent.KillTweens();
        (goItemContent.Active, goItemContent.Y) = (true, -RiseHeight);
        goItemContent.MoveYTo(0, 0.3f).Ease(Ease.OutCubic);
        // OutBack overshoots full size and settles back, ending 0.05 seconds after the rise does.
        goItemContent.Scaled(0.3f).ScaleTo(1, 0.35f).Ease(Ease.OutBack);
    }
}
