namespace Drevanth.Playtest.Sturdiness;

/// <summary>What monkeys have done and met. Several may write to one report.</summary>
internal sealed class MonkeyReport
{
    public long Steps { get; set; }

    public int Presses { get; set; }

    public int Restarts { get; set; }

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>Each different fault, and where it was first met.</summary>
    public OrderedDictionary<string, string> Errors { get; } = [];

    public List<string> Stuck { get; } = [];
}
