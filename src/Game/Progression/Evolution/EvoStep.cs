namespace Drevanth.Game.Progression.Evolution;

/// <summary>A place on the ladder. Rows count from 1 at the bottom; steps 0 to 2 are bought with gold, and 3 is the row's keystone.</summary>
public readonly record struct EvoStep(int Row, int Step)
{
    public const int StepsPerRow = 3;

    /// <summary>Stands before the first step: nothing is bought yet.</summary>
    public static EvoStep None => new(0, StepsPerRow - 1);

    public bool IsLowestEvo => this == None.Next;

    public bool IsKeystone => Step == StepsPerRow;

    public Currency Currency => IsKeystone ? Currency.DNA : Currency.Gold;

    /// <summary>The normal step after this one.</summary>
    public EvoStep Next => Step == StepsPerRow - 1 ? new(Row + 1, 0) : this with { Step = Step + 1 };

    public static EvoStep KeystoneOf(int row) => new(row, StepsPerRow);

    public override string ToString() => $"({Row}, {Step})";
}
