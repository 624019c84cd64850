namespace Drevanth.Game.Shop;

/// <summary>The shop's sections, from top to bottom.</summary>
public enum ShopType
{
    ChapterPack,
    DailyShop,
    SGradeSupplies,
    SupplyCrate,
    Gems,
    Gold,
}
