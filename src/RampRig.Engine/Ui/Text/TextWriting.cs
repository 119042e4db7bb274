using System.Globalization;
using System.Runtime.CompilerServices;

namespace RampRig.Engine.Ui;

/// <summary>Formats an interpolated string into a <see cref="Text"/>'s own buffer. What does not fit is left out.</summary>
[InterpolatedStringHandler]
public ref struct TextWriting
{
    readonly Span<char> buffer;
    int length;

    public TextWriting(int literalLength, int formattedCount, Text target) => buffer = target.FormatBuffer;

    internal readonly ReadOnlySpan<char> Written => buffer[..length];

    public void AppendLiteral(string text) => length += text.TryCopyTo(buffer[length..]) ? text.Length : 0;

    public void AppendFormatted(string text) => AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        value.TryFormat(buffer[length..], out int written, format, CultureInfo.InvariantCulture);
        length += written;
    }
}
