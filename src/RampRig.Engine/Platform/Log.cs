namespace RampRig.Engine.Platform;

/// <summary>Free-text diagnostics of the current stage: plain lines for progress, error lines for what should not happen.</summary>
public static class Log
{
    static readonly LogSink withoutStage = new();

    /// <summary>Whether plain lines go anywhere.</summary>
    public static bool IsVerbose => Sink.Plain is not null;

    static LogSink Sink => Stage.CurrentOrNull?.Options.Log ?? withoutStage;

    public static void Line(string text) => Sink.Plain?.Invoke(text);

    /// <summary>Costs nothing unless plain lines are shown.</summary>
    public static void Line(ref PlainLine text)
    {
        if (IsVerbose)
            Line(text.Finish());
    }

    public static void Error(string text) => Sink.Error(text);
}
