namespace Drevanth.Game.Theme;

/// <summary>Spirals into a centre while a light on it brightens. Its children ride along, under the light.</summary>
public sealed class CircularMovingObjectUI : Element
{
    private const float AngularSpeed = 360, RegistedRadius = 2, CanvasUnitsPerUnit = 192, BrightestLight = 0.9f;

    private Node? center;
    private float radius, angle, shrinkPerSecond;

    public CircularMovingObjectUI(params IEnumerable<Node?> children) =>
        this.With(children).With(LightPanel = new Image(Art.Round).Stretch().Faded(0));

    public Image LightPanel { get; }

    public bool On => center is not null;

    /// <param name="vector">Its turn from straight up is the starting angle.</param>
    /// <param name="duration">Really a rate: the orbit lasts 1 / duration seconds.</param>
    public void SetUp(Node target, Vector2 vector, float duration)
    {
        (center, radius, shrinkPerSecond) = (target, RegistedRadius, 2 * duration);
        angle = (vector.Degrees + 270) % 360;
        Active = true;
    }

    public void Off() => center = null;

    protected override void OnUpdate()
    {
        if (center is null)
        {
            return;
        }

        WorldPosition = center.WorldPosition + Vector2.FromDegrees(angle) * (radius * CanvasUnitsPerUnit);
        angle += Time.Delta * AngularSpeed;
        if (radius <= 0)
        {
            Active = false;
            Off();
            return;
        }

        radius -= Time.Delta * shrinkPerSecond;
        LightPanel.Opacity = MathF.Min(1 - radius / RegistedRadius, BrightestLight);
    }
}
