namespace RampRig.Game.Truck;

/// <summary>Shows its engine model while that engine is fitted.</summary>
public sealed class SetEngineVisible : PartModelSwitch
{
    /// <summary>The engine number whose model this is.</summary>
    public int LevelOfEngine;

    protected override int PartType => Core.PartType.Engine;
    protected override int Level => LevelOfEngine;
}
