/*
 * Shows one chapter's island with its creatures and, if asked, the hero, and keeps them moving.
 * Show swaps the picture and rebuilds the creatures; OnAnimate then moves whichever are there.
 */
namespace Drevanth.Game.Progression.Chapters;

/// <summary>A chapter's diorama, afloat, with some of its creatures fidgeting on it.</summary>
public sealed class ChapterIsland : Element
{
    private const float ResidentScale = 0.72f, Bob = 10;

    private static readonly Vector2 HeroSpot = new(-126, -72);

    private readonly Image land = new();
    private readonly Node cast = new();
    private readonly Rig hero = new("hero", loop: "idle") { Skin = "Dagger", Position = HeroSpot };

    public ChapterIsland() => this.Size(720, 840).With(land.Stretch().With(hero.Scaled(ResidentScale), cast));

    public ChapterIsland Show(int id, Color tint, bool withHero)
    {
        var art = ChapterArt.All[id];
        (land.Picture, land.Color, hero.Active) = (art.Island, tint, withHero);
        cast.DestroyChildren();
        cast.With(art.Cast.Select(resident => new Sprite(resident.Picture) { Position = resident.At, Color = tint }));
        return this;
    }

    protected override void OnAnimate()
    {
        land.Y = Bob * (float)Math.Sin(Time.Real * 1.3);
        foreach (var creature in cast.Children)
        {
            // X shifts the phase, so creatures at different places do not breathe in step.
            var breath = 0.04f * (float)Math.Sin(Time.Real * 5 + creature.X);
            // The negative width mirrors the picture. At a breath of 0.04 the factors are -0.96
            // and 1.04, so a creature narrows as it stretches.
            creature.Scale = new Vector2(breath - 1, breath + 1) * ResidentScale;
        }
    }
}
