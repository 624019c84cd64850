namespace Drevanth.Game.Foundation.Lifetime;

/// <summary>A service that lives from the first scene that holds it until the game quits.</summary>
public abstract class AppService<T> : Service<T> where T : AppService<T>
{
    private protected override bool OutlivesScene => true;
}
