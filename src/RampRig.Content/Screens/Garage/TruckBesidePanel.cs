using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// While a panel at the right is open over the stand, turns the menu's camera and widens its view so that the truck on
/// show stands whole in the room left of the panel, where a paint tried on can be seen; the view eases back when the
/// panel closes. It works on the pose that the menu's own camera gives each frame and changes none of its state.
/// </summary>
public sealed class TruckBesidePanel(UiRect panel, UiRect leftEdge, SceneObject[] trucks) : Component
{
    /// <summary>Pixels kept between the truck and the panel; at the left the truck may reach halfway under the arrow.</summary>
    const float Gap = 16;

    /// <summary>How quickly the view eases in and out: the share of the way left that it closes per second is 1 − e^−rate.</summary>
    const float EaseRate = 8;

    /// <summary>The narrowest the truck is drawn, as a share of its width in the full view.</summary>
    const float SmallestScale = 0.35f;

    /// <summary>How far the view has moved over to the panel's framing: 0 the menu's own, 1 the whole way.</summary>
    public float Share { get; private set; }

    float ownFieldOfView;
    Camera? camera;
    Quaternion setRotation,
        ownRotation;

    protected override void OnLateFrame()
    {
        camera ??= Camera.Main;
        if (camera is null)
            return;
        if (ownFieldOfView == 0)
            ownFieldOfView = camera.FieldOfView;
        // The menu's camera looks at the stand afresh each frame; one that does not keeps the rotation set here.
        if (camera.Transform.Rotation != setRotation)
            ownRotation = camera.Transform.Rotation;
        float wanted = panel.Object.IsActive ? 1 : 0;
        Share += (wanted - Share) * (1 - MathF.Exp(-EaseRate * Clock.RealDelta));
        if (MathF.Abs(Share - wanted) < 0.001f)
            Share = wanted;
        var (scale, turn) = Share == 0 ? (1f, 0f) : Framing();
        scale = 1 + (scale - 1) * Share;
        turn *= Share;
        float halfHeight = MathF.Tan(ownFieldOfView * MathF.PI / 360) / scale;
        camera.FieldOfView = MathF.Atan(halfHeight) * 360 / MathF.PI;
        // About its own up, a positive angle turns the camera to its right.
        setRotation = ownRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -turn);
        camera.Transform.Rotation = setRotation;
    }

    /// <summary>
    /// The share of its width at which the truck is drawn, and the radians by which the camera turns to its left, which
    /// draws what it sees further right; a negative turn moves the truck left.
    /// </summary>
    (float Scale, float Turn) Framing()
    {
        camera!.FieldOfView = ownFieldOfView;
        camera.Transform.Rotation = ownRotation;
        var screen = camera.PictureSize;
        if (trucks.FirstOrDefault(truck => truck.IsActive) is not { } truck || ShownBounds.Of(truck) is not { } box)
            return (1, 0);
        float left = float.MaxValue,
            right = float.MinValue;
        foreach (var corner in box.Corners())
        {
            float x = camera.WorldToScreen(corner).X;
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }
        float roomLeft = leftEdge.ScreenBounds.Centre.X,
            roomRight = panel.ScreenBounds.Min.X - Gap;
        float scale = Math.Clamp((roomRight - roomLeft) / (right - left), SmallestScale, 1);
        // Seen through the wider view, the truck's middle draws nearer the picture's; the turn takes it to the room's.
        float middle = screen.X / 2 + ((left + right) / 2 - screen.X / 2) * scale;
        float shift = (roomLeft + roomRight) / 2 - middle;
        float halfHeight = MathF.Tan(ownFieldOfView * MathF.PI / 360) / scale;
        return (scale, MathF.Atan(shift / (screen.Y / 2) * halfHeight));
    }
}
