using Zevuz.Engine;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;

namespace Zevuz.Phases;

/// <summary>Makes the portal stand-in sign the player in as the account the simulator's gateway expects.</summary>
public static class AccountWiring
{
    public static void Apply(EngineHost host, GatewaySimulator gateway) => SignInAs(host, gateway.Options.Account);

    public static void SignInAs(EngineHost host, SimAccount account) =>
        host.Portal.LoginValue = PortalSdk.DefaultLoginValue(account.MemberNumber, account.AccessToken, account.Nickname);
}
