using GLK;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The session's event-banner state behind the event popup.</summary>
public sealed class EventShared : Singleton<EventShared>
{
    /// <summary>The banner id of the daily step event.</summary>
    public const int BANNER_ID_DDAKJ = 77;

    private EventShared()
    {
    }

    /// <summary>The banners of the last answer, in answer order.</summary>
    public List<EventPopupBannerInfo> bannerList { get; } = new();

    /// <summary>The banners whose gift the player already received.</summary>
    public List<UserEventRewardInfo> userRewardInfo { get; } = new();

    /// <summary>The route back to the event popup asks the chain to open it again.</summary>
    public bool isActivePopup;

    /// <summary>The popup has had its banner answer this session; the chain does not open it again.</summary>
    public bool skipPopup;

    /// <summary>The banner last selected or tapped; -1 for none.</summary>
    public int clickBannerID = -1;

    public void Clear()
    {
        skipPopup = false;
        clickBannerID = -1;
        isActivePopup = false;
        ClearData();
    }

    public void ClearData()
    {
        bannerList.Clear();
        userRewardInfo.Clear();
    }

    public bool CheckRewardInfo(int bannerID) => userRewardInfo.Any(r => r.bannerID == bannerID);
}
