/*
 * Shows one inventory record and carries out the actions on it. ShowPopup stores the record and
 * fills the panel, and it runs again after a level-up to redraw with the new item. InventorySystem
 * does the paying and storing, while the inventory screen moves items on and off and reloads its
 * list. Events about a single item are raised before the change is stored, those about the full
 * set after it, because they read what is worn. Closing raises a shield over the buttons until the
 * next ShowPopup lowers it.
 */
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Progression.Tutorial;
using static Drevanth.Game.Progression.Achievements.TypeEventAchievements;
using static Drevanth.Game.Progression.LaunchChallenge.TypeEventTriggerServerLaunchChallenge;

namespace Drevanth.Game.Equipment.Properties;

/// <summary>Shows one item, and levels it, puts it on or takes it off.</summary>
public sealed partial class PropertiesPopup : Popup
{
    private const float OpeningScale = 0.7f, LevelUpSwell = 1.2f, ShineSeconds = 0.8f, UnequipFlightSeconds = 0.2f;

    /// <summary>
    /// A placeholder, so that Item can be read before the first ShowPopup.
    /// </summary>
    private InventoryItemDisplayData itemDisplayData = new(default, 0, false);
    private Vector2 thisCellPos;

    private static InventorySystem Service => InventorySystem.Instance;

    private static InventoryData Data => InventoryData.Instance;

    private BaseItem Item => itemDisplayData.BaseItem;

    /// <summary>
    /// The record's origin decides between Equip and Unequip. The cell position is kept as the
    /// start of the flight when the item is taken off.
    /// </summary>
    public void ShowPopup(InventoryItemDisplayData record, Vector2 cellPos)
    {
        (itemDisplayData, thisCellPos) = (record, cellPos);
        ShowItem();
        SetPriceTagContainer();
        // A level 1 item without a plus grade gets no recycle button.
        recycleButton.Active = Item.ItemLevel > 1 || InventoryData.IsPlusGrade(Item.Rarity);
        (equipButton.Active, unequipButton.Active, pressShield.Active) = (!record.FromEquipment, record.FromEquipment, false);

        Show();
        // Reopening during the closing shrink must stop that tween, as it ends in Hide and would
        // close the popup just opened.
        panel.KillTweens();
        CommonTweener.TweenNormalObjectScaleUp(panel.Scaled(OpeningScale));
        TutorialManager.Instance.ShowToturial(KeyTutorialName.Eqiup_Inventory_Item, equipButton);
    }

    /// <summary>
    /// Assigning the handler replaces what was there, so a repeated event does not make one press
    /// equip twice.
    /// </summary>
    protected override void OnCreate() => Hub.OnReAddListenerButtonTut.Listen(this, step =>
    {
        if (step == KeyTutorialName.Eqiup_Inventory_Item)
        {
            equipButton.Clicked = OnEquipItemClicked;
        }
    });

    private static string PriceText(string owned, bool enough, int price) =>
        $"<color={(enough ? "white" : "red")}>{owned}</color>/{RewardVisualBase.Shorten(price)}";

    private static void AnnounceWorn(BaseItem item)
    {
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(EquipALevelXEquipment, new(item.ItemLevel));
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(EquipXEquipmentYPlus, new(1, item.Rarity));
    }

    /// <summary>
    /// Call it once the change is stored. It reports the weakest worn piece: levels 5, 8 and 3 give
    /// 3. An incomplete set raises nothing.
    /// </summary>
    private static void AnnounceFullSet()
    {
        if (Service.CheckWearFullItemOfEquipment())
        {
            var level = Service.GetLevelMinAllItemOfEquipmnent();
            Hub.OnTriggerAchievementsEvent.Raise(ReachLevelAllEquipment, level);
            Hub.OnTriggerServerLaunchChallengeEvent.Raise(WearFullLvXPlusEqpt, new(level));
            Hub.OnTriggerServerLaunchChallengeEvent.Raise(WearFullXEqpt, new(1, Service.GetRarityMinAllItemOfEquipment()));
        }
    }

    private void ShowItem()
    {
        var kind = Data.GetItemData(Item.SlotType, Item.ItemKindIndex);
        var (statType, statValue) = Data.GetItemStat(Item);
        propertyItemIcon.SetVisualData(Item);
        (itemRarityRibbon.Picture, itemRarityRibbon.Label.Text) = (EquipmentArt.RarityRibbon(Item.Rarity), Data.GetRarityText(Item.Rarity));
        rarityGlow.Color = Color.Parse(InventoryData.GetRarityLightColorHexadicimalCode(Item.Rarity)).WithAlpha(0.7f);
        itemLevelText.Text = Labelled.Join(LocaliKey.Level.Text(), $"{Item.ItemLevel}/{Data.GetMaxLevel(Item.Rarity)}");
        (itemNameText.Text, itemDescText.Text) = (kind.ItemNameLocalize.Text(), kind.ItemDescLocalize.Text());
        (stat.Symbol.Picture, stat.Label.Text) = (EquipmentArt.Stat(statType), $"+{statValue}");
        itemModScroller.LoadModList(Data.GetItemModsByGradeOfAnItem(Item.SlotType, Item.ItemKindIndex), Item.Rarity);
    }

