namespace RampRig.Game.Menu;

/// <summary>Two rays behind a prize that turn against each other, with a sparkle, while shown.</summary>
public sealed class RotateShine : Component
{
    public Transform? shine1,
        shine2;
    public SceneObject? sprarkle;

    /// <summary>Degrees per second.</summary>
    public int rotationSpeed = 150;
    public bool rotate = true;

    public void SetActive(bool b)
    {
        sprarkle?.SetActive(b);
        shine1?.Object.SetActive(b);
        shine2?.Object.SetActive(b);
        rotate = b;
    }

    protected override void OnFrame()
    {
        if (!rotate)
            return;
        float turn = rotationSpeed * Clock.Delta;
        shine1?.LocalRotation *= Rotations.About(Vector3.UnitZ, turn);
        shine2?.LocalRotation *= Rotations.About(Vector3.UnitZ, -turn);
    }
}
