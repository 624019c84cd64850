/*
 * Plays a new player's career day by day and prints the table as it goes. Run first refuses a
 * length or a folder that would not give a fresh career, then leaves the playing to Career.Play.
 */
using System.CommandLine;
using Drevanth.Playtest.Careers;

namespace Drevanth.Playtest.Verbs;

/// <summary>Plays a new player's days, and prints a row of a table at the end of each.</summary>
internal sealed class CareerVerb() : Verb("career", "Play a new player's days through the real screens, without cheats or purchases")
{
    private readonly Option<int> days = new("--days")
    {
        Description = "It stops sooner once the last chapter is cleared",
        DefaultValueFactory = _ => 90,
    };

    protected override void Declare(Command command) => command.Add(days);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        if (given.GetValue(days) < 1)
        {
            throw new PlaytestException("A career lasts at least one day.");
        }

        // A folder that does not exist yet passes, but one with any entry is refused, since old
        // saves would not be a new player's.
        if (Directory.Exists(options.DataFolder) && Directory.EnumerateFileSystemEntries(options.DataFolder).Any())
        {
            throw new PlaytestException($"A career begins in an empty folder, and {options.DataFolder} is not.");
        }

        Console.WriteLine(CareerDay.Header);
        // Each day's row is printed from the callback, so the rows already out remain if a later
        // day fails.
        return Career.Play(options, given.GetValue(days), day => Console.WriteLine(day.Line));
    }
}
