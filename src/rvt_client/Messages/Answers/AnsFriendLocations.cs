/*
 * Friends-server answer mapping each GSN to a location; it carries no result.
 */
namespace RVT;

public class AnsFriendLocations : AnsFriends
{
    public AnsFriendLocations()
        : base(AnsMessageType.AnsFriendLocations)
    {
    }

    public Dictionary<GSN, UserLocation> Locations { get; set; } = [];
}
