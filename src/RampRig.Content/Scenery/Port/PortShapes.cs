using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Port;

/// <summary>
/// The port's things, built from boxes, beams and lathed shapes. Metres; each stands with its foot on y = 0 and its
/// length along x.
/// </summary>
public static class PortShapes
{
    /// <summary>A container's height and width; it is 6.1 or 12.2 long.</summary>
    public const float ContainerHeight = 2.6f;

    public const float ContainerWidth = 2.44f;

    /// <summary>Metres from the foot of a lamp post to its lamp.</summary>
    public const float LampHeight = 9;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A steel container. Near the road its side toward the camera, at −z, shows its ribs and the darker frame of
        /// its ends; far away it is a plain box.
        /// </summary>
        public MeshBuilder Container(float length, Color color, bool ribs = true)
        {
            var (x, y, z) = (length / 2, ContainerHeight, ContainerWidth / 2);
            mesh.Paint(color).Box(new Vector3(0, y / 2, 0), new Vector3(length, y, ContainerWidth));
            if (!ribs)
                return mesh;
            float face = -z - 0.03f;
            mesh.Paint(color.Shaded(0.72f));
            foreach (float end in (ReadOnlySpan<float>)[-x, x - 0.22f])
                mesh.Quad(new(end, 0, face), new(end, y, face), new(end + 0.22f, y, face), new(end + 0.22f, 0, face));
            mesh.Paint(color.Shaded(1.12f));
            int count = (int)(length / 1.1f);
            for (int rib = 0; rib < count; rib++)
            {
                float from = -x + 0.4f + rib * (2 * x - 0.8f) / count;
                float to = from + 0.45f;
                var (low, high) = (0.12f, y - 0.12f);
                mesh.Quad(new(from, low, face), new(from, high, face), new(to, high, face), new(to, low, face));
            }
            return mesh;
        }

        /// <summary>
        /// A ship-to-shore gantry crane seen from its side: a portal of four legs, its boom reaching out along +x over
        /// the water, an A-frame with stays above, the machinery house at the back and the trolley with its cab.
        /// </summary>
        /// <param name="detailed">Whether it has its trusses and cab, which far away no one sees.</param>
        public MeshBuilder QuayCrane(Color frame, Color boom, bool detailed = true)
        {
            const float Portal = 42;
            const float Gauge = 15;
            const float Span = 8;
            mesh.Paint(frame);
            foreach (float x in (ReadOnlySpan<float>)[-Gauge, Gauge])
            foreach (float z in (ReadOnlySpan<float>)[-Span, Span])
            {
                mesh.Box(new Vector3(x, Portal / 2, z), new Vector3(1.6f, Portal, 1.6f));
                if (detailed)
                    mesh.Box(new Vector3(x, 0.8f, z), new Vector3(3.5f, 1.6f, 2.4f));
            }
            foreach (float z in (ReadOnlySpan<float>)[-Span, Span])
            {
                mesh.Beam(new(-Gauge, Portal, z), new(Gauge, Portal, z), 1.4f, 2.4f);
                mesh.Beam(new(-Gauge, 14, z), new(Gauge, 14, z), 0.9f, 1.2f);
                if (!detailed)
                    continue;
                mesh.Beam(new(-Gauge, 14, z), new(0, Portal - 1, z), 0.5f, 0.5f);
                mesh.Beam(new(Gauge, 14, z), new(0, Portal - 1, z), 0.5f, 0.5f);
            }
            foreach (float x in (ReadOnlySpan<float>)[-Gauge, Gauge])
                mesh.Beam(new(x, Portal, -Span), new(x, Portal, Span), 1.4f, 2);
            // The A-frame, leaning back over the landside legs.
            var apex = new Vector3(-Gauge + 4, Portal + 28, 0);
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            {
                mesh.Beam(new(-Gauge, Portal + 2, z * 5), apex + new Vector3(0, 0, z * 1.5f), 1.2f, 1.2f);
                mesh.Beam(new(-Gauge + 12, Portal + 2, z * 5), apex + new Vector3(0, 0, z * 1.5f), 1, 1);
            }
            mesh.Paint(boom);
            const float Reach = 62;
            const float Back = -34;
            foreach (float z in (ReadOnlySpan<float>)[-2.8f, 2.8f])
                mesh.Box(new Vector3((Reach + Back) / 2, Portal + 3, z), new Vector3(Reach - Back, 2.6f, 1.2f));
            mesh.Beam(apex, new Vector3(Reach - 4, Portal + 4.5f, 0), 0.45f, 0.45f);
            mesh.Beam(apex, new Vector3(28, Portal + 4.5f, 0), 0.4f, 0.4f);
            mesh.Beam(apex, new Vector3(Back + 2, Portal + 4.5f, 0), 0.45f, 0.45f);
            mesh.Box(new Vector3(Back + 7, Portal + 7.5f, 0), new Vector3(11, 6, 8.5f));
            if (!detailed)
                return mesh;
            mesh.Paint(frame.Shaded(0.8f));
            mesh.Box(new Vector3(22, Portal + 0.5f, 0), new Vector3(5, 3, 6.5f));
            mesh.Paint(PortPalette.Window).Box(new Vector3(22, Portal - 2, -1.5f), new Vector3(3, 2.2f, 2.6f));
            return mesh;
        }

