/*
 * Shows a grade on a fixed row of stars and can blink the one being gained. Show and ShowAlone
 * choose that star and return the element, so Blink must be called after them.
 */
namespace Drevanth.Game.Skills;

/// <summary>A grade as five stars, or as the one red star of an evolution.</summary>
public sealed class GradeStars : Element
{
    private const int Middle = 2;
    private const float LoneScale = 1.3f;

    private static readonly Picture EvolvedStar = "skills/cards/evolved-star";

    private readonly Image[] stars;
    private Image newest;

    public GradeStars(float size)
    {
        stars = [.. Enumerable.Range(0, Grade.Last + 1).Select(_ => Icon(Icons.Star, size))];
        // Gives the first StopBlinking a star to act on.
        newest = stars[0];
        this.AsRow(0, stars);
    }

    public GradeStars Show(int grade)
    {
        if (grade == Grade.Evolved)
        {
            return ShowAlone(EvolvedStar);
        }

        // Below 0 all stars are empty and the first counts as newest; above Evolved the index
        // would fail.
        StopBlinking(stars[Math.Max(grade, 0)]);
        foreach (var (index, star) in stars.Index())
        {
            (star.Active, star.Picture, star.Scale) = (true, index <= grade ? Icons.Star : Icons.StarEmpty, Vector2.One);
        }

        return this;
    }

    public GradeStars ShowAlone(Picture picture)
    {
        StopBlinking(stars[Middle]);
        foreach (var star in stars)
        {
            star.Active = star == newest;
        }

        newest.Scaled(LoneScale).Picture = picture;
        return this;
    }

    /// <summary>Blinks the star that is being gained.</summary>
    public void Blink() => newest.FadeTo(0.25f, 0.25f).YoYo().RealTime();

    private void StopBlinking(Image next)
    {
        // Ending the tween can leave the star half faded, so its opacity is restored before
        // another takes over.
        newest.KillTweens();
        newest.Opacity = 1;
        newest = next;
    }
}
