using RampRig.Engine.Audio;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// A progress bar that loads a scene in the background, fills smoothly and lets the scene in once full. All sound is
/// muted while it shows. On the splash it goes on to the main menu by itself.
/// </summary>
public sealed class LoadingBarScript : Component
{
    /// <summary>Seconds that the splash's loader waits before it starts loading the menu.</summary>
    const float SplashWait = 3;

    /// <summary>Seconds per step of the "Starting" label's dots.</summary>
    const float DotSeconds = 1;

    static readonly StageLocal<LoadingBarScript?> newest = new();

    public Text? loadingLabelText;
    public Text? loadingText;
    public Slider? loadingslider;

    public float targetProgress;
    public float currentProgress;
    public SceneLoad? loadOperation;

    /// <summary>The loader that was enabled last.</summary>
    public static LoadingBarScript? instance => newest.Value;

    public LoadingBarScript() => Enabled = false;

    public void LoadingAsyncFun(string LoadScene, float wait) => StartRoutine(LoadNewSceneAsync(LoadScene, wait));

    public IEnumerable<Wait> LoadNewSceneAsync(string sceneName, float wait)
    {
        yield return Wait.Seconds(wait);
        loadOperation = Stage.Scenes.LoadInBackground(sceneName);
        loadOperation.AllowActivation = false;
    }

    protected override void OnEnabled()
    {
        newest.Value = this;
        Stage.System<Listener>().Volume = 0;
        loadOperation = null;
        targetProgress = currentProgress = 0;
        StartRoutine(AnimateLabel());
    }

    protected override void OnStart()
    {
        if (Stage.Scenes.Active.Name == SceneNames.Splash)
            LoadingAsyncFun(SceneNames.MainMenu, SplashWait);
    }

    protected override void OnFrame()
    {
        if (loadOperation is null)
            return;
        targetProgress = loadOperation.Progress / SceneLoad.ReadyProgress;
        currentProgress = Maths.MoveTowards(currentProgress, targetProgress, Clock.Delta);
        int percent = (int)MathF.Round(currentProgress * 100, MidpointRounding.ToEven);
        loadingText?.Show($"{percent}%");
        loadingslider?.Value = percent;
        if (MathF.Abs(currentProgress - 1) < 1e-4f)
            loadOperation.AllowActivation = true;
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        Stage.System<Listener>().Volume = 1;
    }

    protected override void OnDestroyed() => Stage.System<Listener>().Volume = 1;

    IEnumerable<Wait> AnimateLabel()
    {
        while (true)
            foreach (string dots in new[] { ".", "..", "..." })
            {
                loadingLabelText?.Value = "Starting" + dots;
                yield return Wait.Seconds(DotSeconds);
            }
    }
}