        /// <summary>A yard gantry on tyres, straddling a block of stacked containers across z.</summary>
        public MeshBuilder YardCrane(Color frame, float span, float height)
        {
            mesh.Paint(frame);
            float half = span / 2;
            foreach (float x in (ReadOnlySpan<float>)[-3.5f, 3.5f])
            foreach (float z in (ReadOnlySpan<float>)[-half, half])
                mesh.Box(new Vector3(x, height / 2, z), new Vector3(0.9f, height, 0.9f));
            foreach (float z in (ReadOnlySpan<float>)[-half, half])
                mesh.Beam(new(-3.5f, height, z), new(3.5f, height, z), 1.2f, 1.2f);
            foreach (float x in (ReadOnlySpan<float>)[-3.5f, 3.5f])
                mesh.Beam(new(x, height, -half), new(x, height, half), 1, 1.6f);
            mesh.Paint(PortPalette.Rubber);
            foreach (float z in (ReadOnlySpan<float>)[-half, half])
                mesh.Box(new Vector3(0, 0.6f, z), new Vector3(8.5f, 1.2f, 1.3f));
            mesh.Paint(PortPalette.Superstructure)
                .Box(new Vector3(2.6f, height - 2.2f, -half + 2), new Vector3(1.8f, 2, 2));
            return mesh;
        }

        /// <summary>
        /// A container ship lying along x, its bow at +x: the hull with its red bottom at the waterline, rows of
        /// containers on deck, and the white bridge and funnel near the stern, its windows lit after dark and a lamp
        /// at the masthead. Its foot is the waterline.
        /// </summary>
        public MeshBuilder ContainerShip(
            float length,
            Color hull,
            int bays,
            int tiers,
            Func<int, Color> bayColor,
            bool lit = false
        )
        {
            float beam = length / 7;
            const float Freeboard = 9;
            const float Draught = 4;
            Vector2[] side =
            [
                new(-length / 2, -Draught),
                new(length / 2 - 12, -Draught),
                new(length / 2, Freeboard + 1),
                new(-length / 2 + 1, Freeboard),
                new(-length / 2 - 1, 2),
            ];
            mesh.Paint(hull).Extrude(side, beam);
            mesh.Paint(PortPalette.Antifouling);
            mesh.Box(new Vector3(-6, 0.05f, 0), new Vector3(length - 24, 1.6f, beam + 0.1f));
            mesh.Paint(PortPalette.Superstructure);
            float bridge = -length / 2 + length * 0.13f;
            mesh.Box(new Vector3(bridge, Freeboard + 7, 0), new Vector3(9, 14, beam * 0.9f));
            mesh.Box(new Vector3(bridge, Freeboard + 14.5f, 0), new Vector3(5, 1.2f, beam * 1.05f));
            if (lit)
                mesh.Glow(PortPalette.Lamp.Shaded(0.9f));
            else
                mesh.Paint(PortPalette.Window);
            mesh.Box(new Vector3(bridge, Freeboard + 12.6f, 0), new Vector3(9.1f, 1.3f, beam * 0.92f));
            if (lit)
                mesh.Box(new Vector3(bridge, Freeboard + 17, 0), new Vector3(0.8f, 0.8f, 0.8f));
            mesh.Paint(hull.Shaded(0.8f)).Box(new Vector3(bridge - 7, Freeboard + 8, 0), new Vector3(4, 12, 4));
            float bayLength = (length * 0.72f) / bays;
            float from = bridge + 6;
            for (int bay = 0; bay < bays; bay++)
            {
                int height = Math.Max(1, tiers - (bay == bays - 1 ? 2 : 0) - (int)mesh.Random(0, 2));
                mesh.Paint(bayColor(bay));
                float x = from + (bay + 0.5f) * bayLength;
                mesh.Box(
                    new Vector3(x, Freeboard + height * ContainerHeight / 2, 0),
                    new Vector3(bayLength - 0.6f, height * ContainerHeight, beam * 0.86f)
                );
            }
            return mesh;
        }

