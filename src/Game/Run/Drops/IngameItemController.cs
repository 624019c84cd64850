/*
 * Places drops in three stores, for exp, gold and everything else, in answer to deaths, exploding
 * crates and the start of a run. OnRegistered loads the drop table and subscribes the handlers;
 * OnStart scatters the first exp, reads which drops the run allows and fixes what each boss will
 * give. Handlers roll their chances and pass through ItemAt, which sets a drop's worth, while boss
 * gifts skip the ground and go straight into the air. The handlers for deaths are virtual, so a
 * subclass changes the drops by overriding them.
 */
namespace Drevanth.Game.Run.Drops;

/// <summary>Decides what foes, crates and the start of a run leave on the ground, and lets the hero collect it.</summary>
public partial class IngameItemController : SceneService<IngameItemController>
{
    private const int StartingDrops = 15;
    private const int XPChanceRange = 10_000;
    private const int DropGoldRange = 300, DropMeatRange = 1000, DropDesignRange = 10_000, DropEquipmentRange = 20_000;
    private const int RewardingBosses = 3;
    private const float BombDamageMultiplier = 100;

    private readonly GoldBag goldBag = new();
    private int dropXPChance = 9000;
    /// <summary>
    /// Starts at -1 because OnBossDie raises it before use, so the first boss reads entry 0.
    /// </summary>
    private int bossIndex = -1;
    /// <summary>
    /// These stay false in a trial, where mobs therefore leave only exp.
    /// </summary>
    private bool canDropGold, canDropMeat, canDropDesign, canDropEquipment;

    public DropStore XPItemDict { get; } = new(capacity: 4096);

    public DropStore GoldItemDict { get; } = new(capacity: 1024);

    public DropStore OthersItemDict { get; } = new(capacity: 64);

    /// <summary>How many pieces of equipment each boss gives, in the order of their deaths.</summary>
    public IReadOnlyList<int> EquipmentQtyList { get; private set; } = [];

    public IReadOnlyList<int> DesignQtyList { get; private set; } = [];

    /// <summary>
    /// A copy, so that a subclass can change the worth of a kind without altering the shared table.
    /// </summary>
    protected Dictionary<DropItemType, int> ItemTypeValueDict { get; } = new(DropTable.Shipped.ItemTypeValueDict);

    private static bool IsTrial => GameManager.Instance.GameMode == GameMode.Trial;

    /// <summary>Shares a third of the count out to each boss, carrying what rounding leaves over to the next.</summary>
    public static List<int> SpreadOverBosses(int count)
    {
        List<int> shares = [];
        var carry = 0f;
        while (shares.Count < RewardingBosses)
        {
            // The carry may be negative, and then the next boss gives less. A count of 5 adds 1.65
            // each time: 1.65 gives 2 and leaves -0.35, 1.30 gives 1 and leaves 0.30, 1.95 gives
            // 2, so the shares are 2, 1, 2.
            carry += count * 0.33f;
            shares.Add(Maths.RoundToInt(carry));
            carry -= shares[^1];
        }

        return shares;
    }

    public static int GetBombDmg() => Maths.RoundToInt(GameManager.Instance.PlayerEntranceDamage * BombDamageMultiplier);

    /// <summary>Somewhere near the cell's centre.</summary>
    public static Vector2 GetPositionFromGridPos(Vector2Int cell) =>
        Cells.Center(cell) + new Vector2(Rng.Rules.Range(-0.25f, 0.25f), Rng.Rules.Range(-0.25f, 0.25f)) * GameConfig.CellSize;

    public void DropXP(Vector2 position, DropItemType kind, Vector2Int cell) => XPItemDict.Add(ItemAt(position, kind, cell));

    public void DropGold(Vector2 position, DropItemType kind, Vector2Int cell) => GoldItemDict.Add(ItemAt(position, kind, cell));

    public void DropOtherItem(Vector2 position, DropItemType kind, Vector2Int cell) => OthersItemDict.Add(ItemAt(position, kind, cell));

    /// <summary>
    /// The worth is fixed at 1 and the value table is not asked. For the group Other that has no
    /// effect, since Loot goes by the kind alone.
    /// </summary>
    public void DropFlyingItem(Vector2 position, DropItemType kind, DropItemGroup group) => Launch(group, kind, value: 1, position);

    /// <summary>
    /// The upper bound is exclusive, so each axis moves by -1, 0 or 1 and the cell itself may come
    /// up.
    /// </summary>
    protected static Vector2Int CellNear(Vector2Int cell) => cell + new Vector2Int(Rng.Rules.Range(-1, 2), Rng.Rules.Range(-1, 2));

    protected override void OnRegistered()
    {
        var run = GameManager.Instance;
        run.MonsterDropConfigDict = LoadMonsterDropConfig();

        Hub.OnMobDie.Listen(this, OnMobDie);
        Hub.OnEliteDie.Listen(this, OnEliteDie);
        Hub.OnBossDie.Listen(this, OnBossDie);
        Hub.OnBoxExplode.Listen(this, OnBoxExplode);
        // Layout and table are looked up at every change of second, so a table imported during the
        // run is used from the next one. The table must have an entry for the layout, or the
        // lookup throws.
        Hub.OnChangeIngameTime.Listen(this, second => goldBag.Advance(second, run.MapLayout, run.MonsterDropConfigDict[run.MapLayout]));
        ListenForPickups();
    }

