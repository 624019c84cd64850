/*
 * Checks the hero's damage, healing, critical stats and damage ledger by raising hub events or
 * calling the run directly, then reading its totals back. The constructor starts a run, and xUnit
 * builds the class anew for each test case, so no grade or hit carries over. The expected values
 * count from a hero who starts with 100 health.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Run;

public sealed class HeroStatsTests : EmptyArena
{
    public HeroStatsTests() => Game.StartRun();

    [Fact]
    public void HitsAreReducedWithHalvesToEvenAndNeverHeal()
    {
        var taken = Watch(Hub.OnPlayerTakeDmg);
        // The expected hits fit a cut of 10% at grade 0, 30% at 2 and 50% at 4. Halves go to the
        // even neighbour: 13.5 is taken as 14, but 22.5 as 22.
        foreach (var (grade, raw) in new (byte, int)[] { (0, 15), (0, 25), (2, 15), (4, 25), (4, 15) })
        {
            Hub.OnSelectPassiveType.Raise(PassiveType.DamageTakenReduction, grade);
            Hub.OnOtherDmgHitPlayer.Raise(raw);
        }

        // Armour larger than the hit must leave 0; a negative result would raise the health
        // checked below.
        Run.SetPlayerArmour(20);
        Hub.OnCollisionHitplayer.Raise(0, Vector2.One, 0);

        Assert.Equal([14, 22, 10, 12, 8, 0], taken);
        Assert.Equal(34, Run.PlayerCurrentHP);
    }

    [Fact]
    public void EverySourceOfHealingScalesWithTheRaisedMaximum()
    {
        List<int> heals = [];
        Hub.OnPlayerHeal.Listen(Run, (amount, _) => heals.Add(amount));
        Run.SetKeystoneEvoList([KeystoneEvolveType.RegenEffect, KeystoneEvolveType.HealWhenLvUp]);
        Hub.OnBulletHitPlayer.Raise(60);
        Hub.OnSelectPassiveType.Raise(PassiveType.LifeRegeneration, 1);
        // Raising the maximum lifts current health by as much: 40 of 100 becomes 100 of 160.
        Hub.OnSelectPassiveType.Raise(PassiveType.LifeMultiBonus, 2);
        Assert.Equal((100, 160), (Run.PlayerCurrentHP, Run.PlayerMaxHP));

        Game.Step(600);
        Hub.OnLevelUp.Raise();
        Hub.OnSelectMeat.Raise();
        Run.LootMeatHeal();
        Game.Step(300);

        // Heals are reported before the cap: these add up to 139 on top of 100, yet health stops
        // at 160. At full health the last 300 steps report nothing.
        Assert.Equal([3, 3, 32, 48, 53], heals);
        Assert.Equal(160, Run.PlayerCurrentHP);
    }

    [Theory]
    [InlineData(5, Rarity.Mythical, 28, 2.5f, 0)]
    [InlineData(5, Rarity.Legendary_3, 18, 1.5f, 0)]
    [InlineData(3, Rarity.Legendary, 13, 2, 0)]
    [InlineData(3, Rarity.Epic, 13, 1.5f, 0)]
    [InlineData(3, Rarity.Rare, 8, 1.5f, 0)]
    [InlineData(2, Rarity.Epic, 8, 1.5f, 1)]
    public void GlovesAddToTheKeystoneUntilTheyComeOff(int kind, Rarity rarity, int chance, float multiplier, int instantKill)
    {
        var gloves = new BaseItem(SlotType.Gloves, rarity, kind, 1);
        Run.SetKeystoneEvoList([KeystoneEvolveType.IncreaseCrit]);
        Run.EquipItem(gloves);
        Assert.Equal((chance, multiplier, instantKill), (Run.CriticalChance, Run.CriticalMultiplier, Run.InstantKillChance));

        // Only the gloves' share may go; the keystone's 8 and 1.5 stay.
        Run.UnequipItem(gloves);
        Assert.Equal((8, 1.5f, 0), (Run.CriticalChance, Run.CriticalMultiplier, Run.InstantKillChance));
    }

    [Fact]
    public void TheLedgerMergesTheDronesOnceAndSaturates()
    {
        foreach (var (skill, damage) in new[] { (SkillType.DroneB, 400), (SkillType.DroneA, 1000), (SkillType.Kunai, int.MaxValue - 1) })
        {
            Run.AddActiveSkillToList(skill, false);
            Run.IncreaseDamageFromSkill(skill, damage);
        }

        // Kunai stands one below the largest int, so five more must stop there and not wrap. Bomb
        // has no row, so its damage is dropped.
        Run.IncreaseDamageFromSkill(SkillType.Kunai, 5);
        Run.IncreaseDamageFromSkill(SkillType.Bomb, 5);
        // Two calls, one merge: DroneA ends at 1000 + 400, and DroneB keeps its own row.
        Run.SetSkillToEvo(SkillType.DroneB);
        Run.SetSkillToEvo(SkillType.DroneA);

        SkillDamageData[] expected = [new(SkillType.DroneB, 400, false), new(SkillType.DroneA, 1400, true), new(SkillType.Kunai, int.MaxValue, false)];
        Assert.Equal(expected, Run.ActiveSkillDamageList);
    }
}
