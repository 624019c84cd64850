namespace Drevanth.Game.Progression.Tasks;

/// <summary>An illustration that the hero stands in.</summary>
public sealed class Banner : Image
{
    /// <param name="feet">Where the hero stands, from the picture's lower left corner.</param>
    public Banner(Picture scene, Vector2 feet, float heroScale) : base(scene)
    {
        var hero = new Rig("hero", loop: "idle") { Skin = "Normal" };
        this.With(new Sparkles(7, 44), Stack(hero.Scaled(heroScale)).Pin(Anchor.BottomLeft, feet.X, feet.Y));
    }
}
