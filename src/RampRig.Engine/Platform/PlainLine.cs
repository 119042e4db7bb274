/*
 * Builds its text only if Log.IsVerbose held when the constructor ran. Its out argument makes the
 * compiled call skip the appends otherwise, so the holes stay unevaluated, and Log.Line calls
 * Finish only while plain lines are shown.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace RampRig.Engine.Platform;

/// <summary>An interpolated log line whose holes are evaluated only when plain lines are shown.</summary>
[InterpolatedStringHandler]
public ref struct PlainLine
{
    DefaultInterpolatedStringHandler text;

    public PlainLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = Log.IsVerbose;
        if (wanted)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
