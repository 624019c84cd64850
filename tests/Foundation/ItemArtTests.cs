/*
 * Checks which picture and which name a reward item gets, using the art and item services of a
 * game at home. Expected pictures come from the same services that the screens use, so the tests
 * check the choice and not the artwork.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Tests.Foundation;

public sealed class ItemArtTests
{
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

        Assert.All(cases, item =>
        {
            // Each case starts from the same common-rarity picture, so a kind without an icon is
            // recognised by that picture still being there.
            var image = new Image(before);
            Utils.SetIconItemBasic(image, item.Entry);
            Assert.Equal(item.Expected, image.Picture);
        });
        // If both coins shared a picture, the patrol coin's case above could pass with the wrong
        // icon.
        Assert.NotEqual(art.GetSpriteBasicItem(BasicItemType.Gold), art.GetSpriteBasicItem(BasicItemType.PatrolCoin));
    }

    [Fact]
    public void OnlyADesignsNameFollowsTheLanguage()
    {
        using var game = GameSession.AtHome();
        var items = BasicItemBaseSystem.Instance;
        var (gold, shoes) = (items.GetItemName(BasicItemType.Gold, SlotType.Shoes), items.GetItemName(BasicItemType.SpecificDesign, SlotType.Shoes));

        LocalizationManager.Instance.ChangeLocale(LangCode.JP);
        // The new language arrives some steps after the call, so the test waits until the text
        // differs.
        game.StepUntil(() => LocaliKey.Shoes_Design.Text() != shoes);

        Assert.Equal(LocaliKey.Shoes_Design.Text(), items.GetItemName(BasicItemType.SpecificDesign, SlotType.Shoes));
        Assert.Equal(gold, items.GetItemName(BasicItemType.Gold, SlotType.Shoes));
    }
}
