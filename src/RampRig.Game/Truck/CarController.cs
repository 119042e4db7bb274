namespace RampRig.Game.Truck;

public sealed class CarController : Component
{
    public Wheel[] wheels = [];
    public Transform? centerOfMass;
    public bool amIBike;
    public SceneObject? bikeDriverObj;
}
