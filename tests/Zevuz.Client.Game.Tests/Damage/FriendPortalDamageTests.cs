using Zevuz.Client.Tests.Friend.Page;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The friend pages' answers of the portal and of the web, damaged value by value, fed to their handlers.</summary>
public sealed class FriendPortalDamageTests : FriendPageTest
{
    private readonly WebDamage _damage;

    public FriendPortalDamageTests()
    {
        _damage = WebDamage.Of(this, Host, Web, Gateway, c => PumpUntil(c));
        // The portal's answers carry "response_code", not "result".
        _damage.ResultUnchecked.UnionWith(["blocked list", "invitation count", "invitation share"]);
    }

    // The answer the portal stand-in hands a receiver for the path (the simulated portal's value, as the SDK wraps it).
    private string PortalAnswer(string method, string path, string param = "")
    {
        var reply = Portal.Answer(method, path, param) ?? throw new InvalidOperationException("the simulated portal does not serve " + path);
        return reply.Success ? PortalReply.AnswerJson(0, reply.Value) : reply.Value;
    }

    private void Feed(string name, string fixture, Action<string, bool> handler, int count, params string[] codes) =>
        _damage.Run(name, fixture, text => handler(text, true), count, codes);

    [Fact]
    public void Seeded_damage_of_the_friend_pages_portal_and_web_answers_ends_only_in_their_asserts()
    {
        Portal.Blocked.Add(new Zevuz.Sim.Portal.FriendPortal.Member(800, "차단", "", 0, 3));
        Portal.IncomingCount = 2;
        Enter();
        Feed("blocked list", PortalAnswer("GET", "/contact/friends/blocked/listAll"), Ranks.OnRecvBlockList, 150, "FS*", "FR*", "");

        Enter(GLK.pConst.Move.FriendInvite);
        var invite = Page.inviteContents!;
        Feed("invitation count", PortalAnswer("GET", "/contact/invitations/count"), invite.OnInviteCount, 150, "FS*", "KS*", "");
        Feed("invitation share", PortalAnswer("POST", "/contact/use_friend_mapping/update"), invite.OnShareInvitation, 100, "FS*", "KS*", "");
        _damage.Runs.AssertClean();
    }
}
