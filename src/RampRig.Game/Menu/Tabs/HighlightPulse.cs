namespace RampRig.Game.Menu;

/// <summary>The glow of a selected tab, which swells to full strength and fades to half, a little each frame.</summary>
public static class HighlightPulse
{
    /// <summary>Alpha gained or lost per frame.</summary>
    const float Step = 0.02f;
    public const float Faintest = 0.5f;

    /// <summary>The next frame's alpha; the direction turns at either bound.</summary>
    public static float Next(float alpha, ref bool fadingUp)
    {
        alpha += fadingUp ? Step : -Step;
        if (alpha >= 1 || alpha <= Faintest)
            fadingUp = alpha <= Faintest;
        return Math.Clamp(alpha, Faintest, 1);
    }
}
