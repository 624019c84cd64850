namespace Drevanth.Game.Skills.Weapons.Strikes;

/// <summary>Sunstrike: a burst of bolts, each on the foe that is nearest at its moment. Evolved, a barrage of thunder.</summary>
public sealed class LightningEmitterManager : SecondaryWeapon, ICooldownSkill
{
    private const int StepsApart = 6;
    private const int StepsPerPicture = 1;
    private const int SparksPerStrike = 9;

    private readonly Tuning tuning;
    private readonly PartPool<Flipbook> bolts;
    private readonly Action<int> strike;
    private byte strikeIndex;

    public LightningEmitterManager(Tuning tuning) : base(tuning)
    {
        this.tuning = tuning;
        bolts = new(this, () => new Flipbook());
        strike = _ => CallBolt(Stats.NearestEnemyPos);
    }

    protected override float SizeFactor => AreaFactor;

    protected override void SetCooldown()
    {
        base.SetCooldown();
        CooldownTimer = Math.Min(CooldownTimer, CurrentCooldown);
    }

    protected override void TriggerSkill() => VolleyInSteps(strike, StepsApart);

    private void CallBolt(Vector2 target)
    {
        var bolt = bolts.Spawn(target);
        bolt.Play(Current(tuning.Bolt), StepsPerPicture);
        (bolt.Scale, bolt.Sprite.FlipX, bolt.Sprite.Opacity) = (DisplayScale, strikeIndex % 2 == 0, OpacityOfBlast(target));
        PlaySound();
        Scatter(target, SparksPerStrike);

        // Every bolt is a new source, so a foe takes them all.
        Strike(target, ++strikeIndex);
    }

    public sealed record Tuning(Forms<Picture[]> Bolt) : SecondaryTemplate;
}
