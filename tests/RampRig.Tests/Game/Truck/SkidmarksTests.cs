/*
 * Checks the skid marks in two ways: by braking a driven truck, and by calling AddSkidMark
 * directly with chosen places and strengths. Each call passes the index that the one before
 * returned, which links the sections into a trail.
 */
using RampRig.Engine.Input;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class SkidmarksTests
{
    [Fact]
    public void Braking_hard_lays_marks_behind_the_rear_wheels()
    {
        // Level 7 of the desert is the one whose ground is not dust, where marks are laid.
        using var rig = new TruckRig(road => road.Flat(600), prepare: game => game.Levels.CurrentLevel = 7);
        rig.Hold(Key.Right);
        rig.Until(() => rig.Speed > 15, 6);
        var marks = rig.Game.Stage.FindComponent<Skidmarks>()!;
        // Pulling away may already have laid sections, so only the growth from here on counts.
        int before = marks.markIndex;
        rig.Release(Key.Right);
        rig.Hold(Key.Left);
        rig.Play(1);
        Assert.True(marks.markIndex - before >= 4, $"{marks.markIndex - before} sections laid");
        Assert.True(marks.marksMesh.TriangleCount > 0);
    }

    [Fact]
    public void The_ring_keeps_the_newest_sections_and_skips_marks_too_close_together()
    {
        using var rig = new TruckRig(road => road.Flat(100));
        var marks = rig.Game.Stage.FindComponent<Skidmarks>()!;
        int start = marks.markIndex;
        // A negative strength returns -1 and takes up no slot, which the index sum at the end
        // relies on.
        Assert.Equal(-1, marks.AddSkidMark(Vector3.Zero, Vector3.UnitY, -0.5f, -1));
        int first = marks.AddSkidMark(new Vector3(0, 0, 0), Vector3.UnitY, 2, -1);
        // A strength of 2 is capped at 255.
        Assert.Equal(255, marks.skidmarks[first].Intensity);
        int second = marks.AddSkidMark(new Vector3(2, 0, 0), Vector3.UnitY, 1, first);
        // Half a metre is too close: the previous index comes back.
        Assert.Equal(second, marks.AddSkidMark(new Vector3(2.5f, 0, 0), Vector3.UnitY, 1, second));
        int last = second;
        for (int i = 0; i < Skidmarks.MAX_MARKS; i++)
            last = marks.AddSkidMark(new Vector3(4 + 2 * i, 0, 0), Vector3.UnitY, 1, last);
        // The first two marks take start and start + 1, so MAX_MARKS more wrap round to the slot
        // of the second.
        Assert.Equal((start + 2 + Skidmarks.MAX_MARKS - 1) % Skidmarks.MAX_MARKS, last);
    }
}
