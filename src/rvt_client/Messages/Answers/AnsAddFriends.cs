/*
 * Friends-server answer that declares its own result, since AnsFriends has none.
 */
namespace RVT;

public class AnsAddFriends : AnsFriends
{
    public AnsAddFriends()
        : base(AnsMessageType.AnsAddFriends)
    {
    }

    public Error Result { get; set; }
}
