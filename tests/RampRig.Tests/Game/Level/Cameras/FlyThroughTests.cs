/*
 * Drives real Tour scenes to check who has the view and who has the controls. OpenTour stores the
 * theme and level and opens the scene; CameraMovement then flies past its way-points and sets
 * startCarFollow, after which ViewDirector shows the near camera, vCam[0]. The jump tests skip the
 * flight and move a tagged box through trigger volumes, watching vCam[1] or the near camera's
 * damping. Damping is compared with exponential curves over whole seconds.
 */
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level.Cameras;

/// <summary>The fly-through of a Tour course, the hand-over to the follow cameras, and the jump volumes that switch them.</summary>
public sealed class FlyThroughTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up in the open stage at each use, so a scene has to be opened before this, Director
    /// or Eye is read.
    /// </summary>
    CameraMovement Flight => game.Stage.FindComponent<CameraMovement>()!;
    ViewDirector Director => Flight.Get<ViewDirector>();
    Vector3 Eye => Flight.Transform.DrawnPosition;

    /// <summary>
    /// The preferences are written before the scene opens, so that the course is built for the
    /// wanted theme and level.
    /// </summary>
    void OpenTour(int level = 0, int theme = 0)
    {
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, theme);
        game.Preferences.SetInt(PreferenceKeys.Level, level);
        game.Open(SceneNames.Tour[theme]);
    }

    /// <summary>Each row: a Tour theme and level, from a short course to the longest.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(0, 6)]
    [InlineData(1, 0)]
    [InlineData(2, 14)]
    public void Every_course_s_flight_reaches_its_truck_and_hands_over_in_a_few_seconds(int theme, int level)
    {
        OpenTour(level, theme);
        game.RunUntil(() => Flight.startCarFollow, withinSeconds: 20);
        // The flag goes up before the director has changed cameras, so a few steps pass before the
        // view is judged.
        game.Step(3);
        Assert.Same(Flight.vCam[0], Director.Active);
        Assert.True(Vector3.Distance(Eye, Flight.target!.Position) < 15, $"the camera is {Eye}");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Skipping_with_Escape_gives_the_player_the_wheel_at_once_and_the_near_follow_camera_the_view_on_the_next_step()
    {
        OpenTour();
        game.Step();
        Assert.True(game.Engine.disableCarControl);
        Assert.False(game.CanReach("GAS"));
        // Taken before the skip: the view is measured against where the truck stood when the
        // player got the wheel.
        var truck = Flight.target!.Position;

        game.Press(Key.Escape);
        Assert.False(game.Engine.disableCarControl);
        Assert.False(game.Shows("Skip"));
        // The same key opens the pause menu in a run; during the flight it must skip and do
        // nothing else.
        Assert.False(game.Shows("Paused"));
        Assert.True(game.CanReach("GAS"));
        game.Step(2);
        Assert.Same(Flight.vCam[0], Director.Active);
        Assert.False(Director.IsBlending);
        Assert.True(Vector3.Distance(Eye, truck) < 12, $"the view cut to the truck, {Eye} from {truck}");
    }

    [Fact]
    public void The_flight_passes_each_way_point_in_turn_with_the_truck_held_and_eases_into_the_follow_without_a_jump()
    {
        OpenTour();
        var wayPoints = Flight.runThroughPositions.Select(point => point.Position).ToList();
        Assert.True(wayPoints.Count >= 4, "the course shows several places");
        float start = Flight.target!.Position.X;
        var closest = wayPoints.Select(_ => float.MaxValue).ToArray();
        var targets = new List<int>();
        var last = Eye;
        var lastStep = Vector3.Zero;
        // Metres by which the camera's move in one frame differs from its move in the frame before: a jump or a
        // sudden stop shows here, a swift but smooth flight does not.
        float biggestChange = 0;
        // Compares whole step vectors, so a turn counts as well as a change of pace. A step of
        // 0.30 m followed by one of 0.35 m the same way adds a change of 0.05 m, within the 0.1 m
        // allowed below.
        void Watch()
        {
            var step = Eye - last;
            biggestChange = MathF.Max(biggestChange, Vector3.Distance(step, lastStep));
            (last, lastStep) = (Eye, step);
        }
        // The gas stays down for the whole flight. This shows that the truck is held, since its x
        // must not move by more than 0.05 m, and later that it drives off without a fresh press.
        game.SetKey(Key.Right, true);
        game.RunUntil(
            () =>
            {
                // Each way-point keeps its smallest distance over all frames, starting from
                // float.MaxValue so that the first frame sets it.
                for (int i = 0; i < wayPoints.Count; i++)
                    closest[i] = MathF.Min(closest[i], Vector3.Distance(Eye, wayPoints[i]));
                // Records a target just when it changes; the default of -1 lets target 0 in while
                // the list is empty. With four way-points the list must read 0, 1, 2, 3, so a
                // skipped or revisited point fails.
                if (targets.LastOrDefault(-1) != Flight.currentTarget)
                    targets.Add(Flight.currentTarget);
                // Until the first way-point is reached the moves are stored but not judged. The
                // right side of the tuple is evaluated first, so Eye - last still uses the old
                // position, and Watch begins with a true previous step.
                if (Flight.wasAtTheFirstPos)
                    Watch();
                else
                    (last, lastStep) = (Eye, Eye - last);
                return Flight.startCarFollow;
            },
            withinSeconds: 30
        );
        Assert.All(closest, distance => Assert.True(distance <= 1, $"{distance} m from a way-point"));
        Assert.Equal(Enumerable.Range(0, wayPoints.Count), targets);
        Assert.Equal(start, Flight.target!.Position.X, 0.05f);
        Assert.False(game.Engine.disableCarControl);

        // The near camera takes over by easing from where the flight left the camera, a little a frame.
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            Watch();
        }
        Assert.Same(Flight.vCam[0], Director.Active);
        Assert.True(biggestChange < 0.1f, $"the camera's move changed by {biggestChange} m from one frame to the next");
        Assert.True(Flight.target!.Position.X > start + 1, "the truck drives once the view is handed over");
    }

    [Fact]
    public void A_long_jump_volume_hands_the_view_to_the_wide_camera_until_the_truck_leaves_it()
    {
        OpenTour();
        game.Click("Skip");
        var volume = game.Stage.FindComponent<CameraTriggerHandler>()!;
        Assert.Equal(TriggerTypes.DistantJump, volume.triggerType);
        var box = volume.Get<BoxCollider>();
        // Starts the box 3 m short of the volume's near face. The box is 3 m long, so its own
        // front is still 1.5 m clear and the volume is entered by the first move, not at creation.
        var frame = Frame(volume.Transform.Position - new Vector3(box.Size.X / 2 + 3, 0, 0));

        MoveTo(frame, volume.Transform.Position);
        Assert.True(Flight.vCam[1].Object.IsActive);
        Assert.Same(Flight.vCam[1], Director.Active);

        MoveTo(frame, volume.Transform.Position + new Vector3(box.Size.X / 2 + 3, 0, 0));
        Assert.False(Flight.vCam[1].Object.IsActive);
        Assert.Same(Flight.vCam[0], Director.Active);
    }

    [Fact]
    public void A_high_jump_volume_holds_the_camera_height_and_leaving_it_lets_the_damping_relax_at_the_frame_rate()
    {
        OpenTour();
        game.Click("Skip");
        game.Step(2);
        var body = Flight.vCam[0].Body!;
        // Made current before the objects are created, so that they belong to this game's stage.
        game.Stage.MakeCurrent();
        var volume = new SceneObject("HighJump") { Transform = { Position = new Vector3(0, 50, 0) } }
            .With(new BoxCollider { Size = new Vector3(20, 20, 20), IsTrigger = true })
            .Add(new CameraTriggerHandler { triggerType = TriggerTypes.HighJump });
        // The volume is 20 m wide around x = 0 and so reaches from -10 to 10; -20 here and 20
        // later both lie outside it.
        var frame = Frame(new Vector3(-20, 50, 0));

        MoveTo(frame, new Vector3(0, 50, 0));
        game.Run(1);
        Assert.InRange(body.yDamping, 5.5f, 7);
        MoveTo(frame, new Vector3(20, 50, 0));
        // Read after MoveTo's three steps, so the second that follows is measured from a value
        // already relaxing.
        float inside = body.yDamping;
        game.Run(1);
        // One second of decay at a rate of 1 leaves exp(-1), about 0.37 of the value: 6 would fall
        // to about 2.2, between the bounds of 1.8 and 2.7.
        Assert.InRange(body.yDamping, inside * 0.3f, inside * 0.45f);
        Assert.True(volume.Get<CameraTriggerHandler>().normalState);
    }

    [Fact]
    public void Braking_lets_the_near_camera_trail_along_the_road_and_letting_go_brings_it_back_at_the_frame_rate()
    {
        OpenTour();
        game.Click("Skip");
        var body = Flight.vCam[0].Body!;
        Assert.Equal((0f, 5f), (body.xDamping, body.zDamping));

        game.Hold("BRAKE", 1);
        // Over one second xDamping closes on 3 and zDamping on 0, both by 1 - exp(-1). That gives
        // about 1.90 and 1.84, each within 0.1.
        Assert.InRange(body.xDamping, 3 * (1 - MathF.Exp(-1)) - 0.1f, 3 * (1 - MathF.Exp(-1)) + 0.1f);
        Assert.InRange(body.zDamping, 5 * MathF.Exp(-1) - 0.1f, 5 * MathF.Exp(-1) + 0.1f);
        game.Run(3);
        // Three seconds at the same rate leave about 5% of the gap: xDamping near 0.09 and
        // zDamping near 4.84, inside these limits.
        Assert.True(body.xDamping < 0.2f && body.zDamping > 4.6f, $"{body.xDamping}, {body.zDamping}");
    }

    /// <summary>A stand-in for the truck's main frame: a box that is moved, tagged as the jump volumes expect.</summary>
    SceneObject Frame(Vector3 at)
    {
        game.Stage.MakeCurrent();
        var frame = new SceneObject("MainFrame") { Tag = Tags.CarMainFrame, Transform = { Position = at } };
        frame.Add(new Body { IsKinematic = true, UseGravity = false });
        frame.Add(new BoxCollider { Size = new Vector3(3, 1.5f, 2) });
        game.Step();
        return frame;
    }

    /// <summary>
    /// Puts the box at the place in one move, without passing the points between, then steps three
    /// times so that the trigger and the director can respond before the caller looks.
    /// </summary>
    void MoveTo(SceneObject frame, Vector3 place)
    {
        frame.Transform.Position = place;
        game.Step(3);
    }
}
