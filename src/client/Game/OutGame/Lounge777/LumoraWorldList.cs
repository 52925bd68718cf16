/*
 * Lays out the lounge's cards on a ring and turns that ring by one angle, m_Radian. UpdateList
 * turns Products into pooled cards and Reposition resets the ring; after that drags, flings and
 * tweens change the angle through Radian, whose setter lays out the cards again. Pointer input
 * arrives from the cards as Stop, Drag, Release and Click. While the ring is moved by hand or by a
 * tween the cards are switched to their idle-less state, and RadianComplete lets the front card
 * animate again.
 */
using System.Numerics;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>
/// The lounge's carousel: the cards stand on an ellipse seen slightly from above, the front card
/// centred, large and opaque. It turns by drag, coasts after a fling and snaps to a card.
/// </summary>
public class LumoraWorldList : Behavior
{
    public const int AUTOMATICALLY_VISIBLE_COMMINGSOON_COUNT = 4;
    public const float RADIUS_X = 510.0f;
    public const float RADIUS_Z = 20.0f;
    public const float START_Z = -10.0f;
    public const float MIN_Y = -30.0f;
    public const float MIN_SCALE = 0.6f;
    public const float MIN_COLOR_TINT = 0.4f;
    public const float MAX_COLOR_TINT = 1.0f;
    public const float MIN_LOCK_COLOR_TINT = 0.2f;
    public const float MAX_LOCK_COLOR_TINT = 0.4f;
    public const float DRAG_RATIO = 0.003f;
    public const float FLING_SENSITIVITY = 0.3f;
    public const float FLING_RATIO = 0.005f;
    public const float FLING_END_SPEED = 1.5f;
    public const float FLING_END_TWEEN_TIME = 0.3f;
    public const float TO_CENTER_TWEEN_TIME = 0.6f;

    /// <summary>
    /// BACK_Z and FRONT_Z are START_Z plus and minus RADIUS_Z, -10 + 20 = 10 and -10 - 20 = -30.
    /// They are written as literals, so a change to either constant must be carried over here.
    /// </summary>
    public static float BACK_Z => 10f;

    public static float FRONT_Z => -30f;

    public EngineObject? listContainer;
    public EngineObject? removeContainer;
    public LumoraWorldListItem? tplRollingTheLucky;
    public LumoraWorldListItem? tplTodayFortune;
    public LumoraWorldListItem? tplPlusMinus;
    public LumoraWorldListItem? tplTicketBox;
    public LumoraWorldListItem? tplCommingSoon;
    public LumoraWorldListItem? tplTicketMarket;

    public bool Draggable;
    public float TargetRadian;
    private float m_Radian;
    public bool IsFling;
    public float radianP;
    public float speed;
    public readonly List<LumoraWorldListItem> listItem = [];
    public readonly List<LumoraWorldListItem> cachedList = [];

    /// <summary>The products the cards are made from; the scene sets it.</summary>
    public List<PokerChipProductInfo> Products { get; set; } = [];

    public float Radian
    {
        get => m_Radian;
        set
        {
            m_Radian = value;
            UpdateGrid();
        }
    }

    /// <summary>
    /// Parks the old cards first, because GetLumoraWorldListItem reuses only inactive ones.
    /// Products whose kind has no template are skipped and do not count in n.
    /// </summary>
    public void UpdateList()
    {
        RemoveLumoraWorldList();
        listItem.Clear();
        foreach (var product in Products)
        {
            if (GetLumoraWorldListItem((ePK_LOUNGE_ITEM_TYPE)(int)product.miniGameSrl) is not { } card)
                continue;
            card.ProductInfo = product;
            card.SetWorldList(this);
            listItem.Add(card);
        }
        var n = listItem.Count;
        // Four product cards get a fifth, COMMING_SOON card. Other counts are only padded up to
        // three: one product gets two fillers and cannot be dragged, two get one filler and can,
        // five get none.
        if (n == AUTOMATICALLY_VISIBLE_COMMINGSOON_COUNT)
        {
            AddCommingSoon();
            Draggable = true;
        }
        else
        {
            Draggable = n > 1;
            for (var i = n; i < 3; i++)
                AddCommingSoon();
        }
        Reposition();
    }

