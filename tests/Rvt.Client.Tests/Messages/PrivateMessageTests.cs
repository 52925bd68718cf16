using System.Reflection;
using RVT;

namespace Rvt.Client.Tests.Messages;

public class PrivateMessageTests
{
    public static TheoryData<IPrivateMessage, MessageCategory, short, bool> Messages => new()
    {
        { new Ping(), MessageCategory.ClientToUserGateway, 0, true },
        { new Pong(), MessageCategory.ClientToUserGateway, 1, true },
        { new ForwardMessage(), MessageCategory.ClientToUserGateway, 2, false },
        { new ClientLogLevel(), MessageCategory.UserGatewayToClient, 3, false },
        { new NtfPause(), MessageCategory.ClientToUserGateway, 4, false },
        { new NtfResume(), MessageCategory.ClientToUserGateway, 5, false },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void EachPrivateMessageFixesItsCategoryAndType(IPrivateMessage message, MessageCategory category, short type, bool hasKey)
    {
        Assert.Equal(category, message.Category);
        Assert.Equal(type, (short)message.MessageType);
        Assert.Equal(message.GetType().Name, message.MessageType.ToString());
        Assert.Equal(hasKey, message.GetType().GetProperty("Key", BindingFlags.Public | BindingFlags.Instance) is not null);
    }

    [Fact]
    public void APingCarriesItsKeyAndTime()
    {
        var ping = new Ping { Key = 41, TimeStamp = 1_700_000_000_000 };
        Assert.Equal(41, (int)ping.Key);
        Assert.Equal(1_700_000_000_000, ping.TimeStamp);
    }
}
