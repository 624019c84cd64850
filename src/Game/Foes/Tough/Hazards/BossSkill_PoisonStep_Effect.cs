using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>A puddle while it forms, still harmless. It counts steps, so it goes on through a pause.</summary>
public sealed class BossSkill_PoisonStep_Effect(PuddleData data) : Sprite("foes/effects/pool")
{
    public void SetData(int damage, float duration) => Run(Form(damage, duration));

    protected override void OnCreate() => (Layer, Opacity) = (WorldLayer.Decals, 0.7f);

    private IEnumerator<Wait> Form(int damage, float duration)
    {
        for (var frame = 1; frame < data.Frames; frame++)
        {
            Scale = new((float)frame / data.Frames);
            yield return Wait.Steps(data.AnimTime);
        }

        Hub.OnSpawnBossToxicDead.Raise(ToxicData.Named(data.Pool), Position, Cells.Of(Position), damage, duration);
        this.Despawn();
    }
}
