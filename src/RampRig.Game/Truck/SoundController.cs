namespace RampRig.Game.Truck;

public sealed class SoundController : Component { }
