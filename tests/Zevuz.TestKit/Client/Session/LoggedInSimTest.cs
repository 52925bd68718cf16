using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Sim.Friends;

namespace Zevuz.Client.Tests.Session;

/// <summary>A session logged in at the simulated gateway as one member, with the simulated friends server and its web paths.</summary>
public abstract class LoggedInSimTest : SimSessionTest
{
    protected LoggedInSimTest(long gsn)
    {
        GameData_0.userInfo.gsn = gsn;
        // A plain member number as member information logs in without the game's login script.
        Game.Session.RVTManager.RVTHelper.Send(new ReqLogin { SSN = 179, MembershipType = 1, MemberInfo = System.Text.Encoding.ASCII.GetBytes(gsn.ToString(System.Globalization.CultureInfo.InvariantCulture)) });
        PumpUntil(() => Gateway.Sessions.Any(s => s.LoggedIn && s.Gsn == gsn));
    }

    protected SimFriendsServer Friends => World.Friends;
}
