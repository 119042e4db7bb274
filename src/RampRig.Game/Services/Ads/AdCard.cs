using RampRig.Engine.Audio;
using RampRig.Engine.Ui;

namespace RampRig.Game.Services;

/// <summary>
/// One showing of a local ad: a full-screen card. While it shows the game stands still and is silent, as an
/// application does behind a phone's full-screen ad. A video earns its reward after <see cref="VideoSeconds"/>
/// of real time; closed before that it earns nothing.
/// </summary>
public sealed class AdCard : Component
{
    /// <summary>Real seconds that a video must be watched to earn its reward.</summary>
    public const float VideoSeconds = 3;

    public AdFormat format;

    /// <summary>Fills as the video plays.</summary>
    public Slider? progress;

    /// <summary>Tells the seconds left, then that the reward is earned.</summary>
    public Text? countdown;

    /// <summary>The button that takes the earned reward; hidden until then.</summary>
    public SceneObject? collectButton;

    float watched;
    float scaleBefore = 1;
    bool silentBefore;
    Action<bool>? closed;

    /// <summary>Whether the video has been watched far enough to pay.</summary>
    public bool Earned => format == AdFormat.RewardedVideo && watched >= VideoSeconds;

    /// <summary>Stops the game, and tells once the card closes whether it earned its reward.</summary>
    public void Begin(Action<bool> whenClosed)
    {
        closed = whenClosed;
        scaleBefore = Clock.Scale;
        Clock.Scale = 0;
        var listener = Stage.System<Listener>();
        silentBefore = listener.Paused;
        listener.Paused = true;
        collectButton?.SetActive(false);
        ShowProgress();
    }

    /// <summary>The close button: after a video's end it takes the reward, before it gives it up.</summary>
    public void Close()
    {
        if (closed is not { } report)
            return;
        closed = null;
        bool earned = Earned;
        Clock.Scale = scaleBefore;
        Stage.System<Listener>().Paused = silentBefore;
        Object.Destroy();
        report(earned);
    }

    protected override void OnFrame()
    {
        if (closed is null || format != AdFormat.RewardedVideo || Earned)
            return;
        watched += Clock.RealDelta;
        ShowProgress();
        if (Earned)
            collectButton?.SetActive(true);
    }

    void ShowProgress()
    {
        if (format != AdFormat.RewardedVideo)
            return;
        progress?.Value = Maths.Clamp01(watched / VideoSeconds);
        countdown?.Value = Earned ? "Reward earned!" : $"Reward in {MathF.Ceiling(VideoSeconds - watched - 1e-4f)}";
    }
}
