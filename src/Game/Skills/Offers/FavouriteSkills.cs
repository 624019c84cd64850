using Newtonsoft.Json;

namespace Drevanth.Game.Skills.Offers;

/// <summary>Learns across runs which skills the player takes to their fourth level or beyond.</summary>
public static class FavouriteSkills
{
    public const string FavouriteSkillChoicePrefs = "FavouriteSkillChoice";

    private const int LeastWeight = 1, FirstWeight = 2, MostWeight = 6;
    private const int FavouredFromGrade = 3;

    public static List<FavouriteSkillData> Load()
    {
        try
        {
            var text = Prefs.GetString(FavouriteSkillChoicePrefs);
            var stored = text == "" ? [] : RecordJson.ReadSave<List<FavouriteSkillData>>(text);
            return stored.TrueForAll(entry => entry is { Weight: >= LeastWeight and <= MostWeight }) ? stored : [];
        }
        catch (JsonException e)
        {
            Log.Warning($"The stored favourite skills are unreadable: {e.Message}");
            return [];
        }
    }

    public static void Learn(SkillPools pools) => Prefs.SetString(FavouriteSkillChoicePrefs, RecordJson.Write(Learned(Load(), pools)));

    /// <summary>
    /// Learns from a sample run and keeps nothing: the first learning, at the end of the first run, would otherwise compile its queries
    /// and have the JSON library generate its readers for the entries in the victory's frame. Safe on any thread.
    /// </summary>
    public static void ReadAhead()
    {
        var pools = new SkillPools();
        pools.SetActiveSkillPool(pools.Weapons.Unowned[0], FavouredFromGrade);
        pools.SetPassiveSkillPool(pools.Passives.Unowned[0], FavouredFromGrade);
        _ = RecordJson.Write(Learned([new(SkillType.Ball, PassiveType.None, true, FirstWeight)], pools));
    }

    private static List<FavouriteSkillData> Learned(List<FavouriteSkillData> stored, SkillPools pools)
    {
        var (weapons, passives) = (Favoured(pools.Weapons), Favoured(pools.Passives));

        // The drones are favoured as a pair.
        if (weapons.Contains(SkillType.DroneA) != weapons.Contains(SkillType.DroneB))
        {
            weapons.Add(weapons.Contains(SkillType.DroneA) ? SkillType.DroneB : SkillType.DroneA);
        }

        var favourites = stored.ConvertAll(entry =>
        {
            var chosenAgain = entry.IsSkillType ? weapons.Remove(entry.SkillType) : passives.Remove(entry.PassiveType);
            return entry with { Weight = Math.Clamp(entry.Weight + (chosenAgain ? 1 : -1), LeastWeight, MostWeight) };
        });
        favourites.AddRange(weapons.Select(weapon => new FavouriteSkillData(weapon, PassiveType.None, true, FirstWeight)));
        favourites.AddRange(passives.Select(passive => new FavouriteSkillData(SkillType.Ball, passive, false, FirstWeight)));
        return favourites;
    }

    private static List<T> Favoured<T>(SkillPool<T> pool) where T : struct, Enum =>
        [.. pool.Maximum.Keys, .. pool.Owned.Where(skill => skill.Value >= FavouredFromGrade).Select(skill => skill.Key)];
}
