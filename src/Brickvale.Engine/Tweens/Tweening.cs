/*
 * Gives scene objects and canvas parts tweens for their position, scale, rotation, alpha and
 * value. Nearly all go through TweenProperty, which wraps a reader and a writer in a PropertyTween
 * and starts it on TweenRunner.Tweens. The reader runs once, when the tween begins after any
 * delay, and the writer runs on each advance with the eased progress. That progress can leave the
 * range 0 to 1, with a back ease or incremental loops, and the interpolations here then run past
 * the goal rather than stop at it.
 */
namespace Brickvale.Engine;

/// <summary>The tweens of objects and of canvas parts.</summary>
public static class Tweening
{
    /// <summary>Stops every tween, sequence and delayed call that has this very object or component as its target.</summary>
    public static void KillTweens(this Entity target)
    {
        // Both runners are searched, because a delayed call can gain a target through BoundTo. A
        // sequence dies whole if one of its active steps has this target, and no completion
        // callback runs.
        TweenRunner.Tweens.Kill(target);
        TweenRunner.DelayedCalls.Kill(target);
    }

    /// <summary>
    /// Tweens anything: <paramref name="read"/> takes the start value, and <paramref name="write"/> gets the target, that value,
    /// <paramref name="goal"/> and the eased progress.
    /// </summary>
    public static Tween TweenProperty<TTarget, TValue, TGoal>(
        this TTarget target, TGoal goal, float duration, Func<TTarget, TValue> read, Action<TTarget, TValue, TGoal, float> write)
        where TTarget : Entity => TweenRunner.Tweens.Start(new PropertyTween<TTarget, TValue, TGoal>(target, goal, duration, read, write));

    /// <summary>
    /// The goal is a point in the world, not an offset. With incremental loops from 0 to 3,
    /// progress 1.5 gives 4.5, so each loop carries on by the same distance.
    /// </summary>
    public static Tween TweenPosition(this SceneObject target, Vector3 goal, float duration) =>
        target.TweenProperty(goal, duration, o => o.Position, (o, from, to, t) => o.Position = Vector3.Lerp(from, to, t));

    /// <summary>
    /// Works relative to the parent, so the object keeps its course within a parent that moves
    /// meanwhile.
    /// </summary>
    public static Tween TweenLocalPosition(this SceneObject target, Vector3 goal, float duration) =>
        target.TweenProperty(goal, duration, o => o.LocalPosition, (o, from, to, t) => o.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>
    /// X and Z are read afresh at each write, so other code can move the object sideways at the
    /// same time; TweenPosition would overwrite all three.
    /// </summary>
    public static Tween TweenPositionY(this SceneObject target, float goal, float duration) =>
        target.TweenProperty(goal, duration, o => o.Position.Y, (o, from, to, t) => o.Position = o.Position with { Y = float.Lerp(from, to, t) });

    /// <summary>One hop that peaks <paramref name="height"/> above the straight way.</summary>
    public static Tween TweenJump(this SceneObject target, Vector3 goal, float height, float duration) => target
        .TweenProperty((goal, height), duration, o => o.Position, (o, from, jump, t) => o.Position = Hop(from, jump.goal, jump.height, t))
        .Ease(Ease.Linear);

    /// <summary>
    /// The hop rises along the parent's Y axis. The linear ease replaces the default out-quad,
    /// which would bring the peak before half time; a later call to Ease changes that again.
    /// </summary>
    public static Tween TweenLocalJump(this SceneObject target, Vector3 goal, float height, float duration) => target
        .TweenProperty((goal, height), duration, o => o.LocalPosition, (o, from, jump, t) => o.LocalPosition = Hop(from, jump.goal, jump.height, t))
        .Ease(Ease.Linear);

    /// <summary>
    /// One number for all three axes: a goal of 1 means (1, 1, 1), whatever proportions the object
    /// had.
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float goal, float duration) => target.TweenScale(new Vector3(goal), duration);

