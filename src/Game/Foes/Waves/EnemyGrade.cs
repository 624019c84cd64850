namespace Drevanth.Game.Foes.Waves;

/// <summary>What a row of a wave table brings on.</summary>
public enum EnemyGrade
{
    Normal,
    Elite,
    Boss,
}
