using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// A name that rides over a truck in a duel: the player's over theirs, the recorded driver's over the opponent. It
/// lies on the HUD, so that it leaves the photos of the photo finish with it.
/// </summary>
public sealed class SetPlayername : Component
{
    /// <summary>
    /// Metres above the truck's origin at which the name floats. The opponent's floats higher, as its lane lies
    /// behind the player's, so that the two names stand one over the other from the side.
    /// </summary>
    const float Height = 2.8f;
    const float OpponentHeight = 5.2f;

    /// <summary>
    /// Canvas units under the screen's top edge that the HUD's top row takes, with the race clock; a name that would
    /// float up there, as the opponent's does while the camera stands close during the countdown, keeps below it.
    /// </summary>
    public float topRowDepth = 100;

    public Text? theTextMesh;

    /// <summary>Rides over the replayed opponent rather than the player.</summary>
    public bool onOpponent;

    SceneObject? truck;

    static GameData Hub => GameData.data;

    protected override void OnStart()
    {
        theTextMesh ??= TryGet<Text>();
        if (!onOpponent)
            theTextMesh?.Value = Hub.mPlayerDataManager.PlayerName;
        else if (Hub.mTrackDataManager.currentOpponentDrive is { } drive && Hub.mGameEngine.IsItArenaLevel())
            theTextMesh?.Value = drive.n ?? "";
    }

    protected override void OnLateFrame()
    {
        truck = truck.OrNull() ?? Stage.FindWithTag(onOpponent ? Tags.GhostCar : Tags.Car);
        var camera = Camera.Main;
        if (theTextMesh is null || truck is null || camera is null)
        {
            theTextMesh?.Enabled = false;
            return;
        }
        var seen = camera.WorldToScreen(
            truck.Transform.Position + new Vector3(0, onOpponent ? OpponentHeight : Height, 0)
        );
        theTextMesh.Enabled = seen.Z > 0;
        float pixelsPerUnit = Canvas.PixelsPerUnit(Stage.ScreenSize);
        float highest = Stage.ScreenSize.Y / pixelsPerUnit - topRowDepth - theTextMesh.Rect.Size.Y / 2;
        var place = new Vector2(seen.X, seen.Y) / pixelsPerUnit;
        theTextMesh.Rect.AnchoredPosition = place with { Y = MathF.Min(place.Y, highest) };
    }
}
