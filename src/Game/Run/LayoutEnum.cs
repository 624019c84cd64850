namespace Drevanth.Game.Run;

/// <summary>The shape of an arena: endless, an endless corridor, or walled in.</summary>
public enum LayoutEnum
{
    OpenLayout,
    VerticalLayout,
    SquareLayout,
}
