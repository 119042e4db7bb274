namespace RampRig.Game.Level;

/// <summary>What a jump volume does to the follow cameras while the truck flies through it.</summary>
public enum TriggerTypes
{
    /// <summary>Holds the camera's height, so that it does not bob up and down with a high jump.</summary>
    HighJump = 0,

    /// <summary>Hands the view to the wider follow camera, which shows the whole of a long jump.</summary>
    DistantJump = 1,
}
