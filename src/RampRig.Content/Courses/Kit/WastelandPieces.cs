using RampRig.Content.Scenery.Wasteland;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Pieces of the wasteland's courses: the wrecks that a road runs up and over, a kicker on a heap of crushed cars
/// with a burnt bus and a tipped tanker lying in the gap beyond it.
/// </summary>
public static class WastelandPieces
{
    /// <summary>Metres of bare ground between the lip and the first wreck, between wrecks, and after the last.</summary>
    const float WreckClearance = 1.5f;

    const float WreckSpacing = 2;

    /// <summary>Metres beyond the road's edges at which the heaps of crushed cars stand under a wreck ramp.</summary>
    const float HeapOffRoad = 1.1f;

    /// <summary>
    /// Metres of a wreck yard's out-of-bounds zone over its ground: over the wrecks' tops, so that a truck that comes
    /// down on them is lost there rather than left wedged among them, and well under the lip, which a jump clears.
    /// </summary>
    const float YardReach = 4;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A kicker at an angle in degrees up to a height, a steel plate laid up a heap of crushed cars; beyond its lip
        /// a gap over the ground where a burnt bus and, when the gap holds it too, a tanker lie; and a landing slope.
        /// A truck that falls short crashes down among the wrecks and is lost.
        /// </summary>
        public CourseBuilder WreckJump(float ramp, float height, float gap, float landing = 12)
        {
            var foot = road.End;
            float run = height / MathF.Tan(ramp * Maths.DegreesToRadians);
            road.Jump(ramp, height, gap, landing, over: Hazard.Street);
            float lip = foot.X + run;
            CarHeaps(road, foot, run, height);
            float x = lip + WreckClearance;
            Wreck(road, "BurntBus", new Vector3(x + WreckShapes.BusSize.X / 2, foot.Y, 0), WreckShapes.BusSize, Bus);
            x += WreckShapes.BusSize.X + WreckSpacing;
            if (x + WreckShapes.TankerSize.X + WreckClearance <= lip + gap)
                Wreck(
                    road,
                    "Tanker",
                    new Vector3(x + WreckShapes.TankerSize.X / 2, foot.Y, 0),
                    WreckShapes.TankerSize,
                    Tanker
                );
            road.Trigger(
                "WreckYard",
                Tags.OutOfBounds,
                new Vector2(lip + gap / 2, foot.Y + YardReach / 2),
                new Vector2(gap, YardReach)
            );
            return road;
        }
    }

    static Mesh Bus(MeshBuilder mesh) => mesh.BurntBus().Build();

    static Mesh Tanker(MeshBuilder mesh) => mesh.TippedTanker().Build();

    /// <summary>A wreck lying on the ground of a course: solid, in a box of its size over its foot.</summary>
    static void Wreck(CourseBuilder road, string name, Vector3 foot, Vector3 size, Func<MeshBuilder, Mesh> look)
    {
        var wreck = road.Root.AddChild(name, foot).With(new Structure());
        wreck.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
        wreck.AddMesh(look(new MeshBuilder(seed: (int)foot.X) { Jitter = 0.04f }));
    }

    /// <summary>
    /// Columns of crushed cars in front of a kicker and behind it, each as high as the kicker where it stands, so that
    /// the kicker reads as a plate laid up a heap of them.
    /// </summary>
    static void CarHeaps(CourseBuilder road, Vector2 foot, float run, float height)
    {
        var looks = road.Looks;
        var car = WreckShapes.CrushedCarSize;
        float layer = car.Y * 0.9f;
        int columns = Math.Max(1, (int)MathF.Ceiling(run / car.X));
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            for (int column = 0; column < columns; column++)
            {
                float along = run * (column + 0.5f) / columns;
                int cars = Math.Max(1, (int)(height * (along / run) / layer));
                for (int level = 0; level < cars; level++)
                {
                    var at = new Vector3(
                        foot.X + along,
                        foot.Y + level * layer,
                        z * (CourseBuilder.RoadWidth / 2 + HeapOffRoad + car.Z / 2)
                    );
                    using (looks.At(at, new Vector3(0, looks.Random(-12, 12), looks.Random(-3, 3))))
                        looks.CrushedCar(WastelandPalette.Paint[(column + level) % WastelandPalette.Paint.Count]);
                }
            }
    }
}
