namespace Zevuz.Client.Framework.Tab;

/// <summary>The look of a tab's count badge.</summary>
public enum TABPOST_TYPE
{
    TABPOST_TYPE_BASIC = 0,
    TABPOST_TYPE_NEW = 1,
    TABPOST_TYPE_EVENT = 2,
}
