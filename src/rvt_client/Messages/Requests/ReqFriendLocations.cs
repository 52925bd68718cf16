/*
 * Friends-server request without parameters; unlike ReqUserLocations, it takes no GSN list.
 */
namespace RVT;

public class ReqFriendLocations : ReqFriends
{
    public ReqFriendLocations()
        : base(ReqMessageType.ReqFriendLocations)
    {
    }
}
