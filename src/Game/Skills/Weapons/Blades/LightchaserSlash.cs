/*
 * Grows a flying projectile by a fixed amount each step, so a full scale of 2 over 20 steps starts
 * at 1 and gains 0.05 a step.
 */
namespace Drevanth.Game.Skills.Weapons.Blades;

/// <summary>A flying blade that grows from half its size to the whole over its life.</summary>
public sealed class LightchaserSlash : Projectile
{
    private const float FadingSteps = 6;

    private Picture[] pictures = [];
    private Vector2 scaleStepPerFrame;

    public void Slash(Vector2 velocity, Vector2 fullScale, int duration, Picture[] cycle)
    {
        Shoot(velocity, fullScale / 2, duration, cycle[0]);
        (pictures, scaleStepPerFrame, Sprite.Opacity) = (cycle, fullScale / 2 / duration, 1);
    }

    public void SetSprite(int frame) => Sprite.Picture = pictures[frame % pictures.Length];

    protected override void Step()
    {
        base.Step();
        Scale += scaleStepPerFrame;
        // FadingSteps is a float, so 3 steps left give an opacity of 0.5 and not 0.
        Sprite.Opacity = MathF.Min(1, RemainTime / FadingSteps);
    }
}
