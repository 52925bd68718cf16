namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One day's attendance reward.</summary>
public class AttendanceDayInfo
{
    /// <summary>The reward's name in the day cell.</summary>
    public string goodsDesc = "";

    /// <summary>An atlas sprite name or an image address.</summary>
    public string goodsImg = "";

    /// <summary>The reward's description in today's notice.</summary>
    public string detailDescr = "";

    /// <summary>"D" paid at once, "G" sent to the gift box.</summary>
    public string rewardType = "";
}
