using RampRig.Engine.Graphics;

namespace RampRig.Game.Arenas;

/// <summary>
/// Turns a photo's camera to its truck and opens its field of view just so far that the whole truck fills most of
/// the photo: the end screen shows the middle of the grab in the shape of <see cref="Shape"/>, whatever the screen's.
/// </summary>
public static class PhotoFrame
{
    /// <summary>Width over height of the photos on the end screen.</summary>
    public const float Shape = 16f / 9;

    /// <summary>
    /// Share of the photo's width or height, whichever binds, that the box around the truck spans: the rest shows the
    /// ground under it and the land around it.
    /// </summary>
    const float Fill = 0.72f;

    /// <summary>Degrees: the field of view stays within these, so a near truck is not bent and a far one not lost.</summary>
    const float NarrowestView = 12,
        WidestView = 90;

    /// <summary>Aims the camera at the middle of the truck's box and sizes its view to it; false when it shows nothing.</summary>
    public static bool Aim(Camera camera, SceneObject truck)
    {
        if (ShownBounds.Of(truck) is not { } box)
            return false;
        var view = camera.Transform;
        view.LookAt(box.Center);
        // Drawn where it now stands, not partway from where the last physics step found it.
        view.SkipInterpolation();
        float reach = 0;
        foreach (var corner in box.Corners())
        {
            var toCorner = corner - view.Position;
            float ahead = Vector3.Dot(toCorner, view.Forward);
            if (ahead <= camera.Near)
                return false;
            float across = MathF.Abs(Vector3.Dot(toCorner, view.Right)) / ahead;
            float up = MathF.Abs(Vector3.Dot(toCorner, view.Up)) / ahead;
            reach = MathF.Max(reach, MathF.Max(across / ShownWidth(camera), up / ShownHeight(camera)));
        }
        float degrees = 2 * MathF.Atan(reach / Fill) * 180 / MathF.PI;
        camera.FieldOfView = Math.Clamp(degrees, NarrowestView, WidestView);
        return true;
    }

    /// <summary>The half-width of the shown middle, as a share of the half-height of the whole picture.</summary>
    static float ShownWidth(Camera camera) => MathF.Min(Aspect(camera), Shape);

    /// <summary>The half-height of the shown middle, as a share of the half-height of the whole picture.</summary>
    static float ShownHeight(Camera camera) => MathF.Min(1, Aspect(camera) / Shape);

    static float Aspect(Camera camera) => camera.PictureSize.X / camera.PictureSize.Y;
}
