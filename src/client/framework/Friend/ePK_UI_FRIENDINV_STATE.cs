namespace Zevuz.Client.Framework.Friend;

/// <summary>An invitation candidate's button: can be invited, cannot now, invited.</summary>
public enum ePK_UI_FRIENDINV_STATE
{
    ENABLE = 0,
    DISABLE = 1,
    COMPLETE = 2,
}
