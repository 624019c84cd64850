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
            Assert.NotEmpty(rig.Data.Pictures);
            foreach (var animation in rig.Data.AnimationNames)
            {
                rig.Play(animation).Seek(0.5f);
                game.Draw();
            }

            rig.Active = false;
        });
    }
}
