/*
 * Builds a fixed demonstration scene out of code alone. Build sets the sky and the camera, then
 * calls one helper for each group of things, and each helper makes its own scene objects and hands
 * nothing back. The helpers are tied only by the coordinates written in them: the sparks and their
 * glow sit at the lamp's ball, and the monitor's camera aims at the blue sphere, so moving one
 * means moving the other. The random layouts use fixed seeds, so the props stand in the same
 * places each time. After that the physics, the emitters and the banner's button change what is
 * seen.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// A small scene that uses every kind of drawing: lit and shadowed meshes, far scenery in the haze, glossy, metal,
/// glowing, glass, water and two-sided surfaces, falling crates, dust and sparks, a sprite, text in the world, a
/// camera that draws into a texture, and a panel of widgets with a button that lights a banner.
/// </summary>
public static class Showcase
{
    /// <summary>The name of the button that lights the banner, and of the banner.</summary>
    public const string ButtonName = "SHOW";

    public const string BannerName = "Banner";

    /// <summary>The banner's colour, which the window test looks for.</summary>
    public static readonly Color BannerColor = Color.Hex(0x22DD44);

    /// <summary>
    /// Daylight with the monitor on, since withMonitor keeps its default.
    /// </summary>
    public static void Build(Stage stage) => Build(Sky.Day);

    /// <param name="withMonitor">Whether a second camera draws into a texture, which costs a second picture.</param>
    public static void Build(Sky sky, bool withMonitor = true)
    {
        Backdrop.Plain(sky);
        Backdrop.Camera(new Vector3(0, 1.6f, 6), distance: 13, height: 2.6f, fieldOfView: 50);
        Road();
        Mesas();
        ScatteredProps();
        Surfaces();
        Crates();
        Dust();
        Sparks();
        Sign();
        if (withMonitor)
            Monitor();
        Panel();
    }

    static void Road()
    {
        var road = new MeshBuilder(seed: 3).Paint(0xC9A273);
        // The strip covers z 3 to 9 and lies 2 cm above the top of the ground collider. It has no
        // collider, so the crates come to rest on the ground and not on it. The pool lists its
        // corners in the same order, which makes both face the same way.
        road.Quad(new(-300, 0.02f, 3), new(-300, 0.02f, 9), new(300, 0.02f, 9), new(300, 0.02f, 3));
        new SceneObject("Road").AddMesh(road.Build()).CastsShadows = false;
    }

    /// <summary>Layered rock towers far behind the road, which the haze should soften.</summary>
    static void Mesas()
    {
        var scenery = new SceneObject("Mesas").Add(new StaticScenery());
        // Each mesa takes four numbers in turn: width, height, x and z. One more draw inside the
        // loop would shift the later numbers and so change the whole skyline.
        var random = new Random(5);
        for (int i = 0; i < 18; i++)
        {
            var mesa = new MeshBuilder(seed: i);
            float width = 20 + 30 * random.NextSingle();
            float height = 18 + 26 * random.NextSingle();
            for (int layer = 0; layer < 4; layer++)
            {
                mesa.Paint(layer % 2 == 0 ? 0xD9744Au : 0xB9583Au);
                float shrink = 1 - layer * 0.1f;
                // Each layer is a quarter of the height, centred in its own quarter: a tower 40 m
                // high has layers 10 m high centred at 5, 15, 25 and 35 m. Their widths shrink to
                // 1, 0.9, 0.8 and 0.7 of the base, which leaves ledges.
                mesa.Box(
                    new Vector3(0, height * (layer + 0.5f) / 4, 0),
                    new Vector3(width * shrink, height / 4, width * 0.6f * shrink),
                    bevel: 1.2f
                );
            }
            // Steps of 32 m with up to 10 m of jitter spread the towers from x -260 to about 294,
            // at depths from 120 to 340 m.
            var place = new Vector3(-260 + i * 32 + 10 * random.NextSingle(), 0, 120 + 220 * random.NextSingle());
            scenery.Add(mesa.Build(), Matrix4x4.CreateTranslation(place));
        }
    }

    /// <summary>Cacti and rocks strewn over the sand.</summary>
    static void ScatteredProps()
    {
        var cactus = new MeshBuilder(seed: 11).Paint(0x4E9A3A);
        cactus.Rod(Vector3.Zero, new Vector3(0, 3.2f, 0), 0.32f, sides: 7);
        cactus.Rod(new Vector3(0, 1.4f, 0), new Vector3(0.9f, 1.6f, 0), 0.2f, sides: 6);
        // The upright part of the arm starts 0.1 m below the end of the level part, so that the
        // two rods overlap and leave no gap at the elbow.
        cactus.Rod(new Vector3(0.9f, 1.5f, 0), new Vector3(0.9f, 2.5f, 0), 0.2f, sides: 6);
        var cactusMesh = cactus.Build();
        var rock = new MeshBuilder(seed: 13)
            .Paint(0xB8664A)
            .Rock(Vector3.Zero, new Vector3(1.2f, 0.7f, 1), 0.3f)
            .Build();
        var random = new Random(9);
        for (int i = 0; i < 24; i++)
        {
            // Starting at z 12 keeps the props beyond the road, whose far edge is at z 9.
            var place = new Vector3(-40 + 80 * random.NextSingle(), 0, 12 + 60 * random.NextSingle());
            // Every third prop is a rock, which makes 8 rocks and 16 cacti, sharing two meshes
            // between them.
            Place(i % 3 == 0 ? rock : cactusMesh, place, 360 * random.NextSingle(), Material.Matte);
        }
    }

    /// <summary>One thing of each surface: glossy, metal, glowing, glass, two-sided and water.</summary>
    static void Surfaces()
    {
        Place(
            new MeshBuilder().Paint(0x2F6FE0).Sphere(Vector3.Zero, 0.9f, sides: 16).Build(),
            new(-3, 0.9f, 5),
            0,
            Material.Glossy
        );
        Place(
            new MeshBuilder().Paint(0xFFC21A).Torus(0.6f, 0.18f, sides: 16).Build(),
            new(-0.5f, 1.3f, 5),
            0,
            Material.Metal
        );
        var lamp = new MeshBuilder().Paint(0x333333).Rod(Vector3.Zero, new Vector3(0, 2.2f, 0), 0.06f);
        // Glow applies to what is added after it, so the pole stays plain and only the ball
        // shines. The ball reaches down to 2.13 m, below the pole's top at 2.2 m, so they join.
        lamp.Glow(Color.Hex(0xFFE38A)).Sphere(new Vector3(0, 2.35f, 0), 0.22f);
        Place(lamp.Build(), new(1.8f, 0, 4), 0, Material.Matte);
        var glass = new MeshBuilder().Paint(0xBFE6FF).Box(Vector3.Zero, new Vector3(1.6f, 1.2f, 0.05f)).Build();
        // The with expression makes a changed copy, so the shared glossy material stays opaque for
        // the sphere.
        Place(
            glass,
            new(-5.5f, 0.8f, 4),
            20,
            Material.Glossy with
            {
                Blend = Blend.Transparent,
                Color = Color.White with { A = 0.35f },
            }
        );
        var flag = new MeshBuilder()
            .Paint(0xE8362C)
            .Quad(new(0, 0, 0), new(0, 0.8f, 0), new(1.2f, 0.8f, 0.2f), new(1.2f, 0, 0.2f))
            .Build();
        // The flag is a single sheet with no thickness, so without DoubleSided it would be missing
        // when seen from behind. Its top edge is at 1.8 + 0.8 = 2.6 m, level with the top of its
        // pole.
        Place(flag, new(4.2f, 1.8f, 6), 0, Material.Matte with { DoubleSided = true });
        Place(
            new MeshBuilder().Paint(0x333333).Rod(Vector3.Zero, new Vector3(0, 2.6f, 0), 0.04f).Build(),
            new(4.2f, 0, 6),
            0,
            Material.Metal
        );
        var pool = new MeshBuilder().Paint(0x2E86B8);
        for (int x = 0; x < 8; x++)
        for (int z = 0; z < 4; z++)
            pool.Quad(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z));
        Place(pool.Build(), new(6, 0.05f, 10), 0, Material.Water);
    }

    /// <summary>
    /// The mesh's own origin lands on the position, so a mesh built up from its foot takes a height
    /// of 0, while the sphere, centred on its origin, needs its radius, 0.9. The yaw is in degrees.
    /// No collider is added.
    /// </summary>
    static void Place(Mesh mesh, Vector3 position, float yaw, Material material)
    {
        var thing = new SceneObject("Prop");
        thing.Transform.Position = position;
        thing.Transform.Rotation = Rotations.Euler(0, yaw, 0);
        thing.AddMesh(mesh, material);
    }

    /// <summary>Crates that fall and tumble on the ground, drawn between their physics poses.</summary>
    static void Crates()
    {
        var ground = new SceneObject("GroundCollider").With(new BoxCollider { Size = new Vector3(400, 1, 400) });
        // Half of the box's 1 m height below zero, which brings its top face to exactly 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var crate = new MeshBuilder(seed: 17).Paint(0xA8733F).Box(Vector3.Zero, Vector3.One, bevel: 0.06f).Build();
        for (int i = 0; i < 5; i++)
        {
            var box = new SceneObject($"Crate{i}");
            // Each crate starts 1.1 m further along and 1.3 m higher than the last, from 2 m up to
            // 7.2 m, so they land one after another.
            box.Transform.Position = new Vector3(-1.5f + i * 1.1f, 2 + i * 1.3f, 7);
            box.Transform.Rotation = Rotations.Euler(20 * i, 35 * i, 10);
            box.AddMesh(crate);
            // The collider must match the one-metre mesh, or the crates would seem to float or
            // sink.
            box.Add(new BoxCollider { Size = Vector3.One });
            box.Add(new Body { Mass = 20 });
        }
    }

    /// <summary>Soft dust blown up off the road.</summary>
    static void Dust()
    {
        var dust = new SceneObject("Dust");
        dust.Transform.Position = new Vector3(-2, 0.2f, 6.5f);
        dust.Transform.Rotation = Rotations.Looking(new Vector3(-1, 0.4f, 0));
        // At 30 a second for 1.6 seconds, about 48 puffs are alive at once. They keep one colour
        // and fade to no opacity, so they don't vanish abruptly at full size.
        dust.Add(
            new ParticleEmitter
            {
                Rate = 30,
                Lifetime = 1.6f,
                Colors = new ColorRamp(Color.Hex(0xE2C79A, 0.7f), Color.Hex(0xE2C79A, 0)),
                Style = new ParticleStyle
                {
                    StartSize = 0.6f,
                    EndSize = 2.2f,
                    Speed = 2,
                    Spread = 30,
                    Drag = 1.5f,
                    Gravity = -0.3f,
                },
            }
        );
    }

    /// <summary>Sparks that shower from the lamp, with a glow about it.</summary>
    static void Sparks()
    {
        var sparks = new SceneObject("Sparks");
        // The lamp's place, (1.8, 0, 4), plus its ball's height of 2.35.
        sparks.Transform.Position = new Vector3(1.8f, 2.35f, 4);
        sparks.Transform.Rotation = Rotations.Looking(Vector3.UnitY);
        sparks.Add(
            new ParticleEmitter
            {
                Rate = 25,
                Lifetime = 0.8f,
                Colors = ColorRamp.Fading(Color.Hex(0xFFB347)),
                Style = new ParticleStyle
                {
                    Shape = ParticleShape.Disc,
                    Additive = true,
                    StartSize = 0.12f,
                    EndSize = 0.05f,
                    Speed = 3,
                    Spread = 60,
                    Gravity = 6,
                    Stretch = 0.05f,
                },
            }
        );
        var glow = new SceneObject("Glow");
        glow.Transform.Position = new Vector3(1.8f, 2.35f, 3.9f);
        glow.Add(
            new SpriteRenderer
            {
                Color = Color.Hex(0xFFD27A, 0.8f),
                Size = new Vector2(1.4f),
                Additive = true,
                FacesCamera = true,
            }
        );
    }

    /// <summary>Text in the world, above the road.</summary>
    static void Sign()
    {
        var sign = new SceneObject("Sign");
        sign.Transform.Position = new Vector3(-2, 3.6f, 8);
        sign.Add(new WorldText(Styles.Hero.Sized(64), metresPerEm: 0.9f)).Value = "RAMP RIG";
    }

    /// <summary>A second camera looks at the sphere, and a screen on a post shows what it sees.</summary>
    static void Monitor()
    {
        // At 16 to 9 the picture has nearly the shape of the screen's face, 1.7 by 0.96 m, so it
        // isn't visibly stretched; change the two together.
        var picture = new RenderTexture(320, 180);
        var eye = new SceneObject("MonitorCamera");
        eye.Transform.Position = new Vector3(-3, 2.5f, 1.5f);
        eye.Transform.Rotation = Rotations.Looking(new Vector3(-3, 0.9f, 5) - eye.Transform.Position);
        eye.Add(new Camera { FieldOfView = 40, Target = picture });

        // The box is centred at z 0.06 and 0.1 deep, so its front is at z 0.01, a centimetre
        // behind the screen at z 0. That gap keeps the two surfaces from flickering through each
        // other.
        var frame = new MeshBuilder().Paint(0x222831).Box(new Vector3(0, 0, 0.06f), new Vector3(1.9f, 1.15f, 0.1f));
        frame.Rod(new Vector3(0, -2, 0.1f), new Vector3(0, -0.5f, 0.1f), 0.06f);
        // The lower corners take a texture height of 1 and the upper ones 0, because the picture's
        // rows are counted from the top.
        var screen = new MeshBuilder().Face(
            [new(-0.85f, -0.48f, 0), new(-0.85f, 0.48f, 0), new(0.85f, 0.48f, 0), new(0.85f, -0.48f, 0)],
            [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]
        );
        var monitor = new SceneObject("Monitor");
        monitor.Transform.Position = new Vector3(-7.5f, 2.1f, 7);
        monitor.Transform.Rotation = Rotations.Euler(0, -15, 0);
        monitor.AddMesh(frame.Build());
        // As a child of the monitor the screen follows its place and turn. Unlit shows the
        // picture's own colours, which the scene's light would otherwise shade a second time.
        new SceneObject("Screen", monitor).AddMesh(screen.Build(), new Material { Texture = picture, Unlit = true });
    }

    /// <summary>A counter, a banner and two pedal buttons, like a race's interface, and one that lights the banner.</summary>
    static void Panel()
    {
        var canvas = Canvas.Create("Interface");
        var coins = canvas.Counter("Coins", Icons.Coin);
        coins.Ground.Pin(Anchor.TopLeft, 130, -50);
        coins.Amount.Show($"1250");
        var banner = canvas.Surface(BannerName, null, 420, 70).Pin(Anchor.Top, 0, -60).Tinted(BannerColor).Hidden();
        banner.Label("BANNER", Styles.Title);
        // Each press flips the banner's own active flag: it starts hidden, so the first press
        // shows it and the second hides it.
        canvas
            .Button(ButtonName, Hue.Blue, () => banner.Object.SetActive(!banner.Object.IsActiveSelf), width: 200)
            .Keys(Key.Enter)
            .Pin(Anchor.TopRight, -130, -60);
        // The pedals have no action and are there for their looks. Their offsets differ by 170 and
        // each is 150 wide, which leaves a gap of 20.
        canvas.Button("BRAKE", Hue.Red, null, width: 150).Keys(Key.Left).Pin(Anchor.BottomRight, -270, 70);
        canvas.Button("GAS", Hue.Green, null, width: 150).Keys(Key.Right).Pin(Anchor.BottomRight, -100, 70);
    }
}
