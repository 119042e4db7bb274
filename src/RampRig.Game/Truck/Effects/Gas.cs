using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>Whether a truck's gas is held: a replayed opponent's as its drive says, anyone else's as the player holds it.</summary>
public static class Gas
{
    public static bool IsHeld(CarController? controller, bool opponent) =>
        opponent ? controller?.isGhostGasOn == true : GameData.data?.mGameEngine.pressingForwardButton == true;
}
