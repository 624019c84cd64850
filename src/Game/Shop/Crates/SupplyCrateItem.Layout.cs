/*
 * Builds the widgets of a crate's card and arranges them by kind. The constructor creates the same
 * buttons, timer and countdown text for every kind, and then the switch places those that the kind
 * uses. The others exist without being placed, so Init can refresh txtDes2 without asking which
 * kind it has. Texts that depend on state are functions over the card's fields, and they need a
 * Refresh when those fields change.
 */
using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Game.Shop.Crates;

public sealed partial class SupplyCrateItem
{
    /// <summary>
    /// Hex colours passed as arguments to the localized descriptions, so their order in each call
    /// must fit the placeholders of that text.
    /// </summary>
    private const string Good = "70FF28", Better = "11B4FF", Excellent = "FF74EB", Figure = "FFF600";

    private static readonly TextStyle Description = TextStyle.Small with { Size = 30 };

    private readonly Image goNotiBtn1 = RedDot(), goNotiBtn2 = RedDot();
    private readonly ActionButton btnBuy1;
    private readonly PriceButton btnBuy2;
    private readonly Label txtDes2, txtFreeTimer;
    private readonly Element timer;

    public SupplyCrateItem(SupplyCrateItemType kind)
    {
        (Kind, Name) = (kind, kind.ToString());
        // Hidden until InitFreeTimer finds that no wait is left. The Large Depot doesn't run that
        // method, so its button stays hidden.
        btnBuy1 = new ActionButton("OpenFree", Phrase.Of(CountAdsText), OnClickBtnBuy1, ButtonRole.Free, Icons.Ad)
            .Compact().Wide().With(goNotiBtn1).Hidden();
        btnBuy2 = new PriceButton("OpenCrate", OnClickBtnBuy2).Wide().With(goNotiBtn2);
        timer = Shade().Wide().Height(100).AsRow(8, Icon(Icons.Clock, 48), txtFreeTimer = Text(FreeTimerText, TextStyle.Small));
        txtDes2 = Describe(() => LocaliKey.StringSupplyCrateItemEDFSuppliesDes2.Text(Excellent, Figure, countDownTimeOpenExcellentBox));
        this.Pad(24, 20, 24, 32);
        switch (kind)
        {
            case SupplyCrateItemType.ArmyCrate:
                LayOutUpright(Hue.Blue, LocaliKey.StringSupplyCrateItemArmyCrateTitle, Scene("camp", "army-crate"),
                    Describe(() => LocaliKey.StringSupplyCrateItemArmyCrateDes.Text(Good)));
                break;
            case SupplyCrateItemType.EDFSupplies:
                LayOutUpright(Hue.Purple, LocaliKey.StringSupplyCrateItemEDFSuppliesTitle, Scene("airdrop", "edf-supplies"),
                    Describe(() => LocaliKey.StringSupplyCrateItemEDFSuppliesDes1.Text(Good, Better, Excellent)), txtDes2);
                break;
            // A kind added to the enum would land here, yet IsLargeDepot would be false for it and
            // Init would start a free timer that this layout doesn't show.
            default:
                LayOutLargeDepot();
                break;
        }
    }

    /// <summary>
    /// The height is capped so that two descriptions, at most 160 together, fit the 192 of the
    /// shade in LayOutUpright.
    /// </summary>
    private static Label Describe(Func<string> text) => Prose(Phrase.Of(text), Description).MaxSize(height: 80);

    private static Image Scene(string place, string crates, float width = 320) =>
        new Image($"shop/banners/{place}").With(new Image($"shop/chests/{crates}").Size(width, 260).At(Anchor.Bottom, y: 4), new Sparkles(3, 40));

    private void LayOutUpright(Hue hue, LocaliKey title, Image scene, params Label[] descriptions)
    {
        Picture = Art.Card(hue);
        // The width of 500 less 24 of padding on each side leaves the 452 that the scene takes.
        // After Init just one of btnBuy1 and timer is active, so the card shows one or the other.
        this.Width(500).AsColumn(12,
            Text(title, TextStyle.Heading), scene.Size(452, 282), Shade(descriptions).Wide().Height(192), btnBuy1, timer, btnBuy2);
    }

    /// <summary>
    /// The badge and the text take their number from LargeDepotBoxes, which also sets how many
    /// boxes DrawItems draws, so the promise and the contents stay equal.
    /// </summary>
    private void LayOutLargeDepot()
    {
        Picture = Art.Card(Hue.Teal);
        this.Wide().Pad(24, 24, 24, 32).AsRow(24,
            Scene("warehouse", "large-depot", 440).With(Burst($"x{LargeDepotBoxes}", 128).Pin(Anchor.TopLeft, 52, -48)),
            Column(12,
                Text(Caption.Of("Shop.LargeDepot"), TextStyle.Heading),
                Shade(Describe(() => Caption.Of("Shop.LargeDepotDes").Text(LargeDepotBoxes))).Wide().Height(104),
                btnBuy2).Grow());
    }
}
