using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Content.Screens.Menu;

/// <summary>The Levels page's switch between Career and Tour, with the chosen one's button lit.</summary>
public sealed class LevelsModes : Component
{
    public required SceneObject career;
    public required SceneObject tour;
    public required Button careerButton;
    public required Button tourButton;

    public bool ShowsCareer => career.IsActive;

    public void Show(bool showCareer)
    {
        GameData.data.mGameEngine.levelsShowTour = !showCareer;
        career.SetActive(showCareer);
        tour.SetActive(!showCareer);
        careerButton.Image.Picture = Skins.Button(showCareer ? Hue.Orange : Hue.Slate);
        tourButton.Image.Picture = Skins.Button(showCareer ? Hue.Slate : Hue.Orange);
    }

    /// <summary>A click on a mode's button.</summary>
    public void Choose(bool showCareer)
    {
        Feedback.ClickAndTap();
        Show(showCareer);
    }
}
