/*
 * Same payload as AnsFriendLocations, but under its own message type; no result.
 */
namespace RVT;

public class AnsUserLocations : AnsFriends
{
    public AnsUserLocations()
        : base(AnsMessageType.AnsUserLocations)
    {
    }

    public Dictionary<GSN, UserLocation> Locations { get; set; } = [];
}
