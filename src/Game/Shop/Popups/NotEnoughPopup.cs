/*
 * Opens when a shortfall is raised, as Checkout does after a failed payment, and names the missing
 * currency and amount. ShowPopup keeps the shortfall, so that GoToShop can later choose the shop
 * section and run the callback. Closing the window by its own button runs no callback.
 */
namespace Drevanth.Game.Shop.Popups;

/// <summary>Says how much gold or how many gems are missing, and leads to where the shop sells them.</summary>
public sealed class NotEnoughPopup : Popup
{
    private readonly PopupWindow window;
    private readonly ItemClaim itemClaim = new();
    private readonly Label txtDes = Prose(style: TextStyle.Body).Left().Grow();
    private NotEnoughdata data;

    public NotEnoughPopup() : base(Layers.Dialog) => View.Add(window = Window("", Hide,
        Row(32, itemClaim, txtDes).Wide().Pad(24, 0),
        Heading(Phrase.Of(() => GlobalStringInGame.StringNotEnoughHowToGet)),
        Inset().Wide().AsRow(16,
            new Image("shop/gems/pack-3").Size(220, 176),
            Text(() => string.Format(GlobalStringInGame.StringNotEnoughTopUp, GlobalStringInGame.StringGem)).Wrap().Left().Grow(),
            new ActionButton("GoNow", Phrase.Of(() => GlobalStringInGame.StringGoNow), GoToShop))));

    protected override void OnCreate() => OpensOn<NotEnoughdata>(KeyPopup.NotEnough, ShowPopup, chime: false);

    private void ShowPopup(NotEnoughdata shortfall)
    {
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow);
        data = shortfall;
        var missing = shortfall.BasicItemDetailData;
        var money = missing.ItemType == BasicItemType.Gold ? LocaliKey.Gold.Text() : GlobalStringInGame.StringGems;
        window.Title.Label.Text = string.Format(GlobalStringInGame.StringNotEnoughTitle, money);
        // The quantity is what is lacking, not the price: NotEnoughdata.Of turns a price of 300
        // with 120 owned into 180.
        txtDes.Text = string.Format(GlobalStringInGame.StringNotEnoughDes, missing.Quantity, money);
        itemClaim.InitIggnoreQuantity(missing);
        Show();
    }

    private void GoToShop()
    {
        // Only gold and gems lead to a shop section. With another item type the link is skipped,
        // but the callback still runs and the popup still closes.
        if (data.BasicItemDetailData.ItemType is var money and (BasicItemType.Gold or BasicItemType.Gem))
        {
            ShopLink.GoTo(money == BasicItemType.Gold ? ShopType.Gold : ShopType.Gems);
        }

        data.Callback?.Invoke();
        SoundManager.Instance.PlayEffectClick();
        Hide();
    }
}
