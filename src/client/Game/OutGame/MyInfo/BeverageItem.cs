namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>One drink of the catalogue.</summary>
public sealed class BeverageItem
{
    public long id;
    public string desc = "";
    public string name = "";
    public eUI_BEVERAGE_STATE state = eUI_BEVERAGE_STATE.ENABLED;
    public string beverageImage = "";

    /// <summary>The player level the drink needs.</summary>
    public long level;
}
