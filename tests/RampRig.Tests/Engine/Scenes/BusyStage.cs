using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Animation;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using static RampRig.Tests.Engine.Physics.PhysicsProps;

namespace RampRig.Tests.Engine.Scenes;

/// <summary>
/// A stage whose scene keeps every part of the engine at work: bodies that roll, bounce and ride, triggers that are
/// crossed, routines, tweens, an animator, a sound, a screen with a running readout, and things to draw. Each frame,
/// it gathers what a window would draw and hear.
/// </summary>
sealed class BusyStage : IDisposable
{
    public static readonly Scene Scene = new(1, "Busy", _ => Build());

    static readonly SoundClip hum = SoundClip.Loop("Hum", 0.5f, -12, wave =>
        wave.Add(t => MathF.Sin(t * 220 * MathF.PI))
    );

    readonly UiPainter painter = new();
    readonly Mixer mixer = new();

    public BusyStage(int seed = 0)
    {
        Host = new TestStage(options => options with { Seed = seed }, Scene);
        Host.Stage.System<Listener>().Mixer = mixer;
        // The hum is made on a worker thread, which a machine busy with other tests may not have run yet.
        hum.Prepare().Wait();
    }

    public TestStage Host { get; }
    public DrawList Picture { get; } = new();

    /// <summary>One frame's worth of stereo samples.</summary>
    public float[] Sound { get; } = new float[2 * Wave.Rate / Clock.FramesPerSecond];

    /// <summary>The touches and trigger entries that have reached the scene's counters.</summary>
    public int Events => Host.Stage.FindAllComponents<Tally>().Sum(tally => tally.Events);

    /// <summary>Loads the scene, with its sound made, which a worker thread does as slowly as the machine is busy.</summary>
    public void Load()
    {
        Host.Stage.Scenes.Load(Scene);
        hum.Prepare().Wait();
    }

    public void Play(float seconds)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Host.Step();
            Picture.Gather(Camera.Main!);
            painter.Paint(Host.Stage);
            mixer.Fill(Sound);
        }
    }

    public void Dispose() => Host.Dispose();

    static void Build()
    {
        Floor();
        var camera = new SceneObject("Camera") { Transform = { Position = new(0, 6, -30) } };
        camera.Add(new Camera());
        camera.Add(
            new SoundSource
            {
                Clip = hum,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        new SceneObject("Sun") { Transform = { LocalEuler = new(50, 30, 0) } }.Add(new Light());

        var look = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        for (int i = 0; i < 6; i++)
        {
            var ball = Ball(new(-12 + i * 4 + Stage.Current.Random.Between(-1, 1), 2 + i, 0));
            ball.Get<SphereCollider>().Material = PhysicsMaterial.Rubber;
            ball.Constraints = Freeze.PositionZ;
            ball.Object.Add(new MeshRenderer { Mesh = look });
            ball.Object.Add(new Busy());
            ball.Object.Add(new Tally());
        }
        var sweeper = Block(new(0, 1, 5), new(1, 1, 1), trigger: true).Object;
        Shuttle(sweeper, speed: 8);
        sweeper.Add(new Tally());
        for (int x = -10; x <= 10; x += 5)
            Block(new(x, 1, 5), new(0.2f, 2, 2), trigger: true).Object.Tag = "gate";
        var platform = Block(new(0, 0.5f, -5), new(4, 1, 4)).Object;
        Shuttle(platform, speed: 2);
        Crate(new(0, 1.5f, -5)).Object.Add(new MeshRenderer { Mesh = look });

        new SceneObject("Dust").Add(new ParticleEmitter { Rate = 40 });
        Atmosphere.Create(Sky.Day);
        var scenery = new SceneObject("Scenery").Add(new StaticScenery());
        for (int x = -40; x <= 40; x += 20)
            scenery.Add(look, Matrix4x4.CreateTranslation(x, 3, 30));
        new SceneObject("Glow") { Transform = { Position = new(0, 4, 0) } }.Add(
            new SpriteRenderer { FacesCamera = true }
        );
        new SceneObject("Sign") { Transform = { Position = new(0, 6, 2) } }.Add(
            new WorldText(Styles.Label, 1) { Value = "FINISH" }
        );
        var spinner = new SceneObject("Spinner");
        spinner.Add(new Animator(new AnimatorState("spin", 1) { Loops = true }));
        spinner.MoveBy(new(0, 2, 0), 1).Looped(TweenLoop.PingPong);
        spinner.Add(new MeshRenderer { Mesh = look }).After(Wait.RealSeconds(1), () => spinner.Shake(Vector3.One, 2));

        var screen = Canvas.Create("Screen");
        screen.Row("Pedals").Button("GAS", Hue.Green, null).Keys(Key.Right).Held(_ => { });
        var clock = screen.Label("00.00s");
        clock.Object.Add(new Probe { Frame = _ => clock.Show($"{clock.Stage.Clock.Time:00.00}s") });
    }

    /// <summary>Makes an object a kinematic body that goes back and forth along x, ten metres each way.</summary>
    static void Shuttle(SceneObject thing, float speed)
    {
        var body = thing.Add(new Body { IsKinematic = true });
        float start = thing.Transform.Position.X;
        thing.Add(
            new Probe
            {
                PhysicsStep = p =>
                {
                    float x = start + 10 * MathF.Sin(p.Stage.Clock.Time * speed / 10);
                    body.MoveTo(p.Transform.Position with { X = x });
                },
            }
        );
    }

    /// <summary>Pushes its body, and gives it a kick now and then on either clock.</summary>
    sealed class Busy : Component
    {
        protected override void OnStart()
        {
            StartRoutine(Pulse(Wait.Seconds(0.3f)));
            StartRoutine(Pulse(Wait.RealSeconds(0.5f)));
        }

        /// <summary>A spring towards x = 0, pulling above the centre so that the ball also spins.</summary>
        protected override void OnPhysicsStep() =>
            Get<Body>().AddForceAt(new(-2 * Transform.Position.X, 0, 0), Transform.Position + Vector3.UnitY * 0.3f);

        IEnumerable<Wait> Pulse(Wait wait)
        {
            while (true)
            {
                yield return wait;
                Get<Body>().AddExplosionForce(150, Transform.Position - Vector3.UnitY, 3);
            }
        }
    }

    /// <summary>Counts the touches and trigger entries that reach its object.</summary>
    sealed class Tally : Component
    {
        public int Events { get; private set; }

        protected override void OnContact(in Contact contact) => Events++;

        protected override void OnTriggerEntered(Collider other) => Events++;
    }
}
