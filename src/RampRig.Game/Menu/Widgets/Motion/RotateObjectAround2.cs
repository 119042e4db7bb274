namespace RampRig.Game.Menu;

/// <summary>A model that the player turns by dragging, and that turns slowly by itself when let go.</summary>
public sealed class RotateObjectAround2 : Component
{
    /// <summary>Degrees per second of the idle turn; negative turns clockwise seen from above.</summary>
    const float IdleSpeed = -15;

    /// <summary>Degrees per pixel of drag.</summary>
    const float DegreesPerPixel = 0.2f;

    public float SensitivityX = 2;
    public bool ButtonDown;

    public void RotateSlider(float value) => SensitivityX = value;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
            ButtonDown = true;
        if (Input.PointerWentUp)
            ButtonDown = false;
        float turn = ButtonDown ? -DegreesPerPixel * Input.PointerDelta.X * SensitivityX : IdleSpeed * Clock.Delta;
        Transform.LocalRotation *= Rotations.About(Vector3.UnitY, turn);
    }
}
