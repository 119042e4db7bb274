using RampRig.Engine.Audio;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// A truck's five loops, heard from where it is: engine idle, engine under gas, skid, nitro and the fire of a wreck.
/// Pitch follows the engine's rpm and volume the throttle.
/// </summary>
public sealed class SoundController : Component
{
    /// <summary>Places in the resource list of truck sounds.</summary>
    const int IdleClip = 0;
    const int GasClip = 1;
    const int SkidClip = 2;
    const int NitroClip = 3;
    const int FireClip = 4;

    /// <summary>Seconds after the level loads before the engine starts.</summary>
    const float EngineStartDelay = 0.2f;

    /// <summary>Seconds without a skid report after which the skid loop stops.</summary>
    const float SkidLinger = 0.1f;

    public SoundSource? engineSource;
    public SoundSource? engineAcceleratingSource;
    public SoundSource? skidSource;
    public SoundSource? nitroboostSource;
    public SoundSource? carFireSource;

    /// <summary>Metres beyond which no loop is heard.</summary>
    public float sfxMaxDistance = 200;
    public CarController? car;
    public Drivetrain? drivetrain;

    /// <summary>The truck is the replayed opponent.</summary>
    public bool ghostcar;

    /// <summary>Seconds since the last skid report.</summary>
    public float playedSkidsince;
    public Wheel? w1;
    public Wheel? w2;

    float createdAt;

    static GameEngine Run => GameData.data.mGameEngine;

    bool IsOpponent => car?.isRaceCarOpponent ?? false;

    protected override void OnWake()
    {
        createdAt = Clock.Time;
        if (MySoundManager.EffectsOn)
            MakeLoops(GameData.data.mResources.carSFX);
        car = TryGet<CarController>();
        drivetrain = TryGet<Drivetrain>();
        ghostcar = car?.isRaceCarOpponent ?? false;
        foreach (var child in Object.Children)
        {
            if (w1 is null && child.Name == "WheelFR")
                w1 = child.TryGet<Wheel>();
            if (w2 is null && child.Name == "WheelRR")
                w2 = child.TryGet<Wheel>();
        }
        engineSource?.Play();
    }

    void MakeLoops(IReadOnlyList<SoundClip> clips)
    {
        if (clips.Count <= FireClip)
            return;
        engineSource = CreateAudioSource(clips[IdleClip], looping: true);
        engineAcceleratingSource = CreateAudioSource(clips[GasClip], looping: true);
        skidSource = CreateAudioSource(clips[SkidClip], looping: true);
        nitroboostSource = CreateAudioSource(clips[NitroClip], looping: true);
        carFireSource = CreateAudioSource(clips[FireClip], looping: true);
    }

    /// <summary>One loop on its own child at the truck's origin.</summary>
    public SoundSource CreateAudioSource(SoundClip clip, bool looping) =>
        Object
            .AddChild("audio")
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Loop = looping,
                    SpatialBlend = 1,
                    Rolloff = Rolloff.Linear,
                    MaxDistance = sfxMaxDistance,
                }
            );

    /// <summary>A wheel lays a mark. The skid loop plays at volume 0, as it always has.</summary>
    public void PlaySkidSound()
    {
        playedSkidsince = 0;
        if (skidSource is null || skidSource.IsPlaying)
            return;
        skidSource.Volume = 0;
        skidSource.Pitch = 1;
        skidSource.Loop = true;
        skidSource.Play();
    }

    /// <summary>A wheel lays no mark; each wheel's report adds its step.</summary>
    public void StopSkidSound()
    {
        playedSkidsince += Clock.PhysicsStep;
        if (skidSource is { IsPlaying: true } && playedSkidsince > SkidLinger)
            skidSource.Stop();
    }

    protected override void OnFrame()
    {
        if (Stage.Scenes.Active.BuildIndex == BuildIndex.ProvingGround || Clock.Scale == 0)
            FallSilent();
        // A failed run has ended for the player's truck, though its race has not been stopped: its wreck burns.
        else if (((Run.raceStarted || Run.isCountDownOn) && Run.failreason == FailReason.ENone) || IsOpponent)
            Race();
        else
            Idle();
    }

    void FallSilent()
    {
        engineSource?.Stop();
        engineAcceleratingSource?.Stop();
        carFireSource?.Stop();
        nitroboostSource?.Stop();
    }

    void Race()
    {
        carFireSource?.SetPlaying(false);
        if (engineSource is { IsPlaying: false } && Clock.Time - createdAt > EngineStartDelay)
            engineSource.Play();
        bool ghost = car?.isRaceCarOpponent ?? false;
        bool gas = ghost ? car!.isGhostGasOn : Run.pressingForwardButton;
        engineAcceleratingSource?.SetPlaying(gas);

        float revs = drivetrain is null ? 0 : drivetrain.rpm / drivetrain.maxRPM;
        float throttle = drivetrain?.throttle ?? 0;
        if (engineSource is not null)
        {
            engineSource.Pitch = 0.5f + 1.1f * revs;
            engineSource.Volume = engineAcceleratingSource is { IsPlaying: true } ? 0.1f : 1.7f + 0.6f * throttle;
        }
        if (engineAcceleratingSource is not null)
        {
            engineAcceleratingSource.Pitch = 1 + 0.7f * revs;
            engineAcceleratingSource.Volume = 0.4f + 0.6f * throttle;
        }
        if (ghost || nitroboostSource is null)
            return;
        bool burning = Run.pressingNitroButton && GameData.data.mPlayerDataManager.nitroLevel > 0;
        if (burning && !nitroboostSource.IsPlaying)
        {
            (nitroboostSource.Pitch, nitroboostSource.Volume) = (1, 1);
            nitroboostSource.Play();
        }
        else if (!burning)
            nitroboostSource.SetPlaying(false);
    }

    void Idle()
    {
        bool ghost = car?.isRaceCarOpponent ?? false;
        if (!ghost && Run.failreason != FailReason.ENone)
            carFireSource?.SetPlaying(true);
        engineAcceleratingSource?.SetPlaying(false);
        skidSource?.SetPlaying(false);
        nitroboostSource?.SetPlaying(false);
    }
}
