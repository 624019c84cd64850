/*
 * Drives one game session from a text file. Run reads the file line by line, splits each into
 * words and hands them to Perform, which matches their number and shape to an action. All lines
 * share the session, so each acts on what the earlier ones left. The first bad line stops the
 * script, after the lines before it have been played.
 */
using System.CommandLine;
using System.Globalization;

namespace Drevanth.Playtest.Verbs;

/// <summary>Plays a text file of actions, one to a line.</summary>
internal sealed class ScriptVerb() : Verb("script", $"Play a file of actions, one to a line: {Actions}")
{
    /// <summary>
    /// Shown in both the verb's help and the error for an unknown action, so a new case in Perform
    /// belongs here too.
    /// </summary>
    private const string Actions = "tap NAME, tap X Y, drag X Y X Y STEPS, wheel X Y NOTCHES, type TEXT, wait STEPS, shot FILE, controls, texts, "
        + "date ISO, background, restart. Positions are on the 1080 x 1920 screen, from its lower left corner.";

    private readonly Argument<FileInfo> file = new Argument<FileInfo>("file").AcceptExistingOnly();

    protected override void Declare(Command command) => command.Add(file);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var script = given.GetRequiredValue(file);
        using var game = GameSession.Start(options);
        foreach (var (index, line) in File.ReadLines(script.FullName).Index())
        {
            try
            {
                // Repeated spaces count as one, and a blank line gives no words at all.
                Perform(game, line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (Exception fault) when (fault is PlaytestException or FormatException)
            {
                // Index counts from 0, but editors count lines from 1. Other kinds of exception
                // pass through without the line's number.
                throw new PlaytestException($"{script.Name}, line {index + 1} ({line.Trim()}): {fault.Message}");
            }
        }

        return new { ok = true, scene = Stage.SceneName };
    }

    private static void Perform(GameSession game, string[] words)
    {
        switch (words)
        {
            // Blank lines and comments, with or without a space after the #.
            case [] or [['#', ..], ..]:
                break;
            // Must stand before the tap by name, which would match too. Only the first word is
            // tested: "tap 540 960" is a position and "tap Play Now" a name, but "tap 3 Stars"
            // fails on its second number.
            case ["tap", var x, var y] when float.TryParse(x, CultureInfo.InvariantCulture, out _):
                game.Tap(Point(x, y));
                break;
            case ["tap", _, ..]:
                game.Tap(Rest(words));
                break;
            case ["drag", var fromX, var fromY, var toX, var toY, var steps]:
                // The cast cuts off decimals, so 10.9 steps are 10.
                game.Drag(Point(fromX, fromY), Point(toX, toY), (int)Number(steps));
                break;
            case ["wheel", var x, var y, var notches]:
                game.Wheel(Point(x, y), Number(notches));
                break;
            case ["type", _, ..]:
                game.Type(Rest(words));
                break;
            case ["wait", var steps]:
                game.Step((int)Number(steps));
                break;
            case ["shot", _, ..]:
                game.Shot(Rest(words));
                break;
            case ["controls"]:
                Console.WriteLine($"controls: {string.Join(" | ", game.Controls)}");
                break;
            case ["texts"]:
                // A text may span several lines; joining them keeps the output on one.
                Console.WriteLine($"texts: {string.Join(" | ", game.Texts).ReplaceLineEndings(" ")}");
                break;
            case ["date", var date]:
                // A time without an offset is taken as UTC, not as the machine's local time;
                // 10:00+02:00 becomes 08:00.
                game.SetDate(DateTimeOffset.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime);
                break;
            case ["background"]:
                game.Background();
                break;
            case ["restart"]:
                game.Restart();
                break;
            default:
                // A known action with the wrong number of words ends here as well, such as a drag
                // with three numbers.
                throw new PlaytestException($"That is not an action. There are: {Actions}");
        }
    }

    /// <summary>
    /// Joins with single spaces, so wider gaps in a name or typed text are lost.
    /// </summary>
    private static string Rest(string[] words) => string.Join(' ', words[1..]);

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));
}
