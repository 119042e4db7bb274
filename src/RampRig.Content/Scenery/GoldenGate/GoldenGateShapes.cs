using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.GoldenGate;

/// <summary>
/// The bay's landmarks and small things. Metres; each stands with its foot on y = 0 at the waterline or the ground,
/// its length along x.
/// </summary>
public static class GoldenGateShapes
{
    /// <summary>Metres between the two towers of the great bridge, and from a tower to the anchorage of its cables.</summary>
    public const float MainSpan = 1280;

    public const float SideSpan = 345;

    /// <summary>Metres above the water of the towers' tops and of the deck.</summary>
    public const float TowerHeight = 227;

    public const float DeckHeight = 67;

    /// <summary>Metres between the bridge's two cables, across z.</summary>
    const float CableApart = 27;

    /// <summary>Metres between the hangers that carry the deck from the cables.</summary>
    const float HangerSpacing = 16;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// The great suspension bridge, centred on x = 0: two stepped towers with their struts, the deck on its
        /// truss, the two main cables sagging between the towers and down to the anchorages, and the hangers. At
        /// night lamps run along the deck and red lights mark the towers' tops.
        /// </summary>
        public MeshBuilder SuspensionBridge(bool lit, float approach)
        {
            float tower = MainSpan / 2;
            float anchorage = tower + SideSpan;
            mesh.Paint(GoldenGatePalette.Granite);
            foreach (float x in (ReadOnlySpan<float>)[-tower, tower])
                mesh.Box(new Vector3(x, 4, 0), new Vector3(30, 14, 48));
            foreach (float x in (ReadOnlySpan<float>)[-anchorage, anchorage])
                mesh.Box(new Vector3(x, 30, 0), new Vector3(40, 70, 46));
            for (float x = anchorage + 60; x < anchorage + approach; x += 70)
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                    mesh.Box(new Vector3(side * x, DeckHeight / 2 - 2, 0), new Vector3(6, DeckHeight, 20));
            mesh.Paint(GoldenGatePalette.Bridge);
            foreach (float x in (ReadOnlySpan<float>)[-tower, tower])
                mesh.BridgeTower(x);
            float end = anchorage + approach;
            mesh.Box(new Vector3(0, DeckHeight - 3, 0), new Vector3(2 * end, 7, CableApart + 2));
            mesh.Paint(GoldenGatePalette.BridgeShade);
            for (float x = -end + 8; x < end; x += 16)
                mesh.Quad(
                    new(x - 7.5f, DeckHeight - 6.4f, -CableApart / 2 - 1.02f),
                    new(x, DeckHeight + 0.4f, -CableApart / 2 - 1.02f),
                    new(x + 0.9f, DeckHeight + 0.4f, -CableApart / 2 - 1.02f),
                    new(x - 6.6f, DeckHeight - 6.4f, -CableApart / 2 - 1.02f)
                );
            mesh.Paint(GoldenGatePalette.Deck)
                .Box(new Vector3(0, DeckHeight + 0.6f, 0), new Vector3(2 * end, 0.6f, CableApart));
            mesh.Paint(GoldenGatePalette.Bridge);
            foreach (float z in (ReadOnlySpan<float>)[-CableApart / 2, CableApart / 2])
            {
                mesh.Tube([.. Cable(-anchorage, -tower, 75, 0.12f, z)], 1.1f, sides: 4);
                mesh.Tube([.. Cable(-tower, tower, DeckHeight + 5, 1, z)], 1.1f, sides: 4);
                mesh.Tube([.. Cable(tower, anchorage, 75, 0.12f, z)], 1.1f, sides: 4);
                for (float x = -anchorage + HangerSpacing; x < anchorage; x += HangerSpacing)
                {
                    if (MathF.Abs(MathF.Abs(x) - tower) < 8)
                        continue;
                    float top = CableHeight(x, tower, anchorage);
                    mesh.Quad(
                        new(x - 0.25f, DeckHeight + 1, z - 0.3f),
                        new(x - 0.25f, top, z - 0.3f),
                        new(x + 0.25f, top, z - 0.3f),
                        new(x + 0.25f, DeckHeight + 1, z - 0.3f)
                    );
                }
            }
            if (!lit)
                return mesh;
            mesh.Glow(GoldenGatePalette.Lamp);
            for (float x = -end + 15; x < end; x += 30)
                mesh.Box(new Vector3(x, DeckHeight + 2.5f, -CableApart / 2 - 0.4f), new Vector3(1.2f, 1.2f, 0.4f));
            mesh.Glow(Color.Hex(0xFF4A3A));
            foreach (float x in (ReadOnlySpan<float>)[-tower, tower])
            foreach (float z in (ReadOnlySpan<float>)[-CableApart / 2, CableApart / 2])
                mesh.Box(new Vector3(x, TowerHeight + 2, z), new Vector3(2.5f, 2.5f, 2.5f));
            return mesh;
        }

