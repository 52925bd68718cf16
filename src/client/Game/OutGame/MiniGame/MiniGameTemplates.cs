/*
 * Supplies what mini-game scenes share: popups that refuse a play, a catalogue pointing at them,
 * and a holder for the sounds. Register runs once per host and puts the popup forms and the clip
 * names with their lengths into the engine. Scene builders later call AddPopupList and
 * AddAudioClip, which attach components under the scene's root and refer to those entries by path
 * or name. Register therefore has to come before any scene is built, or the clip lookups find
 * nothing.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MiniGame;

/// <summary>The mini-game scenes' refusal popups, their catalogue and their clip holder.</summary>
public static class MiniGameTemplates
{
    /// <summary>
    /// These paths are the link between Register, which stores a form under each one, and
    /// AddPopupList, which points a prefab at it. Both use the constants, so a path can be changed
    /// here in one place.
    /// </summary>
    public const string LACK_MARBLE_PATH = "MiniGame/PopupLackMarble";
    public const string LACK_DIA_PATH = "MiniGame/PopupLackDia";
    public const string LACK_DIA_PC_PATH = "MiniGame/PopupLackDiaPC";
    public const string LACK_LUMORACASH_PATH = "MiniGame/PopupLackLumoraCash";
    public const string LACK_TICKET_PATH = "MiniGame/PopupLackTicket";
    public const string OVER_MAXPLAYCOUNT_PATH = "MiniGame/PopupOverMaxPlayCount";
    public const string OVER_MONEY_PATH = "MiniGame/PopupOverMoney";

    /// <summary>
    /// Short names that keep each form in Register on one line.
    /// </summary>
    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    private const ePK_UI_POPUP_BUTTON_TYPE Link = ePK_UI_POPUP_BUTTON_TYPE.LINK;
    private const ePK_UI_POPUP_BUTTON_TYPE None = ePK_UI_POPUP_BUTTON_TYPE.NONE;

    /// <summary>Clip lengths of the mini-game sounds, so that waits on them are real.</summary>
    private static readonly (string name, double seconds)[] s_clips =
    [
        ("minigame_button", 0.2), ("minigame_dia_check", 0.3), ("minigame_dia_uncheck", 0.3), ("minigame_count", 0.5),
        ("minigame_result", 1.0), ("marbletree_start", 1.0), ("marbletree_harvest", 1.5), ("marbletree_complete", 1.5),
        ("marbletree_water", 2.0), ("luckyjokbo_bgm", 60.0), ("luckyjokbo_start", 1.0), ("luckyjokbo_result_low", 1.5),
        ("luckyjokbo_result_high", 2.0), ("luckyjokbo_result_jokbo", 2.5), ("luckyjokbo_result_onemore", 1.5),
        ("luckyjokbo_card_deal", 0.4), ("luckyjokbo_card_open", 0.4), ("plusminus_bgm", 60.0), ("plusminus_start", 1.0),
        ("plusminus_spin", 3.0), ("plusminus_stop", 0.5), ("plusminus_result_low", 1.5), ("plusminus_result_high", 2.0),
    ];

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // A form with one button passes None and a null caption for the second button, as here;
        // forms that offer a way onward pass a Link button with its caption.
        RegisterBasicForm(assets, LACK_MARBLE_PATH, "PopupLackMarble", "칩마블 부족", ["보유 칩마블이 부족합니다."], Blue, "확인", None, null, true);
        RegisterBasicForm(assets, LACK_DIA_PATH, "PopupLackDia", "루비 부족", ["보유 루비가 부족합니다.", "루비를 충전하시겠습니까?"], Gray, "취소", Link, "충전하기", true);
        // Same wording and buttons as the form above, but under its own path, because the
        // catalogue keeps a separate prefab for the PC case.
        RegisterBasicForm(assets, LACK_DIA_PC_PATH, "PopupLackDiaPC", "루비 부족", ["보유 루비가 부족합니다.", "루비를 충전하시겠습니까?"], Gray, "취소", Link, "충전하기", true);
        RegisterBasicForm(assets, LACK_LUMORACASH_PATH, "PopupLackLumoraCash", "캐시 부족", ["보유 캐시가 부족합니다.", "캐시를 충전하시겠습니까?"], Gray, "취소", Link, "충전하기", true);
        RegisterBasicForm(assets, LACK_TICKET_PATH, "PopupLackTicket", "티켓 부족", ["보유 티켓이 부족합니다."], Blue, "확인", None, null, true);
        RegisterBasicForm(assets, OVER_MAXPLAYCOUNT_PATH, "PopupOverMaxPlayCount", "횟수 초과", ["오늘의 플레이 횟수를 모두 사용했습니다."], Blue, "확인", None, null, true);
        // Here the Link button leads to the lobby rather than to a purchase, and the gray button
        // confirms instead of cancelling.
        RegisterBasicForm(assets, OVER_MONEY_PATH, "PopupOverMoney", "보유 한도 초과", ["보상을 받으면 보유 한도를 넘습니다.", "금고에 머니를 넣어 주세요."], Gray, "확인", Link, "로비로", true);
        foreach (var (name, seconds) in s_clips)
        {
            // A name that is already in the table keeps its clip and length, so calling Register
            // again, or registering a clip earlier under the same name, does not replace it.
            if (host.Audio.Clips.Find(name) == null)
                host.Audio.Clips.Register(name, seconds);
        }
    }

    /// <summary>The scene's refusal catalogue, its templates set.</summary>
    public static MiniGamePopupList AddPopupList(EngineObject parent)
    {
        var obj = new EngineObject("MiniGamePopupList");
        obj.SetParent(parent);
        var list = obj.AddComponent<MiniGamePopupList>();
        // The prefab carries a path and a popup type, not a built popup, so each path here must
        // match one that Register has stored.
        list.popupLackMable = new PopupPrefab(LACK_MARBLE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.popupLackDia = new PopupPrefab(LACK_DIA_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.popupLackDiaPC = new PopupPrefab(LACK_DIA_PC_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.popupLackLumoraCash = new PopupPrefab(LACK_LUMORACASH_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.popupLackTicket = new PopupPrefab(LACK_TICKET_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.popupOverMaxPlayCount = new PopupPrefab(OVER_MAXPLAYCOUNT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.popupOverMoney = new PopupPrefab(OVER_MONEY_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        return list;
    }

    /// <summary>The scene's clip holder, every clip assigned from the clip table.</summary>
    public static MiniGameAudioClip AddAudioClip(EngineObject parent)
    {
        var obj = new EngineObject("MiniGameAudioClip");
        obj.SetParent(parent);
        var holder = obj.AddComponent<MiniGameAudioClip>();
        // Reads the table of the current host, so that must be the host that was passed to
        // Register.
        var clips = EngineHost.Current.Audio.Clips;
        // Gives null for a name missing from the table. The field then stays null with no error,
        // so a misspelt name shows up only as a silent sound; the names below must match s_clips
        // letter for letter.
        AudioClip? c(string name) => clips.Find(name);
        // From here each field is paired with one name; the fields up to the marble tree ones come
        // from the base class, the rest from MiniGameAudioClip.
        holder.miniGameButtonClickSoundClip = c("minigame_button");
        holder.miniGameDiaCheckSoundClip = c("minigame_dia_check");
        holder.miniGameDiaUnCheckSoundClip = c("minigame_dia_uncheck");
        holder.miniGameCountSoundClip = c("minigame_count");
        holder.miniGameResultSoundClip = c("minigame_result");
        holder.marbleTreeStartSoundClip = c("marbletree_start");
        holder.marbleTreeHarvestSoundClip = c("marbletree_harvest");
        holder.marbleTreeCompleteSoundClip = c("marbletree_complete");
        holder.marbleTreeWaterSoundClip = c("marbletree_water");
        holder.luckyJokboGameBGMSoundClip = c("luckyjokbo_bgm");
        holder.luckyJokboGameStartSFXSoundClip = c("luckyjokbo_start");
        holder.luckyJokboResultLowSFXSoundClip = c("luckyjokbo_result_low");
        holder.luckyJokboResultHighSFXSoundClip = c("luckyjokbo_result_high");
        holder.luckyJokboResultJokboSFXSoundClip = c("luckyjokbo_result_jokbo");
        holder.luckyJokboResultOnemoreSFXSoundClip = c("luckyjokbo_result_onemore");
        holder.luckyJokboCardDealSFXSoundClip = c("luckyjokbo_card_deal");
        holder.luckyJokboCardOpenSFXSoundClip = c("luckyjokbo_card_open");
        holder.plusminusBGMSoundClip = c("plusminus_bgm");
        holder.plusminusStartSoundClip = c("plusminus_start");
        holder.plusminusSpinSoundClip = c("plusminus_spin");
        holder.plusminusStopSoundClip = c("plusminus_stop");
        holder.plusminusResultLowSoundClip = c("plusminus_result_low");
        holder.plusminusResultHighSoundClip = c("plusminus_result_high");
        return holder;
    }
}
