using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>One level's button in a level list: its number, name, lock and stars, which the list fills in.</summary>
public sealed class LevelItem : Component
{
    public Button? button;
    public Text? numberText;
    public Text? nameText;
    public SceneObject? lockIcon;

    /// <summary>The first, second and third star; a race has one, which is dimmed until won.</summary>
    public Image?[] stars = [];

    Action? click;

    /// <summary>Makes a click start this level and nothing else.</summary>
    public void OnClick(Action action) => click = action;

    protected override void OnWake() => button?.Clicked += () => click?.Invoke();
}
