/*
 * Draws one card and animates its place, size, turn, colour and opacity. Setting id picks the
 * sprites and then reapplies the current rotation, and ApplyRotation is where the visible side,
 * frame, month, shadow and mirroring are decided. The motion methods either jump at once when the
 * time is zero or less, or start a tween on the owner; only timed moves and turns fire the start
 * and completion callbacks. Press feedback moves the inner container instead, apart from the
 * owner's own motion. Awake must have found the image parts before the face can be drawn.
 */
using System.Globalization;
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// One table card. Its rotation decides which side shows: past 90° in y the back is drawn, mirrored
/// back so the picture reads the right way. Motions report their start and end through one-shot
/// callbacks, which a deck arms per motion.
/// </summary>
public class Card : Behavior, IComparable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Action<Card>? Click;
    public Action<Card>? MoveStart;
    public Action<Card>? MoveComp;
    public Action<Card>? RotateStart;
    public Action<Card>? RotateComp;
    public Action<Card>? HiddenComp;

    protected List<Graphic> mRenderers = new();
    protected EngineObject? mTransform;

    public EngineObject? container;
    public EngineObject? imageObj;
    public Image? frame;
    public EngineObject? month;
    public TextLabel? monthText;
    public EngineObject? shadow;

    public bool openCard;

    protected Image? imageCard;
    protected Graphic? imageRenderer;
    protected UiRect? imageTransform;

    protected EngineObject? effectObj;
    protected UiSprite? frameSprite;
    protected UiSprite? frontSprite;
    protected UiSprite? backSprite;

    protected int mId = (int)eSD_CARD.SD_CARD_HIDDEN;
    protected int mIndex;
    protected bool mHiddenEnabled;
    protected Vector3 mRotation;

    /// <summary>
    /// A negative value is ignored. The month text comes from the last digit plus one, so id 13
    /// shows 4; the hidden id leaves the old text in place.
    /// </summary>
    public int id
    {
        get => mId;
        set
        {
            if (value < 0)
                return;
            mId = value;
            if (value != (int)eSD_CARD.SD_CARD_HIDDEN && monthText != null)
                monthText.Text = (value % 10 + 1).ToString(CultureInfo.InvariantCulture);
            var data = UIData.Instance;
            backSprite = data?.GetCard((int)eSD_CARD.SD_CARD_HIDDEN);
            frontSprite = data?.GetCard(value);
            frameSprite = data?.GetCardFrame();
            // Same angle, but going through the setter puts the new sprites on the image.
            rotation = mRotation;
        }
    }

    public int index
    {
        get => mIndex;
        set
        {
            siblingIndex = value;
            mIndex = value;
        }
    }

    /// <summary>
    /// While set, the shadow is off and turning face up does not bring the month back.
    /// </summary>
    public bool hiddenEnabled
    {
        get => mHiddenEnabled;
        set
        {
            mHiddenEnabled = value;
            shadow?.SetActive(!value);
        }
    }

    public Vector3 rotation
    {
        get => mRotation;
        set => ApplyRotation(value);
    }

    /// <summary>
    /// Exactly 90 still counts as front, as in ApplyRotation.
    /// </summary>
    public bool isBack => mRotation.Y > 90;

    public Vector2 sizeDelta => imageTransform?.SizeDelta ?? Vector2.Zero;

    public int siblingIndex
    {
        get => Owner.SiblingIndex;
        set => Owner.SiblingIndex = value;
    }

    public bool showMonth
    {
        set => month?.SetActive(value);
    }

    /// <summary>The face or back the card shows now (what a player sees).</summary>
    public UiSprite? shownSprite => imageCard?.Sprite;

    protected override void Awake()
    {
        // Inactive parts are included so that they too take colour and alpha; the list is taken
        // once, so an effect attached later is not in it.
        mRenderers = Owner.GetComponentsInChildren<Graphic>(includeInactive: true);
        mTransform = Owner;
        if (imageObj != null)
        {
            imageCard = imageObj.GetComponent<Image>();
            imageRenderer = imageCard;
            imageTransform = imageObj.GetOrAddComponent<UiRect>();
        }
    }

    /// <summary>
    /// The hidden id never matches, even on a card that is itself hidden.
    /// </summary>
    public bool IsOpenCard(int pId) => pId != (int)eSD_CARD.SD_CARD_HIDDEN && pId == mId;

    public void SetParent(EngineObject? pParent) => Owner.SetParent(pParent);

    public void InitCard()
    {
        Click = null;
        openCard = false;
        hiddenEnabled = false;
        StopTween();
        // Zero times apply everything at once, without callbacks; the card ends at the origin with
        // alpha 0, so it stays transparent until something raises the alpha.
        To(Vector3.Zero, CardValue.MAIN_CARD_SCALE, CardValue.MAIN_CARD_ROTATION, Rgba.White, 0, 0, 0, GLKTween.EaseType.linear);
    }

    public void StopTween() => GLKTween.cancel(Owner, false);

    public void To(Vector3 pPosition, Vector3 pScale, Vector3 pRotation, Rgba pColor, float pAlpha, float pTime, float pDelay, GLKTween.EaseType pEaseType)
    {
        StopTween();
        MoveTo(pPosition, pTime, pDelay, pEaseType);
        ScaleTo(pScale, pTime, pDelay, pEaseType);
        RotateTo(pRotation, pTime, pDelay, pEaseType);
        ColorTo(pColor, pTime, pDelay, pEaseType);
        // Comes after the colour because ColorTo writes the whole colour, alpha included; at zero
        // time the reverse order would lose pAlpha.
        AlphaTo(pAlpha, pTime, pDelay, pEaseType);
    }

    public void MoveTo(Vector3 pPosition, float pTime, float pDelay, GLKTween.EaseType pEasetype)
    {
        // The jump ignores the delay and leaves MoveStart and MoveComp armed, so a caller must not
        // wait for them when the time can be zero.
        if (pTime <= 0)
        {
            Owner.LocalPosition = pPosition;
            return;
        }
        GLKTween.moveLocal(Owner, pPosition, pTime).SetDelay(pDelay).SetEase(pEasetype)
            .SetOnStart(OnMoveStart).SetOnComplete(OnMoveComp);
    }

    public void ScaleTo(Vector3 pScale, float pTime, float pDelay, GLKTween.EaseType pEasetype)
    {
        if (pTime <= 0)
        {
            Owner.LocalScale = pScale;
            return;
        }
        GLKTween.scale(Owner, pScale, pTime).SetDelay(pDelay).SetEase(pEasetype);
    }

    public void RotateTo(Vector3 pRotation, float pTime, float pDelay, GLKTween.EaseType pEasetype)
    {
        // A card whose face the client was not given never turns up.
        if (pRotation == CardValue.FRONT_ROTATION && mId == (int)eSD_CARD.SD_CARD_HIDDEN)
            pRotation = CardValue.BACK_ROTATION;
        if (pTime <= 0)
        {
            rotation = pRotation;
            return;
        }
        // Starts from the angle held now and runs every step through the rotation setter, so the
        // picture changes sides as y crosses 90.
        GLKTween.value(Owner, mRotation, pRotation, pTime).SetDelay(pDelay).SetEase(pEasetype)
            .SetOnUpdateVector3(v => rotation = v)
            .SetOnStart(OnRotateStart).SetOnComplete(OnRotateComplete);
    }

    public void ColorTo(Rgba pColor, float pTime, float pDelay, GLKTween.EaseType pEasetype)
    {
        if (pTime <= 0)
        {
            foreach (var r in mRenderers)
                r.Color = pColor;
            return;
        }
        // The face image's colour is the common starting point; the other renderers follow its
        // course whatever colour they had.
        var from = imageRenderer?.Color ?? Rgba.White;
        GLKTween.value(Owner, from, pColor, pTime).SetDelay(pDelay).SetEase(pEasetype)
            .SetOnUpdateColor(c =>
            {
                foreach (var r in mRenderers)
                    r.Color = c;
            });
    }

    public void AlphaTo(float pAlpha, float pTime, float pDelay, GLKTween.EaseType pEasetype)
    {
        if (pTime <= 0)
        {
            SetAlpha(pAlpha);
            return;
        }
        var from = imageRenderer?.Color.A ?? 1;
        GLKTween.value(Owner, from, pAlpha, pTime).SetDelay(pDelay).SetEase(pEasetype).SetOnUpdate(SetAlpha);
    }

    /// <summary>The opacity of the card's face, which every renderer follows.</summary>
    public float alpha => imageRenderer?.Color.A ?? 1;

    public Rgba color => imageRenderer?.Color ?? Rgba.White;

    /// <summary>
    /// Replaces an earlier effect, fits the new one to the card and keeps it inactive until the
    /// delayed call; the name passed to Invoke lets RemoveEffect cancel it.
    /// </summary>
    public void AddEffect(EngineObject? pObj, float pDelay)
    {
        if (pObj == null)
            return;
        RemoveEffect();
        effectObj = pObj;
        pObj.SetParent(Owner);
        pObj.LocalPosition = Vector3.Zero;
        pObj.LocalScale = Vector3.One;
        pObj.LocalEulerAngles = Vector3.Zero;
        pObj.SetActive(false);
        Invoke(nameof(OBB_PlayEffect), pDelay);
    }

    public void OBB_PlayEffect()
    {
        if (effectObj == null)
            return;
        // Off before on, so that an effect already active is started again.
        effectObj.SetActive(false);
        effectObj.SetActive(true);
    }

    public void RemoveEffect()
    {
        CancelInvoke(nameof(OBB_PlayEffect));
        if (effectObj == null)
            return;
        // Only switched off and forgotten here; the object is left as a child of the card and is
        // not destroyed.
        effectObj.SetActive(false);
        effectObj = null;
    }

    /// <summary>The effect attached now, if any.</summary>
    public EngineObject? effect => effectObj;

    public void OnHiddenComp()
    {
        var call = HiddenComp;
        if (call == null)
            return;
        // Emptied before the call, so the handler can set a new HiddenComp.
        HiddenComp = null;
        call(this);
    }

    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        if (obj is not Card other)
            throw new ArgumentException("Object is not a Card");
        // False sorts before true: closed cards come first, open ones after, and two alike compare
        // equal.
        return openCard.CompareTo(other.openCard);
    }

    public void OnPointerDown(PointerData data)
    {
        // Without a Click handler the card gives no press feedback; otherwise the container shifts
        // by (3, -3) and OnPointerUp brings it back to zero.
        if (Click == null || container == null)
            return;
        GLKTween.moveLocal(container, new Vector3(3, -3, 0), CardSpeed.selectCard.downTime).SetEase(GLKTween.EaseType.easeOutExpo);
    }

    public void OnPointerUp(PointerData data)
    {
        if (Click == null || container == null)
            return;
        GLKTween.moveLocal(container, Vector3.Zero, CardSpeed.selectCard.upTime).SetEase(GLKTween.EaseType.easeOutExpo);
    }

    public void OnPointerClick(PointerData data) => Click?.Invoke(this);

    private void OnMoveStart()
    {
        var call = MoveStart;
        call?.Invoke(this);
        MoveStart = null;
    }

    private void OnMoveComp()
    {
        var call = MoveComp;
        // Emptied first, so the handler can arm the next motion's MoveComp from inside the call.
        MoveComp = null;
        call?.Invoke(this);
    }

    private void OnRotateStart()
    {
        var call = RotateStart;
        call?.Invoke(this);
        RotateStart = null;
    }

    private void OnRotateComplete()
    {
        var call = RotateComp;
        RotateComp = null;
        call?.Invoke(this);
    }

    private void SetAlpha(float a)
    {
        foreach (var r in mRenderers)
            r.Color = r.Color with { A = a };
    }

    private void ApplyRotation(Vector3 value)
    {
        mRotation = value;
        float mirror;
        if (value.Y > 90)
        {
            month?.SetActive(false);
            if (imageCard != null)
                imageCard.Sprite = backSprite;
            frame?.Owner.SetActive(false);
            if (shadow != null)
                shadow.LocalPosition = CardValue.BACK_SHADOW_POSITION;
            mirror = -1;
        }
        else
        {
            if (!mHiddenEnabled)
                month?.SetActive(true);
            if (imageCard != null)
                imageCard.Sprite = frontSprite;
            if (frame != null)
            {
                frame.Sprite = frameSprite;
                // No frame sprite means no frame, rather than an empty image.
                frame.Owner.SetActive(frameSprite != null);
            }
            if (shadow != null)
                shadow.LocalPosition = CardValue.FRONT_SHADOW_POSITION;
            mirror = 1;
        }
        if (shadow != null)
            shadow.LocalScale = new Vector3(mirror, 1, 1);
        if (imageObj != null)
            imageObj.LocalScale = new Vector3(mirror, 1, 1);
        // Has to follow the sprite change, since the size is taken from the sprite; sizeDelta then
        // reports it.
        imageCard?.SetNativeSize();
        if (container != null)
        {
            // Measures how far the card is from edge-on: y of 0 and 180 both give 90 and y of 90
            // gives 0, so front and back take the same scale at mirrored angles.
            var lift = UIUtil_0.GetLinearResult(Math.Abs(value.Y - 90), 0, 90, CardValue.LIMIT_ROTATE_SCALE, 1);
            container.LocalScale = new Vector3(lift, lift, 1);
        }
        Owner.LocalEulerAngles = value;
    }
}
