/*
 * Shows three saved on/off game options as toggle pairs and saves changes under their UserDefault
 * keys. UpdateInfo loads the values, attaches the handlers and removes the vibration row on two
 * store editions.
 */
using GLK;
using Zevuz.Client.Framework.Setting;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game panel: fast play, the hidden card's slide and vibration (not on Apple or the PC portal edition).</summary>
public class SettingGame : SettingGame_0
{
    public Toggle? speedFast, speedSlow, slideOn, slideOff, vibrationOn, vibrationOff;
    public EngineObject? objVibration;

    public override void UpdateInfo()
    {
        UpdateExternInfo();
        // The pairs are filled before the listeners below are attached, so the first fill cannot
        // reach the handlers. Listening to the "on" toggle is enough, since its handler receives
        // true or false.
        SetPair(speedFast, speedSlow, UserDefault.GetBool(UserDefault.eKEY_BOOL.SPEED));
        SetPair(slideOn, slideOff, UserDefault.GetBool(UserDefault.eKEY_BOOL.SLIDE));
        SetPair(vibrationOn, vibrationOff, UserDefault.GetBool(UserDefault.eKEY_BOOL.VIBRATION));
        Listen(speedFast, OnSpeed);
        Listen(slideOn, OnSlide);
        Listen(vibrationOn, OnVibration);
        // The "or" belongs to the pattern, so the null check applies to both stores; clearing the
        // field afterwards keeps a later UpdateInfo from destroying the row twice.
        if (GLK_Environment_0.Instance.storeType is eSTORE_TYPE.APPLE_STORE or eSTORE_TYPE.LUMORA_STORE && objVibration != null)
        {
            EngineObject.Destroy(objVibration);
            objVibration = null;
        }
    }

    public void OnSpeed(bool check) => On(UserDefault.eKEY_BOOL.SPEED, check, true);

    public void OnSlide(bool check) => On(UserDefault.eKEY_BOOL.SLIDE, check, true);

    public void OnVibration(bool check) => On(UserDefault.eKEY_BOOL.VIBRATION, check, true);
}
