using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>Switches the underbody colliders to suit the tyre size: bigger tyres leave more room under the truck.</summary>
public sealed class CarBottomScript : Component
{
    const float RefreshSeconds = 0.5f;

    /// <summary>The first is always on; the second from mid tyres up (tyre 3), the third with monster tyres (tyre 7).</summary>
    public SceneObject? collider1;
    public SceneObject? collider2;
    public SceneObject? collider3;

    public bool isItGhostCar;

    protected override void OnWake()
    {
        var children = Object.Children;
        if ((collider1 is null || collider2 is null || collider3 is null) && children.Count == 3)
            (collider1, collider2, collider3) = (children[0], children[1], children[2]);
        else if ((collider2 is null || collider3 is null) && children.Count == 2)
            (collider2, collider3) = (children[0], children[1]);
    }

    protected override void OnStart()
    {
        isItGhostCar = Object.Root.Tag == Tags.GhostCar;
        PartLook.Every(this, RefreshSeconds, Refresh);
    }

    void Refresh()
    {
        int tyre = isItGhostCar && PartLook.OpponentDrive is { } drive ? drive.w : PartLook.PlayerPart(PartType.Tires);
        PartLook.Show(collider1, true);
        if (collider2 is null || collider3 is null)
            return;
        PartLook.Show(collider2, tyre >= 3);
        PartLook.Show(collider3, tyre >= 7);
    }
}
