using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses;

/// <summary>
/// The volumes over a jump that tell a Tour level's follow cameras how to film the flight: a long jump gets the wide
/// camera, a high one a camera that holds its height.
/// </summary>
public static class JumpVolumes
{
    /// <summary>Metres of gap from which a jump is long, and of ramp height from which it is high.</summary>
    public const float LongGap = 36;
    public const float HighRamp = 5;

    /// <summary>Metres of the volume before the lip, where the truck leaves the ramp's top.</summary>
    const float BeforeLip = 4;

    /// <summary>Metres below the lip at which the volume ends: a truck that falls short leaves it.</summary>
    const float BelowLip = 4;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// Lays the volume, if the jump calls for one, from just before its lip to where its landing meets the road,
        /// and up to the height of the course's gates.
        /// </summary>
        public CourseBuilder JumpVolume(Vector2 lip, float height, float gap, Vector2 landed)
        {
            TriggerTypes? type =
                gap >= LongGap ? TriggerTypes.DistantJump
                : height >= HighRamp ? TriggerTypes.HighJump
                : null;
            if (type is not { } kind)
                return road;
            var from = new Vector2(lip.X - BeforeLip, lip.Y - BelowLip);
            var to = new Vector2(landed.X, lip.Y + CourseBuilder.GateHeight);
            road.Trigger($"{kind}Volume", Tags.Untagged, (from + to) / 2, to - from)
                .Add(new CameraTriggerHandler { triggerType = kind });
            return road;
        }
    }
}
