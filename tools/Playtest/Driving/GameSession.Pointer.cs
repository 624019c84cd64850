namespace Drevanth.Playtest.Driving;

// Positions are in screen units from the lower left corner.
public sealed partial class GameSession
{
    /// <summary>Puts the pointer down, or moves it while down. It takes effect in the next step.</summary>
    public void Hold(Vector2 position) => Pointer.Feed(position, down: true);

    public void Release()
    {
        Pointer.Feed(Pointer.Position, down: false);
        Step();
    }

    public void Hover(Vector2 position)
    {
        Pointer.Feed(position, down: false);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Hold(position);
        Step();
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        for (var i = 0; i <= steps; i++)
        {
            Hold(Vector2.Lerp(from, to, (float)i / Math.Max(1, steps)));
            Step();
        }

        Release();
    }

    /// <summary>Negative notches scroll a list down.</summary>
    public void Wheel(Vector2 position, float notches)
    {
        Pointer.FeedWheel(notches);
        Hover(position);
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            Pointer.FeedText(character);
        }

        Step();
    }
}
