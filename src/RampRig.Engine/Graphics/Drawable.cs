namespace RampRig.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled and its object shown.</summary>
public abstract class Drawable : Component
{
    /// <summary>Its place in the <see cref="VisibleWorld"/>'s list.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds itself to a picture. Never called without a window, so it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => VisibleWorld.Of(Stage).Add(this);

    protected override void OnDisabled() => VisibleWorld.Of(Stage).Remove(this);
}
