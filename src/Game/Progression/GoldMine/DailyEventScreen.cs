/*
 * Runs the gold mine's daily plays, from loading the save to starting a run. OnCreate hooks up the
 * opening and the countdown, then gives RunDaily the load and its two outcomes: CheckinDay refills
 * the plays, Init only shows them. ShowScreen refuses to open until LoadData has set DataLoaded.
 * Starting spends a play, saves it and hands over to RunStarter.
 */
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.GoldMine;

/// <summary>The daily events: the gold mine, which may be played twice a day.</summary>
public sealed partial class DailyEventScreen : Popup
{
    /// <summary>Outlives the scene, so that the player comes back from the mine to this screen.</summary>
    private static bool isInDailyEventScreen;

    private readonly SaveFile<DailyEventData> file = new(Common.DailyEventlFileName);
    /// <summary>
    /// A default object stands here until LoadData replaces it, so readers never meet null.
    /// </summary>
    private DailyEventData data = new();

    static DailyEventScreen() => Engine.OnReset(() => isInDailyEventScreen = false);

    public bool DataLoaded { get; private set; }

    protected override void OnCreate()
    {
        SoundManager.Instance.PlayEffectClick();
        OpensOn(KeyPopup.DailyEvent, ShowScreen, chime: false);
        Hub.OnEventCountTimeSystem.Listen(this, CountDownTime);
        // The check-in time is read through a lambda because LoadData replaces the data object; a
        // value taken here would come from the default one.
        this.RunDaily(LoadData, () => data.CheckinTime, newDay: CheckinDay, sameDay: Init);
    }

    // Its art takes longer than a frame to paint, so it is painted in the background while the home screen shows, once the mine is open.
    protected override void OnStart() => this.AfterReal(0.5f, () => Image.WarmAll(View));

    private void LoadData()
    {
        data = file.LoadData(new DailyEventData(), saved => saved.IsValid());
        CheckNoty();
        // Must be set before ShowScreen, which otherwise shows the offline toast and returns.
        DataLoaded = true;
        if (isInDailyEventScreen)
        {
            ShowScreen();
        }
    }

    /// <summary>
    /// Sets the plays rather than adding to them: one left over from yesterday still gives 2, not
    /// 3.
    /// </summary>
    private void CheckinDay()
    {
        (data.ChallengesLeft, data.CheckinTime) = (DailyEventData.PlaysPerDay, Utils.GetCurrntTime());
        file.SaveData(data);
        Init();
    }

    private void Init()
    {
        txtChallengesLeft.Source = () => Labelled.Join(GlobalStringInGame.DailyEvent_BoxGoldMineChallengesLeft, $"{data.ChallengesLeft}", spaced: " ");
        (txtChallengesLeftInBtnStart.Text, goNotyChallengesLeft.Active) = ($"{data.ChallengesLeft}", data.ChallengesLeft > 0);
    }

    private void CheckNoty() => Hub.OnSetStatusNotyFunc.Raise(KeyFunction.DailyEvent, data.ChallengesLeft > 0);

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds show as 59.
    /// </summary>
    private void CountDownTime(float seconds) =>
        txtTimeLeft.Text = Labelled.Join(GlobalStringInGame.DailyEvent_BoxGoldMineTimeLeft, Utils.FormatTimeToStringType3((int)seconds));

    private void ShowScreen()
    {
        if (!DataLoaded)
        {
            SmallDarkPopup.ToastOfflineAndRetry();
            return;
        }

        isInDailyEventScreen = true;
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow);
        Show();
        Bottom.Instance.Hide();
        MapGenerator.WarmGround(ChapterLayouts.GoldMine);
    }

    private void OnClickBtnStart()
    {
        // A second click while the stage loads would spend another play.
        if (Stage.IsLoading)
        {
            return;
        }

        if (data.ChallengesLeft <= 0)
        {
            SmallDarkPopup.Toast(GlobalStringInGame.DailyEvent_BoxChancesUsedUp);
            return;
        }

        // The play is spent and saved before the run starts, so leaving the run early does not
        // give it back.
        data.ChallengesLeft--;
        file.SaveData(data);
        Init();
        // The dot depends only on whether a play is left, so going from 2 to 1 changes nothing and
        // going to 0 clears it.
        if (data.ChallengesLeft == 0)
        {
            CheckNoty();
        }

        RunStarter.StartGoldMine();
    }

    private void OnClickBtnBack()
    {
        if (!Stage.IsLoading)
        {
            // Otherwise the next load of the scene would open this screen again.
            isInDailyEventScreen = false;
            Hide();
            Bottom.Instance.Show();
        }
    }
}
