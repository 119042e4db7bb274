namespace RampRig.Engine.Animation;

/// <summary>
/// Starts tweens. Places are relative to the object's parent, and times are game seconds. A new move or scaling of an
/// object replaces the one under way; punches of rotation and shakes add to whatever else moves it.
/// </summary>
public static class Tweens
{
    public const float DefaultSeconds = 0.6f;

    public static Tween MoveTo(this SceneObject target, Vector3 localPosition, float seconds = DefaultSeconds) =>
        Move(target, seconds, _ => localPosition);

    public static Tween MoveBy(this SceneObject target, Vector3 offset, float seconds = DefaultSeconds) =>
        Move(target, seconds, start => start + offset);

    /// <summary>Puts the object at a place at once, and moves it from there back to where it was.</summary>
    public static Tween MoveFrom(this SceneObject target, Vector3 localPosition, float seconds = DefaultSeconds)
    {
        var home = target.Transform.LocalPosition;
        target.Transform.LocalPosition = localPosition;
        return target.MoveTo(home, seconds);
    }

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds = DefaultSeconds) =>
        Start(target, TweenChannel.Scale, seconds, () =>
        {
            var start = target.Transform.LocalScale;
            return share => target.Transform.LocalScale = Vector3.Lerp(start, scale, share);
        });

    /// <summary>Knocks the scale by an amount and lets it ring down. Punches that overlap add up and leave nothing behind.</summary>
    public static Tween PunchScale(this SceneObject target, Vector3 amount, float seconds) =>
        Disturb(target, seconds, t => amount * Easing.Punch(t), change => target.Transform.LocalScale += change);

    /// <summary>Knocks the rotation by Euler degrees about the object's own axes and lets it ring down.</summary>
    public static Tween PunchRotation(this SceneObject target, Vector3 degrees, float seconds) =>
        Disturb(
            target,
            seconds,
            t => degrees * Easing.Punch(t),
            change => target.Transform.Rotate(change.X, change.Y, change.Z)
        );

    /// <summary>Jitters the position by up to an amount along each axis, dying away.</summary>
    public static Tween Shake(this SceneObject target, Vector3 amount, float seconds)
    {
        var random = target.Stage.Random;
        return Disturb(
            target,
            seconds,
            t => amount * (1 - t) * new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1)),
            change => target.Transform.LocalPosition += change
        );
    }

    /// <summary>Hands a value that runs from one number to another to a callback, every frame.</summary>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> show) =>
        Start(owner, TweenChannel.Own, seconds, () => share => show(float.Lerp(from, to, share)));

    /// <summary>Stops the object's tweens where they stand: those of one name, or all.</summary>
    public static void StopTweens(this SceneObject target, string? name = null) =>
        target
            .Stage.System<TweenSystem>()
            .Stop(tween => tween.Target == target && (name is null || tween.Name == name));

    static Tween Move(SceneObject target, float seconds, Func<Vector3, Vector3> endFor) =>
        Start(target, TweenChannel.Position, seconds, () =>
        {
            var start = target.Transform.LocalPosition;
            var end = endFor(start);
            return share => target.Transform.LocalPosition = Vector3.Lerp(start, end, share);
        });

    /// <summary>Applies an offset that ends at zero as a series of changes, so that it needs no fixed pose to return to.</summary>
    static Tween Disturb(SceneObject target, float seconds, Func<float, Vector3> offsetAt, Action<Vector3> change)
    {
        var applied = Vector3.Zero;
        return target
            .TweenValue(0, 1, seconds, t =>
            {
                var offset = offsetAt(t);
                change(offset - applied);
                applied = offset;
            })
            .Eased(Ease.Linear);
    }

    static Tween Start(SceneObject target, TweenChannel channel, float seconds, Func<Action<float>> begin) =>
        target.Stage.System<TweenSystem>().Add(new Tween(target, channel, seconds, begin));
}
