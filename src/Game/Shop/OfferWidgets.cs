namespace Drevanth.Game.Shop;

/// <summary>What the layouts of the offers have in common.</summary>
public static class OfferWidgets
{
    /// <summary>An illustration in a rounded frame, which cuts off whatever the scene holds.</summary>
    public static Element Framed(Element scene) => Stack(scene.Masked().Margin(10), new Image("offers/store/frame").Stretch());

    /// <summary>A tester's shortcut; there is none outside development.</summary>
    public static PressButton? TestButton(string name, Picture icon, Action onClick) => Engine.Host.Dev ? IconButton(name, icon, onClick, 56) : null;
}
