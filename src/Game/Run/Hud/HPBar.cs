namespace Drevanth.Game.Run.Hud;

/// <summary>The hero's health, from green to red.</summary>
public sealed class HPBar() : HeroBar(y: -0.44f)
{
    private static readonly Vector3 FullHPColor = new(140, 255, 70), ZeroHPColor = new(255, 84, 56);

    public int MaxHP { get; private set; }

    public int CurrentHP { get; private set; }

    protected override void OnCreate()
    {
        Hub.OnInitPlayerHP.Listen(this, hp => SetProgressBar(hp, hp));
        Hub.OnSetNewPlayerHP.Listen(this, newHP => SetProgressBar(newHP + CurrentHP - MaxHP, newHP));
        Hub.OnPlayerTakeDmg.Listen(this, damage => SetProgressBar(Math.Max(0, CurrentHP - damage), MaxHP));
        Hub.OnPlayerHeal.Listen(this, (hp, _) => SetProgressBar(Math.Min(MaxHP, CurrentHP + hp), MaxHP));
        Hub.OnPlayerRevive.Listen(this, () => SetProgressBar(MaxHP, MaxHP));
    }

    private void SetProgressBar(int current, int max)
    {
        (CurrentHP, MaxHP) = (current, max);
        var fraction = Math.Clamp((float)current / max, 0, 1);
        var channels = Vector3.Truncate(ZeroHPColor + (FullHPColor - ZeroHPColor) * fraction) / byte.MaxValue;
        Progress.Color = new Color(channels.X, channels.Y, channels.Z);
        Show(fraction);
    }
}
