using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>The list-style panels behind the List button.</summary>
public static class ListPanels
{
    public static void Build(Canvas canvas) { }

    public static void Open() { }
}
