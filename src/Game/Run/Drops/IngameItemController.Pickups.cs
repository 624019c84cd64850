/*
 * Turns drops on the ground into exp, gold and effects. In each unpaused step OnUpdate launches
 * the drops within reach, moves what a magnet has pulled, then moves the launched ones. Exp and
 * gold that arrive only add to increasedExp and lootGold, which OnAfterUpdate turns into events,
 * while other items take effect at once in OnLootOtherItem. A drop leaves its store when it enters
 * a list, so it is not counted twice. ListenForPickups has to be called for the hero's cell and
 * the multipliers to be kept up to date.
 */
using System.Runtime.InteropServices;

namespace Drevanth.Game.Run.Drops;

// Collecting. A step looks only at the cells around the hero and at what is in the air.
public partial class IngameItemController
{
    public const float BaseLootRange = 1.5f * GameConfig.CellSize;

    private const float PullStepsPerCell = 1.5f;
    private const double SoundGap = 0.15;

    private static readonly Sound LootExpSound = Sound.Named("run/exp");
    private static readonly Sound LootGoldSound = Sound.Named("run/gold");
    private static readonly Sound LootMagnetSound = Sound.Named("run/magnet");
    private static readonly Sound LootBombSound = Sound.Named("run/bomb");
    private static readonly Sound LootMeatSound = Sound.Named("run/meat");

    private readonly List<FlyingInGameItem> flyingItems = new(256);
    private readonly List<DropItem> flyingXPItemDict = new(4096);
    private readonly List<DropItem> flyingGoldItemDict = new(1024);
    private Vector2Int currentPlayerGridPos;
    private float coinMulti = 1, expMulti = 1;
    private int increasedExp, lootGold;
    private bool canIncreaseExp = true;
    private byte currentBombIndex;
    /// <summary>
    /// Exp and gold keep separate times, so a stream of one does not silence the other.
    /// </summary>
    private double soundLastTime_Exp, soundLastTime_Gold;

    public float LootRange { get; private set; } = BaseLootRange;

    private float LootRangeSQR => LootRange * LootRange;

    private static Vector2 HeroPosition => GameManager.Instance.PlayerTransform?.Position ?? Vector2.Zero;

    public void SetLootRange(float radius) => LootRange = radius;

    public void OnLootExp(int value) => increasedExp += value;

    public void OnLootGold(int value) => lootGold += value;

    public void OnLootOtherItem(DropItemType kind)
    {
        var (run, sounds) = (GameManager.Instance, SoundManager.Instance);
        switch (kind)
        {
            case DropItemType.Meat:
                run.LootMeatHeal();
                sounds.PlayEffect(LootMeatSound);
                break;
            case DropItemType.Bomb:
                // Bombs from the ground and from a revive share this index, which starts at 0.
                // Being a byte, it returns to 0 after 255 unless arithmetic is checked.
                Hub.OnDetonateBomb.Raise(GetBombDmg(), currentBombIndex++);
                sounds.PlayEffect(LootBombSound);
                break;
            case DropItemType.NormalMagnet:
                sounds.PlayEffect(LootMagnetSound);
                OnLootMagnet();
                break;
            case DropItemType.GoldMagnet:
                sounds.PlayEffect(LootMagnetSound);
                OnLootGoldMagnet();
                break;
            case DropItemType.BossBox: Hub.OnLootChest.Raise(); break;
            case DropItemType.Design: run.PickUpDesign(); break;
            case DropItemType.Equipment: run.PickUpEquipment(); break;
        }
    }

    public void OnLootMagnet() => Attract(XPItemDict, flyingXPItemDict);

    /// <summary>
    /// Pulls the exp as well as the gold. Neither magnet touches OthersItemDict, so those items
    /// must be walked to.
    /// </summary>
    public void OnLootGoldMagnet()
    {
        OnLootMagnet();
        Attract(GoldItemDict, flyingGoldItemDict);
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.IsPauseGame)
        {
            return;
        }

