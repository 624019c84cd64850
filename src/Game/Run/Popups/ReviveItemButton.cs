/*
 * Shows the price against the stock and keeps both, with the currency, so that the revive popup
 * charges what the button displays.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>The paid revive: what the player has, over what it costs.</summary>
public sealed class ReviveItemButton : ActionButton
{
    public ReviveItemButton(Action onClick) : base("ReviveByItem", "", onClick) => Large().MinSize().Width(400);

    public int ItemPrice { get; private set; }

    public int ItemInStock { get; private set; }

    public bool IsGem { get; private set; }

    /// <summary>
    /// Stock equal to the price is enough: 3/3 reads white, 2/3 red.
    /// </summary>
    public void ShowButtonInfo(int itemPrice, int itemInStock, bool isGem)
    {
        (ItemPrice, ItemInStock, IsGem) = (itemPrice, itemInStock, isGem);
        Symbol = isGem ? Icons.Gem : Icons.Revive;
        (Label.Text, Label.Color) = ($"{itemInStock}/{itemPrice}", itemInStock >= itemPrice ? Color.White : new Color(1, 0, 0));
    }
}
