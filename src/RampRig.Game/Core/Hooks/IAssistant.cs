namespace RampRig.Game.Core;

/// <summary>
/// The garage's assistant, whose speech bubble a first-run tutorial waits for rather than talk over, and which the back
/// key closes before it offers to quit.
/// </summary>
public interface IAssistant
{
    /// <summary>Whether her bubble is in sight.</summary>
    bool IsShown { get; }

    /// <summary>Closes her bubble as its OK button does.</summary>
    void DismissAssistant();
}
