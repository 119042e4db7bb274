namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Marks the moment that a course is about (its loop, its train to beat, its crane ride, its ring of fire) where its
/// picture is taken: the truck is sent from the mark at a speed and an angle and caught a moment later. The mark is an
/// empty object that nothing in the game reads, so it changes no drive.
/// </summary>
public static class MainStunts
{
    /// <summary>The name of the mark, a child of the course's root.</summary>
    public const string MarkName = "MainStunt";

    /// <summary>
    /// The name of the mark's child that points the way the truck is sent: its place relative to the mark is the
    /// truck's velocity, in metres a second.
    /// </summary>
    public const string AimName = "Aim";

    /// <summary>Metres a second at which the truck is sent when a course names no speed: about the gas alone.</summary>
    public const float UsualSpeed = 40;

    /// <summary>Metres a second of a truck upside down at the top of a loop: a little more than holds it there.</summary>
    const float TopOfALoopSpeed = 22;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// Marks the course's main stunt where the road has got to: the truck is sent toward it from
        /// <paramref name="runUp"/> metres short of it, raised <paramref name="rise"/> metres above the road, at
        /// <paramref name="speed"/> metres a second and <paramref name="degrees"/> above the level.
        /// </summary>
        /// <param name="runUp">
        /// Metres before the stunt from which the truck is sent, so that the stunt stands ahead of it in the picture:
        /// a loop or a rising bridge seen from its foot fills the frame like a wall.
        /// </param>
        public CourseBuilder MainStunt(float speed = UsualSpeed, float degrees = 0, float rise = 0, float runUp = 0)
        {
            var aim = Aim(degrees);
            return road.Mark(new Vector3(road.End + new Vector2(0, rise), 0) - runUp * aim, speed * aim);
        }

        /// <summary>
        /// Marks the top of a loop of a radius laid next, as the course's main stunt: the truck is caught upside down
        /// on the road there, going back along the course at the speed that holds it to the road.
        /// </summary>
        public CourseBuilder MainStuntOverTheLoop(float radius) =>
            road.MainStunt(speed: TopOfALoopSpeed, degrees: 180, rise: LoopPath.Height(radius));

        /// <summary>
        /// Marks the latest jump as the course's main stunt: the truck is sent off its lip along its ramp at
        /// <paramref name="speed"/> metres a second, and caught in the air over its gap.
        /// </summary>
        public CourseBuilder MainStuntOffTheLip(float speed = UsualSpeed)
        {
            var (lip, _, ramp) = road.LastJump
                ?? throw new InvalidOperationException("A stunt off the lip follows a jump.");
            return road.Mark(new Vector3(lip, 0), speed * Aim(ramp));
        }

        CourseBuilder Mark(Vector3 from, Vector3 velocity)
        {
            road.Root.AddChild(MarkName, from).AddChild(AimName, velocity);
            return road;
        }
    }

    /// <summary>A unit way along the course's plane at an angle in degrees above the level.</summary>
    static Vector3 Aim(float degrees)
    {
        float radians = degrees * Maths.DegreesToRadians;
        return new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0);
    }
}
