namespace Drevanth.Tests;

/// <summary>The languages that the game ships, for a theory that must hold in each of them.</summary>
public static class Languages
{
    public static TheoryData<LangCode> All => [.. Enum.GetValues<LangCode>()];
}
