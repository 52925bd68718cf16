/*
 * Switches the table's effect objects on and off and plays the sounds and vibrations that go with
 * them. PlayRankNoti is the main entry: it shows a seat's hand and, for the own seat 0, goes on to
 * the made-hand effects. dicRank remembers the hand shown per seat so that repeats are dropped
 * until StopRankNoti resets it. A refill or jackpot at the own seat sets isSkipRankNoti, which
 * swallows the next ranking notice. Effect objects are optional: a missing one is passed over
 * while the rest of the call goes on.
 */
using System.Collections;
using System.Globalization;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's effects: rank notices, made-hand effects, refills, the jackpot and festival notices.</summary>
public partial class EffectLayer : InGameLayer<EffectLayer>
{
    /// <summary>The calls held in <see cref="played"/>: a table can sit for hours, so only the latest are kept.</summary>
    public const int PlayedCapacity = 256;

    /// <summary>What was asked of the layer, oldest first, e.g. "refill 0 5000 2"; its <c>Total</c> counts every call.</summary>
    public readonly RecentList<string> played = new(PlayedCapacity);

    public EngineObject? remathTieTop;
    public EngineObject? remath94Top;
    public EngineObject? bigGameEffect;
    public EngineObject? madeEffect;
    public EngineObject? marbleGet;
    public EngineObject? levelUp;
    public EngineObject? lightMap;
    public EngineObject? lightRenderer;
    public EngineObject? superMadeEffect;
    public EngineObject? killerMadeEffect;
    public Image? lightShadow;
    public Rgba shadowColorTie = Rgba.White;
    public Rgba shadowColor94 = Rgba.White;
    public List<BetNoti> betNoti = new();
    public List<EngineObject> rankNoti = new();
    public List<EngineObject> allin = new();
    public List<EngineObject> allinBig = new();
    public List<EngineObject> sideBetting = new();
    public List<EngineObject> betLimit = new();
    public List<EngineObject> rematchTieNoti = new();
    public List<EngineObject> rematch94Noti = new();
    public List<EngineObject> jackpotParent = new();
    public EngineObject? jackpotEffect;
    public EngineObject? jackpotDoubleMy;
    public EngineObject? jackpotDoubleOther;
    public List<AutoRefillEffect> autoRefillNoti = new();
    public EngineObject? rankingFestaRankUp;
    public TextLabel? curRankText;
    public TextLabel? rankUpCountText;
    public EngineObject? takeTicket;
    public EngineObject? takeRandomBoxA;
    public EngineObject? takeRandomBoxB;
    public EngineObject? takeRandomBoxC;
    public EngineObject? takeGoodbyeEvent;
    public Image? takegoodbyeEventImage;
    public EngineObject? diceEvent;

    /// <summary>The hand each seat's rank notice shows; -1 while it shows none.</summary>
    public readonly int[] dicRank = [-1, -1, -1, -1, -1];

    /// <summary>
    /// Set by a refill or jackpot at seat 0 and used up by the next PlayRankingFestaRankupNoti, so
    /// one ranking notice is dropped, however many of them came before it.
    /// </summary>
    public bool isSkipRankNoti;

    /// <summary>The vibration patterns run, oldest first (none while vibration is off).</summary>
    public readonly List<pConst.Setting.eVIBRATE_PATTERN> vibrations = new();

    protected override void Awake()
    {
        base.Awake();
        for (var seat = 0; seat < dicRank.Length; seat++)
        {
            dicRank[seat] = -1;
            // Lets each refill notice store its start through RememberStart before any is shown.
            RepositionAutoRefillEffect(seat, 0, 0);
        }
    }

    /// <summary>
    /// Gives the seat's entry, or null for a negative seat, one past the player limit or one the
    /// list has no entry for. Callers can therefore use lists that are shorter than the table.
    /// </summary>
    private static T? At<T>(List<T> list, int seat) where T : class =>
        seat >= 0 && seat < dicRank_Length && seat < list.Count ? list[seat] : null;

    /// <summary>
    /// The limit At checks against. The dicRank initializer spells out its entries by hand, so a
    /// new player count has to be carried over there too.
    /// </summary>
    private const int dicRank_Length = Definition.MAX_PLAYER_COUNT;

