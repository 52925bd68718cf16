namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>Constants of the bag: the tab titles, the notices' keep days and the tab and message kinds.</summary>
public static class MyBag
{
    public const string ItemBoxName = "아이템함";
    public const string MessageBoxName = "쪽지함";
    public const int KEY_NOTICE_DELETE_DAY = 30;

    public enum ePK_MYBAG_TAB
    {
        kGiftBox = 0,
        kItemBox = 1,
        kMessageBox = 2,
    }

    public enum ePK_MESSAGEBOX_MSG_TYPE
    {
        kNotice = 0,
        kMessage = 1,
    }
}
