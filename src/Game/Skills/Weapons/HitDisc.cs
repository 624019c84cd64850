using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons;

/// <summary>The grid cells in which a foe can be within reach of a hit. It is rebuilt when the reach changes, never for a hit.</summary>
public sealed class HitDisc
{
    private readonly List<Vector2Int> affectedOffset = [];

    public float Radius { get; private set; }

    /// <summary>The cells of the last hit. The next one overwrites them.</summary>
    public List<Vector2Int> AffectedPosList { get; } = [];

    public void SetAffectedOffset(float skillRadius, float biggestEnemyRadius)
    {
        Radius = skillRadius;
        var reach = (skillRadius + biggestEnemyRadius) / GameConfig.CellSize;
        var span = Maths.CeilToInt(reach);
        affectedOffset.Clear();
        for (var x = -span; x <= span; x++)
        {
            for (var y = -span; y <= span; y++)
            {
                if (x * x + y * y <= (reach + 0.5f) * (reach + 0.5f))
                {
                    affectedOffset.Add(new(x, y));
                }
            }
        }
    }

    public List<Vector2Int> GetListAffected(Vector2 skillPosition)
    {
        var center = Cells.Of(skillPosition);
        AffectedPosList.Clear();
        foreach (var offset in affectedOffset)
        {
            AffectedPosList.Add(center + offset);
        }

        return AffectedPosList;
    }
}
