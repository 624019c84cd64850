/*
 * Turns movement, weapon triggers and skill choices into animations on one rig. PlayerController
 * calls RunTowards or SetIdleAnim for the body, while hub events choose the weapon's animations
 * and start its attacks on WeaponTrack. An attack plays once, and its completion brings back the
 * weapon's idle loop.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Hero;

/// <summary>How the hero looks in a run: the body on one track, the main weapon on another, and the direction marker.</summary>
public sealed class HeroFigure : Node
{
    public const int WeaponTrack = 1;

    private const string FollowBone = "aim";
    private const float LongestAttack = 1;

    // The rig stands on its feet, but hits are measured from the hero's middle.
    private static readonly Vector2 Feet = new(0, -0.3f);

    private string attackAnimName = "";
    private string idleAnimName = "";
    private bool isOverrideBone;
    /// <summary>
    /// An attack at 10.0 blocks others until 11.0 at the latest; if it completes at 10.4, this
    /// becomes 0 and the next may start at once. The limit frees the weapon even if no completion
    /// arrives.
    /// </summary>
    private double attackEnd;

    public HeroFigure()
    {
        Add(new Sprite("hero/markers/halo") { Layer = WorldLayer.Underfoot });
        DirectionObject = Add(new Sprite { Layer = WorldLayer.Underfoot });
        PlayerAnim = Add(new Rig("hero", loop: "idle") { Position = Feet });
        PlayerAnim.Completed += OnAttackComplete;
    }

    public Rig PlayerAnim { get; }
    public Sprite DirectionObject { get; }
    public bool IsRunning { get; private set; }
    public bool IsAttacking => Time.Real < attackEnd;

    public void RunTowards(Vector2 direction)
    {
        SetRunAnim();
        // Only a negative X mirrors the body, so straight up or down faces right.
        PlayerAnim.Scale = new(direction.X < 0 ? -1 : 1, 1);
        RotateDirectionObject(direction);
    }

    public void SetRunAnim() => SetRunning(true);

    public void SetIdleAnim() => SetRunning(false);

    protected override void OnCreate()
    {
        Hub.OnReleaseJoyStick.Listen(this, SetIdleAnim);
        Hub.OnTriggerWeapon.Listen(this, SetAttackAnim);
        Hub.OnSelectSkillType.Listen(this, OnSelectSkillType);
    }

    private void RotateDirectionObject(Vector2 moveDirection)
    {
        DirectionObject.Rotation = moveDirection.Degrees;
        if (isOverrideBone)
        {
            PlayerAnim.Aim(FollowBone, moveDirection);
        }
    }

    private void SetRunning(bool running)
    {
        // Steps of a drag repeat the same state, and playing the loop anew each time would hold it
        // at its start.
        if (running != IsRunning)
        {
            IsRunning = running;
            PlayerAnim.Play(running ? "run" : "idle", loop: true);
        }
    }

    private void OnSelectSkillType(SkillType skill, byte grade)
    {
        var table = HeroTable.Shipped;
        if (!table.WeaponIdleAnimDict.TryGetValue(skill, out var idle))
        {
            return;
        }

        // Read before the assignment below, which fills the name and would make this false every
        // time.
        var isFirstWeapon = attackAnimName.Length == 0;
        var form = grade < Grade.Evolved ? 0 : 1;
        (DirectionObject.Picture, idleAnimName, attackAnimName) =
            (table.DirectionSpriteDict[skill], idle[form], table.WeaponAttackAnimDict[skill][form]);
        // Later choices only swap the names; their idle loop starts when the next attack
        // completes.
        if (isFirstWeapon)
        {
            isOverrideBone = skill is SkillType.Shotgun or SkillType.Revolver;
            PlayerAnim.Play(idleAnimName, loop: true, WeaponTrack);
        }

        // The body stands after a choice until the next drag step sets it running.
        SetIdleAnim();
    }

    private void SetAttackAnim()
    {
        // A trigger during an attack is dropped, not queued.
        if (!IsAttacking && attackAnimName.Length > 0)
        {
            attackEnd = Time.Real + LongestAttack;
            PlayerAnim.Play(attackAnimName, loop: false, WeaponTrack);
        }
    }

    private void OnAttackComplete(string animation)
    {
        if (animation == attackAnimName)
        {
            attackEnd = 0;
            PlayerAnim.Play(idleAnimName, loop: true, WeaponTrack);
        }
    }
}
