namespace Drevanth.Game.Run.Hud;

/// <summary>A running total beside its symbol. The text is made only when it is looked at, however fast the total grows.</summary>
public abstract class Counter : Image
{
    protected Counter(Picture symbol, Func<int> total) : base("run/hud/counter") => this.Size(212, 56).Pad(44, 0, 20, 2).With(
        Icon(symbol, 68).Pin(Anchor.Left, x: 8),
        Figure = Text(() => $"{total()}").Right());

    protected Label Figure { get; }

    // A resumed run's totals are known only now.
    protected override void OnStart() => Figure.Refresh();
}
