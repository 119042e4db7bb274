using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Garage;

// Where the close-up camera stands: at the pose for the part type and the truck, measured from the part itself.
public sealed partial class GarageShop
{
    /// <summary>
    /// Puts the close-up camera at its pose. A pose is taken from the part's place on the truck on show, so that one
    /// pose frames the part on trucks of every shape; with no truck in sight it is taken as it stands.
    /// </summary>
    /// <summary>Metres above its root where a truck without the part's model is framed.</summary>
    const float TruckMiddleHeight = 0.5f;

    void SetCameraPosition()
    {
        if (rtCamera is null || CameraTransforms is null)
            return;
        int pose = CameraPose(shopType, Player.selectedCar, selectedPart);
        if (pose >= CameraTransforms.Children.Count)
            return;
        var transform = CameraTransforms.Children[pose].Transform;
        var truck = garageHandler?.ShownTruck?.Transform.Position;
        var focus = PartFocus() ?? truck + Vector3.UnitY * TruckMiddleHeight ?? Vector3.Zero;
        rtCamera.Transform.Position = focus + transform.LocalPosition;
        rtCamera.Transform.Rotation = transform.LocalRotation;
        if (shopType == PartType.Engine && Player.selectedTires >= FirstLargeTire)
            rtCamera.Transform.Position += Vector3.UnitY * LargeTireLift;
    }

    /// <summary>The middle of the part on show on the truck on the stand, in the world.</summary>
    Vector3? PartFocus()
    {
        if (garageHandler?.ShownTruck is not { } truck)
            return null;
        return shopType switch
        {
            PartType.Engine => MiddleOf(
                truck
                    .FindAllInChildren<SetEngineVisible>(includeHidden: true)
                    .FirstOrDefault(engine => engine.LevelOfEngine == selectedPart)
                    ?.theChild
            ),
            PartType.Exhaust => MiddleOf(
                truck
                    .FindAllInChildren<SetExhaustPipeVisible>(includeHidden: true)
                    .FirstOrDefault(exhaust => exhaust.LevelOfExhaustPipe == selectedPart)
                    ?.theChild
            ),
            PartType.Tires => NearFrontWheel(truck),
            _ => truck.FindAllInChildren<ChangeSuspensionAppearance>(includeHidden: true).FirstOrDefault()
                is { } suspension
                ? MiddleOf(suspension.Object) ?? suspension.Transform.Position
                : null,
        };
    }

    /// <summary>The front wheel on the camera's side (−z): its front is farthest ahead, its side nearest.</summary>
    static Vector3? NearFrontWheel(SceneObject truck)
    {
        const float sideWeight = 3;
        var root = truck.Transform;
        return truck
            .FindAllInChildren<ChangeTireAppearance>(includeHidden: true)
            .MaxBy(wheel =>
                Vector3.Dot(wheel.Transform.Position - root.Position, root.Forward)
                - sideWeight * (wheel.Transform.Position.Z - root.Position.Z)
            )
            ?.Transform.Position;
    }

    /// <summary>The middle of the bounds of all the meshes under an object, shown or not.</summary>
    static Vector3? MiddleOf(SceneObject? model)
    {
        var meshes = model?.FindAllInChildren<MeshRenderer>(includeHidden: true) ?? [];
        if (meshes.Count == 0)
            return null;
        var bounds = meshes[0].Bounds;
        foreach (var mesh in meshes.Skip(1))
            bounds = bounds.Including(mesh.Bounds.Min).Including(mesh.Bounds.Max);
        return bounds.Center;
    }

    /// <summary>The child of <see cref="CameraTransforms"/> that frames a part type on a truck: the bus and the van have their own.</summary>
    public static int CameraPose(int type, int truck, int part)
    {
        const int bus = 4,
            van = 7;
        return (type, truck) switch
        {
            (PartType.Engine, bus) => 8,
            (PartType.Engine, van) => 4,
            (PartType.Engine, _) => 0,
            (PartType.Exhaust, bus) => part is 0 or 1 or 3 ? 9 : 10,
            (PartType.Exhaust, van) => 5,
            (PartType.Exhaust, _) => 1,
            (PartType.Tires, bus) => 11,
            (PartType.Tires, van) => 6,
            (PartType.Tires, _) => 2,
            (PartType.Suspension, bus) => 12,
            (PartType.Suspension, van) => 7,
            (PartType.Suspension, _) => 3,
            _ => 0,
        };
    }
}
