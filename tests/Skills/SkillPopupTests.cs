/*
 * Drives the skill choice popup and the lucky train as a player would, through a simulated
 * session. Each test starts a run, raises a Hub event to open a popup, taps controls by name, and
 * steps the game so that the popup can react. Results are read back from the popup's cards and
 * from the run's shared state in GameManager and SkillSystemManager, which is why a run must be
 * started before any event is raised.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Choice;
using Drevanth.Game.Skills.Train;

namespace Drevanth.Tests.Skills;

public sealed class SkillPopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each case has its own session, and
    /// Dispose closes it.
    /// </summary>
    private readonly GameSession game = GameSession.AtHome();

    private static GameManager Run => GameManager.Instance;

    private SkillChoicePopup Choice => game.Find<SkillChoicePopup>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapPicksACardButTheEndOfASteeringDragDoesNot()
    {
        // The weapon is chosen before the run starts, since the start turns it into the first
        // active skill: Axe gives Bat.
        Run.CurrentWeapon = WeaponType.Axe;
        game.StartRun();
        Assert.Equal([SkillType.Bat], Run.ActiveSkillDict.Keys);
        // The finger goes down before the level-up, so the popup opens under a drag already begun.
        // Letting go 40 steps later must leave it open and the run paused.
        game.Hold(Screen.Center);
        game.Step(5);
        Hub.OnLevelUp.Raise();
        game.Step(40);
        game.Release();
        game.Step(5);
        Assert.True(Choice.IsShown && Run.IsPauseGame);

        var card = Choice.Cards.Last();
        game.Tap(card.Name);

        Assert.False(Choice.IsShown || Run.IsPauseGame);
        Assert.Equal(card.SkillGrade, Run.ActiveSkillDict[card.SkillType]);
    }

    [Fact]
    public void TheFreeRerollComesOnceThenOneForAnAdAtEachLevel()
    {
        game.StartRun();
        (Run.CanRerollSkill, Run.IsLuckyDogEnable) = (true, true);
        // The first start provides the run on which the two flags are set; the second opens the
        // choice with them in place, before any skill is owned.
        game.StartRun();
        game.StepUntil(() => Choice.IsShown);
        Assert.Equal((0, RerollStatus.RerollByEvo), (SkillSystemManager.Instance.CurrentSkillCount, Choice.RerollStatus));

        game.Tap("Reroll");
        // ToList fixes the cards as they stand after the free reroll. A lazy query would read the
        // later cards and compare them with themselves.
        var shown = Choice.Cards.Select(card => card.SkillType).ToList();
        game.Tap("Reroll");
        // Closing the ad early earns nothing: the same cards must stay, and the reroll must still
        // be there for the next tap.
        game.Tap("AdClose");
        game.Step(5);
        Assert.Equal(shown, Choice.Cards.Select(card => card.SkillType));

        game.Tap("Reroll");
        // This time the ad is left to run until the reroll is spent, and none of the earlier
        // skills may be dealt again.
        game.StepUntil(() => Choice.RerollStatus == RerollStatus.NoReroll);
        Assert.Empty(Choice.Cards.Select(card => card.SkillType).Intersect(shown));

        game.Tap("SkillChoice0");
        Hub.OnLevelUp.Raise();
        // A new level brings back the ad's reroll and not RerollByEvo, the free one, which was
        // used at the first choice.
        Assert.Equal(RerollStatus.RerollByAds, Choice.RerollStatus);
    }

    // A long name leaves no card of a row smaller than its neighbours, nor does the longer name of the two rows of slots, in any language.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheCardsAndTheSlotsAreNamedAtOneSize(LangCode language)
    {
        using var session = GameSession.AtHome(new() { Language = language });
        session.StartRun();
        Hub.OnShowSkillChoice.Raise(
            new Dictionary<SkillType, int> { [SkillType.Boomerang] = 0, [SkillType.Durian] = 0, [SkillType.Molotov] = 0 }, new Dictionary<PassiveType, int>(), false);
        session.Step(30);
        var popup = session.Find<SkillChoicePopup>();

        var titles = popup.Cards.Select(card => card.Tree().OfType<Label>().First());
        // The slots' labels are found by their text in the session's language, so this holds for
        // each translation.
        var slots = popup.Tree().OfType<Label>().Where(label => label.Text == LocaliKey.Gameplay_ActiveSkill.Text() || label.Text == LocaliKey.Gameplay_PassiveSkill.Text());
        foreach (var row in (IEnumerable<Label>[])[titles, slots])
        {
            var sizes = row.Select(label => label.ShownFontSize).ToList();
            // A row of one label would equal its own minimum and prove nothing, so at least two
            // must be found.
            Assert.True(sizes.Count > 1);
            Assert.All(sizes, size => Assert.Equal(sizes.Min(), size, 0.01f));
        }

        Assert.Empty(session.OverflowingLabels);

        // Every weapon's and passive's name, dealt three at a time, and the slots' names read at no less than the least size of
        // the game's words: a long name takes a second line where its translation allows, rather than shrinking under it.
        var small = new List<string>();
        // Chunk leaves a shorter last deal when the count is no multiple of three: seven names
        // make deals of 3, 3 and 1. Weapons and passives are dealt apart, each at grade 0.
        var deals = Game.Skills.Weapons.ActiveSkillTemplates.All.Chunk(3).Select(three => (three.ToDictionary(skill => skill, _ => 0), new Dictionary<PassiveType, int>()))
            .Concat(Evolutions.PartnerPassives.ToArray().Chunk(3).Select(three => (new Dictionary<SkillType, int>(), three.ToDictionary(passive => passive, _ => 0))));
        foreach (var (weapons, passives) in deals)
        {
            Hub.OnShowSkillChoice.Raise(weapons, passives, false);
            session.Step(30);
            // Cards that a short deal leaves inactive are passed over. Failures are gathered
            // instead of asserted at once, so one run names every label that is too small; the
            // slots are read at each deal, hence the Distinct below.
            small.AddRange(
                from label in popup.Cards.Where(card => card.IsActive).Select(card => card.Tree().OfType<Label>().First()).Concat(slots)
                where label.ShownFontSize < TextStyle.Least - 0.01f
                select $"\"{label.PlainText}\" at {label.ShownFontSize:0.#}");
        }

        Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));
    }

    [Fact]
    public void WithNothingToOfferThereIsMeatAndGold()
    {
        game.StartRun();
        var gold = 0;
        Hub.OnLootGold.Listen(Choice, amount => gold += amount);

        // With both dictionaries empty, the last argument decides the offer: false gives meat
        // alone, true adds a second card, SkillChoice1, which pays the gold.
        Hub.OnShowSkillChoice.Raise(new Dictionary<SkillType, int>(), new Dictionary<PassiveType, int>(), false);
        Assert.Equal([ChoiceType.Meat], Choice.Cards.Select(card => card.ChoiceType));
        Hub.OnShowSkillChoice.Raise(new Dictionary<SkillType, int>(), new Dictionary<PassiveType, int>(), true);
        game.Tap("SkillChoice1");

        Assert.Equal(50, gold);
        Assert.False(Choice.IsShown || Run.IsPauseGame);
    }

    [Theory]
    [InlineData(GameMode.Chapter)]
    [InlineData(GameMode.Trial)]
    public void TheTrainGrantsItsPrizesAndLetsTheRunGoOn(GameMode mode)
    {
        game.StartRun();
        // The mode is changed once the run is under way, so both cases share the same start and
        // differ only in what follows.
        Run.GameMode = mode;
        game.Grant(SkillType.Kunai, Grade.Last);
        game.Grant(PassiveType.ExpMultiBonus);
        var gold = 0;
        Hub.OnLootGold.Listen(Choice, amount => gold += amount);

        // The second chest shows that the train can open, pay and close again after a first ride.
        for (var chest = 0; chest < 2; chest++)
        {
            Hub.OnShowLuckyTrain.Raise();
            game.Tap("Spin");
            game.StepUntil(() => game.CanTap("TrainNext"));
            Assert.True(Run.IsPauseGame);
            game.Tap("TrainNext");
            // The low step limit makes the run resume soon after the tap, with the train gone as
            // well as the pause lifted.
            game.StepUntil(() => !Run.IsPauseGame && !game.Find<LuckyTrain>().IsShown, maxSteps: 30);
        }

        Assert.True(SkillSystemManager.Instance.CurrentActiveSkillDict[SkillType.Kunai].IsEvolved);
        // One comparison covers both modes: a Trial must pay no gold at all, while a Chapter must
        // pay some.
        Assert.Equal(mode == GameMode.Trial, gold == 0);
    }

    [Fact]
    public void StrayRequestsAndAChestAfterTheEndAreIgnored()
    {
        game.StartRun(mode: GameMode.DailyEvent);
        Hub.OnRemoveSkillType.Raise(SkillType.Ball);
        game.Grant(SkillType.DroneA);
        // One past Grade.Evolved is beyond the top grade, so Kunai must not be added; the count of
        // 1 below would show it.
        Hub.OnSelectSkillType.Raise(SkillType.Kunai, Grade.Evolved + 1);
        game.Grant(PassiveType.HealingMultiBonus);
        Run.WinGame();
        // The win comes first, so this request must neither show the train nor pause a run that is
        // over.
        Hub.OnShowLuckyTrain.Raise();

        Assert.False(Run.IsPauseGame || game.Find<LuckyTrain>().IsShown);
        Assert.Equal(1, SkillSystemManager.Instance.CurrentSkillCount);
        Assert.DoesNotContain(PassiveType.CoinDropMultiBonus, SkillSystemManager.Instance.Pools.Passives.Unowned);
    }
}
