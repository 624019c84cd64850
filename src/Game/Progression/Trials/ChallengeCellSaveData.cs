/*
 * Keeps two flags per difficulty, won and claimed, and derives from them which trials are open and
 * which rewards are due.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Trials;

/// <summary>One chapter's trials, indexed by <see cref="TrialMode"/>.</summary>
public sealed class ChallengeCellSaveData
{
    private const int Difficulties = 3;

    public bool[] ChallengeCompleted { get; set; } = new bool[Difficulties];

    public bool[] IsClaimed { get; set; } = new bool[Difficulties];

    /// <summary>
    /// Loaded arrays can have another length, and the methods below index them without a check.
    /// </summary>
    public bool IsValid() => ChallengeCompleted.Length == Difficulties && IsClaimed.Length == Difficulties;

    public bool HasClaimedAll() => IsClaimed.All(claimed => claimed);

    public bool HasClaimed(TrialMode mode) => IsClaimed[(int)mode];

    /// <summary>
    /// Normal comes first because it has no difficulty before it to index.
    /// </summary>
    public bool IsOpen(TrialMode mode) => mode == TrialMode.Normal || HasClaimed(mode) || HasClaimed(mode - 1) || ChallengeCompleted[(int)mode - 1];

    public bool CanReward(TrialMode mode) => IsOpen(mode) && ChallengeCompleted[(int)mode] && !HasClaimed(mode);
}
