using Raylib_cs;

namespace RampRig.Desktop.Window;

/// <summary>A mouse button went down or up, with the pointer's place then, in window units from the top left corner.</summary>
readonly record struct MouseButtonReport(MouseButton Button, bool Down, Vector2 Place);
