/*
 * Checks the change of language from the stored setting to the texts that a player reads. Each
 * test that runs scenes starts its own GameSession and steps it by hand, because a table loads
 * over several steps and a result can only be read after them. The tests share the Switch helper
 * and the current LocalizationManager.Instance, which a restart replaces, so it is fetched again
 * rather than kept. The last test needs no game: it compares property names with keys by
 * reflection.
 */
using System.Reflection;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Foundation;

public sealed class LanguageTests
{
    /// <summary>
    /// Steps a session needs from ChangeLocale until the new table is in use. With fewer, the
    /// assertions after a switch would still read the old texts.
    /// </summary>
    private const int StepsToSwitch = 3;

    /// <summary>
    /// No stored value, and values outside the known languages such as 4 and -1, must all end in
    /// English. The listener joins before the first step, since the only announcement comes while
    /// the loading scene is still open.
    /// </summary>
    [Theory]
    [InlineData(null, LangCode.EN, "Claim")]
    [InlineData(1, LangCode.JP, "受け取る")]
    [InlineData(2, LangCode.KR, "받기")]
    [InlineData(3, LangCode.TW, "領取")]
    [InlineData(4, LangCode.EN, "Claim")]
    [InlineData(-1, LangCode.EN, "Claim")]
    public void TheStoredLanguageIsAnnouncedOnceAndThenHomeOpens(int? stored, LangCode language, string claim)
    {
        using var game = GameSession.Start(new() { Language = (LangCode?)stored });
        var announced = new List<string>();
        Hub.OnChangeLang.Listen(LocalizationManager.Instance, () => announced.Add(Stage.SceneName));
        // Before a table is loaded a key gives an empty text, while a named string falls back on
        // its built-in English default.
        Assert.Equal("", LocaliKey.StringClaim.Text());
        Assert.Equal("Purchase Eenergy", GlobalStringInGame.TitleShopEnergy);

        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);

        Assert.Equal([GameConfig.LOADING_SCENE], announced);
        Assert.Equal(language, LocalizationManager.Instance.CurrentLanguage);
        Assert.Equal(claim, GlobalStringInGame.StringClaim);
    }

    /// <summary>
    /// The second ChangeLocale comes while the first is under way and is dropped: Korean is neither
    /// shown nor stored, and Prefs holds 3, for TW, before a single step has passed.
    /// </summary>
    [Fact]
    public void ASwitchIsStoredAtOnceDropsASecondAndReachesHiddenLabels()
    {
        using var game = GameSession.Start();
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        var (home, manager) = (Stage.Root, LocalizationManager.Instance);
        var label = Stage.Add(new AutoLocalizationTextWithParams(LocaliKey.Gameplay_Chapter));
        label.SetParams(3);
        Assert.Equal("Chapter 3", label.Text);
        label.Active = false;

        manager.ChangeLocale(LangCode.TW);
        manager.ChangeLocale(LangCode.KR);
        Assert.Equal((LangCode.TW, 3), (manager.CurrentLanguage, Prefs.GetInt("LangCode")));
        // One step more than the switch takes, so that the labels have been told too, the inactive
        // one among them.
        game.Step(StepsToSwitch + 1);

        Assert.Equal(("第3章", "zh-Hant"), (label.Text, Label.CurrentLanguage));
        Assert.Equal("New Challenge", GlobalStringInGame.Instance.MapName_NewChallenge);
        // Map numbers count from zero and their keys from one: map 14 reads the key MapInfo_15.
        Assert.Equal(LocaliKey.MapInfo_15.Text(), GlobalStringInGame.GetMapInfo(14));
        // The same root object proves that the switch did not reload the scene.
        Assert.Same(home, Stage.Root);

        game.Restart();
        Assert.Equal(LangCode.TW, LocalizationManager.Instance.CurrentLanguage);
    }

    /// <summary>
    /// The loader throws until readable is set, so one manager goes through a failed first load, a
    /// good switch and a failed switch. Only the good one may announce, hence a final count of 1.
    /// </summary>
    [Fact]
    public void AFailedLoadAnnouncesNothingKeepsTheOldTableAndStillOpensHome()
    {
        using var game = GameSession.Bare();
        var (readable, announcements) = (false, 0);
        // The table has one row, Ok, with one text for each language in the order of LangCode;
        // StringClaim has no row on purpose.
        var manager = new LocalizationManager(() => readable ? [new("Ok", ["OK", "はい", "", ""], "")] : throw new IOException());
        Stage.Register(GameConfig.LOADING_SCENE, () => [manager]);
        Stage.Register(GameConfig.HOME_SCENE, () => []);
        Stage.Load(GameConfig.LOADING_SCENE);
        Hub.OnChangeLang.Listen(manager, () => announcements++);

        var errors = game.ErrorsOf(() => game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE));
        Assert.StartsWith("Could not load String Table\n", Assert.Single(errors));
        Assert.Equal((0, "Claim"), (announcements, GlobalStringInGame.StringClaim));

        readable = true;
        Switch(game, LangCode.JP);
        readable = false;
        // The failed switch logs one error and leaves the Japanese table in place, so Ok still
        // reads as it did before.
        Assert.Single(game.ErrorsOf(() => Switch(game, LangCode.EN)));

        // Once there is a table, the English default is no fallback for a missing row.
        Assert.Equal((1, "はい", ""), (announcements, LocaliKey.Ok.Text(), GlobalStringInGame.StringClaim));
    }

    /// <summary>
    /// The dictionaries hold finished texts, not keys, so they must be built again after a switch.
    /// Index 0 is the first level and ^1 the last: 8% at the first and 40% at the fifth.
    /// </summary>
    [Fact]
    public void SkillTextsAreRebuiltForEachLanguage()
    {
        using var game = GameSession.Start();
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        Assert.Equal("Cooldowns -8%", GameConfig.PassiveSkillDescDict[PassiveType.CooldownReduction][0]);

        Switch(game, LangCode.JP);

        Assert.Equal("クールダウン -40%", GameConfig.PassiveSkillDescDict[PassiveType.CooldownReduction][^1]);
        Assert.Equal("ミョルニル", GameConfig.ActiveSkillNameDict_Evo[SkillType.Brick]);
        Assert.Equal(LocaliKey.RadioactiveBarrier_6.Text(), GameConfig.ActiveSkillDescDict[SkillType.Guardian][5]);
        // Guards the shape as well as the words: 19 active skills with 6 texts each, and below 12
        // passive skills with 5 each.
        Assert.Equal(Enumerable.Repeat(6, 19), GameConfig.ActiveSkillDescDict.Values.Select(texts => texts.Count));
        Assert.Equal(Enumerable.Repeat(5, 12), GameConfig.PassiveSkillDescDict.Values.Select(texts => texts.Count));
    }

    // A named string finds its row by its own name, so a rename would silently blank it.
    [Fact]
    public void EveryNamedStringIsCalledAfterAKey() => Assert.Empty(typeof(GlobalStringInGame)
        .GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Select(property => property.Name)
        .Except(Enum.GetNames<LocaliKey>()));

    /// <summary>
    /// Asks for the language and steps until it has arrived; a caller that expects a failed load
    /// wraps this in ErrorsOf.
    /// </summary>
    private static void Switch(GameSession game, LangCode language)
    {
        LocalizationManager.Instance.ChangeLocale(language);
        game.Step(StepsToSwitch);
    }
}
