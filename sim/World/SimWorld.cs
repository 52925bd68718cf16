using Zevuz.Sim.Accounts;
using Zevuz.Sim.Friends;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Marble;
using Zevuz.Sim.Market;
using Zevuz.Sim.MiniGame;
using Zevuz.Sim.Portal;
using Zevuz.Sim.Shop;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.World;

/// <summary>
/// The simulated servers as one world: one gateway, one ledger per account, and every stateful server
/// over those ledgers (the shop and its market, the store's list, mini-games, marbles and draws,
/// stored money, profiles, friends, jackpots), each made once and wired in one order. What any
/// answer shows of an account's holdings is what its ledger holds at that moment.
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

    public SimWorld(GatewaySimulator gateway, SimWorldOptions? options = null)
    {
        Gateway = gateway ?? throw new ArgumentNullException(nameof(gateway));
        Options = options ?? new SimWorldOptions();
        Web = gateway.WebGateway as WebGatewayServer ?? throw new ArgumentException("the gateway has no simulated web gateway", nameof(gateway));
        Web.OverrideFolder = Options.FixturesDir;
        Jackpots = new JackpotServer(gateway);
        Market = new MarketLedger();
        Shop = new ShopServer(Market, new ShopLedger(Ledgers));
        ShopList = new ShopListServer(Web, Shop.Ledger);
        MiniGames = new MiniGameServer(Ledgers);
        Marble = new MarbleServer(Ledgers);
        Draw = new DrawServer(Ledgers);
        StoredMoney = new StoredMoneyServer(Ledgers);
        Friends = new SimFriendsServer();
        Friends.Player(FriendA, FriendANickname).Location = SimPlayerLocation.Lobby();
        gateway.Friends = Friends;
        FriendPortal = FriendPortal.WithFriends(0, "", PortalFriends);
        FriendPortal.Accounts = AccountMember;

        var player = Ledgers.Of(0);
        player.Tickets = Math.Max(player.Tickets, StartingTickets);
        switch (Options.Player)
        {
            case SimPlayerKind.New:
                Web.Handlers.Add(new Events.NewPlayerLobby(Web));
                break;
            case SimPlayerKind.ShortOfMoney:
                ShortOfMoneyLobby.Prepare(player, ShortCarried, ShortStored);
                Web.Handlers.Insert(0, new ShortOfMoneyLobby(Web));
                break;
        }
        Web.Handlers.Add(StoredMoney);
        Web.Handlers.Add(new FamilyGame.FamilyGameServer());
        Web.Handlers.Add(Shop);
        Web.Handlers.Add(ShopList);
        Web.Handlers.Add(MiniGames);
        Web.Handlers.Add(Marble);
        Web.Handlers.Add(Draw);
        Web.Handlers.Add(new AccountProfilePaths(Ledgers));
        Web.Handlers.Add(new FriendsWebPaths(Friends));
        Zevuz.Sim.Gateway.Backends.LobbyCategories.UseLobbyFixture(gateway);
    }

    /// <summary>Starts a gateway on loopback and builds the world around it.</summary>
    public static SimWorld Start(SimWorldOptions? options = null)
    {
        var gateway = GatewaySimulator.Start();
        try
        {
            return new SimWorld(gateway, options);
        }
        catch
        {
            gateway.Dispose();
            throw;
        }
    }

    public SimWorldOptions Options { get; }

    public GatewaySimulator Gateway { get; }

    public WebGatewayServer Web { get; }

    /// <summary>The money of every account, which every server here reads and writes.</summary>
    public AccountLedgers Ledgers => Gateway.Ledgers;

    /// <summary>The ledger of the account the client signs in as.</summary>
    public MoneyLedger Player => Ledgers.Of(0);

    public JackpotServer Jackpots { get; }

    /// <summary>The platform's market: real-money orders, apart from the game's ledgers.</summary>
    public MarketLedger Market { get; }

    public ShopServer Shop { get; }

    public ShopListServer ShopList { get; }

    public MiniGameServer MiniGames { get; }

    public MarbleServer Marble { get; }

    public DrawServer Draw { get; }

    public StoredMoneyServer StoredMoney { get; }

    public SimFriendsServer Friends { get; }

    /// <summary>The portal's friend pages; the members that are game accounts show their ledgers.</summary>
    public FriendPortal FriendPortal { get; }

    // A member of the portal's lists that is one of the game's accounts, as its ledger has it now.
    private FriendPortal.Member? AccountMember(long member)
    {
        var account = SimAccounts.ByMemberNumber(member);
        if (account == null && (member == 0 || member != Ledgers.DefaultAccount))
            return null;
        var ledger = Ledgers.Of(member);
        return new FriendPortal.Member(member, account?.Nickname ?? Gateway.Options.Account.Nickname, "", ledger.Carried, ledger.Level);
    }

    public void Dispose() => Gateway.Dispose();
}
