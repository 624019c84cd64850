/*
 * Checks that the features unlocked by levels or chapters 1 to 15 are listed, and that each listed
 * feature has a picture and one place.
 */
namespace Drevanth.Tests.ContentCheck;

public sealed class FeatureCheck
{
    [Fact]
    public void EveryFeatureThatCanBeEarnedHasAPictureAndAPlace()
    {
        foreach (var key in Enumerable.Range(1, 15).SelectMany(n => Unlocks.AtLevel(n).Concat(Unlocks.AtChapter(n))))
        {
            Assert.Contains(key, NewFunctionData.NewFuncDataDict);
        }

        Assert.All(NewFunctionData.NewFuncDataDict.Values, feature =>
        {
            Assert.NotNull(Picture.Find(feature.SpriteIcon));
            // Exactly one of the two must be set: both or neither fails.
            Assert.True(feature.Tab.HasValue != feature.Button.HasValue);
        });
    }
}
