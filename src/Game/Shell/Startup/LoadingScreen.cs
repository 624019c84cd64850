namespace Drevanth.Game.Shell.Startup;

/// <summary>The title picture and its bar. It keeps the pointer from the home screen beneath.</summary>
public sealed class LoadingScreen : Canvas
{
    public LoadingScreen() : base(Layers.Loading) => this.With(new Backdrop(), Bar.Width(800).Pin(Anchor.Bottom, y: 160));

    public ProgressBar Bar { get; } = new(Hue.Gold, 56);
}
