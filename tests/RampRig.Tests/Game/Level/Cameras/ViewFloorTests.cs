using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level.Cameras;

/// <summary>The ground line that the cameras keep above, so that a truck fallen low is not watched from inside a bank.</summary>
public sealed class ViewFloorTests : IDisposable
{
    /// <summary>Metres a follow camera stands above the truck, and behind it along the road.</summary>
    const float Above = 2.75f,
        Behind = 7;

    /// <summary>A road at height 0 with a pit 20 m deep from x = 50 to x = 90.</summary>
    static float PitRoad(float x) => x is > 50 and < 90 ? -20 : 0;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30, 1, false)] // on the road
    [InlineData(56, -12, true)] // low in the pit, 6 m from its wall: over the rim behind, and seeing over it
    [InlineData(58, 1, false)] // flying over the pit
    [InlineData(70, -12, false)] // low in the middle of the pit, over its floor: free to follow it down
    public void A_follow_camera_keeps_over_the_ground_under_it_and_sees_the_truck_over_the_ground_between(
        float x,
        float y,
        bool raised
    )
    {
        SceneObject truck = null!;
        VirtualCamera camera = null!;
        game.Open(_ =>
        {
            new SceneObject("Ground").Add(new ViewFloor { heightAt = PitRoad });
            truck = new SceneObject("Truck").With(new Body { IsKinematic = true, UseGravity = false });
            truck.Transform.Position = new Vector3(x, y, 0);
            var holder = new SceneObject("Follow").With(new FollowBody { offset = new Vector3(-Behind, Above, -7) });
            camera = holder.Add(new VirtualCamera { Follow = truck.Transform, LookAt = truck.Transform });
        });
        camera.UpdatePose(1);
        var at = camera.Transform.Position;

        Assert.Equal(x - Behind, at.X, 0.01f);
        Assert.Equal(raised, at.Y > y + Above + 0.01f);
        Assert.True(at.Y >= PitRoad(at.X) + 1, $"the camera is in the ground at {at}");
        // The line of sight clears the ground everywhere but the last two metres before the truck.
        for (float along = at.X; along < x - 2; along += 0.1f)
        {
            float sight = float.Lerp(at.Y, y, (along - at.X) / Behind);
            Assert.True(sight > PitRoad(along), $"the ground at x {along:F1} hides the truck from {at}");
        }
    }
}
