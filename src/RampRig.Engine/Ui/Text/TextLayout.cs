namespace RampRig.Engine.Ui;

/// <summary>Breaks text into lines, and finds the largest size at which it fits a box.</summary>
sealed class TextLayout
{
    public List<TextLine> Lines { get; } = [];

    /// <summary>The font size of the last layout.</summary>
    public float Size { get; private set; }

    /// <summary>The room that the lines take, in canvas units.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>
    /// Lays text out at the largest whole size between two limits at which it fits the box, or at the smallest
    /// when it never does; balanced, its wrapped lines are then made as even as their number allows.
    /// </summary>
    public void Fit(
        ReadOnlySpan<char> text,
        Font font,
        Vector2 box,
        bool wraps,
        float smallest,
        float largest,
        bool balanced = false
    )
    {
        FitSize(text, font, box, wraps, smallest, largest);
        if (balanced && wraps)
            Balance(text, font);
    }

    void FitSize(ReadOnlySpan<char> text, Font font, Vector2 box, bool wraps, float smallest, float largest)
    {
        float lineWidth = wraps ? box.X : float.PositiveInfinity;
        Break(text, font, largest, lineWidth);
        if (smallest >= largest || Fits(box))
            return;

        int low = (int)smallest;
        int high = (int)largest;
        while (low < high)
        {
            int size = (low + high + 1) / 2;
            Break(text, font, size, lineWidth);
            (low, high) = Fits(box) ? (size, high) : (low, size - 1);
        }
        Break(text, font, low, lineWidth);
    }

    bool Fits(Vector2 box) => Extent.X <= box.X && Extent.Y <= box.Y;

    /// <summary>Halvings of the search for the narrowest even lines; the last leaves them within a hundredth of it.</summary>
    const int BalanceSteps = 8;

    /// <summary>
    /// Breaks the lines again at the narrowest width that keeps their number, so that a word or two are not left
    /// alone on the last line.
    /// </summary>
    void Balance(ReadOnlySpan<char> text, Font font)
    {
        int count = Lines.Count;
        if (count < 2)
            return;
        float narrow = Extent.X / count,
            wide = Extent.X;
        for (int step = 0; step < BalanceSteps; step++)
        {
            float width = (narrow + wide) / 2;
            Break(text, font, Size, width);
            (narrow, wide) = Lines.Count == count ? (narrow, width) : (width, wide);
        }
        Break(text, font, Size, wide);
    }

    void Break(ReadOnlySpan<char> text, Font font, float size, float lineWidth)
    {
        Lines.Clear();
        float widest = 0;
        for (int start = 0; start <= text.Length; )
        {
            int length = LineLength(text[start..], font, lineWidth / size);
            float width = font.Width(text.Slice(start, length));
            Lines.Add(new TextLine(start, length, width));
            widest = MathF.Max(widest, width);
            start += length + 1;
        }
        Size = size;
        Extent = size * new Vector2(widest, 1 + (Lines.Count - 1) * Font.LineHeight);
    }

    /// <summary>How many characters go on the first line. A word too long for any line is left whole.</summary>
    static int LineLength(ReadOnlySpan<char> text, Font font, float ems)
    {
        float width = 0;
        int lastSpace = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (text[i] == ' ')
                lastSpace = i;
            width += font.Advance(text[i]);
            if (width > ems && lastSpace >= 0)
                return lastSpace;
        }
        return text.Length;
    }
}
