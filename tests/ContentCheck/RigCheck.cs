/*
 * Puts each rig on the stage, seeks half a second into each of its animations and expects
 * something to be drawn.
 */
namespace Drevanth.Tests.ContentCheck;

public sealed class RigCheck
{
    [Fact]
    public void EveryRigResolvesAndDrawsEachAnimation()
    {
        using var game = GameSession.Bare();

        Assert.All(Content.List("rigs", ".json"), name =>
        {
            var rig = Stage.Add(new Rig(name));
            foreach (var animation in rig.Data.AnimationNames)
            {
                rig.Play(animation).Seek(0.5f);
                Assert.NotEqual(0, game.Draw().Count);
            }

            // Left active, this rig could still draw and hide an empty one after it.
            rig.Active = false;
        });
    }
}
