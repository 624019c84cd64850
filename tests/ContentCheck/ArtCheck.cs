/*
 * Paints every picture in parallel and fails when one comes out blank or when two share a path.
 */
using Drevanth.Desktop.Rasterising;

namespace Drevanth.Tests.ContentCheck;

public sealed class ArtCheck
{
    [Fact]
    public void EveryPictureParsesAndShowsSomething()
    {
        using var game = GameSession.Bare();
        var pictures = Picture.All().SelectMany(file => file.Pictures).ToList();

        var blank = pictures.AsParallel().Where(picture =>
        {
            // The scale shrinks as the picture grows, so its diagonal comes to 64 pixels: a 30 by
            // 40 picture is painted at 1.28.
            using var raster = Rasteriser.Paint(picture, 64 / picture.Size.Length());
            return raster.IsBlank;
        }).ToList();

        Assert.Empty(blank);
        Assert.Empty(pictures.CountBy(picture => picture.Path).Where(path => path.Value > 1).ToList());
    }
}
