using RampRig.Game.Core;

namespace RampRig.Content.Courses.Arena;

/// <summary>The two lanes of a duel: the player's on the road's line, the opponent's farther from the camera.</summary>
public static class ArenaLanes
{
    /// <summary>Metres along z between the lanes: a truck's width and a half, clear of the player's coins.</summary>
    public const float OpponentLane = 4.5f;

    public const string OpponentPlaceholderName = "OpponentPlaceholder";

    extension(CourseBuilder road)
    {
        /// <summary>Puts both trucks down side by side, here.</summary>
        public CourseBuilder DuelStart()
        {
            road.StartHere();
            var start = road.End;
            road.Root.AddChild(OpponentPlaceholderName, new Vector3(start.X, start.Y, OpponentLane)).Tag =
                Tags.RaceOpponent;
            return road;
        }
    }
}
