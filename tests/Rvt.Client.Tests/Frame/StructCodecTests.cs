/*
 * Checks that binding struct types ahead of use, on another thread, leaves their encoding and
 * decoding unchanged.
 */
using Rvt.Client.Frame;
using C2U = hlm.rvt.protocol.client_to_user_gateway;

namespace Rvt.Client.Tests.Frame;

public class StructCodecTests
{
    [Fact]
    public async Task Types_bound_ahead_on_another_thread_encode_and_decode_as_before()
    {
        var message = new C2U.ForwardMessage { Server_type = 3, Enveloped_message = [1, 2, 3] };
        // Encoded before Prepare runs, so the later comparison shows whether binding a type that
        // has already been used alters its bytes.
        var before = Serializer.Encode(message);

        // Everything of the assembly is offered: what is not a struct is passed over.
        await Task.Run(() => StructCodec.Prepare(typeof(C2U.ForwardMessage).Assembly.GetTypes().Append(typeof(string))));

        Assert.Equal(before, Serializer.Encode(message));
        var back = Serializer.Decode(new C2U.ForwardMessage(), before);
        Assert.Equal(3, back.Server_type);
        Assert.Equal([1, 2, 3], back.Enveloped_message);
    }
}
