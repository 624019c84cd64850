namespace Drevanth.Game.Shell.Popups;

/// <summary>A canvas that waits in its scene with only its view hidden, so it listens and runs routines all along.</summary>
public abstract class Popup : Canvas
{
    protected Popup(int layer = Layers.Popup) : base(layer) => View = Add(new Element().Stretch().Hidden());

    public bool IsShown => View.Active;

    /// <summary>The constructor puts the layout here.</summary>
    protected Element View { get; }

    /// <summary>Shows the view, in front of the other popups of its layer.</summary>
    public virtual void Show()
    {
        BringToFront();
        View.Active = true;
    }

    public virtual void Hide() => View.Active = false;

    /// <summary>Adds what the view would draw, shown as it is filled now, for its art to be painted ahead of its first showing.</summary>
    public void DrawViewAsShown(DrawList list) => View.DrawAsShown(list);

    /// <summary>Answers an address. Call it when the popup is created; <paramref name="open"/> fills the popup and shows it.</summary>
    /// <param name="chime">Whether to play the sound of a popup opening.</param>
    protected void OpensOn(KeyPopup address, Action open, bool chime = true) => Hub.OnShowPopup.Listen(this, key =>
    {
        if (key == address)
        {
            Chime(chime);
            open();
        }
    });

    /// <summary>Answers an address that comes with data. Data of another kind is ignored.</summary>
    protected void OpensOn<TData>(KeyPopup address, Action<TData> open, bool chime = true) => Hub.OnShowPopupWithData.Listen(this, (key, data) =>
    {
        if (key == address && data is TData expected)
        {
            Chime(chime);
            open(expected);
        }
    });

    /// <summary>The sound of a popup opening.</summary>
    protected static void Chime(bool wanted = true)
    {
        if (wanted)
        {
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow, 0.25f);
        }
    }
}
