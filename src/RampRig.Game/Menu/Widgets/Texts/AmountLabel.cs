using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Keeps a label equal to one of the player's amounts, rewriting it only when the amount changes.</summary>
public abstract class AmountLabel : Component
{
    public Text? theText;

    /// <summary>The amount as it stands now.</summary>
    protected abstract int Amount { get; }

    /// <summary>The amount that the label was last written with.</summary>
    protected abstract int Shown { get; set; }

    protected override void OnStart()
    {
        if (theText is not null)
            Take();
    }

    protected override void OnFrame()
    {
        if (theText is not null && Amount != Shown)
            Take();
    }

    void Take()
    {
        Shown = Amount;
        theText!.Show($"{Shown}");
    }
}
