/*
 * Answers five friends requests by decoding the body only to copy its Request_key into the answer,
 * which returns through BackendRequest.Reply as category 10 with the request's own type number. It
 * holds no state, so a friend added through type 4 changes nothing in later answers. OnRequest is
 * virtual, so a subclass can put real data behind the same message numbers.
 */
using Ctf = hlm.rvt.protocol.client_to_friends;
using Ftc = hlm.rvt.protocol.friends_to_client;

namespace Zevuz.Sim.Gateway.Backends;

/// <summary>Stand-in friends server: nobody's location is known and every change succeeds.</summary>
public class FriendsBackendStub : IBackendServer
{
    public virtual void OnRequest(BackendRequest request)
    {
        // Other type numbers match no case and end here without an answer.
        switch (request.Type)
        {
            case 1:
                request.Reply(10, 1, new Ftc.AnsUserLocations { Request_key = request.Read<Ctf.ReqUserLocations>().Request_key, Locations = [] });
                break;
            case 2:
                request.Reply(10, 2, new Ftc.AnsFriendLocations { Request_key = request.Read<Ctf.ReqFriendLocations>().Request_key, Locations = [] });
                break;
            case 3:
                request.Reply(10, 3, new Ftc.AnsUpdateFriends { Request_key = request.Read<Ctf.ReqUpdateFriends>().Request_key, Result = GatewaySession.Success() });
                break;
            case 4:
                request.Reply(10, 4, new Ftc.AnsAddFriends { Request_key = request.Read<Ctf.ReqAddFriends>().Request_key, Result = GatewaySession.Success() });
                break;
            case 5:
                request.Reply(10, 5, new Ftc.AnsRemoveFriends { Request_key = request.Read<Ctf.ReqRemoveFriends>().Request_key, Result = GatewaySession.Success() });
                break;
        }
    }
}
