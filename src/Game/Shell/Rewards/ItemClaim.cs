/*
 * Draws one reward record in a Cell and can act as its button. Init, InitIggnoreQuantity and
 * InitInventory choose the icon's place, the tap behaviour and the length of the pop, then share
 * Dress, which sets the frame, figure and icon. For equipment, Dress goes on to override the place
 * and the figure and to fill in the slot marks. A cell can be set up again, but what a method
 * doesn't set stays from the call before.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shell.Rewards;

/// <summary>The one cell for a reward: its picture on the frame of its rarity, with a quantity or the marks of equipment.</summary>
public sealed class ItemClaim : PressButton
{
    private const float SizeExtrasBGFront = 30;

    private static readonly IconPlace EquipmentIcon = new(170, 170, Zoom: 0.88f), LoneIcon = new(150, 150, Zoom: 0.88f);
    /// <summary>
    /// UncountedIcon copies CountedIcon and changes only the rise, from 14 to 4. It must stay
    /// declared after it, as static fields are initialised in the order of the text.
    /// </summary>
    private static readonly IconPlace CountedIcon = new(200, 105, Zoom: 1.1f, Rise: 14), UncountedIcon = CountedIcon with { Rise = 4 };

    private readonly Image rectBGFront = Selection().Stretch(-SizeExtrasBGFront / 2).Hidden();

    public ItemClaim(float size = Cell.Side) : base("Item")
    {
        // Until Init gives it a callback or asks for taps, the cell lets the pointer through to
        // what lies beneath.
        BlocksPointer = false;
        this.With(Cell = new Cell(size));
        ImgBG.Add(rectBGFront);
        Cell.Face.Add(SlotItemObject);
    }

    public BasicItemDetailData BasicItemDetailData { get; private set; }

    public Cell Cell { get; }

    public Image ImgBG => Cell.Frame;

    public Image ImgItem => Cell.Symbol;

    public Label TxtValue => Cell.Figure;

    public EquipmentMarks SlotItemObject { get; } = new();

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
        // A scale of 1 leaves the present scale alone, so it doesn't undo an earlier one.
        if (scale != 1)
        {
            Scale = new Vector2(scale);
        }

        (Clicked, BlocksPointer) = (callback, rayCastTarget ?? callback is not null);
        // Only turns the outline on: a later call with false leaves it showing.
        rectBGFront.Active |= isHaveBGFront;
        Utils.SetIconItemBasic(ImgItem, record);
        Dress(record, isHaveQuantity ? CountedIcon : UncountedIcon, isHaveQuantity, isShakeScale ? 0.1f : 0);
        Active = true;
        return this;
    }

    /// <summary>A larger picture and no quantity. The tap action stays as it was.</summary>
    public ItemClaim InitIggnoreQuantity(BasicItemDetailData record, bool isShakeScale = false)
    {
        // For these three types the symbol isn't touched, so the cell keeps the picture it already
        // has.
        if (record.ItemType is not (BasicItemType.PatrolCoin or BasicItemType.ChestEquipment or BasicItemType.DNA))
        {
            Utils.SetIconItemBasic(ImgItem, record);
        }

        Dress(record, LoneIcon, counted: false, isShakeScale ? 0.03f : 0);
        Active = true;
        return this;
    }

    /// <summary>Equipment with the badge of its plus grade. It cannot be tapped.</summary>
    public ItemClaim InitInventory(BasicItemDetailData record, bool isShakeScale = false)
    {
        Interactable = false;
        Utils.SetIconItemBasic(ImgItem, record);
        Dress(record, EquipmentIcon, counted: false, isShakeScale ? 0.075f : 0);
        // Has to come after Dress, which clears this badge when it sets up the slot marks.
        SlotItemObject.ImgGradeBGLV.Picture = ArtManager.Instance.GetSpriteBGGradeLV(record.Rarity);
        return this;
    }

    private void Dress(BasicItemDetailData record, IconPlace place, bool counted, float popSeconds)
    {
        BasicItemDetailData = record;
        ImgBG.Picture = ArtManager.Instance.GetSpriteRaityItem(record.GetRarityBackgroundWithItemType());
        (TxtValue.Text, TxtValue.Active, SlotItemObject.Active) = ("x" + Utils.ConvertNumber(record.Quantity), counted, false);
        PlaceIcon(place);
        // Runs after the general layout so that equipment wins: even with counted true, the figure
        // is hidden and the icon takes the place of EquipmentIcon.
        if (record.ItemType == BasicItemType.Equipment)
        {
            SetParamEquipmentItem(record);
        }

        if (popSeconds > 0)
        {
            // Ends a pop still under way before starting from double size. The pop scales the
            // inner Cell, while the scale given to Init is set on this element, so neither
            // overwrites the other.
            Cell.KillTweens();
            Cell.Scaled(2).ScaleTo(1, popSeconds).Ease(Ease.InBack).RealTime();
        }
    }

    private void SetParamEquipmentItem(BasicItemDetailData record)
    {
        PlaceIcon(EquipmentIcon);
        TxtValue.Active = false;
        SetActiveSlotItem(record);
    }

    private void SetActiveSlotItem(BasicItemDetailData record)
    {
        SlotItemObject.ImgSlotItem.Picture = ArtManager.Instance.GetSpriteItemSlot(record.SlotType);
        SlotItemObject.ImgSlotBG.Picture = ArtManager.Instance.GetSpriteBGSlot(record.Rarity);
        SlotItemObject.ImgGradeBGLV.Picture = null;
        // The S mark depends on the slot and the kind, not on the rarity.
        SlotItemObject.GoS.Active = InventoryData.Instance.IsSItem(record.SlotType, record.EquipmentKindIndex);
        SlotItemObject.Active = true;
    }

    private void PlaceIcon(IconPlace place) => ImgItem.Size(place.Width, place.Height).Pin(Anchor.Center, y: place.Rise).Scaled(place.Zoom);

    private readonly record struct IconPlace(float Width, float Height, float Zoom, float Rise = 0);
}
