using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The layer of the hidden-card peek. Its hand graphic exists only while the slide option is on,
/// and every forwarder does nothing without one.
/// </summary>
public class HiddenLayer : Behavior
{
    public enum eHIDDEN_HAND_TYPE
    {
        NONE = 0,
        MALE = 1,
        FEMALE = 2,
        MALE_LEATHER_GLOVES = 3,
        FEMALE_RUBY_RING = 4,
    }

    private static HiddenLayer? s_instance;

    static HiddenLayer() => EngineHost.RegisterReset(() => s_instance = null);

    /// <summary>The first layer created, while it lives.</summary>
    public static HiddenLayer? Instance => s_instance is { IsAlive: true } ? s_instance : null;

    public EngineObject? root;
    public EngineObject? male_Prefab;
    public EngineObject? female_Prefab;
    public EngineObject? male_Leather_Gloves_Prefab;
    public EngineObject? female_Ruby_Ring_Prefab;
    public HiddenHand? hiddenHand;
    public eHIDDEN_HAND_TYPE curHiddenHandType = eHIDDEN_HAND_TYPE.NONE;

    protected override void Awake()
    {
        if (Instance == null)
            s_instance = this;
        UserGameSetting.Instance.AddGameSettingHandler(OnChangedUserSetting);
    }

    protected override void OnDestroy()
    {
        UserGameSetting.Instance.RemoveGameSettingHandler(OnChangedUserSetting);
        if (ReferenceEquals(s_instance, this))
            s_instance = null;
    }

    public void OnChangedUserSetting()
    {
        if (hiddenHand == null || !hiddenHand.IsShow)
            InitHiddenHand();
    }

    public void InitHiddenHand()
    {
        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.SLIDE))
            return;
        var type = ChooseType(GetHiddenItemCode(), (int)VoiceHelper.LoadUserDefault());
        if (type == curHiddenHandType)
            return;
        if (hiddenHand != null)
            hiddenHand.Owner.DestroyNow();
        var template = type switch
        {
            eHIDDEN_HAND_TYPE.FEMALE => female_Prefab,
            eHIDDEN_HAND_TYPE.MALE_LEATHER_GLOVES => male_Leather_Gloves_Prefab,
            eHIDDEN_HAND_TYPE.FEMALE_RUBY_RING => female_Ruby_Ring_Prefab,
            _ => male_Prefab,
        };
        hiddenHand = null;
        if (template != null)
        {
            var made = EngineObject.Instantiate(template, root ?? Owner);
            made.LocalScale = System.Numerics.Vector3.One;
            made.LocalPosition = System.Numerics.Vector3.Zero;
            made.SetActive(false);
            hiddenHand = made.GetComponent<HiddenHand>();
        }
        curHiddenHandType = type;
    }

    /// <summary>
    /// The look for a hand item code (empty for none) and a stored voice type. A "hand_" code this
    /// client does not know still gets the plain male hand, so the slid card never stays out of view.
    /// </summary>
    public static eHIDDEN_HAND_TYPE ChooseType(string itemCode, int voiceType)
    {
        if (itemCode.Length > 0)
            return itemCode switch
            {
                "hand_m_leather" => eHIDDEN_HAND_TYPE.MALE_LEATHER_GLOVES,
                "hand_f_ruby" => eHIDDEN_HAND_TYPE.FEMALE_RUBY_RING,
                _ => eHIDDEN_HAND_TYPE.MALE,
            };
        return voiceType is 3 or 4 ? eHIDDEN_HAND_TYPE.FEMALE : eHIDDEN_HAND_TYPE.MALE;
    }

    public void HiddenShow() => hiddenHand?.Show();

    public void HiddenHide() => hiddenHand?.Hide();

    public void HiddenForceOpen() => hiddenHand?.OBB_HiddenForceOpen();

    public string GetHiddenItemCode()
    {
        var items = InGameShared.Instance.GetPlayerBySeat(0)?.userData.itemInfoList;
        return items?.FirstOrDefault(i => (i.Code ?? "").StartsWith("hand_", StringComparison.Ordinal))?.Code ?? "";
    }
}
