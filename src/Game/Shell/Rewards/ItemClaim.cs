using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shell.Rewards;

/// <summary>The one cell for a reward: its picture on the frame of its rarity, with a quantity or the marks of equipment.</summary>
public sealed class ItemClaim : PressButton
{
    private const float SizeExtrasBGFront = 30;

    private static readonly Vector2 EquipmentIcon = new(170), CountedIcon = new(200, 105), LoneIcon = new(150);

    private readonly Image front = Selection().Stretch(-SizeExtrasBGFront / 2).Hidden();

    public ItemClaim(float size = Cell.Side) : base("Item")
    {
        BlocksPointer = false;
        this.With(Cell = new Cell(size));
        Cell.Frame.Add(front);
        Cell.Face.Add(Marks);
    }

    public BasicItemDetailData BasicItemDetailData { get; private set; }

    public Cell Cell { get; }

    public EquipmentMarks Marks { get; } = new();

    private bool IsEquipment => BasicItemDetailData.ItemType == BasicItemType.Equipment;

    /// <param name="isHaveBGFront">Adds a golden outline.</param>
    /// <param name="rayCastTarget">Whether it takes taps; by default, when it has a callback.</param>
    /// <param name="isShakeScale">Pops in.</param>
    /// <param name="scale">Changes the drawing only; the room that it takes is the constructor's size.</param>
    public ItemClaim Init(
        BasicItemDetailData record,
        Action? callback = null,
        bool isHaveBGFront = false,
        bool? rayCastTarget = null,
        bool isShakeScale = false,
        bool isHaveQuantity = true,
        float scale = 1)
    {
        if (scale != 1)
        {
            Scale = new Vector2(scale);
        }

        (Clicked, BlocksPointer) = (callback, rayCastTarget ?? callback is not null);
        front.Active |= isHaveBGFront;
        Utils.SetIconItemBasic(Cell.Symbol, record);
        Dress(record, CountedIcon, isHaveQuantity, isShakeScale ? 0.1f : 0);
        Active = true;
        return this;
    }

    /// <summary>A larger picture and no quantity. The tap action stays as it was.</summary>
    public ItemClaim InitIggnoreQuantity(BasicItemDetailData record, bool isShakeScale = false)
    {
        if (record.ItemType is not (BasicItemType.PatrolCoin or BasicItemType.ChestEquipment or BasicItemType.DNA))
        {
            Utils.SetIconItemBasic(Cell.Symbol, record);
        }

        Dress(record, LoneIcon, counted: false, isShakeScale ? 0.03f : 0);
        Active = true;
        return this;
    }

    /// <summary>Equipment with the badge of its plus grade. It cannot be tapped.</summary>
    public ItemClaim InitInventory(BasicItemDetailData record, bool isShakeScale = false)
    {
        Interactable = false;
        Utils.SetIconItemBasic(Cell.Symbol, record);
        Dress(record, EquipmentIcon, counted: false, isShakeScale ? 0.075f : 0);
        Marks.Grade.Picture = ArtManager.Instance.GetSpriteBGGradeLV(record.Rarity);
        return this;
    }

    private void Dress(BasicItemDetailData record, Vector2 iconBox, bool counted, float popSeconds)
    {
        BasicItemDetailData = record;
        Cell.Frame.Picture = ArtManager.Instance.GetSpriteRaityItem(record.GetRarityBackgroundWithItemType());
        Cell.Figure.Active = counted && !IsEquipment;
        Cell.Figure.Text = "x" + Utils.ConvertNumber(record.Quantity);

        iconBox = IsEquipment ? EquipmentIcon : iconBox;
        Cell.Symbol.Size(iconBox.X, iconBox.Y).Pin(Anchor.Center, y: iconBox != CountedIcon ? 0 : counted ? 14 : 4);
        Cell.Symbol.Scaled(iconBox == CountedIcon ? 1.1f : 0.88f);
        SetActiveSlotItem(record);

        if (popSeconds > 0)
        {
            Cell.KillTweens();
            Cell.Scaled(2).ScaleTo(1, popSeconds).Ease(Ease.InBack).RealTime();
        }
    }

    private void SetActiveSlotItem(BasicItemDetailData record)
    {
        (Marks.Active, Marks.Grade.Picture) = (IsEquipment, null);
        if (IsEquipment)
        {
            Marks.Slot.Picture = ArtManager.Instance.GetSpriteItemSlot(record.SlotType);
            Marks.SlotBG.Picture = ArtManager.Instance.GetSpriteBGSlot(record.Rarity);
            Marks.S.Active = InventoryData.Instance.IsSItem(record.SlotType, record.EquipmentKindIndex);
        }
    }
}
