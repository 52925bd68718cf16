using System.Collections;
using System.Numerics;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Engine;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using LoadingOverlay = Zevuz.Client.Framework.Loading.Loading_0;

/// <summary>
/// The popup stack of a scene: creates popups from templates under <see cref="PopupsRoot"/>, keeps
/// them in opening order with a layer each, shows at most four (hiding the oldest of the lowest
/// layers), puts the dim background under the topmost one, routes the back key, and once a second
/// drops entries whose objects were destroyed by other code. Main thread only.
/// </summary>
public class PopupManager_0 : Behavior
{
    public const int cPOPUP_STEP = 1;
    public const int cPOPUP_MAX = 4;
    public const string POPUP_BG_PATH = "PopupBG";
    public const int LAYER_COUNT = 5;

    /// <summary>One stacked popup: its object, its layer and the template path it was made from.</summary>
    public sealed class PopupGameObject
    {
        public PopupGameObject(EngineObject popupObj, ePOPUP_TYPE popupType, string originPopupPrefab)
        {
            this.popupObj = popupObj;
            this.popupType = popupType;
            this.originPopupPrefab = originPopupPrefab;
        }

        public EngineObject popupObj;
        public ePOPUP_TYPE popupType;
        public string originPopupPrefab;
    }

    public List<PopupGameObject> popupList = new();
    public EngineObject? PopupsRoot;
    public EngineObject? popupBGPrefab;
    public EngineObject? popupBG;
    public bool useCheckTimer = true;

    protected static PopupManager? _instance;
    private static GuiStyle? _bigButtonStyle;

    static PopupManager_0() => EngineHost.RegisterReset(() =>
    {
        _instance = null;
        _bigButtonStyle = null;
    });

    /// <summary>Debug aid: the default immediate-mode button style at font size 40, made on first use.</summary>
    public static GuiStyle BigButtonStyle => _bigButtonStyle ??= new GuiStyle(Gui.Skin.Button) { FontSize = 40 };

    /// <summary>The scene's current manager; none when the scene has none.</summary>
    public static PopupManager? Instance => _instance;

    /// <summary>True when a manager exists and holds a popup.</summary>
    public static bool hasPopup => _instance != null && _instance.popupList.Count > 0;

    public static bool isPopupOrLoadingOpen => _instance != null && (hasPopup || LoadingOverlay.IsLoading());

    /// <summary>The current manager's dim background; writing it also sets the bars' black tint.</summary>
    public static bool bgVisible
    {
        get => _instance != null && EngineObject.Exists(_instance.popupBG) && _instance.popupBG!.ActiveSelf;
        set
        {
            if (_instance == null)
                return;
            FunctionUtil.SetSafeActive(_instance.popupBG, value);
            LoadingOverlay.SetBarBlackTint(value);
        }
    }

    private EngineObject Container => PopupsRoot ?? Owner;

