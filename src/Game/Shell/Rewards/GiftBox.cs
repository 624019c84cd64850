/*
 * Links a wrapped gift on a progress bar to the feature that pays it out. Init1, Init2 and Init3
 * differ in the callback they store; each then goes through the private Init, which keeps the
 * items and names the button, to the one in Milestone, which draws the state. A tap runs
 * OnClickSeftButton in Milestone, which comes back here through ShowOpened and OpenBox when the
 * box can be opened, or through ShowInfoGift when it is closed or already open.
 */
using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.Shell.Rewards;

/// <summary>A milestone in a wrapped box. Its button is named "Gift" and its index.</summary>
public sealed class GiftBox : Milestone
{
    private const int LastIndex = 4;
    private const float TooltipRise = 120;

    private readonly PressButton seftButton;
    private readonly Picture boxCloseSprite, boxOpenSprite;
    private BasicItemDetailData[] basicItemDetailDatas = [];
    private Action<int>? callback;
    private Action<int, BasicItemDetailData[]>? callback2;
    private Action<int, BasicItemDetailData[], TypeTabAchievements>? callback3;
    private TypeTabAchievements typeTabAchievements;
    /// <summary>
    /// Set by Init3 alone, so it stays false for boxes set up through Init1 or Init2. With five
    /// boxes numbered from 0, index 4 gives true.
    /// </summary>
    private bool isLastIndex;

    /// <param name="wrapping">Blue, purple or red.</param>
    public GiftBox(Hue wrapping = Hue.Blue)
    {
        // The name of the hue is part of the asset path: Hue.Blue gives "items/gifts/blue-closed"
        // and "items/gifts/blue-open", so renaming a hue means renaming its pictures.
        var path = $"items/gifts/{wrapping.ToString().ToLowerInvariant()}";
        (boxCloseSprite, boxOpenSprite) = ($"{path}-closed", $"{path}-open");
        seftButton = Add(new PressButton("Gift", OnClickSeftButton).With(BoxImage = Icon(boxCloseSprite, Side)));
    }

    public Image BoxImage { get; }

    /// <summary>For the launch challenge.</summary>
    public void Init1(BoxGiftStatus status, int index, int point, BasicItemDetailData[] items, Action<int> onOpen)
    {
        // Stores this callback and leaves the other two alone. OpenBox calls whichever are set, so
        // a box should keep to one of the three Init methods.
        callback = onOpen;
        Init(status, index, point, items);
    }

    /// <summary>For the daily rewards.</summary>
    public void Init2(BoxGiftStatus status, int index, int point, BasicItemDetailData[] items, Action<int, BasicItemDetailData[]> onOpen)
    {
        callback2 = onOpen;
        Init(status, index, point, items);
    }

    /// <summary>For the daily and weekly achievements.</summary>
    public void Init3(
        BoxGiftStatus status,
        int index,
        int point,
        BasicItemDetailData[] items,
        TypeTabAchievements typeTab,
        Action<int, BasicItemDetailData[], TypeTabAchievements> onOpen)
    {
        (callback3, typeTabAchievements, isLastIndex) = (onOpen, typeTab, index == LastIndex);
        Init(status, index, point, items);
    }

    // A box that glows keeps the picture it had, so one opened before a reset may glow open.
    protected override void ShowOpened(BoxGiftStatus status)
    {
        // On a tap this runs with Open before OpenBox does, so the lid is already up when the
        // callback is called.
        if (status != BoxGiftStatus.CanOpen)
        {
            BoxImage.Picture = status == BoxGiftStatus.Open ? boxOpenSprite : boxCloseSprite;
        }
    }

    protected override void ShowInfoGift()
    {
        // The rise is added before the transform, so the 120 is in the box's own units and follows
        // its scale.
        var anchor = Vector2.Transform(LocalPoint(Anchor.Top) + new Vector2(0, TooltipRise), WorldTransform);
        BoxInfo.Instance.ShowBox(anchor, basicItemDetailDatas, isLastIndex);
    }

    protected override void OpenBox()
    {
        callback?.Invoke(Index);
        callback2?.Invoke(Index, basicItemDetailDatas);
        callback3?.Invoke(Index, basicItemDetailDatas, typeTabAchievements);
    }

    private void Init(BoxGiftStatus status, int index, int point, BasicItemDetailData[] items)
    {
        (basicItemDetailDatas, seftButton.Name) = (items, $"Gift{index}");
        // Goes last because it draws the box and switches it on. The three arguments pick the
        // overload in Milestone.
        Init(status, index, point);
    }
}
