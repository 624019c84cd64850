/*
 * Runs the patrol from loading to payout. Load reads the record, SetDataNewDay refills the quick
 * earnings, and Init converts the time since PatrolStartTime into units in the pile. While the
 * popup is shown, OnUpdate refreshes the clock and calls Init whenever another unit is complete.
 * Claim pays the pile out and restarts it, while quick earnings are handed to another popup that
 * works on the same record.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Shop.Patrol;

/// <summary>Income that piles up while the player is away. It hears of the monthly cards' perks even before it is unlocked.</summary>
public sealed partial class PopupPatrol : OfferPopup
{
    private static readonly Sound Haul = Sound.Named("offers/haul");

    private readonly PatrolBaseData limits = Content.Table<PatrolBaseData>("patrol");
    private readonly SaveFile<PatrolData> file = new(Common.PatrolPathNameFile);
    /// <summary>
    /// The seconds on patrol as last displayed. The buttons and texts go by this value, so it must
    /// be refreshed before SetText.
    /// </summary>
    private int timePatrol;

    public PatrolData PatrolDataCurrent { get; private set; } = new();

    private static bool IsReady => RemoteConfigManager.IsRemoteConfigDataGetComplete
        && NewFunctionManager.Instance.FunctionNewDataCurrent.StatusFunctionDict.GetValueOrDefault(KeyFunction.Patrol) == StatusFunctionNew.Active;

    private PatrolData Data => PatrolDataCurrent;
    private bool IsCanQuickPatrol => Data.QuickPatrolTimeByAds > 0 || Data.QuickPatrolTimeByEnergy > 0;
    private bool IsCanClaim => timePatrol >= limits.MinClaimTime;
    private bool IsMaxPatrol => timePatrol > limits.TimeMaxPatrol;
    /// <summary>
    /// Built anew on each use, so units not yet in the pile are paid at the chapter and bonus in
    /// force when they are added.
    /// </summary>
    private PatrolRates Rates => new(UserInfoSystem.Instance.GetCurrentChapter(), Data.PercentMore);

    /// <summary>
    /// A start in the future counts as zero, and a span too long for an int stops at its maximum.
    /// </summary>
    private int SecondsOnPatrol =>
        Math.Max(0, int.CreateSaturating((TimeSystem.Instance.GetCurrentDateTime() - DateTime.FromOADate(Data.PatrolStartTime)).TotalSeconds));

    protected override void OnStart()
    {
        OpensOnceLoaded(KeyPopup.PopupPatrol, Init);
        Hub.OnAddPercentPatrolValue.Listen(this, AddPercentMore);
        Hub.OnAddQuickPatrolTime.Listen(this, AddQuickPatrolTime);
        // Loading and the daily refill wait for IsReady, but the two perk listeners above do not,
        // which is why ChangePerks loads the record itself.
        this.RunDaily(Load, () => Data.CheckinTime, SetDataNewDay, andWhen: () => IsReady);
    }

    protected override void OnUpdate()
    {
        // Time is compared in whole seconds, so the texts are rewritten at most once a second and
        // not on each frame.
        if (!IsShown || SecondsOnPatrol == timePatrol)
        {
            return;
        }

        (var before, timePatrol) = (timePatrol, SecondsOnPatrol);
        // With a claim time of 600 seconds, going from 599 to 600 completes a unit and needs Init
        // to add and save it; going from 600 to 601 changes only the texts.
        if (timePatrol / limits.MinClaimTime != before / limits.MinClaimTime)
        {
            Init();
        }
        else
        {
            SetText();
        }
    }

    // A card can take back perks that this record never had, if it was lost since the purchase.
    private static int NotNegative(int value, string field)
    {
        if (value < 0)
        {
            Log.Warning($"PatrolDataCurrent.{field}: {value}");
        }

        return Math.Max(value, 0);
    }

    private void Load()
    {
        // Both the daily run and ChangePerks come here. Reading the file a second time would
        // replace the record already in use.
        if (!DataLoaded)
        {
            // A new player finds one unit waiting. The record has no check-in date, so a new day fills in the rest.
            var start = TimeSystem.Instance.GetCurrentDateTime().AddSeconds(-limits.MinClaimTime);
            PatrolDataCurrent = file.LoadData(new PatrolData { PatrolStartTime = start.ToOADate() }, saved => saved.IsValid());
            DataLoaded = true;
        }
    }

    private void SetDataNewDay()
    {
        Data.CheckinTime = StoredDate.Today;
        // Yesterday's leftovers are overwritten, not added to. The cards' extra goes to the energy
        // count alone, the remote setting's extra to the ads.
        Data.QuickPatrolTimeByEnergy = limits.QuickPatrolTimeByEnergy + Data.QuickPatrolMore;
        Data.QuickPatrolTimeByAds = limits.QuickPatrolTimeByAds + (RemoteConfigManager.IsRewardMore ? limits.QuickPatrolTimeByAdsMoreSetup : 0);
        file.SaveData(Data);
    }

    private void AddPercentMore(int value) => ChangePerks(() => Data.PercentMore = NotNegative(Data.PercentMore + value, nameof(Data.PercentMore)));

    /// <summary>
    /// The value changes both the standing extra for coming days and what is left today. If today's
    /// are already used up, taking one back leaves 0, not -1.
    /// </summary>
    private void AddQuickPatrolTime(int value) => ChangePerks(() =>
    {
        Data.QuickPatrolMore = NotNegative(Data.QuickPatrolMore + value, nameof(Data.QuickPatrolMore));
        Data.QuickPatrolTimeByEnergy = NotNegative(Data.QuickPatrolTimeByEnergy + value, nameof(Data.QuickPatrolTimeByEnergy));
    });

    // A card says so only once, so the change goes into today's record, and onto the disk, whatever the patrol is still waiting for.
    private void ChangePerks(Action change)
    {
        Load();
        // Today's allowance must replace yesterday's leftovers first, so that the change is
        // applied to today's counts.
        if (StoredDate.DaysSince(Data.CheckinTime) > 0)
        {
            SetDataNewDay();
        }

        change();
        file.SaveData(Data);
    }

    private void Init()
    {
        timePatrol = SecondsOnPatrol;
        // A full pile needs neither topping up nor saving. With 24 hours and ten-minute units the
        // cap is 144, so a player returning after 30 hours gets 144 units, not 180.
        if (Data.CaculItemsPatrolEarnedTime < limits.UnitCap)
        {
            Data.CaculClaimedPatrolItem(Math.Min(timePatrol / limits.MinClaimTime, limits.UnitCap), Rates);
            file.SaveData(Data);
        }

        pile.Show(Data.Pile());
        SetText();
    }

    private void SetText()
    {
        txtPatrolTime.Text = Labelled.Join(
            GlobalStringInGame.StringPatrolTimePart1, IsMaxPatrol ? GlobalStringInGame.StringPatrolTimePart2 : Utils.FormatTimeToStringType2(timePatrol), spaced: "");
        txtContentGoldPerHour.Label.Text = string.Format(GlobalStringInGame.StringPatrolContentGoldPerHour, Rates.CaculGoldPerHour());
        txtContentEXPPerHour.Label.Text = string.Format(GlobalStringInGame.StringPatrolContentEXPPerHour, Rates.CaculEXPPerHour());
        btnQuickEarnings.Available = IsCanQuickPatrol;
        btnClaim.Interactable = IsCanClaim;
        // Before the first unit is complete the button counts down: after 200 of 600 seconds it
        // shows the remaining 400.
        btnClaim.Label.Text = IsCanClaim ? GlobalStringInGame.StringPatrolButtonClaim : Utils.FormatTimeToStringType2(limits.MinClaimTime - timePatrol);
    }

    private void Claim()
    {
        Hub.OnSetStatusNotyFunc.Raise(KeyFunction.Patrol, false);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.ClaimNormalPatrol, 1);
        SoundManager.Instance.PlayEffect(Haul);
        // The pile has to be read before Restart swaps in an empty one. Init then saves the
        // restarted record, since its unit count is back below the cap.
        PopupClaim.Grant(Data.Pile());
        Data.Restart();
        Init();
    }

    private void OpenQuickEarning()
    {
        if (IsCanQuickPatrol)
        {
            // The record itself is passed, not a copy, so the other popup's countdown shows up
            // here and is saved by the callback.
            Hub.OnShowPopupWithData.Raise(KeyPopup.QuickEarning, (Data, (Action)OnClaimQuickPatrol));
        }
    }

    private void OnClaimQuickPatrol()
    {
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.QuickPatrol, 1);
        SoundManager.Instance.PlayEffect(Haul);
        file.SaveData(Data);
        SetText();
    }

    private void AddTimePatrolClaim()
    {
        animPatrol.Flip();
        // Moving the start back by one claim time lets Init find one more unit, unless the cap is
        // reached.
        Data.PatrolStartTime = DateTime.FromOADate(Data.PatrolStartTime).AddSeconds(-limits.MinClaimTime).ToOADate();
        Init();
    }
}
