namespace Drevanth.Game.Run.Arena;

/// <summary>Which arena each chapter number is played on.</summary>
public static class ChapterLayouts
{
    /// <summary>The chapter number that stands for the daily gold mine.</summary>
    public const int GoldMine = 9999;

    // Open, Vertical or Square, by chapter number from 0.
    private const string LayoutList = "OOOSVVOVOS" + "VOVSOOOSVO" + "OOVSVOOVOS" + "VOVOVSVOVS" + "OSVOVOOVSO" + "O";

    public static bool Has(int chapter) => chapter == GoldMine || (chapter >= 0 && chapter < LayoutList.Length);

    public static LayoutEnum Of(int chapter) => (chapter == GoldMine ? 'S' : LayoutList[chapter]) switch
    {
        'V' => LayoutEnum.VerticalLayout,
        'S' => LayoutEnum.SquareLayout,
        _ => LayoutEnum.OpenLayout,
    };
}
