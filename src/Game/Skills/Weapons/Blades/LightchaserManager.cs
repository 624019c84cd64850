/*
 * Attack counts the triggers and either releases one fan or starts a coroutine that releases four,
 * a quarter turn apart. Both go through ReleaseAllSlash, which for the evolved weapon also
 * schedules a second fan. All blades come from one pool, through which the damage tick hits foes
 * and Step turns the pictures.
 */
namespace Drevanth.Game.Skills.Weapons.Blades;

/// <summary>Violet Fear: fans of piercing blades, every fifth time in four directions. Evolved, each fan is followed by a second.</summary>
public sealed class LightchaserManager : Blade
{
    private const float DegreesApart = 15;
    private const float SecondsApart = 0.2f;
    private const int TriggersPerBurst = 5;
    private const int StepsPerBurstPicture = 5;
    private const int CyclePictures = 5;

    private readonly Tuning tuning;
    private readonly PartPool<LightchaserSlash> slashes;
    private readonly Flipbook backwardObject;
    private int currentBackwardCounting;
    private int animTimer;
    private int currentFrameIndex;

    public LightchaserManager(Tuning tuning) : base(tuning)
    {
        this.tuning = tuning;
        slashes = new(this, () => new LightchaserSlash());
        backwardObject = Add(new Flipbook { Active = false, IgnoresPause = true, Z = 1 });
    }

    protected override void Attack()
    {
        // Runs 1, 2, 3, 4, 0, so the fifth trigger is the first burst.
        currentBackwardCounting = (currentBackwardCounting + 1) % TriggersPerBurst;
        if (currentBackwardCounting == 0)
        {
            Run(BackwardBurst());
        }
        else
        {
            ReleaseAllSlash(0);
        }
    }

    protected override void DealDamage() => HitWith(slashes, clearsHazards: true);

    protected override void Step()
    {
        base.Step();
        // Set on every unpaused step, so the burst's picture stays with a hero who walks on while
        // it plays.
        backwardObject.Position = HeroPosition;
        if (++animTimer >= tuning.AnimTime)
        {
            // All blades in the air turn over together; a new one shows its first picture until the next turn.
            animTimer = 0;
            currentFrameIndex = (currentFrameIndex + 1) % CyclePictures;
            foreach (var slash in slashes)
            {
                slash.SetSprite(currentFrameIndex);
            }
        }
    }

    private IEnumerator<Wait> BackwardBurst()
    {
        backwardObject.Play(tuning.Burst, StepsPerBurstPicture);
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            // The wait may run out during a pause, so the release is held back until play goes on.
            while (IsPauseGame)
            {
                yield return Wait.NextStep;
            }

            // The angle is relative to Facing, which Fan reads at each release, so a hero who
            // turns during the burst turns the remaining fans too.
            ReleaseAllSlash(degrees);
            yield return Wait.Seconds(SecondsApart);
        }
    }

    private void ReleaseAllSlash(float degrees)
    {
        PlaySound();
        Fan(degrees, Current(tuning.Blade));
        if (IsEvolved)
        {
            // Runs on its own, so in a burst the second wave of one direction does not delay the
            // fan of the next.
            Run(SecondWave(degrees));
        }
    }

    private IEnumerator<Wait> SecondWave(float degrees)
    {
        yield return Wait.Seconds(SecondsApart);
        while (IsPauseGame)
        {
            yield return Wait.NextStep;
        }

        // Needs no choice of form, since only the evolved weapon starts this coroutine.
        Fan(degrees, tuning.SecondWave);
    }

    private void Fan(float degrees, Picture[] pictures)
    {
        for (var blade = 0; blade < Count; blade++)
        {
            // A wider fan flies farther: the speed follows the area passive.
            var velocity = Facing.Rotated(degrees + FanAngle(blade, DegreesApart)) * SkillSpeed * (1 + PassiveAOE);
            // The lifetime is the grade's own, without a bonus, so added range comes from speed
            // alone: an area bonus of 0.2 makes the blades 1.2 times as fast for the same number
            // of steps.
            slashes.Spawn(HeroPosition).Slash(velocity, DisplayScale, BaseDuration, pictures);
        }
    }

    /// <param name="AnimTime">Steps for each picture of the blades' cycle.</param>
    public sealed record Tuning(Forms<Picture[]> Blade, Picture[] SecondWave, Picture[] Burst, int AnimTime) : WeaponTemplate;
}
