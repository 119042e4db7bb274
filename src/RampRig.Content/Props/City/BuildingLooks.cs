using RampRig.Content.Scenery.City;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.City;

/// <summary>The buildings that a course's road runs over: blocks with roofs to drive on, and the ramps up to them.</summary>
public static class BuildingLooks
{
    /// <summary>Metres across z of a block: wider than the road, so that its roof shows a ledge on either side.</summary>
    const float Depth = 18;

    /// <summary>Metres between two floors, and across one bay of windows.</summary>
    const float Floor = 3.3f;

    const float Bay = 2.8f;

    /// <summary>Metres that a wall reaches below the street, so that no gap shows at its foot.</summary>
    const float Footing = 2;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A block of flats on the street, its foot at a point under the middle of its roof: <paramref name="length"/>
        /// metres along x and <paramref name="height"/> up to its roof, with rows of windows on the side toward the
        /// camera, a cornice and a parapet behind the roof. <paramref name="pick"/> chooses its wall.
        /// </summary>
        public MeshBuilder Block(Vector3 foot, float length, float height, int pick)
        {
            var wall = CityPalette.Fronts[pick % CityPalette.Fronts.Count];
            float front = foot.Z - Depth / 2;
            using (mesh.At(foot with { Z = 0 }))
            {
                mesh.Paint(wall)
                    .Box(new Vector3(0, (height - Footing) / 2, 0), new Vector3(length, height + Footing, Depth));
                for (float sill = 1.2f; sill + 1.8f < height - 0.6f; sill += Floor)
                for (float left = -length / 2 + 0.8f; left + Bay - 0.8f < length / 2 - 0.5f; left += Bay)
                {
                    mesh.Paint(mesh.Random(0, 1) < 0.2f ? CityPalette.GlassLight : CityPalette.Glass, 0.8f);
                    mesh.Upright(left, left + Bay - 1.1f, sill, sill + 1.8f, front - 0.02f);
                }
                mesh.Paint(wall.Shaded(0.75f))
                    .Box(new Vector3(0, height - 0.25f, -0.2f), new Vector3(length + 0.5f, 0.5f, Depth + 0.5f));
                // A parapet along the back of the roof, behind the road.
                mesh.Paint(wall.Shaded(0.85f))
                    .Box(
                        new Vector3(0, height + CourseRoofSlab + 0.5f, Depth / 2 - 0.4f),
                        new Vector3(length, 1, 0.8f)
                    );
            }
            return mesh;
        }

        /// <summary>
        /// The iron deck of an elevated railway from one point of its underside to another, across z from
        /// <paramref name="near"/> to <paramref name="far"/>: riveted girders painted green, striped warning boards
        /// along its underside, rails on top, and piers down to <paramref name="foot"/> behind the road.
        /// </summary>
        public MeshBuilder Overpass(
            Vector2 from,
            Vector2 to,
            float near,
            float far,
            float thickness,
            float pierSpacing,
            float foot
        )
        {
            var along = to - from;
            float length = along.Length();
            float degrees = MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees;
            var middle = (from + to) / 2 + new Vector2(0, thickness / 2);
            using (mesh.At(new Vector3(middle, (near + far) / 2), Rotations.Euler(0, 0, degrees)))
            {
                float width = far - near;
                mesh.Paint(0x3F6B52, 0.3f).Box(Vector3.Zero, new Vector3(length, thickness, width));
                // Girder flanges along both edges, and ribs across its side toward the camera.
                mesh.Paint(0x2F5541)
                    .Box(new Vector3(0, thickness / 2 + 0.4f, -width / 2 + 0.2f), new Vector3(length, 0.8f, 0.4f));
                for (float x = -length / 2 + 1; x < length / 2; x += 2.5f)
                    mesh.Box(new Vector3(x, 0, -width / 2 - 0.05f), new Vector3(0.25f, thickness, 0.1f));
                for (float x = -length / 2; x < length / 2 - 1; x += 2)
                {
                    mesh.Paint((int)MathF.Round(x / 2) % 2 == 0 ? 0xF2C230u : 0x1F1F22u);
                    mesh.Box(
                        new Vector3(x + 1, -thickness / 2 - 0.05f, -width / 2 + 0.3f),
                        new Vector3(2, 0.12f, 0.6f)
                    );
                }
                mesh.Paint(0x8E9196);
                foreach (float z in (ReadOnlySpan<float>)[width / 2 - 2.2f, width / 2 - 0.8f])
                    mesh.Box(new Vector3(0, thickness / 2 + 0.1f, z), new Vector3(length, 0.2f, 0.15f));
            }
            mesh.Paint(0x2F5541);
            int piers = Math.Max(1, (int)MathF.Round(along.X / pierSpacing));
            for (int i = 0; i <= piers; i++)
            {
                var top = Vector2.Lerp(from, to, (float)i / piers);
                mesh.Box(new Vector3(top.X, (top.Y + foot) / 2, far - 0.6f), new Vector3(0.9f, top.Y - foot, 0.9f));
            }
            return mesh;
        }

        /// <summary>
        /// A concrete ramp from the street to a roof, on piers down to the street: from its foot to its top, points
        /// in the course's plane.
        /// </summary>
        public MeshBuilder GarageRamp(Vector3 foot, Vector3 top, float street)
        {
            mesh.Paint(0x8D9096);
            var (low, high) = foot.X < top.X ? (foot, top) : (top, foot);
            for (float x = low.X + 4; x < high.X - 1; x += 6)
            {
                float y = float.Lerp(low.Y, high.Y, (x - low.X) / (high.X - low.X)) - 2;
                if (y > street)
                    foreach (float z in (ReadOnlySpan<float>)[-5.5f, 5.5f])
                        mesh.Box(new Vector3(x, (y + street) / 2 - 0.5f, z), new Vector3(0.8f, y - street + 1, 0.8f));
            }
            // Yellow and black edges along both sides, so that the climb reads as a ramp.
            foreach (float z in (ReadOnlySpan<float>)[-7.1f, 7.1f])
            {
                mesh.Paint(0xE8B020)
                    .Beam(low with { Z = z, Y = low.Y + 0.3f }, high with { Z = z, Y = high.Y + 0.3f }, 0.25f, 0.6f);
            }
            return mesh;
        }
    }

    /// <summary>Metres of the road's slab on a roof, which lies on top of the building's walls.</summary>
    const float CourseRoofSlab = 2;
}
