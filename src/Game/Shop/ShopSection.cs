namespace Drevanth.Game.Shop;

/// <summary>One part of the shop. It stays active with its content hidden, so it loads and listens while the tab is closed.</summary>
public abstract class ShopSection : Element
{
    protected ShopSection() => ContentObject = this.Wide().Add(Column(16).Wide().Pad(32, 8, 32, 40).Hidden());

    protected Element ContentObject { get; }

    /// <summary>Whether the shop's tab is open.</summary>
    protected bool ShopOpened { get; private set; }

    protected bool DataLoaded { get; private set; }

    public virtual void Show()
    {
        ShopOpened = true;
        if (DataLoaded)
        {
            ContentObject.Active = true;
            Init();
        }
    }

    public void Hide() => ShopOpened = ContentObject.Active = false;

    /// <summary>Rebuilds the views from the record.</summary>
    protected abstract void Init();

    /// <summary>Call it when the record has been loaded or renewed. The section appears only if the shop is open by then.</summary>
    protected void FinishLoading()
    {
        (DataLoaded, ContentObject.Active) = (true, ShopOpened);
        Init();
    }
}
