namespace Drevanth.Playtest.Careers;

/// <summary>Counts a career's deeds, and remembers its rewards so that none is paid twice.</summary>
internal sealed class Diary
{
    private readonly HashSet<(Deed, string)> rewards = [];

    public Dictionary<Deed, int> Counts { get; } = Enum.GetValues<Deed>().ToDictionary(deed => deed, _ => 0);

    public void Note(Deed deed) => Counts[deed]++;

    /// <param name="reward">Names it among all of its kind, with its day or week if it comes back.</param>
    public void NoteOnce(Deed deed, string reward)
    {
        if (!rewards.Add((deed, reward)))
        {
            throw new PlaytestException($"{deed}: {reward} was paid twice.");
        }

        Note(deed);
    }

    public bool Has(Deed deed, string reward) => rewards.Contains((deed, reward));

    public int Total(params Deed[] deeds) => deeds.Sum(deed => Counts[deed]);
}
