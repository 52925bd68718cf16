/*
 * Drives a GenericProfileUi from hand-set fields. m_apply and m_applyMode act as one-shot switches
 * that Update polls and clears, the first showing the profile and the second firing a mood, while
 * a click on the edit button steps to the next mood.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static GLK.Definition_0.UserInfo_0;

namespace Zevuz.Client.Framework.Profile;

/// <summary>An editor aid: shows the widget with the fields set by hand and cycles the moods on the edit button.</summary>
public class GenericProfileUiTester : Behavior
{
    public enum DisplayMode
    {
        MyInfo = 0,
        ChannelPc = 1,
        ChannelMobile = 2,
        Ingame = 3,
        IngameTolvey = 4,
    }

    public string m_effectCode = "";
    public eCLASS_TYPE m_classType;
    public string m_legacyBodyUrl = "";
    public ProfileEffectScale m_profileEffectScale = ProfileEffectScale.Medium;
    public DisplayMode m_displayMode;
    public bool m_apply;
    public ProfileEffectState m_profileEffectState;
    public bool m_applyMode;
    public GenericProfileUi? m_ui;
    public UiRect? m_uiXform;
    public ProfileEffectState m_profileEffectStateTobe;

    protected override void Start()
    {
        // GenericProfileUi.Awake sets m_ui only after AddComponent returns, so the button is
        // looked up here rather than in an Awake.
        if (m_ui?.GetModifyButtonXform()?.Owner.GetComponent<Button>() is { } button)
            button.OnClick.AddListener(NextMood);
    }

    public static float SizeOf(DisplayMode mode) => mode switch
    {
        DisplayMode.ChannelPc => 60,
        DisplayMode.ChannelMobile => 84,
        DisplayMode.Ingame => 88,
        DisplayMode.IngameTolvey => 68,
        _ => 136,
    };

    protected override void Update()
    {
        if (m_ui == null)
            return;
        if (m_apply)
        {
            // 136 is the size of MyInfo and the scale's reference: ChannelPc gives 60 / 136, about
            // 0.44, and IngameTolvey 68 / 136 = 0.5.
            var s = SizeOf(m_displayMode) / 136f;
            if (m_uiXform != null)
                m_uiXform.Owner.LocalScale = new Vector3(s, s, s);
            m_ui.Show(m_effectCode, m_classType, m_legacyBodyUrl, m_profileEffectScale);
            m_profileEffectState = ProfileEffectState.Normal;
            m_apply = false;
        }
        // While the effect is still loading the switch stays set, so the mood fires in the first
        // Update after the load succeeds.
        if (m_applyMode && m_ui.isShowing())
        {
            m_ui.FireEffectState(m_profileEffectState);
            m_applyMode = false;
        }
    }

    // Each click with an effect shown fires the next mood: normal, hi, fever, normal ...
    private void NextMood()
    {
        if (m_ui == null || !m_ui.isShowing())
            return;
        // The current mood comes from the effect, not from the last request; None and Fever both
        // lead to Normal.
        m_profileEffectStateTobe = m_ui.GetEffectState() switch
        {
            ProfileEffectState.Normal => ProfileEffectState.Hi,
            ProfileEffectState.Hi => ProfileEffectState.Fever,
            _ => ProfileEffectState.Normal,
        };
        m_ui.FireEffectState(m_profileEffectStateTobe);
    }
}
