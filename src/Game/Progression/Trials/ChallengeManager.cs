/*
 * Runs the page that lists the trials and decides what they pay. ShowChallenge shows the page,
 * rebuilds the list for the chapters reached so far and jumps to one with rewards left to claim.
 * Taps in its cells lead to PanelPopUp, which is added beside the page and not inside it. The
 * panel and the payment both read GetRewardData, so the reward shown is the reward paid.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Trials;

/// <summary>The Trial tab: three harder replays of each cleared chapter, free to play, each with a reward for the first win.</summary>
public sealed class ChallengeManager : SceneService<ChallengeManager>
{
    public const string ButtonIndexPlayerPref = "ButtonIndex", CellIndexPlayerPref = "CellIndex";

    private const float CellViewSize = 540;

    private static readonly BasicItemDetailData Gems = new(BasicItemType.Gem, 200), Dna = new(BasicItemType.DNA, 1);

    private readonly RecyclingList scroller = new();
    private readonly Canvas page = new(Layers.Tabs);

    public ChallengeManager() => this.With(
        page.Hidden().With(
            new Image("progression/trial/backdrop").Stretch(),
            Bottom.RunsToTheBar(scroller.Named("Trials")).Pad(top: Header.Height + 40)),
        PanelPopUp);

    public ChallengePanelPopUp PanelPopUp { get; } = new();

    private static ChallengeJSONDataManager Save => ChallengeJSONDataManager.Instance;

    /// <summary>
    /// Includes the newest unlocked chapter, whose cell is still closed, and stops at the last one
    /// that exists.
    /// </summary>
    private static int ChapterCount => Math.Min(MapProgressSystem.MaxItem, MapProgressSystem.Instance.GetCurrentMapChapterUnlocked());

    public static BasicItemDetailData[] GetRewardData(TrialMode mode) => mode switch
    {
        TrialMode.Normal => [Gems],
        TrialMode.Cruel => [Dna],
        _ => [Gems, Dna],
    };

    /// <summary>Pays the balances directly, since the usual reward path grants no DNA.</summary>
    public static void SendRewardToPlayerData(TrialMode mode)
    {
        foreach (var reward in GetRewardData(mode))
        {
            // Whatever isn't DNA is paid as gems, so a new kind of reward needs a case here.
            var money = reward.ItemType == BasicItemType.DNA ? MoneyType.DNA : MoneyType.Gem;
            UserInfoSystem.Instance.AddMoney(money, reward.Quantity, forceSave: true, isShow: true);
        }
    }

    public void ShowChallenge()
    {
        page.Active = true;
        scroller.Reload<ChallengeCellView>(ChapterCount, CellViewSize, (view, index) => view.SetData(index));
        // If everything is claimed, no index matches and the default, 0, leads to the first
        // chapter.
        scroller.JumpTo(Enumerable.Range(0, ChapterCount).FirstOrDefault(index => !Save.Chapter(index).HasClaimedAll()));
    }

    public void HideChallene() => page.Active = false;

    /// <summary>
    /// Extends the list in memory only; the new records reach the disk with the next win or claim.
    /// </summary>
    protected override void OnRegistered() => Save.Extend(ChapterCount);
}
