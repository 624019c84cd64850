namespace Drevanth.Tests.Platform;

public sealed class ArtFileTests
{
    [Fact]
    public void ArtFilesLetGoOfTheirXmlOnceEachPictureHasTakenItsTextAndGiveTheSameTextAgain()
    {
        using var game = GameSession.Bare();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var pictures = Picture.All().SelectMany(file => file.Pictures).ToList();
        var texts = pictures.ConvertAll(picture => picture.Svg);

        // The pictures themselves are small; the files' XML, held for nothing, would be several times the texts.
        var held = GC.GetTotalMemory(forceFullCollection: true) - before - texts.Sum(text => (long)text.Length * sizeof(char));
        Assert.InRange(held, long.MinValue, 2 << 20);
        Assert.Equal(texts, pictures.Select(picture => picture.Svg));
    }
}
