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
        Assert.Distinct(slots.SelectMany(slot => new[] { art.GetSpriteDesign(slot), art.GetSpriteItemSlot(slot), art.GetEpicChestSprite(slot) }));
        Assert.Distinct(slots.Select(slot => BasicItemBaseSystem.Instance.GetItemName(BasicItemType.SpecificDesign, slot)));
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

        game.StepSeconds(2);
    }

    [Fact]
    public void TheThemeHasEveryPictureInEveryHue()
    {
        using var game = GameSession.Bare();
        Func<Hue, Picture>[] families = [Art.Button, Art.Card, Art.Ribbon, Art.Tag, Art.Bar];

        var named = typeof(Art).GetFields().Concat(typeof(Icons).GetFields()).Select(field => (Picture)field.GetValue(null)!);

        Assert.DoesNotContain(Picture.Missing, named.Concat(families.SelectMany(Enum.GetValues<Hue>().Select)));
    }
}
