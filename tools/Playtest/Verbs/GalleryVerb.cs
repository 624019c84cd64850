/*
 * Photographs the exhibits that the IGallery classes offer and binds the pictures into contact
 * sheets. Run picks the exhibits by name and passes them one at a time to Photograph, which starts
 * a session, arranges it, lets it settle and takes the shot. Photograph fills shots, overflowing
 * and failures, while NoteMissingArt listens to the log the whole time and fills missingArt. The
 * sheets come last, since they are made from the files listed in shots.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Drevanth.Playtest.Gallery;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Playtest.Verbs;

/// <summary>Photographs every exhibit, each in a fresh session. One that fails is reported and the rest go on.</summary>
internal sealed partial class GalleryVerb() : Verb("gallery", "Save a picture of every screen, popup, map, boss and weapon, and contact sheets")
{
    private readonly Argument<DirectoryInfo> folder = new("folder");
    private readonly Option<LangCode> language = new("--lang") { DefaultValueFactory = _ => LangCode.EN };
    private readonly Option<string> only = new("--only") { Description = "Only names that contain this text, or one of several with commas between" };
    private readonly Option<int> width = new("--width") { Description = "In pixels", DefaultValueFactory = _ => GameSession.DefaultShotWidth };

    private readonly List<string> shots = [];
    private readonly List<string> overflowing = [];
    private readonly SortedSet<string> missingArt = [];
    private readonly List<string> failures = [];

    [GeneratedRegex("^Missing picture \"(.*)\"")]
    private static partial Regex MissingPicture { get; }

    protected override void Declare(Command command)
    {
        command.Add(folder);
        command.Add(language);
        command.Add(only);
        command.Add(width);
    }

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var directory = given.GetRequiredValue(folder).FullName;
        // Without --only this is one empty text, which every name contains, so all exhibits are
        // wanted. The texts aren't trimmed: "boss, map" looks for "boss" and " map".
        var wanted = (given.GetValue(only) ?? "").Split(',');
        // Listens before the exhibits are even listed, so that a picture missed at that stage
        // counts too.
        Log.Written += NoteMissingArt;
        var exhibits = Discovery.All<IGallery>().SelectMany(gallery => gallery.Exhibits())
            .Where(exhibit => wanted.Any(text => exhibit.Name.Contains(text, StringComparison.OrdinalIgnoreCase))).ToList();
        if (exhibits.Count == 0)
        {
            throw new PlaytestException($"No exhibit's name contains \"{given.GetValue(only)}\".");
        }

        foreach (var exhibit in exhibits)
        {
            // A slash in a name would otherwise be taken for a subfolder: "map/3" becomes
            // map-3.png.
            var file = Path.Combine(directory, exhibit.Name.Replace('/', '-') + ".png");
            Photograph(exhibit, options with { Language = given.GetValue(language) }, file, given.GetValue(width));
        }

        Log.Written -= NoteMissingArt;
        // Numbers start at 01, and the last sheet may hold fewer pictures than the others.
        var sheets = shots.Chunk(ContactSheet.Capacity).Select((page, index) => (Page: page, File: $"sheet-{index + 1:00}.png")).ToList();
        Parallel.ForEach(sheets, sheet => ContactSheet.Save(Path.Combine(directory, sheet.File), sheet.Page));
        // Overflowing labels are reported but don't fail the verb.
        Failed = failures.Count + missingArt.Count > 0;
        return new { pictures = shots.Count, sheets = sheets.Count, overflowingLabels = overflowing.Count, missingArt = missingArt.Count, failures };
    }

    private void Photograph(Exhibit exhibit, SessionOptions options, string file, int pixels)
    {
        try
        {
            using var game = exhibit.Start(options);
            exhibit.Arrange(game);
            game.Step(exhibit.Settle);
            game.Shot(file, pixels);
            // Reached only once the picture is saved, so the sheets never ask for one whose shot
            // failed.
            shots.Add(file);
            Console.WriteLine(file);
            foreach (var label in game.OverflowingLabels)
            {
                overflowing.Add(label);
                Console.WriteLine($"  overflows: {label}");
            }
        }
        catch (Exception fault)
        {
            failures.Add(exhibit.Name);
            Console.Error.WriteLine($"{exhibit.Name} failed: {(fault is PlaytestException ? fault.Message : fault)}");
        }
    }

    private void NoteMissingArt(LogLevel level, string message, Exception? cause)
    {
        // Add is false for a picture already noted, so each is printed once however often the log
        // repeats it.
        if (MissingPicture.Match(message) is { Success: true } match && missingArt.Add(match.Groups[1].Value))
        {
            Console.Error.WriteLine(message);
        }
    }
}
