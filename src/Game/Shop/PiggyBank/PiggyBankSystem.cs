/*
 * Owns the piggy's record, its table of packs and the rules for moving between them. Load runs
 * once the time is known and only then starts listening for defeated monsters, whose gems are
 * added up to the pack's limit and saved. CheckPack skips expired packs, and StartNextPack is
 * shared by expiry and by a sale. Pack follows Data.PackCurrent, so its contents change as soon as
 * that does.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.PiggyBank;

/// <summary>Keeps the piggy. It outlives the home screen, because the kills that fill it are announced in the run's scene.</summary>
public sealed class PiggyBankSystem : AppService<PiggyBankSystem>
{
    private const int MonstersPerGem = 10;

    private readonly SaveFile<PiggyBankData> file = new(Common.PiggyBankFileName);

    public Dictionary<PiggyBackPackType, PiggyBankPackItemData> PiggyBankPackDicts { get; } =
        Content.Table<Dictionary<PiggyBackPackType, PiggyBankPackItemData>>("piggy-bank");

    public PiggyBankData Data { get; private set; } = new();
    public bool DataLoaded { get; private set; }
    public PiggyBankPackItemData Pack => PiggyBankPackDicts[Data.PackCurrent];
    public bool IsFull => Data.CurentValue >= Pack.EndGem;
    public bool IsLastPack => Data.PackCurrent == PiggyBackPackType.XXL;

    public void Save() => file.SaveData(Data);

    /// <summary>Moves past the packs whose days are over. One with a payment under way waits for it.</summary>
    public void CheckPack()
    {
        var days = StoredDate.DaysSince(Data.DateStartPack);
        // If ten days have passed and the first two packs last seven each, the first is skipped
        // and the remaining three days leave the second on offer. Its own days count from now, as
        // StartNextPack sets the date.
        while (!IsLastPack && days >= Pack.ExpiryPackCount && !IAPManager.Instance.IsPending(Pack.ProductId))
        {
            days -= Pack.ExpiryPackCount;
            StartNextPack();
        }
    }

    public void StartNextPack()
    {
        // The size must go up first, because Pack.StartGem is then read from the new pack. Callers
        // check IsLastPack beforehand, as there is no size after XXL.
        Data.PackCurrent++;
        (Data.CurentValue, Data.PrevValue, Data.DateStartPack) = (Pack.StartGem, Pack.StartGem, Utils.GetCurrntTime());
        Save();
    }

    protected override void OnRegistered() => this.WhenTimeIsKnown(Load);

    private void Load()
    {
        Data = file.LoadData(new PiggyBankData { DateStartPack = Utils.GetCurrntTime() }, saved => saved.IsValid());
        DataLoaded = true;
        // Listening begins after the record is in place; gems counted earlier would be lost when
        // Load replaces Data.
        Hub.OnTriggerAchievementsEvent.Listen(this, OnTrigerEventPiggy);
    }

    private void OnTrigerEventPiggy(TypeEventAchievements type, int value)
    {
        if (type == TypeEventAchievements.DefeatMonsters)
        {
            // Integer division rounds down for each event: 37 monsters add 3 gems, and fewer than
            // 10 add none.
            Data.CurentValue = Math.Min(Data.CurentValue + value / MonstersPerGem, Pack.EndGem);
            Save();
        }
    }
}
