namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>A thrown dagger, whose tail, if it has one, stretches out over its first steps.</summary>
public sealed class Kunai : Projectile
{
    private const int GrowingSteps = 8;
    private const float TailWidth = 1.28f, TailGrowth = 0.48f;

    private readonly Sprite tailObject;
    private int tailFrameCount;

    public Kunai() => tailObject = Add(new Sprite { Z = 0.01f });

    public void SetTail(Picture? tail) => (tailObject.Picture, tailObject.Size, tailFrameCount) = (tail, new(TailWidth, 0), 0);

    protected override void Step()
    {
        base.Step();
        tailFrameCount = Math.Min(tailFrameCount + 1, GrowingSteps);
        tailObject.Size = new(TailWidth, TailGrowth * tailFrameCount);
    }
}
