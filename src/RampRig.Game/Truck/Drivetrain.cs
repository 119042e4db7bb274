namespace RampRig.Game.Truck;

public sealed class Drivetrain : Component
{
    public Wheel[] poweredWheels = [];
    public float[] gearRatios = [];
    public float powerCoeff = 1;
    public float kerroin = 1;
}
