/*
 * Keeps the tweens in the order they were added and advances them once a frame; stopping only
 * marks a tween, and the sweep after the loop drops it.
 */
namespace RampRig.Engine.Animation;

/// <summary>Runs a stage's tweens.</summary>
sealed class TweenSystem : StageSystem
{
    readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        if (tween.Channel != TweenChannel.Own)
            Stop(other => other.Target == tween.Target && other.Channel == tween.Channel);
        tweens.Add(tween);
        return tween;
    }

    public void Stop(Predicate<Tween> which)
    {
        foreach (var tween in tweens)
            if (which(tween))
                tween.Stop();
    }

    protected internal override void BeforeLateFrame()
    {
        // A callback may add tweens while this runs, which would break a foreach; with the count
        // taken first, those wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(Stage.Clock);
            }
            catch (Exception error) when (Stage.Survives(error, tweens[i].Target))
            {
                tweens[i].Stop();
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
