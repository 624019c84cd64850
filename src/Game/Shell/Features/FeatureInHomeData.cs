/*
 * Holds one shown flag per home button; for a new player all keys are present and PiggyBank alone
 * is true.
 */
namespace Drevanth.Game.Shell.Features;

/// <summary>The saved visibility of the feature buttons.</summary>
public sealed class FeatureInHomeData
{
    public Dictionary<KeyFeatureInHome, bool> StatusActiveFeature { get; set; } = [];

    public static FeatureInHomeData ForNewPlayer() =>
        new() { StatusActiveFeature = Enum.GetValues<KeyFeatureInHome>().ToDictionary(key => key, key => key == KeyFeatureInHome.PiggyBank) };
}
