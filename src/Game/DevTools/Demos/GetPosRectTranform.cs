/*
 * Compares an element's local position with its world position. A press reads the star, places the
 * marker from it, and writes the results to two labels and the log.
 */
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Demos;

/// <summary>Takes the star's place on the screen, halves it, and moves the marker there.</summary>
public sealed class GetPosRectTranform : Element
{
    private readonly Image star = Icon(Icons.Star, 96);
    private readonly Image marker = Icon(Icons.Hand, 96).At(Anchor.BottomLeft).Hidden();
    private readonly Label localText = Text("Local", TextStyle.Hint).Left();
    private readonly Label worldText = Text("World", TextStyle.Hint).Left();

    public GetPosRectTranform()
    {
        star.X = 8;
        this.Wide().AsRow(16, Operation("GetPos", "Move the marker", MoveMarker), Column(localText, worldText).Grow(), star);
    }

    /// <summary>
    /// The marker gets a canvas of its own on the effects layer, so the row's layout does not place
    /// it.
    /// </summary>
    protected override void OnStart() => Stage.Add(new Canvas(Layers.Effects).With(marker));

    private void MoveMarker()
    {
        marker.Active = true;
        // Halving both coordinates puts the marker midway between the world origin and the star: a
        // star at (600, 400) gives (300, 200).
        marker.WorldPosition = star.WorldPosition / 2;
        (localText.Text, worldText.Text) = ($"Local {star.Position:0}", $"World {marker.WorldPosition:0}");
        Log.Info($"localPositionGo: {star.Position}, positionGo : {star.WorldPosition}, worldPosition: {marker.WorldPosition}");
    }
}
