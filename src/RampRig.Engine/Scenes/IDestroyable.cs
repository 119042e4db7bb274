namespace RampRig.Engine.Scenes;

/// <summary>Something that others may still hold after it is gone; see <see cref="Presence"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
