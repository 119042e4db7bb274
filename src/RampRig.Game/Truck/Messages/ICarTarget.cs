namespace RampRig.Game.Truck;

/// <summary>The message "SetCarTarget": the truck that a coin is to fly to.</summary>
public interface ICarTarget
{
    void SetCarTarget(SceneObject car);
}
