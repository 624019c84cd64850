/*
 * Every exhibit starts from GameSession.Developer and carries the prefix dev/, both of which Show
 * sees to. Tapping covers the screens that a row of taps can reach; the others load a scene or
 * start a run first.
 */
using Drevanth.Game.DevTools.Demos;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Gallery;

internal sealed class DevToolsGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Tapping("home"),
        Tapping("cheats-player", "Dev", "AddGem", "OnOffImmortality"),
        Tapping("cheats-events", "Dev", "TestTrigger7Ngay", "AchievementType"),
        Tapping("cheats-equipment", "Dev", "EquipmentCheats", "GetDamage", "SetSkinRed", "PlayAnimation"),
        Tapping("cheats-progress", "Dev", "ProgressCheats", "CheckJson"),
        Tapping("demos", "Dev", "ChangeSceneTest", "ReducedEnergy", "GenObjectTestList", "RunLoading"),
        Show("demos-end", game =>
        {
            Array.ForEach(["Dev", "ChangeSceneTest", "TestData", "GetPos"], game.Tap);
            Controls.Reach("TestComplete");
        }),
        Show("test-popup", game =>
        {
            game.LoadScene(GameConfig.TEST_SCENE);
            game.Find<TestPopup>().Show();
        }),
        Show("sheets", game =>
        {
            game.LoadScene(GameConfig.FETCH_SCENE);
            game.Import("FetchSkillData");
            game.Import("FetchLevelData");
            game.Fill("LevelInputField", "16");
            // This import is meant to log errors. Outside ErrorsOf they would be thrown at the end
            // of a step and fail the exhibit.
            game.ErrorsOf(() => game.Import("FetchLevelData"));
        }),
        Show("run", game =>
        {
            game.StartRun();
            // Every step is drawn as well, which StepSeconds would not do, so the run has three
            // seconds of drawn frames behind it.
            for (var frame = 0; frame < 3 * Time.StepsPerSecond; frame++)
            {
                game.Step();
                game.Draw();
            }
        }) with { Settle = 1 },
        Show("skill-editor", game =>
        {
            game.StartRun();
            game.Grant(SkillType.Guardian, Grade.Evolved);
            game.Grant(SkillType.RPG, 2);
            game.Tap("ShowTestModifySkill");
        }),
    ];

    /// <summary>
    /// The controls are tapped in the order given; with none, the picture is of the start itself.
    /// </summary>
    private static Exhibit Tapping(string name, params string[] controls) => Show(name, game => Array.ForEach(controls, game.Tap));

    private static Exhibit Show(string name, Action<GameSession> arrange) => new($"dev/{name}", arrange) { Start = GameSession.Developer };
}
