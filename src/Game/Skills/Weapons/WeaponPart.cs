using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons;

/// <summary>Something that a weapon puts into the arena: a projectile, a blade, a fire. It stands still in a pause.</summary>
public abstract class WeaponPart : Node
{
    public const float ReducedOpacity = 128f / 255;

    /// <summary>Its place in its <see cref="PartPool{T}"/>, which is also the element index of its hits.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>For an explosion, which plays to its end whatever happens.</summary>
    public bool IgnoresPause { get; init; }

    /// <summary>False while it is in play but harmless.</summary>
    public virtual bool CanHit => true;

    protected override void OnEnable() => Opacity = GameManager.Instance.IsReduceVFX ? ReducedOpacity : 1;

    protected sealed override void OnUpdate()
    {
        if (IgnoresPause || !GameManager.Instance.IsPauseGame)
        {
            Step();
        }
    }

    /// <summary>Every step that is not paused.</summary>
    protected virtual void Step()
    {
    }
}
