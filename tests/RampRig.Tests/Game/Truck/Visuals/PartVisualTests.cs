/*
 * Opens a truck with chosen parts, paint or race state, lets the game run and reads from the scene
 * which models, materials and colliders are active. Choices are mostly made before the scene
 * opens; where one changes later, more play must follow, because the looks are brought up to date
 * as the game runs and not at the moment of the change. TruckScene puts the truck down and finds
 * what is shown on its first wheel, which stands for all four.
 */
using RampRig.Content.Trucks;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck.Visuals;

/// <summary>The truck shows the parts it drives with, as the player, the garage or a wreck would see them.</summary>
public sealed class PartVisualTests
{
    /// <summary>By tyre number: the tyre model, whether it wears chains, its spikes, the rim class and the underbody.</summary>
    public static TheoryData<int, string, bool, string?, int, string?> TyreLooks =>
        new()
        {
            { 0, "SmallTyre", false, null, 0, null },
            { 1, "SmallTyre", false, ChangeTireAppearance.SawBladesName, 0, null },
            { 2, "SmallTyre", false, ChangeTireAppearance.SmallSpikesName, 0, null },
            { 3, "MidTyre", false, null, 1, "UnderbodyMid" },
            { 4, "MidTyre", true, null, 1, "UnderbodyMid" },
            { 5, "MidTyre", true, "MidSpikes", 1, "UnderbodyMid" },
            { 6, "MidTyre", true, ChangeTireAppearance.MidHeavySpikesName, 2, "UnderbodyMid" },
            { 7, "MonsterTyre", false, null, 2, "UnderbodyBig" },
            { 8, "MonsterTyre", true, null, 2, "UnderbodyBig" },
            { 9, "MonsterTyre", true, "MonsterSpikes", 2, "UnderbodyBig" },
        };

