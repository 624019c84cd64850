namespace Drevanth.Platform.Input;

/// <summary>The one touch, in screen units from the lower left corner, and the typed text. Steady throughout a step.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool Down)> ButtonChanges = new();
    private static (Vector2 Position, bool Down) fed;
    private static float fedWheel;
    private static string fedText = "";

    public static Vector2 Position { get; private set; }

    public static bool Held { get; private set; }

    public static bool Pressed { get; private set; }

    public static bool Released { get; private set; }

    /// <summary>Notches turned in this step; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this step; '\b' is a backspace.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Each press and each release gets a step of its own, so a click quicker than a step still counts.</summary>
    public static void Feed(Vector2 position, bool down)
    {
        if (down != fed.Down)
        {
            ButtonChanges.Enqueue((position, down));
        }

        fed = (position, down);
    }

    public static void FeedWheel(float notches) => fedWheel += notches;

    public static void FeedText(char character) => fedText += character;

    internal static void Advance()
    {
        var (position, down) = ButtonChanges.TryDequeue(out var change) ? change : fed;
        (Pressed, Released, Held) = (down && !Held, !down && Held, down);
        Position = position;
        (Wheel, fedWheel) = (fedWheel, 0);
        (Typed, fedText) = (fedText, "");
    }

    internal static void Reset()
    {
        ButtonChanges.Clear();
        (fed, fedWheel, fedText, Position, Held) = (default, 0, "", default, false);
        Advance();
    }
}
