/*
 * Starts UI tweens by packing the target value into a Vector4 and pairing it with one delegate
 * that writes the interpolated vector to a property and one that reads the property's current
 * value. Start hands these to the tween runner of the object's host and wraps the resulting job in
 * a GLKTweenHandle, on which the caller then sets delay, ease, loops and callbacks. Operations
 * with no property to read a start from, such as paths, relative turns and plain values, pass a
 * null reader and set the start themselves. The running tweens are held by the runner, not here.
 */
using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tween;

/// <summary>
/// The one door for UI motion: each operation starts one tween on a target object (which owns it,
/// so <see cref="cancel"/> on the object stops it) and returns its chainable handle. Tweens run on
/// the engine's tween facility, linearly and once unless the handle says otherwise.
/// </summary>
public static class GLKTween
{
    /// <summary>
    /// Single bits, so one value can name several properties: POSITION and SCALE together are 3.
    /// GLKTweener tests them one by one.
    /// </summary>
    [Flags]
    public enum TweenType
    {
        POSITION = 1,
        SCALE = 2,
        ROTATION = 4,
        COLOR = 8,
        ALPHA = 16,
        ANCHOREDPOSITION = 32,
    }

    /// <summary>
    /// GLKTweenHandle.SetLoop turns these into engine loops: clamp restarts from the beginning,
    /// pingPong runs back, and other values play once.
    /// </summary>
    public enum LoopType
    {
        once = 35,
        clamp = 36,
        pingPong = 37,
    }

    public enum EaseType
    {
        linear = 1,
        easeOutQuad = 2,
        easeInQuad = 3,
        easeInOutQuad = 4,
        easeInCubic = 5,
        easeOutCubic = 6,
        easeInOutCubic = 7,
        easeInQuart = 8,
        easeOutQuart = 9,
        easeInOutQuart = 10,
        easeInQuint = 11,
        easeOutQuint = 12,
        easeInOutQuint = 13,
        easeInSine = 14,
        easeOutSine = 15,
        easeInOutSine = 16,
        easeInExpo = 17,
        easeOutExpo = 18,
        easeInOutExpo = 19,
        easeInCirc = 20,
        easeOutCirc = 21,
        easeInOutCirc = 22,
        easeInBounce = 23,
        easeOutBounce = 24,
        easeInOutBounce = 25,
        easeInBack = 26,
        easeOutBack = 27,
        easeInOutBack = 28,
        easeInElastic = 29,
        easeOutElastic = 30,
        easeInOutElastic = 31,
        animationCurve = 38,
    }

    /// <summary>
    /// Looked up on each use, so it follows a change of the current host. Start does not use it: it
    /// takes the runner from the object's own host.
    /// </summary>
    private static TweenRunner Runner => EngineHost.Current.Tweens;

    // ----- housekeeping -----

    public static void init() => init(TweenRunner.DefaultCapacity);

    public static void init(int maxTweens) => Runner.SetCapacity(maxTweens);

    public static void reset() => Runner.Reset();

    /// <summary>
    /// A null object counts as not tweening.
    /// </summary>
    public static bool isTweening(EngineObject obj) => obj != null && Runner.IsTweening(obj);

    /// <summary>
    /// Works by object, not by handle, so tweens started from a rectangle, image or canvas group
    /// are stopped through its Owner. A null object is ignored.
    /// </summary>
    public static void cancel(EngineObject obj, bool callComplete)
    {
        if (obj != null)
            Runner.Cancel(obj, callComplete);
    }

    public static void cancelAll(bool callComplete) => Runner.CancelAll(callComplete);

    // ----- position -----

    public static IGLKTween moveLocal(EngineObject obj, Vector3 to, float time) =>
        Start(obj, time, new Vector4(to, 0), v => obj.LocalPosition = Xyz(v), () => new Vector4(obj.LocalPosition, 0));

    /// <summary>
    /// A single number always travels in the X channel, whichever axis it drives. The write
    /// replaces only that axis and takes the others from the current position, so an X and a Y
    /// tween can run on one object together.
    /// </summary>
    public static IGLKTween moveLocalX(EngineObject obj, float to, float time) =>
        Start(obj, time, new Vector4(to, 0, 0, 0), v => obj.LocalPosition = obj.LocalPosition with { X = v.X }, () => new Vector4(obj.LocalPosition.X, 0, 0, 0));

