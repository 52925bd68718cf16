using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The recommendations tab: members marked as requested keep their mark while the tab lives.</summary>
public class FriendRecommendContents_0 : Behavior
{
    public readonly HashSet<long> requested = new();

    public virtual void Refresh() => UpdateOnlyUi();

    public void OnAddFriend(long gsn, string nickname, string profileUrl, bool done)
    {
        if (done)
            requested.Add(gsn);
    }

    public virtual void UpdateOnlyUi()
    {
    }
}
