namespace RVT;

/// <summary>Base of the answers of the friends server; three of them carry a result.</summary>
public abstract class AnsFriends : KeyedAnswer
{
    protected AnsFriends(AnsMessageType messageType)
        : base(messageType, MessageCategory.FriendsToClient)
    {
    }
}