        var hero = HeroPosition;
        Scan(hero);
        OnLootExp(Pull(flyingXPItemDict, hero));
        OnLootGold(Pull(flyingGoldItemDict, hero));
        // Flying comes last because a magnet that arrives here adds to the pulled lists, and Pull
        // needs their size to stay fixed while it holds a span over them. What the magnet took
        // starts to move in the next step.
        Fly(hero);
    }

    // All that arrived in a step is one event, and at most one sound.
    protected override void OnAfterUpdate()
    {
        // The multiplier acts on the sum, so rounding happens once: three gems of 1 at 1.25 make
        // 3.75 and are raised as 4, where one by one they would give 3. Once the run has ended,
        // exp stays in the counter unraised, while gold is still paid out.
        if (increasedExp > 0 && canIncreaseExp)
        {
            Hub.OnChangeExp.Raise(Maths.RoundToInt(expMulti * increasedExp));
            increasedExp = 0;
            PlayUnlessRecent(LootExpSound, ref soundLastTime_Exp);
        }

        if (lootGold > 0)
        {
            Hub.OnLootGold.Raise(Maths.RoundToInt(coinMulti * lootGold));
            lootGold = 0;
            PlayUnlessRecent(LootGoldSound, ref soundLastTime_Gold);
        }
    }

    private static void PlayUnlessRecent(Sound sound, ref double lastTime)
    {
        if (Time.Real > lastTime + SoundGap)
        {
            lastTime = Time.Real;
            SoundManager.Instance.PlayEffect(sound);
        }
    }

    /// <summary>Moves what a magnet holds, and gives the worth of all that has arrived.</summary>
    private static int Pull(List<DropItem> pulled, Vector2 hero)
    {
        var items = CollectionsMarshal.AsSpan(pulled);
        var (arrived, kept) = (0, 0);
        foreach (ref var item in items)
        {
            if (item.FlyTime < 1)
            {
                arrived += item.DropItemValue;
                continue;
            }

            // FlyTime is the number of moves left, at least 1 here, so the division holds. With 3
            // left, a drop 6 away from a still hero goes to 4, 2 and 0, and is counted one step
            // later. Scaling the present offset makes it land on the hero even if he moves.
            item.Position = hero + (item.Position - hero) * ((item.FlyTime - 1f) / item.FlyTime);
            item.FlyTime--;
            items[kept++] = item;
        }

        CollectionsMarshal.SetCount(pulled, kept);
        return arrived;
    }

    private void ListenForPickups()
    {
        Hub.OnPlayerChangeGridPos.Listen(this, OnPlayerChangePos);
        Hub.OnChangeLootRadiusMulti.Listen(this, OnIncreaseLootRange);
        Hub.OnChangeCoinMulti.Listen(this, multiplier => coinMulti = multiplier);
        Hub.OnChangeExpMulti.Listen(this, multiplier => expMulti = multiplier);
        Hub.OnEndGame.Listen(this, () => canIncreaseExp = false);
        Hub.OnDetonateBombFromRevive.Listen(this, () => OnLootOtherItem(DropItemType.Bomb));
    }

    private void OnPlayerChangePos(Vector2Int cell) => currentPlayerGridPos = cell;

    /// <summary>
    /// Works from the base range, not the current one, so a new multiplier replaces the last
    /// instead of compounding with it.
    /// </summary>
    private void OnIncreaseLootRange(float multiplier) => SetLootRange(BaseLootRange * multiplier);

    private void Scan(Vector2 hero)
    {
        // Rounded up so that no cell the range touches is missed, wherever in his cell the hero
        // stands. The base range of 1.5 cells gives 2, a square of 5 by 5 cells.
        var reach = Maths.CeilToInt(LootRange / GameConfig.CellSize);
        for (var x = -reach; x <= reach; x++)
        {
            for (var y = -reach; y <= reach; y++)
            {
                var cell = currentPlayerGridPos + new Vector2Int(x, y);
                Collect(GoldItemDict, DropItemGroup.Gold, cell, hero);
                Collect(XPItemDict, DropItemGroup.XP, cell, hero);
                Collect(OthersItemDict, DropItemGroup.Other, cell, hero);
            }
        }
    }

    private void Collect(DropStore store, DropItemGroup group, Vector2Int cell, Vector2 hero)
    {
        // Each call takes one drop, so the loop empties the cell of all that is in range. The
        // count check spares the lookup when the store is empty.
        while (store.Count > 0 && store.TryTake(cell, hero, LootRangeSQR, out var item))
        {
            Launch(group, item.Kind, item.DropItemValue, item.Position);
        }
    }

    /// <summary>
    /// The direction points from the hero to the drop. It is zero for a drop right on him, as
    /// FastNormalize keeps zero.
    /// </summary>
    private void Launch(DropItemGroup group, DropItemType kind, int value, Vector2 position) =>
        flyingItems.Add(new FlyingInGameItem(group, kind, value, position, FastMath.FastNormalize(position - HeroPosition)));

    // By index, because a bomb that arrives may kill a boss, whose gifts join this list.
    private void Fly(Vector2 hero)
    {
        var kept = 0;
        for (var i = 0; i < flyingItems.Count; i++)
        {
            var item = flyingItems[i];
            if (item.Fly(hero))
            {
                Loot(item);
            }
            else
            {
                // kept never passes i, so this overwrites no item that is still to be read.
                flyingItems[kept++] = item;
            }
        }

        CollectionsMarshal.SetCount(flyingItems, kept);
    }

    private void Loot(in FlyingInGameItem item)
    {
        switch (item.DropItemGroup)
        {
            case DropItemGroup.XP: OnLootExp(item.ItemValue); break;
            case DropItemGroup.Gold: OnLootGold(item.ItemValue); break;
            default: OnLootOtherItem(item.DropItemType); break;
        }
    }

    private void Attract(DropStore store, List<DropItem> pulled)
    {
        foreach (var item in store)
        {
            var cellsSquared = (item.GridPosition - currentPlayerGridPos).LengthSquared();
            // About 1.5 steps for each cell of distance: 4 cells away is 16 squared, which gives
            // 6. In the hero's own cell the inverse root of zero is huge, so the time rounds to 0
            // and the drop counts at the next Pull.
            pulled.Add(item with { FlyTime = Maths.RoundToInt(PullStepsPerCell / FastMath.FastInverseSquareRoot(cellsSquared)) });
        }

        store.Clear();
    }
}
