using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Game.Arenas;

/// <summary>A hint in an arena, for a player who steers by tilting, that fades soon after the level loads.</summary>
public sealed class ArenaTiltSensorInfo : Component
{
    /// <summary>Game seconds after the load at which the fade begins.</summary>
    public float showUntil = 2.5f;
    public bool startedTransition;
    public Text? textComponent;

    float loadedAt;

    protected override void OnWake() => loadedAt = Clock.Time;

    protected override void OnStart()
    {
        var hub = GameData.data;
        // The truck turns tilting off in arenas as it is put down, so a player who tilts may already read as one who
        // does not.
        var settings = hub.mSettings;
        bool tilts = settings.sensorControl || settings.temporarilySensorControlDisabled;
        if (!hub.mGameEngine.IsItArenaLevel() || !tilts)
        {
            Object.SetActive(false);
            return;
        }
        textComponent ??= TryGet<Text>();
    }

    protected override void OnFrame()
    {
        if (startedTransition || Clock.Time - loadedAt <= showUntil)
            return;
        startedTransition = true;
        textComponent?.FadeTo(0, StartObjectivesFade.FadeSeconds);
    }
}
