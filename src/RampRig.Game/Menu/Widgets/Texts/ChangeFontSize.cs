using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Keeps a set of texts no larger than the size that best fit gives another, every frame.</summary>
public sealed class ChangeFontSize : Component
{
    public Text? fromFontSize;
    public Text[] applyToThese = [];

    /// <summary>A scaled frame whose scale the size is divided by.</summary>
    public UiRect? scale;

    protected override void OnFrame()
    {
        if (fromFontSize is null || applyToThese.Length == 0)
            return;
        float size = fromFontSize.UsedFontSize;
        if (scale is not null)
            size = MathF.Truncate(size / scale.Transform.LocalScale.X);
        foreach (var text in applyToThese)
            text.FontSize = size;
    }
}
