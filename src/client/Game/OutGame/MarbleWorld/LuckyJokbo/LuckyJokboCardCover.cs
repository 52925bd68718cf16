/*
 * Moves one card's cover from a finger drag to its flight off the screen and reports that flight
 * to the shared round state. StartGame starts a routine that watches the cover's height; a pointer
 * release, or that routine itself, calls AddForceOnCover, which lets the flight start once. The
 * end of a flight moves luckyJokboState one step on, while releases go out through moustAction,
 * which LuckyJokboGame polls. Reset has to run before the same cover can fly again.
 */
using System.Collections;
using System.Numerics;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>
/// The cover over one card: dragged down by the finger, opened by a release, a tap or a drag past
/// its own height, or flown off by force; each cover gone advances the round's state.
/// </summary>
public class LuckyJokboCardCover : Behavior
{
    /// <summary>Screen height in pixels that a flying cover clears below its own height.</summary>
    public const float SCREEN_HEIGHT = 720f;

    public UiRect? cardCoverTransform;
    public Vector3 cardStartPos;
    public Vector3 pointerStartPos;
    public float cardMoveLimitY;
    public bool isClickable;
    public bool isCardDraggable;
    public bool isAddForceStart;
    public StateAnimator? coverAnim;
    public StateAnimator? frontCardAnim;
    public EngineObject? frontImgObj;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    private float Height => cardCoverTransform?.Height ?? 0f;

    protected override void Awake()
    {
        cardStartPos = Owner.LocalPosition;
        isClickable = true;
    }

    public void StartGame() => StartRoutine(AutoCoverDown());

    /// <summary>
    /// Watches the position alone, so it ends for a drag and for a flight alike; during a flight
    /// its AddForceOnCover call does nothing, as isAddForceStart is already set.
    /// </summary>
    private IEnumerator AutoCoverDown()
    {
        while (Owner.LocalPosition.Y > -Height)
            yield return null;
        frontCardAnim?.SetTrigger("Highlight");
        Shared.moustAction = eSD_LUCKYJOKBO_MOUSE_ACTION.UP;
        isCardDraggable = false;
        AddForceOnCover();
    }

    public void OnPointerDown(Vector2 pointer)
    {
        if (!isClickable)
            return;
        Shared.moustAction = eSD_LUCKYJOKBO_MOUSE_ACTION.DOWN;
        pointerStartPos = new Vector3(pointer.X, pointer.Y, 0);
        cardMoveLimitY = Engine.UI.ObjectSpace.WorldPosition(Owner).Y;
        isCardDraggable = true;
    }

    public void OnDrag(Vector2 pointer)
    {
        if (!isCardDraggable)
            return;
        Shared.moustAction = eSD_LUCKYJOKBO_MOUSE_ACTION.PRESS;
        // Adds the finger's travel since the press to the start position, so the cover does not
        // jump to the finger: pressed at 300 and dragged to 260, with a start Y of 0, it sits at
        // -40. Min stops it from rising above the limit taken at the press.
        Owner.LocalPosition = new Vector3(0, MathF.Min(cardMoveLimitY, cardStartPos.Y + pointer.Y - pointerStartPos.Y), cardStartPos.Z - pointerStartPos.Z);
    }

    public void OnPointerUp()
    {
        Shared.moustAction = eSD_LUCKYJOKBO_MOUSE_ACTION.UP;
        isCardDraggable = false;
        AddForceOnCover();
    }

    public void OnPointerExit()
    {
        Shared.moustAction = eSD_LUCKYJOKBO_MOUSE_ACTION.NONE;
        isCardDraggable = false;
    }

    public void AddForceOnCover()
    {
        if (isAddForceStart)
            return;
        isAddForceStart = true;
        StartRoutine(CAddForceOnCover());
    }

    private IEnumerator CAddForceOnCover()
    {
        var shared = Shared;
        if (shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.ALL_COVER_DOWN)
            yield break;
        LuckyJokboSoundPlayer.PlaySound(Framework.MiniGame.eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_CARD_OPEN);
        frontImgObj?.SetActive(true);
        coverAnim?.SetTrigger(shared.luckyJokboRule != eSD_LUCKYJOKBO_RULE.NORMAL ? "HighlightDia" : "Highlight");
        isClickable = false;
        // Moves a fixed step per frame, not per second: with a Height of 280 the cover goes from 0
        // to -1000 in 20 frames.
        while (Owner.LocalPosition.Y > -(Height + SCREEN_HEIGHT))
        {
            var p = Owner.LocalPosition;
            Owner.LocalPosition = p with { Y = p.Y - LuckyJokboConst.CARD_MOVE_AMOUNT };
            yield return null;
        }
        // The first cover to land finds START and sets ONE_COVER_DOWN; the second finds that and
        // sets ALL_COVER_DOWN, which ends the wait in LuckyJokboGame.
        shared.luckyJokboState = shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.ONE_COVER_DOWN
            ? eSD_LUCKYJOKBO_STATE.ALL_COVER_DOWN
            : eSD_LUCKYJOKBO_STATE.ONE_COVER_DOWN;
    }

    public void SetCardAnimObjOff() => frontImgObj?.SetActive(false);

    public void Reset()
    {
        StopAllRoutines();
        isClickable = true;
        isAddForceStart = false;
        // Must come before the new AutoCoverDown, which would send the cover off again if it found
        // it still below its own height.
        Owner.LocalPosition = cardStartPos;
        frontImgObj?.SetActive(false);
        StartRoutine(AutoCoverDown());
        frontCardAnim?.SetTrigger("Enter");
    }
}
