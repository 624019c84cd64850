namespace Drevanth.Platform.Ui;

/// <summary>The containers that layouts are written in. Each is as large as its content unless told otherwise.</summary>
public static class Layouts
{
    public static Element Stack(params IEnumerable<Node?> children) => new Element().With(children);

    public static Element Row(params IEnumerable<Node?> children) => Row(0, children);

    public static Element Row(float gap, params IEnumerable<Node?> children) => new Element().AsRow(gap, children);

    public static Element Column(params IEnumerable<Node?> children) => Column(0, children);

    public static Element Column(float gap, params IEnumerable<Node?> children) => new Element().AsColumn(gap, children);

    public static Element Grid(int columns, float gap, params IEnumerable<Node?> children) => new Element().AsGrid(columns, gap, children);

    /// <summary>Takes whatever room its row or column has to spare.</summary>
    public static Element Spacer() => new Element().Grow();
}
