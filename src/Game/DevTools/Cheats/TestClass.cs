/*
 * Turns the typed numbers and chosen enumeration members into calls on the profile, the inventory
 * and the game manager, or into events raised on the hub. Number fields go through Feeds, so a
 * handler runs just when its text parses, and the dropdowns are read at the press. State stays in
 * those systems; the panel keeps a reference to the immortality button alone, because that button
 * has to be redrawn to match the manager.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Run;
using Drevanth.Game.Shop.Boxes;
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Cheats;

/// <summary>Cheats on the player: experience, money, chapters, loot, immortality and the events that tasks count.</summary>
public sealed class TestClass : Element
{
    /// <summary>
    /// Feeds both the button's label and the claim, so the two stay in step.
    /// </summary>
    private const int DesignsPerPress = 50;

    /// <summary>
    /// Made with an empty label; ShowImmortality fills in the text and the role, first when the
    /// panel is enabled and again after each toggle.
    /// </summary>
    private readonly ActionButton immortality;

    public TestClass()
    {
        var amount = NumberField("InputFieldExp", 1000);
        var count = NumberField("Count", 10);
        var value = NumberField("EventValue", 1);
        var achievement = Choice<TypeEventAchievements>("AchievementType");
        var challenge = Choice<TypeEventTriggerServerLaunchChallenge>("ChallengeType");
        var rarity = Choice<Rarity>("ChallengeRarity");

        this.Wide().AsColumn(16,
            Section("Profile",
                Line(amount,
                    Operation("AddExp", "Add EXP", amount.Feeds(AddExp)),
                    Operation("AddGem", "Add gems", amount.Feeds(gems => AddMoney(MoneyType.Gem, gems)))),
                Line(
                    Operation("AddDNA", "+1 DNA", () => AddMoney(MoneyType.DNA, 1)),
                    Operation("AddChapter", "+1 chapter", () => Profile.SetChapter(Profile.GetCurrentChapter() + 1)),
                    Operation("ClearMap", "Clear map", ClearMap)),
                Line(
                    immortality = Operation("OnOffImmortality", "", OnOffImmortality),
                    Operation("ShowInter", "Interstitial", null, ButtonRole.Plain))),
            Section("Random loot",
                Line(count,
                    Operation("AddDesignCount", "Designs", count.Feeds(AddDesign)),
                    Operation("AddEquipment", "Equipment", count.Feeds(AddEquipment))),
                Line(Operation("AddDesign", $"+{DesignsPerPress} designs", () => ClaimDesigns(DesignsPerPress, forceSave: true)))),
            Section("Raise an event",
                Line(value, Text("is its value", TextStyle.Hint).Left().Grow()),
                Line(achievement),
                Line(Operation("TestTriggerAchieve", "For the achievements",
                    value.Feeds(n => TestTriggerAchieve(achievement.Chosen<TypeEventAchievements>(), n)))),
                Line(challenge.Grow(2), rarity),
                Line(Operation("TestTrigger7Ngay", "For the launch challenge",
                    value.Feeds(n => TestTrigger7Ngay(challenge.Chosen<TypeEventTriggerServerLaunchChallenge>(), rarity.Chosen<Rarity>(), n))))));
    }

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    private static GameManager Manager => GameManager.Instance;

    /// <summary>Saves the experience, and has the header play it.</summary>
    internal static void AddExp(int exp)
    {
        // The level-up data is handed to the header before it is cleared. Cleared first, it would
        // leave the header nothing to play.
        Profile.AddEXP(exp, forceSave: true);
        Header.Instance.ChangeExpAndLevel(Profile.GetExpAndLevelUpData());
        Profile.GetExpAndLevelUpData().Clear();
    }

    /// <summary>
    /// The manager owns the flag, so the button is brought up to date whenever the panel is
    /// enabled, not just when it is pressed.
    /// </summary>
    protected override void OnEnable() => ShowImmortality();

    /// <summary>
    /// Asks for no forced save, unlike the experience and equipment cheats.
    /// </summary>
    private static void AddMoney(MoneyType money, int amount) => Profile.AddMoney(money, amount, forceSave: false, isShow: true);

    private static void ClearMap()
    {
        // The flag is set before the event is raised, so a listener that looks at the manager
        // already finds the map cleared.
        Manager.MapCleared = true;
        TestTriggerAchieve(TypeEventAchievements.ClearMainChapter, Manager.CurrentChapter);
    }

    /// <summary>
    /// Forces a save just while the manager's ChestCount is zero; with any other count the designs
    /// are claimed without one.
    /// </summary>
    private static void AddDesign(int count) => ClaimDesigns(count, forceSave: Manager.ChestCount == 0);

    /// <summary>
    /// A negative count is raised to zero, so typing -3 asks for an empty list of designs.
    /// </summary>
    private static void ClaimDesigns(int count, bool forceSave) =>
        InventorySystem.Instance.ClaimDesign(GachaBoxSystem.Instance.RamdomListDesign(Math.Max(count, 0)), forceSave);

    /// <summary>
    /// Enumerable.Range throws on a negative count, hence the floor at zero. The random item is
    /// drawn once per index, so 10 means ten separate draws, claimed together in one call with one
    /// forced save.
    /// </summary>
    private static void AddEquipment(int count) => InventorySystem.Instance.ClaimItems(
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => InventorySystem.GetRandomNormalItem())], forceSave: true);

    /// <summary>
    /// The value and the rarity travel together in one payload, while the type is passed beside it.
    /// </summary>
    private static void TestTrigger7Ngay(TypeEventTriggerServerLaunchChallenge type, Rarity rarity, int value) =>
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(type, new DataEventServerLaunchChallenge(value, rarity));

    private static void TestTriggerAchieve(TypeEventAchievements type, int value) => Hub.OnTriggerAchievementsEvent.Raise(type, value);

    private void OnOffImmortality()
    {
        // The label is read back from the manager after the toggle, so it shows the state that the
        // manager reports.
        Manager.OnOffImmortality();
        ShowImmortality();
    }

    /// <summary>
    /// The text names the present state, not what a press would do.
    /// </summary>
    private void ShowImmortality() =>
        (immortality.Label.Text, immortality.Role) = Manager.GetImmortalityStauts() ? ("On Immortality", ButtonRole.Free) : ("Off Immortality", ButtonRole.Plain);
}
