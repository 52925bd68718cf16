/*
 * Runs the nickname and picture change from the first suggestion to the reward. Awake asks the
 * portal for a suggestion, and OnRecommend fills the fields and fades them in, or gives up when
 * the first answer offers nothing to change. OnSubmitClick then works as a chain in which each
 * answer starts the next step: nickname, picture, gift request, button press. The two changeable
 * flags steer both halves, deciding what a new suggestion may replace and what is sent.
 * isFirstRequest separates an opening failure, which closes the popup, from a later one, which
 * leaves it open.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// Asks a player whose portal profile is machine-made for a nickname and a picture: the portal
/// suggests, the player edits or asks again, the choice goes to the portal and the reward gift is
/// asked of the game server. The outcome reaches the catalogue as a button press.
/// </summary>
public class AnonymousProfileChangePopup_0 : SimpleBasePopup
{
    public const string FAIL_TEXT = "프로필 변경시 오류가 발생했습니다.\n잠시후 다시 시도하세요.";
    public const string GIFT_PATH = "giftbox/send";
    public const int SHORT_NICK = 6;

    [Serializable]
    public class NickUi
    {
        public bool changeable = true;
        public InputField? input;
        public TextLabel? nickLabel;
        public TextLabel? fullNickLabel;
        /// <summary>
        /// The name as suggested or typed, which OnSubmitClick sends; fullNickFiltered is what the
        /// input shows and what replaces this after a refusal.
        /// </summary>
        public string fullNick = "";
        public string fullNickFiltered = "";

        public void SetChangeable(bool c)
        {
            // Stored before the null check, because OnSubmitClick relies on the flag even when
            // there is no input field.
            changeable = c;
            if (input == null)
                return;
            input.Interactable = c;
            input.Owner.SetActive(c);
        }
    }

    [Serializable]
    public class ProfileUi
    {
        public bool changeable = true;
        public ImageOnline2? imgDownloader;
        public Image? profileImg;
        public string url = "";
        public Action? onDownloadComplete;
    }

    public NickUi nickUi = new();
    public ProfileUi profileUi = new();
    public bool isFirstRequest = true;

    private RVTHandle? _rvtHandle;
    private readonly LMHandle lmHandle = new();

    /// <summary>
    /// Made on first use because a field initializer cannot pass this.
    /// </summary>
    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    /// <summary>The back key is ignored while the popup is open.</summary>
    public override void OnClickBackKey()
    {
    }

    protected override void Awake()
    {
        base.Awake();
        isFirstRequest = true;
        if (nickUi.input != null)
        {
            // The input edits the full-name label, while the shortened nickLabel is the one shown
            // at rest.
            nickUi.input.TextComponent = nickUi.fullNickLabel;
            nickUi.input.OnEndEdit.AddListener(OnNickChanged);
        }
        nickUi.nickLabel?.Owner.SetActive(true);
        nickUi.fullNickLabel?.Owner.SetActive(false);
        nickUi.changeable = true;
        profileUi.changeable = true;
        // Both parts start invisible and appear when the first usable answer reaches fadeIn, so
        // the old name set below is not seen meanwhile.
        setAlpha(nickUi.nickLabel, 0);
        setAlpha(profileUi.profileImg, 0);
        SetNick(GameData_0.userInfo.nickNameFull, true);
        profileUi.url = "";
        RequestRecommend();
    }

    public void OnRecommendProfileClick() => RequestRecommend();

    private void RequestRecommend()
    {
        // Only a part that may get a new value is hidden during the wait; a fixed one stays fully
        // visible.
        setAlpha(nickUi.nickLabel, nickUi.changeable ? 0 : 1);
        setAlpha(profileUi.profileImg, profileUi.changeable ? 0 : 1);
        lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_PROFILE_RANDOM, "", LMHandle.eLM_REQUEST_METHOD.GET, true, OnRecommend);
    }

    private void OnRecommend(string msg, bool success)
    {
        JsonDictionary? value = null;
        if (success)
        {
            var answer = Json.Deserialize(msg);
            // Accepts the fields either wrapped in a "value" object or at the top level of the
            // answer.
            value = answer?.GetDictionary("value") ?? answer;
        }
        if (value == null)
        {
            if (isFirstRequest)
                ErrorClose();
            else if (!success)
                GlobalPopup_0.MessageBox(FAIL_TEXT, eGLK_POPUP_GOTO.NONE);
            return;
        }
        var user = GameData_0.userInfo;
        var nickChangeable = value.GetString("random_nickname_yn") == "Y";
        // A part not marked "Y" keeps the player's present value, so the popup can still show both
        // when only one may change.
        var nick = nickChangeable ? value.GetString("nickname") : user.nickNameFull;
        var imgChangeable = value.GetString("random_profile_img_yn") == "Y";
        var img = imgChangeable ? value.GetString("profile_img_url") : user.profile.ProfileURL_Default;
        nickUi.SetChangeable(nickChangeable);
        profileUi.changeable = imgChangeable;
        if (isFirstRequest)
        {
            // With neither part open to change there is nothing to ask the player, so this ends
            // like a failed first request.
            if (!nickChangeable && !imgChangeable)
            {
                ErrorClose();
                return;
            }
            isFirstRequest = false;
            SetNick(nick, true);
            // Set even for a fixed picture, so that it is displayed; submitPicture checks the
            // changeable flag before sending it.
            profileUi.url = img;
            download(img);
            return;
        }
        if (nickChangeable)
            SetNick(nick, true);
        if (imgChangeable)
        {
            profileUi.url = img;
            download(img);
        }
        else
        {
            // With no new picture there is no download to trigger the fade, so it is started here.
            fadeIn();
        }
    }

    private void download(string url)
    {
        // Nothing can be loaded in this case, and the load callback that normally starts the fade
        // would not come.
        if (profileUi.imgDownloader == null || url.Length == 0)
        {
            fadeIn();
            return;
        }
        profileUi.imgDownloader.Load(url, _ =>
        {
            profileUi.onDownloadComplete?.Invoke();
            fadeIn();
        });
    }

    private void fadeIn()
    {
        fade(nickUi.nickLabel);
        fade(profileUi.profileImg);
    }

    private static void fade(Graphic? graphic)
    {
        if (graphic == null)
            return;
        var from = graphic.Color;
        // Only the alpha moves: the target repeats the present red, green and blue and sets alpha
        // to 1, over 0.3 seconds.
        graphic.Host.Tweens.Start(graphic.Owner, 0.3f, new System.Numerics.Vector4(from.R, from.G, from.B, 1),
            v => graphic.Color = new Rgba(v.X, v.Y, v.Z, v.W), () => new System.Numerics.Vector4(graphic.Color.R, graphic.Color.G, graphic.Color.B, graphic.Color.A));
    }

    private static void setAlpha(Graphic? graphic, float alpha)
    {
        if (graphic != null)
            graphic.Color = graphic.Color with { A = alpha };
    }

    /// <summary>Nothing to change: the lobby stops asking until the next login, and the popup goes with NONE a frame later.</summary>
    private void ErrorClose()
    {
        GameData_0.userInfo.requireProfileUpdate = false;
        StartRoutine(pressNoneNextFrame());
    }

    private IEnumerator pressNoneNextFrame()
    {
        yield return null;
        press(Btn.NONE);
    }

    private void press(Btn button)
    {
        // The receiver's answer decides: the popup stays open when SendButtonClick returns false.
        if (SendButtonClick((int)button, this))
            ClosePopup();
    }

    /// <summary>Shows a nickname: the field filtered, the label shortened to six units.</summary>
    public void SetNick(string nickTobe, bool filter)
    {
        nickTobe ??= "";
        nickUi.fullNickFiltered = filter ? Filter(nickTobe) : nickTobe;
        nickUi.fullNick = nickTobe;
        // "abcdefgh" becomes "abcdef..", while a name of six units or fewer is shown whole.
        if (nickUi.nickLabel != null)
            nickUi.nickLabel.Text = nickTobe.Length > SHORT_NICK ? UnicodeSafeSubstring(nickTobe, 0, SHORT_NICK) + ".." : nickTobe;
        if (nickUi.input != null)
            nickUi.input.Text = nickUi.fullNickFiltered;
    }

    /// <summary>Keeps a–z, A–Z, 0–9 and the Hangul syllables.</summary>
    public static string Filter(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            // "김 Min_7" becomes "김Min7". The Hangul range covers whole syllables only, so a single
            // letter such as ㄱ is dropped too.
            if (c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9' or >= '가' and <= '힣')
                sb.Append(c);
        }
        return sb.ToString();
    }

    private void OnNickChanged(string text)
    {
        // The typed text stays unfiltered in fullNick, while the input is rewritten with the
        // filtered form.
        SetNick(text, true);
        nickUi.nickLabel?.Owner.SetActive(true);
        nickUi.fullNickLabel?.Owner.SetActive(false);
    }

    /// <summary>A substring of whole text elements: never splits a character, skips leading marks and lone low surrogates.</summary>
    public static string UnicodeSafeSubstring(string str, int startIndex, int length)
    {
        ArgumentNullException.ThrowIfNull(str);
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startIndex, str.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        // The range must lie inside the string; a longer request throws instead of being
        // shortened.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startIndex + length, str.Length, nameof(length));
        if (length == 0)
            return "";
        var sb = new StringBuilder();
        var e = StringInfo.GetTextElementEnumerator(str, startIndex);
        var taken = 0;
        var atStart = true;
        // The length is checked before an element is taken, so the last one may run past it: with
        // length 6, "abcde😀x" gives "abcde😀", which is seven units.
        while (taken < length && e.MoveNext())
        {
            var element = e.GetTextElement();
            if (atStart && (char.IsLowSurrogate(element[0]) || CharUnicodeInfo.GetUnicodeCategory(element, 0)
                    is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark))
            {
                // Skipped elements still use up the length, so the result can be shorter than
                // asked. Skipping ends at the first element kept.
                taken += element.Length;
                continue;
            }
            atStart = false;
            sb.Append(element);
            taken += element.Length;
        }
        return sb.ToString();
    }

    public void OnSubmitClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Saved before the portal answers, so the flag stays set whether or not the change
        // succeeds.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.BLOCK_ANONYMOUS_PROFILE_CHANGE_POPUP, true);
        UserDefault.Save();
        // True when the portal fixed the name, and also after an accepted nickname, so a repeated
        // submit goes straight to the picture.
        if (!nickUi.changeable)
        {
            submitPicture();
            return;
        }
        // Copied so that the name stored on success is the one sent, even if the field changes
        // while the request runs.
        var nick = nickUi.fullNick;
        lmHandle.ReqRequest(LMProfileHelper.NICKNAME_UPDATE_PATH, Json.Serialize(new JsonDictionary { ["nickname"] = nick }), LMHandle.eLM_REQUEST_METHOD.POST, true,
            (msg, success) =>
            {
                if (!success)
                {
                    var value = Json.Deserialize(msg)?.GetDictionary("value");
                    // The portal sends its code as a number or as text.
                    var code = value != null && value.TryGetValue("result_code", out var raw) && raw != null
                        ? Convert.ToString(raw, CultureInfo.InvariantCulture) ?? ""
                        : "";
                    // The error popup needs some code to show when the answer is unreadable or
                    // carries none.
                    if (code.Length == 0)
                        code = "0000";
                    // Makes the filtered name the one to send next: after a refused "A_b" both
                    // fields hold "Ab". The popup stays open for another try.
                    SetNick(nickUi.fullNickFiltered, false);
                    ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kAnonymousProfileChangeNickError, code);
                    return;
                }
                var user = GameData_0.userInfo;
                user.nickNameFull = nick;
                // With a limit of 8, "abcdefghij" is stored as "abcdefgh...", while nickNameFull
                // keeps the whole name.
                user.nickName = nick.Length > user.nickNameLimit ? nick[..user.nickNameLimit] + "..." : nick;
                nickUi.SetChangeable(false);
                submitPicture();
            });
    }

    private void submitPicture()
    {
        if (profileUi.changeable && profileUi.url.Length > 0)
        {
            // The answer is not examined: the gift request follows whatever the portal says about
            // the picture.
            lmHandle.ReqRequest(LMProfileHelper.IMAGE_UPDATE_PATH, Json.Serialize(new JsonDictionary { ["url"] = profileUi.url }), LMHandle.eLM_REQUEST_METHOD.POST, true,
                (_, _) => afterPicture(true));
            return;
        }
        afterPicture(false);
    }

    private void afterPicture(bool pictureSent)
    {
        var user = GameData_0.userInfo;
        if (pictureSent)
            user.profile.ProfileURL_Default = profileUi.url;
        user.requireProfileUpdate = false;
        // The popup waits for this answer before it goes; the receiver hears CLOSE for a granted
        // reward and COLOR_GRAY otherwise.
        rvtHandle.ReqBusinessContentsJson(GIFT_PATH, new JsonDictionary
        {
            ["target_gsn"] = user.gsn.ToString(CultureInfo.InvariantCulture),
            ["gifter_nick"] = "admin1",
            ["gift_type"] = 30L,
        }, (_, json) => press(IsRewardSuccess(json) ? Btn.CLOSE : Btn.COLOR_GRAY), true);
    }

    /// <summary>
    /// The reward was given: a readable answer whose "gift_result_info" holds no "errCode". An empty
    /// or unreadable answer is a failure, not a success.
    /// </summary>
    public static bool IsRewardSuccess(string? json)
    {
        var answer = string.IsNullOrEmpty(json) ? null : Json.Deserialize(json);
        if (answer == null)
            return false;
        var info = answer.GetDictionary("value")?.GetDictionary("gift_result_info");
        // Only an "errCode" key marks a refusal: an answer without "gift_result_info" counts as
        // given, and the code's value is not read.
        return info == null || !info.HasKey("errCode");
    }
}
