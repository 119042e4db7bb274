using RampRig.Engine.Audio;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>
/// On a truck: takes the coins it touches, sets off fireworks, shatters the boxes it hits hard, and throws up sparks,
/// dust and a bang where it strikes anything else.
/// </summary>
public sealed class CoinCollisionHandler : Component
{
    /// <summary>Metres a second above which a blow is heard, and at which it is heard at full strength.</summary>
    const float AudibleImpact = 35;
    const float LoudestImpact = 150;

    /// <summary>Metres a second above which a box gives way.</summary>
    const float BoxBreakingSpeed = 10;

    /// <summary>Seconds without a coin after which the coin sound returns to its own pitch, and the rise per coin.</summary>
    const float CoinRunGap = 0.5f;
    const float PitchPerCoin = 0.05f;

    const float HitVolume = 0.5f;
    const float HitRange = 500;

    public Template? explosion;
    public Template? groundHitSparks;
    public Template? groundHitDust;
    public Template? boxShattering;
    public SoundClip[] hitSoundclip = [];
    public SoundClip? coinSoundclip;
    public SoundClip? boxShatterSoundclip;

    /// <summary>Seconds since the last coin.</summary>
    public float lastCoinSoundTimeDelta;
    public float lastCoinSoundPitch = 1;
    public SoundSource[] hitSource = [];
    public SoundSource? coinSource;
    public SoundSource? boxShatterSource;
    public int currentHitSource;

    /// <summary>This truck is a replayed race opponent.</summary>
    public bool ghostCar;

    static GameData Hub => GameData.data;

    protected override void OnStart()
    {
        ghostCar = TryGet<CarController>() is { isRaceCarOpponent: true };
        if (!MySoundManager.EffectsOn)
            return;
        hitSource = [.. hitSoundclip.Select(clip => MakeSource(clip, spatial: true))];
        coinSource = coinSoundclip is null ? null : MakeSource(coinSoundclip, spatial: false);
        boxShatterSource = boxShatterSoundclip is null ? null : MakeSource(boxShatterSoundclip, spatial: false);
        currentHitSource = 0;
        lastCoinSoundTimeDelta = 0;
        lastCoinSoundPitch = 1;
    }

    protected override void OnEnabled()
    {
        foreach (var source in hitSource)
            source.Stop();
        boxShatterSource?.Stop();
        coinSource?.Stop();
    }

    protected override void OnFrame()
    {
        lastCoinSoundTimeDelta += Clock.Delta;
        if (lastCoinSoundTimeDelta > CoinRunGap)
            lastCoinSoundPitch = 1;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var thing = other.Object;
        if (thing.Tag == Tags.Dollar)
        {
            if (Object.Tag != Tags.PoliceCar)
                TakeCoin(thing);
            return;
        }
        if (thing.Tag is Tags.BurningBarrel or Tags.Fireworks)
            thing.TryGet<fireworskhandler>()?.LaunchTheFireworks();
    }

    protected override void OnContact(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (contact.OtherObject.Tag == Tags.Box)
        {
            ShatterTheBox(contact.OtherObject, speed);
            return;
        }
        foreach (var point in contact.Points)
        {
            if (groundHitSparks is not null)
                Stage.Spawn(groundHitSparks, point, Quaternion.Identity);
            if (groundHitDust is not null)
                Stage.Spawn(groundHitDust, point, Quaternion.Identity);
        }
        if (speed > AudibleImpact && hitSource.Length > 0)
        {
            hitSource[currentHitSource].Volume = Maths.Clamp01(speed / LoudestImpact) * 0.3f + 0.1f;
            hitSource[currentHitSource].Play();
            currentHitSource = (currentHitSource + 1) % hitSource.Length;
        }
    }

    /// <summary>Breaks a box that was struck faster than <see cref="BoxBreakingSpeed"/>.</summary>
    public void ShatterTheBox(SceneObject theBox, float magnitude)
    {
        if (!theBox.IsActive || theBox.Tag != Tags.Box || magnitude <= BoxBreakingSpeed)
            return;
        if (boxShattering is not null)
            Stage.Spawn(boxShattering, theBox.Transform.Position, theBox.Transform.Rotation);
        boxShatterSource?.Play();
        theBox.SetActive(false);
    }

    void TakeCoin(SceneObject coin)
    {
        if (TryGet<CarHealthHandler>() is not { carHealth: > 0 } || !coin.IsActive)
            return;
        coin.SetActive(false);
        if (explosion is not null && MySoundManager.EffectsOn)
            Stage.Spawn(explosion, coin.Transform.Position, coin.Transform.Rotation);
        if (coinSource is not null)
        {
            coinSource.Pitch = lastCoinSoundPitch;
            coinSource.Play();
        }
        lastCoinSoundTimeDelta = 0;
        lastCoinSoundPitch += PitchPerCoin;
        Hub.mGameEngine.singleRunCoins++;
        Hub.mPlayerDataManager.coins++;
    }

    SoundSource MakeSource(SoundClip clip, bool spatial)
    {
        var holder = Object.AddChild("audio");
        var source = holder.Add(new SoundSource { Clip = clip, Volume = HitVolume });
        if (!spatial)
            return source;
        source.Rolloff = Rolloff.Natural;
        source.MaxDistance = HitRange;
        source.SpatialBlend = 1;
        return source;
    }
}
