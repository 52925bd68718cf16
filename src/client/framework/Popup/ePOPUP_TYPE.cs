namespace Zevuz.Client.Framework.Popup;

/// <summary>The popup layers; a higher layer draws above a lower one.</summary>
public enum ePOPUP_TYPE
{
    LOCAL_SCENE = 0,
    LOCAL_NORMAL = 1,
    LOCAL_NOTIFY = 2,
    GLOBAL_NORMAL = 3,
    GLOBAL_NOTIFY = 4,
}
