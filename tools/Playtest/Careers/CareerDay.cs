namespace Drevanth.Playtest.Careers;

/// <summary>Where a career stands at the end of a day.</summary>
/// <param name="Gains">The day's upgrades and first wins. A day without any had nothing useful to do.</param>
internal sealed record CareerDay(int Day, int Cleared, int Runs, int Gains, Belongings Owned)
{
    public const string Header = """
        | Day | Cleared | Level | Damage | HP | Worn grades and levels | Ladder | Gold | Runs | Gains |
        |--:|--:|--:|--:|--:|---|--:|--:|--:|--:|
        """;

    public string Line =>
        $"| {Day} | {Cleared} | {Owned.Level} | {Owned.Damage} | {Owned.Hp} | {Owned.Worn} | {Owned.LadderRow} | {Owned.Gold} | {Runs} | {Gains} |";
}
