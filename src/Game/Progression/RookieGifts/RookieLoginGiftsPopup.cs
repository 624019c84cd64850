/*
 * Offers a newcomer one set of gifts per day and remembers which are taken. LoadData restores the
 * claims and computes today, from which DayLeft and the status of each day follow. Init passes
 * those statuses to the rows and raises the red dot, so it runs after loading, on opening and
 * after a claim. SetupNewDay moves today on and either refreshes the open popup or switches the
 * feature off.
 */
using Drevanth.Game.Progression.Tasks;
using Drevanth.Game.Shell;
using static Drevanth.Game.Progression.RookieGifts.RookieLoginGiftsItemStatus;

namespace Drevanth.Game.Progression.RookieGifts;

/// <summary>A gift for each of a newcomer's first days. They wait until the midnight after the last, when the offer closes for good.</summary>
public sealed class RookieLoginGiftsPopup : CheckinPopup
{
    private readonly SaveFile<RookieLoginGiftsDataCore> file = new(Common.RookieLoginGiftsCoreFileName);
    private readonly Amount txtEventEnd = new(Icons.Clock, style: TextStyle.Small);
    private readonly RookieLoginGiftItem[] rookieLoginGifts;

    /// <summary>Whole days since the start.</summary>
    private int today;

    public RookieLoginGiftsPopup() : base(KeyPopup.RookieLoginGifts, Layers.Popup)
    {
        // One row per day in the table's order, so the row's index is also the index of its gifts
        // and its claim flag.
        rookieLoginGifts = [.. Gifts.Select((gifts, day) => new RookieLoginGiftItem(day, gifts, OnClaimCallback))];
        var invitation = Text(LocaliKey.StringRookieLoginGiftsDes, TextStyle.Small).Wrap().Left().Size(330, 220);
        View.Add(Window(LocaliKey.StringRookieLoginGiftsTitle, Hide,
            new Banner("tasks/welcome-party", new Vector2(470, 40), 1.3f).With(invitation.At(Anchor.Left, 32)),
            Column(4, rookieLoginGifts).Wide(),
            Pill(txtEventEnd))).Body.Gap(16, 16);
    }

    /// <summary>The gifts of each day, from tables/rookie-gifts.json.</summary>
    public static List<BasicItemDetailData[]> Gifts => field ??= Content.Table<List<BasicItemDetailData[]>>("rookie-gifts");

    public RookieLoginGiftsDataCore Data { get; private set; } = new();

    /// <summary>
    /// With seven days of gifts this is 6 on the start day and 0 on the last; -1 means that the
    /// offer is over.
    /// </summary>
    public int DayLeft => Gifts.Count - 1 - today;

    protected override double LastCheckin => Data.CheckinDate;

    protected override void LoadData()
    {
        var start = TimeSystem.Instance.GetCurrentDateTime().ToOADate();
        // A save with fewer flags than there are gift days is not accepted, while a longer one is
        // and gets fitted to the table.
        Data = Fitted(file.LoadOrMigrate(
            Common.RookieLoginGiftsFileName,
            (RookieLoginGiftsData older) => Fitted(older.ChangeDateToNewFile()),
            new RookieLoginGiftsDataCore { StartDate = start, ItemCliameds = Gifts.ConvertAll(_ => false) },
            saved => saved.IsValid() && saved.ItemCliameds.Count >= Gifts.Count));
        // Set here too, so that OnLoaded shows the right statuses without depending on
        // SetupNewDay.
        today = StoredDate.DaysSince(Data.StartDate);
    }

    /// <summary>
    /// Changes the given object and returns the same one, which lets LoadData use it inside an
    /// expression.
    /// </summary>
    private RookieLoginGiftsDataCore Fitted(RookieLoginGiftsDataCore saved)
    {
        saved.ItemCliameds = saved.ItemCliameds.FittedTo(Gifts.Count);
        return saved;
    }

    protected override void SetupNewDay()
    {
        // Must precede the check, because DayLeft is computed from it.
        today = StoredDate.DaysSince(Data.StartDate);
        if (DayLeft < 0)
        {
            Hub.OnSetStatusFeature.Raise(KeyFeatureInHome.RookieLoginGifts, false);
            NewFunctionManager.Instance.InactiveFuntion(KeyFunction.RookieLoginGifts, forceSave: true);
            SoundManager.Instance.PlayEffectClick();
            Hide();
        }
        else if (IsShown)
        {
            Init();
        }
    }

    /// <summary>
    /// Besides filling the rows, this raises the red dot before the popup has been opened.
    /// </summary>
    protected override void OnLoaded() => Init();

    protected override void OnOpening() => Init();

    protected override void ShowTimeLeft()
    {
        txtEventEnd.Label.Text = Labelled.Join(GlobalStringInGame.StringEventEnd, TimeLeft(DayLeft), spaced: " ");
        Array.ForEach(rookieLoginGifts, cell => cell.ShowTimeLeft(TimeLeft()));
    }

    /// <summary>
    /// A claim outweighs the date. If today is 2, unclaimed days 0 to 2 can be claimed, day 3
    /// counts down and day 4 is locked, so a missed day stays available.
    /// </summary>
    private RookieLoginGiftsItemStatus GetRookieLoginGiftsItemStatus(int day) =>
        Data.ItemCliameds[day] ? Claimed : (today - day) switch { >= 0 => CanClaim, -1 => UnlockCountDown, _ => Locked };

    private void OnClaimCallback(int day)
    {
        // The flag is set and saved before the gifts are granted, and Init has by then replaced
        // the button with the tick.
        Data.ItemCliameds[day] = true;
        file.SaveData(Data);
        Init();
        PopupClaim.GrantAsListed(Gifts[day]);
    }

    private void Init()
    {
        foreach (var (day, cell) in rookieLoginGifts.Index())
        {
            cell.Init(GetRookieLoginGiftsItemStatus(day));
        }

        // Follows the loop because it reads the statuses that the loop has just stored in the
        // rows.
        Hub.OnSetStatusNotyFunc.Raise(KeyFunction.RookieLoginGifts, rookieLoginGifts.Any(cell => cell.Status == CanClaim));
    }
}
