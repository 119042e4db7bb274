namespace RampRig.Engine.Graphics;

/// <summary>Gives the scene its <see cref="Graphics.Sky"/>. The newest running one counts.</summary>
public sealed class Atmosphere(Sky sky) : Component
{
    public Sky Sky { get; set; } = sky;

    /// <summary>Makes an object that holds a sky and the <see cref="Light"/> of its sun.</summary>
    public static SceneObject Create(Sky sky, SceneObject? parent = null)
    {
        var sun = new SceneObject("Sun", parent);
        sun.Transform.Rotation = Rotations.Looking(-Sky.Towards(sky.SunHeading, sky.SunElevation));
        return sun.With(new Atmosphere(sky)).With(new Light());
    }

    protected override void OnEnabled() => VisibleWorld.Of(Stage).Atmospheres.Add(this);

    protected override void OnDisabled() => VisibleWorld.Of(Stage).Atmospheres.Remove(this);
}
