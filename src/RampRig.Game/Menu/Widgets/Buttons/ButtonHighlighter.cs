using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Radio-style buttons: in each category the clicked button wears the highlighted face and the others the normal.</summary>
public sealed class ButtonHighlighter : Component
{
    /// <summary>A row of buttons of which one is the chosen.</summary>
    public sealed record CategoryInfo(string name, Button[] buttons, Picture? normalSprite, Picture? highlightedSprite)
    {
        public int currentIndex { get; init; }
    }

    public List<CategoryInfo> categories = [];

    protected override void OnStart()
    {
        foreach (var category in categories)
        {
            if (category.buttons.FirstOrDefault() is { } first)
                first.Image.Picture = category.highlightedSprite;
            foreach (var button in category.buttons)
                button.Clicked += () => OnButtonClick(category, button);
        }
    }

    public void OnButtonClick(CategoryInfo categoryInfo, Button clickedButton)
    {
        foreach (var button in categoryInfo.buttons)
            button.Image.Picture = button == clickedButton ? categoryInfo.highlightedSprite : categoryInfo.normalSprite;
    }
}
