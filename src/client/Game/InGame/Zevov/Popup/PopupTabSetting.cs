/*
 * Edits the player's settings in memory and stores them on request. Initialize builds the voice
 * list, binds the toggles and loads the stored values; from then on the toggles' isOn and
 * voiceIndex hold the edits until SaveGameSetting compares them with UserDefault and writes them.
 * The arrow handlers change the voice through a slide: MoveVoiceText moves the container, and
 * OnVoiceMoveComplete puts it back with the new name in the middle. Initialize must run before the
 * tab is used, since the voice list is empty until then.
 */
using GLK;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The option popup's settings tab: sound, voice type, vibration, rank list, slide and decoration.</summary>
public class PopupTabSetting : Behavior
{
    public sealed class voiceItem
    {
        public string name = "";
        public string displayName = "";
    }

    public SettingToggleButton? soundEffect;
    public SettingToggleButton? soundVoice;
    public EngineObject? voiceContainer;
    public TextLabel? textL;
    public TextLabel? textC;
    public TextLabel? textR;
    public SettingToggleButton? gameVibration;
    public SettingToggleButton? gameNavi;
    public SettingToggleButton? gameHidden;
    public SettingToggleButton? gameBackground;
    public EngineObject? objVibration;
    public EngineObject? objTextNoti;
    /// <summary>
    /// Position in voiceList, not the enum value; VoiceHelper.ToIndex and ToType convert it.
    /// </summary>
    public int voiceIndex;
    /// <summary>
    /// False while the names slide; the arrow handlers ignore clicks until it is true again.
    /// </summary>
    public bool voiceMoveComplete = true;
    public List<voiceItem> voiceList = new();
    public int voiceCount;
    private bool _initialized;

    protected override void OnEnable()
    {
        // Enabling reloads the stored values, but only after Initialize, because
        // OnVoiceMoveComplete needs the voice list to show a name.
        if (_initialized)
            SetDefaultSetting();
    }

    public void Initialize()
    {
        _initialized = true;
        // Cleared first so that a second Initialize does not list the voices twice.
        voiceList.Clear();
        // The table offers the first five voices.
        foreach (var type in Enum.GetValues<eVOICE_TYPE>().Where(v => v <= eVOICE_TYPE.FEMALE_2))
            voiceList.Add(new voiceItem { name = VoiceHelper.ToString(type), displayName = VoiceHelper.ToName(type) });
        voiceCount = voiceList.Count;
        Bind(soundEffect, OnChangeEffect);
        Bind(soundVoice, OnChangeVoice);
        Bind(gameVibration, OnChangeVibration);
        Bind(gameNavi, OnChangeNavi);
        Bind(gameHidden, OnChangeHidden);
        Bind(gameBackground, OnChangeBackground);
        SetDefaultSetting();
    }

    private static void Bind(SettingToggleButton? toggle, Action<bool> handler)
    {
        if (toggle != null)
            toggle.OnChangeToggle = handler;
    }

    private static bool Stored(UserDefault.eKEY_BOOL key) => UserDefault.GetBool(key);

    /// <summary>
    /// Loads the stored values into the controls. SetToggleButton does not call OnChangeToggle, so
    /// no click sounds play here.
    /// </summary>
    public void SetDefaultSetting()
    {
        soundEffect?.SetToggleButton(Stored(UserDefault.eKEY_BOOL.EFFECT));
        soundVoice?.SetToggleButton(Stored(UserDefault.eKEY_BOOL.VOICE));
        gameVibration?.SetToggleButton(Stored(UserDefault.eKEY_BOOL.VIBRATION));
        gameNavi?.SetToggleButton(Stored(UserDefault.eKEY_BOOL.IN_GAME_RANK_LIST));
        gameHidden?.SetToggleButton(Stored(UserDefault.eKEY_BOOL.SLIDE));
        gameBackground?.SetToggleButton(Stored(UserDefault.eKEY_BOOL.IN_GAME_DECORATION));
        voiceIndex = VoiceHelper.ToIndex(VoiceHelper.LoadUserDefault());
        if (GLK_Environment_0.Instance.storeType is eSTORE_TYPE.APPLE_STORE or eSTORE_TYPE.LUMORA_STORE)
        {
            objVibration?.SetActive(false);
            objTextNoti?.SetActive(true);
        }
        OnVoiceMoveComplete();
    }

    public void SelectVoice(int index) => voiceIndex = index;

    public void MoveVoiceText(bool left)
    {
        voiceMoveComplete = false;
        if (voiceContainer == null)
        {
            OnVoiceMoveComplete();
            return;
        }
        // Moving the container by 100 brings the side text to the middle: textL sits at -100, so
        // going left slides to +100.
        GLKTween.moveLocalX(voiceContainer, left ? 100 : -100, 0.4f).SetEase(GLKTween.EaseType.easeOutBack).SetOnComplete(OnVoiceMoveComplete);
    }

