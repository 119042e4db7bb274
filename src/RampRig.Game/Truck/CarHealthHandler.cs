namespace RampRig.Game.Truck;

public sealed class CarHealthHandler : Component { }
