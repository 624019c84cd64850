/*
 * Lets a layout chain the feature lock onto a node without losing its type.
 */
namespace Drevanth.Game.Shell.Features;

public static class FeatureNodes
{
    /// <inheritdoc cref="NewFunctionManager.ShowWhileActive"/>
    public static T UnlockedBy<T>(this T node, KeyFunction feature) where T : Node => NewFunctionManager.Instance.ShowWhileActive(feature, node);
}
