namespace Drevanth.Game.Theme;

/// <summary>A raised button that shows what it costs.</summary>
public sealed class PriceButton(string name, Action? onClick, ButtonRole role = ButtonRole.Main) : ActionButton(name, "", onClick, role)
{
    private readonly ButtonRole paidRole = role;

    /// <summary>A price in any wording; one that the player cannot pay is red.</summary>
    public PriceButton Show(Picture? currency, Phrase price, bool affordable = true)
    {
        (Symbol, Label.Source, Label.Color) = (currency, price.Source, affordable ? Color.White : Palette.Red);
        return this;
    }

    /// <summary>Gold or gems with their amount, or "Free" on green. The store words a price in real money: use the other overload.</summary>
    public PriceButton Show(PriceShop price)
    {
        var isFree = price.PriceShopType is PriceShopType.Free or PriceShopType.RewardVideo;
        Role = isFree ? ButtonRole.Free : paidRole;
        return Show(
            price.PriceShopType == PriceShopType.Free ? null : ArtManager.Instance.GetSpritePriceShop(price.PriceShopType),
            isFree ? LocaliKey.StringFree : Utils.ConvertNumber((int)price.Value));
    }
}
