/*
 * Follows the hero's health through hub signals alone and keeps its own copy of the current and
 * maximum values. Each handler works out a new pair and passes it to SetProgressBar, which stores
 * it and redraws the gauge's colour and width.
 */
namespace Drevanth.Game.Run.Hud;

/// <summary>The hero's health, from green to red.</summary>
public sealed class HPBar() : HeroBar(y: -0.44f)
{
    private static readonly Vector3 FullHPColor = new(140, 255, 70), ZeroHPColor = new(255, 84, 56);

    public int MaxHP { get; private set; }

    public int CurrentHP { get; private set; }

    protected override void OnCreate()
    {
        Hub.OnInitPlayerHP.Listen(this, OnInitHP);
        Hub.OnSetNewPlayerHP.Listen(this, OnSetHP);
        Hub.OnPlayerTakeDmg.Listen(this, OnTakeDamage);
        Hub.OnPlayerHeal.Listen(this, OnHealHP);
        Hub.OnPlayerRevive.Listen(this, OnPlayerRevive);
    }

    private void OnInitHP(int initHP) => SetProgressBar(initHP, initHP);

    /// <summary>
    /// Keeps the missing health the same: at 70 of 100, a new maximum of 120 gives 120 + 70 - 100 =
    /// 90.
    /// </summary>
    private void OnSetHP(int newHP) => SetProgressBar(newHP + CurrentHP - MaxHP, newHP);

    private void OnTakeDamage(int damage) => SetProgressBar(Math.Max(0, CurrentHP - damage), MaxHP);

    private void OnHealHP(int hpHeal, Vector2 playerPosition) => SetProgressBar(Math.Min(MaxHP, CurrentHP + hpHeal), MaxHP);

    private void OnPlayerRevive() => SetProgressBar(MaxHP, MaxHP);

    private void SetProgressBar(int current, int max)
    {
        (CurrentHP, MaxHP) = (current, max);
        var fraction = Math.Clamp((float)current / max, 0, 1);
        // Blended in byte units and cut to whole ones before scaling to 0..1: half health gives
        // (197.5, 169.5, 63), drawn as (197, 169, 63).
        var channels = Vector3.Truncate(ZeroHPColor + (FullHPColor - ZeroHPColor) * fraction) / byte.MaxValue;
        Progress.Color = new Color(channels.X, channels.Y, channels.Z);
        Show(fraction);
    }
}
