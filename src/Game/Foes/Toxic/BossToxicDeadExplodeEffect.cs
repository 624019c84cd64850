/*
 * OnEnable restarts the age at each use, OnUpdate counts it up to Life, and Draw derives size and
 * opacity from the share of Life gone.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Toxic;

/// <summary>A harmless splash or explosion that plays once, through a pause too, and returns itself to the pool.</summary>
public sealed class BossToxicDeadExplodeEffect(BurstData data) : Node
{
    private int age;

    /// <summary>
    /// In updates, not seconds: 6 frames of 3 steps last 15.
    /// </summary>
    private int Life => (data.Frames - 1) * data.AnimTime;

    protected override void OnEnable() => (age, Layer, Rotation) = (0, WorldLayer.FoeAttacks, Rng.Looks.Range(0f, 360f));

    protected override void OnUpdate()
    {
        if (++age >= Life)
        {
            this.Despawn();
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var gone = (float)age / Life;
        var unit = state.Unit * data.Scale;
        // The root makes it swell fast at first: 0.4 at the start, 0.75 after a quarter of its
        // life, nearing 1.1.
        var size = unit * (0.4f + 0.7f * MathF.Sqrt(gone));
        var box = new Rect(data.Picture.Bounds.Min * size, data.Picture.Size * size);
        // Squaring holds the fade back: at half its life it is still 0.75 opaque.
        list.Add(data.Picture, box, Rect.Unit, state, data.Color.WithAlpha(1 - gone * gone), unit: unit);
    }
}
