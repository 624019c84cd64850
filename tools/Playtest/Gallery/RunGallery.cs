/*
 * Brings a run into the states a player would meet, from its first seconds to death or victory,
 * without playing it through. Many exhibits build on StartLateRun, which raises the game's events
 * and writes to GameManager to give a fresh run its skills, gold and kills. Pause, Die and Win
 * carry such a run on to a popup, and the longer scenes reuse them. Each exhibit's Settle then
 * picks the moment that is caught, so extra steps in an arranging method can shift the picture as
 * well.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Crates;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Run.Hud;
using Drevanth.Game.Run.Popups;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Gallery;

/// <summary>The HUD, drops and numbers, and every popup of a run but those of the skills.</summary>
internal sealed class RunGallery : IGallery
{
    /// <summary>
    /// The order counts: StartLateRun credits each weapon with less damage the further down it
    /// stands here.
    /// </summary>
    private static readonly (SkillType Skill, byte Grade)[] Weapons =
        [(SkillType.Kunai, 5), (SkillType.Guardian, 4), (SkillType.Molotov, 2), (SkillType.LightningEmitter, 3), (SkillType.Boomerang, 0)];

    private static readonly (PassiveType Passive, byte Grade)[] Passives =
    [
        (PassiveType.DamageMultiBonus, 4), (PassiveType.CooldownReduction, 1),
        (PassiveType.MovementSpeedMultiBonus, 2), (PassiveType.LifeRegeneration, 0),
    ];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("run/start", game => game.StartRun()) { Settle = 200 },
        new("run/crowded", ShowCrowd) { Settle = 0 },
        new("run/drops-and-numbers", ShowDropsAndNumbers) { Settle = 6 },
        new("run/warning", ShowWarning) { Settle = 40 },
        new("run/boss-bar", ShowBossBar),
        new("run/pause", game => Pause(game)),
        new("run/exit", game => Pause(game, then: "Home")),
        new("run/summary", game => Pause(game, then: "Summary")),
        new("run/revive-first", Die),
        new("run/revive-third", ShowThirdDeath),
        new("run/defeat", ShowDefeat) { Settle = 120 },
        new("run/victory", game => Win(game, GameMode.Chapter)) { Settle = 420 },
        new("run/victory-gold-mine", game => Win(game, GameMode.DailyEvent)) { Settle = 420 },
        new("run/victory-nine-rewards", game => Win(game, GameMode.Chapter, moreItems: 2)) { Settle = 420 },
        new("run/victory-nine-rewards-scrolled", ScrollNineRewards) { Settle = 60 },
        new("run/tutorial-move", StartFirstRun) { Settle = 80 },
        new("run/tutorial-loot", ShowLootLesson) { Settle = 80 },
        new("run/trial-normal", game => game.StartRun(2, GameMode.Trial)),
        new("run/trial-merciless", game => game.StartRun(2, GameMode.Trial, TrialMode.Merciless)),
        new("run/darkness", ShowDarkness) { Settle = 400 },
    ];

    /// <summary>A run some minutes in, as far as its skills and counters tell.</summary>
    private static void StartLateRun(GameSession game, int chapter = 1, GameMode mode = GameMode.Chapter)
    {
        // The run has to start first, since the events and counters below act on the run in
        // progress.
        game.StartRun(chapter, mode);
        var run = GameManager.Instance;
        foreach (var (index, (skill, grade)) in Weapons.Index())
        {
            Hub.OnSelectSkillType.Raise(skill, grade);
            run.AddActiveSkillToList(skill, isEvo: false);
            // The damage falls with the square of the position: 90,000, 22,500, 10,000, 5,625 and
            // 3,600. The summary thus gets clearly different shares.
            run.IncreaseDamageFromSkill(skill, 90_000 / (index + 1) / (index + 1));
        }

        Array.ForEach(Passives, passive => Hub.OnSelectPassiveType.Raise(passive.Passive, passive.Grade));
        Hub.OnSetGameplayLevel.Raise(24);
        Hub.OnChangeExp.Raise(30_000);
        Hub.OnLootGold.Raise(1240);
        // Written straight into the counter. The one death raised below comes after it, with
        // default positions and a small XP drop.
        run.KillCount = 2816;
        Hub.OnMobDie.Raise(default, default, DropItemType.SmallXP);
    }

    private static void ShowCrowd(GameSession game)
    {
        const int Second = 268;
        // Set before the run starts, as a fifth of the base damage asked for chapter 2, the
        // chapter that is started next.
        GameManager.Instance.SetPlayerEntranceDamage(GameManager.GetBaseDmgRequireForChapters(2) / 5);
        StartLateRun(game, chapter: 2);
        GameManager.Instance.OnOffImmortality();
        GameManager.Instance.CurrentTimeInSecond = Second;
        GameManager.Instance.InitGameplayCache();
        GameManager.Instance.LoadGameplayCache();
        game.Step(4);

        var drops = IngameItemController.Instance;
        // The root spreads the drops evenly over the area, between 2 and 24 units from the origin,
        // instead of heaping them near the middle. The fourth power favours the smallest kind: for
        // a random value of 0.5 it gives 0.0625 * 3.2 = 0.2, so offset 0, and for 0.9 about 2.1,
        // so offset 2. The offset cannot pass 3, which ties this line to the order of the
        // DropItemType values after SmallXP.
        for (var i = 0; i < 2000; i++)
        {
            var position = Rng.Looks.Direction() * (2 + 22 * MathF.Sqrt(Rng.Looks.Value));
            drops.DropXP(position, DropItemType.SmallXP + (int)(MathF.Pow(Rng.Looks.Value, 4) * 3.2f), Cells.Of(position));
        }

        // The four special drops stand 4 units out at 30, 115, 200 and 285 degrees, so that none
        // hides another.
        foreach (var (index, kind) in new[] { DropItemType.BossBox, DropItemType.Meat, DropItemType.NormalMagnet, DropItemType.Bomb }.Index())
        {
            var position = Vector2.FromDegrees(30 + index * 85) * 4;
            drops.DropOtherItem(position, kind, Cells.Of(position));
        }

        game.Find<BoxSystem>().SpawnBox();
        game.StepSeconds(14);
        string[] bullets = ["spit", "pellet", "dart", "bouncer", "wisp", "seeker", "shard"];
        // Three rounds of the seven bullets. Steps of 47 degrees never repeat an angle within 21
        // shots, and the distance grows from 2.2 to 5.6, which keeps them apart. They are spawned
        // after the fourteen seconds above because they fly inwards and would be gone from their
        // places by then.
        for (var i = 0; i < 21; i++)
        {
            var side = Vector2.FromDegrees(i * 47);
            BulletData.Named(bullets[i % bullets.Length]).Spawn(side * (2.2f + i * 0.17f))
                .Shoot(-side, damage: 1, duration: 0, PlayerController.Instance, [], bulletSize: 0);
        }

        // Two steps are enough for the bullets to appear. The hit and the experience come last
        // because this exhibit settles for 0 steps, so the picture shows them fresh.
        game.Step(2);
        Hub.OnPlayerTakeDmg.Raise(35);
        Hub.OnChangeExp.Raise(20_000);
    }

    private static void ShowDropsAndNumbers(GameSession game)
    {
        game.StartRun();
        var drops = IngameItemController.Instance;
        // Removes the experience the run has laid out by itself, so that only the rows placed
        // below are seen.
        drops.XPItemDict.Clear();
        // Lays out each kind but the first enum value in rows of seven. Index 8, for example, is
        // column 1 of row 1, at x = 0.66 - 2 = -1.34 and y = 2.3 - 0.8 = 1.5. Kinds before Meat
        // belong in the experience dictionary and the rest in the other one, so the comparison
        // relies on the enum's order.
        foreach (var (index, kind) in Enum.GetValues<DropItemType>().Skip(1).Index())
        {
            var position = new Vector2(index % 7 * 0.66f - 2, 2.3f - index / 7 * 0.8f);
            (kind < DropItemType.Meat ? drops.XPItemDict : drops.OthersItemDict).Add(new DropItem(kind, position, Cells.Of(position), 0));
        }

        var crates = game.Find<BoxSystem>();
        crates.SpawnBoxAtPos(new(-3, 0), 0);
        crates.SpawnBoxAtPos(new(3, 0), 1);
        // One value per colour, looked up by the colour's number. A colour numbered above 4 needs
        // another value here, or the lookup throws.
        int[] values = [7, 1234, 56_000, 890, 12_345_678];
        foreach (var color in Enum.GetValues<DamageTexColorType>())
        {
            // Colours make the columns and damage types the rows, so each pairing has its own
            // spot.
            foreach (var type in Enum.GetValues<DamageType>())
            {
                Hub.OnDisplayDamage.Raise(new((int)color * 0.9f - 1.9f, -1.2f - (int)type * 0.42f), values[(int)color], color, type);
            }
        }

        // The second crate is blown up only after both have had four steps to appear. With six
        // steps of settling, the picture holds one whole crate and one breaking. The position must
        // match the one it was spawned at.
        game.Step(4);
        crates.ExplodeBox(new(3, 0));
    }

    private static void ShowWarning(GameSession game)
    {
        StartLateRun(game, chapter: 2);
        game.StepSeconds(4);
        game.Find<WarningScript>().TriggerWarning(LocaliKey.Warning_Wave.Text());
    }

    private static void ShowBossBar(GameSession game)
    {
        StartLateRun(game, chapter: 3);
        // The bar is driven by events alone, with no boss spawned here: 1000 health, of which 300
        // is taken away.
        Hub.OnShowHPBoss.Raise(1000);
        Hub.OnBossTakeDamage.Raise(300);
    }

    /// <summary>
    /// The optional second tap goes to a control of the pause popup, so it only works once Pause
    /// has been tapped.
    /// </summary>
    private static void Pause(GameSession game, string? then = null)
    {
        StartLateRun(game);
        game.Tap("Pause");
        if (then is not null)
        {
            game.Tap(then);
        }
    }

    private static void Die(GameSession game)
    {
        StartLateRun(game);
        game.KillHero();
    }

    private static void ShowThirdDeath(GameSession game)
    {
        // The revive items are handed out before the run. Die is the first death, and each of the
        // two rounds spends a revive and dies again, which leaves the third death on screen.
        UserInfoSystem.Instance.AddMoney(MoneyType.RevivePlayer, 5, forceSave: false, isShow: false);
        Die(game);
        for (var i = 0; i < 2; i++)
        {
            game.Tap("ReviveByItem");
            game.KillHero();
        }
    }

    private static void ShowDefeat(GameSession game)
    {
        // The times are written between death and surrender, so that the defeat screen reads them:
        // 247 seconds survived against a best of 312, a run that sets no record.
        Die(game);
        (GameManager.Instance.SurvivalTimeInChapter, GameManager.Instance.CurrentBestSurvivalTimeInThisChapter) = (247, 312);
        GameManager.Instance.PickUpDesign();
        game.Tap("Surrender");
    }

    /// <summary>
    /// Extra equipment is picked up before the bosses fall, because the rewards are shown once the
    /// run is won.
    /// </summary>
    private static void Win(GameSession game, GameMode mode, int moreItems = 0)
    {
        StartLateRun(game, mode: mode);
        var run = GameManager.Instance;
        for (var i = 0; i < moreItems; i++)
        {
            run.PickUpEquipment();
        }

        run.OnOffImmortality();
        Hub.OnLootGold.Raise(11_000);
        run.SetLastBossCount(1);
        // Three boss deaths are raised without a fight. The first two may drop a chest and the
        // last may not.
        foreach (var canDropChest in new[] { true, true, false })
        {
            Hub.OnBossDie.Raise(new(0, 4), new(0, 8), canDropChest);
        }
    }

    private static void ScrollNineRewards(GameSession game)
    {
        Win(game, GameMode.Chapter, moreItems: 2);
        // The list can only be scrolled once the popup is shown, and the two seconds let its
        // contents arrive. Single throws unless the popup holds exactly one ScrollView, so a
        // second one would break this exhibit.
        game.StepUntil(() => game.Find<WinGamePopup>().IsShown);
        game.StepSeconds(2);
        game.Wheel(game.Find<WinGamePopup>().Tree().OfType<ScrollView>().Single().WorldBounds.Center, -1);
    }

    /// <summary>
    /// Loads the play scene directly instead of calling StartRun, which is how the tutorial
    /// exhibits begin.
    /// </summary>
    private static void StartFirstRun(GameSession game) => game.LoadScene(GameConfig.PLAY_SCENE);

    private static void ShowLootLesson(GameSession game)
    {
        StartFirstRun(game);
        game.Step(4);
        // The drag does the moving lesson, and the gem dropped at the origin gives the next lesson
        // its loot. Waiting for step 3 ties the picture to the tutorial's progress rather than to
        // a number of steps.
        game.Drag(new(540, 500), new(640, 600));
        IngameItemController.Instance.DropXP(default, DropItemType.SmallXP, default);
        game.StepUntil(() => game.Find<GameplayTutorial>().CurrentStep == 3);
    }

    private static void ShowDarkness(GameSession game)
    {
        game.StartRun(1, GameMode.Trial, TrialMode.Merciless);
        GameManager.Instance.OnOffImmortality();
        // The intro has to be tapped away, or it would cover the darkness that the 400 settling
        // steps lead up to.
        game.Tap("TrialIntro");
    }
}