    private void AddCommingSoon()
    {
        if (GetLumoraWorldListItem(ePK_LOUNGE_ITEM_TYPE.COMMING_SOON) is not { } card)
            return;
        card.SetWorldList(this);
        listItem.Add(card);
    }

    /// <summary>
    /// Takes a parked card of the kind, or clones the template and adds the clone to the pool.
    /// Position and scale are reset because a reused card still holds those of its last layout.
    /// Returns null for a kind without a template.
    /// </summary>
    public LumoraWorldListItem? GetLumoraWorldListItem(ePK_LOUNGE_ITEM_TYPE type)
    {
        var card = cachedList.LastOrDefault(c => c.Type == type && !c.Owner.ActiveSelf);
        if (card == null)
        {
            var template = type switch
            {
                ePK_LOUNGE_ITEM_TYPE.ROLLING_THE_LUCKY => tplRollingTheLucky,
                ePK_LOUNGE_ITEM_TYPE.PLUS_MINUS => tplPlusMinus,
                ePK_LOUNGE_ITEM_TYPE.TODAY_FORTUNE => tplTodayFortune,
                ePK_LOUNGE_ITEM_TYPE.COMMING_SOON => tplCommingSoon,
                ePK_LOUNGE_ITEM_TYPE.TICKET_BOX => tplTicketBox,
                ePK_LOUNGE_ITEM_TYPE.TICKET_MARKET => tplTicketMarket,
                _ => null,
            };
            if (template == null)
                return null;
            card = EngineObject.Instantiate(template.Owner, listContainer).GetComponent<LumoraWorldListItem>()!;
            cachedList.Add(card);
        }
        card.Owner.SetActive(true);
        card.Owner.SetParent(listContainer);
        card.Owner.LocalPosition = Vector3.Zero;
        card.Owner.LocalScale = Vector3.One;
        return card;
    }

    public void RemoveLumoraWorldList()
    {
        foreach (var card in cachedList)
        {
            card.Owner.SetParent(removeContainer);
            card.Owner.SetActive(false);
        }
    }

    public void Reposition()
    {
        if (listItem.Count == 0)
            return;
        // The field is written directly so that the layout runs once, in the UpdateGrid call
        // below, and not also through the setter.
        m_Radian = 0;
        radianP = 2 * MathF.PI / listItem.Count;
        UpdateGrid();
        NotifyToItem(true);
    }

    /// <summary>
    /// Brings an angle into one positive turn: -π/2 becomes 3π/2, and 5π/2 becomes π/2.
    /// </summary>
    public static float GetRadianAbs(float angle)
    {
        var r = angle % (2 * MathF.PI);
        return r < 0 ? r + 2 * MathF.PI : r;
    }

    public void UpdateGrid()
    {
        var n = listItem.Count;
        if (n == 0)
            return;
        for (var i = 0; i < n; i++)
        {
            var card = listItem[i];
            // With four cards and m_Radian 0, card 0 gets angle 0 and stands in front, card 1 gets
            // 3π/2 (x = -510), card 2 gets π at the back, and card 3 gets π/2 (x = 510).
            var r = GetRadianAbs((float)(n - i) / n * 2 * MathF.PI + m_Radian);
            card.Radian = r;
            var a = r - MathF.PI / 2;
            var x = MathF.Cos(a) * RADIUS_X;
            var z = MathF.Sin(a) * RADIUS_Z + START_Z;
            // Depth becomes a share t, 1 at the front and 0 at the back. A side card at z = -10
            // has t = 0.5, hence y = -15 and scale 0.8.
            var t = Math.Clamp((z - BACK_Z) / (FRONT_Z - BACK_Z), 0f, 1f);
            var y = MIN_Y + t * (0f - MIN_Y);
            var s = MIN_SCALE + t * (1f - MIN_SCALE);
            card.Owner.LocalPosition = new Vector3(x, y, z);
            card.Owner.LocalScale = new Vector3(s, s, s);
            if (card.GetComponent<CanvasGroup>() is { } group)
                group.Alpha = MathF.Sin(a) > 0.1f ? MIN_COLOR_TINT : MAX_COLOR_TINT;
        }
        // Sorts a copy, since the order of listItem decides each card's angle. Moving the cards to
        // the end from deepest to nearest leaves the front card as the last sibling.
        var sorted = listItem.ToList();
        sorted.Sort(LumoraWorldListItem.SortComparer());
        foreach (var card in sorted)
            card.Owner.SetAsLastSibling();
    }

