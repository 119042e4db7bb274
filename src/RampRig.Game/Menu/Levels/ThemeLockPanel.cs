using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Covers a locked theme's levels and tells how many more stars open it.</summary>
public sealed class ThemeLockPanel : Component
{
    public Text? hintText;
    public Text? counterText;
}
