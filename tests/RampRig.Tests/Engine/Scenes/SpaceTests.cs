/*
 * These tests check rotations, and how an object's place in the world survives a change of parent.
 * Known turns pin down the axes and the order of Euler angles, random ones check the conversions
 * against each other, and a scaled, turned lift serves as a parent. Comparisons go through
 * AssertNear, which allows a small distance for rounding.
 */
using CsCheck;

namespace RampRig.Tests.Engine.Scenes;

public sealed class SpaceTests
{
    [Fact]
    public void Yaw_ninety_faces_plus_x_and_Euler_angles_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        AssertNear(Vector3.UnitY, Rotations.Euler(-90, 90, 0).Rotate(Vector3.UnitZ));
        // Right goes up about z, then forward about x, then right again about y.
        AssertNear(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void Euler_angles_and_looking_both_give_the_rotation_back()
    {
        // Multiples of 90 from -180 to 180 are mixed in because a quarter turn about x makes the
        // other two axes coincide, which random angles would hardly ever hit.
        var angle = Gen.OneOf(Gen.Single[-360, 360], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle, Rotations.Euler)
            .Sample(rotation =>
            {
                var looking = Rotations.Looking(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY));
                AssertNear(rotation.Rotate(new(1, 2, 3)), looking.Rotate(new(1, 2, 3)));
                AssertNear(rotation.Rotate(new(1, 2, 3)), Rotations.Euler(rotation.ToEuler()).Rotate(new(1, 2, 3)));
            });
    }

    [Fact]
    public void A_reparented_object_stays_in_place_and_then_follows_its_parent()
    {
        using var host = new TestStage();
        var lift = new SceneObject("lift")
        {
            Transform =
            {
                Position = new(5, 0, 0),
                Euler = new(0, 90, 0),
                LocalScale = new(2),
            },
        };
        // Seen from the lift the truck is at (0, 0.5, 1): the offset (2, 1, 0) turned back by 90
        // degrees and halved.
        var truck = new SceneObject("truck") { Transform = { Position = new(7, 1, 0) } };

        truck.SetParent(lift);
        AssertNear(new(7, 1, 0), truck.Transform.Position);
        AssertNear(Vector3.UnitZ, truck.Transform.Forward);
        AssertNear(Vector3.One, truck.Transform.Scale);

        lift.Transform.Position += Vector3.UnitY;
        truck.SetParent(null);
        AssertNear(new(7, 2, 0), truck.Transform.Position);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");
}
