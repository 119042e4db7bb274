namespace RampRig.Content.Trucks.Looks;

/// <summary>The three tyre models, smallest first; each has its radius in <see cref="Chassis.TyreRadii"/>.</summary>
public enum TyreSize
{
    Small,
    Mid,
    Monster,
}
