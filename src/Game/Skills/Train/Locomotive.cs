/*
 * Draws the small train at the centre of the lucky train's ring and keeps it moving. OnAnimate
 * adds up one distance, and the rails, the bobbing body and the wheels all derive from it, so they
 * stay in step at any speed. LuckyTrain switches IsRacing, which changes the target speed and the
 * steam.
 */
namespace Drevanth.Game.Skills.Train;

/// <summary>The little train in the middle of the ring. It ambles along, and races while the light runs.</summary>
public sealed class Locomotive : Element
{
    private const float AmblingSpeed = 90, RacingSpeed = 900;

    private static readonly ParticleStyle Steam = new("skills/train/steam")
    {
        Rate = 5, Life = 1.3f, Size = 44, Growth = 2.6f, Speed = 130, Direction = 120, Spread = 24, Gravity = new(-170, -30), Spin = 60,
        FadeIn = 0.1f, RealTime = true,
    };

    private readonly Image rails, body;
    private readonly Image[] wheels = [Wheel(-200, 52), Wheel(-148, 52), Wheel(-48, 92), Wheel(48, 64), Wheel(118, 64)];
    private readonly Particles steam;
    private float speed;
    private float distance;

    public Locomotive() => this.Size(520).Masked().With(
        new Image("skills/train/sky"),
        steam = new Particles(Steam) { Position = new(116, 92) },
        rails = new Image("skills/train/rails").Fitted(Fit.Tile).Size(520, 40).At(Anchor.Bottom, 0, 92),
        body = new Image("skills/train/locomotive").At(Anchor.Bottom, 2, 126)).With(wheels);

    public bool IsRacing
    {
        get;
        set => (field, steam.Style) = (value, value ? Steam with { Rate = 18, Gravity = new(-700, -30) } : Steam);
    }

    protected override void OnAnimate()
    {
        // Closes 8% of the gap on each call, so speed changes smoothly: from 90 towards 900 the
        // first call gives 154.8.
        speed = float.Lerp(speed, IsRacing ? RacingSpeed : AmblingSpeed, 0.08f);
        distance += speed * Time.RealDelta;
        rails.TileOffset = new(-distance, 0);
        body.Y = 2 * MathF.Sin(distance / 20);
        foreach (var wheel in wheels)
        {
            // Distance over radius is the angle in radians: a wheel of size 92 turns one radian,
            // about 57 degrees, per 46 units.
            wheel.Rotation = -float.RadiansToDegrees(2 * distance / wheel.Size.X);
        }
    }

    private static Image Wheel(float x, float size) => Icon("skills/train/wheel", size).At(Anchor.Bottom, x + 6, 128);
}
