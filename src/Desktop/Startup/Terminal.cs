namespace Drevanth.Desktop.Startup;

/// <summary>
/// The lines the game says to whoever started it. Its error stream may be a file on the very disk that refuses the saves, as a desktop
/// session's own log in the home folder often is: a line it refuses is lost, and the game goes on.
/// </summary>
public static class Terminal
{
    public static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // Nobody can be told here; the log's file, where there is one, still has the line.
        }
    }
}
