using System.Globalization;
using System.Runtime.CompilerServices;

namespace RampRig.Engine.Ui;

/// <summary>
/// Formats an interpolated string into a <see cref="Text"/>'s own buffer. What does not fit is left out, and the text
/// reports it, since a longer text must be set whole.
/// </summary>
[InterpolatedStringHandler]
public ref struct TextWriting
{
    readonly Span<char> buffer;
    int length;

    public TextWriting(int literalLength, int formattedCount, Text target) => buffer = target.FormatBuffer;

    internal readonly ReadOnlySpan<char> Written => buffer[..length];

    /// <summary>Whether some part was left out for want of room.</summary>
    internal bool Overflowed { get; private set; }

    public void AppendLiteral(string text)
    {
        if (text.TryCopyTo(buffer[length..]))
            length += text.Length;
        else
            Overflowed = true;
    }

    public void AppendFormatted(string text) => AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        if (!value.TryFormat(buffer[length..], out int written, format, CultureInfo.InvariantCulture))
            Overflowed = true;
        length += written;
    }
}
