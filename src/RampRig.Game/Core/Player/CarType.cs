namespace RampRig.Game.Core;

/// <summary>The trucks that have a name of their own, by truck number.</summary>
public enum CarType
{
    ECarCharger,
    ECarMustang,
    ECarCorvette,
    ECarCamaro,
    ECarMonsterBus,
    ECarHotRod,
    ECarLincoln,
    ECarChevyVan,
    EPickupTruck,
    EBeetle,
    EChopper,
}
