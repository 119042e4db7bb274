using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Content.Screens;

/// <summary>Chained settings for any widget. Distances are canvas units, x to the right and y up.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Puts its middle at a distance from the parent's middle.</summary>
        public T At(float x, float y) => widget.Pin(Anchor.Centre, x, y);

        /// <summary>Lines one of its corners or edges up with the parent's, then shifts it. A text aligns the same way.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            if (widget is Text text)
                text.Alignment = text.Alignment with { X = anchor.X };
            widget.Rect.Pivot = anchor;
            return widget.Pin(anchor, x, y);
        }

        /// <summary>Puts its pivot, the middle unless changed, at a distance from a corner or edge of the parent.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = widget.Rect.Size;
            widget.Rect.SetAnchors(anchor, anchor);
            widget.Rect.Size = size;
            widget.Rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom)
        {
            var rect = widget.Rect;
            rect.SetAnchors(Vector2.Zero, Vector2.One);
            rect.ExtraSize = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.ExtraSize * rect.Pivot;
            return widget;
        }

        /// <summary>Covers the part of the parent between two corners, given as fractions of it.</summary>
        public T Between(float left, float bottom, float right, float top)
        {
            widget.Stretch().Rect.SetAnchors(new Vector2(left, bottom), new Vector2(right, top));
            return widget;
        }

        /// <summary>Spans the parent's width, less a margin on each side, at its top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            var rect = widget.Rect;
            rect.Pivot = anchor with { X = 0.5f };
            rect.SetAnchors(anchor with { X = 0 }, anchor with { X = 1 });
            rect.ExtraSize = new Vector2(-2 * margin, height);
            rect.AnchoredPosition = new Vector2(0, y);
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Transform.LocalEuler = new Vector3(0, 0, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        public T Tagged(string tag)
        {
            widget.Object.Tag = tag;
            return widget;
        }

        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }

        /// <summary>Attaches a component to its object.</summary>
        public T With(Component component)
        {
            widget.Object.Add(component);
            return widget;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Faded(float alpha) => graphic.Tinted(graphic.Color with { A = alpha });
    }

    extension(Text text)
    {
        /// <summary>Gives it a box, and lets its letters shrink to stay inside.</summary>
        public Text Fit(float width, float height) => text.Sized(width, height).Fit();

        /// <summary>Lets its letters shrink to stay inside its box, but never below <see cref="Styles.Smallest"/>.</summary>
        public Text Fit()
        {
            text.BestFit = true;
            text.MinFontSize = Styles.Smallest;
            return text;
        }

        /// <summary>Breaks it into lines at its box's width, as a long name on a card is.</summary>
        public Text Wrapped()
        {
            text.Wraps = true;
            return text;
        }

        public Text Aligned(Vector2 anchor)
        {
            text.Alignment = anchor;
            return text;
        }
    }
}
