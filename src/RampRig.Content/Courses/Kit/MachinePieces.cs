using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Machines that a course lays in one call each: lifts, cable cars, gantry cranes with their containers, forklifts,
/// sliding doors, bascule bridges and hammers, with the command volumes and pads that steer them. A machine that
/// carries the truck has a ride zone over its deck: a truck inside it rides along.
/// </summary>
public static partial class MachinePieces
{
    /// <summary>Metres: how high over a deck the ride zone reaches, and how wide it is across the road.</summary>
    const float RideHeight = 3;

    const float RideWidth = 8;

    /// <summary>Metres: the size of a command pad along the road and up from the deck.</summary>
    const float PadLength = 1;

    const float PadHeight = 1;

    /// <summary>Metres from a deck's front at which its pad lies: a truck whose nose is there is all on the deck.</summary>
    const float PadFromFront = 2.5f;

    /// <summary>Metres: how thick a stop volume is.</summary>
    const float StopThickness = 1;

    /// <summary>
    /// A machine's moving part: an object with a body and the rule that drives it, and a child in the world's axes,
    /// returned, to which its deck, looks and ride zone belong.
    /// </summary>
    static SceneObject Moving(
        CourseBuilder road,
        string name,
        Vector3 at,
        Body body,
        Component rule,
        Quaternion? rotation = null
    )
    {
        var machine = road.Root.AddChild(name, at).With(new Structure());
        machine.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        machine.Add(body);
        machine.Add(rule);
        var frame = machine.AddChild("Frame");
        frame.Transform.Rotation = Quaternion.Identity;
        return frame;
    }

    /// <summary>A solid box on a machine's frame, in the frame's metres.</summary>
    static BoxCollider Solid(SceneObject frame, string name, Vector3 center, Vector3 size, string tag = Tags.Untagged)
    {
        var part = frame.AddChild(name, center);
        part.Tag = tag;
        return part.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// The zone over a deck, from its top up, in which a truck rides the machine. It is also the machine's own trigger,
    /// which meets the command volumes.
    /// </summary>
    static SceneObject RideZone(SceneObject frame, Vector3 deckTop, float length, float width = RideWidth)
    {
        var zone = frame.AddChild("RideZone", deckTop + new Vector3(0, RideHeight / 2, 0));
        zone.Tag = Tags.ElevatorTrigger;
        zone.Add(new BoxCollider { Size = new Vector3(length, RideHeight, width), IsTrigger = true });
        return zone;
    }

    /// <summary>A pad on a deck at a point of the course that the truck turns into a command by driving over it.</summary>
    static SceneObject CommandPad(CourseBuilder road, string armedTag, Vector2 deckTop)
    {
        var pad = road.Trigger(
            "CommandPad",
            armedTag,
            deckTop + new Vector2(0, PadHeight / 2),
            new Vector2(PadLength, PadHeight)
        );
        pad.Add(new ChangingTag());
        return pad;
    }

    /// <summary>
    /// A flat volume that a ride zone meets with its top edge when the deck under it comes up to a height, over a
    /// stretch of the course from one x to another.
    /// </summary>
    static SceneObject DeckReachesFromBelow(
        CourseBuilder road,
        string command,
        float deckHeight,
        float from,
        float to
    ) => Slab(road, command, deckHeight + RideHeight + StopThickness / 2, from, to);

    /// <summary>
    /// A flat volume that a machine meets with its lowest part, <paramref name="depth"/> metres under its deck, when
    /// the deck comes down to a height. Every collider of a machine's body meets volumes, its solid ones too.
    /// </summary>
    static SceneObject DeckReachesFromAbove(
        CourseBuilder road,
        string command,
        float deckHeight,
        float depth,
        float from,
        float to
    ) => Slab(road, command, deckHeight - depth - StopThickness / 2, from, to);

    /// <summary>A command volume one stop thick, its middle at a height, from one x of the course to another.</summary>
    static SceneObject Slab(CourseBuilder road, string command, float middle, float from, float to) =>
        road.Trigger(command, command, new Vector2((from + to) / 2, middle), new Vector2(to - from, StopThickness));

    /// <summary>Shows a mesh on a machine's moving frame.</summary>
    static void Show(SceneObject frame, MeshBuilder looks, Material? material = null) =>
        frame.AddChild("Look").AddMesh(looks.Build(), material);

    /// <summary>A static box of the course, in its looks and its colliders, such as a building or a pier.</summary>
    static void Block(CourseBuilder road, string name, Vector3 center, Vector3 size)
    {
        road.Root.AddChild(name, center).With(new Structure()).Add(new BoxCollider { Size = size });
    }
}
