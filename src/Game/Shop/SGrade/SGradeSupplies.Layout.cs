/*
 * Builds the section's card: the chest with its hovering items, the two guarantee countdowns and
 * the two open buttons. Counts and prices are passed as functions, not values, because OnStart may
 * replace the data object after this constructor has run. Init refreshes the labels, which then
 * read the current object.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.SGrade;

public sealed partial class SGradeSupplies
{
    /// <summary>Where the six S-grade items hover around the chest.</summary>
    private static readonly Vector2[] ShowcasePlaces =
        [new(-225, 100), new(225, 100), new(-360, 10), new(360, 10), new(-270, -125), new(270, -125)];

    public SGradeSupplies() => ContentObject.With(
        ShopLayout.Sign(LocaliKey.StringSGradeSuppliesTitle, Art.SGrade),
        Card(Hue.Navy,
            Selection().Stretch(-12),
            new Image("shop/banners/vault").Size(968, 483).With(
                new Rays(480, Color.Hex(0xffd060)) { Glow = true }.Pin(Anchor.Center, y: -10),
                new Image("shop/chests/s-grade").Size(390, 336).Pin(Anchor.Center, y: -22))
                .With(InfoItemInBoxSGradePopup.Items.Zip(ShowcasePlaces, Hovering)).With(
                    new Sparkles(8),
                    Text(LocaliKey.StringSGradeSuppliesContentPack2, TextStyle.Body).MaxSize(760).At(Anchor.Top, y: -14),
                    IconButton("SGradeInfo", Icons.Info, OnClickButtonShowInfoEquipmentSGradeExcellent).At(Anchor.TopRight, -4, -4)),
            Text(LocaliKey.StringSGradeSuppliesContentPack1, TextStyle.Body),
            Shade(
                Countdown(LocaliKey.StringSGradeSuppliesCountDownExcellentBoxContent, () => SGradeSuppliesDataCurrent.CountTimeOpenExcellentBox),
                Countdown(
                    LocaliKey.StringSGradeSuppliesCountDownSGradeExcellentBoxContent, () => SGradeSuppliesDataCurrent.CountTimeOpenSGradeExcellentBox))
                .Wide(),
            Row(24,
                OpenButton(1, ButtonRole.Second, OnClickBuy1Box, () => SGradeSuppliesDataCurrent.PriceShopOpen1Box),
                OpenButton(10, ButtonRole.Main, OnClickBuy10Box, () => SGradeSuppliesDataCurrent.PriceShopOpen10Box))).Wide());

    /// <summary>
    /// Zip calls this for each pair of item and place and stops at the shorter list, so a seventh
    /// slot would get no icon unless ShowcasePlaces grew too.
    /// </summary>
    private static Element Hovering(BasicItemDetailData item, Vector2 place)
    {
        var icon = Stack(
            Glow(260, Color.Hex(0xffd9ff)), Icon(InventoryData.Instance.GetItemIcon(item.SlotType, item.EquipmentKindIndex, item.Rarity), 144));
        // The duration grows with the slot's number, 1.3 for slot 0 and 1.6 for slot 2, so the
        // icons drift out of step instead of bobbing together.
        icon.MoveYTo(14, 1.3f + 0.15f * (int)item.SlotType).Ease(Ease.InOutSine).YoYo();
        return icon.Pin(Anchor.Center, place.X, place.Y - 14);
    }

    // These texts give their figure a size of its own, meant to stand out from smaller letters: set them small and enlarge the whole.
    private static Element Countdown(LocaliKey text, Func<int> opens) =>
        Stack(Text(() => text.Text(opens()), TextStyle.Small with { Size = 22 }).MaxSize(600).Scaled(1.5f)).Height(50);

    /// <summary>
    /// The number of boxes sets only the button's name and text: 10 gives "OpenSGrade10" and "x10".
    /// How many are really opened depends on the click handler, so the two must agree. The button's
    /// own phrase stays empty because the column holds the text and the price.
    /// </summary>
    private static ActionButton OpenButton(int boxes, ButtonRole role, Action onClick, Func<PriceShop> price) =>
        new ActionButton($"OpenSGrade{boxes}", default, onClick, role).Size(472, 152).AsColumn(0,
            Text(() => $"{LocaliKey.StringOpen.Text()} x{boxes}"),
            new Amount(Icons.Gem, Phrase.Of(() => $"{price().Value}")));
}
