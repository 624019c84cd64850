using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Foundation.Profile;

/// <summary>The player's profile: the one owner of money, energy, level and the highest chapter.</summary>
public sealed partial class UserInfoSystem : AppService<UserInfoSystem>
{
    private readonly SaveFile<UserInfoData> file = new(Common.UserInfoNameFile);

    /// <summary>A change that the header should show at once: the amount, not the balance.</summary>
    public Signal<MoneyType, int> OnChangeMoney { get; } = new();

    /// <inheritdoc cref="OnChangeMoney"/>
    public Signal<int> OnChangeEnergy { get; } = new();

    public Signal OnChangeTextMaxEnergy { get; } = new();

    public UserInfoData UserInfoCurrent { get; private set; } = new();

    public bool IsUserInfoDataLoaded { get; private set; }

    public void SaveData()
    {
        Log.Info($"Gem: {GetMoney(MoneyType.Gem)}, Energy: {GetEnergy()}");
        file.SaveData(UserInfoCurrent);
    }

    public double GetMoney(MoneyType moneyType) => UserInfoCurrent.MoneyDict.GetValueOrDefault(moneyType);

    public double GetMoney(PriceShopType priceType) => GetMoney(MoneyOf(priceType));

    /// <summary>Adds a signed amount. One that would overdraw is a fault of the caller: nothing changes and nothing is announced.</summary>
    public void AddMoney(MoneyType moneyType, double value, bool forceSave, bool isShow)
    {
        Log.Info($"AddMoney value: {value}");
        var balance = GetMoney(moneyType) + value;
        if (balance < 0 || !double.IsFinite(balance))
        {
            Log.Error($"Số dư khi thêm {value} {moneyType} bị {balance}");
            return;
        }

        UserInfoCurrent.MoneyDict[moneyType] = balance;
        AnnounceMoney(moneyType, value, balance);
        SaveIf(forceSave);
        if (isShow)
        {
            OnChangeMoney.Raise(moneyType, (int)value);
        }
    }

    /// <summary>Charges the price if the player can afford it.</summary>
    public bool CheckPriceUser(MoneyType moneyType, int value) => TryCharge(moneyType, value);

    /// <summary>Charges a gold or gem price if the player can afford it. Any other kind is paid elsewhere, and passes.</summary>
    public bool CheckPriceUser(PriceShop priceShop) =>
        priceShop.PriceShopType is not (PriceShopType.Gold or PriceShopType.Gem) || TryCharge(MoneyOf(priceShop.PriceShopType), priceShop.Value);

    public int GetEnergy() => UserInfoCurrent.EnergyValue;

    public int GetMaxEnergy() => UserInfoCurrent.MaxEnergy;

    /// <summary>Adds a signed amount, regardless of the maximum. Spend through <see cref="CheckEnergy"/>.</summary>
    public void AddEnergy(int value, bool forceSave, bool isShow)
    {
        Log.Info($"this id : {GetHashCode()}");
        UserInfoCurrent.EnergyValue = int.CreateSaturating((long)GetEnergy() + value);
        if (isShow)
        {
            OnChangeEnergy.Raise(value);
        }

        SaveIf(forceSave);
    }

    /// <summary>Spends the energy if the player has it.</summary>
    public bool CheckEnergy(int value)
    {
        if (GetEnergy() < value)
        {
            return false;
        }

        AddEnergy(-value, forceSave: true, isShow: true);
        return true;
    }

    /// <summary>Raises or lowers the maximum by an amount.</summary>
    public void ChangeMaxEnergy(int value)
    {
        UserInfoCurrent.MaxEnergy += value;
        SaveData();
        OnChangeTextMaxEnergy.Raise();
    }

    protected override void OnRegistered()
    {
        UserInfoCurrent = file.LoadData(new UserInfoData(), saved => saved.IsValid());
        IsUserInfoDataLoaded = true;
    }

    private static MoneyType MoneyOf(PriceShopType priceType) => priceType == PriceShopType.Gold ? MoneyType.Gold : MoneyType.Gem;

    private static void AnnounceMoney(MoneyType moneyType, double value, double balance)
    {
        switch (moneyType)
        {
            case MoneyType.Gold when value > 0:
                AnnounceChallenge(TypeEventTriggerServerLaunchChallenge.ObtainXGold, (int)value);
                break;
            case MoneyType.Gem when value > 0:
                AnnounceChallenge(TypeEventTriggerServerLaunchChallenge.ObtainXGems, (int)value);
                break;
            case MoneyType.Gem when value < 0:
                Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.SpenTotalGem, (int)-value);
                break;
            case MoneyType.SiliverKey:
                Hub.OnTriggerEventNotyShop.Raise(KeyEventNotyShop.SiliverKeyBox, balance > 0);
                break;
            case MoneyType.GoldKey:
                Hub.OnTriggerEventNotyShop.Raise(KeyEventNotyShop.GoldKeyBox, balance > 0);
                break;
        }
    }

    private static void AnnounceChallenge(TypeEventTriggerServerLaunchChallenge action, int value) =>
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(action, new DataEventServerLaunchChallenge(value));

    private bool TryCharge(MoneyType moneyType, double price)
    {
        var isAffordable = price >= 0 && GetMoney(moneyType) >= price;
        if (isAffordable)
        {
            AddMoney(moneyType, -price, forceSave: true, isShow: true);
        }

        return isAffordable;
    }

    private void SaveIf(bool forceSave)
    {
        if (forceSave)
        {
            SaveData();
        }
    }
}
