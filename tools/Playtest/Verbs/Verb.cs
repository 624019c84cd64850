using System.CommandLine;
using Drevanth.Desktop.Startup;
using Newtonsoft.Json;

namespace Drevanth.Playtest.Verbs;

/// <summary>One thing that the playtest tool does. Every subclass becomes a command.</summary>
internal abstract class Verb(string name, string description)
{
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same result", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> dataDir = new("--data-dir") { Description = "Play in this folder instead of a temporary one" };
    private readonly Option<bool> dev = new("--dev") { Description = "Show the development tools" };

    /// <summary>Set to exit with a failure after the report is printed.</summary>
    protected bool Failed { get; set; }

    public Command ToCommand()
    {
        var command = new Command(name, description) { seed, dataDir, dev };
        Declare(command);
        command.SetAction(Execute);
        return command;
    }

    /// <summary>Adds the verb's own arguments and options.</summary>
    protected abstract void Declare(Command command);

    /// <summary>Returns the report, which is printed as JSON.</summary>
    protected abstract object Run(ParseResult given, SessionOptions options);

    private int Execute(ParseResult given)
    {
        object report;
        try
        {
            report = Run(given, new SessionOptions { Seed = given.GetValue(seed), DataFolder = given.GetValue(dataDir), Dev = given.GetValue(dev) });
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault is PlaytestException or StartupException ? fault.Message : fault);
            (report, Failed) = (new { ok = false, error = fault.Message }, true);
        }

        Console.WriteLine(JsonConvert.SerializeObject(report));
        return Failed ? 1 : 0;
    }
}
