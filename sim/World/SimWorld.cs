using Zevuz.Sim.Accounts;
using Zevuz.Sim.Bag;
using Zevuz.Sim.Events;
using Zevuz.Sim.FamilyGame;
using Zevuz.Sim.Friends;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Http;
using Zevuz.Sim.Marble;
using Zevuz.Sim.Market;
using Zevuz.Sim.MiniGame;
using Zevuz.Sim.Missions;
using Zevuz.Sim.Portal;
using Zevuz.Sim.Shop;
using Zevuz.Sim.Social;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.World;

/// <summary>
/// The simulator's composition root: the HTTP host, the gateway, one ledger per account, the web
/// gateway and every web-path handler over those ledgers, each made once and registered here in one
/// order (the options' fixtures folder answers before all of them). The app and the tests build the
/// simulator through it and script the handlers it hands out. What any answer shows of an account's
/// holdings is what its ledger holds at that moment.
/// </summary>
public sealed class SimWorld : IDisposable
{
    /// <summary>Carried and stored money of a player short of money: the road's 5000만 channel needs more than it carries.</summary>
    public const long ShortCarried = 20_000_000;
    public const long ShortStored = 70_000_000;

    /// <summary>The simulated friend who is online in the lobby (a member of the friends server, not a game account).</summary>
    public const long FriendA = 20000001;
    public const string FriendANickname = "친구A";

    /// <summary>Portal-only friends on the friend page's leaderboard, around the player.</summary>
    public const int PortalFriends = 12;

    /// <summary>Tickets the player starts with: a few mini-game plays.</summary>
    public const long StartingTickets = 3;

    private readonly Lock _httpGate = new();
    private HttpHost? _http;

