using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens;

/// <summary>Animators that bring widgets to life. They run on real time, so also while the game is paused.</summary>
public static class Motions
{
    /// <summary>The trigger by which the rules replay an entrance.</summary>
    public const string Animate = Game.Core.AnimatorTriggers.Animate;

    const float EntranceSeconds = 0.3f;

    /// <summary>Seconds of a level select panel's slide, within the select's settling time.</summary>
    const float SlideSeconds = 0.35f;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Springs up from smaller each time it comes into sight, and on <see cref="Animate"/>.</summary>
        public T PopIn(float delay = 0)
        {
            var group = widget.TryGet<Group>() ?? widget.Object.Add(new Group());
            return widget.Entrance(delay, t =>
            {
                widget.Transform.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(t)));
                group.Alpha = Maths.Clamp01(4 * t);
            });
        }

        /// <summary>Slides in from a distance each time it comes into sight, and on <see cref="Animate"/>.</summary>
        public T SlideIn(float fromX, float fromY, float delay = 0)
        {
            var shift = widget.Shifter();
            return widget.Entrance(delay, t => shift(new Vector2(fromX, fromY) * (1 - Ease.OutBack.At(t))));
        }

        /// <summary>
        /// Slides out to either side or in from either side by a distance, on the triggers of a level select's panels,
        /// and rests in its place otherwise.
        /// </summary>
        public T Sliding(float distance)
        {
            var shift = widget.Shifter();
            AnimatorState Slide(string trigger, float from, float to) =>
                new(trigger, SlideSeconds, t => shift(new Vector2(float.Lerp(from, to, Ease.OutCubic.At(t)), 0)))
                {
                    Trigger = trigger,
                };
            return widget.With(
                new Animator(
                    new AnimatorState("Rest", 0, _ => shift(Vector2.Zero)),
                    Slide(LevelSelect.ToLeft, 0, -distance),
                    Slide(LevelSelect.FromRight, distance, 0),
                    Slide(LevelSelect.ToRight, 0, distance),
                    Slide(LevelSelect.FromLeft, -distance, 0)
                )
            );
        }

        /// <summary>Swells and shrinks, to ask for a click.</summary>
        public T Pulsing(float amount = 0.05f) =>
            widget.Loop(1.1f, t => widget.Transform.LocalScale = new Vector3(1 + amount * Easing.ThereAndBack(t)));

        /// <summary>Turns clockwise.</summary>
        public T Spinning(float secondsPerTurn = 1) => widget.Loop(secondsPerTurn, t => widget.Turned(-360 * t));

        /// <summary>Floats up and down.</summary>
        public T Bobbing(float height = 10)
        {
            var shift = widget.Shifter();
            return widget.Loop(1.2f, t => shift(new Vector2(0, height * Easing.ThereAndBack(t))));
        }

        /// <summary>Displaces it from wherever its layout has put it, by undoing the last displacement.</summary>
        public Action<Vector2> Shifter()
        {
            var applied = Vector2.Zero;
            return offset =>
            {
                widget.Rect.AnchoredPosition += offset - applied;
                applied = offset;
            };
        }

        T Loop(float seconds, Action<float> pose) =>
            widget.With(new Animator(new AnimatorState("Loop", seconds, pose) { Loops = true }) { OnRealTime = true });

        T Entrance(float delay, Action<float> pose)
        {
            float seconds = delay + EntranceSeconds;
            var entrance = new AnimatorState("Enter", seconds, t =>
                pose(Maths.InverseLerp(delay, seconds, t * seconds))
            )
            {
                Trigger = Animate,
            };
            var animator = new Animator(entrance) { OnRealTime = true };
            widget.Object.FindInParents<Canvas>()?.Shown += () => animator.OrNull()?.SetTrigger(Animate);
            return widget.With(animator);
        }
    }
}
