/*
 * Checks which skills a run may offer, how favourites learnt from past runs weigh on the choice,
 * and what the train pays out. The tests fill a fresh SkillPools by setting grades, which moves
 * skills between Unowned, Owned and Maximum, and then pass it to SkillOffers, FavouriteSkills or
 * TrainRing. Favourites travel between runs through Prefs, so a Learn must come before the Load or
 * SkillWeights.For that is to see it. Where chance decides, the tests repeat the draw and check
 * the shares.
 */
using System.Runtime;
using Drevanth.Game.Equipment;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Offers;
using Drevanth.Game.Skills.Train;
using static Drevanth.Game.Skills.PassiveType;
using static Drevanth.Game.Skills.SkillType;

namespace Drevanth.Tests.Skills;

public sealed class OfferTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();
    private readonly SkillPools pools = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWeaponCanEvolveWhetherItsPartnerCameFirstOrLast()
    {
        // At its last grade, Ball has nothing left to offer until its partner is held, so it drops
        // out of Owned.
        pools.SetActiveSkillPool(Ball, Grade.Last);
        Assert.Empty(pools.Weapons.Owned);

        // The partner's lowest grade is enough to bring Ball back; Durian then finds its own
        // partner already there and stays in Owned.
        pools.SetPassiveSkillPool(MovementSpeedMultiBonus, 0);
        pools.SetPassiveSkillPool(AOEMultiBonus, Grade.Last);
        pools.SetActiveSkillPool(Durian, Grade.Last);
        Assert.Equal([Ball, Durian], pools.Weapons.Owned.Keys);

        pools.SetActiveSkillPool(Ball, Grade.Evolved);
        Assert.Equal([Ball], pools.Weapons.Maximum.Keys);
    }

    [Theory]
    [InlineData(DroneA, DroneB)]
    [InlineData(DroneB, DroneA)]
    public void TheDronesEvolveAsAPairUnderTheFirst(SkillType first, SkillType second)
    {
        pools.Weapons.Unowned.AddRange([DroneA, DroneB]);
        pools.SetActiveSkillPool(first, 0);
        pools.SetActiveSkillPool(second, 0);
        pools.SetActiveSkillPool(first, Grade.Last);
        Assert.Equal([first], pools.Weapons.Maximum.Keys);

        pools.SetActiveSkillPool(second, Grade.Last);
        // Whichever drone finished first, the pair waits for its evolution under DroneA. If DroneA
        // was first, it has to come back out of Maximum and change places with DroneB.
        Assert.Equal([(DroneA, Grade.Last)], pools.Weapons.Owned.Select(owned => (owned.Key, owned.Value)));
        Assert.Equal([DroneB], pools.Weapons.Maximum.Keys);

        pools.SetActiveSkillPool(DroneA, Grade.Evolved);
        Assert.Empty(pools.Weapons.Owned);
        Assert.Equal([DroneB, DroneA], pools.Weapons.Maximum.Keys);
    }

    [Fact]
    public void ADroneIsFavouredWithItsPartner()
    {
        pools.Weapons.Unowned.AddRange([DroneA, DroneB]);
        pools.SetActiveSkillPool(DroneB, 3);
        pools.SetActiveSkillPool(DroneA, 1);

        FavouriteSkills.Learn(pools);

        // DroneA's grade 1 would not earn an entry by itself; it gets the same weight as DroneB,
        // which reached 3.
        Assert.Equal([(DroneB, true, 2), (DroneA, true, 2)], FavouriteSkills.Load().Select(entry => (entry.SkillType, entry.IsSkillType, entry.Weight)));
    }

    [Fact]
    public void TheFirstLevelUpOffersThreeWeaponsAndARerollThreeOthers()
    {
        var offers = NewOffers();
        offers.Draw(picksMade: 1);
        // The copy keeps the first three apart from the reroll; a union of six then proves that
        // none came twice.
        var first = offers.CurrentRandomActiveSkillDict.Keys.ToList();
        offers.Reroll(picksMade: 1);

        Assert.Equal(6, first.Union(offers.CurrentRandomActiveSkillDict.Keys).Count());
        Assert.Empty(offers.CurrentRandomPassiveSkillDict);
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        pools.Weapons.Unowned.RemoveAll(weapon => weapon is not (Guardian or Ball or Molotov));
        pools.SetActiveSkillPool(Ball, 0);
        var offers = new SkillOffers(pools, new(new() { [Guardian] = 2, [Ball] = 1, [Molotov] = 0 }, []));

        // Molotov weighs nothing and must never come first, which leaves two distinct results.
        // Ball, held at grade 0, is offered at 1 and should lead about 1000 of the 4000 draws; the
        // spread of such a count is about 27, so a margin of 100 rarely fails by chance.
        var firsts = Enumerable.Range(0, 4000).Select(_ =>
        {
            offers.Draw(picksMade: 1);
            return offers.CurrentRandomActiveSkillDict.First();
        }).CountBy(offer => (offer.Key, offer.Value)).ToDictionary();

        Assert.Equal(2, firsts.Count);
        Assert.InRange(firsts[(Ball, 1)], 900, 1100);
    }

    [Fact]
    public void AWeightlessUpgradeIsNotOfferedWhenNothingNewIsLeft()
    {
        // Molotov is both the sole weapon left and weightless, so a draw that fell back on it for
        // want of others would show here.
        pools.Weapons.Unowned.RemoveAll(weapon => weapon != Molotov);
        pools.SetActiveSkillPool(Molotov, 0);

        var offers = new SkillOffers(pools, new(new() { [Molotov] = 0 }, []));
        offers.Draw(picksMade: 1);

        Assert.Empty(offers.CurrentRandomActiveSkillDict);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 2, 0)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(0, 6, 0, 3)]
    [InlineData(1, 4, 1, 2)]
    public void WithEverySlotTakenOnlyUpgradesAreOffered(int risingWeapons, int risingPassives, int weaponOffers, int passiveOffers)
    {
        for (var slot = 0; slot < SkillPools.MaxSkillCount; slot++)
        {
            // Taking the first unowned skill each time relies on the pools removing it once it is
            // set. Skills at grade 1 can still rise; the others are at their top and fill their
            // slots with nothing to offer.
            pools.SetActiveSkillPool(pools.Weapons.Unowned[0], slot < risingWeapons ? 1 : Grade.Evolved);
            pools.SetPassiveSkillPool(pools.Passives.Unowned[0], slot < risingPassives ? 1 : Grade.Last);
        }

        var offers = NewOffers();
        offers.Draw(picksMade: 30);
        // An offer's value is the grade it leads to, so skills held at 1 appear as 2. With one
        // weapon and four passives able to rise, the draw gives one weapon and two passives.
        Assert.Equal(Enumerable.Repeat(2, weaponOffers), offers.CurrentRandomActiveSkillDict.Values);
        Assert.Equal(Enumerable.Repeat(2, passiveOffers), offers.CurrentRandomPassiveSkillDict.Values);

        // Rerolls may run the decks dry.
        for (var reroll = 0; reroll < 3; reroll++)
        {
            offers.Reroll(picksMade: 30);
            // Grade 0 would mean a new skill, for which there is no slot.
            Assert.DoesNotContain(0, offers.CurrentRandomActiveSkillDict.Values.Concat(offers.CurrentRandomPassiveSkillDict.Values));
        }
    }

    [Fact]
    public void FavouritesRiseAndFallAcrossRunsButNotForTheFirstChapterWithTheDagger()
    {
        pools.SetActiveSkillPool(Ball, 3);
        pools.SetActiveSkillPool(Brick, 2);
        pools.SetPassiveSkillPool(LifeMultiBonus, Grade.Last);
        FavouriteSkills.Learn(pools);
        // Ball at grade 3 is learnt while Brick at 2 leaves no entry, and the passive gets an
        // entry of its own with IsSkillType false.
        Assert.Equal(
            """[{"SkillType":3,"PassiveType":0,"IsSkillType":true,"Weight":2},{"SkillType":3,"PassiveType":8,"IsSkillType":false,"Weight":2}]""",
            Prefs.GetString(FavouriteSkills.FavouriteSkillChoicePrefs));

        // Ten runs in all lift Ball from 2 to 6, yet the dagger in chapter 1 still sees 1.
        Repeat(9, () => FavouriteSkills.Learn(pools));
        Assert.Equal((6, 1), (BallWeight(WeaponType.Dagger, chapter: 2), BallWeight(WeaponType.Dagger, chapter: 1)));

        // Empty pools stand for runs without Ball, and nine of them wear its weight down to 1.
        Repeat(9, () => FavouriteSkills.Learn(new SkillPools()));
        Assert.Equal((1, 2), (BallWeight(WeaponType.Dagger, chapter: 2), BallWeight(WeaponType.Axe, chapter: 1)));

        static int BallWeight(WeaponType weapon, int chapter) => SkillWeights.For(weapon, chapter).SkillWeightDict[Ball];
    }

    // The end of a run writes what it learnt, and the JSON library would generate its readers of the entries in the victory's frame.
    [Fact]
    public void LearningIsPreparedAheadSoThatTheFirstRunsEndCompilesNothingToWriteIt()
    {
        // The count below covers the calling thread alone, so preparing on another thread keeps
        // that work out of it. Join makes sure it is finished before the write, which uses both a
        // weapon entry and a passive one.
        var ahead = new Thread(FavouriteSkills.ReadAhead);
        ahead.Start();
        ahead.Join();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        _ = RecordJson.Write(new List<FavouriteSkillData> { new(Brick, None, true, 2), new(Ball, LifeMultiBonus, false, 3) });

        Assert.Equal(before, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    /// <summary>
    /// The cases are text cut short, a null list, a null entry, an unknown skill number and an
    /// excessive weight. Load must return an empty list for each instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"SkillType":99,"IsSkillType":true,"Weight":2}]""")]
    [InlineData("""[{"SkillType":3,"IsSkillType":true,"Weight":2000000000}]""")]
    public void MalformedFavouritesCountAsNone(string stored)
    {
        Prefs.SetString(FavouriteSkills.FavouriteSkillChoicePrefs, stored);

        Assert.Empty(FavouriteSkills.Load());
    }

    [Fact]
    public void TheTrainPaysEvolutionsFirstThenUpgradesThenMoney()
    {
        pools.SetPassiveSkillPool(MovementSpeedMultiBonus, 2);
        pools.SetActiveSkillPool(Ball, Grade.Last);
        (TrainSlotType, int)[] expected =
            [(TrainSlotType.Skill, 5), (TrainSlotType.Passive, 3), (TrainSlotType.Passive, 4), (TrainSlotType.Meat, 0), (TrainSlotType.Meat, 0)];
        // The same pools serve all 1000 rings, so working out a ring must not change them, or
        // later rings would miss the expected prizes.
        var rings = Enumerable.Range(0, 1000).Select(_ => TrainRing.CalculateTrainSlotData(pools, isTrial: true)).ToList();

        Assert.All(rings, ring =>
        {
            var (slots, won) = ring;
            Assert.Equal(TrainRing.Slots, slots.Count);
            // A ring pays as many prizes as it has lucky positions, taken from the front of the
            // list: first Ball's evolution, then the passive held at 2 rising to 3 and 4, then
            // meat.
            Assert.Equal(expected[..won.Count], won.Select(position => (slots[position].TrainSlotType, slots[position].GradeIndex)));
            Assert.All(won, position => Assert.InRange(position, won.Count == 3 ? 3 : 0, won.Count == 5 ? 14 : 15));
        });
        // Sorted by number of prizes, the three sizes should make up 55, 25 and 20 percent of the
        // rings, within 50 rings each.
        Assert.Equal([550, 250, 200], rings.CountBy(ring => ring.LuckyChoiceIndexList.Count).OrderBy(count => count.Key).Select(count => count.Value),
            (wanted, got) => Math.Abs(wanted - got) < 50);
    }

    private static void Repeat(int times, Action action) => Enumerable.Range(0, times).ToList().ForEach(_ => action());

    /// <summary>
    /// Learnt favourites do not count for the dagger in chapter 1, so these offers start from plain
    /// weights.
    /// </summary>
    private SkillOffers NewOffers() => new(pools, SkillWeights.For(WeaponType.Dagger, chapter: 1));
}
