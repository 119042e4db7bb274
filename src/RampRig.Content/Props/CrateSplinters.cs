/*
 * Builds a one-shot burst object whose single child carries two emitters, one for wood and one for
 * dust, and which removes itself, so a caller only has to create and place it.
 */
using RampRig.Content.Art;
using RampRig.Content.Scenery;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Props;

/// <summary>A crate bursting apart: planks and splinters thrown out and tumbling down, in a puff of dust.</summary>
public static class CrateSplinters
{
    public static SceneObject Create()
    {
        var burst = new SceneObject("CrateSplinters");
        var up = burst.AddChild("Up");
        // Emitters throw along the way they look, here straight up; the second vector is z because
        // an up hint parallel to the look would leave the roll undefined.
        up.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        // With Rate at 0 the planks come only from the burst, whose 30 fit under the cap of 40.
        up.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Shape = ParticleShape.Square,
                    Palette = [Hue.Wood.Light, Hue.Wood.Base, Hue.Wood.Dark],
                    StartSize = 0.45f,
                    EndSize = 0.35f,
                    Speed = 9,
                    Spread = 80,
                    Radius = 0.6f,
                    Stretch = 0.03f,
                    Gravity = 22,
                    Spin = 720,
                    MaxParticles = 40,
                },
                Burst = 30,
                Rate = 0,
                Duration = 0.05f,
                Lifetime = 1.4f,
            }
        );
        up.Add(
            new ParticleEmitter
            {
                Style = Dust.Kicked,
                Colors = Dust.KickedColors,
                Burst = 14,
                Rate = 0,
                Duration = 0.05f,
                Lifetime = 1.6f,
            }
        );
        // Outlasts both emitters: the dust, the longer, ends at about 0.05 + 1.6 = 1.65 s, so
        // raise this if a Lifetime grows.
        burst.DestroyAfter(2);
        return burst;
    }
}
