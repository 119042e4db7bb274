namespace RampRig.Engine.Ui;

/// <summary>One laid-out line: which characters it holds, and its width in ems.</summary>
readonly record struct TextLine(int Start, int Length, float Width);
