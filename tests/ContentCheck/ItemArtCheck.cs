/*
 * Sweeps whole enums through the art and item-name lookups, so a value added later is checked
 * without a new test. Pictures and names that must tell values apart are compared for
 * distinctness, and the theme's pictures are checked against the missing one. Other tests set
 * reward icons on images and switch the language while a session runs. Each test opens its session
 * before it touches a singleton or picture, and holds it to its end.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Tests.ContentCheck;

// A missing row throws, and a missing picture is a logged error: either fails the session.
public sealed class ItemArtCheck
{
    [Fact]
    public void EveryKindOfItemHasItsPicturesNameAndFlight()
    {
        using var game = GameSession.AtHome();
        var art = ArtManager.Instance;
        var slots = Enum.GetValues<SlotType>();

        Assert.Distinct(Enum.GetValues<Rarity>().Select(art.GetSpriteRaityItem));
        Assert.Distinct(Enum.GetValues<MoneyType>().Select(art.GetSpriteMoney));
        Assert.Distinct(Enum.GetValues<PriceShopType>().Select(art.GetSpritePriceShop));
        // The three pictures of each slot go into one pool, so a design must differ from the
        // chests and slot icons of other slots too, not just from other designs.
        Assert.Distinct(slots.SelectMany(slot => new[] { art.GetSpriteDesign(slot), art.GetSpriteItemSlot(slot), art.GetEpicChestSprite(slot) }));
        Assert.Distinct(slots.Select(slot => BasicItemBaseSystem.Instance.GetItemName(BasicItemType.SpecificDesign, slot)));
        // A rarity has a grade picture exactly when its enum name contains an underscore; for the
        // others the lookup must give null.
        Assert.All(Enum.GetValues<Rarity>(), rarity =>
        {
            Assert.NotEqual(art.GetSpriteBGSlot(rarity), art.GetSpriteRatityBGShopItem(rarity));
            Assert.Equal($"{rarity}".Contains('_'), art.GetSpriteBGGradeLV(rarity) is not null);
        });
        Assert.All(Enumerable.Range(0, 16), chapter => Assert.NotEqual(art.GetSpriteChapterBoxBG(chapter), art.GetSpriteChapterBoxDeco(chapter)));
        foreach (var type in Enum.GetValues<BasicItemType>())
        {
            Assert.NotEmpty(BasicItemBaseSystem.Instance.GetItemDes(type, SlotType.Shoes));
            ClaimItemEffect.Instance.RunObjectEffect(type);
        }

        // The effects started in the loop play on for two seconds, so one that fails only while it
        // runs is still caught by this session.
        game.StepSeconds(2);
    }

    [Fact]
    public void TheThemeHasEveryPictureInEveryHue()
    {
        using var game = GameSession.Bare();
        Func<Hue, Picture>[] families = [Art.Button, Art.Card, Art.Ribbon, Art.Tag, Art.Bar];

        // Reading with a null target works for static fields only, and the cast takes nothing but
        // pictures, so another kind of public field in either class makes this throw.
        var named = typeof(Art).GetFields().Concat(typeof(Icons).GetFields()).Select(field => (Picture)field.GetValue(null)!);

        // Each family is handed to Select over the hues, which pairs every family with every hue.
        Assert.DoesNotContain(Picture.Missing, named.Concat(families.SelectMany(Enum.GetValues<Hue>().Select)));
    }

    [Fact]
    public void ARewardIconComesFromItsKindAndPointsOrUnknownKindsKeepThePicture()
    {
        using var game = GameSession.AtHome();
        var art = ArtManager.Instance;
        var before = art.GetSpriteRaityItem(Rarity.Common);
        (BasicItemDetailData Entry, Picture Expected)[] cases =
        [
            (new(BasicItemType.SpecificDesign, 1, SlotType: SlotType.Shoes), art.GetSpriteDesign(SlotType.Shoes)),
            (new(BasicItemType.ChestEquipment, 1, SlotType: SlotType.Belt), art.GetEpicChestSprite(SlotType.Belt)),
            (new(BasicItemType.Equipment, 1, Rarity.Epic, SlotType.Gloves, 2), InventoryData.Instance.GetItemIcon(SlotType.Gloves, 2, Rarity.Epic)),
            (new(BasicItemType.PatrolCoin, 1), art.GetSpriteBasicItem(BasicItemType.PatrolCoin)),
            (new(BasicItemType.Point, 1), before),
            (new(BasicItemType.DNA + 1, 1), before),
        ];

        // A fresh image starts each case with the Common picture, so the last two cases pass only
        // if the call leaves it alone, and no icon carries over from the case before.
        Assert.All(cases, item =>
        {
            var image = new Image(before);
            Utils.SetIconItemBasic(image, item.Entry);
            Assert.Equal(item.Expected, image.Picture);
        });
        // If both coins shared a picture, the patrol coin's case above could not tell one from the
        // other.
        Assert.NotEqual(art.GetSpriteBasicItem(BasicItemType.Gold), art.GetSpriteBasicItem(BasicItemType.PatrolCoin));
    }

    [Fact]
    public void OnlyADesignsNameFollowsTheLanguage()
    {
        using var game = GameSession.AtHome();
        var items = BasicItemBaseSystem.Instance;
        var (gold, shoes) = (items.GetItemName(BasicItemType.Gold, SlotType.Shoes), items.GetItemName(BasicItemType.SpecificDesign, SlotType.Shoes));

        LocalizationManager.Instance.ChangeLocale(LangCode.JP);
        // The wait ends only once the design's text differs from the name read before the switch,
        // so the two languages must word it differently.
        game.StepUntil(() => LocaliKey.Shoes_Design.Text() != shoes);

        Assert.Equal(LocaliKey.Shoes_Design.Text(), items.GetItemName(BasicItemType.SpecificDesign, SlotType.Shoes));
        Assert.Equal(gold, items.GetItemName(BasicItemType.Gold, SlotType.Shoes));
    }
}
