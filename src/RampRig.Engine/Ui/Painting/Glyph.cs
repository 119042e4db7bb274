namespace RampRig.Engine.Ui;

/// <summary>A rasterised character, and where it lies from the pen on the baseline, in ems.</summary>
readonly record struct Glyph(AtlasRegion Region, Rect Bounds);
