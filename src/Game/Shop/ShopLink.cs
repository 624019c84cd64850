using Drevanth.Game.Shell;

namespace Drevanth.Game.Shop;

/// <summary>The way to a section of the shop from anywhere on the home screen.</summary>
public static class ShopLink
{
    public static void GoTo(ShopType section)
    {
        Bottom.Instance.ShowScreen(KeyScreen.Shop);
        Shop.Instance.Run(Shop.Instance.MoveScrollToElement(section));
    }
}
