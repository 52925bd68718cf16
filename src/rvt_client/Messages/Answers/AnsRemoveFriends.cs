/*
 * Friends-server answer that declares its own result, as AnsFriends has none.
 */
namespace RVT;

public class AnsRemoveFriends : AnsFriends
{
    public AnsRemoveFriends()
        : base(AnsMessageType.AnsRemoveFriends)
    {
    }

    public Error Result { get; set; }
}
