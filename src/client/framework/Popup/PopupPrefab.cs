using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

/// <summary>A popup descriptor: the resource path of its template and its layer.</summary>
[Serializable]
public class PopupPrefab
{
    public string popupPrefab;
    public ePOPUP_TYPE popupType;

    public PopupPrefab(string pObj, ePOPUP_TYPE pType)
    {
        popupPrefab = pObj;
        popupType = pType;
    }

    /// <summary>True when the template at the path loads as an object.</summary>
    public bool hasPrefab() =>
        !string.IsNullOrEmpty(popupPrefab) && EngineHost.TryGetCurrent(out var host) && host.Assets.Load(popupPrefab) is EngineObject;

    public override string ToString() => $"{popupPrefab} ({popupType})";
}
