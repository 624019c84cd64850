/*
 * Spins a saw about its own centre and switches it on in Trigger and off in Vanish, leaving the
 * growing and shrinking to its base class.
 */
namespace Drevanth.Game.Skills.Weapons.Auras;

/// <summary>One saw of the barrier.</summary>
public sealed class GuardianCell : SwellingPart
{
    private const int ScaleUpTime = 45;

    private readonly float rotateSpeed;

    public GuardianCell(float rotateSpeed) => (this.rotateSpeed, Sprite) = (rotateSpeed, Add(new Sprite()));

    public Sprite Sprite { get; }

    /// <summary>Grows out afresh, unless it is fully out.</summary>
    public void Trigger(float scaleRatio)
    {
        // A saw in the midst of scaling grows out again; one that is fully out keeps the scale it
        // has, whatever the new ratio.
        if (!Active || IsScaling)
        {
            Active = true;
            ScaleUp(scaleRatio, ScaleUpTime);
        }
    }

    protected override void Vanish() => Active = false;

    protected override void Step()
    {
        Rotation = (Rotation + rotateSpeed * Time.Delta) % 360;
        base.Step();
    }
}
