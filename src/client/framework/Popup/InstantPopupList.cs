using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>A catalogue that makes itself on the popup manager's object when first used; one per class.</summary>
public class InstantPopupList<T> : PopupList where T : InstantPopupList<T>
{
    protected static T? _instance;

    static InstantPopupList() => EngineHost.RegisterReset(() => _instance = null);

    public static T? Instance
    {
        get
        {
            CheckAndReBirth();
            return _instance;
        }
    }

    /// <summary>Adds the catalogue to the scene's popup manager's object when there is none.</summary>
    public static void CheckAndReBirth()
    {
        if (Exists(_instance))
            return;
        _instance = null;
        PopupManager_0.Instance?.Owner.AddComponent<T>();
    }

    /// <summary>Makes the catalogue from its template under the popup manager's object when there is none.</summary>
    public static void CheckAndRebirth(string path)
    {
        if (Exists(_instance) || string.IsNullOrEmpty(path) || !EngineHost.TryGetCurrent(out var host))
            return;
        if (host.Assets.Load(path) is not EngineObject template)
            return;
        var obj = EngineObject.Instantiate(template, PopupManager_0.Instance?.Owner);
        obj.LocalPosition = Vector3.Zero;
    }

    protected override void Awake()
    {
        if (!Exists(_instance))
            _instance = (T)this;
        else if (_instance != this)
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
