using RampRig.Content.Sounds;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Props.Trains;

/// <summary>
/// Whole trains: a locomotive and its wagons on one kinematic body that runs along its forward axis. Metres; the
/// train's object stands on the rail top under the middle of its locomotive.
/// </summary>
public static class Trains
{
    /// <summary>Metres between the buffers of two coupled vehicles.</summary>
    const float Coupling = 0.5f;

    /// <summary>Metres above an open wagon's floor that count as being in it, enough for a truck that drops in.</summary>
    const float WagonSpaceHeight = 6;

    /// <summary>Metres of length of a train of so many wagons, over the buffers.</summary>
    public static float Length(int wagons) =>
        TrainLooks.LocomotiveLength + wagons * (TrainLooks.WagonLength + Coupling);

    /// <summary>
    /// A train whose locomotive faces along <paramref name="heading"/> (+1 along x, −1 back), its wagons behind.
    /// </summary>
    /// <param name="wagonSpace">
    /// Metres of height above an open wagon's floor that count as in it, for wagons that a truck must pass.
    /// </param>
    public static SceneObject Create(
        SceneObject parent,
        Vector3 at,
        int heading,
        WagonKind wagons,
        int count,
        bool accelerating = false,
        float wagonSpace = WagonSpaceHeight
    )
    {
        var train = parent.AddChild("Train", at);
        train.Tag = Tags.Train;
        train.Transform.LocalRotation = Rotations.Euler(0, heading > 0 ? 90 : -90, 0);
        train.Add(new Body { IsKinematic = true, UseGravity = false });
        // Meets the launch volumes along the track.
        train.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(TrainLooks.Width, 2, TrainLooks.LocomotiveLength),
                Center = new Vector3(0, 1, 0),
            }
        );
        train.Add(new TrainForceScript { acceleratingTrain = accelerating });
        Locomotive(train);
        float back = -TrainLooks.LocomotiveLength / 2 - Coupling;
        for (int i = 0; i < count; i++)
        {
            var middle = new Vector3(0, 0, back - TrainLooks.WagonLength / 2);
            if (wagons == WagonKind.Open)
                OpenWagon(train, middle, wagonSpace);
            else
                BoxWagon(train, middle);
            back -= TrainLooks.WagonLength + Coupling;
        }
        return train;
    }

    static void Locomotive(SceneObject train)
    {
        var locomotive = train.AddChild("Locomotive");
        locomotive.Tag = Tags.Train;
        locomotive.AddMesh(TrainLooks.Locomotive, Material.Glossy);
        locomotive.AddChild("Lamps").AddMesh(TrainLooks.LocomotiveLamps, Material.Glowing);
        Solid(locomotive, TrainLooks.LocomotiveLength, TrainLooks.LocomotiveHeight);
        // A glow around the headlight that reads from the side and from far off, and the diesel's exhaust.
        locomotive
            .AddChild("HeadlightGlow", TrainLooks.Headlight + new Vector3(0, 0, 0.9f))
            .Add(
                new SpriteRenderer
                {
                    Texture = TruckEffects.GlowTexture(Color.Hex(0xFFF1C0, 0.9f)),
                    Size = new Vector2(2f),
                    Additive = true,
                }
            );
        Exhaust(locomotive.AddChild("Exhaust", TrainLooks.Stack));
        locomotive.Add(
            new SoundSource
            {
                Clip = LevelSounds.TrainRolling,
                Loop = true,
                SpatialBlend = 1,
                MinDistance = 25,
                MaxDistance = 260,
            }
        );
        locomotive.Add(new TrainSound());
    }

    /// <summary>Dark puffs from the stack, which the train leaves behind it as it runs.</summary>
    static void Exhaust(SceneObject stack)
    {
        var smoke = Smoke.Column(stack, rate: 14);
        smoke.Colors = new ColorRamp(Color.Hex(0x3A3836, 0.8f), Color.Hex(0x6A6662, 0.45f), Color.Hex(0x9A958F, 0));
        smoke.Lifetime = 2.2f;
    }

    static void BoxWagon(SceneObject train, Vector3 middle)
    {
        var wagon = train.AddChild("BoxWagon", middle);
        wagon.Tag = Tags.Train;
        wagon.AddMesh(TrainLooks.BoxWagon);
        Solid(wagon, TrainLooks.WagonLength, TrainLooks.BoxWagonHeight);
    }

    /// <summary>An open wagon: a floor to land on, and the space above it that the truck must pass through.</summary>
    static void OpenWagon(SceneObject train, Vector3 middle, float space)
    {
        var wagon = train.AddChild("OpenWagon", middle);
        wagon.AddMesh(TrainLooks.OpenWagon);
        wagon.Add(
            new BoxCollider
            {
                Size = new Vector3(
                    TrainLooks.Width,
                    TrainLooks.OpenWagonFloor - 0.3f,
                    TrainLooks.WagonLength + Coupling
                ),
                Center = new Vector3(0, (TrainLooks.OpenWagonFloor + 0.3f) / 2, 0),
            }
        );
        var inside = wagon.AddChild("WagonSpace", new Vector3(0, TrainLooks.OpenWagonFloor + space / 2, 0));
        inside.Tag = Tags.EmptyWagon;
        inside.Add(
            new BoxCollider { IsTrigger = true, Size = new Vector3(CourseWidth, space, TrainLooks.WagonLength) }
        );
        inside.Add(new EmptyWagonDetectorScript());
    }

    /// <summary>Across the whole road, so that the truck in any lane counts as in the wagon below it.</summary>
    const float CourseWidth = 6;

    /// <summary>The body of a vehicle from its bogies to its roof.</summary>
    static void Solid(SceneObject vehicle, float length, float height) =>
        vehicle.Add(
            new BoxCollider
            {
                Size = new Vector3(TrainLooks.Width, height - 0.3f, length),
                Center = new Vector3(0, (height + 0.3f) / 2, 0),
            }
        );
}
