namespace Drevanth.Game.Shop;

/// <summary>A popup whose record depends on the date, so that it cannot open until the time is known.</summary>
public abstract class OfferPopup(int layer = Layers.Popup) : Popup(layer)
{
    private readonly bool isPage = layer == Layers.Page;

    public bool DataLoaded { get; protected set; }

    public override void Show()
    {
        base.Show();
        if (isPage)
        {
            Bottom.Instance.Hide();
        }
    }

    public override void Hide()
    {
        base.Hide();
        if (isPage)
        {
            Bottom.Instance.Show();
        }
    }

    /// <summary>Grants the items and shows them as they are listed.</summary>
    protected static void Grant(params IEnumerable<BasicItemDetailData> items)
    {
        var bundle = new ReceivedData(items);
        ReceivedData.ReceiveItem(bundle);
        Hub.OnShowPopupWithData.Raise(KeyPopup.PopupClaim, bundle);
    }

    /// <summary>Grants the items and shows what they turned out to be.</summary>
    protected static void GrantAndReveal(params IEnumerable<BasicItemDetailData> items) =>
        Hub.OnShowPopupWithData.Raise(KeyPopup.PopupClaim, ReceivedData.ReceiveItem(new ReceivedData(items)));

    protected void OpensOnceLoaded(KeyPopup address, Action redraw, bool chime = true) => OpensOn(address, chime: false, open: () =>
    {
        if (!DataLoaded)
        {
            SmallDarkPopup.Toast(GlobalStringInGame.NotConnectted);
            TimeSystem.Instance.GetRealtimeFromCloud();
            return;
        }

        if (chime)
        {
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow, 0.25f);
        }

        Show();
        redraw();
    });
}
