/*
 * Slides a card-back cover in over the player's hidden card and takes it off again on a drag, a PC
 * input, a timeout or a forced call. Show starts the slide and raises IsShow; when the slide ends,
 * OnShowComplete sets hiddenDraggable, which pointer and PC input both check, and arms the
 * forced-open timer. Each way of opening goes through OnHiddenOpen, which drops both flags at
 * once, fades the cover and ends in a callback that reaches Hide. The deck arranges its cards
 * after the fade for a drag or PC opening, but before it for a forced one.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Ratio;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The peek's hand graphic: a cover holding a card back, dragged off the own hidden card.</summary>
public class HiddenHand : Behavior, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float SHOW_HIDDEN_TIME = 4.5f;

    public EngineObject? container;
    public Image? cardBack;
    public EngineObject? bigGameEffect;
    public EngineObject? arrow;
    public UiRect? mRect;
    public CanvasGroup? containerGroup;
    public bool hiddenDraggable;
    public Vector3 SHOW_HIDDEN_POSITION = new(0, 335, 0);
    private float _screenScale;

    public bool IsShow { get; private set; }

    /// <summary>How the last peek opened: "drag", "forced" (the 4.5 s or a table event) or "pc"; empty before.</summary>
    public string openedBy { get; private set; } = "";

    /// <summary>Peeks opened so far.</summary>
    public int openCount { get; private set; }

    protected override void Awake()
    {
        mRect = Owner.GetComponent<UiRect>();
        containerGroup = container?.GetComponent<CanvasGroup>();
    }

    /// <summary>Pointer pixels to UI units, computed once.</summary>
    public float screenScale
    {
        get
        {
            if (_screenScale <= 0)
            {
                var camera = EngineObject.FindOfType<SceneCamera>();
                var display = Host.Display;
                // A view wider than the default landscape aspect is scaled by height; any other,
                // or a scene with no usable camera, by width. The float cast keeps the aspect from
                // being an integer division.
                if (camera != null && camera.PixelHeight > 0 && (float)camera.PixelWidth / camera.PixelHeight > UIRatio_0.Const.DEFAULT_LANDSCAPE_ASPECT)
                    _screenScale = (float)UIRatio_0.Const.DEFAULT_SCREEN_HEIGHT / display.Height;
                else
                    _screenScale = (float)UIRatio_0.Const.DEFAULT_SCREEN_WIDTH / display.Width;
            }
            return _screenScale;
        }
    }

    private static MyDeck? myDeck => DealerLayer.Instance?.myDeck;

    /// <summary>
    /// Without a canvas group this reads 1 and ignores writes; an opening still completes, because
    /// its callback hangs on the move tween and not on the fade.
    /// </summary>
    private float alpha
    {
        get => containerGroup?.Alpha ?? 1f;
        set
        {
            if (containerGroup != null)
                containerGroup.Alpha = value;
        }
    }

    public void Show()
    {
        Owner.SetActive(true);
        if (cardBack != null)
            cardBack.Sprite = UIData.Instance?.GetCard(20);
        var shared = InGameShared.Instance;
        bigGameEffect?.SetActive(shared.isBigPotGame);
        if (mRect != null)
        {
            var threeCard = GameData_0.categoryInfo.gameRule == (int)Zevuz.Protocol.eSD_GAME_RULE.SD_GAME_RULE_3CARD && !shared.isRematch;
            mRect.AnchoredPosition = mRect.AnchoredPosition with { X = threeCard ? 14 : 0 };
        }
        // With no container the dim is not shown, IsShow is not raised and no timer gets armed.
        if (container == null)
            return;
        // An earlier opening leaves the container moved and faded to 0, so both are reset before
        // the slide starts.
        container.LocalPosition = Vector3.Zero;
        alpha = 1;
        GLKTween.cancel(container, false);
        GLKTween.moveLocal(container, SHOW_HIDDEN_POSITION, CardSpeed.hiddenCard.showTime)
            .SetEase(GLKTween.EaseType.easeOutExpo).SetOnComplete(OnShowComplete);
        EffectLayer2.Instance?.ShowDim();
        IsShow = true;
    }

    private void OnShowComplete()
    {
        hiddenDraggable = true;
        arrow?.SetActive(true);
        myDeck?.SetHidden();
        // The wait counts from the end of the slide, not from Show. Cancelling first leaves a
        // single pending call if the cover is shown again.
        CancelInvoke(nameof(OBB_HiddenForceOpen));
        Invoke(nameof(OBB_HiddenForceOpen), SHOW_HIDDEN_TIME);
    }

    public void Hide()
    {
        if (container != null)
            GLKTween.cancel(container, false);
        IsShow = false;
        hiddenDraggable = false;
        bigGameEffect?.SetActive(false);
        arrow?.SetActive(false);
        EffectLayer2.Instance?.HideDim();
        Owner.SetActive(false);
    }

    public void OnPointerDown(PointerData data)
    {
    }

    public void OnPointerUp(PointerData data) => Release(data.PressPosition, data.Position);

    public void OnDrag(PointerData data) => Drag(data.PressPosition, data.Position, data.Delta);

    /// <summary>The pointer let go at <paramref name="position"/> (pointer pixels) after pressing at <paramref name="press"/>.</summary>
    public void Release(Vector2 press, Vector2 position)
    {
        if (!hiddenDraggable)
            return;
        Opened("drag");
        var direction = position - press;
        // Letting go without having moved opens too: normalizing a zero vector would give NaN, so
        // it stays zero and the cover fades where it is. A move of (30, 40) becomes (0.6, 0.8),
        // which lifts the cover by 80 units.
        direction = direction.LengthSquared() > 0 ? Vector2.Normalize(direction) : Vector2.Zero;
        OnHiddenOpen(direction, OnHiddenOpenComplete);
        CancelInvoke(nameof(OBB_HiddenForceOpen));
    }

    /// <summary>The pointer moved by <paramref name="delta"/> to <paramref name="position"/> (pointer pixels).</summary>
    public void Drag(Vector2 press, Vector2 position, Vector2 delta)
    {
        if (!hiddenDraggable || container == null)
            return;
        if (arrow is { ActiveSelf: true })
            arrow.SetActive(false);
        var distance = Vector2.Distance(press, position) * screenScale;
        // Pulling past 150 UI units opens without waiting for the pointer to lift; the later
        // pointer-up then finds hiddenDraggable false and does nothing.
        if (distance > 150)
            Release(press, position);
        var factor = UIUtil_0.GetLinearResult(distance, 0, 100, 0, 1);
        var y = container.LocalPosition.Y + factor * delta.Y * screenScale;
        // The cap stops a drag from lifting the cover above its resting height, 335 by default.
        container.LocalPosition = container.LocalPosition with { Y = MathF.Min(y, SHOW_HIDDEN_POSITION.Y) };
    }

    public void OnHiddenOpen(Vector2 pDirection, Action? pComp)
    {
        if (container != null)
        {
            GLKTween.cancel(container, false);
            GLKTween.value(container, alpha, 0, CardSpeed.hiddenCard.hideCoverTime).SetOnUpdate(a => alpha = a);
            var at = container.LocalPosition;
            var move = GLKTween.moveLocal(container, at with { Y = at.Y + 100 * pDirection.Y }, CardSpeed.hiddenCard.hideCoverTime);
            if (pComp != null)
                move.SetOnComplete(pComp);
        }
        else
        {
            // With nothing to animate the callback runs at once, so the caller's arranging and
            // hiding still happen.
            pComp?.Invoke();
        }
        EffectLayer2.Instance?.HideDim();
        // Both flags drop before the tweens end, so input or a forced call during the fade cannot
        // count a second opening.
        IsShow = false;
        hiddenDraggable = false;
    }

    private void Opened(string how)
    {
        openedBy = how;
        openCount++;
    }

    public void OnHiddenOpenComplete()
    {
        myDeck?.HiddenArrange(CardSpeed.hiddenCard.arrangeTime, CardSpeed.hiddenCard.arrangeEaseType);
        Hide();
    }

    public void OBB_HiddenForceOpen()
    {
        // The deck arranges even when no cover is showing. An opening from here ends in Hide
        // rather than OnHiddenOpenComplete, so the deck is not asked twice; the direction's Y of
        // -1 sends the cover 100 units down.
        myDeck?.HiddenArrange(CardSpeed.hiddenCard.arrangeTime, CardSpeed.hiddenCard.arrangeEaseType);
        if (IsShow)
        {
            Opened("forced");
            OnHiddenOpen(new Vector2(1, -1), Hide);
        }
        CancelInvoke(nameof(OBB_HiddenForceOpen));
    }

    // ----- PC inputs -----

    public void OnButtonUp(bool isDown)
    {
        if (!GLK_Environment_0.isLumoraStorePC || !hiddenDraggable)
            return;
        Opened("pc");
        OnHiddenOpen(isDown ? new Vector2(0, -1) : new Vector2(0, 1), OnHiddenOpenComplete);
        CancelInvoke(nameof(OBB_HiddenForceOpen));
    }

    public void OnKeyUp() => OnButtonUp(true);

    /// <summary>
    /// Each call moves the cover by -0.05 * 50 = -2.5 units: held from Y 335, the key brings it to
    /// 275 in 24 frames and opens it on the 25th.
    /// </summary>
    public void OnKeyPressed()
    {
        if (GLK_Environment_0.isLumoraStorePC && hiddenDraggable)
            OnHiddenWheel(-0.05f);
    }

    public void OnMouseWheel(float value)
    {
        if (GLK_Environment_0.isLumoraStorePC && hiddenDraggable && value < 0)
            OnHiddenWheel(value);
    }

    /// <summary>
    /// Opens once the cover would be more than 60 units from rest, otherwise just moves it. With a
    /// wheel value of -1, 335 goes to 285, and a second step, to 235, opens downward.
    /// </summary>
    private void OnHiddenWheel(float value)
    {
        if (container == null)
            return;
        var y = container.LocalPosition.Y + value * 50;
        if (y > SHOW_HIDDEN_POSITION.Y + 60)
            OnButtonUp(false);
        else if (y < SHOW_HIDDEN_POSITION.Y - 60)
            OnButtonUp(true);
        else
            container.LocalPosition = container.LocalPosition with { Y = y };
    }

    // The PC build routes the arrow keys, the space key and the wheel here while the cover is in.
    protected override void Update()
    {
        if (!hiddenDraggable || !GLK_Environment_0.isLumoraStorePC)
            return;
        var input = Host.Input;
        // This step may already open the cover; the key handlers check hiddenDraggable again, so a
        // key in the same frame does not open it twice.
        if (input.MouseWheel != 0)
            OnMouseWheel(input.MouseWheel);
        if (input.GetKeyUp("DownArrow") || input.GetKeyUp("Space"))
            OnKeyUp();
        else if (input.GetKey("DownArrow") || input.GetKey("Space"))
            OnKeyPressed();
    }
}
