using RampRig.Engine.Animation;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>The assistant's speech bubble on a menu item, which pulses to draw the eye; by chance, once the tutorials are behind.</summary>
public sealed class WobblingBubble : Component
{
    public SceneObject? theSpeechBubble;
    public bool useForAlwaysVisibleItem;

    static GameData Hub => GameData.data;

    protected override void OnStart()
    {
        bool shows =
            !Hub.mArena.arenaTutorialDriven
            && Hub.mSettings.showedUpgradeTutorial
            && Hub.mLevelDataManager.IsArenaUnlocked()
            && Stage.Random.NextSingle() < 0.5f;
        if (!useForAlwaysVisibleItem && !shows)
        {
            Object.SetActive(false);
            return;
        }
        StartPulsate();
    }

    protected override void OnEnabled() => StartPulsateAfterTime(1);

    public void StartPulsate() => theSpeechBubble?.PunchScale(new Vector3(0.15f, 0.15f, 0), 1).Looped(TweenLoop.Repeat);

    public void StartPulsateAfterTime(float time) => After(time, StartPulsate);
}
