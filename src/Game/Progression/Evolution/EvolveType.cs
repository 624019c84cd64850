namespace Drevanth.Game.Progression.Evolution;

/// <summary>The stat that a normal step of the ladder adds to. Only attack and life reach a run.</summary>
public enum EvolveType
{
    Attack,
    Life,
    Shield,
    Regen,
}
