/*
 * Plays the opening of a chest for items that the caller has already settled, so nothing here
 * draws or grants. ShowPopup resets the state and starts the OpenBox routine on the first item;
 * each later tap goes through OnClickBtnSeft, which opens the next item, shows the list or closes
 * the popup. countBoxOpent carries the position between taps. The routines switch the tap button
 * off while they run and on again at their end, which keeps two of them from overlapping.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Boxes;

/// <summary>Opens a chest once for each item that has already been granted, and then lists them all.</summary>
public sealed partial class OpenBoxPopup : Popup
{
    /// <summary>
    /// These name animations in the chest's rig and are looked up as text, so the spelling and the
    /// spaces must match the rig.
    /// </summary>
    public const string OpenBoxNormalAnimName = "open_ruong xanh", OpenBoxNormalIdleAnimName = "open idle_ruong xanh";
    public const string OpenBoxVipAnimName = "open_ruong vang", OpenBoxVipIdleAnimName = "open idle_ruong vang";

    private const float QualitySoundDelay = 0.5f, RevealDelay = 0.2f, CellInterval = 0.06f;

    private static readonly Dictionary<Rarity, string> TextColorRaritys = new()
    {
        [Rarity.Common] = "A8B3CA",
        [Rarity.Uncommon] = "9DEF1A",
        [Rarity.Rare] = "22ACFF",
        [Rarity.Epic] = "D949FF",
        [Rarity.Legendary] = "FED733",
        [Rarity.Mythical] = "F74557",
    };

    private BasicItemDetailData[] items = [];
    private bool isNormalBox;
    private int countBoxOpent;

    private bool IsMutilBox => items.Length > 1;

    /// <summary>
    /// The list's visibility doubles as the popup's state. ShowPopup must clear it, or the first
    /// tap of the next opening would close the popup.
    /// </summary>
    private bool IsItemListShowed => goListItem.Active;

    // A caller that knows its box passes it beside the pair, and the box opens as its own chest; without it the pair chooses
    // between the plain chest and the gold one.
    protected override void OnCreate()
    {
        OpensOn<(BasicItemDetailData[] Items, bool IsNormalBox)>(KeyPopup.OpenBox,
            data => ShowPopup((data.Items, data.IsNormalBox, data.IsNormalBox ? SupplyBox.ArmyCrate : SupplyBox.EDFSupplies)));
        OpensOn<(BasicItemDetailData[] Items, bool IsNormalBox, SupplyBox Box)>(KeyPopup.OpenBox, ShowPopup);
    }

    /// <summary>
    /// The first arm compares enum values, so it relies on Rarity running from worse to better.
    /// Everything above Rare shares the purple sound.
    /// </summary>
    private static void PlayShowClaimItemOnBox(Rarity rarity) => SoundManager.Instance.PlayEffectUIHome(rarity switch
    {
        < Rarity.Rare => SoundHomeName.UICommon_QualityGreen,
        Rarity.Rare => SoundHomeName.UICommon_QualityBlue,
        _ => SoundHomeName.UICommon_QualityPurple,
    });

    private void ShowPopup((BasicItemDetailData[] Items, bool IsNormalBox, SupplyBox Box) data)
    {
        (items, isNormalBox, countBoxOpent, openBoxAnim.Skin) = (data.Items, data.IsNormalBox, 0, $"{data.Box}");
        btnSkip.Active = goListItem.Active = goItemContent.Active = false;
        // The tap button starts enabled so that a popup opened with no items can still be closed,
        // as no routine runs then to enable it.
        chestView.Active = btnSeft.Interactable = true;
        // Ends a routine left over from an earlier opening, which would otherwise go on changing
        // the same elements.
        View.StopRoutines();
        Show();
        if (items.Length == 0)
        {
            Log.Error($"BasicItemDetailDatas leng: {items.Length}");
            return;
        }

        View.Run(OpenBox(items[0]));
    }

    /// <summary>
    /// The sound and the sparks come 0.5 seconds after the lid starts to move, and the item 0.2
    /// seconds later, at 0.7.
    /// </summary>
    private IEnumerator<Wait> OpenBox(BasicItemDetailData item)
    {
        btnSkip.Active = goItemContent.Active = tapHint.Active = btnSeft.Interactable = false;
        // Counted at the start, so the number is also the index of the next item: while items[0]
        // is on show it is 1, and the next tap opens items[1].
        countBoxOpent++;
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.ChapterBoxOpen);
        openBoxAnim.Play(isNormalBox ? OpenBoxNormalAnimName : OpenBoxVipAnimName);
        yield return Wait.Seconds(QualitySoundDelay);

        PlayShowClaimItemOnBox(item.Rarity);
        // The lookup throws for a missing key, so TierOf must return one of the six rarities in
        // the table. The hex digits carry no # because both uses below add their own.
        var color = TextColorRaritys[InventoryData.TierOf(item.Rarity)];
        Erupt(Color.Parse("#" + color), item.Rarity);
        yield return Wait.Seconds(RevealDelay);

        openBoxAnim.Play(isNormalBox ? OpenBoxNormalIdleAnimName : OpenBoxVipIdleAnimName, loop: true);
        itemClaim.InitInventory(item);
        txtItemName.Text = $"<color=#{color}>{InventoryData.Instance.GetItemName(item.SlotType, item.EquipmentKindIndex)}</color>";
        txtRarity.Text = InventoryData.Instance.GetRarityText(item.Rarity);
        RaiseItem();
        tapHint.Active = btnSeft.Interactable = true;
        btnSkip.Active = IsMutilBox;
    }

    /// <summary>
    /// With three items, the first two taps open the second and third, the next shows the list and
    /// the last closes the popup. A single item skips the list, so its first tap closes.
    /// </summary>
    private void OnClickBtnSeft()
    {
        SoundManager.Instance.PlayEffectClick();
        if (!IsMutilBox || IsItemListShowed)
        {
            Dissmis();
        }
        else if (countBoxOpent < items.Length)
        {
            View.Run(OpenBox(items[countBoxOpent]));
        }
        else
        {
            ShowItemList();
        }
    }

    private void ShowItemList()
    {
        chestView.Active = btnSkip.Active = goItemContent.Active = tapHint.Active = btnSeft.Interactable = false;
        goListItem.Active = true;

        // Cells wait unseen rather than switched off, so that the early ones don't shift as the others arrive.
        var cells = Utils.OnScrollInit(contentListItem, () => new ItemClaim(), items.Length);
        cells.ForEach(cell => cell.Opacity = 0);
        View.Run(ShowList(cells));
    }

    /// <summary>
    /// Reveals one cell every 0.06 seconds, so ten items take about 0.6, and only then lets a tap
    /// close the popup.
    /// </summary>
    private IEnumerator<Wait> ShowList(List<ItemClaim> cells)
    {
        foreach (var (cell, item) in cells.Zip(items))
        {
            cell.Faded(1).InitInventory(item, isShakeScale: true);
            yield return Wait.Seconds(CellInterval);
            SoundManager.Instance.PlayEffectUIHome(SoundHomeName.UICommon_RewardShow);
        }

        tapHint.Active = btnSeft.Interactable = true;
    }

    private void Dissmis()
    {
        Hide();
        Run(Utils.CheckShowEvent());
    }
}
