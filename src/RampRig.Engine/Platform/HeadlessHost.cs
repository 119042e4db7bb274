using System.Runtime.CompilerServices;
using RampRig.Engine.Input;

namespace RampRig.Engine.Platform;

/// <summary>Runs a stage without a window, as fast as it can, on the input events that a window would send.</summary>
public class HeadlessHost(Stage stage) : IDisposable
{
    static readonly TimeSpan frameTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    public Stage Stage { get; } = stage;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Stage.Options.Calendar is SteppedCalendar calendar)
                calendar.Now += frameTime;
            Stage.StepFrame();
        }
    }

    /// <summary>Plays for a span of real time.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays until a condition holds, and tells whether it did within the span of real time.</summary>
    public bool TryRunUntil(Func<bool> condition, float withinSeconds)
    {
        Stage.MakeCurrent();
        for (int framesLeft = FramesIn(withinSeconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Plays until a condition holds, which it must within the span of real time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, withinSeconds))
            throw new TimeoutException(
                $"After {withinSeconds} s in \"{Stage.Scenes.Active.Name}\", still waiting for {what}"
            );
    }

    /// <summary>Holds a key down or lets it go, from the next frame on.</summary>
    public void SetKey(Key key, bool held) => Stage.Input.Post(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

    /// <summary>Presses a key for one frame, and plays the frame of its release.</summary>
    public void Press(Key key) => Hold(key, Clock.RealDelta);

    /// <summary>Holds a key for a span of real time, and plays the frame of its release.</summary>
    public void Hold(Key key, float seconds)
    {
        SetKey(key, true);
        Run(seconds);
        Send(InputEvent.KeyUp(key));
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Send(InputEvent.Typed(character));
    }

    /// <summary>Clicks at a place in pixels from the bottom left corner.</summary>
    public void Click(Vector2 place) => Drag(place, place, seconds: 0);

    /// <summary>Presses at one place, moves evenly to another over a span of real time, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        PressDown(from);
        int frames = FramesIn(seconds);
        for (int frame = 1; frame <= frames; frame++)
            Send(InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)frame / frames)));
        Send(InputEvent.PointerUp);
    }

    /// <summary>Posts an event and plays the frame that sees it.</summary>
    /// <summary>Puts the pointer down at a place on the screen and leaves it there.</summary>
    public void PressDown(Vector2 place)
    {
        Stage.Input.Post(InputEvent.PointerMoved(place));
        Send(InputEvent.PointerDown);
    }

    public void Send(InputEvent inputEvent)
    {
        Stage.Input.Post(inputEvent);
        Step();
    }

    public virtual void Dispose() => Stage.Dispose();

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);
}
