using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

/// <summary>
/// The table scene on the virtual clock with seats filled by hand: what the processors would store,
/// then the dealer's handlers called as the notify bus would. Sounds fired are collected per frame.
/// </summary>
public abstract class CardTable : ClientTest
{
    private readonly HashSet<AudioOneShot> _seen = new();

    protected CardTable()
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SLIDE, false);
        InGameSceneBuilder.Register(Host.Scenes);
        Host.Scenes.Load(InGameSceneBuilder.SceneName);
        Host.StepFrame();
        Dealer = InGameLayer<DealerLayer>.Instance ?? throw new InvalidOperationException("no dealer");
    }

    protected DealerLayer Dealer { get; }

    protected static InGameShared Shared => InGameShared.Instance;

    protected MyDeck Mine => Dealer.myDeck!;

    protected Deck DeckAt(int seat) => Dealer.deckList[seat];

    /// <summary>The clips fired on the effect and voice channels, in order, with their start times.</summary>
    protected List<(string clip, double at)> Played { get; } = new();

    protected static long Gsn(int seat) => 100 + seat;

    /// <summary>Seats a player at a display seat with a hand; seat 0 is the own player.</summary>
    protected static PlayerInfo Seat(int seat, eSD_PLAYERSTATE state, params int[] cards)
    {
        var player = Shared.GetPlayerBySeat(seat)!;
        player.userData.GSN = Gsn(seat);
        player.UserState = (int)state;
        player.openCard = -1;
        player.Deck = cards.ToList();
        if (seat == 0)
            GameData_0.userInfo.gsn = Gsn(0);
        return player;
    }

    protected static void Rule(int gameRule) => GameData_0.categoryInfo.gameRule = gameRule;

    protected void Step(double seconds)
    {
        var end = Host.Time.Time + seconds;
        while (Host.Time.Time < end - 1e-9)
        {
            Host.StepFrame();
            Collect();
        }
    }

    /// <summary>When each card first showed (its deal fade-in began), by card.</summary>
    protected Dictionary<Card, double> Shown { get; } = new();

    protected void Collect()
    {
        foreach (var deck in Dealer.deckList)
            foreach (var card in deck.cardList)
                if (card.alpha > 0 && !Shown.ContainsKey(card))
                    Shown[card] = Host.Time.Time;
        var sound = SoundManager.Instance;
        if (sound == null)
            return;
        foreach (var source in sound.sfxSourceList.Concat(sound.voiceSourceList))
            foreach (var shot in source.OneShots)
                if (_seen.Add(shot))
                    Played.Add((shot.Clip.Name, shot.StartTime));
    }

    protected IEnumerable<string> PlayedClips => Played.Select(p => p.clip);

    /// <summary>The first deal as the table state raises it: 0.5 s until the cards leave.</summary>
    protected void FirstDeal(long bossGsn)
    {
        Shared.bossGSN = bossGsn;
        Dealer.OBB_RecvNtfFirstDealCard();
    }

    protected static RankDeck Hand(eSD_RANK rank, string text, params int[] cards) =>
        new() { Rank = rank, RankString = text, Deck = cards.ToList() };

    protected static float X(Card card) => card.Owner.LocalPosition.X;

    protected static float Y(Card card) => card.Owner.LocalPosition.Y;

    protected static EngineObject Obj(Card card) => card.Owner;
}
