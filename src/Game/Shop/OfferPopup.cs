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

    protected void OpensOnceLoaded(KeyPopup address, Action redraw, bool chime = true) => OpensOn(address, chime: false, open: () =>
    {
        if (!DataLoaded)
        {
            SmallDarkPopup.ToastOfflineAndRetry();
            return;
        }

        Chime(chime);
        Show();
        redraw();
    });
}