    private void SetPriceTagContainer()
    {
        maxItemLevelAcquiredText.Text = $"<color=red>{GlobalStringInGame.Instance.MaxItemLevelNote}</color>";
        levelCapNote.Active = Data.IsAtLevelCap(Item);
        // At the cap, prices and both level buttons give way to the note, and no price is looked
        // up for a level that can't be bought.
        prices.Active = levelUpButton.Active = maxLevelButton.Active = !levelCapNote.Active;
        if (prices.Active)
        {
            var price = Data.GetPriceForUpgrade(Item.ItemLevel);
            var (gold, designs) = (InventorySystem.Gold, Service.GetDesignQtyMaterials(Item.SlotType));
            // The saturating conversion affects the shown figure alone: a larger amount reads as
            // 2,147,483,647 before shortening, while the comparison uses the full amount.
            goldTextPrice.Label.Text = PriceText(RewardVisualBase.Shorten(int.CreateSaturating(gold)), gold >= price.Gold, price.Gold);
            materialTextPrice.Label.Text = PriceText($"{designs}", designs >= price.Designs, price.Designs);
            materialTextPrice.Symbol.Picture = ArtManager.Instance.GetSpriteDesign(Item.SlotType);
        }
    }

    private void OnLevelUpItemClicked() => LevelUp(asFarAsAffordable: false);

    private void OnMaxLevelItemClicked() => LevelUp(asFarAsAffordable: true);

    private void LevelUp(bool asFarAsAffordable)
    {
        if (!Service.CheckUserCanPayUpgrade(Item))
        {
            var strings = GlobalStringInGame.Instance;
            // Gold is tested first, so when both fall short gold is the one named. If gold
            // suffices, the failed check must be due to materials.
            var missing = InventorySystem.Gold < Data.GetPriceForUpgrade(Item.ItemLevel).Gold ? strings.Gold : strings.Materials.ToLowerInvariant();
            // Languages that don't put spaces between words get none here, and a full-width
            // exclamation mark.
            smallReportPopUp.Show(LocalizationManager.Instance.CurrentLanguage.SpacesWords() ? $"{strings.NotEnough} {missing}!" : $"{strings.NotEnough}{missing}！");
            return;
        }

        // Counts one enhancement for each press, however many levels the max button buys.
        Hub.OnTriggerAchievementsEvent.Raise(EnhanceEquipment, 1);
        PlayAnimationLevelUp();
        var levelled = Service.PayForLevels(Item, asFarAsAffordable);
        Hub.OnTriggerAchievementsEvent.Raise(ReachLevelAnEquipment, levelled.ItemLevel);
        // Stores the levelled item while itemDisplayData still describes the old one, which is
        // needed to find its place. ShowPopup then replaces the record; without that, the next
        // press would pay for and level the outdated item.
        AddItemToInventorySystemItemData(levelled);
        propertyItemIcon.Shine(ShineSeconds);
        ShowPopup(itemDisplayData with { BaseItem = levelled }, thisCellPos);
    }

    private void AddItemToInventorySystemItemData(BaseItem levelled)
    {
        if (itemDisplayData.FromEquipment)
        {
            AnnounceWorn(levelled);
            Service.UpgradeItemFromEquipment(levelled);
            AnnounceFullSet();
        }
        else
        {
            // The index is taken through Located() at this point rather than from the record as
            // first shown.
            Service.UpgradeItemFromInventory(itemDisplayData.Located().ItemIndex, levelled);
        }

        screen.LoadItemList();
    }

    private void PlayAnimationLevelUp()
    {
        itemLevelAnimator.Play();
        itemStatAnimator.Play();
        // A quick second press would otherwise leave two tweens pulling at the scale. The icon
        // grows to 1.2 in 0.4 seconds, then snaps back to 1.
        propertyItemIcon.KillTweens();
        propertyItemIcon.Scaled(1).ScaleTo(LevelUpSwell, LevelStatUp.Seconds).Linear().Then(() => propertyItemIcon.Scaled(1));
    }

    private void OnEquipItemClicked()
    {
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.Equip_Wear);
        AnnounceWorn(Item);
        // The item has to be on before AnnounceFullSet asks about the set.
        screen.OnEquipItem(itemDisplayData);
        AnnounceFullSet();
        ClosePopup();
        // Closing does not clear the record, so Item is still readable here. Only a weapon is
        // shown off on the hero preview.
        if (Item.SlotType == SlotType.Weapon)
        {
            screen.HeaderRow.HeroPreview.Brandish(Item);
        }
    }

    private void OnUnequipItemClicked()
    {
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.Equip_UnWear);
        ClosePopup();
        screen.OnUnequipItem(Item.SlotType);
        // Flies from the cell that was tapped towards the header row's equipment label, while the
        // popup shrinks away.
        visualItemDecoy.Fly(Item, thisCellPos, screen.HeaderRow.GetMyEquipmentTextPos(), UnequipFlightSeconds).Linear();
    }

    private void OpenRecylePopup() => recyclePopup.ShowPopup(itemDisplayData);

    private void ClosePopup()
    {
        // A second press on the shrinking popup would act on an item that has already moved.
        pressShield.Active = true;
        panel.KillTweens();
        // Hide waits for the end of the shrink, which is why the shield has to cover the time
        // until then.
        CommonTweener.TweenNormalObjectScaleDownWithAction(panel, Hide);
    }
}