    protected override void OnStart()
    {
        var run = GameManager.Instance;
        for (var i = 0; i < StartingDrops; i++)
        {
            var position = new Vector2(Rng.Rules.Range(0.8f, 2.5f) * RandomSign(), Rng.Rules.Range(0.8f, 3.5f) * RandomSign());
            DropXP(position, DropItemType.SmallXP, Cells.Of(position));
        }

        if (!IsTrial)
        {
            (canDropGold, canDropMeat, canDropDesign, canDropEquipment) =
                (run.CanDropGoldFromEnemy, run.CanDropMeatFromEnemy, run.CanDropDesignFromEnemy, run.CanDropEquipFromEnemy);
        }
        else if (run.TrialMode >= TrialMode.Cruel)
        {
            // From 9000 to 4500 in 10,000, so 45 % of the rolls leave exp instead of 90 %.
            dropXPChance /= 2;
        }

        CalculateDropCountFromBoss();
        if (run.IsShowingDmgText)
        {
            Hub.OnChangeSkillDamage.Raise(GetBombDmg(), BombDamageMultiplier, false, false, false);
        }
    }

    protected virtual void OnMobDie(Vector2 position, Vector2Int cell, DropItemType kind)
    {
        RollXP(position, cell, kind);
        // The order matters: the bag is drawn from only after the 1 in 300 roll has succeeded, so
        // failed rolls use up nothing. An empty draw leaves no gold.
        if (canDropGold && OneIn(DropGoldRange) && goldBag.Draw() is { } gold)
        {
            DropGold(position, gold, cell);
        }

        RollOther(canDropMeat, DropMeatRange, DropItemType.Meat);
        RollOther(canDropDesign, DropDesignRange, DropItemType.Design);
        RollOther(canDropEquipment, DropEquipmentRange, DropItemType.Equipment);

        void RollOther(bool isAllowed, int range, DropItemType other)
        {
            if (isAllowed && OneIn(range))
            {
                DropOtherItem(position, other, cell);
            }
        }
    }

    protected virtual void OnEliteDie(Vector2 position, Vector2Int cell) => DropOtherItem(position, DropItemType.BossBox, cell);

    protected virtual void OnBossDie(Vector2 position, Vector2Int cell, bool canDropChest)
    {
        if (canDropChest)
        {
            DropOtherItem(position, DropItemType.NormalMagnet, cell);
            DropOtherAroundPos(cell, DropItemType.Meat);
            DropOtherAroundPos(cell, DropItemType.BossBox);
        }

        // Counts every boss, even past the end of the list. Both lists come from SpreadOverBosses
        // and have equal length, so one check covers both; in a trial they are empty and nothing
        // is flung.
        if (++bossIndex < DesignQtyList.Count)
        {
            Fling(DropItemType.Design, DesignQtyList[bossIndex]);
            Fling(DropItemType.Equipment, EquipmentQtyList[bossIndex]);
        }

        void Fling(DropItemType kind, int count)
        {
            for (var i = 0; i < count; i++)
            {
                DropFlyingItem(position + new Vector2(Rng.Rules.Range(-1f, 1f), Rng.Rules.Range(-1f, 1f)), kind, DropItemGroup.Other);
            }
        }
    }

    protected void RollXP(Vector2 position, Vector2Int cell, DropItemType kind)
    {
        if (Rng.Rules.Range(0, XPChanceRange) < dropXPChance)
        {
            DropXP(position, kind, cell);
        }
    }

    protected void DropOtherAroundPos(Vector2Int cell, DropItemType kind)
    {
        var near = CellNear(cell);
        DropOtherItem(GetPositionFromGridPos(near), kind, near);
    }

    private static Dictionary<LayoutEnum, List<MonsterDropConfig>> LoadMonsterDropConfig() =>
        RecordJson.Read<Dictionary<LayoutEnum, List<MonsterDropConfig>>>(SaveAndLoadData.LoadDataFromResource("MonsterDropConfig"));

    private static bool OneIn(int range) => Rng.Rules.Range(0, range) == 0;

    /// <summary>
    /// The range yields only -1 or 0, so both signs are equally likely.
    /// </summary>
    private static int RandomSign() => Rng.Rules.Range(-1, 1) < 0 ? -1 : 1;

    /// <summary>
    /// The worth is read when the drop is made, so later changes to the table leave earlier drops
    /// as they were. A kind without an entry throws.
    /// </summary>
    private DropItem ItemAt(Vector2 position, DropItemType kind, Vector2Int cell) => new(kind, position, cell, ItemTypeValueDict[kind]);

    private void CalculateDropCountFromBoss()
    {
        // Whole division: chapters 1 to 9 add nothing, 10 to 19 add one. The rolls give 1 or 2
        // pieces of equipment and 4 or 5 designs, shared among all the bosses.
        var bonus = GameManager.Instance.CurrentChapter / 10;
        var (equipment, designs) = (Rng.Rules.Range(1, 3), Rng.Rules.Range(4, 6));
        if (!IsTrial)
        {
            (EquipmentQtyList, DesignQtyList) = (SpreadOverBosses(equipment + bonus), SpreadOverBosses(designs + bonus));
        }
    }

    private void OnBoxExplode(Vector2 position, Vector2Int cell)
    {
        ReadOnlySpan<DropItemType> contents = [DropItemType.MediumGold, DropItemType.Meat, DropItemType.Bomb, DropItemType.NormalMagnet];
        var kind = contents[Rng.Rules.Range(0, contents.Length)];
        // Each content has a chance of 1 in 4. In a trial the gold is withheld without a
        // substitute, so a quarter of the crates leave nothing.
        if (kind != DropItemType.MediumGold)
        {
            DropOtherItem(position, kind, cell);
        }
        else if (!IsTrial)
        {
            DropGold(position, kind, cell);
        }
    }
}
