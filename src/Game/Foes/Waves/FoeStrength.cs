/*
 * Derives a base damage and base HP from the run's mode and chapter; HP and Damage then scale a
 * wave row's multipliers by them.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Waves;

/// <summary>The hero that a run is built for. A foe's HP is measured in his blows, and its damage in his life.</summary>
public readonly record struct FoeStrength(int BaseDmgForChapter, int BaseHPForChapter, float SpeedMultiplier = 1)
{
    private const float TrialFactor = 1.2f;

    public static FoeStrength Of(GameManager run)
    {
        var chapter = run.GameMode == GameMode.DailyChallenge ? UserInfoSystem.Instance.GetCurrentChapter() : run.CurrentChapter;
        // The daily event measures foes by the player's own entrance values, so the chapter plays
        // no part there.
        var (damage, hp) = run.GameMode == GameMode.DailyEvent
            ? (run.PlayerEntranceDamage, run.PlayerEntranceHP)
            : (GameManager.GetBaseDmgRequireForChapters(chapter), GameManager.GetBaseHPRequireForChapters(chapter));
        // The order of the arms matters: after the first, only trials remain. A normal trial
        // raises speed alone, any other raises all three values.
        return run switch
        {
            { GameMode: not GameMode.Trial } => new(damage, hp),
            { TrialMode: TrialMode.Normal } => new(damage, hp, TrialFactor),
            _ => new(Maths.RoundToInt(damage * TrialFactor), Maths.RoundToInt(hp * TrialFactor), TrialFactor),
        };
    }

    /// <summary>
    /// Rounds up, so a small positive product still gives 1 HP: 0.5 * 25 = 12.5 becomes 13.
    /// </summary>
    public int HP(float hpMulti) => Maths.CeilToInt(hpMulti * BaseDmgForChapter);

    public int Damage(float attackMulti) => Maths.CeilToInt(attackMulti * BaseHPForChapter);
}
