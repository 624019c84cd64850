namespace Drevanth.Game.Run.Hud;

/// <summary>What stays at the top of the screen all through a run, around the clock.</summary>
public sealed class RunHud : Canvas
{
    public RunHud(Action onPause) : base(Layers.Hud) => this.With(
        new Image("run/hud/shade") { Z = 1 }.Fitted(Fit.Stretch).Size(Screen.Width, 360).At(Anchor.Top),
        Row(gap: 24,
            SquareButton("Pause", Icons.Pause, onPause, ButtonRole.Plain).Size(112).Pad(0, 8, 0, 24),
            new HP_XPBar().Grow()).Wide().Pad(24, 24, 16, 0).At(Anchor.Top),
        Column(gap: 20, new KillCountDisplayer(), new GoldCountDisplayer()).At(Anchor.TopRight, -24, -156));
}
