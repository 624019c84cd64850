using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.Evolution;

/// <summary>The evolution ladder: what is bought, what may be bought next, and what that gives the hero.</summary>
public sealed class EvoSystem : SceneService<EvoSystem>
{
    public NormalEvolveData NormalEvoData { get; } = Content.Table<NormalEvolveData>("evolution-steps");

    public KeystoneEvolveData KeystoneEvoData { get; } = Content.Table<KeystoneEvolveData>("evolution-keystones");

    /// <summary>The last normal step bought.</summary>
    public EvoStep CurrentEvoLevel { get; private set; } = EvoStep.None;

    /// <summary>The row of the highest keystone bought, or 0.</summary>
    public int CurrentKeystoneEvoUnlockedLevel { get; private set; }

    /// <summary>What the steps bought so far add to the hero.</summary>
    public (int Attack, int Hp) StatSums => (
        NormalEvoData.GetTotalEvoAttackStat(CurrentEvoLevel.Row, CurrentEvoLevel.Step),
        NormalEvoData.GetTotalEvoHpStat(CurrentEvoLevel.Row, CurrentEvoLevel.Step));

    public int EvoDataCount => NormalEvoData.EvolveLevelCap();

    /// <summary>True from creation on; <see cref="OnLoadEvoFinish"/> follows on the first step.</summary>
    public bool DataLoaded { get; private set; }

    public Signal OnLoadEvoFinish { get; } = new();

    public Signal<EvoStep> OnUpgraded { get; } = new();

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    public static int CheckUserMoney(Currency currency) => int.CreateSaturating(Profile.GetMoney(PlayerData.MoneyRelativeDict[currency]));

    public static bool IsBought(EvoStep place) => EvoJSONDataManager.Instance.IsBought(place);

    public int GetUpgradePrice(EvoStep place) =>
        place.IsKeystone ? KeystoneEvoData.GetUpgradeDNAPrice(place.Row) : NormalEvoData[place].UpgradePrice;

    public EvolveLocalizeDescription Describe(EvoStep place) =>
        place.IsKeystone ? KeystoneEvoData.OnRow(place.Row)!.Description : NormalEvoData.EvolveLocalizeDescDict[NormalEvoData[place].EvolveType];

    /// <summary>It is next in its order and the player's level allows it, whatever the price. Keystones don't wait for the steps.</summary>
    public bool IsOnOffer(EvoStep place) => place.Row <= Math.Min(Profile.GetLevel(), EvoDataCount) && (place.IsKeystone
        ? place.Row == KeystoneEvoData.Above(CurrentKeystoneEvoUnlockedLevel)?.LevelUnlock
        : place == CurrentEvoLevel.Next);

    /// <summary>On offer and affordable: it carries a red dot.</summary>
    public bool CanUpgrade(EvoStep place) => IsOnOffer(place) && CheckUserMoney(place.Currency) >= GetUpgradePrice(place);

    public bool TryUpgrade(EvoStep place)
    {
        if (!IsOnOffer(place) || !Profile.CheckPriceUser(PlayerData.MoneyRelativeDict[place.Currency], GetUpgradePrice(place)))
        {
            return false;
        }

        var action = place.IsKeystone
            ? TypeEventTriggerServerLaunchChallenge.CompleteXKeyEvolution
            : TypeEventTriggerServerLaunchChallenge.CompleteXEvolutions;
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(action, new DataEventServerLaunchChallenge(1));
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.UnlockTalents, 1);
        EvoJSONDataManager.Instance.SaveUpgradeDataToJSON(place);
        FindLevels();
        ApplyToHero();
        OnUpgraded.Raise(place);
        CheckNotiEvo();
        return true;
    }

    /// <summary>The tab's red dot. Keystones take no part in it.</summary>
    public void CheckNotiEvo() => Hub.OnSetStatusNotyFunc.Raise(KeyFunction.Evol, CanUpgrade(CurrentEvoLevel.Next));

    protected override void OnRegistered()
    {
        EvoJSONDataManager.Instance.LoadJSONData(EvoDataCount);
        FindLevels();
        DataLoaded = true;
    }

    protected override void OnStart()
    {
        ApplyToHero();
        OnLoadEvoFinish.Raise();
        CheckNotiEvo();
    }

    private void FindLevels()
    {
        var rows = Enumerable.Range(1, EvoDataCount);
        CurrentEvoLevel = rows.Select(HighestBought).TakeWhile(place => place != EvoStep.None).LastOrDefault(EvoStep.None);
        CurrentKeystoneEvoUnlockedLevel = rows.LastOrDefault(row => IsBought(EvoStep.KeystoneOf(row)));

        static EvoStep HighestBought(int row) =>
            Enumerable.Range(0, EvoStep.StepsPerRow).Select(step => new EvoStep(row, step)).LastOrDefault(IsBought, EvoStep.None);
    }

    // The perks go first, since one of them scales the stats.
    private void ApplyToHero()
    {
        SetKeystoneTypeList();
        InventorySystem.Instance.CalculateEntranceDamageAndHpToGameManager();
    }

    private void SetKeystoneTypeList() => GameManager.Instance.SetKeystoneEvoList(KeystoneEvoData.PerksUpTo(CurrentKeystoneEvoUnlockedLevel));
}
