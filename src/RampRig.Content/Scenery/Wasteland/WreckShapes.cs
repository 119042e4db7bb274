using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>
/// The big wrecks of the wasteland, each built along +x with its foot at y = 0, in metres: cars crushed flat enough
/// to stack, a bus burnt out to its frame, and a fuel tanker tipped over in a pool of its own oil.
/// </summary>
public static class WreckShapes
{
    /// <summary>Metres: a crushed car's length, height and width; stacked, each lies on the one below.</summary>
    public static readonly Vector3 CrushedCarSize = new(4.2f, 0.8f, 1.9f);

    /// <summary>Metres: the burnt bus's length, height to its roof and width.</summary>
    public static readonly Vector3 BusSize = new(11, 3, 2.6f);

    /// <summary>Metres: the tanker's length from the back of its tank to the front of its cab, and its height lying down.</summary>
    public static readonly Vector3 TankerSize = new(13, 2.6f, 3);

    /// <summary>Metres of the tank's radius.</summary>
    const float TankRadius = 1.3f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A car squashed flat in a press: its body folded, its roof pushed down into it, its wheels splayed.</summary>
        public MeshBuilder CrushedCar(Color paint)
        {
            var size = CrushedCarSize;
            mesh.Paint(paint.Shaded(mesh.Random(0.85f, 1.05f)));
            mesh.Box(new Vector3(0, size.Y * 0.35f, 0), new Vector3(size.X, size.Y * 0.5f, size.Z), bevel: 0.08f);
            // The roof, pressed down and a little askew.
            mesh.Paint(paint.Shaded(0.75f));
            float tilt = mesh.Random(-4, 4);
            using (mesh.At(new Vector3(mesh.Random(-0.3f, 0.3f), size.Y * 0.7f, 0), new Vector3(0, 0, tilt)))
                mesh.Extrude(Outline.Of(-1.5f, 0, 1.3f, 0, 1.0f, 0.22f, -1.2f, 0.22f), size.Z * 0.85f);
            mesh.Paint(WastelandPalette.Hole);
            mesh.Box(new Vector3(0.1f, size.Y * 0.62f, -size.Z / 2 - 0.01f), new Vector3(2.2f, 0.12f, 0.02f));
            mesh.Paint(WastelandPalette.Rust);
            mesh.Box(new Vector3(size.X * 0.38f, size.Y * 0.62f, 0), new Vector3(0.8f, 0.05f, size.Z * 0.9f));
            mesh.Paint(WastelandPalette.Rubber);
            foreach (float x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
                using (mesh.At(new Vector3(x, 0.22f, z * (size.Z / 2 - 0.05f)), Rotations.Euler(90 + 20 * z, 0, 0)))
                    mesh.Lathe(Outline.Of(0, -0.1f, 0.3f, -0.1f, 0.3f, 0.1f, 0, 0.1f), sides: 6);
            return mesh;
        }

        /// <summary>
        /// A bus burnt to its shell: soot over its paint, its windows black holes, its roof fallen in toward the back,
        /// its wheels gone to bare rims, and a fire still going inside.
        /// </summary>
        public MeshBuilder BurntBus()
        {
            var size = BusSize;
            float floor = 0.6f;
            mesh.Paint(WastelandPalette.RustDark);
            mesh.Box(new Vector3(0, floor + 0.6f, 0), new Vector3(size.X, 1.2f, size.Z), bevel: 0.06f);
            // Pillars between the windows, and the roof over them: sunk in behind the middle.
            mesh.Paint(WastelandPalette.Soot);
            float windowFoot = floor + 1.2f;
            float windowTop = size.Y - 0.25f;
            for (float x = -size.X / 2 + 0.15f; x <= size.X / 2; x += 1.45f)
                mesh.Box(
                    new Vector3(x, (windowFoot + windowTop) / 2, 0),
                    new Vector3(0.22f, windowTop - windowFoot, size.Z - 0.05f)
                );
            mesh.Paint(WastelandPalette.Rust.Shaded(0.8f));
            mesh.Box(new Vector3(-size.X * 0.22f, size.Y - 0.12f, 0), new Vector3(size.X * 0.56f, 0.24f, size.Z));
            using (mesh.At(new Vector3(size.X * 0.27f, size.Y - 0.45f, 0), new Vector3(0, 0, -6)))
                mesh.Box(Vector3.Zero, new Vector3(size.X * 0.44f, 0.2f, size.Z - 0.2f));
            // The dark inside, seen through the windows.
            mesh.Paint(WastelandPalette.Hole);
            mesh.Box(
                new Vector3(0, (windowFoot + windowTop) / 2, 0),
                new Vector3(size.X - 0.3f, windowTop - windowFoot, size.Z - 0.4f)
            );
            // What is left of the paint: a band under the windows, scorched in patches.
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            {
                mesh.Paint(WastelandPalette.Paint[1].Shaded(mesh.Random(0.8f, 1)));
                mesh.Box(new Vector3(-size.X * 0.2f, floor + 0.95f, z * size.Z / 2), new Vector3(4.5f, 0.35f, 0.03f));
                mesh.Paint(WastelandPalette.Paint[2].Shaded(0.8f));
                mesh.Box(new Vector3(size.X * 0.3f, floor + 0.95f, z * size.Z / 2), new Vector3(2.4f, 0.35f, 0.03f));
            }
            mesh.Paint(WastelandPalette.Steel, 0.3f);
            foreach (float x in (ReadOnlySpan<float>)[-size.X * 0.32f, size.X * 0.3f])
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
                using (mesh.At(new Vector3(x, 0.5f, z * (size.Z / 2 - 0.15f)), Rotations.Euler(90, 0, 0)))
                    mesh.Lathe(Outline.Of(0, -0.15f, 0.42f, -0.15f, 0.42f, 0.15f, 0, 0.15f), sides: 8);
            return mesh.Flames(new Vector3(size.X * 0.15f, floor + 1.2f, 0), 1.6f);
        }

        /// <summary>
        /// A fuel tanker on its side, its tank toward the camera: a rusted drum with ribs and a hatch, the cab
        /// crumpled at its front, and a black pool of oil spreading from it that burns at its edge.
        /// </summary>
        public MeshBuilder TippedTanker()
        {
            var size = TankerSize;
            float tankFrom = -size.X / 2;
            float tankTo = size.X / 2 - 3;
            mesh.Paint(WastelandPalette.Oil, 0.6f);
            mesh.Box(new Vector3(-1, 0.02f, 0.8f), new Vector3(size.X + 3, 0.04f, size.Z + 4));
            mesh.Paint(WastelandPalette.Concrete.Shaded(0.9f), 0.3f);
            mesh.Rod(new Vector3(tankFrom, TankRadius, 0), new Vector3(tankTo, TankRadius, 0), TankRadius, sides: 10);
            mesh.Paint(WastelandPalette.Rust);
            for (float x = tankFrom + 1.5f; x < tankTo - 0.5f; x += 2.5f)
                mesh.Rod(
                    new Vector3(x - 0.1f, TankRadius, 0),
                    new Vector3(x + 0.1f, TankRadius, 0),
                    TankRadius + 0.06f,
                    sides: 10
                );
            mesh.Box(new Vector3(-1.5f, TankRadius * 0.9f, -TankRadius), new Vector3(3.5f, 0.5f, 0.1f));
            // The chassis, now standing up behind the tank, and the cab lying on its side in front of it.
            mesh.Paint(WastelandPalette.Steel);
            mesh.Box(
                new Vector3((tankFrom + tankTo) / 2, TankRadius, TankRadius + 0.2f),
                new Vector3(tankTo - tankFrom, 1.1f, 0.35f)
            );
            mesh.Paint(WastelandPalette.Paint[3], 0.2f);
            using (mesh.At(new Vector3(tankTo + 1.5f, 1.2f, 0.2f), new Vector3(88, 0, 6)))
                mesh.Box(Vector3.Zero, new Vector3(2.8f, 2.6f, 2.4f), bevel: 0.1f);
            mesh.Paint(WastelandPalette.Hole);
            mesh.Box(new Vector3(tankTo + 2.3f, 1.6f, -1.1f), new Vector3(1.3f, 1.0f, 0.05f));
            mesh.Paint(WastelandPalette.Rubber);
            foreach (float x in (ReadOnlySpan<float>)[tankFrom + 1.4f, tankFrom + 2.8f, tankTo + 1.6f])
                using (mesh.At(new Vector3(x, 0.75f, TankRadius + 0.5f), Rotations.Euler(90, 0, 0)))
                    mesh.Lathe(Outline.Of(0, -0.2f, 0.55f, -0.2f, 0.55f, 0.2f, 0, 0.2f), sides: 8);
            return mesh.Flames(new Vector3(tankFrom - 1.5f, 0.05f, -1.2f), 1.4f);
        }
    }
}
