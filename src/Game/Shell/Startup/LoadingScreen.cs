/*
 * Builds the loading picture from animated rigs, particles, a logo and a progress bar. It doesn't
 * advance the bar itself: Loading fills ImgFillLoadingBar, and OnAnimate writes the matching
 * percentage on it.
 */
namespace Drevanth.Game.Shell.Startup;

/// <summary>The title picture and its bar. It keeps the pointer from the home screen beneath.</summary>
public sealed class LoadingScreen : Canvas
{
    private static readonly ParticleStyle Embers = new(Art.Glow)
    {
        Rate = 14,
        Burst = 24,
        Life = 4,
        Size = 30,
        Growth = 0.3f,
        Speed = 150,
        Direction = 75,
        Spread = 50,
        Radius = 640,
        Color = Color.Hex(0xffc46b),
        FadeIn = 0.2f,
        Glow = true,
    };

    public LoadingScreen() : base(Layers.Loading)
    {
        var hero = new Rig("hero", loop: "idle") { Skin = "Dagger 2" };
        var logo = new Image("title/logo").Pin(Anchor.Top, y: -288).With(new Sparkles(5, 72));
        this.Blocking().With(
            Stack(new Rig("title", loop: "idle")).Pin(Anchor.Center),
            Stack(hero).Scaled(2.75f).Pin(Anchor.Bottom, 4, 448),
            Stack(new Particles(Embers)).Pin(Anchor.Bottom, y: 640),
            logo,
            Column(16, Text(Caption.Of("Loading.Wait")), ImgFillLoadingBar).Width(800).Pin(Anchor.Bottom, y: 104));
        logo.MoveYTo(12, 1.6f).Ease(Ease.InOutSine).YoYo();
    }

    /// <summary>
    /// Created by its initialiser, which runs before the constructor's body, so the layout there
    /// can already place it.
    /// </summary>
    public ProgressBar ImgFillLoadingBar { get; } = new(Hue.Gold, 56);

    /// <summary>
    /// The cast cuts off the fraction: a fill of 0.999 reads 99%, and 100% appears only when the
    /// bar is full.
    /// </summary>
    protected override void OnAnimate() => ImgFillLoadingBar.Label.Text = $"{(int)(ImgFillLoadingBar.Fill * 100)}%";
}
