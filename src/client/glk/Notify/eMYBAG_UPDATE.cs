namespace GLK;

/// <summary>Which list of the bag was refreshed.</summary>
public enum eMYBAG_UPDATE
{
    kGiftBox = 0,
    kItemBox = 1,
    kMsgBox = 2,
    kLevelBG = 3,
}
