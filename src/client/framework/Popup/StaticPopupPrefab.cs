namespace Zevuz.Client.Framework.Popup;

/// <summary>A descriptor written in code: a fixed path and layer.</summary>
public class StaticPopupPrefab
{
    public PopupPrefab? implPopupPrefab;

    public StaticPopupPrefab(string pObj, ePOPUP_TYPE pType) => implPopupPrefab = new PopupPrefab(pObj, pType);

    public bool hasPrefab() => implPopupPrefab != null && implPopupPrefab.hasPrefab();
}
