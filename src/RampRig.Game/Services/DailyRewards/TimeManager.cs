using System.Globalization;

namespace RampRig.Game.Services;

/// <summary>Reads the machine's local date and time for the daily reward. The first one outlives its scene.</summary>
public sealed class TimeManager : Component
{
    static readonly StageLocal<TimeManager?> first = new();

    /// <summary>The local date and time last read, as "MM-dd-yyyy/HH:mm:ss".</summary>
    public string _timeData = "";
    public string _currentTime = "";
    public string _currentDate = "";

    public static TimeManager? sharedInstance => first.Value.OrNull();

    /// <summary>The shared clock, made on the spot where a scene has not brought one.</summary>
    public static TimeManager Shared() => sharedInstance ?? new SceneObject(nameof(TimeManager)).Add(new TimeManager());

    protected override void OnWake()
    {
        if (sharedInstance is not null)
        {
            Object.Destroy();
            return;
        }
        first.Value = this;
        Object.KeepAcrossLoads = true;
        getTime();
    }

    /// <summary>Reads the clock now.</summary>
    public void getTime()
    {
        _timeData = Stage.Now.ToString("MM-dd-yyyy/HH:mm:ss", CultureInfo.InvariantCulture);
        string[] parts = _timeData.Split('/');
        (_currentDate, _currentTime) = (parts[0], parts[1]);
    }

    public string getCurrentTimeNow() => _currentTime;

    /// <summary>The date last read as year × 10000 + month × 100 + day, so that later days have larger keys.</summary>
    public int getCurrentDateNow()
    {
        string[] parts = _currentDate.Split('-');
        return int.Parse(parts[2], CultureInfo.InvariantCulture) * 10000
            + int.Parse(parts[0], CultureInfo.InvariantCulture) * 100
            + int.Parse(parts[1], CultureInfo.InvariantCulture);
    }
}
