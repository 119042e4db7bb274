using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// A prototype of button controls: two held buttons spin the object tagged "Player" about this object's right axis,
/// and a nitro button gives the object tagged "player" a run of quick kicks with a flame.
/// </summary>
public sealed class rotator : Component
{
    /// <summary>Tags of the spun object and of the kicked one; they differ in case alone.</summary>
    public const string SpunTag = "Player";
    public const string KickedTag = "player";

    /// <summary>Newton-metres of each torque step.</summary>
    const float Torque = 15000;

    const int Kicks = 25;
    const float KickInterval = 0.05f;

    /// <summary>Metres a second that each kick adds.</summary>
    const float KickSpeed = 2;

    public bool changedirectionleft;
    public bool changeright;
    public bool boost;
    public SceneObject? a;
    public Button? nitr;

    public void down(int i)
    {
        if (i == 1)
        {
            changeright = true;
            Log.Line("down");
        }
        else if (i == 0)
            changedirectionleft = true;
    }

    public void up(int j)
    {
        if (j == 1)
            changeright = false;
        else if (j == 0)
            changedirectionleft = false;
    }

    public void niche() => boost = true;

    public void uper() => boost = false;

    public void forcee()
    {
        StartRoutine(ApplyNitro());
        if (nitr is not null)
            nitr.Interactable = false;
    }

    public void nitorus()
    {
        if (nitr is not null)
            nitr.Interactable = true;
    }

    protected override void OnFrame()
    {
        if (changedirectionleft)
            turn();
        if (changeright)
            turnleft();
    }

    /// <summary>One step of spin one way; while the spun object leans far enough, every fifth frame earns a coin.</summary>
    public void turn()
    {
        a = Stage.FindWithTag(SpunTag);
        a?.TryGet<Body>()?.AddTorque(Transform.Right * Torque);
        if (a is not null && Clock.FrameCount % 5 == 0 && a.Transform.Rotation.X > 0.5f)
            Preferences.SetInt(PreferenceKeys.Coins, Preferences.GetInt(PreferenceKeys.Coins) + 1);
    }

    public void turnleft()
    {
        a = Stage.FindWithTag(SpunTag);
        a?.TryGet<Body>()?.AddTorque(Transform.Right * -Torque);
    }

    public IEnumerable<Wait> ApplyNitro()
    {
        var player = Stage.FindWithTag(KickedTag);
        var flame = player?.Children.FirstOrDefault(child => child.Name == "NitroFlame");
        flame?.SetActive(true);
        for (int kick = 0; kick < Kicks; kick++)
        {
            yield return Wait.Seconds(KickInterval);
            if (player?.TryGet<Body>() is { } body)
                body.Velocity += Transform.Forward * KickSpeed;
        }
        StartRoutine(ReturnNitro(0.5f, player));
    }

    public IEnumerable<Wait> ReturnNitro(float val, SceneObject? pla)
    {
        yield return Wait.Seconds(val);
        pla?.Children.FirstOrDefault(child => child.Name == "NitroFlame")?.SetActive(false);
    }
}
