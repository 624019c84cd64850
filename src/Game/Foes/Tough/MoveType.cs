namespace Drevanth.Game.Foes.Tough;

public enum MoveType
{
    Chase = 1,
    Random,

    /// <summary>Circles the hero instead of closing in.</summary>
    Flee,
}
