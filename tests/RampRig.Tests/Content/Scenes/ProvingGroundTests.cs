/*
 * Runs the proving ground in a test game and checks its falling props, its panel, its limit on
 * props, its triangle count and its repeatability by seed. Some tests open the scene by name and
 * find the `PropDropper` on the stage, while the panel test lays the scene itself to hold on to
 * it. xUnit makes a new instance of the class for each test, so `game` starts fresh and is
 * disposed afterwards. Physics and dust advance only as a test steps or runs the game, so readings
 * depend on where they stand between those calls.
 */
using RampRig.Content.Props;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Scenes;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Content.Scenes;

public sealed class ProvingGroundTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Crates_and_drums_fall_tumble_and_come_to_rest_on_the_road_in_a_cloud_of_dust()
    {
        game.Open(SceneNames.ProvingGround);
        var dropper = game.Stage.FindComponent<PropDropper>()!;
        dropper.Interval = 0;
        // `ToList` makes the six drops happen once, here; a lazy query would drop again each time
        // it was read. The starting rotations are copied before the first step for the comparison
        // below.
        var bodies = Enumerable.Range(0, 6).Select(_ => dropper.Drop()).ToList();
        var turns = bodies.ConvertAll(body => body.Transform.Rotation);
        int mostDust = 0;
        // 360 steps are six seconds. The dust is counted after each one because the check wants
        // its peak, not what is left once the props rest.
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            game.Step();
            mostDust = Math.Max(
                mostDust,
                game.Stage.FindAllComponents<ParticleEmitter>().Where(IsKickedDust).Sum(dust => dust.ParticleCount)
            );
        }

        Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, 0.3f, 2.5f));
        Assert.All(bodies, body =>
            Assert.True(body.Velocity.Length() < 0.5f, $"{body.Object.Name} still moves at {body.Velocity}")
        );
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.9 means a turn of about 52 degrees. Both signs are bounded because a quaternion and
        // its negative are the same rotation. One tumbled body is enough.
        Assert.Contains(bodies.Zip(turns), pair =>
            Quaternion.Dot(pair.First.Transform.Rotation, pair.Second) is > -0.9f and < 0.9f
        );
        Assert.True(mostDust > 10, $"only {mostDust} puffs of dust");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_widget_on_the_panel_works_the_ground()
    {
        ProvingGroundScene ground = null!;
        game.Open(_ => ground = ProvingGroundScene.Lay());
        ground.Dropper.Interval = 0;

        int first = ground.Dropper.Count;
        game.Click("DROP");
        Assert.Equal(first + 4, ground.Dropper.Count);
        game.Click("CLEAR");
        Assert.Equal(0, ground.Dropper.Count);

        game.Click("Dust");
        Assert.False(ground.Dust.Object.IsActive);

        float height = ground.Dropper.DropHeight;
        game.Drag("Drop height", new Vector2(80, 0));
        Assert.True(
            ground.Dropper.DropHeight > height + 2,
            $"the drop height went from {height} to {ground.Dropper.DropHeight}"
        );

        // The button must start out of reach, which shows that dragging the list is what brings it
        // in.
        Assert.False(game.CanReach("NIGHT"));
        game.Drag("Sky list", new Vector2(0, 150));
        game.Click("NIGHT");
        Assert.Equal(DesertSkies.For(TimeOfDay.Night), game.Stage.FindComponent<Atmosphere>()!.Sky);

        // A single Backspace has to empty the field, or the old digits would join the 41 typed
        // after it.
        game.Click("Seed");
        game.Press(Key.Backspace);
        game.Type("41");
        game.Press(Key.Enter);
        Assert.Equal(41, ground.Seed);
        // The land was laid anew in the place of the old one, beside the road's own look.
        Assert.Single(game.Stage.FindAllComponents<StaticScenery>(), scenery => scenery.Object.Name != "RoadLook");

        game.Click("Panel");
        Assert.False(game.CanReach("DROP"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Once_there_are_enough_drops_the_oldest_falls_again_instead_of_a_new_one()
    {
        game.Open(SceneNames.ProvingGround);
        var dropper = game.Stage.FindComponent<PropDropper>()!;
        (dropper.Interval, dropper.MostProps) = (0, dropper.Count + 2);
        dropper.Volley(2);
        game.Run(3);
        var fallen = game.Stage.FindAllComponents<Body>();
        var again = dropper.Drop();

        Assert.Contains(again, fallen);
        Assert.Equal(dropper.MostProps, dropper.Count);
        // Nothing steps between the drop and these checks, so they see the body as `Drop` left it:
        // lifted and without its old speed.
        Assert.True(again.Transform.Position.Y > dropper.DropHeight, "The oldest was not picked up again.");
        Assert.Equal(Vector3.Zero, again.Velocity);
    }

    /// <summary>
    /// The race camera looks along the road, so it sees the most of the course's length that any view does: it must
    /// still cost no more than the picture that the game must match, which showed 47,000 triangles.
    /// </summary>
    [Fact]
    public void The_view_down_the_road_costs_no_more_triangles_than_the_picture_to_match()
    {
        game.Open(SceneNames.ProvingGround);
        game.Run(0.75f);
        var list = new DrawList();
        list.Gather(Camera.Main!);
        int triangles = 0;
        foreach (var draw in list.Opaque)
            triangles += draw.Mesh.TriangleCount;
        // The lower bound keeps an empty or half-drawn view from passing as a cheap one.
        Assert.InRange(triangles, 20_000, 47_000);
    }

    [Fact]
    public void One_seed_gives_one_heap()
    {
        Assert.Equal(Heap(), Heap());

        // Each call plays its own game for eight seconds and copies the positions into a list
        // before that game is disposed. The lists must match exactly, in order.
        static List<Vector3> Heap()
        {
            using var game = new TestGame();
            game.Open(SceneNames.ProvingGround);
            game.Run(8);
            return [.. game.Stage.FindAllComponents<ImpactDust>().Select(dust => dust.Transform.Position)];
        }
    }

    static bool IsKickedDust(ParticleEmitter emitter) => emitter.Style == Dust.Kicked;
}