    /// <summary>
    /// Switches the object off and on again, so an effect that is still active starts over instead
    /// of staying as it is.
    /// </summary>
    private static void Restart(EngineObject? effect)
    {
        if (effect == null)
            return;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    // ----- rank notices and made effects -----

    /// <summary>Shows a seat's hand notice; the same hand twice in a row on a seat shows once.</summary>
    public void PlayRankNoti(int seat, eSD_RANK rank, string rankName, bool hasAnim)
    {
        // A repeated hand returns before anything is logged, shown or played. Deck.UpdateRank can
        // thus report the same hand after each card without restarting the notice.
        if (seat < 0 || seat >= dicRank.Length || dicRank[seat] == (int)rank)
            return;
        dicRank[seat] = (int)rank;
        played.Add($"rankNoti {seat} {rankName}");
        if (At(rankNoti, seat) is { } noti)
        {
            noti.SetActive(true);
            noti.GetComponent<RankNoti>()?.ShowRank(rank, rankName, hasAnim);
        }
        // Other seats get the notice only; sound, made-hand effects and vibration belong to the
        // own seat.
        if (seat != 0)
            return;
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxJokboNavi);
        if (UIData.IsHighRank(rank))
            PlayMadeEffect(rank);
        // Tested apart from the high ranks, so a rank that is both starts both effects.
        if (UIData.IsSpecialRank(rank))
            PlayKillerMadeEffect(rank);
    }

    public void StopRankNoti(int seat)
    {
        if (seat < 0 || seat >= dicRank.Length)
            return;
        // The reset to -1 lets the same hand be shown again on this seat.
        dicRank[seat] = -1;
        At(rankNoti, seat)?.SetActive(false);
    }

    public void StopRankNoti()
    {
        for (var seat = 0; seat < dicRank.Length; seat++)
            StopRankNoti(seat);
    }