    [Theory, MemberData(nameof(TyreLooks))]
    public void Each_tyre_shows_its_model_tread_spikes_rim_and_underbody(
        int tyre,
        string model,
        bool chains,
        string? spikes,
        int rim,
        string? underbody
    )
    {
        using var game = new TestGame();
        game.Player.selectedTires = tyre;
        var truck = TruckScene.Open(game);
        // The looks are refreshed at intervals, so this has to outlast the wait for a refresh.
        game.Run(1.1f);

        var shown = TruckScene.ShownOnWheel(truck, model);
        Assert.NotNull(shown);
        // The expected model being there is not enough: the other two must be hidden.
        Assert.Single(new[] { "SmallTyre", "MidTyre", "MonsterTyre" }, name =>
            TruckScene.ShownOnWheel(truck, name) is not null
        );
        // The monster tyre carries its tread on its first child, the smaller ones on the tyre
        // itself.
        var tread = (shown.Name == "MonsterTyre" ? shown.Children[0] : shown).Get<MeshRenderer>();
        Assert.Equal(chains ? Tyres.Chains : Tyres.Plain, tread.Material);
        string[] allSpikes =
        [
            ChangeTireAppearance.SawBladesName,
            ChangeTireAppearance.SmallSpikesName,
            "MidSpikes",
            ChangeTireAppearance.MidHeavySpikesName,
            "MonsterSpikes",
        ];
        // Comparing whole lists also catches spikes left over from another tyre; without spikes
        // the list must be empty.
        Assert.Equal(
            spikes is null ? [] : [spikes],
            allSpikes.Where(name => TruckScene.ShownOnWheel(truck, name) is not null)
        );
        var rims = truck.Child(TruckParts.WheelFR).FindAllInChildren<SetWheelVisible>();
        Assert.Equal([rim], rims.Where(look => look.theChild!.IsActive).Select(look => look.LevelOfWheel));
        // For the small tyres underbody is null, which matches neither name, so both pieces must
        // be hidden.
        foreach (string piece in new[] { "UnderbodyMid", "UnderbodyBig" })
            Assert.Equal(piece == underbody, truck.Child(piece).Child("Model").IsActive);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_garage_shows_the_suspension_on_preview_in_its_paints()
    {
        using var game = new TestGame();
        game.Player.selectedSuspension = 0;
        // The last slot previews a suspension other than the fitted 0. The preview must win,
        // showing the third model and not the first.
        game.Hub.garageLevels = [-1, -1, -1, 9];
        var truck = TruckScene.Open(game, buildIndex: BuildIndex.MainMenu);
        game.Run(0.6f);

        var suspension = truck.Child("Suspension");
        // The children are compared in order, so exactly the third model may be active.
        Assert.Equal([false, false, true], suspension.Children.Select(model => model.IsActive));
        var heavy = suspension.Child("Suspension2");
        Assert.All(heavy.Subtree().Where(part => part.Name == ChangeSuspensionAppearance.SpringPart), spring =>
            Assert.Equal(Suspensions.Springs[3], spring.Get<MeshRenderer>().Material)
        );
        Assert.Equal(
            game.Hub.mResources.materials[5],
            heavy.Child(ChangeSuspensionAppearance.FramePart).Get<MeshRenderer>().Material
        );
    }

    [Fact]
    public void A_wreck_throws_its_tyres_off_and_a_revive_puts_them_back()
    {
        using var game = new TestGame();
        // Falling, so that the truck has a speed for its tyres to keep a share of.
        var truck = TruckScene.Open(game, ground: false);
        game.Run(0.6f);
        var body = truck.Get<Body>();

        game.Engine.failreason = FailReason.EOutOfBounds;
        game.Step();
        // The list is kept because the thrown tyres are looked at once more after the revive, when
        // they should be destroyed.
        var thrown = game.Stage.AllObjects.Where(part => part.Name.EndsWith("(thrown)")).ToList();
        Assert.Equal(4, thrown.Count);
        // A clear falling speed is needed for the ratio below to mean anything; near zero it would
        // be erratic.
        Assert.True(body.Velocity.Y < -5);
        // With the body falling at 6 m/s, each tyre must fall at between 4.2 and 4.8 m/s.
        Assert.All(thrown, tyre => Assert.InRange(tyre.Get<Body>().Velocity.Y / body.Velocity.Y, 0.7f, 0.8f));
        Assert.Null(TruckScene.ShownOnWheel(truck, "SmallTyre"));

        // Clearing the reason is all it takes to revive the looks; no checkpoint message is sent.
        game.Engine.failreason = FailReason.ENone;
        game.Step(2);
        Assert.NotNull(TruckScene.ShownOnWheel(truck, "SmallTyre"));
        Assert.All(thrown, tyre => Assert.True(tyre.IsDestroyed));
    }

    [Fact]
    public void A_replayed_opponent_keeps_its_tyres_on_a_wreck()
    {
        using var game = new TestGame();
        // Apart from the tag and the ground this is the same wreck as above, so the tag is what
        // keeps the tyres on.
        var truck = TruckScene.Open(game, tag: Tags.GhostCar);
        game.Run(0.6f);
        game.Engine.failreason = FailReason.EOutOfBounds;
        game.Step(2);
        Assert.DoesNotContain(game.Stage.AllObjects, part => part.Name.EndsWith("(thrown)"));
        Assert.NotNull(TruckScene.ShownOnWheel(truck, "SmallTyre"));
    }

    [Fact]
    public void Paint_follows_the_choice_until_the_race_is_under_way_and_the_bus_keeps_its_own()
    {
        using var game = new TestGame();
        game.Player.selectedCar = 0;
        game.Player.skinUpgradeStatus[0] = 3;
        var truck = TruckScene.Open(game);
        var shell = truck.Child("BodyLook").Get<MeshRenderer>();
        game.Step();
        // Assert.Same compares references, so the shell must use the very texture that Liveries
        // hands out.
        Assert.Same(Liveries.Texture(0, 3), shell.Material.Texture);

        game.Player.skinUpgradeStatus[0] = 5;
        game.Step();
        Assert.Same(Liveries.Texture(0, 5), shell.Material.Texture);

        // The clock is set by hand, and one step lets the truck notice the race before the paint
        // choice changes. The new choice, 1, must then leave paint 5 in place.
        game.Engine.secondsSinceRaceStart = 0.2f;
        game.Step();
        game.Player.skinUpgradeStatus[0] = 1;
        game.Step(3);
        Assert.Same(Liveries.Texture(0, 5), shell.Material.Texture);

        using var busGame = new TestGame();
        busGame.Player.selectedCar = 4;
        // The model has to be the one belonging to car 4, since TruckScene would otherwise open
        // model 0.
        var bus = TruckScene.Open(busGame, model: Res.ModelOf(4));
        busGame.Step(3);
        Assert.Same(Liveries.Texture(4, 0), bus.Child("BodyLook").Get<MeshRenderer>().Material.Texture);
    }

    [Fact]
    public void Engines_and_exhausts_show_the_fitted_one_only()
    {
        using var game = new TestGame();
        game.Player.selectedEngine = 7;
        game.Player.selectedExhaust = 4;
        var truck = TruckScene.Open(game);
        game.Run(0.6f);
        // Every engine object stays on the truck and only its Model child is switched, so the
        // filter looks at that child.
        Assert.Equal(
            ["Engine7"],
            truck
                .Children.Where(part => part.Name.StartsWith("Engine") && part.Child("Model").IsActive)
                .Select(part => part.Name)
        );
        Assert.Equal(
            ["Exhaust4"],
            truck
                .Children.Where(part => part.Name.StartsWith("Exhaust") && part.Child("Model").IsActive)
                .Select(part => part.Name)
        );
    }

    [Fact]
    public void Springs_and_axles_follow_the_wheels_as_they_move()
    {
        using var game = new TestGame();
        var truck = TruckScene.Open(game);
        game.Run(1.5f);

        var front = truck.Child("FrontAxle");
        var (left, right) = (
            truck.Child(TruckParts.WheelFL).Child(TruckParts.WheelModel),
            truck.Child(TruckParts.WheelFR).Child(TruckParts.WheelModel)
        );
        // The axle must sit midway between the two front wheel models, within 5 cm.
        Assert.True(
            Vector3.Distance((left.Transform.Position + right.Transform.Position) / 2, front.Transform.Position) < 0.05f
        );
        var springs = truck
            .Child("Suspension")
            .Child("Suspension0")
            .FindAllInChildren<SpringStretch>()
            .Where(part => part.stretches)
            .ToList();
        // Without this check the loop below would pass even if no spring were found.
        Assert.NotEmpty(springs);
        foreach (var spring in springs)
        {
            // The offset is given in the frame of the target's parent, so it is turned by that
            // rotation before it is added.
            var far = spring.target!.Position + spring.target.Parent!.Rotation.Rotate(spring.offset);
            // The Y scale serves as the length in metres: a spring spanning 0.4 m has a scale of
            // 0.4.
            Assert.Equal(Vector3.Distance(spring.Transform.Position, far), spring.Transform.LocalScale.Y, 0.05f);
            // The length alone could be right while the spring points elsewhere, so its tip must
            // also reach the far end.
            Assert.True(
                Vector3.Distance(spring.Transform.Position + spring.Transform.Up * spring.Transform.LocalScale.Y, far)
                    < 0.05f
            );
        }
    }

    /// <summary>
    /// The first collider stays on throughout; the mid tyres, 3 to 6, add the second and the
    /// monster tyre 7 the third as well.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(6, true, false)]
    [InlineData(7, true, true)]
    public void Underbody_colliders_make_room_for_bigger_tyres(int tyre, bool second, bool third)
    {
        using var game = new TestGame();
        game.Player.selectedTires = tyre;
        CarBottomScript? bottom = null;
        game.Open(_ =>
        {
            var underbody = new SceneObject("Underbody");
            for (int i = 0; i < 3; i++)
                underbody.AddChild($"Collider{i}").Add(new BoxCollider { Size = Vector3.One });
            // The script comes last, when the three colliders it switches are already in place.
            bottom = underbody.Add(new CarBottomScript());
        });
        game.Run(0.6f);
        Assert.Equal(
            [true, second, third],
            new[] { bottom!.collider1!, bottom.collider2!, bottom.collider3! }.Select(part => part.IsActiveSelf)
        );
    }

    [Theory]
    [InlineData(PartType.Engine, 1)]
    [InlineData(PartType.Tires, 4)]
    [InlineData(PartType.Suspension, 1)]
    public void An_upgrade_sparkles_once_per_shown_model_but_at_every_tyre(int type, int sparkles)
    {
        using var game = new TestGame();
        TruckScene.Open(game);
        // The first looks are in place before the flag is raised, so the sparkles counted come
        // from the upgrade.
        game.Run(0.6f);
        game.Hub.shouldShowUpgradeEffect[type] = true;
        // A refresh comes within half a second; the tyres and the suspension clear the flag a quarter second later.
        game.Run(0.8f);
        // The count is taken 0.8 s after the flag goes up, so a second burst from a later refresh
        // would show as a higher number.
        Assert.Equal(sparkles, game.Stage.AllObjects.Count(thing => thing.Name == "UpgradeSparkle"));
        Assert.False(game.Hub.shouldShowUpgradeEffect[type]);
    }
}
