/*
 * Holds the durations, delays and easing curves for card motions. Setting rate recalculates every
 * record in place from the base seconds in Const, so callers reach the same objects throughout and
 * see the new numbers the next time they read them. The rate multiplies times, so 2 makes motions
 * twice as long and 0.5 halves them. useLinear is only consulted during that recalculation, so it
 * has to be set before rate to take effect.
 */
using Zevuz.Client.Framework.Tween;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The timing of every card motion: base seconds times one common rate. The records stay zero
/// until the rate is first set, which the table does when its scene starts.
/// </summary>
public static class CardSpeed
{
    /// <summary>
    /// Seconds at rate 1, except the two names ending in _RATE, which are fractions of another
    /// time.
    /// </summary>
    public static class Const
    {
        public const float DEAL_TIME = 0.2f;
        public const float DEAL_DELAY = 0.1f;
        public const float DEAL_ALPHA_RATE = 0.25f;
        public const float FLIP_TIME = 0.4f;
        public const float ARRANGE_TIME = 0.1f;
        public const float HIDDEN_HIDE = 0.4f;
        public const float HIDDEN_SHOW = 0.4f;
        public const float HIDDEN_SHOW_SCALE_RATE = 0.5f;
        public const float HIDDEN_COVER_HIDE = 0.25f;
        public const float HIDDEN_ARRANGE = 0.25f;
        public const float MY_CARD_DOWN = 0.2f;
        public const float MY_CARD_UP = 0.1f;
        public const float MY_CARD_PEEK = 0.25f;
        public const float DIE_FLIP = 0.25f;
        public const float DIE_FOLD = 0.25f;
        public const float DIE_DELAY = 0.05f;
        public const float FOLD_CARD = 0.2f;
        public const float FOLD_DELAY = 0.0f;
        public const float OPEN_CARD = 0.25f;
        public const float OPEN_DELAY = 1.0f;
        /// <summary>
        /// Zero at any rate; Card's motion methods treat such a time as an immediate jump.
        /// </summary>
        public const float OGC_FOLD_CARD = 0.0f;
        public const float OGC_FOLD_DELAY = 0.1f;
        public const float OGC_OPEN_CARD = 0.125f;
        public const float OGC_OPEN_DELAY = 0.2f;
    }

    public sealed class DealCard
    {
        public float alphaTime;
        public float time;
        public float delay;
        public GLKTween.EaseType easeType;

        public void reset()
        {
            // Must come before alphaTime, which is a quarter of it: at rate 0.5 time is 0.1,
            // alphaTime 0.025 and delay 0.05.
            time = mRate * Const.DEAL_TIME;
            alphaTime = time * Const.DEAL_ALPHA_RATE;
            delay = mRate * Const.DEAL_DELAY;
            easeType = GetEaseType(easeOut);
        }
    }

    public sealed class FlipCard
    {
        public float time;
        public GLKTween.EaseType easeType;

        public void reset()
        {
            time = mRate * Const.FLIP_TIME;
            // The one record eased at both ends, slow to start and slow to stop.
            easeType = GetEaseType(easeInOut);
        }
    }

    public sealed class ArrangeCard
    {
        public float time;
        public GLKTween.EaseType easeType;

        public void reset()
        {
            time = mRate * Const.ARRANGE_TIME;
            easeType = GetEaseType(easeOut);
        }
    }

    public sealed class HiddenCard
    {
        public float hideTime;
        public float showTime;
        public float showScaleTime;
        public float hideCoverTime;
        public float arrangeTime;
        public GLKTween.EaseType hideEaseType;
        public GLKTween.EaseType showEaseType;
        public GLKTween.EaseType arrangeEaseType;

        public void reset()
        {
            hideTime = mRate * Const.HIDDEN_HIDE;
            showTime = mRate * Const.HIDDEN_SHOW;
            // Derived from showTime, so it follows that line; at rate 1 the scale takes 0.2 of the
            // 0.4 seconds.
            showScaleTime = showTime * Const.HIDDEN_SHOW_SCALE_RATE;
            hideCoverTime = mRate * Const.HIDDEN_COVER_HIDE;
            arrangeTime = mRate * Const.HIDDEN_ARRANGE;
            // Hiding and arranging start slowly and speed up, while showing starts fast and
            // settles.
            hideEaseType = GetEaseType(easeIn);
            showEaseType = GetEaseType(easeOut);
            arrangeEaseType = GetEaseType(easeIn);
        }
    }

    /// <summary>
    /// Card's press and release handlers read downTime and upTime but name their own curve, so
    /// easeType and useLinear do not reach them.
    /// </summary>
    public sealed class SelectCard
    {
        public float downTime;
        public float upTime;
        public GLKTween.EaseType easeType;

