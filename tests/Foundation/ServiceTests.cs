/*
 * Checks how long single-instance nodes live. Services are opened with scenes through factories,
 * then compared by reference after a reload, a scene change and a restart; plain components
 * register themselves on creation.
 */
namespace Drevanth.Tests.Foundation;

public sealed class ServiceTests : FreshInstall
{
    [Fact]
    public void AReloadKeepsAppServicesAndReplacesSceneServices()
    {
        OpenScene("Home", () => new Lasting(), () => new Passing());
        var (lasting, passing) = (Lasting.Instance, Passing.Instance);

        OpenScene("Home", () => new Lasting(), () => new Passing());
        // Both factories ran for a second scene, so the stage is stepped before exactly one
        // Lasting, the first, is expected.
        Step();
        Assert.Same(lasting, Assert.Single(Stage.Nodes().OfType<Lasting>()));
        Assert.NotSame(passing, Passing.Instance);

        OpenScene("Empty");
        Assert.Null(Passing.InstanceOrNull);
        Restart();
        Assert.Null(Lasting.InstanceOrNull);
    }

    [Fact]
    public void OneComponentIsFoundByTypeAndASecondRemovesItself()
    {
        Assert.Null(SingletonComponent<Found>.Instance);
        var (first, second) = (Stage.Add(new Found()), Stage.Add(new Found()));

        Assert.Same(first, SingletonComponent<Found>.Instance);
        Assert.True(second.IsDestroyed);
    }

    private sealed class Lasting : AppService<Lasting>;

    private sealed class Passing : SceneService<Passing>;

    private sealed class Found : Node
    {
        /// <summary>
        /// Registration happens here, so adding a second Found destroys it without a step.
        /// </summary>
        protected override void OnCreate() => SingletonComponent<Found>.CheckInstance(this);
    }
}
