namespace Drevanth.Game.Shell.Rewards;

/// <summary>A reward cell that is given its pictures instead of an item record.</summary>
public abstract class RewardVisualBase(float size = Cell.Side) : Cell(size)
{
    /// <summary>Whole thousands from 1000 on: 1999 gives "1K".</summary>
    public static string Shorten(int amount) => amount < 1000 ? $"{amount}" : $"{amount / 1000}K";

    public void SetTextAmount(int amount) => Figure.Text = amount < 2 ? "" : "x" + Shorten(amount);
}
