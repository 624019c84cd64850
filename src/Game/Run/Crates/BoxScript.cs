/*
 * Shows a crate's first picture until Explosion starts the burst, after which OnUpdate shows one
 * picture per update and then despawns the node. SetBoxState has to follow each spawn, because it
 * supplies the cell and resets the burst.
 */
namespace Drevanth.Game.Run.Crates;

/// <summary>A crate. It stands until it is broken, then bursts and leaves something behind.</summary>
public sealed class BoxScript : Sprite
{
    public static readonly Template<BoxScript> Template = new(() => new());

    private static readonly Sound BreakSound = Sound.Named("run/crate");

    private readonly Picture[] frames = CrateTable.Shipped.BoxAnimSpriteArray;
    private Vector2Int boxPos;
    private bool isExploding;
    private int currentFrameIndex;

    /// <summary>In the square arena, the corner that it stands in.</summary>
    public int BoxID { get; private set; }

    public void SetBoxState(int boxID, Vector2Int cell)
    {
        (BoxID, boxPos, isExploding, Picture) = (boxID, cell, false, frames[0]);
        Z = WorldLayer.Depth(Y);
    }

    public void Explosion()
    {
        // A second call during the burst does nothing, so sound and event come once per crate.
        if (!isExploding)
        {
            (isExploding, currentFrameIndex, Picture) = (true, 1, frames[1]);
            SoundManager.Instance.PlayEffect(BreakSound);
            Hub.OnBoxExplode.Raise(Position, boxPos);
        }
    }

    protected override void OnUpdate()
    {
        if (!isExploding)
        {
            return;
        }

        // With four pictures, three updates show 1, 2 and 3, and the fourth despawns.
        if (currentFrameIndex < frames.Length)
        {
            Picture = frames[currentFrameIndex++];
        }
        else
        {
            this.Despawn();
        }
    }
}
