namespace Drevanth.Game.Shell.Rewards;

/// <summary>Flies a handful of an item's icons to where the item is kept, along the routes of tables/claim-flights.json.</summary>
public sealed class ClaimItemEffect : SceneService<ClaimItemEffect>
{
    private const float IconInterval = 0.1f, ReturnDelay = 0.5f;

    private readonly Flights flights = Content.Table<Flights>("claim-flights");
    private readonly Dictionary<BasicItemType, Queue<ItemClaimEffect[]>> arrayObjectTmpEffectDict = [];
    private readonly Canvas parentEffect;

    public ClaimItemEffect() => parentEffect = Add(new Canvas(Layers.Effects));

    /// <param name="targetPosition">A point of the screen; by default the type's own target.</param>
    public void RunObjectEffect(BasicItemType itemType, Vector2 targetPosition = default) =>
        Run(Fly(itemType == BasicItemType.SpecificDesign ? BasicItemType.GeneralDesign : itemType, targetPosition));

    private IEnumerator<Wait> Fly(BasicItemType type, Vector2 target)
    {
        if (!flights.Routes.TryGetValue(type, out var route))
        {
            Log.Error($"BasicItemType {type} chưa có trong ArrayRectTransSpawObjectDict");
            yield break;
        }

        arrayObjectTmpEffectDict.TryAdd(type, []);
        var icons = arrayObjectTmpEffectDict[type].TryDequeue(out var idle) ? idle : NewSet(type, route.Icons);
        foreach (var (icon, spawnPoint) in icons.Zip(flights.SpawnPoints))
        {
            icon.Fly(spawnPoint + route.Shift, target == default ? route.Target : target);
            yield return Wait.Seconds(IconInterval);
        }

        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.ColectItem);
        yield return Wait.Seconds(ReturnDelay);
        arrayObjectTmpEffectDict[type].Enqueue(icons);
    }

    private ItemClaimEffect[] NewSet(BasicItemType type, int count) =>
    [
        .. Enumerable.Range(1, count).Select(number =>
            parentEffect.Add(new ItemClaimEffect(ArtManager.Instance.GetSpriteBasicItem(type)).Named($"Object effect {type} {number}").Hidden())),
    ];

    /// <summary>In screen units. A route with n icons uses the first n spawn points, shifted so that types claimed together don't overlap.</summary>
    private sealed record Flights(Vector2[] SpawnPoints, Dictionary<BasicItemType, Route> Routes);

    private sealed record Route(int Icons, Vector2 Shift, Vector2 Target);
}
