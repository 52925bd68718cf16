using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Screens;
using Zevuz.Sim.Gateway;

namespace Zevuz.TableWatches;

/// <summary>
/// Prints what a round shows after the deal: rank notices, the pair chosen, winner panels
/// and result rows, the table's jackpot bar; in the lobby the jackpot amount of the tab's kind (the
/// game server pushes the state at login). At the table it has the game server announce a jackpot
/// winner once the result shows. Kept across scenes.
/// </summary>
public sealed class ResultWatch : Behavior
{
    private Action<string> _print = _ => { };
    private JackpotServer? _jackpots;
    private EffectLayer? _effects;
    private long _noticesSeen;
    private ChoiceRank? _choice;
    private int _pairsSeen;
    private readonly bool[] _winnerShown = new bool[5];
    private readonly (WinnerResult? panel, EngineObject? owner)[] _winnerPanels = new (WinnerResult?, EngineObject?)[5];
    private bool _tableShown;
    private string _barMoney = "";
    private string _barText = "";
    private string _lobbyMoney = "";
    private bool _tablePushed;

    public static ResultWatch Start(Action<string> print, JackpotServer? jackpots)
    {
        var obj = new EngineObject(nameof(ResultWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<ResultWatch>();
        watch._print = print;
        watch._jackpots = jackpots;
        return watch;
    }

    private static string Who(int seat) => seat == 0 ? "내" : $"{InGameShared.Instance.GetPlayerBySeat(seat)?.userData.nickName ?? "seat " + seat}";

    protected override void Update()
    {
        WatchLobby();
        if (EffectLayer.Instance is not { IsAlive: true } effects)
            return;
        WatchNotices(effects);
        WatchPair();
        WatchResults();
        WatchBar();
    }

    // The lobby's manager last found gone: a destroyed one never lives again, so at the table it is not looked at.
    private ChannelUIManager_0? _lobbyGone;

    private void WatchLobby()
    {
        var lobby = ChannelUIManager_0.Instance;
        if (lobby == null || ReferenceEquals(lobby, _lobbyGone))
            return;
        if (!lobby.IsAlive)
        {
            _lobbyGone = lobby;
            return;
        }
        if (lobby is not ChannelUIManager { channelJackpot: { IsAlive: true } bar })
            return;
        var money = Jackpot.Amount(bar.llTargetMoney);
        if (money != _lobbyMoney && bar.llTargetMoney > 0)
        {
            _lobbyMoney = money;
            _print($"lobby: jackpot ({(bar.jackpotType == 1 ? "3장" : "2장")}) {money}{(bar.bJackpotBarEffect ? " open" : "")}");
        }
    }

    private void WatchNotices(EffectLayer effects)
    {
        if (!ReferenceEquals(effects, _effects))
        {
            _effects = effects;
            _noticesSeen = effects.played.Total;
        }
        foreach (var entry in effects.played.TakeSince(ref _noticesSeen))
        {
            if (!entry.StartsWith("rankNoti ", StringComparison.Ordinal))
                continue;
            var parts = entry.Split(' ', 3);
            var seat = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            _print($"result: {Who(seat)} 족보: {(parts.Length > 2 ? parts[2] : "")}");
        }
    }

    // The 3-card pair choice: the pairs offered as the panel lists them, the first one taken (as the
    // simple player takes the first offered choice), and the pair sent.
    private void WatchPair()
    {
        var choice = ChoiceOf(PopupLayer.Instance?.choiceRank);
        if (choice == null)
            return;
        if (!ReferenceEquals(choice, _choice))
        {
            _choice = choice;
            _pairsSeen = choice.sent.Count;
        }
        if (!choice.isShowing)
        {
            _offerShown = false;
        }
        else if (!_offerShown)
        {
            // The pairs are listed only until the offer has been read.
            var offered = choice.rankList.Select(r => r.shownHand).Where(h => h != null).ToList();
            if (offered.Count > 0)
            {
                _offerShown = true;
                _print("result: pairs offered: " + string.Join(", ", offered.Select(h => $"{Pair(h!.Deck)} ({h.RankString})")));
                _print("player takes the first pair");
                choice.OBB_SelectRank(0);
            }
        }
        for (; _pairsSeen < choice.sent.Count; _pairsSeen++)
        {
            var (card1, card2) = choice.sent[_pairsSeen];
            var hand = choice.rankList.Select(r => r.shownHand).FirstOrDefault(h => h?.Deck is [var a, var b] && a == card1 && b == card2);
            _print($"result: pair chosen: {Pair([card1, card2])}" + (hand != null ? $" ({hand.RankString})" : ""));
        }
    }

    private bool _offerShown;

    private EngineObject? _choiceObject;
    private ChoiceRank? _choiceFound;

    // The pair panel's component, looked up again only when its object changes or the component found is gone.
    private ChoiceRank? ChoiceOf(EngineObject? panel)
    {
        if (panel == null)
            return null;
        if (!ReferenceEquals(panel, _choiceObject) || _choiceFound is not { IsAlive: true })
        {
            _choiceObject = panel;
            _choiceFound = panel.GetComponent<ChoiceRank>();
        }
        return _choiceFound;
    }

    private static string Pair(IEnumerable<int>? cards) => string.Join(" ", (cards ?? []).Select(c => c is >= 0 and < 20 ? $"{c % 10 + 1}월" : "?"));

    private void WatchResults()
    {
        var layer = ResultLayer.Instance;
        if (layer == null || !layer.IsAlive)
            return;
        // The winner panels show and hide only through the layer's PlayWinner, Stop and StopAll, each recorded
        // in its list as it is called: with nothing recorded since the last look, no panel changed.
        if (!ReferenceEquals(layer, _winnersOf) || layer.played.Total != _winnersPlayed)
        {
            _winnersOf = layer;
            _winnersPlayed = layer.played.Total;
            WatchWinners(layer);
        }
        WatchTable(layer);
    }

    // The layer's list when the winner panels were last read, and how many calls it had recorded then.
    private ResultLayer? _winnersOf;
    private long _winnersPlayed;

    private void WatchWinners(ResultLayer layer)
    {
        for (var seat = 0; seat < layer.winnerResult.Count && seat < _winnerShown.Length; seat++)
        {
            var panel = layer.winnerResult[seat];
            // A panel's object is kept with it, so a hidden panel is read no further than its object.
            ref var known = ref _winnerPanels[seat];
            if (!ReferenceEquals(known.panel, panel))
                known = (panel, panel.Owner);
            var shown = known.owner!.ActiveSelf && (panel.highWinner is { ActiveSelf: true } || panel.normalWinner is { ActiveSelf: true });
            if (shown && !_winnerShown[seat])
            {
                var high = panel.highWinner is { ActiveSelf: true };
                var rank = high ? panel.highRank?.Text : panel.normalRank?.Text;
                var money = high ? panel.highMoney?.Text : panel.normalMoney?.Text;
                _print($"result: winner {Who(seat)}: {rank} {money}");
            }
            _winnerShown[seat] = shown;
        }
    }

    private void WatchTable(ResultLayer layer)
    {
        var table = ResultTableOf(layer);
        var open = table != null && table.Owner.ActiveSelf;
        if (open && !_tableShown)
        {
            foreach (var row in table!.itemList.Where(r => r.Owner.ActiveSelf))
                _print($"result: row {row.textNickName?.Text} · {row.textRank?.Text} · {row.textMoney?.Text}");
            if (!_tablePushed && _jackpots != null)
            {
                _tablePushed = true;
                _jackpots.PushWinner("행운아", 125_000_000, "2장 섯다", 2);
            }
        }
        _tableShown = open;
    }

    private ResultLayer? _tableLayer;
    private ResultTable? _table;

    // The layer's result table is made with the layer: found once per layer, not searched every frame.
    private ResultTable? ResultTableOf(ResultLayer layer)
    {
        if (!ReferenceEquals(layer, _tableLayer) || _table is not { IsAlive: true })
        {
            _tableLayer = layer;
            _table = layer.Owner.FindChild("ResultTable")?.GetComponent<ResultTable>();
        }
        return _table;
    }

    private void WatchBar()
    {
        var bar = UILayer.Instance?.ingameJackpot;
        if (bar == null || !bar.IsAlive)
            return;
        var money = bar.jackpotBarMoney?.Text ?? "";
        // The text last read is held by reference too: a label given the same amount again is compared once.
        if (!ReferenceEquals(money, _barMoney) && !bar.bJackpotTextMoving && bar.llTargetMoney == bar.llJackpotMoney)
        {
            if (money != _barMoney)
                _print($"result: jackpot bar {money}");
            _barMoney = money;
        }
        var text = bar.bJackpotTextMoving ? bar.jackpotBarText?.Text ?? "" : "";
        if (text.Length > 0 && text != _barText)
            _print($"result: jackpot bar says {ShownText.Plain(text).Trim()}");
        _barText = text;
    }
}
