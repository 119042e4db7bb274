using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.City;

/// <summary>
/// The city's buildings and street furniture. Metres; each stands with its foot on y = 0, its front toward −z, where
/// the camera is, and its width along x. Buildings reach down below their foot, so that they sit into a slope.
/// </summary>
public static class CityShapes
{
    /// <summary>Metres that a building's walls reach below its foot.</summary>
    const float Footing = 3;

    const float ShopHeight = 4.4f;
    const float FloorHeight = 3.3f;

    /// <summary>Metres across a bay of windows.</summary>
    const float Bay = 2.6f;

    /// <summary>Metres from the foot of a street lamp to its lamp.</summary>
    public const float LampHeight = 7.5f;

    /// <summary>Metres above the street at which the streetcar's wire hangs.</summary>
    public const float WireHeight = 6.2f;

    /// <summary>How a building's windows look: at night some of them are lit, chosen by the builder's own numbers.</summary>
    public readonly record struct Windows(bool Night, float LitShare = 0.45f)
    {
        public Color Pick(MeshBuilder mesh, Color glass) =>
            Night && mesh.Random(0, 1) < LitShare ? CityPalette.LitWindow.Shaded(mesh.Random(0.75f, 1.05f)) : glass;
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A building of a few floors over a shop: the shop's window and sign, an awning, rows of windows above, a
        /// cornice, and maybe a water tank or a box of machinery on its roof.
        /// </summary>
        public MeshBuilder Storefront(float width, int floors, float depth, Color wall, Color sign, Windows windows)
        {
            float height = ShopHeight + floors * FloorHeight;
            var (x, front) = (width / 2, -depth / 2 - 0.03f);
            mesh.Paint(wall)
                .Box(new Vector3(0, (height - Footing) / 2, 0), new Vector3(width, height + Footing, depth));
            // The shop: its window, lit after dark, its door, its sign and its awning.
            mesh.Paint(windows.Night ? CityPalette.LitShop : CityPalette.Glass, windows.Night ? 0 : 0.7f);
            if (windows.Night)
                mesh.Glow(CityPalette.LitShop.Shaded(0.85f));
            mesh.Upright(-x + 0.7f, x - 0.7f, 0.4f, ShopHeight - 1.2f, front);
            mesh.Paint(wall.Shaded(0.55f)).Upright(x - 2.2f, x - 1.1f, 0, 2.4f, front - 0.01f);
            mesh.Paint(sign)
                .Box(new Vector3(0, ShopHeight - 0.6f, -depth / 2 - 0.15f), new Vector3(width - 0.8f, 0.8f, 0.3f));
            mesh.Paint(sign.Shaded(0.85f));
            mesh.Quad(
                new(-x + 0.4f, ShopHeight - 1.5f, front - 1.6f),
                new(-x + 0.4f, ShopHeight - 1.05f, front),
                new(x - 0.4f, ShopHeight - 1.05f, front),
                new(x - 0.4f, ShopHeight - 1.5f, front - 1.6f)
            );
            // The floors above.
            int bays = Math.Max(1, (int)(width / Bay));
            float bayWidth = width / bays;
            for (int floor = 0; floor < floors; floor++)
            {
                float sill = ShopHeight + floor * FloorHeight + 0.8f;
                for (int bay = 0; bay < bays; bay++)
                {
                    float left = -x + bay * bayWidth + bayWidth * 0.25f;
                    var glass = windows.Pick(mesh, CityPalette.Glass);
                    if (glass == CityPalette.Glass)
                        mesh.Paint(glass, 0.7f);
                    else
                        mesh.Glow(glass);
                    mesh.Upright(left, left + bayWidth * 0.5f, sill, sill + 1.7f, front);
                }
            }
            mesh.Paint(wall.Shaded(0.8f))
                .Box(new Vector3(0, height + 0.25f, 0), new Vector3(width + 0.3f, 0.5f, depth + 0.3f));
            float roof = mesh.Random(0, 1);
            if (roof < 0.3f)
                mesh.WaterTank(new Vector3(mesh.Random(-x + 2, x - 2), height + 0.5f, mesh.Random(0, depth / 3)));
            else if (roof < 0.6f)
                mesh.Paint(CityPalette.Steel.Shaded(1.4f))
                    .Box(new Vector3(mesh.Random(-x + 2, x - 2), height + 1.2f, depth / 4), new Vector3(3, 1.4f, 2.2f));
            return mesh;
        }

        /// <summary>
        /// A tower of offices: a shaft with a band of glass round each floor on the three sides the camera can see,
        /// a crown on top, and now and then a mast.
        /// </summary>
        public MeshBuilder Tower(Vector3 size, Color wall, Windows windows, int floorsPerBand = 1)
        {
            var (x, z) = (size.X / 2, size.Z / 2);
            mesh.Paint(wall)
                .Box(new Vector3(0, (size.Y - Footing) / 2, 0), new Vector3(size.X, size.Y + Footing, size.Z));
            float bandHeight = FloorHeight * floorsPerBand;
            for (float sill = 3; sill + bandHeight < size.Y - 2; sill += bandHeight)
            {
                float top = sill + bandHeight * 0.55f;
                Band(windows.Pick(mesh, CityPalette.Glass), () =>
                    mesh.Upright(-x + 0.6f, x - 0.6f, sill, top, -z - 0.03f)
                );
                Band(windows.Pick(mesh, CityPalette.Glass), () =>
                    mesh.Side(-z + 0.6f, z - 0.6f, sill, top, -x - 0.03f, -1)
                );
                Band(windows.Pick(mesh, CityPalette.Glass), () =>
                    mesh.Side(-z + 0.6f, z - 0.6f, sill, top, x + 0.03f, 1)
                );
            }
            mesh.Paint(wall.Shaded(0.85f))
                .Box(new Vector3(0, size.Y + 1, 0), new Vector3(size.X * 0.8f, 2, size.Z * 0.8f));
            if (mesh.Random(0, 1) < 0.35f)
                mesh.Paint(CityPalette.Steel)
                    .Rod(
                        new(0, size.Y + 2, 0),
                        new(0, size.Y + 2 + size.Y * 0.15f, 0),
                        0.35f,
                        sides: 4,
                        endRadius: 0.1f
                    );
            return mesh;

            void Band(Color color, Action build)
            {
                if (color == CityPalette.Glass)
                    mesh.Paint(color, 0.7f);
                else
                    mesh.Glow(color);
                build();
            }
        }

        /// <summary>A parked car: its body, the glass of its cabin, and its wheels.</summary>
        public MeshBuilder Car(Color paint)
        {
            mesh.Paint(paint, 0.5f).Box(new Vector3(0, 0.7f, 0), new Vector3(4.2f, 0.7f, 1.8f), bevel: 0.08f);
            var cabin = Outline.Of(-1.4f, 1.05f, -0.9f, 1.55f, 0.6f, 1.55f, 1.2f, 1.05f);
            mesh.Paint(paint.Shaded(0.9f), 0.5f).Extrude(cabin, 1.6f);
            mesh.Paint(CityPalette.Glass, 0.8f);
            mesh.Quad(
                new(-1.2f, 1.1f, -0.81f),
                new(-0.82f, 1.5f, -0.81f),
                new(0.52f, 1.5f, -0.81f),
                new(1.0f, 1.1f, -0.81f)
            );
            mesh.Paint(Color.Hex(0x26272A));
            foreach (float x in (ReadOnlySpan<float>)[-1.35f, 1.35f])
            foreach (float z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                using (mesh.At(new Vector3(x, 0.34f, z), Rotations.Euler(90, 0, 0)))
                    mesh.Lathe(Outline.Of(0, -0.12f, 0.34f, -0.12f, 0.34f, 0.12f, 0, 0.12f), sides: 7);
            return mesh;
        }

        /// <summary>
        /// A streetcar of two cars, standing at a stop on its line along x: windows down its sides, lit at night,
        /// and the pantograph that reaches up to its wire.
        /// </summary>
        public MeshBuilder Streetcar(Color livery, Windows windows)
        {
            const float Length = 13;
            foreach (float middle in (ReadOnlySpan<float>)[-Length / 2 - 0.4f, Length / 2 + 0.4f])
            {
                mesh.Paint(livery).Box(new Vector3(middle, 1.9f, 0), new Vector3(Length, 2.6f, 2.5f), bevel: 0.25f);
                mesh.Paint(CityPalette.Kerb).Box(new Vector3(middle, 0.45f, 0), new Vector3(Length - 1, 0.5f, 2.3f));
                mesh.Paint(livery.Shaded(0.8f))
                    .Box(new Vector3(middle, 3.3f, 0), new Vector3(Length - 1.5f, 0.25f, 2.2f));
                for (float x = middle - Length / 2 + 1; x + 1.4f < middle + Length / 2; x += 1.8f)
                {
                    var glass = windows.Pick(mesh, CityPalette.Glass);
                    if (glass == CityPalette.Glass)
                        mesh.Paint(glass, 0.8f);
                    else
                        mesh.Glow(glass);
                    mesh.Upright(x, x + 1.4f, 1.8f, 2.9f, -1.27f);
                }
            }
            mesh.Paint(CityPalette.Steel);
            mesh.Beam(new(-2, 3.4f, 0), new(0, WireHeight - 0.05f, 0), 0.06f, 0.06f);
            mesh.Beam(new(2, 3.4f, 0), new(0, WireHeight - 0.05f, 0), 0.06f, 0.06f);
            return mesh.Box(new Vector3(0, WireHeight - 0.05f, 0), new Vector3(1.4f, 0.05f, 0.3f));
        }

        /// <summary>A water tank of wooden staves on four legs, with a cone for a roof.</summary>
        public MeshBuilder WaterTank(Vector3 foot)
        {
            using (mesh.At(foot))
            {
                mesh.Paint(CityPalette.Steel);
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
                    mesh.Box(new Vector3(x * 1.1f, 1, z * 1.1f), new Vector3(0.2f, 2, 0.2f));
                mesh.Paint(CityPalette.Tank);
                mesh.Lathe(Outline.Of(0, 2, 1.7f, 2, 1.75f, 5, 0, 6.4f), sides: 8);
            }
            return mesh;
        }

        /// <summary>A street lamp whose arm reaches toward the road, at −z.</summary>
        public MeshBuilder StreetLamp(bool lit)
        {
            mesh.Paint(CityPalette.Steel);
            mesh.Rod(Vector3.Zero, new Vector3(0, LampHeight, 0), 0.11f, sides: 6, endRadius: 0.08f);
            mesh.Tube(
                [new(0, LampHeight, 0), new(0, LampHeight + 0.5f, -0.6f), new(0, LampHeight + 0.4f, -1.5f)],
                0.07f,
                sides: 4
            );
            mesh.Box(new Vector3(0, LampHeight + 0.3f, -1.7f), new Vector3(0.35f, 0.2f, 0.8f));
            if (lit)
                mesh.Glow(CityPalette.Lamp);
            else
                mesh.Paint(CityPalette.GlassLight, 0.6f);
            return mesh.Box(new Vector3(0, LampHeight + 0.17f, -1.7f), new Vector3(0.28f, 0.08f, 0.7f));
        }

        /// <summary>A traffic light on its pole, its lamps toward the road, one of them lit.</summary>
        public MeshBuilder TrafficLight(int lit)
        {
            mesh.Paint(CityPalette.Steel);
            mesh.Rod(Vector3.Zero, new Vector3(0, 4.2f, 0), 0.09f, sides: 6);
            mesh.Paint(Color.Hex(0x2A2C30)).Box(new Vector3(0, 3.6f, -0.15f), new Vector3(0.4f, 1.2f, 0.3f));
            Color[] lamps = [CityPalette.Red, CityPalette.Amber, CityPalette.Green];
            for (int lamp = 0; lamp < 3; lamp++)
            {
                if (lamp == lit)
                    mesh.Glow(lamps[lamp]);
                else
                    mesh.Paint(lamps[lamp].Shaded(0.3f));
                mesh.Box(new Vector3(0, 4 - lamp * 0.38f, -0.31f), new Vector3(0.24f, 0.24f, 0.04f));
            }
            return mesh;
        }

        /// <summary>A billboard on two legs: a framed panel with a stripe and a round mark of its own colours.</summary>
        public MeshBuilder Billboard(float width, float height, float lift, Color ground, Color stripe, Color mark)
        {
            mesh.Paint(CityPalette.Steel);
            foreach (float x in (ReadOnlySpan<float>)[-width / 3, width / 3])
                mesh.Box(new Vector3(x, lift / 2, 0.2f), new Vector3(0.35f, lift, 0.35f));
            mesh.Box(new Vector3(0, lift + height / 2, 0.15f), new Vector3(width + 0.4f, height + 0.4f, 0.3f));
            float face = -0.02f;
            mesh.Paint(ground).Upright(-width / 2, width / 2, lift, lift + height, face);
            mesh.Paint(stripe)
                .Upright(-width / 2, width / 2, lift + height * 0.12f, lift + height * 0.3f, face - 0.01f);
            var centre = new Vector2(width * 0.28f, lift + height * 0.62f);
            var circle = Outline.Circle(height * 0.26f, 10, centre);
            mesh.Paint(mark)
                .Polygon([.. circle.Select(point => new Vector3(point.X, point.Y, face - 0.01f)).Reverse()]);
            mesh.Paint(stripe.Shaded(0.9f))
                .Upright(-width * 0.42f, width * 0.05f, lift + height * 0.5f, lift + height * 0.7f, face - 0.01f);
            return mesh;
        }

        /// <summary>A pole of the streetcar's overhead line, its arm reaching toward the road.</summary>
        public MeshBuilder CatenaryPole(float reach)
        {
            mesh.Paint(CityPalette.Steel);
            mesh.Rod(Vector3.Zero, new Vector3(0, WireHeight + 1, 0), 0.14f, sides: 6, endRadius: 0.1f);
            mesh.Beam(new(0, WireHeight + 0.6f, 0), new(0, WireHeight + 0.6f, -reach), 0.08f, 0.12f);
            return mesh.Beam(new(0, WireHeight + 0.6f, -reach), new(0, WireHeight, -reach), 0.04f, 0.04f);
        }

        /// <summary>A street tree in a square planter.</summary>
        public MeshBuilder StreetTree(float height)
        {
            mesh.Paint(CityPalette.PavingShade).Box(new Vector3(0, 0.2f, 0), new Vector3(1.4f, 0.4f, 1.4f));
            mesh.Paint(CityPalette.Bark).Rod(Vector3.Zero, new Vector3(0, height * 0.55f, 0), 0.14f, sides: 5);
            mesh.Paint(CityPalette.Leaves)
                .Rock(new Vector3(0, height * 0.7f, 0), new Vector3(1.6f, height * 0.3f, 1.6f), 0.2f, 6);
            mesh.Paint(CityPalette.LeavesShade)
                .Rock(new Vector3(0.6f, height * 0.85f, 0.3f), new Vector3(1, height * 0.2f, 1), 0.25f, 5);
            return mesh;
        }

        /// <summary>A clipped bush, <paramref name="length"/> metres along x and well under a metre tall.</summary>
        public MeshBuilder Hedge(float length)
        {
            mesh.Paint(CityPalette.Leaves)
                .Rock(new Vector3(0, 0.3f, 0), new Vector3(length / 2, 0.42f, 0.45f), 0.15f, 6);
            return mesh.Paint(CityPalette.LeavesShade)
                .Rock(new Vector3(length * 0.2f, 0.45f, 0), new Vector3(length / 3, 0.3f, 0.35f), 0.2f, 5);
        }

        public MeshBuilder Hydrant()
        {
            mesh.Paint(CityPalette.Hydrant);
            mesh.Lathe(
                Outline.Of(0, 0, 0.2f, 0, 0.16f, 0.1f, 0.16f, 0.62f, 0.2f, 0.66f, 0.12f, 0.8f, 0, 0.84f),
                sides: 6
            );
            return mesh.Rod(new(-0.25f, 0.5f, 0), new(0.25f, 0.5f, 0), 0.06f, sides: 4);
        }

        public MeshBuilder Bin()
        {
            mesh.Paint(CityPalette.Bin);
            return mesh.Lathe(Outline.Of(0, 0, 0.3f, 0, 0.33f, 0.95f, 0.36f, 1, 0, 1.02f), sides: 6);
        }

        /// <summary>A flat face toward −z between two x and two heights, at a depth.</summary>
        public MeshBuilder Upright(float fromX, float toX, float fromY, float toY, float z) =>
            mesh.Quad(new(fromX, fromY, z), new(fromX, toY, z), new(toX, toY, z), new(toX, fromY, z));

        /// <summary>A flat face toward −x (side −1) or +x (side 1) between two z and two heights, at an x.</summary>
        public MeshBuilder Side(float fromZ, float toZ, float fromY, float toY, float x, int side) =>
            side < 0
                ? mesh.Quad(new(x, fromY, toZ), new(x, toY, toZ), new(x, toY, fromZ), new(x, fromY, fromZ))
                : mesh.Quad(new(x, fromY, fromZ), new(x, toY, fromZ), new(x, toY, toZ), new(x, fromY, toZ));
    }
}
