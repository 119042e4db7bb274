using System.Runtime.CompilerServices;

namespace RampRig.Engine.Graphics;

/// <summary>The part of the world that a projection takes in, for skipping what lies outside it.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    /// <param name="toClip">Takes the world to a space in which all that is seen lies within ±w on each axis.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = columns.W + columns[axis];
            sides[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only when the box is surely outside.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), reach) < 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// False only when all that a box sweeps through, moving by <paramref name="sweep"/>, is surely outside: when the
    /// box lies outside one side both where it starts and where it ends.
    /// </summary>
    public bool TouchesSwept(in Bounds box, Vector3 sweep)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        var moved = new Vector4(sweep, 0);
        foreach (var side in sides)
        {
            float nearest = Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), reach);
            if (nearest < 0 && nearest + Vector4.Dot(side, moved) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
