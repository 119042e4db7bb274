using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>A word that flashes over the truck for a checkpoint or a flip, then fades. It receives the named messages.</summary>
public sealed class CheckpointTextScript : Component, ICheckpointText
{
    /// <summary>Seconds that a word takes to fade.</summary>
    public float showUntil = 1.5f;
    public Text? textComponent;
    public bool fading;

    /// <summary>Seconds of the fade to go.</summary>
    public float timeLeft = 1.5f;

    protected override void OnStart()
    {
        showUntil = 1.5f;
        textComponent = TryGet<Text>();
        textComponent?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!fading)
            return;
        timeLeft = MathF.Max(0, timeLeft - Clock.Delta);
        fading = timeLeft > 0;
        Colour(timeLeft / showUntil);
    }

    public void ShowCheckPointText() => Flash("Checkpoint!");

    public void ShowFrontFlipText() => Flash("Front Flip");

    public void ShowBackFlipText() => Flash("Back Flip");

    void Flash(string word)
    {
        if (textComponent is null)
            return;
        textComponent.Value = word;
        textComponent.BestFit = true;
        textComponent.Enabled = true;
        fading = true;
        timeLeft = showUntil;
        Colour(1);
    }

    void Colour(float alpha)
    {
        if (textComponent is null)
            return;
        textComponent.Color = Color.White with { A = alpha };
        textComponent.OutlineColor = Color.Black with { A = alpha };
        textComponent.ShadowColor = Color.Black with { A = alpha };
    }
}
