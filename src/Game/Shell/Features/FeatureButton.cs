namespace Drevanth.Game.Shell.Features;

/// <summary>The side of the home tab that a feature button is on. One with none has a place of its own.</summary>
public enum TypeTabObjectFeatureInHome
{
    NONE,
    Left,
    Right,
}

/// <summary>A feature's picture, name and red dot on the home tab. It opens the feature's popup.</summary>
public sealed class FeatureButton : PressButton
{
    public FeatureButton(KeyFunction function, KeyPopup popup, TypeTabObjectFeatureInHome side) : base("")
    {
        var feature = NewFunctionData.NewFuncDataDict[function];
        (Key, Popup, Side, Name) = (feature.Button!.Value, popup, side, $"{feature.Button}Button");
        // Two lines of the longest name, at the size of all the others: a name that had to shrink would stand out.
        var title = Text(feature.LocaliKey, TextStyle.Small with { Size = TextStyle.Least }).Wrap().Size(216, 76).AlignChildren(Anchor.Top);
        this.Size(224, 200).Hidden().With(
            Icon("home/frame/plinth", 132).At(Anchor.Top, y: -8).With(
                Icon(feature.SpriteIcon, 144).Pin(Anchor.Center, y: 8),
                NotyFuncManager.Instance.NotyFuncObject[function]),
            title.At(Anchor.Bottom));
    }

    public KeyFeatureInHome Key { get; }
    public KeyPopup Popup { get; }
    public TypeTabObjectFeatureInHome Side { get; }
}
