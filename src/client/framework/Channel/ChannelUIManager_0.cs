using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Util;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// The lobby frame of the framework: the top bar with the player's picture, nickname, level, class
/// frame and holdings. One live instance, reached through <see cref="Instance"/>.
/// </summary>
public abstract partial class ChannelUIManager_0 : Behavior, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    public TextLabel? nickName;
    public TextLabel? level;
    public Image? levelBar;
    public Image? classFrame;

    /// <summary>The out-game art name of the class frame shown.</summary>
    public string classFrameSprite = "";
    public TextLabel? money;
    public TabPostTxt_0? extMoney;
    public TextLabel? chipMarble;
    public TabPostTxt_0? extChipMarble;
    public TextLabel? rubyDia;
    public TextLabel? textTicket;
    public EngineObject? extTicket;
    public float nickNameWidth = 400;
    public CanvasGroup? safeboxCanvasGroup;
    public EngineObject? freeChargeBtn;
    public EngineObject? familyGameBtn;
    public EngineObject? pokerShortcutBtn;
    public EngineObject? eventADBtn;
    public ChannelPiggyBank? channelPiggyBank;
    public EngineObject? rubyDiaEffect;
    public EngineObject? channelNavi;
    public Image? tw_icon;
    public string tw_enable_sprite = "tw_enable";
    public string tw_disable_sprite = "tw_disable";

    /// <summary>The ticket-world icon shown: <see cref="tw_enable_sprite"/> or <see cref="tw_disable_sprite"/>.</summary>
    public string ticketWorldSprite { get; private set; } = "";

    /// <summary>The ticket world's button effect runs.</summary>
    public bool ticketWorldEffect { get; private set; }

    /// <summary>The portal service number of the sibling poker game, whose epilogue banner the shortcut follows.</summary>
    public int pokerServiceNumber = PokerServiceNumber;

    public const int PokerServiceNumber = 179001;

    /// <summary>The banner behind the sibling-game shortcut.</summary>
    public ChannelEventInfo? shortcutEpilogue;

    protected RVTHandle rvtHandle = new();

    static ChannelUIManager_0()
    {
        EngineHost.RegisterReset(() => Instance = null);
    }

    public static ChannelUIManager_0? Instance { get; private set; }

    protected override void Awake()
    {
        Instance ??= this;
        switch (GLK_Environment_0.Instance.storeType)
        {
            case eSTORE_TYPE.LUMORA_STORE when GLK_Environment_0.isLumoraStorePC:
                freeChargeBtn?.SetActive(false);
                familyGameBtn?.SetActive(false);
                pokerShortcutBtn?.SetActive(true);
                if (rubyDia != null)
                    rubyDia.Color = new Rgba(1f, 0.8901961f, 0.74509805f, 1f);
                rubyDiaEffect?.SetActive(false);
                channelNavi?.SetActive(true);
                break;
            case eSTORE_TYPE.LUMORA_STORE:
                break;
            case eSTORE_TYPE.WINDOWS_STORE:
                freeChargeBtn?.SetActive(false);
                familyGameBtn?.SetActive(false);
                pokerShortcutBtn?.SetActive(true);
                break;
            default:
                GlkUtil.FunctionUtil.CheckInactiveWithHiddenScene(freeChargeBtn, pConst.Move.FreeCharge);
                GlkUtil.FunctionUtil.CheckInactiveWithHiddenScene(familyGameBtn, pConst.Move.FamilyGame);
                pokerShortcutBtn?.SetActive(true);
                RequestEpilogue();
                break;
        }
        eventADBtn?.SetActive(ChannelShared.Instance.eventAD != null);
    }

    /// <summary>The shortcut shows only while an epilogue banner of the sibling poker game exists.</summary>
    public void RequestEpilogue()
    {
        shortcutEpilogue = ChannelShared.Instance.epilogueBannerInfoList.FirstOrDefault(b => b.ssn == pokerServiceNumber);
        pokerShortcutBtn?.SetActive(shortcutEpilogue != null);
    }

    /// <summary>The ticket world's icon is closed while the menu is under check.</summary>
    public void UpdateTicketWorldUI()
    {
        var closed = GameData_0.gameInfo.checkMenuInfo?.ContainsKey(pConst.Move.Lounge777.ToString()) == true;
        ticketWorldSprite = closed ? tw_disable_sprite : tw_enable_sprite;
        ticketWorldEffect = !closed;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The lobby data are parsed: the whole top bar.</summary>
    public virtual void OnUpdateNotify(eCHANNEL_LOAD_STATUS type)
    {
        if (type == eCHANNEL_LOAD_STATUS.kParsing)
            UpdateTopLayer();
    }

    /// <summary>Refreshes only the holdings texts.</summary>
    public abstract void OnAssetReload();

    public virtual void UpdateTopLayer()
    {
        UpdateClassFrame();
        extMoney?.setPost(GameData_0.assetInfo.extMoney >= 1 ? "!" : "");
        OnAssetReload();
        channelPiggyBank?.UpdateUI();
        if (safeboxCanvasGroup != null)
            safeboxCanvasGroup.Interactable = GameData_0.assetInfo.limitSafeBoxMoney < 1;
        UpdateTicketWorldUI();
        eventADBtn?.SetActive(ChannelShared.Instance.eventAD != null);
    }

    /// <summary>Class frame, nickname, level text and experience bar.</summary>
    public virtual void UpdateClassFrame()
    {
        var user = GameData_0.userInfo;
        classFrameSprite = user.classType switch
        {
            Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS => "title_class_silver",
            Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS => "title_class_gold",
            _ => "title_photo_frame",
        };
        if (nickName != null)
            UIUtil_0.LimitTextWidth(nickName, user.nickNameFull, nickNameWidth);
        if (level != null)
            level.Text = user.strLevel;
        if (levelBar != null)
            levelBar.FillAmount = LevelFill(user.levelExp, user.levelStartExp, user.levelNextStartExp);
    }

    /// <summary>The experience bar's fill, 0 to 1; a level without a span (or a broken one) is a full bar.</summary>
    public static float LevelFill(long exp, long start, long nextStart)
    {
        var span = nextStart - start;
        if (span <= 0)
            return 1f;
        var fill = (float)((exp - start) * 100f / span) / 100f;
        return Math.Clamp(fill, 0f, 1f);
    }
}
