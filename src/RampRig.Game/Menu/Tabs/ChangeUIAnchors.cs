using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>
/// Fits a side panel of the menu to the margin beside a centred area 0.9 screen heights wide, from the foot of the
/// screen up to the tab bar, and sizes a field on the bar's edge while its tab is selected. It looks again every 0.2 s.
/// </summary>
public sealed class ChangeUIAnchors : Component
{
    const float Interval = 0.2f;

    /// <summary>Width of the centred area, in screen heights.</summary>
    const float CentreWidth = 0.9f;

    public UiRect? rectT;
    public bool leftPanel = true;
    public AdjustElementPlace? aepScript;
    public UiRect? field;
    public UiRect? controlPanel;

    protected override void OnStart()
    {
        rectT = TryGet<UiRect>();
        StartRoutine(Refit());
    }

    IEnumerable<Wait> Refit()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (rectT is not null)
                Apply();
        }
    }

    void Apply()
    {
        var (w, h) = (Stage.ScreenSize.X, Stage.ScreenSize.Y);
        float ppu = Canvas.PixelsPerUnit(Stage.ScreenSize);
        float bar = (controlPanel?.Height ?? 0) * (controlPanel?.Transform.Scale.Y ?? 0);
        float panel = rectT!.Height * ppu;
        if (w > h)
        {
            float margin = (w - CentreWidth * h) / (2 * w);
            float top = (h - bar) / (CentreWidth * h);
            if (leftPanel)
                rectT.SetAnchors(rectT.AnchorMin, new Vector2(margin, top));
            else
                rectT.SetAnchors(new Vector2(1 - margin, 0), new Vector2(1, top));
        }
        if (field is null || controlPanel is null)
            return;
        field.SetAnchors(Vector2.Zero, Vector2.Zero);
        field.Size = aepScript is { amISelected: true } ? new Vector2(0.3f * w, 0.075f * panel) / ppu : Vector2.Zero;
        field.AnchoredPosition = new Vector2(leftPanel ? 0 : w, h - bar) / ppu;
    }
}