    protected override void Awake()
    {
        if (this is PopupManager manager)
            _instance = manager;
        GlobalPopup_0.SetPopupManager(this);
        RVTPopup_0.SetPopupManager(this);
        ReorderPopup();
        StartRoutine(CheckPopupList());
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void Update()
    {
        if (Host.Input.BackPressed)
            OnClickBackKey();
    }

    /// <summary>Opens a popup from its descriptor; none for no descriptor, a layer outside 0..4 or a template that does not load.</summary>
    public EngineObject? OpenPopupPrefab(PopupPrefab? pPrefab)
    {
        if (pPrefab == null || pPrefab.popupType < ePOPUP_TYPE.LOCAL_SCENE || pPrefab.popupType > ePOPUP_TYPE.GLOBAL_NOTIFY)
            return null;
        if (Host.Assets.Load(pPrefab.popupPrefab ?? "") is not EngineObject template)
            return null;
        var instance = EngineObject.Instantiate(template, Container);
        var popupObj = instance;
        if (instance.GetComponent<BasePopupForm>() is { } form)
        {
            // A form is the content of a frame: the frame it names becomes the popup.
            if (Host.Assets.Load(form.GetPreFab()) is not EngineObject frameTemplate)
            {
                instance.DestroyNow();
                return null;
            }
            popupObj = EngineObject.Instantiate(frameTemplate, Container);
            instance.SetParent(popupObj);
            instance.LocalScale = Vector3.One;
            instance.LocalPosition = Vector3.Zero;
            popupObj.GetComponent<BasePopup>()?.SetForm(form);
        }
        popupObj.SetParent(Container);
        popupObj.LocalScale = new Vector3(Popup.AnimConst.POPUP_OPEN_START_SCALE, Popup.AnimConst.POPUP_OPEN_START_SCALE, 1);
        popupObj.LocalPosition = Vector3.Zero;
        popupList.Add(new PopupGameObject(popupObj, pPrefab.popupType, pPrefab.popupPrefab ?? ""));
        popupObj.GetComponent<Popup_0>()?.SetManager((PopupManager)this);
        ReorderPopup();
        return popupObj;
    }

    /// <summary>Removes the popup from the stack and destroys it at once.</summary>
    public virtual void ClosePopup(EngineObject? pPopup)
    {
        if (pPopup == null)
            return;
        var index = popupList.FindIndex(e => e.popupObj == pPopup);
        pPopup.DestroyNow();
        if (index < 0)
            return;
        popupList.RemoveAt(index);
        ReorderPopup();
    }

    /// <summary>Destroys every stacked popup at once, without closing animations.</summary>
    public void CloseAllPopup()
    {
        foreach (var entry in popupList.ToArray())
        {
            if (EngineObject.Exists(entry.popupObj))
                entry.popupObj.DestroyNow();
        }
        popupList.Clear();
        ReorderPopup();
    }

    /// <summary>The object of the first stacked popup made from the descriptor's template.</summary>
    public EngineObject? CheckExist(PopupPrefab? pPrefab)
    {
        if (pPrefab == null)
            return null;
        return popupList.FirstOrDefault(e => e.originPopupPrefab == pPrefab.popupPrefab)?.popupObj;
    }

    public void UpdateLoading() => ReorderPopup();

    /// <summary>Recomputes which popups show, their drawing order and the dim background.</summary>
    public void ReorderPopup()
    {
        if (popupList.Count == 0 && popupBG != null)
        {
            FunctionUtil.SetSafeActive(popupBG, false);
            LoadingOverlay.SetBarBlackTint(false);
        }

        var counts = new int[LAYER_COUNT];
        foreach (var entry in popupList)
            counts[(int)entry.popupType]++;

        var toHide = new int[LAYER_COUNT];
        var visible = popupList.Count;
        for (var layer = 0; layer < LAYER_COUNT && visible > cPOPUP_MAX; layer++)
        {
            while (visible > cPOPUP_MAX && counts[layer] - toHide[layer] > 0)
            {
                toHide[layer]++;
                visible--;
            }
        }

        var position = new int[LAYER_COUNT];
        for (var layer = 1; layer < LAYER_COUNT; layer++)
            position[layer] = position[layer - 1] + counts[layer - 1] - toHide[layer - 1];

        foreach (var entry in popupList)
        {
            var layer = (int)entry.popupType;
            if (!EngineObject.Exists(entry.popupObj))
                continue;
            if (toHide[layer] > 0)
            {
                toHide[layer]--;
                entry.popupObj.SetActive(false);
                continue;
            }
            entry.popupObj.SetActive(true);
            entry.popupObj.SiblingIndex = position[layer];
            position[layer] += cPOPUP_STEP;
        }

        if (LoadingOverlay.IsLoading() || popupList.Count == 0)
            return;
        if (!EngineObject.Exists(popupBG))
            popupBG = CreatePopupBG();
        if (popupBG == null)
            return;
        popupBG.SetActive(true);
        LoadingOverlay.SetBarBlackTint(true);
        popupBG.LocalScale = new Vector3(2, 2, 1);
        popupBG.SiblingIndex = visible - 1;
    }

    /// <summary>The back key: the portal's screens, an open web view and the busy cover come first, then the top popup, then the scene.</summary>
    public void OnClickBackKey()
    {
        if (LMHandle.NotifyKeyUpEvent(WindowManager_0.ESCAPE_KEY))
            return;
        var gameInfo = GameData_0.gameInfo;
        if (gameInfo.isWebViewOpen || gameInfo.isWinStoreViewOpen)
        {
            if (BuildEnv.isANDROID && gameInfo.webViewType == Definition_0.GameInfo_0.WebViewType.NORMAL)
                AndroidManager_0.GetInstance().CallJavaFunc("onWebViewClose", "");
            return;
        }
        if (LoadingOverlay.IsLoading())
            return;
        var top = TopEntry();
        if (top != null)
        {
            top.popupObj.GetComponent<Popup>()?.OnClickBackKey();
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RVTSceneBase.Instance?.OnClickBackKey();
    }

    /// <summary>Debug aid: the global centre notice with the caution icon.</summary>
    public void TestGlobalNotification() =>
        GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CAUTION, "Global notification test", 0, eGLK_POPUP_GOTO.NONE);

    /// <summary>The entry of the highest layer; among equals the most recently opened.</summary>
    private PopupGameObject? TopEntry()
    {
        PopupGameObject? top = null;
        foreach (var entry in popupList)
        {
            if (top == null || entry.popupType >= top.popupType)
                top = entry;
        }
        return top;
    }

    private EngineObject? CreatePopupBG()
    {
        var bg = popupBGPrefab != null
            ? EngineObject.Instantiate(popupBGPrefab, Container)
            : Host.Assets.Instantiate(POPUP_BG_PATH, Container);
        if (bg == null)
            return null;
        bg.LocalPosition = Vector3.Zero;
        var rect = bg.GetOrAddComponent<UiRect>();
        rect.SizeDelta = Vector2.One;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        return bg;
    }

    /// <summary>Once at once, then every second: drops entries whose popup object is gone.</summary>
    private IEnumerator CheckPopupList()
    {
        while (useCheckTimer)
        {
            if (popupList.RemoveAll(e => !EngineObject.Exists(e.popupObj)) > 0)
            {
                ReorderPopup();
                Host.Bundles.FreeUnusedAssets();
            }
            yield return new WaitSeconds(1);
        }
    }
}
