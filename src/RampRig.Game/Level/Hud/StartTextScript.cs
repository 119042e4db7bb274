using RampRig.Engine.Ui;

namespace RampRig.Game.Level;

/// <summary>A word shown as the level starts, which fades after <see cref="showUntil"/> seconds and then goes.</summary>
public sealed class StartTextScript : Component
{
    public float showUntil = 2;
    public bool startedTransition;
    public Text? textComponent;

    float loadedAt;

    protected override void OnWake() => loadedAt = Clock.Time;

    protected override void OnStart()
    {
        showUntil = 2;
        textComponent ??= TryGet<Text>();
    }

    protected override void OnFrame()
    {
        float shown = Clock.Time - loadedAt;
        if (shown > showUntil && !startedTransition)
        {
            startedTransition = true;
            textComponent?.FadeTo(0, StartObjectivesFade.FadeSeconds);
        }
        if (shown > showUntil + 1)
            Object.SetActive(false);
    }
}