    public void OnVoiceMoveComplete()
    {
        voiceMoveComplete = true;
        if (textC != null && voiceIndex >= 0 && voiceIndex < voiceList.Count)
            textC.Text = voiceList[voiceIndex].displayName;
        // Back to zero in the same step that textC takes the name: the side text that slid in is
        // replaced by the middle one without a visible jump.
        if (voiceContainer != null)
            voiceContainer.LocalPosition = System.Numerics.Vector3.Zero;
    }

    public void OBB_VoiceLeftClick()
    {
        if (!voiceMoveComplete || voiceCount == 0)
            return;
        MoveVoiceText(true);
        // Wraps around: with five voices, 0 goes to 4.
        voiceIndex = voiceIndex == 0 ? voiceCount - 1 : voiceIndex - 1;
        // The name is written to the side text that is sliding in; textC keeps the old name until
        // the slide ends.
        if (textL != null)
            textL.Text = voiceList[voiceIndex].displayName;
        TableSound.Sfx("SfxButton");
    }

    public void OBB_VoiceRightClick()
    {
        if (!voiceMoveComplete || voiceCount == 0)
            return;
        MoveVoiceText(false);
        // Wraps the other way: with five voices, 4 goes to 0.
        voiceIndex = voiceIndex >= voiceCount - 1 ? 0 : voiceIndex + 1;
        if (textR != null)
            textR.Text = voiceList[voiceIndex].displayName;
        TableSound.Sfx("SfxButton");
    }

    /// <summary>
    /// The toggle handlers only play the click; the new state stays in the toggle until
    /// SaveGameSetting.
    /// </summary>
    public void OnChangeEffect(bool on) => TableSound.Sfx("SfxButton");

    public void OnChangeVoice(bool on) => TableSound.Sfx("SfxButton");

    public void OnChangeVibration(bool on) => TableSound.Sfx("SfxButton");

    public void OnChangeNavi(bool on) => TableSound.Sfx("SfxButton");

    public void OnChangeHidden(bool on) => TableSound.Sfx("SfxButton");

    public void OnChangeBackground(bool on) => TableSound.Sfx("SfxButton");

    /// <summary>Stores the settings when anything changed and then tells the server the voice type.</summary>
    /// <returns>Whether anything was stored.</returns>
    public bool SaveGameSetting()
    {
        // A missing toggle counts as unchanged, so it cannot cause a save by itself.
        var same = Same(soundEffect, UserDefault.eKEY_BOOL.EFFECT)
                   && Same(soundVoice, UserDefault.eKEY_BOOL.VOICE)
                   && voiceIndex == VoiceHelper.ToIndex(VoiceHelper.LoadUserDefault())
                   && Same(gameVibration, UserDefault.eKEY_BOOL.VIBRATION)
                   && Same(gameNavi, UserDefault.eKEY_BOOL.IN_GAME_RANK_LIST)
                   && Same(gameHidden, UserDefault.eKEY_BOOL.SLIDE)
                   && Same(gameBackground, UserDefault.eKEY_BOOL.IN_GAME_DECORATION);
        if (same)
            return false;
        Store(soundEffect, UserDefault.eKEY_BOOL.EFFECT);
        Store(soundVoice, UserDefault.eKEY_BOOL.VOICE);
        if (voiceIndex < 0 || voiceIndex > voiceList.Count)
            voiceIndex = 0;
        // The request below takes no argument, so the new type is stored before it is sent.
        VoiceHelper.SaveUserDefault(VoiceHelper.ToType(voiceIndex));
        TableMoney.Sender?.SendReqSoundTypeChange();
        Store(gameVibration, UserDefault.eKEY_BOOL.VIBRATION);
        Store(gameNavi, UserDefault.eKEY_BOOL.IN_GAME_RANK_LIST);
        Store(gameHidden, UserDefault.eKEY_BOOL.SLIDE);
        Store(gameBackground, UserDefault.eKEY_BOOL.IN_GAME_DECORATION);
        UserDefault.Save();
        UserGameSetting.Instance.OnSettingChanged();
        return true;
    }

    private static bool Same(SettingToggleButton? toggle, UserDefault.eKEY_BOOL key) => toggle == null || toggle.isOn == UserDefault.GetBool(key);

    private static void Store(SettingToggleButton? toggle, UserDefault.eKEY_BOOL key)
    {
        if (toggle != null)
            UserDefault.SetBool(key, toggle.isOn);
    }
}
