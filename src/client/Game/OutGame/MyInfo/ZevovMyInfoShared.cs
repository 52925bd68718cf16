using GLK;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The profile pages' shared state: the play records of both games, the drinks, the VIP grade table.</summary>
public sealed class ZevovMyInfoShared : GLKMyInfoShared<ZevovMyInfoShared>
{
    private Definition.PlayInfoZevov? _playInfo2Zevov = new();
    private Definition.PlayInfoZevov? _playInfo3Zevov = new();

    private ZevovMyInfoShared()
    {
    }

    public Definition.PlayInfoZevov PlayInfo2Zevov
    {
        get => _playInfo2Zevov ??= new Definition.PlayInfoZevov();
        set => _playInfo2Zevov = value;
    }

    public Definition.PlayInfoZevov PlayInfo3Zevov
    {
        get => _playInfo3Zevov ??= new Definition.PlayInfoZevov();
        set => _playInfo3Zevov = value;
    }

    /// <summary>The drink catalogue of the last "user/my_info" answer.</summary>
    public List<BeverageItem> beverageList = new();

    /// <summary>The drink in use; 0 for none.</summary>
    public int selectedBeverageID;

    /// <summary>The VIP grade table; none until the intro data fill it.</summary>
    public List<VIPMetadata>? vipMetadataList;
}
