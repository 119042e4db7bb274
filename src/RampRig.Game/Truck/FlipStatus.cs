namespace RampRig.Game.Truck;

/// <summary>An older flip counter that watches the truck's yaw and pitch angles; the drivetrain's flip watch replaced it.</summary>
public struct FlipStatus
{
    public int direction;
    public int numberOfForwardFlips;
    public int numberOfBackwardFlips;
    public float previousYrotation;

    public void SaveAndResetFlips() => this = default;

    /// <summary>Takes the next yaw and pitch, in degrees; true when they complete a flip.</summary>
    public bool giveNewYRotation(float yRot, float xRot)
    {
        bool landed = false;
        if (yRot > 260 && previousYrotation < 100 && (xRot >= 269 || xRot <= 91))
            direction = xRot >= 269 ? 2 : 1;
        else if (yRot < 100 && previousYrotation > 260)
        {
            if (xRot >= 269 && direction == 1)
            {
                numberOfForwardFlips++;
                (landed, direction) = (true, 0);
            }
            else if (xRot <= 91 && direction == 2)
            {
                numberOfBackwardFlips++;
                (landed, direction) = (true, 0);
            }
        }
        previousYrotation = yRot;
        return landed;
    }
}