    public static Tween TweenScale(this SceneObject target, Vector3 goal, float duration) =>
        target.TweenProperty(goal, duration, o => o.LocalScale, (o, from, to, t) => o.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Swells by <paramref name="punch"/> and rings out; <paramref name="vibrations"/> counts swings per second.</summary>
    public static Tween TweenPunchScale(this SceneObject target, Vector3 punch, float duration, int vibrations = 10) => target
        .TweenProperty(
            (punch, swings: Math.Max(1, vibrations * duration)),
            duration,
            o => o.LocalScale,
            (o, from, ring, t) => o.LocalScale = from + ring.punch * MathF.Sin(t * ring.swings * MathF.PI) * (1 - t))
        .Ease(Ease.Linear);

    /// <summary>Turns to Euler angles by the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject target, Vector3 angles, float duration) =>
        target.TweenProperty(Rotations.Euler(angles), duration, o => o.Rotation, (o, from, to, t) => o.Rotation = Quaternion.Slerp(from, to, t));

    /// <summary>
    /// Slerp takes the shorter arc, so a goal three quarters of a turn away is reached by a quarter
    /// turn the other way. Use TweenSpin where the direction or the number of turns matters.
    /// </summary>
    public static Tween TweenLocalRotation(this SceneObject target, Vector3 angles, float duration) => target.TweenProperty(
        Rotations.Euler(angles), duration, o => o.LocalRotation, (o, from, to, t) => o.LocalRotation = Quaternion.Slerp(from, to, t));

    /// <summary>Runs the local Euler angles up to the given ones, through as many full turns as they hold.</summary>
    public static Tween TweenSpin(this SceneObject target, Vector3 angles, float duration) =>
        target.TweenProperty(angles, duration, o => o.LocalEulerAngles, (o, from, to, t) => o.LocalEulerAngles = Vector3.Lerp(from, to, t));

    public static Tween TweenAnchoredPosition(this RectObject target, Vector2 goal, float duration) =>
        target.TweenProperty(goal, duration, r => r.AnchoredPosition, (r, from, to, t) => r.AnchoredPosition = Vector2.Lerp(from, to, t));

    /// <summary>
    /// The target is the group itself, not the object that carries it, so KillTweens has to be
    /// called on the group to stop this.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup target, float goal, float duration) =>
        target.TweenProperty(goal, duration, g => g.Alpha, (g, from, to, t) => g.Alpha = float.Lerp(from, to, t));

    /// <summary>
    /// Only alpha is tweened: the colour is read again at each write, so a change of hue made
    /// meanwhile survives.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float goal, float duration) =>
        target.TweenProperty(goal, duration, g => g.Color.A, (g, from, to, t) => g.Color = g.Color.WithAlpha(float.Lerp(from, to, t)));

    public static Tween TweenValue(this Slider target, float goal, float duration) =>
        target.TweenProperty(goal, duration, s => s.Value, (s, from, to, t) => s.Value = float.Lerp(from, to, t));

    /// <summary>
    /// The arc is 0 at both ends, so the hop starts and lands exactly on its points. From Y 0 to Y
    /// 2 with height 3, halfway gives 1 + 3 = 4, which is height above the straight line and not
    /// above the start.
    /// </summary>
    private static Vector3 Hop(Vector3 from, Vector3 to, float height, float t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * height * Ease.Arc(t);

    private sealed class PropertyTween<TTarget, TValue, TGoal>(
        TTarget target, TGoal goal, float duration, Func<TTarget, TValue> read, Action<TTarget, TValue, TGoal, float> write)
        : Tween(target, duration) where TTarget : Entity
    {
        /// <summary>
        /// Kept apart from the base's Target, which BoundTo can replace: rebinding changes whose
        /// destruction ends the tween, not what it writes to.
        /// </summary>
        private readonly TTarget _subject = target;
        private TValue _from = default!;

        /// <summary>
        /// Runs once, on the first seek past the delay, so a step in a sequence starts from where
        /// the earlier steps left the object. Later loops reuse this value and do not read again.
        /// </summary>
        private protected override void Begin() => _from = read(_subject);

        private protected override void Apply(float progress) => write(_subject, _from, goal, progress);
    }
}
