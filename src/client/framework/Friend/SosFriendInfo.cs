namespace Zevuz.Client.Framework.Friend;

/// <summary>A friend of an SOS request; not requestable when already asked.</summary>
public sealed class SosFriendInfo
{
    public friendInfo info = new();

    public bool isSosRequetable;

    public int index;
}