        /// <summary>A long shed with a shallow gabled roof, doors in its sides, and a band under the eaves.</summary>
        public MeshBuilder Shed(Vector3 size, Color wall, Color roof)
        {
            var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
            mesh.Paint(wall).Box(new Vector3(0, y / 2, 0), size);
            mesh.Paint(roof);
            var gable = Outline.Of(-z - 0.6f, y, 0, y + size.Z * 0.14f, z + 0.6f, y);
            using (mesh.At(Vector3.Zero, Rotations.Euler(0, 90, 0)))
                mesh.Extrude(gable, size.X + 1.2f);
            mesh.Paint(wall.Shaded(0.78f))
                .Box(new Vector3(0, y - 0.7f, 0), new Vector3(size.X + 0.06f, 0.6f, size.Z + 0.06f));
            mesh.Paint(wall.Shaded(0.62f));
            int doors = Math.Max(1, (int)(size.X / 18));
            for (int door = 0; door < doors; door++)
            {
                float at = -x + (door + 0.5f) * size.X / doors;
                float height = MathF.Min(6, y * 0.7f);
                foreach (float face in (ReadOnlySpan<float>)[-1, 1])
                    mesh.Box(new Vector3(at, height / 2, face * z), new Vector3(5, height, 0.12f));
            }
            return mesh;
        }

        /// <summary>A quay's lamp post with its arm over the road, toward −z, and its lamp lit or not.</summary>
        public MeshBuilder LampPost(bool lit)
        {
            mesh.Paint(PortPalette.Steel);
            mesh.Rod(Vector3.Zero, new Vector3(0, LampHeight, 0), 0.13f, sides: 6, endRadius: 0.09f);
            mesh.Box(new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.6f, 0.5f));
            mesh.Beam(new(0, LampHeight - 0.2f, 0), new(0, LampHeight, -1.6f), 0.12f, 0.12f);
            mesh.Box(new Vector3(0, LampHeight - 0.05f, -1.9f), new Vector3(0.45f, 0.22f, 0.9f));
            if (lit)
                mesh.Glow(PortPalette.Lamp);
            else
                mesh.Paint(PortPalette.Glass, 0.6f);
            mesh.Box(new Vector3(0, LampHeight - 0.2f, -1.9f), new Vector3(0.36f, 0.1f, 0.75f));
            return mesh;
        }

        /// <summary>A mast of floodlights over the yard, its cluster of lamps facing −z.</summary>
        public MeshBuilder FloodlightMast(float height, bool lit)
        {
            mesh.Paint(PortPalette.Steel);
            mesh.Rod(Vector3.Zero, new Vector3(0, height, 0), 0.5f, sides: 6, endRadius: 0.3f);
            mesh.Box(new Vector3(0, height, 0), new Vector3(4, 0.4f, 2));
            if (lit)
                mesh.Glow(PortPalette.Lamp);
            else
                mesh.Paint(PortPalette.Glass, 0.6f);
            for (int lamp = 0; lamp < 4; lamp++)
                mesh.Box(new Vector3(-1.5f + lamp, height + 0.8f, -0.9f), new Vector3(0.8f, 0.8f, 0.3f));
            return mesh;
        }

        /// <summary>A cast-iron mooring bollard, about as tall as a wheel's hub.</summary>
        public MeshBuilder Bollard(Color color)
        {
            mesh.Paint(color);
            return mesh.Lathe(
                Outline.Of(0, 0, 0.24f, 0, 0.2f, 0.42f, 0.32f, 0.5f, 0.32f, 0.6f, 0.2f, 0.66f, 0, 0.68f),
                sides: 6
            );
        }
    }
}
