using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>The canvas that once offered a theme for sale: hidden at first, opened and dismissed by its buttons.</summary>
public sealed class BuyThemeScript : Component
{
    protected override void OnWake() => DismissThemeBuyCanvas();

    public void OpenThemeBuyCanvas() => TryGet<Canvas>()?.Enabled = true;

    public void DismissThemeBuyCanvas() => TryGet<Canvas>()?.Enabled = false;
}
