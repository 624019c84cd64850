namespace Drevanth.Game.Foundation.Lifetime;

/// <summary>A service that goes with its scene; the one in the next scene registers anew.</summary>
public abstract class SceneService<T> : Service<T> where T : SceneService<T>
{
    private protected override bool OutlivesScene => false;
}
