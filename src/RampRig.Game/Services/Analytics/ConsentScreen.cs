using RampRig.Engine.Ui;

namespace RampRig.Game.Services;

/// <summary>Marks the consent screen and names its details text, which the manager fills in.</summary>
public sealed class ConsentScreen : Component
{
    public Text? detailsText;
}