        /// <summary>A tower of the bridge: two legs that step in as they rise, joined by struts.</summary>
        MeshBuilder BridgeTower(float x)
        {
            float[] steps = [0, 80, 130, 175, TowerHeight];
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                for (int step = 0; step < steps.Length - 1; step++)
                {
                    float width = 11 - step * 1.6f;
                    float height = steps[step + 1] - steps[step];
                    mesh.Box(
                        new Vector3(x, steps[step] + height / 2, side * CableApart / 2),
                        new Vector3(width, height, width * 0.8f)
                    );
                }
            foreach (float height in (ReadOnlySpan<float>)[DeckHeight - 8, 120, 168, 210, TowerHeight - 3])
                mesh.Box(new Vector3(x, height, 0), new Vector3(6, 7, CableApart - 4));
            return mesh;
        }

        /// <summary>A sailing boat, its sails toward the camera and away from it.</summary>
        public MeshBuilder Sailboat(float length)
        {
            Vector2[] side =
            [
                new(-length / 2, 0.6f),
                new(-length / 2 + 0.6f, -0.4f),
                new(length / 2 - 1.5f, -0.4f),
                new(length / 2, 0.9f),
            ];
            mesh.Paint(GoldenGatePalette.Hull).Extrude(side, length / 3.2f);
            float mast = length * 1.3f;
            mesh.Paint(GoldenGatePalette.Iron).Rod(new(0, 0.6f, 0), new(0, mast, 0), 0.06f, sides: 4);
            mesh.Paint(GoldenGatePalette.Sail);
            foreach (float z in (ReadOnlySpan<float>)[-0.05f, 0.05f])
            {
                Vector3 a = new(0.2f, 1.4f, z),
                    b = new(0.2f, mast * 0.95f, z),
                    c = new(length * 0.45f, 1.4f, z);
                Vector3 d = new(-0.2f, mast * 0.85f, z),
                    e = new(-length * 0.4f, 1.5f, z),
                    f = new(-0.2f, 1.5f, z);
                if (z < 0)
                    mesh.Triangle(a, b, c).Triangle(e, d, f);
                else
                    mesh.Triangle(c, b, a).Triangle(f, d, e);
            }
            return mesh;
        }

        /// <summary>A tall, dark cypress, its crown lighter where the sun catches the young growth.</summary>
        public MeshBuilder Cypress(float height)
        {
            mesh.Paint(GoldenGatePalette.Iron.Shaded(1.4f))
                .Rod(Vector3.Zero, new Vector3(0, height * 0.2f, 0), 0.15f, sides: 4);
            // The profile's last segment, from 0.7 of the height up, is the crown.
            return mesh.Lathe(
                Outline.Of(0, height * 0.12f, height * 0.17f, height * 0.3f, height * 0.15f, height * 0.7f, 0, height),
                sides: 6,
                colorAt: (segment, _) => segment == 2 ? GoldenGatePalette.CypressCrown : GoldenGatePalette.Cypress
            );
        }

        /// <summary>A house of two floors with a pitched roof and a bay window, as the towns on the hills have.</summary>
        public MeshBuilder HillHouse(Color wall)
        {
            mesh.Paint(wall).Box(new Vector3(0, 2.5f, 0), new Vector3(7, 9, 10));
            mesh.Paint(wall.Shaded(0.75f));
            var roof = Outline.Of(-5.3f, 7, 0, 9.8f, 5.3f, 7);
            using (mesh.At(Vector3.Zero, Rotations.Euler(0, 90, 0)))
                mesh.Extrude(roof, 7.4f);
            mesh.Paint(Color.Hex(0x3E4A56)).Box(new Vector3(0, 4.2f, -5.2f), new Vector3(3, 2.4f, 0.8f));
            return mesh;
        }
    }

    /// <summary>
    /// Points along a cable from one x to another, from the top of a tower at one end down toward a low point: at a
    /// sag of 1 the lowest point lies midway at <paramref name="low"/>, at less it hangs nearly straight.
    /// </summary>
    static IEnumerable<Vector3> Cable(float from, float to, float low, float sag, float z)
    {
        const int Points = 40;
        bool fromTower = MathF.Abs(from) < MathF.Abs(to);
        for (int i = 0; i <= Points; i++)
        {
            float t = (float)i / Points;
            float x = float.Lerp(from, to, t);
            float y =
                sag >= 1
                    ? low + (TowerHeight - low) * MathF.Pow(2 * t - 1, 2)
                    : float.Lerp(fromTower ? TowerHeight : low, fromTower ? low : TowerHeight, t)
                        - sag * 120 * t * (1 - t);
            yield return new Vector3(x, y, z);
        }
    }

    /// <summary>The height of a cable above a point of the deck's length.</summary>
    static float CableHeight(float x, float tower, float anchorage)
    {
        float away = MathF.Abs(x);
        if (away <= tower)
        {
            float t = (x + tower) / (2 * tower);
            return DeckHeight + 5 + (TowerHeight - DeckHeight - 5) * MathF.Pow(2 * t - 1, 2);
        }
        float s = (away - tower) / (anchorage - tower);
        return float.Lerp(TowerHeight, 75, s) - 0.12f * 120 * s * (1 - s);
    }
}
