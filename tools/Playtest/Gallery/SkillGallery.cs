/*
 * Shows the skill choice and the lucky train of a run. The offers and prizes are fixed here and
 * raised as events, so chance plays no part in what is seen. BuildUp gives the run a known set of
 * skills, and the grades offered afterwards are chosen to follow from it. Three exhibits share
 * Jackpot and differ only in how far the train has run.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using static Drevanth.Game.Skills.PassiveType;
using static Drevanth.Game.Skills.SkillType;

namespace Drevanth.Playtest.Gallery;

internal sealed class SkillGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("skills/first-choice", game =>
        {
            game.StartRun();
            // The tutorial is asked for before the level-up, so that the choice opens with it.
            Hub.OnShowTutorialOnSkillChoice.Raise();
            Hub.OnLevelUp.Raise();
        }),
        new("skills/passive-hint", game =>
        {
            game.StartRun();
            Hub.OnShowTutorialOnSkillChoice.Raise();
            Hub.OnLevelUp.Raise();
            game.Tap("SkillChoice0");
            // Comes after the first choice has been taken, so the passive hint appears on a second
            // one.
            Offer(new() { [DrillShot] = 0 }, new() { [ExpMultiBonus] = 0, [AOEMultiBonus] = 0 });
        }),
        new("skills/evolution", game =>
        {
            BuildUp(game);
            // Each offer is one step above what BuildUp granted: Kunai from the last grade to
            // evolved, Molotov from 2 to 3, CooldownReduction from 1 to 2.
            Offer(new() { [Kunai] = Grade.Evolved, [Molotov] = 3 }, new() { [CooldownReduction] = 2 });
        }),
        new("skills/nothing-left", game =>
        {
            BuildUp(game);
            // Two empty dictionaries stand for a choice with no skill to offer.
            Offer([], []);
        }),
        new("skills/train", game =>
        {
            BuildUp(game);
            Hub.OnShowLuckyTrain.Raise();
        }),
        new("skills/train-running", Jackpot) { Settle = 40 },
        new("skills/train-jackpot", Jackpot) { Settle = 215 },
        new("skills/train-prizes", Jackpot) { Settle = 360 },
    ];

    private static void Offer(Dictionary<SkillType, int> weapons, Dictionary<PassiveType, int> passives) =>
        Hub.OnShowSkillChoice.Raise(weapons, passives, true);

    private static void BuildUp(GameSession game)
    {
        game.StartRun();
        game.Grant(Kunai, Grade.Last);
        game.Grant(Molotov, 2);
        game.Grant(Guardian, 1);
        game.Grant(Boomerang);
        game.Grant(ExpMultiBonus);
        game.Grant(CooldownReduction, 1);
        game.Grant(LifeRegeneration, 2);
    }

    private static void Jackpot(GameSession game)
    {
        // The skill and passive prizes also continue from BuildUp, one grade up each, so a change
        // there calls for a change here.
        LuckyTrainSlotData[] kinds =
        [
            new(Kunai, None, TrainSlotType.Skill, Grade.Evolved, 0),
            new(Molotov, None, TrainSlotType.Skill, 3, 0),
            new(default, CooldownReduction, TrainSlotType.Passive, 2, 0),
            new(Guardian, None, TrainSlotType.Skill, 2, 0),
            new(default, None, TrainSlotType.Gold_Bag, 0, 50),
            new(default, None, TrainSlotType.Gold_Small, 0, 20),
            new(default, None, TrainSlotType.Gold_Med, 0, 50),
            new(default, None, TrainSlotType.Gold_Large, 0, 100),
        ];
        BuildUp(game);
        // The game is paused for the train before its slots arrive, as the popup runs on top of a
        // halted run.
        GameManager.Instance.PauseGame(GameplayPopupType.LuckyTrain, 0);
        // The eight kinds go round twice to fill 16 slots. The winning slots 5 to 9 wrap past the
        // end of the list and land on kinds 5, 6, 7, 0 and 1: three gold prizes, evolved Kunai and
        // Molotov at grade 3.
        Hub.OnShowLuckyTrainSlotList.Raise([.. Enumerable.Range(0, 16).Select(slot => kinds[slot % kinds.Length])], [5, 6, 7, 8, 9]);
        game.Tap("Spin");
    }
}
