namespace Drevanth.Game.Shell.Features;

/// <summary>The saved state of every feature. The order of the entries is the order in which ready features are announced.</summary>
public sealed class FunctionNewData
{
    public Dictionary<KeyFunction, StatusFunctionNew> StatusFunctionDict { get; set; } = [];

    /// <summary>Nothing unlocks the piggy bank or the chapter chests, so they are there from the start.</summary>
    public static FunctionNewData ForNewPlayer() => new()
    {
        StatusFunctionDict = Enum.GetValues<KeyFunction>().ToDictionary(
            key => key, key => key is KeyFunction.PiggyBank or KeyFunction.ChapterChest ? StatusFunctionNew.Active : StatusFunctionNew.Inactive),
    };
}
