/*
 * Numbers the tips that LaunchAssistant takes as an int, so order matters.
 */
namespace RampRig.Game.Garage;

/// <summary>The assistant's tips.</summary>
public enum AssistantMSG
{
    AssistantHello,
    AssistantIncStrength,
    AssistantIncSuspension,
    AssistantPurchaseNitro,
}
