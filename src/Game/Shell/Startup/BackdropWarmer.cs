namespace Drevanth.Game.Shell.Startup;

/// <summary>Has the backdrops of the closed tabs and pages painted in the background, since each takes longer than a frame.</summary>
public sealed class BackdropWarmer : Node
{
    private const float LeastArea = Screen.Width * Screen.Height / 3;

    // After a moment, so that what is on the screen is painted first.
    protected override void OnStart() => this.AfterReal(0.5f, () =>
    {
        foreach (var image in Stage.Root.Tree().OfType<Image>())
        {
            if (image.Picture is { } picture && picture.Size.X * picture.Size.Y >= LeastArea)
            {
                picture.Warm();
            }
        }
    });
}
