/*
 * Drifts three clouds over a sky picture, while the element's own colour gives the chapter's
 * light. Show changes that colour at once or fades to it.
 */
namespace Drevanth.Game.Progression.Chapters;

/// <summary>The backdrop of the islands: drifting clouds over a ruined city, in the light of one chapter.</summary>
public sealed class ChapterSky : Image
{
    private const float CloudTrack = 1900;

    private readonly Image[] clouds = [Cloud(y: 470, scale: 1.1f), Cloud(y: 160, scale: 1.5f), Cloud(y: -130, scale: 1.9f)];

    public ChapterSky() : base(Palette.Night) => this.Stretch().Blocking().Masked().With(new Image("progression/home/sky").Stretch()).With(clouds);

    public void Show(int id, float seconds = 0)
    {
        // A fade still running would overwrite the colour chosen below.
        this.KillTweens();
        if (seconds > 0)
        {
            this.ColorTo(ChapterArt.All[id].Sky, seconds);
        }
        else
        {
            Color = ChapterArt.All[id].Sky;
        }
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < clouds.Length; i++)
        {
            // Larger clouds drift faster, and each wraps from 950 back to -950. At time 0 the
            // third starts at 2040 % 1900 - 950 = -810.
            clouds[i].X = (float)((Time.Real * 12 * clouds[i].Scale.X + (i + 1) * 680) % CloudTrack) - CloudTrack / 2;
        }
    }

    private static Image Cloud(float y, float scale) => new Image("progression/home/cloud").At(Anchor.Center, y: y).Scaled(scale);
}
