namespace Drevanth.Game.Foes.Tough;

/// <summary>Lets a lasting touch hurt only once in so many seconds of real time.</summary>
public sealed class HitGap(float seconds)
{
    // A gap of a whole number of steps must not take one more through rounding.
    private const double Tolerance = 1e-5;

    private double lastHitTime = -1;

    public bool TryHit()
    {
        var isDue = Time.Real - lastHitTime + Tolerance >= seconds;
        lastHitTime = isDue ? Time.Real : lastHitTime;
        return isDue;
    }
}
