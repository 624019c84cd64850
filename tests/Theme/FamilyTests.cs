/*
 * Taps through a veteran's session and reads the widgets off the stage, to check that their looks
 * agree from screen to screen. The button theory follows the taps of its row in Screens and
 * compares the plates it finds with the row's colours, which ColourOf reads back from the
 * pictures. The other two tests check the selected task tab and the lettering of ribbons. Each
 * test owns its session and disposes of it.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Tests.Theme;

/// <summary>The widgets of every screen are one family: one action has one colour, tabs are tabs, ribbons are lettered alike.</summary>
public sealed class FamilyTests
{
    /// <summary>
    /// An expected entry is a control's name, one space and a Hue, so the name itself must hold no
    /// space: "StartMine Gold" is split to find StartMine, then rebuilt with the colour found. The
    /// tap "equipment" is a step that the test carries out itself.
    /// </summary>
    public static TheoryData<string, string[], string[]> Screens => new()
    {
        // What the player opens, then the buttons that it shows with the colour that each must have.
        { "chapter chest", ["ChapterChest"], ["Claim Gold"] },
        { "patrol", ["PatrolButton"], ["Claim Gold", "QuickEarnings Blue"] },
        { "quick patrol", ["PatrolButton", "QuickEarnings"], ["EarnByAds Green", "EarnByEnergy Gold"] },
        { "gold mine", ["DailyEventButton"], ["StartMine Gold"] },
        { "monthly card", ["MonthlyCardButton", "super_monthly_card/Buy", "StoreBuy", "PopupClaim/Close"], ["super_monthly_card/Buy Gold"] },
        { "energy", ["AddEnergy"], ["BuyByAds Green", "BuyByGem Gold"] },
        { "item", ["equipment", "Item0"], ["Equip Blue", "LevelUp Gold", "MaxLevel Blue"] },
        { "merge", ["equipment", "OpenMerge", "MergeItem0", "MergeItem1", "MergeItem2"], ["Merge Gold", "MergeAll Blue"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EachButtonHasTheColourOfWhatItDoes(string screen, string[] taps, string[] expected)
    {
        using var game = GameSession.Veteran();
        game.ClearChaptersUpTo(2);
        foreach (var control in taps)
        {
            if (control == "equipment")
            {
                // Three alike, because the merge row goes on to tap MergeItem0, MergeItem1 and
                // MergeItem2.
                InventorySystem.Instance.ClaimItems([.. Enumerable.Repeat(new BaseItem(SlotType.Weapon, Rarity.Rare, 0, 1), 3)], forceSave: true);
                game.OpenEquipment();
            }
            else
            {
                game.Tap(control);
            }

            game.StepSeconds(0.6);
        }

        var shown = expected.Select(entry => entry.Split(' ')[0]).Select(name => $"{name} {ColourOf(Controls.Named(name).OfType<ActionButton>().First())}");
        Assert.Equal(expected, shown);
        // Goes beyond the listed buttons: a pressable one with the ad icon or the free text must
        // be green or grey. A screen without any passes.
        var free = Controls.Pressable().Select(entry => entry.Control).OfType<ActionButton>()
            .Where(button => button.Symbol == Icons.Ad || button.Label.PlainText == LocaliKey.StringFree.Text()).ToList();
        Assert.All(free, button => Assert.True(ColourOf(button) is Hue.Green or Hue.Grey, $"{button.Name} on the {screen} is {ColourOf(button)}"));
    }

    [Fact]
    public void TheTaskListsSwitchWithTheGamesTabs()
    {
        using var game = GameSession.Veteran();
        game.Tap("AchivementButton");
        foreach (var chosen in (string[])["WeeklyTab", "AchievementsTab", "DailyTab"])
        {
            game.Tap(chosen);
            var tabs = new[] { "DailyTab", "WeeklyTab", "AchievementsTab" }.Select(name => Controls.Named(name).Single()).ToList();
            Assert.All(tabs, tab => Assert.IsType<Tab>(tab));
            // Comparing with a list of one fails both when no tab is selected and when the old one
            // stays selected beside the new.
            Assert.Equal([chosen], tabs.OfType<Tab>().Where(tab => tab.IsSelected).Select(tab => tab.Name));
        }
    }

    [Fact]
    public void EveryRibbonLettersItsTitleInWhiteWithAnOutline()
    {
        using var game = GameSession.Veteran();
        InventorySystem.Instance.ClaimItems([new BaseItem(SlotType.Weapon, Rarity.Mythical_3, 0, 1)], forceSave: true);
        game.OpenEquipment();
        game.Tap("Item0");
        game.StepSeconds(0.6);

        var titles = Stage.Nodes().OfType<Image>().Where(image => image.Active && image.Picture?.Path.Contains("ribbon", StringComparison.Ordinal) == true)
            .SelectMany(ribbon => ribbon.Children.OfType<Label>()).Where(label => label.PlainText.Length > 0).ToList();
        // Guards the check below, which would pass on an empty list if no ribbon title were found.
        Assert.Contains(titles, label => label.PlainText == InventoryData.Instance.GetRarityText(Rarity.Mythical_3));
        Assert.All(titles, label => Assert.True(label.Color == Color.White && label.Outline > 0, $"\"{label.PlainText}\" is {label.Color}, outline {label.Outline}"));
    }

    private static Hue ColourOf(ActionButton button)
    {
        var plate = button.Children.OfType<Image>().First().Picture;
        // Single throws if the plate matches no hue or more than one, so an unknown plate fails
        // the test.
        return Enum.GetValues<Hue>().Single(hue => Art.Button(hue) == plate);
    }
}
