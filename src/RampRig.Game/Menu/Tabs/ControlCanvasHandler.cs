using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>The main menu's tab bar: Garage, Levels, Online and Shop, each with its page.</summary>
public sealed class ControlCanvasHandler : Component, IMenuTabs
{
    /// <summary>The tab objects, in the order of <see cref="MenuItems"/>.</summary>
    public SceneObject[] controlButtons = [];
    public AdjustElementPlace[] controlScripts = [];
    public SceneObject? exitCanvas;
    public ExitScript? exitScript;

    protected override void OnWake() =>
        controlScripts = [.. controlButtons.Select(button => button.TryGet<AdjustElementPlace>()!)];

    protected override void OnStart()
    {
        exitCanvas = Stage.Find(ObjectNames.ExitCanvas);
        exitScript = exitCanvas?.TryGet<ExitScript>();
    }

    /// <summary>The tab on show, or null before the first is selected.</summary>
    public AdjustElementPlace? Selected => controlScripts.FirstOrDefault(tab => tab is { amISelected: true });

    public void SelectControl(int menuItem)
    {
        if (menuItem >= 0 && menuItem < controlScripts.Length)
            controlScripts[menuItem]?.SelectThis(false);
    }

    public void SelectControl(MenuItems menuItem) => SelectControl((int)menuItem);

    /// <summary>Opens the shop tab, where a player who cannot pay is sent.</summary>
    public void LaunchIAPS()
    {
        if (controlScripts.Length > (int)MenuItems.Shop)
            controlScripts[(int)MenuItems.Shop].SelectThis(false);
    }

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);
}
