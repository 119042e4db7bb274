using RampRig.Engine.Graphics;

namespace RampRig.Game.Menu;

/// <summary>A 3D pointer over a level map that bobs: it sinks up to 3 m, climbs back above its start, and faces the camera.</summary>
public sealed class LevelPointerMovement : Component
{
    /// <summary>Metres below its start at which the pointer turns back up.</summary>
    public float MoveDownDelta = 3;

    /// <summary>Metres per frame: how the step changes per second, and its bounds per second.</summary>
    const float Acceleration = 5;
    const float MostPerSecond = 20;
    const float LeastPerSecond = 10;

    public Vector3 startPos;
    public bool movingDown = true;
    public float moveDelta = 0.1f;
    public Transform? target;

    protected override void OnWake()
    {
        startPos = Transform.Position;
        movingDown = true;
        target = Camera.Main?.Transform;
    }

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        float below = startPos.Y - Transform.Position.Y;
        if (movingDown)
        {
            if (below <= MoveDownDelta)
            {
                Transform.Position -= new Vector3(0, moveDelta, 0);
                moveDelta += Acceleration * dt;
            }
            else
                movingDown = false;
        }
        if (!movingDown)
        {
            if (below >= 0)
            {
                Transform.Position += new Vector3(0, moveDelta, 0);
                moveDelta -= Acceleration * dt;
            }
            else
                movingDown = true;
        }
        if (target is not null)
            Transform.Rotation = Rotations.Looking(target.Position - Transform.Position);
        moveDelta = MathF.Max(MathF.Min(moveDelta, MostPerSecond * dt), LeastPerSecond * dt);
    }
}