    /// <summary>
    /// For a target of 50 the vector is (50, 0, 0, 0), and its X channel is written to the object's
    /// Y.
    /// </summary>
    public static IGLKTween moveLocalY(EngineObject obj, float to, float time) =>
        Start(obj, time, new Vector4(to, 0, 0, 0), v => obj.LocalPosition = obj.LocalPosition with { Y = v.X }, () => new Vector4(obj.LocalPosition.Y, 0, 0, 0));

    /// <summary>
    /// The rectangle supplies the property, but its Owner is the object the tween belongs to.
    /// </summary>
    public static IGLKTween moveAnchored(UiRect rect, Vector2 to, float time) =>
        Start(rect.Owner, time, new Vector4(to, 0, 0), v => rect.AnchoredPosition = new Vector2(v.X, v.Y), () => new Vector4(rect.AnchoredPosition, 0, 0));

    public static IGLKTween moveAnchoredX(UiRect rect, float to, float time) =>
        Start(rect.Owner, time, new Vector4(to, 0, 0, 0), v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v.X }, () => new Vector4(rect.AnchoredPosition.X, 0, 0, 0));

    public static IGLKTween moveAnchoredY(UiRect rect, float to, float time) =>
        Start(rect.Owner, time, new Vector4(to, 0, 0, 0), v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v.X }, () => new Vector4(rect.AnchoredPosition.Y, 0, 0, 0));

    /// <summary>Moves along one Bézier curve whose control points are <paramref name="to"/> in order (first point the start, last the end).</summary>
    public static IGLKTween moveLocal(EngineObject obj, Vector3[] to, float time)
    {
        ArgumentNullException.ThrowIfNull(to);
        if (to.Length == 0)
            throw new ArgumentException("A path needs at least one point.", nameof(to));
        // The curve is evaluated again on each step, so a private copy keeps the path fixed if the
        // caller later changes the array.
        var points = to.ToArray();
        // What is tweened is progress from 0 to 1, not a position. The write step turns that
        // progress into a point on the curve.
        var handle = Start(obj, time, Vector4.UnitX, v => obj.LocalPosition = Bezier(points, v.X), null);
        handle.SetFrom(Vector4.Zero);
        // The X channel takes the progress as given and ignores both end values, so a later
        // SetFrom on the handle does not shift the path.
        handle.Job.Interpolate = (from, end, p) => new Vector4(p, 0, 0, 0);
        return handle;
    }

    // ----- rotation and scale -----

    public static IGLKTween rotateLocal(EngineObject obj, Vector3 to, float time) =>
        Start(obj, time, new Vector4(to, 0), v => obj.LocalEulerAngles = Xyz(v), () => new Vector4(obj.LocalEulerAngles, 0));

    /// <summary>
    /// Angles are handled as plain numbers, and nothing here picks the shorter way round: from 350
    /// to 10 is a change of -340, not +20.
    /// </summary>
    public static IGLKTween rotateX(EngineObject obj, float to, float time) =>
        Start(obj, time, new Vector4(to, 0, 0, 0), v => obj.LocalEulerAngles = obj.LocalEulerAngles with { X = v.X }, () => new Vector4(obj.LocalEulerAngles.X, 0, 0, 0));

    public static IGLKTween rotateY(EngineObject obj, float to, float time) =>
        Start(obj, time, new Vector4(to, 0, 0, 0), v => obj.LocalEulerAngles = obj.LocalEulerAngles with { Y = v.X }, () => new Vector4(obj.LocalEulerAngles.Y, 0, 0, 0));

    public static IGLKTween rotateZ(EngineObject obj, float to, float time) =>
        Start(obj, time, new Vector4(to, 0, 0, 0), v => obj.LocalEulerAngles = obj.LocalEulerAngles with { Z = v.X }, () => new Vector4(obj.LocalEulerAngles.Z, 0, 0, 0));

    /// <summary>Turns the rectangle about a local axis by <paramref name="to"/> degrees from where it stands at the start.</summary>
    public static IGLKTween rotateAroundLocal(UiRect rect, Vector3 axis, float to, float time)
    {
        var obj = rect.Owner;
        // A zero vector has no direction and would normalize to NaN, so Z is used instead.
        // Normalizing keeps the axis length out of the angle: (0, 0, 5) turns as far as (0, 0, 1).
        var unit = axis == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(axis);
        // Filled on the first write, not when the tween is created, so a rotation made in between,
        // for example during a delay, is kept as the base.
        Vector3? start = null;
        var handle = Start(obj, time, new Vector4(to, 0, 0, 0), v =>
        {
            start ??= obj.LocalEulerAngles;
            // The value is the whole offset from the start, not a step, so nothing accumulates.
            // With Z at 30 and a target of 90, the turn ends at 120.
            obj.LocalEulerAngles = start.Value + unit * v.X;
        }, null);
        handle.SetFrom(Vector4.Zero);
        return handle;
    }

    public static IGLKTween scale(EngineObject obj, float to, float time) => scale(obj, new Vector3(to, to, to), time);

    public static IGLKTween scale(EngineObject obj, Vector3 to, float time) =>
        Start(obj, time, new Vector4(to, 0), v => obj.LocalScale = Xyz(v), () => new Vector4(obj.LocalScale, 0));

    /// <summary>
    /// The Z part of the target is dropped, since a rectangle's size has only two dimensions.
    /// </summary>
    public static IGLKTween sizeDelta(UiRect rect, Vector3 to, float time) =>
        Start(rect.Owner, time, new Vector4(to.X, to.Y, 0, 0), v => rect.SizeDelta = new Vector2(v.X, v.Y), () => new Vector4(rect.SizeDelta, 0, 0));

    // ----- alpha and colour -----

    /// <summary>The alpha of the object's canvas group, or else of its graphic's colour; nothing else is touched.</summary>
    public static IGLKTween alpha(EngineObject obj, float to, float time)
    {
        // The canvas group comes first; when there is one, the graphic's own alpha is left as it
        // is.
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null)
            return alpha(group, to, time);
        // With neither component the tween still starts, with a start value of 1 and a write that
        // does nothing, so the handle stays usable for its timing and callbacks.
        var graphic = obj.GetComponent<Graphic>();
        return Start(obj, time, new Vector4(to, 0, 0, 0),
            v =>
            {
                if (graphic != null)
                    graphic.Color = graphic.Color with { A = v.X };
            },
            () => new Vector4(graphic?.Color.A ?? 1, 0, 0, 0));
    }

    public static IGLKTween alpha(Image image, float to, float time) =>
        Start(image.Owner, time, new Vector4(to, 0, 0, 0), v => image.Color = image.Color with { A = v.X }, () => new Vector4(image.Color.A, 0, 0, 0));

    public static IGLKTween alpha(CanvasGroup group, float to, float time) =>
        Start(group.Owner, time, new Vector4(to, 0, 0, 0), v => group.Alpha = v.X, () => new Vector4(group.Alpha, 0, 0, 0));

    public static IGLKTween color(Image image, Rgba to, float time) => ColorOf(image, to, time);

    public static IGLKTween color(TextLabel text, Rgba to, float time) => ColorOf(text, to, time);

    // ----- plain values -----

    public static IGLKTween value(EngineObject obj, float from, float to, float time) =>
        Start(obj, time, new Vector4(to, 0, 0, 0), null, null).SetFrom(new Vector4(from, 0, 0, 0));

    /// <summary>
    /// As with the other value overloads, no property is written: the result is seen only through
    /// an update callback set on the handle. The four-channel SetFrom is needed here because the
    /// Vector3 one would not set the colour's alpha.
    /// </summary>
    public static IGLKTween value(EngineObject obj, Rgba from, Rgba to, float time) =>
        Start(obj, time, Channels(to), null, null).SetFrom(Channels(from));

    /// <summary>
    /// The pair travels in X and Y, which is what SetOnUpdateVector2 passes on.
    /// </summary>
    public static IGLKTween value(EngineObject obj, Vector2 from, Vector2 to, float time) =>
        Start(obj, time, new Vector4(to, 0, 0), null, null).SetFrom(new Vector4(from, 0, 0));

    public static IGLKTween value(EngineObject obj, Vector3 from, Vector3 to, float time) =>
        Start(obj, time, new Vector4(to, 0), null, null).SetFrom(new Vector4(from, 0));

    /// <summary>
    /// Values without an entry, linear among them, give a linear ease. Ease.Curve also needs a
    /// curve on the job, which GLKTweenHandle.SetEase checks.
    /// </summary>
    internal static Ease ToEase(EaseType type) => type switch
    {
        EaseType.easeOutQuad => Ease.OutQuad,
        EaseType.easeInQuad => Ease.InQuad,
        EaseType.easeInOutQuad => Ease.InOutQuad,
        EaseType.easeInCubic => Ease.InCubic,
        EaseType.easeOutCubic => Ease.OutCubic,
        EaseType.easeInOutCubic => Ease.InOutCubic,
        EaseType.easeInQuart => Ease.InQuart,
        EaseType.easeOutQuart => Ease.OutQuart,
        EaseType.easeInOutQuart => Ease.InOutQuart,
        EaseType.easeInQuint => Ease.InQuint,
        EaseType.easeOutQuint => Ease.OutQuint,
        EaseType.easeInOutQuint => Ease.InOutQuint,
        EaseType.easeInSine => Ease.InSine,
        EaseType.easeOutSine => Ease.OutSine,
        EaseType.easeInOutSine => Ease.InOutSine,
        EaseType.easeInExpo => Ease.InExpo,
        EaseType.easeOutExpo => Ease.OutExpo,
        EaseType.easeInOutExpo => Ease.InOutExpo,
        EaseType.easeInCirc => Ease.InCirc,
        EaseType.easeOutCirc => Ease.OutCirc,
        EaseType.easeInOutCirc => Ease.InOutCirc,
        EaseType.easeInBounce => Ease.InBounce,
        EaseType.easeOutBounce => Ease.OutBounce,
        EaseType.easeInOutBounce => Ease.InOutBounce,
        EaseType.easeInBack => Ease.InBack,
        EaseType.easeOutBack => Ease.OutBack,
        EaseType.easeInOutBack => Ease.InOutBack,
        EaseType.easeInElastic => Ease.InElastic,
        EaseType.easeOutElastic => Ease.OutElastic,
        EaseType.easeInOutElastic => Ease.InOutElastic,
        EaseType.animationCurve => Ease.Curve,
        _ => Ease.Linear,
    };

    /// <summary>
    /// Writes alpha along with the colour, so an alpha tween running on the same graphic would
    /// compete with it for that channel.
    /// </summary>
    private static GLKTweenHandle ColorOf(Graphic graphic, Rgba to, float time) =>
        Start(graphic.Owner, time, Channels(to), v => graphic.Color = new Rgba(v.X, v.Y, v.Z, v.W), () => Channels(graphic.Color));

    /// <summary>
    /// The common path of the tween operations. The two delegates must use the same channel layout
    /// as the target. It returns the concrete handle, not the interface, because callers here need
    /// its Job and the Vector4 SetFrom.
    /// </summary>
    private static GLKTweenHandle Start(EngineObject obj, float time, Vector4 to, Action<Vector4>? apply, Func<Vector4>? read)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return new GLKTweenHandle(obj.Host.Tweens.Start(obj, time, to, apply, read));
    }

    /// <summary>
    /// Red, green, blue and alpha go to X, Y, Z and W. ColorOf and GLKTweenHandle.Updated unpack in
    /// this order, so the three must change together.
    /// </summary>
    private static Vector4 Channels(Rgba c) => new(c.R, c.G, c.B, c.A);

    private static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Blends neighbouring points repeatedly until one is left. For heights 0, 10, 0 at t = 0.5,
    /// the first pass gives 5, 5 and the second gives 5. At t = 0 the result is the first point, at
    /// t = 1 the last.
    /// </summary>
    private static Vector3 Bezier(Vector3[] points, float t)
    {
        // The blending overwrites its array, and the same points are needed again for the next
        // step.
        var work = (Vector3[])points.Clone();
        // Each pass leaves one point fewer that counts. A single point skips the loop and is
        // returned unchanged.
        for (var n = work.Length - 1; n > 0; n--)
            for (var i = 0; i < n; i++)
                work[i] = Vector3.Lerp(work[i], work[i + 1], t);
        return work[0];
    }
}
