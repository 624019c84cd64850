namespace Drevanth.Game.Skills.Weapons;

/// <summary>A part that grows out of nothing and shrinks away again, evenly over a number of steps.</summary>
public abstract class SwellingPart : WeaponPart
{
    private float fullScale;
    private int scaleTime;
    private int scaleTimer;
    private bool isShrinking;

    public bool IsScaling => scaleTimer > 0;

    public void ScaleDown(int steps) => (fullScale, scaleTime, scaleTimer, isShrinking) = (Scale.X, steps, steps, true);

    protected void ScaleUp(float scale, int steps) =>
        (fullScale, scaleTime, scaleTimer, isShrinking, Scale) = (scale, steps, steps, false, Vector2.Zero);

    protected void ScaleAtOnce(Vector2 scale) => (Scale, scaleTimer) = (scale, 0);

    /// <summary>It has shrunk to nothing.</summary>
    protected abstract void Vanish();

    protected override void Step()
    {
        if (!IsScaling)
        {
            return;
        }

        var remaining = (float)--scaleTimer / scaleTime;
        Scale = new(fullScale * (isShrinking ? remaining : 1 - remaining));
        if (isShrinking && !IsScaling)
        {
            Vanish();
        }
    }
}
