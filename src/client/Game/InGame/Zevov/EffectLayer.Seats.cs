using GLK;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The per-seat badges, timers and rematch notices the betting bar, the pot and the seats ask for;
// each call is also recorded in <see cref="played"/>.
public partial class EffectLayer
{
    private static bool SameRankResult => InGameShared.Instance.resultInfo.gameResult == (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK;

    /// <summary>Colours the rematch overlay and switches it; switching it off also puts out the spot lights.</summary>
    public bool isLightRenderer
    {
        set
        {
            if (value)
            {
                if (lightShadow != null)
                    lightShadow.Color = SameRankResult ? shadowColorTie : shadowColor94;
            }
            else
            {
                RematchLightLayer.Instance?.OffLightAll();
            }
            lightRenderer?.SetActive(value);
            lightMap?.SetActive(value);
        }
    }

    private static void Open(EngineObject? badge, string trigger)
    {
        if (badge == null)
            return;
        badge.SetActive(true);
        badge.GetComponent<StateAnimator>()?.SetTrigger(trigger);
    }

    private static void ShowOnce(EngineObject? badge, string? trigger = null)
    {
        if (badge == null || badge.ActiveSelf)
            return;
        if (trigger == null)
            badge.SetActive(true);
        else
            Open(badge, trigger);
    }

    public void StartBetTimer(int seat, float seconds)
    {
        played.Add($"betTimer {seat} {seconds:0.#}");
        GetBetTimer(seat)?.StartTimer(seconds, BET_TIMER_START, null, null);
    }

    public void StopBetTimer(int seat)
    {
        played.Add($"stopBetTimer {seat}");
        GetBetTimer(seat)?.StopTimer();
    }

    public void StopBetTimer()
    {
        foreach (var bar in betTimers)
            bar?.StopTimer();
    }

    public void PlayBetNoti(int seat, int betType)
    {
        played.Add($"betNoti {seat} {betType}");
        At(betNoti, seat)?.Play(betType);
    }

    public void StopBetNoti(int seat) => At(betNoti, seat)?.Stop();

    public void StopBetNoti()
    {
        played.Add("stopBetNoti");
        foreach (var noti in betNoti)
            noti?.Stop();
    }

    public void PlayAllin(int seat, bool hasAnim)
    {
        played.Add($"allin {seat}");
        ShowOnce(At(allin, seat), hasAnim ? "open" : "open_loop");
    }

    public void PlayAllinBig(int seat)
    {
        played.Add($"allinBig {seat}");
        ShowOnce(At(allinBig, seat));
    }

    public void PlayBetLimit(int seat, bool hasAnim)
    {
        played.Add($"betLimit {seat}");
        ShowOnce(At(betLimit, seat), hasAnim ? "open" : "open_loop");
    }

    public void PlaySideBetting(int seat)
    {
        played.Add($"sideBet {seat}");
        ShowOnce(At(sideBetting, seat));
    }

    public void StopEffect(int seat)
    {
        played.Add($"stopEffect {seat}");
        if (seat < 0 || seat >= dicRank.Length)
            return;
        StopBetNoti(seat);
        StopRankNoti(seat);
        At(rematchTieNoti, seat)?.SetActive(false);
        if (seat != 0)
            At(rematch94Noti, seat)?.SetActive(false);
        At(allin, seat)?.SetActive(false);
        At(allinBig, seat)?.SetActive(false);
        At(sideBetting, seat)?.SetActive(false);
        At(betLimit, seat)?.SetActive(false);
        GetBetTimer(seat)?.StopTimer();
        StopJackpotEffect();
        StopAutoRefillEffect(seat);
    }

    /// <summary>Round end: every per-seat notice and the round's effects; not the rematch banners, lights or refills.</summary>
    public void StopAll()
    {
        played.Add("stopAll");
        foreach (var noti in betNoti)
            noti?.Stop();
        StopRankNoti();
        StopBetTimer();
        foreach (var list in new[] { rematchTieNoti, rematch94Noti, allin, allinBig, sideBetting, betLimit })
            foreach (var badge in list)
                badge?.SetActive(false);
        StopJackpotEffect();
        StopMadeEffect();
        bigGameEffect?.SetActive(false);
        StopSuperMadeEffect();
        StopKillerMadeEffect();
        StopTakeTicketEffect();
        StopTakeRandomBoxEffect();
        StopTakeGoodbyeEventEffect();
        isSkipRankNoti = false;
    }

    public void PlayBigGameEffect()
    {
        played.Add("bigGame");
        bigGameEffect?.SetActive(true);
    }

    public void StopBigGameEffect()
    {
        played.Add("stopBigGame");
        bigGameEffect?.SetActive(false);
    }

    public void PlayRematch94(int seat, bool hasAnim, bool decided, bool decidedOnly)
    {
        played.Add($"rematch94 {seat} {(decided ? "decided" : "choosing")}");
        var trigger = (hasAnim, decided, decidedOnly) switch
        {
            (true, true, true) => "decide_only",
            (true, true, false) => "decide",
            (true, false, _) => "choice",
            (false, true, _) => "decide_noAnim",
            _ => "choice_noAnim",
        };
        Open(At(rematch94Noti, seat), trigger);
    }

    /// <summary>A seat declined the 9-4 rematch; the own seat has its own handling.</summary>
    public void StopRematch94Noti(int seat)
    {
        played.Add($"stopRematch94 {seat}");
        if (seat != 0)
            At(rematch94Noti, seat)?.SetActive(false);
    }

    public void StopRematch94Noti()
    {
        played.Add("stopRematch94");
        foreach (var noti in rematch94Noti)
            noti?.SetActive(false);
    }

    public void PlayRematchTie(int seat, bool hasAnim)
    {
        played.Add($"rematchTie {seat}");
        Open(At(rematchTieNoti, seat), hasAnim ? "open" : "open_noAnim");
    }

    public void StopRematchTieNoti()
    {
        played.Add("stopRematchTie");
        foreach (var noti in rematchTieNoti)
            noti?.SetActive(false);
    }

    public void PlayRematchTop()
    {
        played.Add("rematchTop");
        remathTieTop?.SetActive(false);
        remath94Top?.SetActive(false);
        var result = InGameShared.Instance.resultInfo.gameResult;
        if (result == (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94)
            remath94Top?.SetActive(true);
        else if (result == (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK)
            remathTieTop?.SetActive(true);
    }

    public void StopRematchTop()
    {
        played.Add("stopRematchTop");
        remathTieTop?.SetActive(false);
        remath94Top?.SetActive(false);
    }

    public void PlayTakeTicketEffect()
    {
        played.Add("ticket");
        Restart(takeTicket);
    }

    public void StopTakeTicketEffect() => takeTicket?.SetActive(false);

    public void PlayTakeRandomBoxEffect(IReadOnlyList<int> boxes)
    {
        played.Add($"randomBox {string.Join(",", boxes)}");
        if (boxes.Count == 0)
            return;
        StopTakeRandomBoxEffect();
        if (boxes.Contains(1))
            takeRandomBoxA?.SetActive(true);
        if (boxes.Contains(2))
            takeRandomBoxB?.SetActive(true);
        if (boxes.Contains(3))
            takeRandomBoxC?.SetActive(true);
    }

    public void StopTakeRandomBoxEffect()
    {
        takeRandomBoxA?.SetActive(false);
        takeRandomBoxB?.SetActive(false);
        takeRandomBoxC?.SetActive(false);
    }

    public void PlayTakeGoodbyeEventEffect(int item)
    {
        played.Add($"goodbyeEvent {item}");
        if (item == (int)GoodbyeEventItemType.EVENTITEM_NONE)
            return;
        Restart(takeGoodbyeEvent);
        if (takegoodbyeEventImage != null)
            takegoodbyeEventImage.Sprite = UIData.Instance?.GetGoodbyeEventImage((GoodbyeEventItemType)item);
    }

    public void StopTakeGoodbyeEventEffect() => takeGoodbyeEvent?.SetActive(false);

    public void PlayMarbleGet()
    {
        Restart(marbleGet);
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxGetMarble);
    }

    public void StopMarbleGet() => marbleGet?.SetActive(false);

    public void PlayLevelUp() => Invoke(nameof(OBB_PlayLevelUp), 0.75);

    public void OBB_PlayLevelUp() => Restart(levelUp);

    public bool PlayDiceEventEffect(bool isShow)
    {
        diceEvent?.SetActive(isShow);
        return isShow;
    }

    public void PlayRematchTieUser(int seat)
    {
    }

    public void PlayRematch94User(int seat)
    {
    }
}
