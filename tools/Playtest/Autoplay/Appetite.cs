using System.Runtime.InteropServices;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;

namespace Drevanth.Playtest.Autoplay;

/// <summary>Chooses what to walk to: the patch of ground whose drops are worth the most for the walk and the crowd that stands on it.</summary>
internal sealed class Appetite
{
    private const float PatchSize = 1;
    private const float CrateWorth = 12;

    private readonly Dictionary<Vector2Int, Patch> patches = [];

    /// <summary>Its urge is about 1 for a few crystals a step away, and 0 if there is nothing to fetch.</summary>
    public (Vector2 Place, float Urge) Choose(Sight sight, Vector2 from)
    {
        patches.Clear();
        var run = GameManager.Instance;
        var health = (float)run.PlayerCurrentHP / run.PlayerMaxHP;
        foreach (var (position, kind) in sight.Drops)
        {
            Add(position, WorthOf(kind, health, sight.Swarm.Count));
        }

        sight.Crates.ForEach(crate => Add(crate, CrateWorth * (2 - health)));
        foreach (var (position, _) in sight.Swarm)
        {
            PatchAt(position).Foes++;
        }

        (Vector2 Place, float Urge) best = (from, 0);
        foreach (var patch in patches.Values)
        {
            var urge = MathF.Sqrt(patch.Worth) / (0.5f + Vector2.Distance(patch.Finest, from)) / (1 + 0.7f * patch.Foes);
            best = urge > best.Urge ? (patch.Finest, urge) : best;
        }

        return best;

        void Add(Vector2 position, float worth)
        {
            // What lies behind a boss's wall has to wait, and what the hero is about to pass is as good as taken.
            var range = IngameItemController.Instance.LootRange;
            if (Vector2.Distance(run.BorderData.Clamp(position), position) < range / 2 && Vector2.Distance(position, from) > 0.2f)
            {
                ref var patch = ref PatchAt(position);
                patch.Worth += worth;
                (patch.Finest, patch.FinestWorth) = worth > patch.FinestWorth ? (position, worth) : (patch.Finest, patch.FinestWorth);
            }
        }
    }

    private static float WorthOf(DropItemType kind, float health, int foes) => kind switch
    {
        DropItemType.BossBox => 200,
        DropItemType.NormalMagnet or DropItemType.GoldMagnet => 80,
        DropItemType.Meat => health > 0.85f ? 0 : 250 * (1 - health),
        DropItemType.Bomb => foes,
        DropItemType.Design or DropItemType.Equipment => 30,
        DropItemType.LargeXP => 8,
        DropItemType.MediumXP or DropItemType.MediumGold => 3,
        _ => 1.5f,
    };

    private ref Patch PatchAt(Vector2 position) => ref CollectionsMarshal.GetValueRefOrAddDefault(
        patches, new(Maths.FloorToInt(position.X / PatchSize), Maths.FloorToInt(position.Y / PatchSize)), out _);

    private record struct Patch(float Worth, int Foes, Vector2 Finest, float FinestWorth);
}
