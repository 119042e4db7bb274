namespace RampRig.Game.Core;

/// <summary>The garage's assistant, whose speech bubble a first-run tutorial waits for rather than talk over.</summary>
public interface IAssistant
{
    /// <summary>Whether her bubble is in sight.</summary>
    bool IsShown { get; }
}
