using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

// The photos of the arena's photo finish: the player's through the race camera, the opponent's through a camera of
// its own that hovers beside it.
public sealed partial class Drivetrain
{
    /// <summary>
    /// Metres from the opponent to the camera of its photo: ahead of it, a little above, and out on the player's side
    /// of the road, so that it looks back across the truck at the land behind. Nearer and higher, the truck overfills
    /// the picture and the camera sees little but the road.
    /// </summary>
    static readonly Vector3 v = new(5, 3, -10);

    /// <summary>A label that a truck may carry over itself, kept out of the photos.</summary>
    public const string IdLabel = "ID";

    public TakeScreenshot? cam;
    public SceneObject? ghostcam;

    protected override void OnFrame()
    {
        if (!Run.IsItArenaLevel())
            return;
        if (isRaceCar && cam is null)
            MakeGhostCamera();
        if (ghostcam is not null)
            PlaceGhostCamera();
        var rules = Hub.mArena;
        if ((rules.takeSelfie && !isRaceCar) || (rules.takeOpponentPicture && isRaceCar))
            AskForPhoto(rules);
        if (cam is { snapPhoto: TakeScreenshot.Taken, image: { } image })
        {
            cam.snapPhoto = TakeScreenshot.Idle;
            Hub.arenaFinishedScript?.endFlashImage?.Picture = null;
            var photo = Picture.Of(image);
            if (isRaceCar)
                rules.opponentSprite = photo;
            else
                rules.ownSprite = photo;
        }
    }

    void MakeGhostCamera()
    {
        ghostcam = new SceneObject("GhostCamera");
        ghostcam.Add(new Camera());
        cam = ghostcam.Add(new TakeScreenshot());
        ghostcam.SetActive(false);
    }

    void PlaceGhostCamera()
    {
        if (Hub.arenaFinishedScript is { ghostcam: null } screen)
            screen.ghostcam = ghostcam;
        // From where the truck is drawn in this frame, so that a fast truck is not caught partway out of the frame.
        var truck = Transform.DrawnPosition;
        ghostcam!.Transform.Position = truck + v;
        ghostcam.Transform.LookAt(truck);
    }

    /// <summary>Clears the HUD, with the names over the trucks, out of the picture and sets the camera going.</summary>
    void AskForPhoto(Arena rules)
    {
        foreach (var child in Object.Children)
            if (child.Name == IdLabel)
                child.SetActive(false);
        Stage.FindWithTag(Tags.GameUi)?.SetActive(false);
        if (cam is null)
        {
            if (isRaceCar)
                MakeGhostCamera();
            else if (Camera.Main is { } main)
                cam = main.TryGet<TakeScreenshot>() ?? main.Object.Add(new TakeScreenshot());
            rules.takeSelfie = rules.takeSelfie && isRaceCar;
            rules.takeOpponentPicture = rules.takeOpponentPicture && !isRaceCar;
        }
        if (ghostcam is not null)
        {
            rules.takeOpponentPicture = false;
            ghostcam.SetActive(true);
            PlaceGhostCamera();
        }
        if (cam is null)
            return;
        cam.subject = Object;
        cam.snapPhoto = TakeScreenshot.Requested;
    }
}
