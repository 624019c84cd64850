/*
 * Plays the equipment and merge screens by tapping controls by name, then checks the texts shown,
 * the inventory behind them and where things lie on the screen. A test usually gives items and
 * funds and picks the language first, opens the equipment screen, and goes on with Taps, which
 * waits after each tap; CloseResult and CloseRefund clear the popups that would stand over the
 * next control. The layout tests run once for each language and several gather their faults in a
 * list, so that one failure names them all. Those that look for something left over first make
 * sure that the thing they judge is really there.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Equipment.Merge;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Skills;
using Drevanth.Playtest.Screenshots;
using Drevanth.Tests.Theme;
using static Drevanth.Game.Equipment.Rarity;

namespace Drevanth.Tests.Equipment;

public sealed class EquipmentScreenTests : Outfitted
{
    private InventoryScroller Tab => Session.Find<InventoryScroller>();

    /// <summary>
    /// One weapon goes the whole way: worn, levelled to its cap, merged twice, levelled down,
    /// downgraded, levelled once more and taken into a run. Each stage starts from what the last
    /// one left, so the taps can't be reordered.
    /// </summary>
    [Fact]
    public void WhatThePlayerBuildsOnTheScreensIsWhatTheNextRunUses()
    {
        const int shotgun = (int)WeaponType.ShotGun;
        Give(Weapon(Rare, shotgun), 3);
        Give(Weapon(Rare, kind: 5), 3);
        // The price of level 32, two more than a Rare weapon may reach. The purse is therefore not
        // empty at level 30, and it is the cap that bars the button.
        var purse = Data.GetRefundFromItem(32);
        Fund(purse.Gold, purse.Designs);
        Session.OpenEquipment();

        Taps("Item0", "Equip", "WornWeapon", "LevelUp", "MaxLevel");
        Assert.True(Session.Shows("Level: 30/30") && Session.Shows("Equipment has reached level cap") && !Session.CanTap("LevelUp"));

        // The worn Rare takes two Rares of its kind and becomes Epic, which lifts its cap from 30
        // to 50. MergeAll then turns the three of kind 5 into one Epic, and that single item is
        // the fodder for Epic_1. The bag ends empty, and the level stays at 30 throughout.
        Taps("Close", "OpenMerge", "MergeWornWeapon", "MergeItem0", "MergeItem1", "Merge");
        CloseResult("Max level\n30 -> 50");
        Taps("MergeAll");
        CloseResult("Success!");
        Taps("MergeWornWeapon", "MergeItem0", "Merge");
        CloseResult("Shotgun");
        Taps("Back");
        Assert.Equal((Weapon(Epic_1, shotgun, 30), 0, "shot gun 2"), (Worn[SlotType.Weapon], Bag.Count, Tab.HeaderRow.HeroPreview.Skin));

        // Levelling down pays back all that was spent, so the purse is whole again. A second
        // attempt finds the weapon at level 1 and is refused, with no refund to close.
        Taps("WornWeapon", "Recycle", "LevelDownTab", "Execute");
        CloseRefund();
        Assert.Equal((purse.Gold, purse.Designs), (InventorySystem.Gold, Inventory.GetDesignQtyMaterials(SlotType.Weapon)));
        Taps("WornWeapon", "Recycle", "LevelDownTab", "Execute");
        Assert.True(Session.Shows("Equipment is at its lowest level"));
        // From Epic_1 the weapon falls back to Epic and leaves one Epic weapon material, the stack
        // that is tapped below.
        Taps("DowngradeTab", "Execute");
        CloseRefund();

        // The materials stand at the bag's foot, where a cell that the raised tab would cut to a stub hides until the bag scrolls.
        Session.Wheel(Screen.Bounds.Center, -20);
        Session.StepSeconds(1);
        Taps("MaterialEpicWeapon");
        Assert.True(Session.Shows("Excellent weapon material") && Session.Shows("Used to merge weapons"));
        Taps("WornWeapon", "LevelUp", "Close");

        // Read after the last level-up and before the run, so that the run is held to the figures
        // the screen showed.
        var (damage, hp) = Inventory.GetCalculatedEntranceDamageAndHp();
        Assert.Equal(Weapon(Epic, shotgun, 2), Worn[SlotType.Weapon]);
        Assert.Contains($"{damage}", Session.Texts);
        List<SkillType> granted = [];
        // The weapon's skill is granted as the run starts, so the listener has to be in place
        // before StartRun.
        Hub.OnSelectSkillType.Listen(Inventory, (skill, _) => granted.Add(skill));
        Session.StartRun();
        Session.StepSeconds(1);
        Assert.Equal((damage, hp), (Run.PlayerEntranceDamage, Run.PlayerMaxHP));
        Assert.Equal([SkillType.Shotgun], granted);
    }

    // The first stack's bubble reaches over the middle of the screen, where the title of the section above stands.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AStacksBubbleLeavesNoFragmentOfTheTitleThatItStandsOver(LangCode language)
    {
        // The stack is written straight into the inventory, which spares the test a downgrade, and
        // before the screen opens, so that the list is built with it.
        Inventory.ItemData.CommonMaterialDict[InventoryItemData.GetCommonMaterialIndex(SlotType.Weapon, Epic)] = 3;
        LocalizationManager.Instance.ChangeLocale(language);
        Session.OpenEquipment();
        Taps("MaterialEpicWeapon");

        var bubble = Session.Find<InventorySmallInfoPopUp>();
        // A bubble that did not open would leave no fragments either, and the test would pass
        // without having looked at anything.
        Assert.True(bubble.IsActive);
        Assert.Empty(Fragments.LeftBy(bubble));
    }

    // A divider reads as one thing: an ornament left beside the bubble that hides its title reads as a stray mark.
    [Fact]
    public void AStacksBubbleHidesTheWholeOfADividerOrNoneOfIt()
    {
        Inventory.ItemData.CommonMaterialDict[InventoryItemData.GetCommonMaterialIndex(SlotType.Weapon, Epic)] = 3;
        Inventory.ClaimDesign(new() { [SlotType.Weapon] = 36, [SlotType.Gloves] = 14, [SlotType.Shoes] = 120 }, forceSave: true);
        Session.OpenEquipment();
        // A row past any end brings the list to its foot, where the materials and their dividers
        // stand. The wait that follows lets it come to rest before the tap.
        Session.Find<InventoryScroller>().Tree().OfType<RecyclingList>().First().JumpTo(int.MaxValue);
        Session.StepSeconds(0.6);
        Taps("MaterialEpicWeapon");

        var bubble = Session.Find<InventorySmallInfoPopUp>();
        // The first element in a footer row is its divider. Only active rows are taken, since a
        // recycling list may hold spare ones.
        var dividers = Stage.Nodes().OfType<InventoryFooterRowView>().Where(footer => footer.IsActive).Select(footer => footer.Children.OfType<Element>().First()).ToList();
        Assert.NotEmpty(dividers);
        Assert.Empty(dividers.SelectMany(divider => Fragments.PartsLeftBy(bubble, divider)));
    }

    // A backing spread wider than its bubble, over a whole divider, stands off to one side of the words on it, which then read as set
    // off its middle.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AStacksBubbleOverADividerIsNoWiderThanItselfWithItsTextInTheMiddle(LangCode language)
    {
        Inventory.ItemData.CommonMaterialDict[InventoryItemData.GetCommonMaterialIndex(SlotType.Weapon, Epic)] = 3;
        Inventory.ClaimDesign(new() { [SlotType.Weapon] = 36, [SlotType.Gloves] = 14, [SlotType.Shoes] = 120 }, forceSave: true);
        LocalizationManager.Instance.ChangeLocale(language);
        Session.OpenEquipment();
        Session.Find<InventoryScroller>().Tree().OfType<RecyclingList>().First().JumpTo(int.MaxValue);
        Session.StepSeconds(0.6);
        Taps("MaterialEpicWeapon");

        var popup = Session.Find<InventorySmallInfoPopUp>();
        // An underlay may carry the same tooltip picture, so it is left out; Single then fails if
        // there is any doubt about which image is the bubble.
        var bubble = popup.Children.OfType<Image>().Single(image => image.Picture == Art.Tooltip && image is not Underlay);
        // The box round all the words: labels from 10 to 60 and from 20 to 90 give 10 to 90. Empty
        // labels are skipped, since their boxes would pull the middle aside.
        var text = popup.Tree().OfType<Label>().Where(label => label.IsActive && label.Text.Length > 0).Select(label => label.TextBounds)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        // Exactly one backing is required. It may exceed the bubble by one unit, and its middle
        // may miss that of the words by one clearance step.
        var backing = Assert.Single(Fragments.Backings(popup));
        Assert.True(backing.Width <= bubble.Size.X + 1, $"{backing.Width:0} wide for a bubble of {bubble.Size.X:0}");
        Assert.True(MathF.Abs(backing.Center.X - text.Center.X) <= Clearance.Step, $"text in the middle at {text.Center.X:0}, backing's at {backing.Center.X:0}");
    }

    // A worn item's tag hanging off its card, over its badges, reads as the card below's: it lies on its own card, over its picture
    // and above the badges along the card's foot, in every language and whether or not the card may merge.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AWornItemsTagLiesOnItsCardClearOfItsBadges(LangCode language)
    {
        Give(Weapon(Mythical_3, level: 120));
        Wear(Weapon(Epic_2, 5, 42));
        Give(Weapon(Rare, 2, 4), 3);
        LocalizationManager.Instance.ChangeLocale(language);
        Session.OpenEquipment();
        var faults = new List<string>();
        // The second opening goes on from the first: the merge list is still open, and choosing an
        // item changes whether the worn card may merge.
        foreach (var opening in (string[][])[["OpenMerge"], ["MergeItem0"]])
        {
            Taps(opening);
            var cell = Stage.Nodes().OfType<MergeInventoryCellView>().First(view => view.IsActive && view.Name == "MergeWornWeapon");
            // The tag has no name of its own here; it is known by its word, read in the language
            // under test.
            var tag = cell.Tree().OfType<Image>().Single(image => image.IsActive && image.Children.OfType<Label>().Any(label => label.PlainText == LocaliKey.Equipped.Text()));
            var (card, bounds) = (cell.WorldBounds, tag.WorldBounds);
            // Two opposite corners inside the card mean that the whole tag is inside.
            faults.AddRange(card.Contains(bounds.Min) && card.Contains(bounds.Max) ? [] : [$"{opening[0]}: the tag {bounds} off its card {card}"]);
            var marks = cell.Tree().OfType<EquipmentMarks>().First(marks => marks.IsActive);
            // Heights grow upwards, so Y is the lower edge. A tag may brush the upper half of a
            // badge but not pass its middle: over a badge from 0 to 20, a tag ending at 12 passes
            // and one ending at 8 is a fault.
            faults.AddRange(
                from badge in (Image[])[marks.GoS, marks.ImgGradeBGLV]
                where badge.IsActive && badge.WorldBounds.Intersect(bounds) is { Width: > 0 } && bounds.Y < badge.WorldBounds.Center.Y
                select $"{opening[0]}: the tag over the badge {badge.Picture}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Every face of an item says its slot, its level, its S grade, its plus grade and, in the merge list, that it is worn, each in a
    // place of its own: a tag over a badge hides half of it, and one that leaves its card reads as the next card's. Looked at on
    // every screen that shows a card, with the tag's word as long as each language makes it.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void OnEveryCardTheTagTheBadgesAndTheLevelKeepApart(LangCode language)
    {
        Give(Weapon(Mythical_3, level: 120));
        Wear(Weapon(Epic_2, 5, 42));
        Give(Weapon(Legendary_3, 5, 99));
        Give(Weapon(Rare, 2, 4), 3);
        LocalizationManager.Instance.ChangeLocale(language);
        Session.OpenEquipment();
        var (faults, seen) = (new List<string>(), new HashSet<string>());
        // Each entry taps on from the screen that the one before it left, so the order matters:
        // "merge" first has to close the popup that "properties" opened. The first entry looks at
        // the tab as it opens.
        foreach (var (screen, taps) in ((string, string[])[])[
            ("tab", []), ("properties", ["WornWeapon"]), ("merge", ["Close", "OpenMerge"]), ("merge chosen", ["MergeItem2"]),
            ("filter", ["Filter"]), ("filtered", ["FilterWeapon"]), ("worn chosen", ["Back", "OpenMerge", "MergeWornWeapon"]),
            ("merged", ["Back", "OpenMerge", "MergeItem2", "MergeItem3", "MergeItem4", "Merge"])])
        {
            Taps(taps);
            // The merged card appears only after the merge has played, which takes longer than the
            // wait within Taps.
            Session.StepSeconds(screen == "merged" ? 4 : 0);
            foreach (var cell in Stage.Nodes().OfType<Cell>().Where(cell => cell.IsActive && cell.Face.Children.OfType<EquipmentMarks>().Any(marks => marks.IsActive)))
            {
                var (marks, card) = (cell.Face.Children.OfType<EquipmentMarks>().First(), cell.Frame.WorldBounds);
                // What must keep apart on one card: badges by their boxes, the level by its ink,
                // since a label's box can be larger than its digits, and the tag. The tag is
                // looked for from the button that holds the cell, if there is one, as it may hang
                // beside the cell and not within it.
                List<(string Name, Rect Bounds)> parts = [
                    .. from badge in (Image[])[marks.ImgSlotBG, marks.GoS, marks.ImgGradeBGLV]
                       where badge.IsActive && badge.Picture is not null
                       select ($"{badge.Picture}", badge.WorldBounds),
                    .. cell.Figure is { IsActive: true, PlainText.Length: > 0 } ? [($"\"{cell.Figure.PlainText}\"", cell.Figure.InkBounds.Transformed(cell.Figure.WorldTransform))] : (IEnumerable<(string, Rect)>)[],
                    .. from tag in (cell.Parent is PressButton holder ? holder : (Element)cell).Tree().OfType<Image>()
                       where tag.IsActive && tag.Children.OfType<Label>().Any(label => label.PlainText == LocaliKey.Equipped.Text())
                       select ("the tag", tag.WorldBounds)];

                // The merge mark stands in the middle of an unworn card, over the corners of its badges' boxes but not their ink;
                // on a worn one it makes way for the tag, and then has to find a place of its own.
                parts.AddRange(
                    from mark in cell.Parent!.Tree().OfType<Image>()
                    where parts.Any(part => part.Name == "the tag") && mark.IsActive && (mark.Picture == Icons.Lock || mark.Picture == Icons.Tick)
                    select ($"the {mark.Picture}", mark.WorldBounds));
                var at = $"{screen}, {PlaceOf(cell)}";
                // Remembers that tags and other parts were met at all; without the last assertion,
                // a screen with no cards would pass.
                seen.UnionWith(parts.Select(part => part.Name == "the tag" ? "tag" : "card"));
                // The figure reported is the largest overhang of the four sides: 3 past the left
                // edge and 1 past the top reads as 3.
                faults.AddRange(
                    from tag in parts
                    where tag.Name == "the tag" && !(card.Contains(tag.Bounds.Min) && card.Contains(tag.Bounds.Max))
                    select $"{at}: the tag off its card by {MathF.Max(MathF.Max(card.X - tag.Bounds.X, tag.Bounds.Right - card.Right), MathF.Max(card.Y - tag.Bounds.Y, tag.Bounds.Top - card.Top)):0.#}");
                // Each pair is compared once, as a part meets only those after it: four parts make
                // six pairs. An overlap of up to half a unit in either direction is let pass as
                // rounding.
                faults.AddRange(
                    from one in parts.Index()
                    from other in parts.Skip(one.Index + 1)
                    let both = one.Item.Bounds.Intersect(other.Bounds)
                    where both is { Width: > 0.5f, Height: > 0.5f }
                    select $"{at}: {one.Item.Name} over {other.Name} by {both.Width:0.#} x {both.Height:0.#}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.Equal(["card", "tag"], seen.Order());
    }

    // The mark that says whether a card may merge stands over its picture: where it runs over the card's level or its tag's word,
    // a "Lv.42" reads as ".42". Looked at by its ink, since the mark's picture leaves room round its lock or tick. The worn card
    // shows a lock while another item is chosen and a tick once it is chosen itself.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AMergeCardsMarkHidesNoneOfItsWords(LangCode language)
    {
        Give(Weapon(Mythical_3, level: 120));
        Wear(Weapon(Epic_2, 5, 42));
        Give(Weapon(Rare, 2, 4), 3);
        LocalizationManager.Instance.ChangeLocale(language);
        Session.OpenEquipment();
        var faults = new List<string>();
        // The two openings put the worn card in its two states. In the first another item is
        // chosen, in the second the list is reopened and the worn weapon itself is chosen.
        foreach (var (opening, worn) in ((string[], Picture)[])[(["OpenMerge", "MergeItem1", "MergeItem2"], Icons.Lock), (["Back", "OpenMerge", "MergeWornWeapon"], Icons.Tick)])
        {
            Taps(opening);
            var marked = (
                from cell in Stage.Nodes().OfType<MergeInventoryCellView>()
                where cell.IsActive
                from mark in cell.Tree().OfType<Image>()
                where mark.IsActive && (mark.Picture == Icons.Lock || mark.Picture == Icons.Tick)
                select (cell, mark)).ToList();
            // Ensures that the worn card shows the mark expected in this state, so the loop below
            // has at least that one to examine.
            Assert.Contains(marked, pair => pair.cell.Name == "MergeWornWeapon" && pair.mark.Picture == worn);
            foreach (var (cell, mark) in marked)
            {
                var drawn = InkOf(mark);
                // Both sides are compared as ink in screen coordinates, so the label's box is
                // first moved by its transform. The number is the height shared: ink from 10 to 30
                // over words from 25 to 40 gives 5.
                faults.AddRange(
                    from label in cell.Tree().OfType<Label>()
                    where label is { IsActive: true, Text.Length: > 0 }
                    let words = label.InkBounds.Transformed(label.WorldTransform)
                    where words.Intersect(drawn) is { Width: > 0, Height: > 0 }
                    select $"{cell.Name}: its {mark.Picture} over \"{label.PlainText}\" by {MathF.Min(drawn.Top, words.Top) - MathF.Max(drawn.Y, words.Y):0}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The filter's menu stands over the first row of cards: a strip of them, their badges or a tag left under it reads as broken.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheMergeFiltersMenuHidesEachCardThatItCoversWholeOrNotAtAll(LangCode language)
    {
        // Eleven unworn items and a worn one fill more than one row, so the menu has cards to
        // cover, with badges, marks and a tag among them.
        Give(Weapon(Mythical_3, level: 120));
        Give(Weapon(Epic, 1), 2);
        Wear(Weapon(Epic_2, 5, 42));
        Give(Weapon(Rare, 2, 4), 8);
        LocalizationManager.Instance.ChangeLocale(language);
        Session.OpenEquipment();
        Taps("OpenMerge", "MergeItem1", "Filter");

        var filter = Session.Find<MergeFilter>();
        // Shows that the menu is open; a closed one would hide nothing and pass.
        Assert.True(Session.CanTap("FilterAll"));
        Assert.Empty(Fragments.LeftBy(filter, controls: true));
    }

    [Fact]
    public void ThePopupKeepsToItsItemAsTheListSortsAndSaysWhatIsMissing()
    {
        Give(Weapon(Rare, kind: 0));
        Give(Weapon(Rare, kind: 1));
        // Exactly the price of level 3: two taps succeed and the third finds the purse empty. With
        // gold added but no designs, the next report has to name the materials instead.
        Fund(Data.GetRefundFromItem(3).Gold, Data.GetRefundFromItem(3).Designs);
        Session.OpenEquipment();

        Taps("Item0", "LevelUp", "LevelUp", "LevelUp");
        Assert.True(Session.Shows("Not enough Gold!"));
        Fund(50_000, 0);
        Taps("MaxLevel");
        Assert.True(Session.Shows("Not enough materials!"));

        // Levelling may move an item within the list. That the weapon at level 3 is worn, and the
        // untouched one left in the bag, shows that the popup followed its item and not its
        // position.
        Taps("Equip");
        Assert.Equal(Weapon(Rare, 0, 3), Worn[SlotType.Weapon]);
        Assert.Equal([Weapon(Rare, 1)], Bag);
    }

    /// <summary>
    /// No funds are given, so the first level-up fails for gold. Japanese and Chinese use
    /// full-width marks, Korean the narrow colon and exclamation mark.
    /// </summary>
    [Theory]
    [InlineData(LangCode.JP, "不足：ゴールド！")]
    [InlineData(LangCode.TW, "缺少金幣！")]
    [InlineData(LangCode.KR, "부족: 골드!")]
    public void WhatIsMissingIsSaidWithTheLanguagesOwnPunctuation(LangCode language, string report)
    {
        Give(Weapon(Rare, kind: 0));
        LocalizationManager.Instance.ChangeLocale(language);
        Session.OpenEquipment();

        Taps("Item0", "LevelUp");
        Assert.True(Session.Shows(report));
    }

    [Fact]
    public void TheTutorialLeadsToEquippingAndLeavesTheButtonWorking()
    {
        KeyTutorialName[] steps = [KeyTutorialName.Inventory, KeyTutorialName.Click_Inventory_Item, KeyTutorialName.Eqiup_Inventory_Item];
        Give(Weapon(Rare));
        Give(new(SlotType.Belt, Rare, 0, 1), 2);
        Session.UnlockEverything();
        // The steps are made active without saving, and nothing is shown until the check below, so
        // all three must be set before it.
        Array.ForEach(steps, step => TutorialManager.Instance.SetStatusTutorial(step, StatusTutorial.Active, forceSave: false));
        TutorialManager.Instance.CheckAndShowTutorial();

        foreach (var control in (string[])["EquipmentTab", "Item0", "Equip"])
        {
            // During a step the one control it points to is the only one that answers; the second
            // gives the tutorial time to reach it.
            Session.StepSeconds(1);
            Assert.Equal([control], Session.Controls);
            Taps(control);
        }

        // With the tutorial over, the same two taps must work as usual. One item was worn during
        // the steps and this wears another of the three, which leaves one in the bag.
        Taps("Item0", "Equip");
        Assert.Equal((2, 1), (Worn.Count, Bag.Count));
        Assert.DoesNotContain(steps, TutorialManager.Instance.IsStepActive);
    }

    [Theory]
    [InlineData("Item0", "Equip", 1)]
    [InlineData("WornBelt", "Unequip", 3)]
    public void ADoubleClickActsOnce(string cell, string button, int unworn)
    {
        Give(Weapon(Rare), 2);
        Wear(new(SlotType.Belt, Rare, 0, 1));
        Session.OpenEquipment();
        Taps(cell);

        // The second tap aims at the button's own position, without asking again whether it can be
        // reached, and no time is stepped between the two. Acting twice would change the count in
        // the bag or the total of three.
        var point = Controls.Reach(button)!.Value;
        Session.Tap(point);
        Session.Tap(Controls.Named(button).First().WorldPosition);
        Session.StepSeconds(1);
        Assert.Equal((unworn, 3), (Bag.Count, Inventory.ItemData.AllItems().Count()));
    }

    [Fact]
    public void LevellingAWornItemOfAFullSetIsAnnounced()
    {
        // The weapon alone is at level 1 and the others are at 5, so raising it to 2 lifts the
        // lowest level of the set. The belt is the one Rare among Epics and sets the grade of the
        // full set.
        Array.ForEach(Enum.GetValues<SlotType>(), slot => Wear(new(slot, slot == SlotType.Belt ? Rare : Epic, 0, slot == SlotType.Weapon ? 1 : 5)));
        Fund(10_000, 10);
        Session.OpenEquipment();
        Taps("WornWeapon");
        // Recording starts after the items are worn and the popup is open, so the list holds what
        // the level-up alone raises.
        var events = RecordEvents();

        Taps("LevelUp");
        // Events that mention gold are left out, as they tell of the payment and not of the
        // equipment.
        Assert.Equal(
            [
                "EnhanceEquipment 1", "ReachLevelAnEquipment 2", "EquipALevelXEquipment 2 Common", "EquipXEquipmentYPlus 1 Epic",
                "ReachLevelAllEquipment 2", "WearFullLvXPlusEqpt 2 Common", "WearFullXEqpt 1 Rare",
            ],
            events.Where(raised => !raised.Contains("Gold", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Back", "OpenMerge")]
    [InlineData("MergeAll", "MergeResult")]
    public void LeavingCancelsAFlightInTheAir(string leave, string comeBack)
    {
        Give(Weapon(Rare), 3);
        Session.OpenEquipment();
        Taps("OpenMerge", "MergeItem0", "MergeItem1");
        // Tapped through the session and not through Taps, whose wait would let the item land
        // before the screen is left.
        Session.Tap("MergeItem2");
        Session.Tap(leave);
        // Long enough for a flight that was not cancelled to arrive and fill a place, which the
        // last assertion would then find.
        Session.StepSeconds(2);

        Taps(comeBack);
        Assert.True(Session.Shows("Select equipment to merge!") && !Session.CanTap("Merge") && !Session.CanTap("Target"));
    }

    // Thirty results are six rows: the list shows the five that fit whole, and a rail says that there is more.
    [Fact]
    public void AMergeAllWithMoreResultsThanItsRowsShowsWholeRowsAndThatItScrolls()
    {
        // Three make one, so ninety give thirty results.
        Give(Weapon(Rare), 90);
        Session.OpenEquipment();
        Taps("OpenMerge", "MergeAll");
        Session.StepSeconds(2.5);

        var view = Session.Find<MergeAllResultPopUp>().Tree().OfType<ScrollingGrid>().Single();
        Assert.Equal(30, view.Cells.Children.Count);
        Assert.Contains(view.Tree().OfType<Image>(), image => image.IsActive && image.Picture?.Path == "ui/bars/thumb");
        // A cell is whole when its two opposite corners are both inside the view or both outside
        // it. Each corner is drawn in by one unit, so that a cell lying on the edge does not count
        // as cut.
        Assert.All(view.Cells.Children.OfType<Element>(), cell => Assert.True(
            view.WorldBounds.Contains(cell.WorldBounds.Min + new Vector2(1)) == view.WorldBounds.Contains(cell.WorldBounds.Max - new Vector2(1)),
            $"{cell.WorldBounds} is cut by {view.WorldBounds}"));
    }

    [Fact]
    public void FodderStaysMarkedWhenItsCellIsRecycledAndAWornOneLeavesTheHeroUnarmed()
    {
        Give(Weapon(Rare), 100);
        Wear(Weapon(Rare, level: 9));
        Session.OpenEquipment();
        Taps("OpenMerge", "MergeItem0", "MergeItem1");

        var list = Session.Find<MergeInventoryScroller>();
        // Going to the end and back gives the cells to other items and then back to the first
        // ones. The mark must come from the choice and not from what the cell last showed.
        list.JumpTo(list.Count);
        list.JumpTo(0);
        // A tap on a chosen item takes it out again, so fodder place 1 must be empty afterwards.
        // Had the mark been lost, this tap might have added the item instead.
        Taps("MergeItem1");
        Assert.False(Session.CanTap("Merge") || Session.CanTap("Fodder1"));

        Taps("MergeItem1", "MergeWornWeapon", "Merge");
        // Tapped this soon, the result must stay open; CloseResult waits longer before it closes
        // it.
        Taps("MergeResult");
        Assert.True(Session.Find<MergePopUp>().IsShown);
        CloseResult("Combat Axe");
        CloseRefund();
        Taps("Back");
        // Of a hundred in the bag, two go into the merge and one comes back, which makes 99. The
        // gold is the refund for the worn fodder's eight levels above the first.
        Assert.Equal((99, Data.GetRefundFromItem(9).Gold), (Bag.Count, InventorySystem.Gold));
        // With its weapon used up the hero falls back to the dagger, 10 damage and the plain skin,
        // both in the run's figures and in the preview.
        Assert.Equal((WeaponType.Dagger, 10, "Normal"), (Run.CurrentWeapon, Run.PlayerEntranceDamage, Tab.HeaderRow.HeroPreview.Skin));
    }

    [Fact]
    public void ARewardThatSortsTheListUnderAMergeCancelsIt()
    {
        Give(Weapon(Rare), 3);
        Session.OpenEquipment();
        Taps("OpenMerge", "MergeItem0", "MergeItem1", "MergeItem2");
        // The Legendary sorts to the front and moves the three chosen Rares one place on, so
        // positions noted before it came would now point at the wrong items. The merge must not go
        // through: all four are still there.
        Give(Weapon(Legendary));

        Taps("Merge");
        Assert.Equal([Weapon(Legendary), Weapon(Rare), Weapon(Rare), Weapon(Rare)], Bag);
    }

    [Fact]
    public void OneBubbleAnswersTheStackTappedLastUntilTheListIsRebuilt()
    {
        // Funding nothing still enters a weapon stack, and a stack of 0 has to answer its tap as
        // well.
        Fund(0, 0);
        Fund(0, 3, SlotType.Belt);
        Session.OpenEquipment();

        Taps("DesignWeapon");
        Assert.True(Session.Shows("Weapon design") && Session.Shows("x 0"));
        // The second tap on the same stack must not close its bubble, while a tap on another stack
        // replaces it.
        Taps("DesignBelt", "DesignBelt");
        Assert.True(Session.Shows("Belt design") && !Session.Shows("Weapon design"));

        Tab.LoadItemList();
        Session.Step();
        Assert.False(Session.Shows("Belt design"));
    }

    [Fact]
    public void TwoThousandItemsScrollWithAScreenfulOfCellsThatAnswerOnce()
    {
        Inventory.ClaimItems([.. Enumerable.Range(0, 2000).Select(_ => InventorySystem.GetRandomNormalItem())], forceSave: true);
        Session.OpenEquipment();
        var list = Tab.Tree().OfType<RecyclingList>().First();
        // Steps of three rows hand the cells to new items again and again, which is where a click
        // handler added at each reuse would pile up.
        for (var row = 0; row < list.Count; row += 3)
        {
            list.JumpTo(row);
            Session.Step();
        }

        var cells = list.Tree().OfType<InventoryItemCellView>().ToList();
        // Two thousand items share some dozens of cells, so the list does not build one for each.
        Assert.InRange(cells.Count, 40, 70);
        Assert.All(cells, cell => Assert.Single(cell.Clicked!.GetInvocationList()));

        // Read before the tap, since equipping takes the item out of the bag. Names count from 0,
        // so the last of 2000 is Item1999.
        var last = Bag[^1];
        Taps("Item1999", "Equip");
        Assert.Equal(last, Worn[last.SlotType]);
    }

    // A card by the names of the controls that hold it: "MergeWornWeapon in MergeInventoryScroller".
    private static string PlaceOf(Node node) => string.Join(" in ", new[] { node.Parent, node.Parent?.Parent, node.Parent?.Parent?.Parent }.OfType<Node>().Select(holder => holder.Name));

    // Where a picture's ink lies on the screen: the points within its bounds that change when it is left out.
    private Rect InkOf(Element picture)
    {
        // Drawn at the screen's own width, so one pixel is one unit and positions need a shift but
        // no scaling.
        using var with = Offscreen.Shared.Capture(Session.Draw(), (int)Screen.Bounds.Width);
        picture.Opacity = 0;
        using var without = Offscreen.Shared.Capture(Session.Draw(), (int)Screen.Bounds.Width);
        // The picture is made fully opaque again, so this suits pictures that were so before.
        picture.Opacity = 1;
        var box = picture.WorldBounds;
        // Pixel rows run down while heights grow up. With the screen's top at 100 and the box's at
        // 80, the first row is 20, and it maps back to 100 - 20 - 0.5 = 79.5, the middle of that
        // pixel. A channel has to change by more than 24 to count, which leaves out faint edges.
        var ink = (
            from y in Enumerable.Range((int)(Screen.Bounds.Top - box.Top), (int)box.Height)
            from x in Enumerable.Range((int)(box.X - Screen.Bounds.X), (int)box.Width)
            let one = with.GetPixel(x, y)
            let other = without.GetPixel(x, y)
            where Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) > 24
            select new Vector2(Screen.Bounds.X + x + 0.5f, Screen.Bounds.Top - y - 0.5f)).ToList();
        // Ink fully hidden by something else would leave no points, and the aggregates below fail
        // on an empty list.
        Assert.NotEmpty(ink);
        return Rect.Between(ink.Aggregate(Vector2.Min), ink.Aggregate(Vector2.Max));
    }

    private void Taps(params string[] controls)
    {
        foreach (var control in controls)
        {
            Session.Tap(control);
            // Gives popups and flights time to finish, so that the next control is there to be
            // tapped.
            Session.StepSeconds(0.6);
        }
    }

    private void CloseResult(string expectedText)
    {
        // The result plays before it can be dismissed. If the text is missing, the failure lists
        // what was on the screen instead.
        Session.StepSeconds(2.5);
        Assert.True(Session.Shows(expectedText), string.Join(" | ", Session.Texts));

        // Where a merge-all lists its results.
        Session.Tap(Screen.Center + new Vector2(0, 80));
        Session.Step(2);
        Assert.False(Session.Find<MergePopUp>().IsShown);
    }

    private void CloseRefund()
    {
        // Fails here if no refund was shown, rather than letting the tap below land on whatever
        // stands in the middle of the screen.
        Assert.True(Session.Shows("Refund"));
        Session.Tap(Screen.Center);
        Session.Step(2);
    }
}
