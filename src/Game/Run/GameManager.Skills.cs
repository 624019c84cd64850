using Drevanth.Game.Skills;

namespace Drevanth.Game.Run;

public sealed partial class GameManager
{
    /// <summary>The grade of each weapon of the run, in the order in which they were taken.</summary>
    public OrderedDictionary<SkillType, byte> ActiveSkillDict { get; } = [];

    public OrderedDictionary<PassiveType, byte> PassiveTypeDict { get; } = [];

    /// <summary>The damage ledger, in the order in which the weapons were created.</summary>
    public List<SkillDamageData> ActiveSkillDamageList { get; } = [];

    /// <summary>Where each weapon stands in the ledger.</summary>
    public Dictionary<SkillType, int> ActiveSkillIndexDict { get; } = [];

    public void AddActiveSkillToList(SkillType skillType, bool isEvo) => AddToLedger(new(skillType, 0, isEvo));

    public void IncreaseDamageFromSkill(SkillType skillType, int capDamage)
    {
        if (ActiveSkillIndexDict.TryGetValue(skillType, out var index))
        {
            var entry = ActiveSkillDamageList[index];
            entry.SetDamage(int.CreateSaturating((long)entry.CapDamage + capDamage));
            ActiveSkillDamageList[index] = entry;
        }
    }

    /// <summary>The evolved drones are one weapon, booked on the first drone's line.</summary>
    public void SetSkillToEvo(SkillType skillType)
    {
        var booked = skillType == SkillType.DroneB ? SkillType.DroneA : skillType;

        // A resumed run evolves its weapons anew, and the drones' damage must be merged only once.
        if (!ActiveSkillIndexDict.TryGetValue(booked, out var index) || ActiveSkillDamageList[index].IsEvo)
        {
            return;
        }

        ActiveSkillDamageList[index] = ActiveSkillDamageList[index] with { IsEvo = true };
        if (booked == SkillType.DroneA && ActiveSkillIndexDict.TryGetValue(SkillType.DroneB, out var partner))
        {
            IncreaseDamageFromSkill(booked, ActiveSkillDamageList[partner].CapDamage);
        }
    }

    private void AddToLedger(SkillDamageData entry)
    {
        if (ActiveSkillIndexDict.TryAdd(entry.SkillType, ActiveSkillDamageList.Count))
        {
            ActiveSkillDamageList.Add(entry);
        }
    }

    // The passives that are not named here are applied by the weapons.
    private void OnSelectPassiveType(PassiveType passive, byte grade)
    {
        PassiveTypeDict[passive] = grade;
        float level = grade + 1;
        switch (passive)
        {
            case PassiveType.MovementSpeedMultiBonus: Hub.OnChangeMSMulti.Raise(1 + 0.1f * level); break;
            case PassiveType.CoinDropMultiBonus: Hub.OnChangeCoinMulti.Raise(1 + 0.08f * level); break;
            case PassiveType.ExpMultiBonus: Hub.OnChangeExpMulti.Raise(1 + 0.08f * level); break;
            case PassiveType.LootRadiusMultiBonus: Hub.OnChangeLootRadiusMulti.Raise(1 + level); break;
            case PassiveType.LifeMultiBonus: SetMaxHP(Maths.RoundToInt((1 + 0.2f * level) * PlayerEntranceHP)); break;
            case PassiveType.DamageTakenReduction: DmgTakenReduction = 0.1f * level; break;
            case PassiveType.LifeRegeneration: SetPlayerRegeneration(); break;
        }
    }
}
