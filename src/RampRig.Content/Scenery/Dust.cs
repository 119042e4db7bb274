using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>Soft, sand-coloured puffs: dust that drifts over the desert, and dust that is kicked up.</summary>
public static class Dust
{
    public static Color Color => Color.Hex(0xE9D2AC);

    /// <summary>Large, faint clouds that drift slowly with the wind, low over the ground.</summary>
    public static ParticleStyle Drifting { get; } =
        new()
        {
            StartSize = 4,
            EndSize = 9,
            Speed = 1.6f,
            Spread = 30,
            Radius = 30,
            Variation = 0.5f,
            Gravity = -0.05f,
            MaxParticles = 48,
        };

    /// <summary>A burst thrown up and outward, that hangs and settles.</summary>
    public static ParticleStyle Kicked { get; } =
        new()
        {
            StartSize = 0.5f,
            EndSize = 2.4f,
            Speed = 3.5f,
            Spread = 75,
            Radius = 0.3f,
            Gravity = 1.2f,
            Drag = 2.5f,
            Spin = 40,
            MaxParticles = 96,
        };

    public static ColorRamp DriftingColors => DriftingIn(Sky.Day);

    public static ColorRamp KickedColors => KickedIn(Sky.Day);

    /// <summary>Drifting dust as a sky lights it: particles give no light of their own, so at night they must darken.</summary>
    public static ColorRamp DriftingIn(Sky sky)
    {
        var lit = Color * LightOf(sky);
        return new(lit with { A = 0 }, lit with { A = 0.3f }, lit with { A = 0 });
    }

    public static ColorRamp KickedIn(Sky sky)
    {
        var lit = Color * LightOf(sky);
        return new(lit with { A = 0.75f }, lit with { A = 0.4f }, lit with { A = 0 });
    }

    /// <summary>How much a sky lights dust, against the day's light, in which the dust's colour is chosen.</summary>
    static Color LightOf(Sky sky)
    {
        var (light, day) = (Falling(sky), Falling(Sky.Day));
        return new(MathF.Min(1, light.R / day.R), MathF.Min(1, light.G / day.G), MathF.Min(1, light.B / day.B));
    }

    /// <summary>The sky's light plus the sun's, as it falls on flat ground.</summary>
    static Color Falling(Sky sky)
    {
        float sun = MathF.Sin(sky.SunElevation * Maths.DegreesToRadians);
        return new(
            sky.SkyLight.R + sky.SunLight.R * sun,
            sky.SkyLight.G + sky.SunLight.G * sun,
            sky.SkyLight.B + sky.SunLight.B * sun
        );
    }

    /// <summary>An emitter of kicked dust that sends nothing until asked, pointed up.</summary>
    public static ParticleEmitter KickedEmitter(SceneObject owner)
    {
        owner.Transform.Rotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        return owner.Add(
            new ParticleEmitter
            {
                Style = Kicked,
                Colors = KickedColors,
                Rate = 0,
                Lifetime = 1.6f,
            }
        );
    }
}
