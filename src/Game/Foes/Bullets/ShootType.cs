namespace Drevanth.Game.Foes.Bullets;

/// <summary>A fan of directions, or parallel bullets side by side.</summary>
public enum ShootType
{
    Split,
    Volley,
}
