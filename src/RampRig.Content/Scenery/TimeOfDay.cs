namespace RampRig.Content.Scenery;

/// <summary>The light that a course is raced in.</summary>
public enum TimeOfDay
{
    Day,
    Sunset,
    Overcast,
    Night,
}
