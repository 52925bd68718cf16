namespace Zevuz.Client.Framework.MarbleWorld;

public static class MarbleTreeConst
{
    /// <summary>Minutes from a watering or harvest to the tree's push notice.</summary>
    public const int MARBLE_TREE_PUSH_ALARM_TIME = 180;
}
