namespace Drevanth.Platform.Ui;

/// <summary>Setters that return their element, so that a layout is one nested expression. They may be used at any time.</summary>
public static class Modifiers
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Adds the children that aren't null.</summary>
        public T With(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
            {
                if (child is not null)
                {
                    node.Add(child);
                }
            }

            return node;
        }

        public T Named(string name) => node.Set(node.Name = name);

        public T Hidden() => node.Set(node.Active = false);

        public T Scaled(float scale) => node.Set(node.Scale = new Vector2(scale));

        public T Rotated(float degrees) => node.Set(node.Rotation = degrees);

        public T Faded(float opacity) => node.Set(node.Opacity = opacity);

        private T Set<TValue>(TValue _) => node;
    }

    extension<T>(T element) where T : Element
    {
        public T AsRow(float gap, params IEnumerable<Node?> children) => element.Arranged(Flow.Row, gap).With(children);

        public T AsColumn(float gap, params IEnumerable<Node?> children) => element.Arranged(Flow.Column, gap).With(children);

        /// <summary>Cells as large as the largest child. A short last row keeps left, unless the children are aligned otherwise.</summary>
        public T AsGrid(int columns, float gap, params IEnumerable<Node?> children) =>
            element.Set(element.Columns = columns).Arranged(Flow.Grid, gap).AlignChildren(Anchor.TopLeft).With(children);

        public T Gap(float x, float y) => element.Set(element.Gap = new Vector2(x, y));

        public T Size(float side) => element.Size(side, side);

        public T Size(float width, float height) => element.Width(width).Height(height);

        public T Width(float width) => element.Set(element.Width = width);

        public T Height(float height) => element.Set(element.Height = height);

        public T MinSize(float width = 0, float height = 0) => element.Set(element.MinSize = new Vector2(width, height));

        public T MaxSize(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            element.Set(element.MaxSize = new Vector2(width, height));

        /// <summary>As wide as the parent allows, in place of any fixed width.</summary>
        public T Wide() => element.Set((element.Width, element.IsWide) = (null, true));

        /// <summary>As tall as the parent allows, in place of any fixed height.</summary>
        public T Tall() => element.Set((element.Height, element.IsTall) = (null, true));

        /// <summary>Takes a share of the room that its row or column has to spare.</summary>
        public T Grow(float share = 1) => element.Set(element.GrowShare = share);

        public T Pad(float all) => element.Pad(all, all);

        public T Pad(float x, float y) => element.Pad(x, y, x, y);

        public T Pad(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Set(element.Padding = new Insets(left, top, right, bottom));

        public T Margin(float all) => element.Margin(all, all);

        public T Margin(float x, float y) => element.Margin(x, y, x, y);

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Set(element.Margin = new Insets(left, top, right, bottom));

        /// <summary>Where it sits in the room that its parent gives it. It still takes that room.</summary>
        public T Align(Vector2 anchor) => element.Set(element.Alignment = anchor);

        /// <summary>Where the children sit; of a label, where the text sits.</summary>
        public T AlignChildren(Vector2 anchor) => element.Set(element.ContentAlign = anchor);

        /// <summary>Floats inside the parent against that edge or corner, then moves right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            element.Align(anchor).Set((element.Floats, element.IsPinned, element.AnchorOffset) = (true, false, new Vector2(x, y)));

        /// <summary>Floats with its pivot on that point of the parent, as a badge straddles a corner.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => element.At(anchor, x, y).Set(element.IsPinned = true);

        /// <summary>Floats over the whole parent, padding included, as a background does.</summary>
        public T Stretch() => element.Stretch(0);

        public T Stretch(float inset) => element.Stretch(inset, inset, inset, inset);

        public T Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.At(Anchor.Center).Wide().Tall().Margin(left, top, right, bottom);

        /// <summary>The point that it scales and turns about, and that its world position names.</summary>
        public T Pivot(Vector2 anchor) => element.Set(element.Pivot = anchor);

        /// <summary>Cuts its children off at its edges.</summary>
        public T Masked() => element.Set(element.Masks = true);

        /// <summary>Shows whole or not at all where something stands over part of it.</summary>
        public T Whole() => element.Set(element.Cutting = Cutting.Whole);

        /// <summary>Shows whole, and not at all where a list that holds it runs on past its edge.</summary>
        public T NeverPastTheEdge() => element.Set(element.Cutting = Cutting.Never);

        /// <summary>Keeps the pointer from whatever is beneath.</summary>
        public T Blocking() => element.Set(element.BlocksPointer = true);

        public T OnClick(Action handler) => element.Set(element.Clicked += handler);

        private T Arranged(Flow flow, float gap) => element.Set(element.Flow = flow).Gap(gap, gap);
    }

    extension<T>(T tinted) where T : Node, ITinted
    {
        public T Tinted(Color color) => tinted.Set(tinted.Color = color);
    }

    extension<T>(T image) where T : Image
    {
        public T Fitted(Fit fit) => image.Set(image.Fit = fit);

        public T Glowing() => image.Set(image.Glow = true);
    }

    extension<T>(T label) where T : Label
    {
        /// <summary>Breaks into lines before it shrinks.</summary>
        public T Wrap() => label.Set(label.Wraps = true);

        /// <summary>Draws it at one size with the other labels of the group.</summary>
        public T SizedWith(SizeGroup group) => label.Set(label.SizeGroup = group);

        /// <inheritdoc cref="Label.Foreseen"/>
        public T Foreseeing(Func<IEnumerable<string>> texts) => label.Set(label.Foreseen = texts);

        /// <summary>Keeps both the label and its lines to the left.</summary>
        public T Left() => label.Aligned(Anchor.Left);

        /// <summary>Keeps both the label and its lines to the right.</summary>
        public T Right() => label.Aligned(Anchor.Right);

        private T Aligned(Vector2 side) => (label.Floats ? label : label.Align(side)).AlignChildren(side);
    }
}
