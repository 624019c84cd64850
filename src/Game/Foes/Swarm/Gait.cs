namespace Drevanth.Game.Foes.Swarm;

/// <summary>How a creature's one picture is squashed and swung into a walk.</summary>
public enum Gait
{
    Waddle,
    Ooze,
    Scurry,
    Hop,
    Stomp,
    Fly,
}
