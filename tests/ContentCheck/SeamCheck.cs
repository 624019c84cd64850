/*
 * Compares what the game's source text says with what running sessions and reflection show, so
 * that both ends of each seam are seen. The regular expressions at the end pick hub events, popup
 * keys and reports out of the text, while sessions give the live listeners and the nodes on the
 * home screen. Each source test collects its faults as sentences and hands them to AssertNone.
 * Known exceptions stand in the lists at the top, and an entry there that no longer holds is a
 * fault as well. The rewarded ads are checked by tapping instead.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Tough;
using Drevanth.Tests.Shell;

namespace Drevanth.Tests.ContentCheck;

/// <summary>
/// Features meet through the hub, popup keys and the analytics tables. A seam that comes apart raises no error:
/// an event goes unheard, a popup never opens, a report is never sent.
/// </summary>
public sealed partial class SeamCheck
{
    // Two test controls; the pause, which listeners read from the run itself; and the end of a tutorial that would give back
    // a crate's button, which no tutorial takes.
    private static readonly string[] Unheard =
    [
        nameof(Hub.OnSpawnTest), nameof(Hub.OnChangeEnemySpawnMultiplier), nameof(Hub.OnPauseGame), nameof(Hub.OnReAddListenerButtonBuySupplyCrate),
    ];

    // Heard, for senders that the game does not have.
    private static readonly string[] Unraised =
    [
        nameof(Hub.OnSpawnToxicDead), nameof(Hub.OnChangePassiveFromItem), nameof(Hub.OnMultiplierPassive), nameof(Hub.OnChangeStatusAds),
        nameof(Hub.OnRewardedVideoAvailabilityChangedEvent),
    ];

    // Names of the tables that nothing reports, among them the energy record's way of paying that is neither gems nor an ad.
    private static readonly string[] Unsent =
    [
        nameof(EnergyBuy.Buy_Mod.NODE),
        nameof(LogEventName.MoreGold), nameof(LogEventName.MerchantBuy), nameof(LogEventName.ItemUpgrade), nameof(LogEventName.ItemFuse),
        nameof(LogEventName.AccountLevelup), nameof(LogEventName.FirstOpen), nameof(LogEventName.FirstIap), nameof(LogEventName.ReceiveWeeklyGift),
        nameof(AttributionEventName.af_level_achieved),
    ];

    /// <summary>
    /// Read once for the whole class. Only the bare file name is kept, so the filters below compare
    /// names without folders.
    /// </summary>
    private static readonly (string File, string Text)[] Sources = [.. Directory
        .EnumerateFiles(Path.Combine(Content.Folder, "..", "src", "Game"), "*.cs", SearchOption.AllDirectories)
        .Select(path => (Path.GetFileName(path), File.ReadAllText(path)))];

    [Fact]
    public void EveryHubEventThatIsRaisedIsHeardInTheGameAndEveryOneThatIsHeardIsRaised()
    {
        var heard = HeardAtHomeAndInARun();
        // An event counts as raised when Raise follows its name, or when no member follows it, as
        // when the event itself is passed on. Hub.OnPauseGame.Raise counts; the same name followed
        // by another member does not.
        var raised = Sources.Where(source => !source.File.StartsWith("CustomEventManager", StringComparison.Ordinal))
            .SelectMany(source => HubUse().Matches(source.Text))
            .Where(use => use.Groups["use"].Value is "" or "Raise")
            .Select(use => use.Groups["name"].Value)
            .ToHashSet();
        var events = HubEvents().Select(hubEvent => hubEvent.Name).ToList();

        // The last two lines keep the exception lists honest: once a listed event gains its
        // missing side, its entry has to go.
        AssertNone([
            .. events.Where(name => raised.Contains(name) && !heard.Contains(name) && !Unheard.Contains(name)).Select(name => $"{name} is raised, and nothing hears it"),
            .. events.Where(name => heard.Contains(name) && !raised.Contains(name) && !Unraised.Contains(name)).Select(name => $"{name} is heard, and nothing raises it"),
            .. Unheard.Where(heard.Contains).Select(name => $"{name} is heard now"),
            .. Unraised.Where(raised.Contains).Select(name => $"{name} is raised now"),
        ]);
    }

    [Fact]
    public void EveryPopupKeyOpensOnePopupOfTheHomeScreenAndIsAskedFor()
    {
        // Pairs each key with the class that opens on it. A class that names the same key twice
        // counts once, so a count above one means different classes.
        var listeners = Sources.SelectMany(source => OpensOn().Matches(source.Text).Select(use => (Key: use.Groups["key"].Value, Popup: ClassOf(source.Text))))
            .Distinct()
            .ToLookup(use => use.Key, use => use.Popup);
        // Opening registrations are cut out of the text first; otherwise a popup's own
        // registration would pass for a request to open it.
        var asked = Sources.Where(source => source.File != "KeyPopup.cs")
            .SelectMany(source => PopupKey().Matches(OpensOn().Replace(source.Text, "")))
            .Select(use => use.Groups["key"].Value)
            .ToHashSet();
        using var game = GameSession.Veteran();
        var atHome = Stage.Nodes().Where(node => node.IsActive).Select(node => node.GetType().Name).ToHashSet();

        var popupKeys = Enum.GetNames<KeyPopup>().Where(key => key != nameof(KeyPopup.TestPopup)).ToList();
        // A lookup gives an empty sequence for a key it lacks, so a key without a popup is
        // reported as opening 0 popups instead of throwing.
        AssertNone([
            .. popupKeys.Where(key => listeners[key].Count() != 1).Select(key => $"{key} opens {listeners[key].Count()} popups"),
            .. popupKeys.Where(key => !asked.Contains(key)).Select(key => $"nothing asks for {key}"),
            .. listeners.SelectMany(popups => popups).Distinct().Where(popup => !atHome.Contains(popup)).Select(popup => $"{popup} is not on the home screen"),
            .. listeners[nameof(KeyPopup.TestPopup)].Select(popup => $"{popup} answers the key that no popup has"),
        ]);
    }

    [Fact]
    public void EveryReportInTheTablesIsSentAndNoneBesides()
    {
        // Enum names come from GetNames because GetFields on an enum would also return its hidden
        // value field. NONE is dropped before the grouping, so a nested enum with NONE and one
        // other name counts as having a single name.
        var tables = new[] { typeof(LogEventName), typeof(AttributionEventName) }
            .Concat(Records().SelectMany(record => record.GetNestedTypes()).Where(type => type.IsEnum))
            .SelectMany(table => (table.IsEnum ? Enum.GetNames(table) : table.GetFields().Select(field => field.Name)).Select(name => (Table: table, Name: name)))
            .Where(entry => entry.Name != "NONE")
            .GroupBy(entry => entry.Table)
            .Where(table => table.Key.IsNested is false || table.Count() > 1) // a record with one name sends it by itself
            .SelectMany(table => table)
            .ToList();
        // The files named after a table or its record are left out, since declaring a name there
        // is not sending it.
        var senders = Sources.Where(source => !tables.Any(entry => source.File == $"{entry.Table.DeclaringType?.Name ?? entry.Table.Name}.cs")).ToList();

        // A name is sent if it appears qualified, as in Buy_Mod.NODE, or bare in a file that
        // imports its table with using static. Reflection joins nested types with a plus where
        // source has a dot, hence the replacement.
        bool IsSent((Type Table, string Name) entry) => senders.Any(source => Regex.IsMatch(source.Text, $@"\b{entry.Table.Name}\.{entry.Name}\b")
            || (source.Text.Contains($"using static {entry.Table.FullName!.Replace('+', '.')};", StringComparison.Ordinal) && Regex.IsMatch(source.Text, $@"\b{entry.Name}\b")));

        // Unsent is matched by name alone, so an entry excuses that name in every table that has
        // it.
        AssertNone([
            .. tables.Where(entry => !Unsent.Contains(entry.Name) && !IsSent(entry)).Select(entry => $"{entry.Table.Name}.{entry.Name} is never sent"),
            .. tables.Where(entry => Unsent.Contains(entry.Name) && IsSent(entry)).Select(entry => $"{entry.Table.Name}.{entry.Name} is sent now"),
            .. Records().Where(record => !senders.Any(source => source.Text.Contains($"new {record.Name}", StringComparison.Ordinal))).Select(record => $"{record.Name} is never sent"),
            .. Sources.Where(source => source.File != "LogManager.cs" && LiteralReport().IsMatch(source.Text)).Select(source => $"{source.File} reports a name that is in no table"),
        ]);
    }

    // The run's two placements are checked with the run's reports and the skill choice. The free pack and daily offer go first.
    [Theory]
    [InlineData("OnClickBtnBuyByAds", "AddEnergy", "BuyByAds")]
    [InlineData("PopupQuickEarning", "PatrolButton", "QuickEarnings", "EarnByAds")]
    [InlineData("BuyItemDailyShop", "ShopTab", "DailyShopItem 1", "DailyShopItem 1")]
    [InlineData("GoldShop", "ShopTab", "GoldPack1", "GoldPack1")]
    [InlineData("OpenBox_ArmyCrate", "ShopTab", "ArmyCrate/OpenFree")]
    [InlineData("EDFSupplies", "ShopTab", "EDFSupplies/OpenFree")]
    [InlineData("DailyDiscountShop", "DailyDiscountButton", "Offer0/Buy")]
    public void EveryRewardedAdOfTheHomeScreenIsAskedForUnderItsPlacement(string placement, params string[] controls)
    {
        using var game = GameSession.Veteran();
        // Takes away what was logged while the session opened, so that only the taps can supply
        // the expected event.
        game.TakeEvents();
        Array.ForEach(controls, game.Tap);

        Assert.Contains($"ads_reward StatusResult=ads_reward_offer AdsPosition={placement}", game.TakeEvents());
    }

    /// <summary>
    /// Reflection picks up a new public static field of Hub by itself; one that is not a signal
    /// makes the cast throw.
    /// </summary>
    private static IEnumerable<(string Name, ISignal Signal)> HubEvents() => typeof(Hub).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (field.Name, (ISignal)field.GetValue(null)!));

    // The home screen of a player who has everything, and a run with a tough foe and a bullet, whose listeners come and go with them.
    private static HashSet<string> HeardAtHomeAndInARun()
    {
        using var game = GameSession.Developer();
        // Home listeners are counted before the run starts, because those that leave with the home
        // screen would be missed later. The second count comes after the foe and the bullet have
        // spawned, and the two are joined.
        var heard = Heard();
        game.StartRun();
        game.StepSeconds(1);
        game.SpawnToughFoe(ToughFoeData.All.Values.First(), new(0, 8));
        BulletData.Named("spit").Spawn(new(0, 8));
        heard.UnionWith(Heard());
        return heard;

        // Reads the listener counts as they stand at the moment of the call, hence the two calls.
        static HashSet<string> Heard() => [.. HubEvents().Where(hubEvent => hubEvent.Signal.ListenerCount > 0).Select(hubEvent => hubEvent.Name)];
    }

    private static IEnumerable<Type> Records() => typeof(IAnalyticsRecord).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IAnalyticsRecord)) && !type.IsInterface);

    /// <summary>
    /// Takes the first class named in the text, so a popup's class must come before any other in
    /// its file. Text without a class gives an empty name.
    /// </summary>
    private static string ClassOf(string source) => ClassName().Match(source).Groups["name"].Value;

    /// <summary>
    /// Joins all the faults into the message, so one run shows every broken seam.
    /// </summary>
    private static void AssertNone(string[] faults) => Assert.True(faults.Length == 0, string.Join('\n', faults));

    /// <summary>
    /// The use group is empty when no member follows the event's name.
    /// </summary>
    [GeneratedRegex(@"\bHub\.(?<name>\w+)(?:\.(?<use>\w+))?")]
    private static partial Regex HubUse();

    /// <summary>
    /// Matches a key given first to OpensOn, with or without type arguments, to OpensOnceLoaded, or
    /// to a base constructor. The key may stand on the line after the bracket.
    /// </summary>
    [GeneratedRegex(@"(?:\bOpensOn(?:<.*?>)?|\bOpensOnceLoaded|:\s*base)\(\s*KeyPopup\.(?<key>\w+)")]
    private static partial Regex OpensOn();

    [GeneratedRegex(@"\bKeyPopup\.(?<key>\w+)")]
    private static partial Regex PopupKey();

    [GeneratedRegex(@"\bclass\s+(?<name>\w+)")]
    private static partial Regex ClassName();

    /// <summary>
    /// Matches a report whose first argument is a string literal, plain or interpolated; one that
    /// passes LogEventName.FirstOpen is not matched.
    /// </summary>
    [GeneratedRegex(@"\b(?:LogEvent|LogAnalyticsEvent|LogAttribution)\(\s*\$?""")]
    private static partial Regex LiteralReport();
}
