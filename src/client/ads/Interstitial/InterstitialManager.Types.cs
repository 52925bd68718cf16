/*
 * Defines the kinds of interstitial and the rules that decide whether one may show. The manager
 * passes each game event to the Event of every kind, which remembers only the event it cares
 * about. Info joins that condition to the ad unit and to the interval and count from the server's
 * last view answer. InterstitialManager.Show asks Info.IsReady and then resets the condition, so
 * one arming serves one attempt.
 */
namespace Zevuz.Client.Ads.Interstitial;

public sealed partial class InterstitialManager
{
    /// <summary>The kinds of interstitial.</summary>
    public enum Type
    {
        Unkown = 0,
        FreeRefill = 1,
        RewardVideo = 2,
    }

    /// <summary>The web API's names and the kinds' web codes.</summary>
    public static class Web
    {
        public const string VIEW_API = "interstitial/view";
        public const string VIEW_API_KEY = "RES_INTERSTITIAL";
        public const string FREE_REFILL = "R";
        /// <summary>
        /// The web code of Type.RewardVideo: TypeOf and CodeOf translate between the two.
        /// </summary>
        public const string EXIT_VIDEO = "E";
    }

    /// <summary>What must have happened in the game for a kind to show.</summary>
    public abstract class Event
    {
        /// <summary>
        /// Receives events of other kinds too, so an implementation has to ignore those that are
        /// not its own.
        /// </summary>
        public abstract void SetEvent(EventType eventType, bool value);

        public abstract void Reset();

        public abstract bool IsReady();
    }

    public sealed class FreeRefillEvent : Event
    {
        private bool _isAllIn;

        public override void SetEvent(EventType eventType, bool value)
        {
            if (eventType == EventType.AllIn)
                _isAllIn = value;
        }

        public override void Reset() => _isAllIn = false;

        public override bool IsReady() => _isAllIn;
    }

    public sealed class RewardVideoEvent : Event
    {
        private bool _isDepleted;

        public override void SetEvent(EventType eventType, bool value)
        {
            if (eventType == EventType.RewardVideoDepleted)
                _isDepleted = value;
        }

        public override void Reset() => _isDepleted = false;

        public override bool IsReady() => _isDepleted;
    }

    /// <summary>The policy of one kind: its ad unit, its condition, and the server's last interval and count.</summary>
    public sealed class Info
    {
        /// <summary>
        /// Lies far enough back that a kind without a recorded view passes an ordinary interval
        /// check.
        /// </summary>
        public static readonly DateTime NeverShown = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        public Info(Type type)
        {
            _type = type;
            // Unkown gets no condition, and IsReady therefore refuses it even when a unit is set.
            _condition = type switch
            {
                Type.FreeRefill => new FreeRefillEvent(),
                Type.RewardVideo => new RewardVideoEvent(),
                _ => null,
            };
        }

        private readonly Type _type;
        private string _unitId = "";
        private readonly Event? _condition;

        public Type Kind => _type;

        public string UnitId
        {
            get => _unitId;
            set => _unitId = value ?? "";
        }

        public Event? Condition => _condition;

        public float _remainTimeSecond;
        /// <summary>
        /// Only 0 blocks a show; the starting -1 means that no count has been received.
        /// </summary>
        public int _remainCount = -1;
        public DateTime _showTime = NeverShown;

        /// <summary>Unit set, interval passed, a used-up count a day old, and the condition armed.</summary>
        public bool IsReady(DateTime utcNow)
        {
            // InterstitialManager.Initialize empties the units, which blocks each kind until the
            // intro data name a unit again.
            if (_unitId.Length == 0)
                return false;
            var elapsed = utcNow - _showTime;
            // With an interval of 60, a view 45 seconds ago still blocks and one exactly 60
            // seconds ago passes.
            if (elapsed.TotalSeconds < _remainTimeSecond)
                return false;
            // With a count of 0, a view 23 hours ago blocks and one 24 hours ago passes, without
            // waiting for a new count from the server.
            if (_remainCount == 0 && Math.Abs(elapsed.TotalDays) < 1)
                return false;
            return _condition != null && _condition.IsReady();
        }
    }
}
