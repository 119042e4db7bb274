using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Arena.End;

/// <summary>The photo finish of real duels: each photo shows its whole truck, large, on its road, in every arena.</summary>
public sealed class ArenaPhotoTests
{
    /// <summary>Each arena once, at the three shapes of screen in turn.</summary>
    public static TheoryData<int, int, int> Duels()
    {
        var duels = new TheoryData<int, int, int>();
        for (int arena = 0; arena < LevelDataManager.NumberOfArenas; arena++)
        {
            var (width, height) = ScreenFit.Sizes[arena % ScreenFit.Sizes.Length];
            duels.Add(arena, width, height);
        }
        return duels;
    }

    /// <summary>
    /// What a photo's camera saw of its truck as it grabbed: the pixels that the truck's box spans, of a picture of
    /// this size, the way the camera looked, and whether there was road under the truck (a replayed opponent must not
    /// roll on past the finish and off the end of the world, to be photographed falling through an empty sky).
    /// </summary>
    sealed record Shot(string Who, Rect Truck, Vector2 Picture, Vector3 Forward, bool OnRoad);

    [Theory]
    [MemberData(nameof(Duels))]
    public void Both_photos_frame_their_whole_truck_with_the_ground_and_the_land_behind(
        int arena,
        int width,
        int height
    )
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Player.arena = arena;
        game.Player.trophies = arena == 0 ? 100 : game.Hub.mArena.arenaLimits[arena - 1] + 100;
        game.OpenMenu(MenuItems.Online, seconds: 0.3f);
        game.Click("Battle");
        game.RunUntil(() => game.SceneName == SceneNames.Arena(arena), withinSeconds: 3);
        game.RunUntil(() => game.Engine.raceStarted, withinSeconds: 5);
        Assert.NotNull(game.Stage.FindWithTag(Tags.GhostCar));

        game.SetKey(Key.Right, true);
        var shots = new List<Shot>();
        var seen = new HashSet<Texture>();
        var rules = game.Hub.mArena;
        game.RunUntil(
            () =>
            {
                Watch(game, seen, shots);
                return rules is { ownSprite: not null, opponentSprite: not null };
            },
            withinSeconds: 120
        );

        var screen = game.Hub.arenaFinishedScript!;
        Assert.Equal(["You", "Opponent"], shots.Select(shot => shot.Who));
        AssertFramed(shots[0], screen.testi!);
        AssertFramed(shots[1], screen.testi2!);
    }

    /// <summary>Notes each grab of the frame just played, with the truck that it was for.</summary>
    static void Watch(TestGame game, HashSet<Texture> seen, List<Shot> shots)
    {
        foreach (var grabber in game.Stage.FindAllComponents<TakeScreenshot>(includeHidden: true))
        {
            if (grabber.image is not { } image || !seen.Add(image))
                continue;
            bool ofOpponent = grabber.Object.Name == "GhostCamera";
            var truck = game.Stage.FindWithTag(ofOpponent ? Tags.GhostCar : Tags.Car)!;
            var camera = grabber.Get<Camera>();
            var spans = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var box = ShownBounds.Of(truck)!.Value;
            foreach (var corner in box.Corners())
            {
                var at = camera.WorldToScreen(corner);
                Assert.True(at.Z > camera.Near, "a corner of the truck is behind the camera");
                var point = new Vector2(at.X, at.Y);
                spans = new Rect(Vector2.Min(spans.Min, point), Vector2.Max(spans.Max, point));
            }
            string who = ofOpponent ? "Opponent" : "You";
            bool onRoad = game.Stage.Physics.Raycast(
                box.Center,
                -Vector3.UnitY,
                box.Size.Y / 2 + 2,
                out _,
                caster: truck.Get<RampRig.Engine.Physics.Body>(),
                hitTriggers: false
            );
            shots.Add(new(who, spans, camera.PictureSize, camera.Transform.Forward, onRoad));
        }
    }

    /// <summary>
    /// The truck's box lies whole inside the part of the grab that its photo shows, with room around it, and fills
    /// enough of it to be seen; the camera looks across the road from the player's side, little enough down to see
    /// the land behind.
    /// </summary>
    static void AssertFramed(Shot shot, Image photo)
    {
        const float margin = 0.03f;
        var part = photo.ShownPart;
        var shown = new Rect(part.Min * shot.Picture, part.Max * shot.Picture);
        var inShown = new Rect(shown.FractionOf(shot.Truck.Min), shown.FractionOf(shot.Truck.Max));
        string where = $"{shot.Who}: the truck spans {inShown} of the photo";
        Assert.True(inShown.Min.X >= margin && inShown.Min.Y >= margin, where);
        Assert.True(inShown.Max.X <= 1 - margin && inShown.Max.Y <= 1 - margin, where);
        Assert.True(inShown.Size.X >= 0.35f || inShown.Size.Y >= 0.45f, $"{where}: too small to be seen");

        Assert.True(shot.OnRoad, $"{shot.Who}: no road under the truck");
        var forward = shot.Forward;
        Assert.True(forward.Z > 0.3f, $"{shot.Who}: the camera looks along the road, not across it ({forward})");
        Assert.True(forward.Y > -0.5f, $"{shot.Who}: the camera looks down on the road from above ({forward})");
    }
}
