/*
 * Echoes a type 1 call to its sender as (8, 1), keeping the Request_key so that the client can
 * pair answer and call; a null Url or body comes back empty, and other types get no answer.
 */
using Ctw = hlm.rvt.protocol.client_to_web_gateway;
using Wtc = hlm.rvt.protocol.web_gateway_to_client;

namespace Zevuz.Sim.Gateway.Backends;

/// <summary>Stand-in web gateway: answers each business-contents call with its own body, uncompressed.</summary>
public class WebGatewayBackendStub : IBackendServer
{
    public virtual void OnRequest(BackendRequest request)
    {
        if (request.Type != 1)
            return;
        var call = request.Read<Ctw.ReqLumoraBusinessContents>();
        request.Reply(8, 1, new Wtc.AnsLumoraBusinessContents
        {
            Request_key = call.Request_key,
            Result = GatewaySession.Success(),
            Url = call.Url ?? string.Empty,
            Business_contents_message = call.Business_contents_message ?? [],
            Compressed = false,
        });
    }
}
