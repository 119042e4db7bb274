using RampRig.Engine.Animation;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A heavy sliding bolt that slams from side to side for ever: each slam swings its three tickers and shakes the
/// camera. The bolt's own motion is its looks' business; this keeps the time and the consequences.
/// </summary>
public sealed class Bolt : Component
{
    /// <summary>Seconds: the wait before a slide, and the slide.</summary>
    const float Wait = 0.5f;
    const float SlideSeconds = 1.4f;

    /// <summary>Seconds after a move starts at which its two sounds play.</summary>
    const float SlideSoundAt = 1.1f;
    const float ImpactSoundAt = 1.85f;

    /// <summary>Metres and seconds of the camera's shake at a slam.</summary>
    const float ShakeMetres = 0.4f;
    const float ShakeSeconds = 0.4f;

    public const string Right = "right";
    public const string Left = "left";

    /// <summary>The two ends of the slide, in the units of its looks.</summary>
    public float left = -128.4426f;
    public float right = 78.1041f;

    public SoundClip? slide;
    public SoundClip? impact;
    public SceneObject? ticker1;
    public SceneObject? ticker2;
    public SceneObject? ticker3;

    /// <summary>How many slams it has made.</summary>
    public int Slams { get; private set; }

    protected override void OnWake() => Move(Right);

    public void Move(string direction)
    {
        var (from, to) = direction == Right ? (left, right) : (right, left);
        Object
            .TweenValue(from, to, SlideSeconds, ApplySlide)
            .Eased(Ease.InExpo)
            .Delayed(Wait)
            .Then(() => ApplySlam(direction));
        Play(slide, SlideSoundAt);
        Play(impact, ImpactSoundAt);
    }

    /// <summary>Where the bolt is along its slide; the bolt itself stays put.</summary>
    public void ApplySlide(float xpos) { }

    public void ApplySlam(string direction)
    {
        Slams++;
        bool wentRight = direction == Right;
        Move(wentRight ? Left : Right);
        int[] swings = wentRight ? [-25, -35, -45] : [45, 35, 25];
        SceneObject?[] tickers = [ticker1, ticker2, ticker3];
        for (int i = 0; i < tickers.Length; i++)
        {
            int swing = swings[i];
            tickers[i]?.Send<ISlam>(ticker => ticker.Slam(swing));
        }
        Camera.Main?.Object.Shake(new Vector3(wentRight ? -ShakeMetres : ShakeMetres, 0, 0), ShakeSeconds);
    }

    void Play(SoundClip? clip, float at)
    {
        if (clip is not null && TryGet<SoundSource>() is { } source)
            After(at, () =>
            {
                if (MySoundManager.EffectsOn)
                    source.PlayOneShot(clip);
            });
    }
}