        public void reset()
        {
            downTime = mRate * Const.MY_CARD_DOWN;
            upTime = mRate * Const.MY_CARD_UP;
            easeType = GetEaseType(easeOut);
        }
    }

    public sealed class PeekCard
    {
        public float time;
        public GLKTween.EaseType easeType;

        public void reset()
        {
            time = mRate * Const.MY_CARD_PEEK;
            easeType = GetEaseType(easeOut);
        }
    }

    /// <summary>
    /// At rate 1 a flip and a fold take 0.25 seconds each, with a delay of 0.05.
    /// </summary>
    public sealed class DieCard
    {
        public float flipTime;
        public float foldTime;
        public float delay;
        public GLKTween.EaseType easeType;

        public void reset()
        {
            flipTime = mRate * Const.DIE_FLIP;
            foldTime = mRate * Const.DIE_FOLD;
            delay = mRate * Const.DIE_DELAY;
            easeType = GetEaseType(easeOut);
        }
    }

    /// <summary>A timed step of cards with a pause between them (gather, showdown, give-up opening).</summary>
    public sealed class TimedCard
    {
        /// <summary>
        /// The base values are kept apart from the public fields, so each reset starts from them
        /// and repeated rate changes do not add up.
        /// </summary>
        private readonly float _time;
        private readonly float _delay;

        /// <summary>
        /// Stores the bases only; time and delay stay zero until reset.
        /// </summary>
        public TimedCard(float baseTime, float baseDelay)
        {
            _time = baseTime;
            _delay = baseDelay;
        }

        public float time;
        public float delay;
        public GLKTween.EaseType easeType;

        public void reset()
        {
            time = mRate * _time;
            delay = mRate * _delay;
            easeType = GetEaseType(easeOut);
        }
    }

    /// <summary>
    /// Reads as 1 before any assignment, yet the records are still zero then; even a rate of 1 has
    /// to be assigned.
    /// </summary>
    private static float mRate = 1f;
    public static bool useLinear;

    private static readonly DealCard mDealCard = new();
    private static readonly FlipCard mFlipCard = new();
    private static readonly ArrangeCard mArrangeCard = new();
    private static readonly HiddenCard mHiddenCard = new();
    private static readonly SelectCard mSelectCard = new();
    private static readonly PeekCard mPeekCard = new();
    private static readonly DieCard mDieCard = new();
    private static readonly TimedCard mFoldCard = new(Const.FOLD_CARD, Const.FOLD_DELAY);
    private static readonly TimedCard mOpenCard = new(Const.OPEN_CARD, Const.OPEN_DELAY);
    private static readonly TimedCard mOGCFoldCard = new(Const.OGC_FOLD_CARD, Const.OGC_FOLD_DELAY);
    private static readonly TimedCard mOGCOpenCard = new(Const.OGC_OPEN_CARD, Const.OGC_OPEN_DELAY);

    public static float rate
    {
        get => mRate;
        set
        {
            // Stored before the resets, which read it; a new record must be added to this list or
            // its times stay zero.
            mRate = value;
            mDealCard.reset();
            mFlipCard.reset();
            mArrangeCard.reset();
            mHiddenCard.reset();
            mSelectCard.reset();
            mPeekCard.reset();
            mDieCard.reset();
            mFoldCard.reset();
            mOpenCard.reset();
            mOGCFoldCard.reset();
            mOGCOpenCard.reset();
        }
    }

    public static GLKTween.EaseType easeIn => GLKTween.EaseType.easeInExpo;

    public static GLKTween.EaseType easeOut => GLKTween.EaseType.easeOutExpo;

    public static GLKTween.EaseType easeInOut => GLKTween.EaseType.easeInOutExpo;

    /// <summary>
    /// Applied as each record resets: with useLinear on, every curve asked for becomes linear.
    /// </summary>
    public static GLKTween.EaseType GetEaseType(GLKTween.EaseType easeType) => useLinear ? GLKTween.EaseType.linear : easeType;

    /// <summary>
    /// Hands out the shared record itself; a value copied from it goes stale when rate changes.
    /// </summary>
    public static DealCard dealCard => mDealCard;

    public static FlipCard flipCard => mFlipCard;

    public static ArrangeCard arrangeCard => mArrangeCard;

    public static HiddenCard hiddenCard => mHiddenCard;

    public static SelectCard selectCard => mSelectCard;

    public static PeekCard peekCard => mPeekCard;

    public static DieCard dieCard => mDieCard;

    public static TimedCard foldCard => mFoldCard;

    public static TimedCard openCard => mOpenCard;

    public static TimedCard ogcFoldCard => mOGCFoldCard;

    /// <summary>
    /// At rate 2 this gives a time of 0.25 and a delay of 0.4.
    /// </summary>
    public static TimedCard ogcOpenCard => mOGCOpenCard;
}
