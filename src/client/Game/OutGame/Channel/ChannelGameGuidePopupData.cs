namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The guide's content: one main entry per game kind and the dot template.</summary>
public sealed class ChannelGameGuidePopupData
{
    public const string PATH = "Popup/GuidePopup/";

    public ChannelGameGuidePopupMainData[] popupDatas = [];
    public ChannelGameGuideNavigator? navigator;

    public IReadOnlyList<ChannelGameGuidePopupMainData> PopupDatas => popupDatas;

    public ChannelGameGuideNavigator? Navigator => navigator;
}
