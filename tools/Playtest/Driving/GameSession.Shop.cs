using Drevanth.Game.Shop;

namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    /// <summary>Opens the shop and waits until it has scrolled to a section.</summary>
    public void OpenShop(ShopType section)
    {
        ShopLink.GoTo(section);
        StepSeconds(0.5);
    }
}
