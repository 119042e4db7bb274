namespace RampRig.Game.Truck;

/// <summary>Shows its exhaust model while that exhaust is fitted.</summary>
public sealed class SetExhaustPipeVisible : PartModelSwitch
{
    /// <summary>The exhaust number whose model this is.</summary>
    public int LevelOfExhaustPipe;

    protected override int PartType => Core.PartType.Exhaust;
    protected override int Level => LevelOfExhaustPipe;
}