    /// <summary>Builds the world on a gateway that is not listening yet; <see cref="Start"/> builds and starts it.</summary>
    public SimWorld(SimWorldOptions? options = null)
    {
        Options = options ?? new SimWorldOptions();
        Clock = Options.Time is { } time ? new SimClock(time) : SimClock.Machine;
        Gateway = new GatewaySimulator(Options.Gateway) { Clock = Clock };
        Gateway.RoomJoin?.Clock = Clock;
        // A fixture file that is not read is said where the gateway says its own faults.
        Web = new WebGatewayServer(ledgers: Gateway.Ledgers) { OverrideFolder = Options.FixturesDir, Clock = Clock, LogSink = line => Gateway.Log(line) };
        Web.Attendance.Today = () => Clock.Today;
        Gateway.WebGateway = Web;
        Jackpots = new JackpotServer(Gateway);
        Friends = new SimFriendsServer();
        Friends.Player(FriendA, FriendANickname).Location = SimPlayerLocation.Lobby();
        Gateway.Friends = Friends;
        FriendPortal = FriendPortal.WithFriends(0, "", PortalFriends);
        FriendPortal.Accounts = AccountMember;
        FriendPortal.Clock = Clock;
        Zevuz.Sim.Gateway.Backends.LobbyCategories.UseLobbyFixture(Gateway);

        Rewards = new RewardBook(Ledgers);
        FestaSeasons = new FestaSeasonHandler(Web, Rewards) { Now = () => Clock.Now };
        FestaReward = new FestaRewardHandler(Web, FestaSeasons, Rewards);
        InterstitialViews = new InterstitialViewHandler(Web);
        FestaWinnersBySeason = new FestaWinnersBySeasonHandler(FestaSeasons);
        VipBenefit = new VipBenefitHandler(Web, Rewards) { Now = () => Clock.Now };
        ContactGift = new ContactGiftHandler(Web, Rewards);
        Bag = new BagHandler(Web, Rewards) { Now = () => Clock.Now };
        LobbyPopups = new LobbyPopupHandler(Web, Rewards);
        EventBanners = new EventBannerHandler(Web.Fixture, Rewards) { Clock = Clock };
        StepEvent = new StepEventHandler(Ledgers, () => Clock.Now, Rewards);
        NewbieAttendance = new NewbieAttendanceHandler(Web, Rewards);
        GiftReceive = new GiftReceiveHandler(Web, Bag, Rewards);
        Missions = new MissionHandler(Web, Rewards) { Now = () => Clock.Now };
        Social = new SocialHandler(Rewards);
        Market = new MarketLedger();
        Shop = new ShopHandler(Market, new ShopLedger(Ledgers), Bag.Give);
        HotDeals = new HotDealHandler();
        ShopList = new ShopListHandler(Web, Shop.Ledger, HotDeals);
        StoredMoney = new StoredMoneyHandler(Ledgers) { Now = () => Clock.Now };
        FamilyGame = new FamilyGameHandler();
        MiniGames = new MiniGameHandler(Ledgers);
        Marble = new MarbleHandler(Ledgers, () => Clock.UtcNow);
        Draw = new DrawHandler(Ledgers);
        TimeBonus = new TimeBonusHandler(TimeBonusInterval, Rewards, () => Clock.UtcNow);
        AccountProfiles = new AccountProfileHandler(Ledgers);
        PlayRecords = new PlayRecordHandler(Web);
        FriendProfiles = new FriendProfileHandler(Friends);

        Gateway.RoomContentsSent += CountGame;

        var player = Ledgers.Of(0);
        player.Tickets = Math.Max(player.Tickets, StartingTickets);
        if (Options.Player == SimPlayerKind.ShortOfMoney)
        {
            ShortOfMoneyLobbyHandler.Prepare(player, ShortCarried, ShortStored);
            Web.Register(new ShortOfMoneyLobbyHandler(Web));
        }
        Web.Register(FestaReward);
        Web.Register(InterstitialViews);
        Web.Register(FestaWinnersBySeason);
        Web.Register(FestaSeasons);
        Web.Register(VipBenefit);
        Web.Register(ContactGift);
        Web.Register(LobbyPopups);
        Web.Register(EventBanners);
        Web.Register(StepEvent);
        Web.Register(NewbieAttendance);
        Web.Register(Bag);
        Web.Register(GiftReceive);
        Web.Register(Missions);
        Web.Register(Social);
        if (Options.Player == SimPlayerKind.New)
            Web.Register(new NewPlayerLobbyHandler(Web));
        Web.Register(StoredMoney);
        Web.Register(FamilyGame);
        Web.Register(Shop);
        Web.Register(ShopList);
        Web.Register(MiniGames);
        Web.Register(Marble);
        Web.Register(Draw);
        Web.Register(AccountProfiles);
        Web.Register(PlayRecords);
        Web.Register(FriendProfiles);
        Web.Register(HotDeals);
        Web.Register(TimeBonus);
    }

