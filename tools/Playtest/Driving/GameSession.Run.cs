using Drevanth.Game.Run;

namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    /// <summary>One deadly hit, through any grace, and the second that passes before the death is announced.</summary>
    public void KillHero()
    {
        GameManager.Instance.InvincibleRemainTime = 0;
        Hub.OnOtherDmgHitPlayer.Raise(GameManager.Instance.PlayerMaxHP * 100);
        StepSeconds(1.1);
    }
}
