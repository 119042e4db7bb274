using System.Runtime.InteropServices;

namespace RampRig.Engine.Graphics;

/// <summary>The running cameras, lights and drawables of a stage, for whoever draws it.</summary>
public sealed class VisibleWorld : StageSystem
{
    readonly List<Drawable> drawables = [];

    /// <summary>Oldest first.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<ScreenEffect> Effects { get; } = [];

    /// <summary>The grabs asked for in the last frame. A host with a window fills them before it plays the next.</summary>
    public List<ScreenGrab> Grabs { get; } = [];

    public RenderSettings Settings { get; } = new();

    /// <summary>The oldest camera that draws on the screen.</summary>
    public Camera? MainCamera => Cameras.Find(static camera => camera.Target == null);

    internal List<Light> Lights { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];
    internal ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(drawables);
    internal Light? Sun => Lights.Count > 0 ? Lights[^1] : null;
    internal Sky Sky => Atmospheres.Count > 0 ? Atmospheres[^1].Sky : Sky.Day;

    public static VisibleWorld Of(Stage stage) => stage.System<VisibleWorld>();

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    /// <summary>The last drawable takes the freed place, so that unloading thousands takes no searching.</summary>
    internal void Remove(Drawable drawable)
    {
        var last = drawables[^1];
        last.Slot = drawable.Slot;
        drawables[last.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }

    protected internal override void AfterFrame()
    {
        if (!Stage.Options.HasWindow)
            Grabs.Clear();
    }
}
