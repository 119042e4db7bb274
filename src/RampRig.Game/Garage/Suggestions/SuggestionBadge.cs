using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>
/// A badge on a garage button that pulses while something there is affordable. The budget counts the coins and
/// what whole packs of five notes fetch at the exchange.
/// </summary>
public abstract class SuggestionBadge : Component
{
    /// <summary>Coins that a pack of five notes fetches.</summary>
    const int CoinsPerPack = 500;
    const int NotesPerPack = 5;

    const float PulseDelay = 0.2f;
    const float PulseSeconds = 0.25f;
    const float PulseScale = 1.05f;

    public Vector3 originaScale;

    protected static GameData Hub => GameData.data;

    protected static int Budget =>
        Hub.mPlayerDataManager.coins + Hub.mPlayerDataManager.notes / NotesPerPack * CoinsPerPack;

    /// <summary>Whether a price is something to buy and within the budget.</summary>
    protected static bool Affordable(ShopItem item)
    {
        int price = Hub.GetImprovementCostCoins(item);
        return price != 0 && price < Budget;
    }

    public abstract bool CanYouAffordUpgrade();

    public abstract void DismissThis();

    public void PulsateUp() => Scale(PulseScale, nameof(PulsateDown));

    public void PulsateDown() => Scale(1, nameof(PulsateUp));

    protected void StartPulsing()
    {
        originaScale = Transform.LocalScale;
        PulsateUp();
    }

    void Scale(float factor, string then) => StartRoutine(ScaleTo(originaScale * factor, then));

    IEnumerable<Wait> ScaleTo(Vector3 target, string then)
    {
        yield return Wait.Seconds(PulseDelay);
        var from = Transform.LocalScale;
        for (float time = 0; time < PulseSeconds; time += Clock.Delta)
        {
            Transform.LocalScale = Vector3.Lerp(from, target, time / PulseSeconds);
            yield return Wait.NextFrame;
        }
        Transform.LocalScale = target;
        if (then == nameof(PulsateUp))
            PulsateUp();
        else
            PulsateDown();
    }
}
