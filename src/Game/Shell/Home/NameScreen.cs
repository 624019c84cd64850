namespace Drevanth.Game.Shell.Home;

/// <summary>How the bottom bar shows and hides the screen of a tab. It also hides screens that are hidden already.</summary>
public sealed record NameScreen(KeyScreen KeyScreen, Action Show, Action Hide);
