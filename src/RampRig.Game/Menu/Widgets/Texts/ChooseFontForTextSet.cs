using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>
/// Makes a set of shrinking texts share one size, once: the smallest that any of them needs. It then removes itself.
/// </summary>
public sealed class ChooseFontForTextSet : Component
{
    /// <summary>The size that best fit may grow to before the set is measured.</summary>
    const float Unlimited = 1000;

    public Text[] textElements = [];
    public bool setSizesCalled;

    protected override void OnFrame()
    {
        if (setSizesCalled)
            return;
        setSizesCalled = true;
        start();
    }

    public void start()
    {
        if (textElements.Length == 0)
            textElements =
            [
                .. Object.Children.Select(child => child.Children.ElementAtOrDefault(1)?.TryGet<Text>()).OfType<Text>(),
            ];
        SetSizes();
    }

    public void SetSizes()
    {
        foreach (var text in textElements)
            text.FontSize = Unlimited;
        StartRoutine(WaitFrame());
    }

    IEnumerable<Wait> WaitFrame()
    {
        yield return Wait.NextFrame;
        if (Object.IsActive)
            ApplySizes();
        else
            setSizesCalled = false;
    }

    public void ApplySizes()
    {
        float size = textElements.Length == 0 ? 1 : textElements.Min(text => text.UsedFontSize);
        foreach (var text in textElements)
            text.FontSize = size;
        Destroy();
    }
}
