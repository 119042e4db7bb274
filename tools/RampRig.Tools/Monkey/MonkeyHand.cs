using RampRig.Engine.Input;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;

namespace RampRig.Tools.Monkey;

/// <summary>
/// A player's hand without a plan: keys held for a while, clicks on what can be clicked and anywhere else, drags,
/// typing, resizes of the window and the loss of its focus. Every choice comes from one seeded random source.
/// </summary>
sealed class MonkeyHand(HeadlessHost game, Random random)
{
    /// <summary>The keys that the game reads, and a few that it does not.</summary>
    static readonly Key[] keys =
    [
        Key.Right,
        Key.Up,
        Key.Left,
        Key.Down,
        Key.Space,
        Key.Z,
        Key.X,
        Key.A,
        Key.D,
        Key.Escape,
        Key.Enter,
        Key.R,
        Key.Q,
        Key.W,
        Key.LeftShift,
        Key.Backspace,
    ];

    /// <summary>Window sizes in pixels, from small to very wide.</summary>
    static readonly Vector2[] sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(800, 600), new(1920, 1080)];

    /// <summary>Does one thing, and plays the game seconds that it takes.</summary>
    public string Act()
    {
        int roll = random.Next(100);
        return roll switch
        {
            < 40 => ClickSomethingClickable(),
            < 55 => HoldAKey(),
            < 65 => DriveForAWhile(),
            < 75 => ClickAnywhere(),
            < 82 => DragAnywhere(),
            < 86 => TypeSomething(),
            < 89 => Resize(),
            < 91 => LoseFocus(),
            _ => Wait(),
        };
    }

    string ClickSomethingClickable()
    {
        var controls = game.ReachableControls();
        if (controls.Count == 0)
            return Wait();
        var control = controls[random.Next(controls.Count)];
        bool hit = game.TryClick(control);
        game.Run(Seconds(0.05f, 0.6f));
        return $"click {control.Object.Path}{(hit ? "" : ", which moved away")}";
    }

    string HoldAKey()
    {
        var key = keys[random.Next(keys.Length)];
        game.Hold(key, Seconds(0.02f, 0.8f));
        return $"key {key}";
    }

    /// <summary>Gas held long, with the odd flip or nitro, as a player driving a level does.</summary>
    string DriveForAWhile()
    {
        float seconds = Seconds(1, 8);
        game.SetKey(Key.Right, true);
        for (float t = 0; t < seconds; t += 0.5f)
        {
            if (random.Next(4) == 0)
                game.Hold(keys[random.Next(7)], 0.3f);
            else
                game.Run(0.5f);
        }
        game.SetKey(Key.Right, false);
        game.Step();
        return $"drive {seconds:0.0} s";
    }

    string ClickAnywhere()
    {
        var place = Anywhere();
        game.Click(place);
        game.Run(Seconds(0.05f, 0.3f));
        return $"click at {place}";
    }

    string DragAnywhere()
    {
        var (from, to) = (Anywhere(), Anywhere());
        game.Drag(from, to, Seconds(0.05f, 0.5f));
        return $"drag {from} to {to}";
    }

    string TypeSomething()
    {
        const string letters = "abcdefghijklmnopqrstuvwxyz ÄÖü0123456789!?";
        string text = new([
            .. Enumerable.Range(0, random.Next(1, 16)).Select(_ => letters[random.Next(letters.Length)]),
        ]);
        game.Type(text);
        game.Step();
        return $"type \"{text}\"";
    }

    string Resize()
    {
        var size = sizes[random.Next(sizes.Length)];
        game.Send(InputEvent.Resized(size));
        game.Step(2);
        return $"resize to {size}";
    }

    string LoseFocus()
    {
        game.Send(InputEvent.FocusLost);
        game.Run(Seconds(0.1f, 2));
        return "focus lost";
    }

    string Wait()
    {
        float seconds = Seconds(0.1f, 3);
        game.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    Vector2 Anywhere() =>
        new(random.NextSingle() * game.Stage.ScreenSize.X, random.NextSingle() * game.Stage.ScreenSize.Y);

    float Seconds(float least, float most) => least + random.NextSingle() * (most - least);
}
