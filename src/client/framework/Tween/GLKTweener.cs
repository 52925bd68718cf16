/*
 * Plays a configured set of property tweens on its Owner through GLKTween. Play stores the
 * direction, cancels what runs on the Owner, writes the start values and starts one tween per
 * chosen flag; OnTweenEnd then either starts the next cycle or raises tweenComplete. The from and
 * to properties swap with reverse, so the direction must be set before anything reads them. Colour
 * and alpha go through this class's own properties, which pick the component to write.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tween;

/// <summary>
/// A preset tween placed on an object in a screen layout: position, anchored position, scale,
/// rotation, colour and alpha in any combination, played when the object becomes active (or on
/// demand), forwards or reversed, with loops and an end event. Becoming inactive stops it and puts
/// the start values back.
/// </summary>
public class GLKTweener : Behavior
{
    public GLKTween.TweenType mTweenType;
    public Vector3 mFromPosition;
    public Vector3 mToPosition;
    public Vector2 mFromAnchoredPosition;
    public Vector2 mToAnchoredPosition;
    public Vector3 mFromScale;
    public Vector3 mToScale;
    public Vector3 mFromRotation;
    public Vector3 mToRotation;
    public Rgba mFromColor = Rgba.White;
    public Rgba mToColor = Rgba.White;
    public float mFromAlpha = 1;
    public float mToAlpha = 1;
    public KeyCurve curve = KeyCurve.EaseInOut();
    public float time = 1;
    public float delay;
    public GLKTween.EaseType easeType = GLKTween.EaseType.linear;
    public GLKTween.LoopType loopType = GLKTween.LoopType.once;
    /// <summary>
    /// -1 loops without end; ignored when loopType is once.
    /// </summary>
    public int loopCount = -1;
    /// <summary>
    /// Makes each cycle a fresh set of tweens started from OnTweenEnd, so the delay comes before
    /// every cycle.
    /// </summary>
    public bool loopWithDelay;
    public bool loopInit;
    public bool completeInit;
    public bool reverse;
    public bool autoPlay = true;
    public UiEvent tweenComplete = new();
    /// <summary>
    /// Cycles left, counting the one now playing. Used only with loopWithDelay.
    /// </summary>
    public int tweenLoopCount;
    public float mAlpha = 1;
    public Rgba mColor = Rgba.White;

    private UiRect? _rect;
    private Image? _image;
    private RawImage? _rawImage;
    private TextLabel? _text;
    private CanvasGroup? _canvasGroup;
    /// <summary>
    /// A separate flag, because a null component is a valid result of the lookup.
    /// </summary>
    private bool _cached;

    public GLKTween.TweenType tweenType
    {
        get => mTweenType;
        set => mTweenType = value;
    }

    /// <summary>
    /// Like the other from and to pairs, read afresh each time, so a change of reverse shows at
    /// once.
    /// </summary>
    public Vector3 fromPosition => reverse ? mToPosition : mFromPosition;

    public Vector3 toPosition => reverse ? mFromPosition : mToPosition;

    public Vector2 fromAnchoredPosition => reverse ? mToAnchoredPosition : mFromAnchoredPosition;

    public Vector2 toAnchoredPosition => reverse ? mFromAnchoredPosition : mToAnchoredPosition;

    public Vector3 fromScale => reverse ? mToScale : mFromScale;

    public Vector3 toScale => reverse ? mFromScale : mToScale;

    public Vector3 fromRotation => reverse ? mToRotation : mFromRotation;

    public Vector3 toRotation => reverse ? mFromRotation : mToRotation;

    public Rgba fromColor => reverse ? mToColor : mFromColor;

    public Rgba toColor => reverse ? mFromColor : mToColor;

    public float fromAlpha => reverse ? mToAlpha : mFromAlpha;

    public float toAlpha => reverse ? mFromAlpha : mToAlpha;

    /// <summary>The canvas group's alpha when there is one, else the kept value.</summary>
    public float alpha
    {
        get
        {
            Cache();
            if (_canvasGroup != null)
                mAlpha = _canvasGroup.Alpha;
            return mAlpha;
        }
        set
        {
            Cache();
            mAlpha = value;
            if (_canvasGroup != null)
                _canvasGroup.Alpha = value;
        }
    }

    /// <summary>The colour of the image, else the text, else the raw image; the kept value without any.</summary>
    public Rgba color
    {
        get
        {
            var g = ColorGraphic();
            if (g != null)
                mColor = g.Color;
            return mColor;
        }
        set
        {
            mColor = value;
            var g = ColorGraphic();
            if (g != null)
                g.Color = value;
        }
    }

    /// <summary>
    /// True only when all bits of t are set, not just some.
    /// </summary>
    public bool ContainTweenType(GLKTween.TweenType t) => (mTweenType & t) == t;

    public void Play(bool pReverse)
    {
        reverse = pReverse;
        // Cancelling by Owner also stops tweens that other code started on this object. Completion
        // is not called, so an interrupted play raises no tweenComplete.
        GLKTween.cancel(Owner, false);
        InitProperty();
        PlayTweens();
        if (loopWithDelay && loopType != GLKTween.LoopType.once)
            tweenLoopCount = loopCount;
    }

    public void Stop()
    {
        GLKTween.cancel(Owner, false);
        InitProperty();
    }

    protected override void OnEnable()
    {
        // Always forwards: a reverse value set beforehand is overwritten.
        if (autoPlay)
            Play(false);
    }

    /// <summary>
    /// The values put back are those of the current direction, so after Play(true) they are the
    /// "to" values.
    /// </summary>
    protected override void OnDisable() => Stop();

    /// <summary>Puts the start values of the current direction back, flag by flag.</summary>
    private void InitProperty()
    {
        Cache();
        if (ContainTweenType(GLKTween.TweenType.POSITION))
            Owner.LocalPosition = fromPosition;
        if (ContainTweenType(GLKTween.TweenType.ANCHOREDPOSITION) && _rect != null)
            _rect.AnchoredPosition = fromAnchoredPosition;
        if (ContainTweenType(GLKTween.TweenType.SCALE))
            Owner.LocalScale = fromScale;
        if (ContainTweenType(GLKTween.TweenType.ROTATION))
            Owner.LocalEulerAngles = fromRotation;
        if (ContainTweenType(GLKTween.TweenType.COLOR))
            color = fromColor;
        if (ContainTweenType(GLKTween.TweenType.ALPHA))
            alpha = fromAlpha;
    }

    private void PlayTweens()
    {
        // Matters for cycles restarted from OnTweenEnd: the object returns to its start before the
        // delay, instead of holding the end value through it.
        if (loopInit && loopType == GLKTween.LoopType.clamp)
            InitProperty();
        // The tweens share time, delay and loops, so the last one started stands for all and
        // OnTweenEnd is hooked once per cycle. With no tween started, tweenComplete is not raised.
        IGLKTween? last = null;
        if (ContainTweenType(GLKTween.TweenType.POSITION))
            last = Options(GLKTween.moveLocal(Owner, toPosition, time).SetFrom(fromPosition));
        if (ContainTweenType(GLKTween.TweenType.ANCHOREDPOSITION) && _rect != null)
            last = Options(GLKTween.moveAnchored(_rect, toAnchoredPosition, time).SetFrom(new Vector3(fromAnchoredPosition, 0)));
        if (ContainTweenType(GLKTween.TweenType.SCALE))
            last = Options(GLKTween.scale(Owner, toScale, time).SetFrom(fromScale));
        if (ContainTweenType(GLKTween.TweenType.ROTATION))
            last = Options(GLKTween.rotateLocal(Owner, toRotation, time).SetFrom(fromRotation));
        // A plain value tween is used so that the color property chooses the graphic and keeps
        // mColor current.
        if (ContainTweenType(GLKTween.TweenType.COLOR))
            last = Options(GLKTween.value(Owner, fromColor, toColor, time).SetOnUpdateColor(c => color = c));
        // Reaches only the canvas group or mAlpha, never the graphic's colour, so it does not
        // clash with the colour tween.
        if (ContainTweenType(GLKTween.TweenType.ALPHA))
            last = Options(GLKTween.value(Owner, fromAlpha, toAlpha, time).SetOnUpdate(a => alpha = a));
        last?.SetOnComplete(OnTweenEnd);
    }

    private IGLKTween Options(IGLKTween tween)
    {
        tween.SetDelay(delay);
        // With loopWithDelay the engine plays just one cycle, and OnTweenEnd does the counting.
        tween.SetLoop(loopType, loopWithDelay && loopType != GLKTween.LoopType.once ? 1 : loopCount);
        // The curve overload is needed here, as the ease type alone carries no curve.
        if (easeType == GLKTween.EaseType.animationCurve)
            tween.SetEase(curve);
        else
            tween.SetEase(easeType);
        return tween;
    }

    private void OnTweenEnd()
    {
        if (loopWithDelay && loopType != GLKTween.LoopType.once)
        {
            // Tested before the decrement, so a count that falls to -1 from 0 is not taken for
            // endless.
            if (tweenLoopCount == -1)
            {
                PlayTweens();
                return;
            }
            // A count of 3 goes to 2 and 1, each starting another cycle, then to 0, which ends it
            // after three cycles.
            tweenLoopCount--;
            if (tweenLoopCount >= 1)
            {
                PlayTweens();
                return;
            }
        }
        // Listeners run while the end values still stand; the reset comes after them.
        tweenComplete.Invoke();
        if (completeInit)
            InitProperty();
    }

    private Graphic? ColorGraphic()
    {
        Cache();
        // Image first, then text, then raw image, and only the first one found is coloured.
        return (Graphic?)_image ?? (Graphic?)_text ?? _rawImage;
    }

    private void Cache()
    {
        // The lookup happens once, on first use, so components added later are not noticed.
        if (_cached)
            return;
        _cached = true;
        _rect = GetComponent<UiRect>();
        _image = GetComponent<Image>();
        _rawImage = GetComponent<RawImage>();
        _text = GetComponent<TextLabel>();
        _canvasGroup = GetComponent<CanvasGroup>();
    }
}
