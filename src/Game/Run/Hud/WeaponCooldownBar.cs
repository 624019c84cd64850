/*
 * Counts update steps down from the cooldown that the hub last reported, and shows the elapsed
 * share.
 */
namespace Drevanth.Game.Run.Hud;

/// <summary>Fills once for each cooldown of the main weapon, until that evolves.</summary>
public sealed class WeaponCooldownBar : HeroBar
{
    private int cooldown, countdown;

    public WeaponCooldownBar() : base(y: -0.545f) => Progress.Color = Palette.Gold;

    protected override void OnCreate() => Hub.OnSetWeaponCooldown.Listen(this, OnSetWeaponCooldown);

    protected override void OnUpdate()
    {
        // A cooldown of 0 means none is set, and must not reach the division below.
        if (cooldown == 0 || GameManager.Instance.IsPauseGame)
        {
            return;
        }

        if (--countdown <= 0)
        {
            // Starts the next round at once: a cooldown of 4 shows 0, 0.25, 0.5, 0.75, then 0
            // again.
            countdown += cooldown;
        }

        Show(1 - (float)countdown / cooldown);
    }

    /// <summary>
    /// A shorter cooldown cuts the running countdown down to it; a longer one leaves it as it is.
    /// </summary>
    private void OnSetWeaponCooldown(int newCooldown, bool bypassCooldown)
    {
        if (bypassCooldown)
        {
            (cooldown, Active) = (0, false);
        }
        else
        {
            (cooldown, countdown) = (newCooldown, Math.Min(countdown, newCooldown));
        }
    }
}
