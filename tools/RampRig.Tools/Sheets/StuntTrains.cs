using RampRig.Content.Courses.Kit;
using RampRig.Game.Core;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Puts the trains about a course's main stunt where a well-driven run meets them by the time of its picture: under
/// the truck's flight, or crossing the road just ahead of it.
/// </summary>
static class StuntTrains
{
    /// <summary>Metres past a lip at which an oncoming train's locomotive is put, so that it runs under the flight.</summary>
    const float TrainUnderFlight = 20;

    /// <summary>
    /// Moves the train that comes head-on through the cutting under a lip, if there is one, to where it passes under
    /// the truck's flight by the time of the picture: in a run it meets the truck seconds after the start, when a
    /// truck driven well is over its cutting.
    /// </summary>
    public static void BringTheOncomingTrain(Stage stage, Vector3 lip)
    {
        var train = stage
            .FindAllWithTag(Tags.Train)
            .Where(train => train.Transform.Forward.X < -0.5f && train.Transform.Position.X > lip.X)
            .MinBy(train => train.Transform.Position.X);
        if (train is null)
            return;
        train.Transform.Position = train.Transform.Position with { X = lip.X + TrainUnderFlight };
        train.Transform.SkipInterpolation();
    }

    /// <summary>Metres past a marked stunt within which the trains of its cuttings are brought under it.</summary>
    const float CuttingsAhead = 70;

    /// <summary>Metres from the foot of a cutting's kicker to its lip, about: its kickers are 3 to 8 m high.</summary>
    const float KickerRun = 10;

    /// <summary>
    /// Moves the train of each cutting that a marked stunt leaps to where it runs through its cutting by the time of
    /// the picture. Each cutting lays its crossing sign's lamps and then its train, so the course's children pair them.
    /// </summary>
    public static void BringTheCuttingTrains(SceneObject course, Vector3 from)
    {
        SceneObject? lamps = null;
        foreach (var child in course.Children)
        {
            if (child.Name == TrainPieces.CrossingLampsName)
                lamps = child;
            else if (lamps is not null && child.Tag == Tags.Train && child.Transform.Forward.X < -0.5f)
            {
                float lip = lamps.Transform.Position.X + TrainPieces.SignBeforeKicker + KickerRun;
                if (lip > from.X && lip < from.X + CuttingsAhead)
                {
                    child.Transform.Position = child.Transform.Position with { X = lip + TrainUnderFlight };
                    child.Transform.SkipInterpolation();
                }
                lamps = null;
            }
        }
    }

    /// <summary>
    /// Metres past a marked stunt within which a train that crosses the road is brought onto it; metres across the
    /// road, away from the camera, at which its locomotive stands in the picture, its wagons on the road or beyond it;
    /// and metres that it runs between being put there and the picture.
    /// </summary>
    const float CrossingAhead = 40,
        CrossingLocomotive = 4,
        CrossingRunBeforePicture = 12;

    /// <summary>Moves a train that runs across the road just ahead of a marked stunt onto the road, as it crosses it.</summary>
    public static void BringTheCrossingTrain(Stage stage, Vector3 from)
    {
        var train = stage
            .FindAllWithTag(Tags.Train)
            .FirstOrDefault(train =>
                MathF.Abs(train.Transform.Forward.Z) > 0.5f
                && train.Transform.Position.X > from.X
                && train.Transform.Position.X < from.X + CrossingAhead
            );
        if (train is null)
            return;
        train.Transform.Position = train.Transform.Position with
        {
            Z = CrossingLocomotive - train.Transform.Forward.Z * CrossingRunBeforePicture,
        };
        train.Transform.SkipInterpolation();
    }
}
