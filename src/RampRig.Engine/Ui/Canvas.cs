namespace RampRig.Engine.Ui;

/// <summary>
/// The root of a screen. It covers the window, and is at least <see cref="SafeSize"/> canvas units in size whatever
/// the window's shape. World positions below it are screen pixels from the bottom left corner. Disabling it hides
/// what it holds, whose components keep running. Inside another canvas it keeps its own rectangle.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>What fits in every window: 720 units high from 4:3 on, and wider as the window is.</summary>
    public static Vector2 SafeSize => new(960, 720);

    /// <summary>Higher canvases are drawn over lower ones and get the pointer first. Of two alike, the younger wins.</summary>
    public int SortOrder { get; set; }

    /// <summary>It has come into sight: it was enabled, or its object shown.</summary>
    public event Action? Shown;

    /// <summary>The atlas generation in which its hidden texts were rasterised ahead; −1 for never.</summary>
    internal int WarmedInAtlas { get; set; } = -1;

    internal bool IsNested => Object.Parent?.FindInParents<Canvas>() is not null;

    /// <summary>Makes an object that is a canvas, already fitted to the window.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var canvas = new SceneObject(name).With(new UiRect()).Add(new Canvas { SortOrder = sortOrder });
        canvas.Fit();
        return canvas;
    }

    public static float PixelsPerUnit(Vector2 screenSize) =>
        MathF.Min(screenSize.X / SafeSize.X, screenSize.Y / SafeSize.Y);

    protected override void OnWake()
    {
        Fit();
        Stage.System<UiSystem>().Canvases.Add(this);
    }

    protected override void OnEnabled() => Shown?.Invoke();

    protected override void OnDestroyed() => Stage.System<UiSystem>().Canvases.Remove(this);

    internal void Fit()
    {
        if (IsNested)
            return;
        float scale = PixelsPerUnit(Stage.ScreenSize);
        Transform.LocalScale = new Vector3(scale);
        Rect.Size = Stage.ScreenSize / scale;
        Transform.Position = new Vector3(Stage.ScreenSize / 2, 0);
    }
}
