/*
 * Pins down the order in which the engine loads scenes, runs node hooks, raises signals, recycles
 * pooled nodes and sorts what it draws. Probes write their hooks to the shared Trace, and the
 * expected string fixes the order exactly. Scene loads take effect as the engine steps, so the
 * scene tests step before they look.
 */
namespace Drevanth.Tests.Platform;

public sealed class SceneTests : BareEngine
{
    [Fact]
    public void AHeldSceneWaitsThenIsCreatedAnnouncedAndStartedInOrder()
    {
        var kept = new Node();
        // The listener's owner must outlive the scene change, or nothing would be left to trace
        // the name "next" between b.enable and a.start.
        Stage.KeepAcrossScenes(kept);
        Stage.Loaded.Listen(kept, Trace.Add);
        var old = Stage.Add(new Node());
        Stage.Register("next", () => [new Probe(Trace, "a"), new Probe(Trace, "b")]);

        var load = Stage.Load("next", allowActivation: false);
        Step(3);
        // Three steps bring the load no further than Held, and the old scene lives on until
        // activation is allowed.
        Assert.Equal((SceneLoad.Held, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        Step(2);
        AssertTrace("a.create a.enable b.create b.enable next a.start b.start a.update b.update a.after b.after");
        Assert.True(old.IsDestroyed && kept.IsActive);
    }

    /// <summary>A renderer keeps a run's art while its visit lasts: a boot after it begins another visit that keeps nothing.</summary>
    [Fact]
    public void ARunsVisitEndsWithItsSceneAndWithItsBoot()
    {
        Stage.Register("run", () => [new Node()], keepsArt: true);
        Stage.Register("home", () => [new Node()]);
        var visits = new List<(int, bool)>();
        void Note() => visits.Add((Stage.Visit, Stage.KeepsArt));

        Stage.Load("run");
        Step();
        Note();
        Stage.Load("home");
        Step();
        Note();
        Stage.Load("run");
        Step();
        Note();
        Engine.Stop();
        Engine.Start(new Host { DataFolder = Path.GetTempPath() });
        // No scene is loaded after the restart, so this fourth note shows what the boot alone
        // does: KeepsArt is false and Visit has a number not seen before.
        Note();

        Assert.Equal([true, false, true, false], visits.Select(visit => visit.Item2));
        Assert.Equal(4, visits.Select(visit => visit.Item1).Distinct().Count());
    }

    [Fact]
    public void AChildFollowsItsParentAndStartsOnlyOnce()
    {
        var parent = Stage.Add(new Node { Active = false });
        var child = parent.Add(new Probe(Trace, "c"));
        Step();
        Assert.True(child.Active && !child.IsActive);
        AssertTrace("");

        parent.Active = true;
        Step();
        // Off and on between two steps still gives one disable and one enable, but no second
        // c.start.
        parent.Active = false;
        parent.Active = true;
        Step();
        parent.Destroy();
        Step();
        AssertTrace("c.create c.enable c.start c.update c.after c.disable c.enable c.update c.after c.disable c.destroy");
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheStepGoesOn()
    {
        Stage.Add(new Probe(Trace, "a") { Updating = () => throw new InvalidOperationException("boom") });
        Stage.Add(new Probe(Trace, "b"));
        Step();
        Assert.Contains("b.update", Trace);
        Assert.Contains("boom", Assert.Single(Errors));
        // The error was expected; left in the list it would fail the test in Dispose.
        Errors.Clear();
    }

    [Fact]
    public void ASignalRaisesTheListAsItStoodAndForgetsDestroyedOwners()
    {
        var (signal, owner) = (new Signal(), Stage.Add(new Node()));
        void Second() => Trace.Add("second");
        // The first listener removes Second during the first raise, which still reaches it; the
        // second raise does not, so "second" is traced once.
        signal.Listen(owner, () => signal.Remove(Second));
        signal.Listen(owner, Second);
        signal.Raise();
        signal.Raise();
        AssertTrace("second");

        owner.Destroy();
        Step();
        Assert.False(signal.HasListeners);
    }

    [Fact]
    public void ThePoolReusesTheOldestOnceAndCanBeEmptied()
    {
        var template = new Template<Node>(() => new());
        var (first, second) = (template.Spawn(), template.Spawn());
        first.Despawn();
        // Despawning twice must not pool the node twice, or two later spawns would share it.
        first.Despawn();
        second.Despawn();
        Assert.Equal([first, second], [template.Spawn(), template.Spawn()]);
        Assert.NotSame(first, template.Spawn());

        first.Despawn();
        Pool.Clear();
        Assert.NotSame(first, template.Spawn());
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void QuadsAreCulledAndSortedByLayerThenDepthThenTreeOrder()
    {
        (int Layer, float Z, float X)[] sprites = [(1, 9, 0), (0, -5.001f, 0), (0, -5, 0), (0, -5, 0), (0, 70, 0), (0, 0, 50), (-1, -9, 0)];
        foreach (var (index, sprite) in sprites.Index())
        {
            // The index travels in the red channel, which tells below which sprite each quad came
            // from.
            Stage.Add(new Sprite(Picture.Blank) { Layer = sprite.Layer, Z = sprite.Z, X = sprite.X, Color = new(index, 0, 0) });
        }

        var list = new DrawList();
        Engine.Draw(list);
        // Layer -1 comes first and layer 1 last. Within layer 0 the greater Z comes first: 70, the
        // two at -5 in tree order, then -5.001. Sprite 5, at X 50, is culled and missing.
        Assert.Equal([6, 4, 2, 3, 1, 0], Enumerable.Range(0, list.Count).Select(i => (int)list[i].Tint.R));
    }
}
