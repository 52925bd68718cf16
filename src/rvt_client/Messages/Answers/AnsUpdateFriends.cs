/*
 * Friends-server answer whose result is declared here, not inherited from AnsFriends.
 */
namespace RVT;

public class AnsUpdateFriends : AnsFriends
{
    public AnsUpdateFriends()
        : base(AnsMessageType.AnsUpdateFriends)
    {
    }

    public Error Result { get; set; }
}