    /// <summary>Builds the world and starts its gateway on loopback.</summary>
    public static SimWorld Start(SimWorldOptions? options = null)
    {
        var world = new SimWorld(options);
        try
        {
            world.Gateway.Start();
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    /// <summary>The interval of the time bonus's tickets.</summary>
    public static readonly TimeSpan TimeBonusInterval = TimeSpan.FromHours(1);

    public SimWorldOptions Options { get; }

    /// <summary>The run's clock as the world's servers read it; the machine's unless the options give one.</summary>
    public SimClock Clock { get; }

    /// <summary>The HTTP host of the version file, bundles and pictures; started on first use.</summary>
    public HttpHost Http
    {
        get
        {
            lock (_httpGate)
                return _http ??= HttpHost.Start(Clock);
        }
    }

    public GatewaySimulator Gateway { get; }

    public WebGatewayServer Web { get; }

    /// <summary>The money of every account, which every server here reads and writes.</summary>
    public AccountLedgers Ledgers => Gateway.Ledgers;

    /// <summary>
    /// The one rule every reward goes by: what an answer says was given (a mission's, an attendance day's,
    /// an event's, the festival's, a gift's) is credited here once, into the ledger or the gift box.
    /// </summary>
    public RewardBook Rewards { get; }

    /// <summary>The ledger of the account the client signs in as.</summary>
    public MoneyLedger Player => Ledgers.Of(0);

    public JackpotServer Jackpots { get; }

    public SimFriendsServer Friends { get; }

    /// <summary>The portal's friend pages; the members that are game accounts show their ledgers.</summary>
    public FriendPortal FriendPortal { get; }

    /// <summary>The festival's monthly seasons: the running one holds its clock's day.</summary>
    public FestaSeasonHandler FestaSeasons { get; }

    public FestaRewardHandler FestaReward { get; }

    public InterstitialViewHandler InterstitialViews { get; }

    public FestaWinnersBySeasonHandler FestaWinnersBySeason { get; }

    public VipBenefitHandler VipBenefit { get; }

    public ContactGiftHandler ContactGift { get; }

    /// <summary>The lobby popups' paths (attendance, recommender, profile-change gift).</summary>
    public LobbyPopupHandler LobbyPopups { get; }

    /// <summary>Each account's attended days; the lobby answer's attendance flag and "event/attendance" read it.</summary>
    public AttendanceBook Attendance => Web.Attendance;

    public EventBannerHandler EventBanners { get; }

    /// <summary>The daily step event's day records.</summary>
    public StepEventHandler StepEvent { get; }

    /// <summary>The new-user care programme's nine-day calendar.</summary>
    public NewbieAttendanceHandler NewbieAttendance { get; }

    /// <summary>The bag's paths: the gift box, items and messages of each account.</summary>
    public BagHandler Bag { get; }

    public GiftReceiveHandler GiftReceive { get; }

    public MissionHandler Missions { get; }

    public SocialHandler Social { get; }

    /// <summary>The platform's market: real-money orders, apart from the game's ledgers.</summary>
    public MarketLedger Market { get; }

    public ShopHandler Shop { get; }

    public ShopListHandler ShopList { get; }

    /// <summary>The hot deals' stock; goods without stock are no hot deal.</summary>
    public HotDealHandler HotDeals { get; }

    public StoredMoneyHandler StoredMoney { get; }

    public FamilyGameHandler FamilyGame { get; }

    public MiniGameHandler MiniGames { get; }

    public MarbleHandler Marble { get; }

    public DrawHandler Draw { get; }

    public TimeBonusHandler TimeBonus { get; }

    public AccountProfileHandler AccountProfiles { get; }

    /// <summary>The my-info page's records: the fixture's past and the account's games here.</summary>
    public PlayRecordHandler PlayRecords { get; }

    public FriendProfileHandler FriendProfiles { get; }

    // Whatever table plays, the account's records follow what it told the client: each decided game's
    // result counts in the ledger before the client can ask for its records or achievements.
    private void CountGame(GatewaySession session, byte[] contents)
    {
        if (Zevuz.Protocol.ZevovSerializer.Deserialize(contents, out var message, out var type)
            && type == (short)Zevuz.Protocol.SC_MsgType.kNtfResult && message.NtfResult is { } result)
            Ledgers.CountResult(session, session.Gsn, result, DateOnly.FromDateTime(Missions.Now()));
    }

    // A member of the portal's lists that is one of the game's accounts, as its ledger has it now.
    private FriendPortal.Member? AccountMember(long member)
    {
        var account = SimAccounts.ByMemberNumber(member);
        if (account == null && (member == 0 || member != Ledgers.DefaultAccount))
            return null;
        var ledger = Ledgers.Of(member);
        return new FriendPortal.Member(member, account?.Nickname ?? Gateway.Options.Account.Nickname, "", ledger.Carried, ledger.Level);
    }

    public void Dispose()
    {
        Gateway.Dispose();
        lock (_httpGate)
            _http?.Dispose();
    }
}
