using RampRig.Engine.Ui;

namespace RampRig.Game.Level;

/// <summary>The level's targets, shown as it starts: they fade after <see cref="showUntil"/> seconds, or at the first gas.</summary>
public sealed class StartObjectivesFade : Component
{
    /// <summary>Real seconds of the fade, which runs also while paused.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>Game seconds after the level's load.</summary>
    public float showUntil = 3.5f;
    public bool startedTransition;
    public List<Text> textComponents = [];
    public List<Image> imageComponents = [];

    float loadedAt;

    protected override void OnWake() => loadedAt = Clock.Time;

    protected override void OnStart()
    {
        textComponents = Object.FindAllInChildren<Text>();
        imageComponents = Object.FindAllInChildren<Image>();
    }

    protected override void OnFrame()
    {
        float shown = Clock.Time - loadedAt;
        if (shown > showUntil)
            DismissObjectives();
        if (shown > showUntil + 1)
            Object.SetActive(false);
    }

    /// <summary>
    /// Counts their time from now on, as while a fly-over of the course shows: they stand for their full time once the
    /// road is the player's. A fade that has begun goes on.
    /// </summary>
    public void CountFromNow()
    {
        if (!startedTransition)
            loadedAt = Clock.Time;
    }

    /// <summary>Fades them at once; they still go only at the usual time.</summary>
    public void DismissObjectives()
    {
        if (startedTransition)
            return;
        startedTransition = true;
        foreach (var text in textComponents)
            text.FadeTo(0, FadeSeconds);
        foreach (var image in imageComponents)
            image.FadeTo(0, FadeSeconds);
    }
}