    public void NotifyToItem(bool enabled)
    {
        foreach (var card in listItem)
            card.Enabled = enabled;
    }

    /// <summary>
    /// Grabs the ring: the running tween and fling end, and speed goes to 0 so that a release
    /// without a drag snaps instead of coasting.
    /// </summary>
    public void Stop()
    {
        if (!Draggable)
            return;
        GLKTween.cancel(Owner, false);
        IsFling = false;
        speed = 0;
        NotifyToItem(false);
    }

    public void Release()
    {
        if (!Draggable)
            return;
        if (speed == 0)
            Snap();
        else
            IsFling = true;
    }

    private void Snap()
    {
        // Rounds to the nearest whole card step. With five cards radianP is about 1.257, so an
        // angle of 3.0 is 2.39 steps and goes to 2 steps, about 2.513. Draggable is true only with
        // several cards, so radianP is not zero here.
        TargetRadian = MathF.Round(m_Radian / radianP, MidpointRounding.ToEven) * radianP;
        TweenRadian(TargetRadian, FLING_END_TWEEN_TIME, GLKTween.EaseType.easeOutCubic);
    }

    public void Drag(float delta)
    {
        if (!Draggable)
            return;
        // The last drag delta is kept as the starting speed of a fling.
        speed = delta;
        Radian = m_Radian + delta * DRAG_RATIO;
    }

    protected override void Update()
    {
        if (!IsFling)
            return;
        // Each Update keeps 70% of the speed. From 10 it falls to 7, 4.9, 3.43, 2.4, 1.68 and
        // 1.18, and the sixth step is below FLING_END_SPEED and snaps.
        speed -= speed * FLING_SENSITIVITY;
        Radian = m_Radian + speed * FLING_RATIO;
        if (MathF.Abs(speed) < FLING_END_SPEED)
        {
            Snap();
            IsFling = false;
        }
    }

    public void Click(LumoraWorldListItem card)
    {
        // A release that began a fling also blocks the click, so the end of a drag does not enter
        // a card.
        if (IsFling)
            return;
        if (card.IsCenter)
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            card.ProcessEnter();
            return;
        }
        if (!Draggable)
            return;
        // Turns the clicked card to the front the short way. From m_Radian 0, a card at 3π/2 gives
        // the target π/2 and a card at π/2 gives -π/2.
        TargetRadian = m_Radian + (card.Radian > MathF.PI ? 2 * MathF.PI : 0) - card.Radian;
        TweenRadian(TargetRadian, TO_CENTER_TWEEN_TIME, GLKTween.EaseType.easeOutExpo);
        NotifyToItem(false);
    }

    public void OnMouseWheel(float delta)
    {
        if (Products.Count <= 1)
            return;
        // Steps are added to the target and not to the current angle, so quick wheel notches add
        // up while a tween is still running.
        if (delta > 0)
            TargetRadian += radianP;
        else if (delta < 0)
            TargetRadian -= radianP;
        TweenRadian(TargetRadian, TO_CENTER_TWEEN_TIME, GLKTween.EaseType.easeOutExpo);
        NotifyToItem(false);
    }

    public void TweenRadian(float target, float time, GLKTween.EaseType easing)
    {
        GLKTween.cancel(Owner, false);
        GLKTween.value(Owner, m_Radian, target, time).SetEase(easing).SetOnUpdate(RadianUpdate).SetOnComplete(RadianComplete);
    }

    public void RadianUpdate(float value) => Radian = value;

    /// <summary>
    /// Runs after the last layout of the tween, when IsCenter reflects the resting angles.
    /// </summary>
    public void RadianComplete() => NotifyToItem(true);
}
