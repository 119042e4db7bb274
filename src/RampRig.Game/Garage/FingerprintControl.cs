namespace RampRig.Game.Garage;

/// <summary>A handle to drag across the garage, which walks the camera round the truck and springs back when let go.</summary>
public sealed class FingerprintControl : Component
{
    public GarageHandlerScript? garageHandler;
    public bool ButtonDown;
    public bool ButtonIsPressed;

    /// <summary>Degrees that the camera turns per unit of pointer movement.</summary>
    public float SensitivityX = 2;
    public Vector3 originalPosition;

    protected override void OnStart() => originalPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
            ButtonDown = true;
        if (Input.PointerWentUp)
        {
            ButtonDown = false;
            Transform.Position = originalPosition;
        }
        if (!ButtonDown)
        {
            Transform.Position = originalPosition;
            return;
        }
        Transform.Position = new Vector3(Input.Pointer, 0);
        garageHandler?.ChangeCameraRotation(Input.PointerDelta.X * SensitivityX);
    }
}
