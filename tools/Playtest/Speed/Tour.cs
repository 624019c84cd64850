using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Playtest.Speed;

/// <summary>Shows, each for the first time in the process, all that the home screen opens, a run's popups, every weapon and every tough foe.</summary>
internal sealed class Tour(GameSession game, WatchedWindow window)
{
    public void Take()
    {
        game.GoHome();
        game.UnlockEverything();
        game.StepSeconds(1);
        foreach (var control in game.Controls.Distinct().Where(name => name != "Start").ToList())
        {
            Show(control, () => game.Tap(control));
            if (new[] { "Close", "Back", "HomeTab" }.FirstOrDefault(game.CanTap) is { } way)
            {
                game.Tap(way);
                game.StepSeconds(0.3);
            }

            if (!game.CanTap("Start"))
            {
                game.GoHome();
            }
        }

        Show("scene: run", () => game.StartRun());
        GameManager.Instance.OnOffImmortality();
        Show("Pause", () => game.Tap("Pause"));
        Show("Summary", () => game.Tap("Summary"));

        game.StartWeaponRun(SkillType.Kunai).DisableSkill();
        game.SpawnCrowd();
        game.StepSeconds(0.5);
        foreach (var weapon in ActiveSkillTemplates.All.Except([SkillType.Kunai]))
        {
            Show($"{weapon}", () => game.Grant(weapon, Grade.Last));
            Show($"{weapon}", () => game.Grant(weapon, Grade.Evolved));
            Hub.OnRemoveSkillType.Raise(weapon);
        }

        game.StartBareRun();
        foreach (var (name, data) in ToughFoeData.All)
        {
            BaseToughFoe? foe = null;
            Show(name, () => foe = game.SpawnToughFoe(data, PlayerController.Instance.CurrentPosInGrid + new Vector2Int(0, 4)));
            foe!.Destroy();
        }
    }

    private void Show(string subject, Action open)
    {
        window.Subject = () => subject;
        open();
        game.StepSeconds(0.6);
        window.Subject = null;
    }
}
