using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>A button in the middle of the screen that flips over, easing half a turn, each time it is clicked.</summary>
public sealed class RotatingImmediateGui : Component
{
    public const string Caption = "Click to Flip!";

    /// <summary>Share of the remaining turn that is made per second.</summary>
    const float Ease = 3;
    const float FlipDegrees = 180;

    /// <summary>Pixels.</summary>
    public Vector2 buttonSize = new(120, 50);

    /// <summary>Where the button stands, in pixels from the screen's bottom left corner.</summary>
    public Rect buttonRect;

    /// <summary>Degrees about the button's middle.</summary>
    public float currentAngle,
        targetAngle;

    /// <summary>The button that is drawn; its first text carries the caption.</summary>
    public Button? button;

    protected override void OnStart()
    {
        var screen = Stage.ScreenSize;
        var corner = new Vector2((int)screen.X / 2 - buttonSize.X / 2, (int)screen.Y / 2 - buttonSize.Y / 2);
        buttonRect = new Rect(corner, corner + buttonSize);
        if (button is null)
            return;
        float ppu = Canvas.PixelsPerUnit(screen);
        var rect = button.Get<UiRect>();
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Size = buttonSize / ppu;
        rect.AnchoredPosition = buttonRect.Centre / ppu;
        button.Object.FindInChildren<Text>()?.Value = Caption;
        button.Clicked += () => targetAngle += FlipDegrees;
    }

    protected override void OnFrame()
    {
        currentAngle += (targetAngle - currentAngle) * Ease * Clock.Delta;
        button?.Transform.LocalEuler = new Vector3(0, 0, currentAngle);
    }
}
