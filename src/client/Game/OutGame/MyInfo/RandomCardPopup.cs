/*
 * Runs the random card popup from opening to closing. Show stores the caller's delegate, and Start
 * puts the view into its closed state. A press on open sends one request, whose answer
 * OnRecvRandomCard checks before ShowOpenEffect starts the opening animation. All ways out meet in
 * OnClose, which reports to the delegate once whether the card was pressed. The nested View finds
 * the card that matches the user's VIP grade.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The monthly random card: the grade's card, opened by "vip/random_card", with the amount won.</summary>
public class RandomCardPopup : Popup.Popup
{
    public const string PATH = "vip/random_card";

    public enum ResultCode
    {
        Fail = 0,
        Success = 1,
        AlreadyRecv = 2,
    }

    public sealed class View
    {
        public List<RandomCardContent> _contentList = new();
        public EngineObject? NoticeObj;
        public EngineObject? CloseBtnObj;
        public EngineObject? OpenBtnObj;
        public EngineObject? BigRewardEffect;

        private static Definition.VIPInfo.Grade Grade => GameData_0.userInfo.vipInfo.grade;

        /// <summary>Hides the cards up to the player's, which shows with the prize list; later cards stay as laid out.</summary>
        public void Initialize()
        {
            // The loop stops at the first match, so list order decides which cards get hidden. If
            // no card has the player's grade, all are hidden, and GetContent later returns null.
            foreach (var card in _contentList)
            {
                if (card.Grade != Grade)
                {
                    card.Owner.SetActive(false);
                    continue;
                }
                card.Owner.SetActive(true);
                if (card.RewardInfoText != null)
                    card.RewardInfoText.Text = GameData_0.userInfo.vipInfo.randomCardDesc;
                break;
            }
        }

        public void SetRewardText(string text)
        {
            foreach (var card in _contentList.Where(c => c.Grade == Grade))
            {
                if (card.RewardText != null)
                    card.RewardText.Text = text;
            }
        }

        public RandomCardContent? GetContent() => _contentList.FirstOrDefault(c => c.Grade == Grade);
    }

    public View _view = new();
    public AudioClip? _openSound;

    private RVTHandle? _handle;

    /// <summary>
    /// Created on first use because a field initializer cannot refer to this.
    /// </summary>
    private RVTHandle _rvtHandle => _handle ??= new RVTHandle(this);
    private ContentOpenDelegate? _openDelegate;
    /// <summary>
    /// Set by the press on open and never reset. It both blocks a second request and is the value
    /// the delegate gets on closing, so it is true even when the answer brought no reward.
    /// </summary>
    private bool _isOpenClicked;
    private bool _closed;

    protected override void Start()
    {
        base.Start();
        _view.Initialize();
        _view.NoticeObj?.SetActive(false);
        _view.CloseBtnObj?.SetActive(true);
    }

    public void Show(ContentOpenDelegate openDelegate)
    {
        Owner.SetActive(true);
        _openDelegate = openDelegate;
    }

    public void OBB_OnOpenClick()
    {
        // The card opens once: a second press, or one while the answer is awaited, sends nothing.
        if (_isOpenClicked)
            return;
        _isOpenClicked = true;
        _rvtHandle.ReqBusinessContentsJson(PATH, null, OnRecvRandomCard, true);
    }

    public void OnRecvRandomCard(string path, string text)
    {
        // The checks go from the outside in: parsed text, a result above 0, the value, then its
        // random_card. Each level is read only after its own check.
        var root = Json.Deserialize(text);
        GlobalPopup_0.AssertToIntro(root != null, "", "random_card json parse");
        GlobalPopup_0.AssertToIntro(root!.ReadLong("result") > 0, "", "random_card result");
        var value = root.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "", "random_card value");
        var card = value!.GetDictionary("random_card");
        GlobalPopup_0.AssertToIntro(card != null, "", "random_card random_card");
        // Anything but Success, AlreadyRecv included, closes the popup without an animation.
        if (card!.ReadInt("result_code") != (int)ResultCode.Success)
        {
            OnClose();
            return;
        }
        var reward = card.ReadLong("reward_money");
        var big = IsBigReward(card.GetString("reward_desc"));
        // Takes the whole value, not just the card part read above.
        OutGameTop.OutGameTop.Instance?.setSimpleAssetInfo(value);
        ShowOpenEffect(reward, big);
    }

    /// <summary>
    /// One piece between '#' signs must equal "1등" exactly: "a#1등" is true and "11등" is false. Null
    /// counts as empty text and gives false.
    /// </summary>
    public static bool IsBigReward(string? rewardDesc) => (rewardDesc ?? "").Split('#').Any(p => p == "1등");

    public void ShowOpenEffect(long reward, bool isBigReward)
    {
        _view.OpenBtnObj?.SetActive(false);
        // The close button goes away during the animation; StartOpenAnim brings it back as its
        // last step.
        _view.CloseBtnObj?.SetActive(false);
        _view.NoticeObj?.SetActive(true);
        // The amount is written before the faces swap, so the opened face already carries it when
        // it appears.
        _view.SetRewardText(GLK.Util.Instance.getDivMoneyString(reward, 2, false, eSTRMONEY_TYPE.NONE));
        if (_view.GetContent() is not { } content)
        {
            OnClose();
            return;
        }
        StartRoutine(StartOpenAnim(content, isBigReward));
    }

    public IEnumerator StartOpenAnim(RandomCardContent content, bool isBigReward)
    {
        // As this is an iterator, the check runs when the routine is first advanced, not when the
        // method is called.
        ArgumentNullException.ThrowIfNull(content);
        BGMPlayer_0.Instance.Stop();
        // The music stopped above is started again from the callback handed over with the sound.
        SFXPlayer.PlayAudioClip(_openSound, () => BGMPlayer_0.Instance.PlayChannelBGM(), false);
        content.CloseAnimator?.SetTrigger("Close");
        // Leaves the closed face 0.3 seconds for its "Close" animation before it is swapped for
        // the opened one.
        yield return new WaitSeconds(0.3f);
        content.CloseObj?.SetActive(false);
        content.OpenObj?.SetActive(true);
        if (isBigReward)
            _view.BigRewardEffect?.SetActive(true);
        _view.CloseBtnObj?.SetActive(true);
    }

    public void OnClose()
    {
        if (_closed)
            return;
        // Set before the delegate runs, so a close triggered from inside it returns at once and
        // the caller is told only once.
        _closed = true;
        _openDelegate?.Invoke(_isOpenClicked);
        ClosePopup();
    }

    public void OBB_OnClose() => OnClose();

    public override void OnClickBackKey() => OnClose();
}
