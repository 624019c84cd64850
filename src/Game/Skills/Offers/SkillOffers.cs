/*
 * Chooses the skills offered at a level-up, from one deck of weapons and one of passives. Draw
 * refills both decks and then shares Reroll's path, while Reroll alone draws from what is left.
 * The first two picks offer weapons only; later ones plan a mix of kinds first and then draw each
 * card.
 */
namespace Drevanth.Game.Skills.Offers;

/// <summary>Draws the cards of a level-up. A reroll goes on with the same decks, so it shows other skills while there are enough.</summary>
public sealed class SkillOffers(SkillPools pools, SkillWeights weights)
{
    public const int MostOffers = 3;

    private const int OwnedWeight = 2, UnownedWeight = 3;
    private const int FewOptions = 5;

    private readonly OfferDeck<SkillType> weapons = new(pools.Weapons, weights.SkillWeightDict);
    private readonly OfferDeck<PassiveType> passives = new(pools.Passives, weights.PassiveWeightDict);

    /// <summary>
    /// Maps each weapon to the grade it would reach. The next Draw or Reroll empties this same
    /// dictionary.
    /// </summary>
    public IReadOnlyDictionary<SkillType, int> CurrentRandomActiveSkillDict => weapons.Offers;

    public IReadOnlyDictionary<PassiveType, int> CurrentRandomPassiveSkillDict => passives.Offers;

    public void Draw(int picksMade)
    {
        weapons.Refill();
        passives.Refill();
        Reroll(picksMade);
    }

    public void Reroll(int picksMade)
    {
        weapons.Offers.Clear();
        passives.Offers.Clear();
        if (picksMade >= 2)
        {
            DrawLaterPick();
            return;
        }

        // At the second pick, an owned and a new weapon of equal weight stand at 2 to 3.
        var (owned, unowned) = picksMade == 0 ? (1, 1) : (OwnedWeight, UnownedWeight);
        for (var i = 0; i < MostOffers; i++)
        {
            weapons.Draw(owned, unowned);
        }
    }

    private void DrawLaterPick()
    {
        // A free slot makes its kind count as six, so this holds only when both kinds are full.
        // Six upgrades feed a deal and a reroll of three; five would not, so the drawn ones
        // return.
        if (weapons.Available + passives.Available <= FewOptions)
        {
            weapons.RefillUpgrades();
            passives.RefillUpgrades();
        }

        // Both decks are fitted before the first draw, so a kind without free slots has already
        // dropped its new skills.
        foreach (var isWeapon in PlanKinds(weapons.FitToSlots(), passives.FitToSlots()))
        {
            if (isWeapon)
            {
                weapons.Draw(OwnedWeight, UnownedWeight);
            }
            else
            {
                passives.Draw(OwnedWeight, UnownedWeight);
            }
        }
    }

    // One of each kind if possible, then whichever kind has more to give.
    private static List<bool> PlanKinds(int weaponsLeft, int passivesLeft)
    {
        List<bool> isWeapon = [];
        // The test sees the full count, and the variable then holds what remains after this card:
        // 6 becomes 5.
        if (weaponsLeft-- > 0)
        {
            isWeapon.Add(true);
        }

        if (passivesLeft-- > 0)
        {
            isWeapon.Add(false);
        }

        if (weaponsLeft > 0 && passivesLeft > 0)
        {
            isWeapon.Add(Rng.Rules.Range(0, 2) == 0);
        }

        while (isWeapon.Count < MostOffers && isWeapon.Count <= Math.Max(weaponsLeft, passivesLeft))
        {
            isWeapon.Add(weaponsLeft > 0);
        }

        return isWeapon;
    }
}
