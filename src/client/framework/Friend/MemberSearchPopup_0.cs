/*
 * Searches for a member in two stages and draws the outcome. SearchMember turns the typed text
 * into a member number, asking the portal for an id and the game server for a code; Next then
 * loads the portal profile of that number. The outcome goes through OnResultSearch, which records
 * what was searched and calls RefreshUi. The stages share memberInfo, where a gsn of 0 means
 * nobody was found. While RefreshUi runs, muteEvent makes the input handlers return at once.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using FriendType = Zevuz.Client.Framework.Friend.ProfileManager_0<Zevuz.Client.Game.OutGame.Friend.ProfileManager>.FriendType;

namespace Zevuz.Client.Framework.Friend;

/// <summary>Finds a member by portal id (or member code) and offers the one-way friend request.</summary>
public class MemberSearchPopup_0 : SimpleBasePopup
{
    public const string PATH = "Popup/FriendPopup/MemberSearchPopup";
    public const string GET_GSN_PATH = "user/get_gsn";
    public const string BECAME_FRIENDS_TEXT = "친구가 되었습니다";

    public static readonly StaticPopupPrefab popupPrefab = new(PATH, ePOPUP_TYPE.LOCAL_SCENE);

    public enum SearchCondition
    {
        BY_CODE = 0,
        BY_ID = 1,
    }

    public static class Const
    {
        public const int nickNameLimit = 18;
        public const int keywordLimit = 18;
    }

    public class BriefMemberInfo
    {
        /// <summary>
        /// 0 means not found: it selects the failure view and stops the search before the profile
        /// request.
        /// </summary>
        public long gsn;
        public long level;
        public string nickname = "";
        public string profileImgUrl = "";
        public FriendType friendType = FriendType.NONE;
    }

    public class SearchResultUi
    {
        public EngineObject? searchGuideRoot;
        public EngineObject? guideOnly;
        public EngineObject? copyMyIdRoot;
        public Button? copyMyIdButton;
        public Zevuz.Client.Framework.Components.SpotAnimator? copyMyIdIndicator;
        public TextLabel? myIdLabel;
        public EngineObject? searchFailRoot;
        public EngineObject? searchSuccessRoot;
        public TextLabel? successMessageLabel;
        /// <summary>
        /// {0} is the kind of search, {1} the shortened keyword and {2} the relation;
        /// ResultSentence fills them in that order, so a changed text must keep these places.
        /// </summary>
        public string successMessage = "{0}가 <color=#5b290b>{1}</color>인 {2}입니다.";
        public string successButMeMessage = "나를 친구로 추가할 수 없습니다.";
        public ImageOnline2? memberProfile;
        public TextLabel? memberNickname;
        public TextLabel? memberLevelLabel;
        public Image? memberLevelSprite;
        public PopupButton? addFriendButton;

        /// <summary>
        /// Exactly one of the three roots is active: the guide with an empty keyword, success with
        /// a keyword and a gsn other than 0, failure with a keyword and gsn 0. The keyword is the
        /// last one searched, not the text being typed.
        /// </summary>
        public void Refresh(BriefMemberInfo member, SearchCondition condition, string keyword)
        {
            ArgumentNullException.ThrowIfNull(member);
            var searched = !string.IsNullOrEmpty(keyword);
            searchGuideRoot?.SetActive(!searched);
            searchSuccessRoot?.SetActive(searched && member.gsn != 0);
            searchFailRoot?.SetActive(searched && member.gsn == 0);
            if (!searched)
                RefreshSearchGuide();
            else if (member.gsn != 0)
                ShowSuccessResult(member, condition, keyword);
        }

        public void RefreshSearchGuide()
        {
            // The guide has two forms: one with the player's own id and its copy button, and a
            // plain one for players whose id cannot be copied.
            var copy = CanCopyMyId();
            copyMyIdRoot?.SetActive(copy);
            guideOnly?.SetActive(!copy);
            if (copy && myIdLabel != null)
                myIdLabel.Text = string.Format(CultureInfo.CurrentCulture, "<color=#8b7a6f>내 아이디</color> : {0}", GameData_0.userInfo.eMail);
        }

        /// <summary>
        /// Expects a member that was found; Refresh calls it only when gsn is not 0.
        /// </summary>
        public void ShowSuccessResult(BriefMemberInfo member, SearchCondition condition, string keyword)
        {
            ArgumentNullException.ThrowIfNull(member);
            memberProfile?.Load(member.profileImgUrl);
            // A member without a nickname gets the same placeholder as the friend ranking rows; a
            // long one is cut to nickNameLimit.
            if (memberNickname != null)
                memberNickname.Text = string.IsNullOrEmpty(member.nickname) ? FriendRankItem_0.NO_NAME : Cut(member.nickname, Const.nickNameLimit);
            GLK.Util.Instance.setLevelSprite((int)member.level, memberLevelSprite, memberLevelLabel?.Owner.GetComponent<OutlineEffect>());
            if (memberLevelLabel != null)
                memberLevelLabel.Text = FriendRankItem_0.LevelText((int)member.level);
            if (successMessageLabel != null)
                successMessageLabel.Text = ResultSentence(member.friendType, condition, keyword, successMessage, successButMeMessage);
            // Only a member with no relation can be added; the player, existing friends and
            // blocked ones leave the button disabled.
            if (addFriendButton != null)
                addFriendButton.buttonEnabled = member.friendType == FriendType.NONE;
        }
    }

    public SearchResultUi searchResultUi = new();
    public Zevuz.Engine.UI.Toggle? checkSearchByCode;
    public Zevuz.Engine.UI.Toggle? checkSearchById;
    public InputField? searchKeywordInput;
    public Button? searchButton;
    public EngineObject? searchGuidOnTopArea;
    /// <summary>
    /// What the next search will use. The result on screen is described by lastSearchCondition, so
    /// moving the toggle does not relabel it.
    /// </summary>
    public SearchCondition searchCondition = SearchCondition.BY_CODE;
    public SearchCondition lastSearchCondition = SearchCondition.BY_CODE;
    /// <summary>
    /// Empty until a search has finished, which keeps the guide on screen.
    /// </summary>
    public string lastSearchKeyword = "";
    /// <summary>
    /// Replaced by a new object at the start of each search, so nothing of the previous member
    /// carries over.
    /// </summary>
    public BriefMemberInfo memberInfo = new();
    /// <summary>
    /// True only while RefreshUi runs.
    /// </summary>
    public bool muteEvent;

    protected readonly RVTHandle rvtHandle = new();
    protected readonly LMHandle lmHandle = new();

    public string searchKeyword => searchKeywordInput?.Text ?? "";

    /// <summary>
    /// Anonymous accounts and the GOOGLE_VINTO store get no copyable id; the top guide area follows
    /// the same rule.
    /// </summary>
    public static bool CanCopyMyId() => !GameData_0.userInfo.isAnonymous && GLK_Environment_0.Instance.GetStoreType() != eSTORE_TYPE.GOOGLE_VINTO;

    /// <summary>
    /// A null text is treated as empty.
    /// </summary>
    public static string Cut(string text, int limit) => FunctionUtil.UnicodeSafeCut(text ?? "", limit, "...");

    /// <summary>Who was found: "아이디"/"회원코드", the searched text, "친구"/"회원"; the own account its own sentence.</summary>
    public static string ResultSentence(FriendType type, SearchCondition condition, string keyword, string format, string meText)
    {
        // Must come first: below, any type other than NONE reads as "친구", which would call the
        // player their own friend.
        if (type == FriendType.ME)
            return meText;
        return string.Format(CultureInfo.CurrentCulture, format, condition == SearchCondition.BY_ID ? "아이디" : "회원코드",
            Cut(keyword, Const.keywordLimit), type == FriendType.NONE ? "회원" : "친구");
    }

    protected override void Start()
    {
        searchCondition = GLK_Environment_0.isLumoraStorePC ? SearchCondition.BY_ID : SearchCondition.BY_CODE;
        if (checkSearchByCode != null && checkSearchById != null)
        {
            // The code toggle goes second when searching by id, first otherwise.
            var first = Math.Min(checkSearchByCode.Owner.SiblingIndex, checkSearchById.Owner.SiblingIndex);
            // The pair keeps the smaller of its two positions: toggles at 3 and 5 end up at 3 and
            // 4.
            var (lead, next) = searchCondition == SearchCondition.BY_ID ? (checkSearchById, checkSearchByCode) : (checkSearchByCode, checkSearchById);
            lead.Owner.SiblingIndex = first;
            next.Owner.SiblingIndex = first + 1;
            // Set without notifying, because the handler would play the click sound and clear the
            // input.
            checkSearchByCode.SetIsOnWithoutNotify(searchCondition == SearchCondition.BY_CODE);
            checkSearchById.SetIsOnWithoutNotify(searchCondition == SearchCondition.BY_ID);
            checkSearchByCode.Owner.SetActive(true);
            checkSearchById.Owner.SetActive(true);
            // Only this toggle is listened to; its being switched off is read as a search by id.
            checkSearchByCode.OnValueChanged.AddListener(OBB_OnCheckSearchByCodeState);
        }
        // Each edit refreshes the view, which switches the search button on or off.
        searchKeywordInput?.OnValueChanged.AddListener(_ => OnSearchKeywordChange());
        RefreshUi();
    }

    public void OBB_OnCheckSearchByCodeState(bool isChecked)
    {
        if (muteEvent)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        searchCondition = isChecked ? SearchCondition.BY_CODE : SearchCondition.BY_ID;
        // Only the typed text is cleared. The last result stays visible, since it depends on
        // lastSearchKeyword.
        if (searchKeywordInput != null)
            searchKeywordInput.Text = "";
        RefreshUi();
    }

    /// <summary>Copies the player's own portal id; the button comes back when the indicator has hidden again.</summary>
    public void OBB_OnCopyMyIdBtn()
    {
        if (muteEvent)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var ui = searchResultUi;
        // Blocks further copies until the indicator's onHidden event enables the button again.
        if (ui.copyMyIdButton != null)
            ui.copyMyIdButton.Interactable = false;
        if (ui.copyMyIdIndicator != null)
        {
            // Without this, each copy would add another listener. It also removes listeners that
            // other code put on this indicator.
            ui.copyMyIdIndicator.onHidden.RemoveAllListeners();
            ui.copyMyIdIndicator.onHidden.AddListener(() =>
            {
                if (ui.copyMyIdButton != null)
                    ui.copyMyIdButton.Interactable = true;
            });
            ui.copyMyIdIndicator.SafeShow();
        }
        NativeUtil.CopyTextToClipBoard(GameData_0.userInfo.eMail);
    }

    public void RefreshUi()
    {
        // Changes made during the refresh may raise input events; without the flag these could
        // call RefreshUi again.
        muteEvent = true;
        try
        {
            searchGuidOnTopArea?.SetActive(CanCopyMyId());
            searchResultUi.Refresh(memberInfo, lastSearchCondition, lastSearchKeyword);
            // Counts the raw text, so spaces alone enable the button although SearchMember strips
            // them.
            if (searchButton != null)
                searchButton.Interactable = searchKeyword.Length > 0;
        }
        finally
        {
            // In a finally block, because an exception that left the flag set would silence the
            // handlers that check it.
            muteEvent = false;
        }
    }

    public void OnSearchKeywordChange()
    {
        if (!muteEvent)
            RefreshUi();
    }

    public void OBB_OnSearchMemberButton()
    {
        if (muteEvent)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        SearchMember();
    }

    public void SearchMember()
    {
        // Whitespace is removed everywhere, not only at the ends: "12 34" is searched as "1234".
        var text = string.Concat(searchKeyword.Where(c => !char.IsWhiteSpace(c)));
        // The cleaned text is written back without notifying, so the field shows what is searched
        // without causing a refresh.
        if (searchKeywordInput != null && text != searchKeywordInput.Text)
            searchKeywordInput.SetTextWithoutNotify(text);
        // Reset before the request, so a lookup that fails leaves gsn at 0.
        memberInfo = new BriefMemberInfo();
        if (searchCondition == SearchCondition.BY_ID)
        {
            lmHandle.ReqGetGsnById(text, (json, success) =>
            {
                // A failed request or an answer without a value leaves gsn at 0, and Next then
                // shows the failure view.
                var value = success ? Json.Deserialize(json)?.GetDictionary("value") : null;
                if (value != null)
                {
                    memberInfo.gsn = Json.ReadLong("member_id", value);
                    // The level arrives as text here; when it is not a whole number, the member is
                    // treated as not found.
                    if (!long.TryParse(Json.GetString("level", value), NumberStyles.Integer, CultureInfo.InvariantCulture, out memberInfo.level))
                        memberInfo.gsn = 0;
                }
                Next(text);
            });
            return;
        }
        // A code must be a number that fits a long. Letters or too many digits give a result
        // without a request; empty text does too, and brings the guide back.
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
        {
            OnResultSearch(text);
            return;
        }
        rvtHandle.ReqBusinessContentsJson(GET_GSN_PATH, new JsonDictionary { ["recommend_code"] = code }, (_, json) =>
        {
            var doc = Json.Deserialize(json);
            // For the game server a result of 0 means failure, the reverse of the portal's
            // response_code checked in Next.
            if (Json.ReadInt("result", doc) != 0 && Json.GetDictionary("gsn_info", doc?.GetDictionary("value")) is { } info)
            {
                memberInfo.gsn = Json.ReadLong("gsn", info);
                memberInfo.level = Json.ReadLong("lev", info);
            }
            Next(text);
        }, true);
    }

    private void Next(string text)
    {
        // Without a number there is no profile to ask for, so the failure view is shown directly.
        if (memberInfo.gsn == 0)
        {
            OnResultSearch(text);
            return;
        }
        var gsn = memberInfo.gsn;
        lmHandle.ReqRequest(string.Format(CultureInfo.InvariantCulture, "/members/profile/{0}/selectAll", gsn), "", LMHandle.eLM_REQUEST_METHOD.GET, true, (json, success) =>
        {
            var doc = Json.Deserialize(json);
            var value = doc?.GetDictionary("value");
            // The number was resolved but its profile was not delivered; gsn goes back to 0 so the
            // half-filled member is not shown as found.
            if (!success || Json.ReadLong("response_code", doc, 0) != 0 || value == null)
            {
                memberInfo.gsn = 0;
            }
            else
            {
                memberInfo.gsn = Json.ReadLong("member_id", value);
                memberInfo.nickname = Json.GetString("nickname", value);
                memberInfo.profileImgUrl = Json.GetString("profile_img_url", value);
                // Both numbers are passed as decimal text because FriendKindOf compares strings to
                // recognise the player's own account.
                memberInfo.friendType = ProfileManager.FriendKindOf(value, memberInfo.gsn.ToString(CultureInfo.InvariantCulture),
                    GameData_0.userInfo.gsn.ToString(CultureInfo.InvariantCulture));
            }
            OnResultSearch(text);
        });
    }

    protected void OnResultSearch(string text)
    {
        // Both values are stored before RefreshUi, which draws from them and not from the input
        // field.
        lastSearchCondition = searchCondition;
        lastSearchKeyword = text;
        RefreshUi();
    }

    public void OBB_OnAddFriendButton()
    {
        if (muteEvent)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // Without a current friend page nothing is sent and nothing is shown.
        FriendPageHost.Current?.AddFriendRecommend(memberInfo.gsn, memberInfo.nickname, memberInfo.profileImgUrl, ok =>
        {
            // A refused request shows no message from here; this popup stays as it was.
            if (!ok)
                return;
            GlobalPopup_0.MessageBox(BECAME_FRIENDS_TEXT, (_, _) =>
            {
                // The button click is reported first, and the popup closes only when
                // SendButtonClick returns true.
                if (SendButtonClick((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, this))
                    ClosePopup();
                return true;
            });
        });
    }

    public void OBB_OnDetailProfileButton()
    {
        if (muteEvent)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // Passes on only the number; the detail popup gets none of the data already held in
        // memberInfo.
        FriendPageHost.Current?.popupList?.OpenDetailProfilePopup(memberInfo.gsn, true);
    }
}
