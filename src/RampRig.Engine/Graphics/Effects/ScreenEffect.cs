namespace RampRig.Engine.Graphics;

/// <summary>Reworks the picture of the camera on its object. Effects apply in the order in which they were enabled.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>Fills <paramref name="destination"/> from <paramref name="source"/>, which has the same size.</summary>
    public abstract void Render(IImageCopier copier, Texture source, RenderTexture destination);

    protected override void OnEnabled() => VisibleWorld.Of(Stage).Effects.Add(this);

    protected override void OnDisabled() => VisibleWorld.Of(Stage).Effects.Remove(this);
}
