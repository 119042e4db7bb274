namespace RampRig.Game.Core;

/// <summary>The object tags by which trucks, props and screens recognise each other.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;

    // The player's truck: its root, then its colliders.
    public const string Car = "car";
    public const string CarMainFrame = "carmainframe";
    public const string CarFront = "carfront";
    public const string CarBack = "carback";
    public const string Head = "head";
    public const string TireSpikes = "tireSpikes";

    // Other drivers.
    public const string GhostCar = "ghostcar";
    public const string PoliceCar = "policecar";
    public const string PoliceCarJava = "policecarjava";
    public const string RaceOpponent = "raceopponent";

    // Pickups, and what ends or saves a run.
    public const string Dollar = "dollar";
    public const string FinishLine = "finishline";
    public const string Checkpoint = "checkpoint";
    public const string OutOfBounds = "outofbounds";

    // Surfaces.
    public const string SteelTrack = "steeltrack";
    public const string Ramp = "ramp";
    public const string PowerRamp = "powerramp";
    public const string Seesaw = "seesaw";
    public const string Spikes = "spikes";
    public const string Box = "box";

    // Props.
    public const string ExplodingBarrel = "explodingbarrel";
    public const string BurningBarrel = "burningbarrel";
    public const string Fireworks = "fireworks";
    public const string CableCar = "cablecar";
    public const string Train = "train";
    public const string MovingRock = "movingrock";
    public const string EmptyWagon = "emptywagon";
    public const string PassedWagon = "passedwagon";

    /// <summary>Marks the scenes whose race camera takes the wider view.</summary>
    public const string SanFranciscoHouse = "sanfranciscohouse";

    // Triggers that the truck controller reacts to.
    public const string ElevatorTrigger = "elevatorTrigger";
    public const string HoldTheGas = "holdthegas";
    public const string CamTrigger = "Camtrigger";

    // Volumes that give a machine its next command.
    public const string CableCarForward = "cablecarforward";
    public const string CableCarBackward = "cablecarbackward";
    public const string CableCarStop = "cablecarstop";
    public const string CraneForward = "craneforward";
    public const string CraneBackward = "cranebackward";
    public const string ContainerUp = "containerup";
    public const string ContainerDown = "containerdown";
    public const string ContainerLeft = "containerleft";
    public const string ContainerRight = "containerright";
    public const string ContainerStop = "containerstop";

    // Pads that become a command volume once the truck has touched them.
    public const string ChangeToCableCarForward = "changetocablecarforward";
    public const string ContainerChangeToUp = "containerchangetoup";

    // Screens.
    public const string HealthSlider = "healthslider";
    public const string CheckpointText = "checkpointtext";
    public const string GameFailedCanvas = "gamefailedcanvas";
    public const string GameSuccessCanvas = "gamesuccesscanvas";
    public const string GameUi = "gameui";

    /// <summary>The garage's item panels, which close when their tab loses the selection.</summary>
    public const string PaintSetting = "paintsetting";

    /// <summary>Whether a tag is that of the player's truck or of one of its body colliders.</summary>
    public static bool IsTruck(string tag) => tag is Car or CarMainFrame or CarFront or CarBack;

    /// <summary>The looser test that also takes in opponents, chasers and cable cars.</summary>
    public static bool IsAnyCar(string tag) => tag.Contains(Car, StringComparison.Ordinal);
}
