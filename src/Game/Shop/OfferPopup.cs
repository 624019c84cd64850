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

    /// <summary>The sound of opening: most popups chime a moment after they appear, a few as they appear.</summary>
    protected enum Opening
    {
        Silent,
        Chime,
        ChimeAtOnce,
    }

    protected void OpensOnceLoaded(KeyPopup address, Action redraw, Opening sound = Opening.Chime) => OpensOn(address, chime: false, open: () =>
    {
        if (!DataLoaded)
        {
            SmallDarkPopup.ToastOfflineAndRetry();
            return;
        }

        if (sound == Opening.ChimeAtOnce)
        {
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow);
        }
        else
        {
            Chime(sound == Opening.Chime);
        }

        Show();
        redraw();
    });
}
