namespace RampRig.Game.Truck;

/// <summary>The message "SetPoliceTarget": the truck that a scripted police car is to chase.</summary>
public interface IPoliceTarget
{
    void SetPoliceTarget(SceneObject car);
}
