/*
 * Draws one start-help reward from the player data when the dialog starts, and turns it into a
 * question, a picture and a sliding panel. The drawn key selects a row of a fixed table, whose
 * image number picks the object to show. Nothing is granted here: either button destroys the
 * dialog's object.
 */
using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>A start-of-run suggestion to watch a video for a better part. Both of its buttons only close it.</summary>
public sealed class RewardedAdSuggestionDialog : Component
{
    /// <summary>The share of the screen's width from which the panel slides in.</summary>
    const float SlideFrom = 0.55f;

    /// <summary>
    /// Image is a position in tempUpgradeImg, so the two must keep the same order.
    /// </summary>
    static readonly Dictionary<string, (string Question, int Image)> suggestions = new()
    {
        [Placements.Nitro] = ("Want to watch an ad for 3 nitros for this run?", 0),
        ["TireReward"] = ("Want to watch an ad for better tires for this run?", 1),
        ["EngineReward"] = ("Want to watch an ad for a better engine for this run?", 2),
        ["ExhaustpipeReward"] = ("Want to watch an ad for a better exhaust pipe for this run?", 3),
    };

    public SceneObject? theComponent;
    public Text? QuestionText;

    /// <summary>Nitro, tires, engine, exhaust.</summary>
    public SceneObject?[] tempUpgradeImg = [];
    public string theRewardSuggestion = "";

    protected override void OnStart()
    {
        theRewardSuggestion = GameData.data.mPlayerDataManager.GetRandomStartHelpReward();
        bool fourImages = tempUpgradeImg.Length == 4;
        if (fourImages)
            foreach (var image in tempUpgradeImg)
                image?.SetActive(false);
        // A key without a row leaves the question text as it was and, of four pictures, shows
        // none.
        if (suggestions.TryGetValue(theRewardSuggestion, out var suggestion))
        {
            QuestionText?.Value = suggestion.Question;
            if (fourImages)
                tempUpgradeImg[suggestion.Image]?.SetActive(true);
        }
        if (theComponent is not null)
        {
            var place = theComponent.Transform.LocalPosition;
            // On a screen 1000 wide the slide starts 550 further along x than the panel's own
            // place.
            theComponent.MoveFrom(place + new Vector3(SlideFrom * Stage.ScreenSize.X, 0, 0));
        }
    }

    public void ShowRewardedAd() => Object.Destroy();

    public void DismissSelf() => Object.Destroy();
}