    /// <summary>
    /// Restarts the common effect, then takes one of two ways: a super made rank adds its own
    /// effect and vibration pattern, and other ranks get the normal pattern.
    /// </summary>
    public void PlayMadeEffect(eSD_RANK rank)
    {
        Restart(madeEffect);
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxHighMade);
        if (UIData.IsSuperMadeRank(rank))
            PlaySuperMadeEffect();
        else
            PlayMadeVibrationEffect(pConst.Setting.eVIBRATE_PATTERN.INGAME_NORMAL_MADE);
    }

    public void PlaySuperMadeEffect()
    {
        PlayMadeVibrationEffect(pConst.Setting.eVIBRATE_PATTERN.INGAME_SUPER_MADE);
        StopRoutine(nameof(SuperMadeRoutine));
        StartRoutine(SuperMadeRoutine());
    }

    public void PlayNormalMadeEffect() => PlayMadeVibrationEffect(pConst.Setting.eVIBRATE_PATTERN.INGAME_NORMAL_MADE);

    public void PlayKillerMadeEffect(eSD_RANK rank) => StartRoutine(KillerMadeRoutine());

    private IEnumerator SuperMadeRoutine()
    {
        // The super effect follows the common one by 0.35 seconds, while its vibration has already
        // begun.
        yield return new WaitSeconds(0.35);
        Restart(superMadeEffect);
    }

    private IEnumerator KillerMadeRoutine()
    {
        yield return new WaitSeconds(0.35);
        Restart(killerMadeEffect);
    }

    public void PlayMadeVibrationEffect(pConst.Setting.eVIBRATE_PATTERN pattern)
    {
        // Both checks come before the entry is recorded, so vibrations holds only patterns passed
        // on to the device; a pattern without timings in the dictionary is skipped.
        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.VIBRATION))
            return;
        if (!pConst.Setting.VIBRATE_PATTERN_DIC.TryGetValue(pattern, out var millis))
            return;
        vibrations.Add(pattern);
        NativeUtil.DeviceVibrate(millis.ToArray(), -1);
    }

    public void StopMadeEffect() => madeEffect?.SetActive(false);

    public void StopSuperMadeEffect() => superMadeEffect?.SetActive(false);

    public void StopKillerMadeEffect() => killerMadeEffect?.SetActive(false);

    // ----- refills, jackpot, festival -----

    public void PlayAutoRefillEffect(int seat, long refillMoney, long remainCount)
    {
        // Logged before the range check, so a call for a seat outside the table still leaves its
        // entry.
        played.Add($"refill {seat} {refillMoney} {remainCount}");
        if (seat < 0 || seat >= dicRank.Length)
            return;
        At(autoRefillNoti, seat)?.Show(refillMoney, remainCount);
        if (seat == 0)
            isSkipRankNoti = true;
    }

    public void StopAutoRefillEffect(int seat) => At(autoRefillNoti, seat)?.OBB_Hide();

    public void StopAutoRefillEffect()
    {
        for (var seat = 0; seat < dicRank.Length; seat++)
            StopAutoRefillEffect(seat);
    }

    public void RepositionAutoRefillEffect(int seat, float offsetX, float offsetY) => At(autoRefillNoti, seat)?.RememberStart();

    public void PlayJackpot(int seat, bool jackpotDouble)
    {
        played.Add($"jackpot {seat}{(jackpotDouble ? " double" : "")}");
        if (seat < 0 || seat >= dicRank.Length)
            return;
        // One effect object serves all seats. It moves under the seat's parent, and its local
        // position and scale are reset so that it sits on that parent; a jackpot at another seat
        // takes it away from the first.
        if (jackpotEffect != null && At(jackpotParent, seat) is { } parent)
        {
            jackpotEffect.SetParent(parent);
            jackpotEffect.LocalPosition = System.Numerics.Vector3.Zero;
            jackpotEffect.LocalScale = System.Numerics.Vector3.One;
            jackpotEffect.SetActive(true);
        }
        if (seat == 0)
            isSkipRankNoti = true;
        // Both are set on each call, so a double jackpot at one seat switches off what an earlier
        // one showed on the other side.
        jackpotDoubleMy?.SetActive(jackpotDouble && seat == 0);
        jackpotDoubleOther?.SetActive(jackpotDouble && seat != 0);
    }

    public void StopJackpotEffect()
    {
        jackpotDoubleMy?.SetActive(false);
        jackpotDoubleOther?.SetActive(false);
        jackpotEffect?.SetActive(false);
    }

    public void PlayRankingFestaRankupNoti(int curRank, int prevRank)
    {
        played.Add($"rankup {curRank} {prevRank}");
        // The dropped notice also leaves myCurRank unchanged, so a later call with a prevRank of
        // -1 compares against the rank stored before it.
        if (isSkipRankNoti)
        {
            isSkipRankNoti = false;
            return;
        }
        var festa = ChannelShared.Instance.rankingFestaInfo;
        // A prevRank of -1 means the caller has none, and the last stored rank stands in.
        if (prevRank == -1)
            prevRank = festa.myCurRank;
        // A smaller number is a better rank: going from 12 to 9 shows rank 9 and a rise of 3. An
        // equal or worse rank, or one of 0 or less, shows nothing.
        if (curRank > 0 && curRank < prevRank)
        {
            if (curRankText != null)
                curRankText.Text = string.Format(CultureInfo.CurrentCulture, "현재순위 {0}위", curRank);
            if (rankUpCountText != null)
                rankUpCountText.Text = string.Format(CultureInfo.CurrentCulture, "순위상승 +{0}", prevRank - curRank);
            if (rankingFestaRankUp != null)
            {
                rankingFestaRankUp.LocalPosition = System.Numerics.Vector3.Zero;
                rankingFestaRankUp.LocalScale = System.Numerics.Vector3.One;
                rankingFestaRankUp.SetActive(true);
            }
            var option = InGameShared.Instance.roomOption?.option;
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART,
                new Dictionary<string, string>
                {
                    ["which"] = "noti",
                    ["what"] = "null",
                    ["location"] = option != null ? option.ChannelSrl.ToString(CultureInfo.InvariantCulture) : "null",
                });
        }
        // Any positive rank is stored, a worse one too, so the next rise is counted from the
        // latest rank and not from the best.
        if (curRank > 0)
            festa.myCurRank = curRank;
    }
}
