using System.Globalization;

namespace Drevanth.Game.Shell.Home;

/// <summary>Gives energy back while it is below the maximum. The stored start of the countdown carries it across runs, restarts and sleep.</summary>
public sealed class EnergyRecharge(Action<string> showTimeLeft) : Node
{
    public const string KeyIsCountingEnergyRecharge = "KeyIsCountingEnergyRecharge";
    public const string KeyStartTimeEnergyRecharge = "KeyStartTimeEnergyRecharge";
    public const double EnergyRechargeCountdownTime = 1200;
    private const int EnergyRechargeValue = 1;

    public bool IsCountingEnergyRecharge { get; private set; }

    /// <summary>A double, because twenty minutes of steps taken from a float drift by seconds.</summary>
    public double EnergyRechargeTimeRemaining { get; private set; }

    /// <summary>Time has passed that no step has counted.</summary>
    public bool IsCatchUpDue { get; set; } = true;

    private static DateTime Now => TimeSystem.Instance.GetCurrentDateTime();
    private static int Missing => UserInfoSystem.Instance.GetMaxEnergy() - UserInfoSystem.Instance.GetEnergy();

    // After the updates, so that energy spent on a run starts its countdown before the scene goes.
    protected override void OnAfterUpdate()
    {
        if (!TimeSystem.Instance.HasEverKnownTime)
        {
            return;
        }

        if (IsCatchUpDue)
        {
            IsCatchUpDue = false;
            CatchUp();
        }

        if (Missing <= 0)
        {
            End();
            return;
        }

        if (!IsCountingEnergyRecharge)
        {
            Begin(elapsed: 0);
        }

        CountDown();
    }

    private static void Grant(int points) => UserInfoSystem.Instance.AddEnergy(points, forceSave: true, isShow: true);

    private static void Store(bool isCounting, double startTimeEnergyRecharge)
    {
        Prefs.SetBool(KeyIsCountingEnergyRecharge, isCounting);
        Prefs.SetString(KeyStartTimeEnergyRecharge, startTimeEnergyRecharge.ToString(CultureInfo.InvariantCulture));
    }

    private void CatchUp()
    {
        IsCountingEnergyRecharge = Prefs.GetBool(KeyIsCountingEnergyRecharge);
        if (!IsCountingEnergyRecharge || Missing <= 0)
        {
            return;
        }

        var stored = Prefs.GetString(KeyStartTimeEnergyRecharge, "0.0");
        var isReadable = double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out var start) && StoredDate.IsValid(start);
        var elapsed = isReadable ? (Now - DateTime.FromOADate(start)).TotalSeconds : 0;
        if (elapsed < 0)
        {
            // The stored start stays, or putting the clock right again would count as time that has passed.
            EnergyRechargeTimeRemaining = EnergyRechargeCountdownTime;
            return;
        }

        var points = (int)Math.Min(Missing, elapsed / EnergyRechargeCountdownTime);
        Begin(Math.Floor(elapsed % EnergyRechargeCountdownTime));
        if (points > 0)
        {
            Grant(points);
        }
    }

    private void CountDown()
    {
        EnergyRechargeTimeRemaining -= Time.Delta;
        if (EnergyRechargeTimeRemaining > 0)
        {
            var (minutes, seconds) = Math.DivRem((int)EnergyRechargeTimeRemaining, 60);
            showTimeLeft($"{minutes:00}:{seconds:00}");
            return;
        }

        End();
        Grant(EnergyRechargeValue);
        if (Missing > 0)
        {
            Begin(elapsed: 0);
        }
    }

    private void Begin(double elapsed)
    {
        (IsCountingEnergyRecharge, EnergyRechargeTimeRemaining) = (true, EnergyRechargeCountdownTime - elapsed);
        Store(isCounting: true, Now.AddSeconds(-elapsed).ToOADate());
    }

    private void End()
    {
        if (IsCountingEnergyRecharge)
        {
            (IsCountingEnergyRecharge, EnergyRechargeTimeRemaining) = (false, 0);
            showTimeLeft("");
            Store(isCounting: false, startTimeEnergyRecharge: 0);
        }
    }
}
