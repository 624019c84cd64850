namespace Drevanth.Game.Equipment;

/// <summary>The face of one item: frame, icon, badges and level.</summary>
public class ItemTile : Cell
{
    private const float ShineReach = 160;

    /// <summary>From the face's right edge to the figure's room: its letters keep off the frame's rim.</summary>
    private const float FigureInset = Rim;

    private readonly EquipmentMarks marks = new();
    private readonly string levelFormat;
    private Image? shineMasker;

    public ItemTile(float size = Side, string levelFormat = "Lv.{0}") : base(size)
    {
        this.levelFormat = levelFormat;
        (TextStyle.Small with { Size = LeastFontSize(size, 30) }).Apply(Figure).At(Anchor.TopRight, -FigureInset, -6);
        GiveFigure(EquipmentMarks.FigureRoom - FigureInset);
        Symbol.Size(136).Pin(Anchor.Center, y: -6);
        Face.Add(marks);
    }

    public BaseItem BaseItem { get; private set; }

    /// <summary>Whether the card says that its item is worn.</summary>
    public bool Worn { get => marks.Worn.Active; set => marks.Worn.Active = value; }

    public ItemTile SetVisualData(BaseItem item)
    {
        var (art, (slot, rarity, kind, level)) = (ArtManager.Instance, item);
        (BaseItem, Active, marks.Active) = (item, true, true);
        (Frame.Picture, Symbol.Picture) = (art.GetSpriteRaityItem(rarity), InventoryData.Instance.GetItemIcon(slot, kind, rarity));
        (marks.ImgSlotBG.Picture, marks.ImgSlotItem.Picture) = (art.GetSpriteBGSlot(rarity), art.GetSpriteItemSlot(slot));
        (marks.ImgGradeBGLV.Picture, marks.GoS.Active) = (art.GetSpriteBGGradeLV(rarity), InventoryData.Instance.IsSItem(slot, kind));
        Figure.Text = level > 0 ? string.Format(levelFormat, level) : "";
        return this;
    }

    /// <summary>Sweeps a gleam across the frame.</summary>
    public void Shine(float seconds)
    {
        shineMasker ??= Face.Add(new Element().Stretch(8).Masked()).Add(new Image(Art.Shine).Pin(Anchor.Center));
        shineMasker.KillTweens();
        (shineMasker.Active, shineMasker.X) = (true, -ShineReach);
        CommonTweener.TweenShinningItemWithCallBack(shineMasker, new(ShineReach, 0), seconds, () => shineMasker.Active = false);
    }
}
