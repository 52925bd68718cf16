/*
 * Switches the table's jackpot bar between its big and small forms and keeps amount and opened
 * effect in step with the selected slot's record. Awake restores the stored form, Start reads the
 * record for the first time, and UpdateJackpotInfo reads it again on request. The current form
 * lives in bJackpotBarShowType, which must be set before SetJackpotBarOpened picks the effect to
 * light.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's jackpot bar: a big bar with messages or a small one with the amount only.</summary>
public class InGameJackpot : Jackpot
{
    public EngineObject? objJackpotNoti;
    public EngineObject? objJackpotBarBig;
    public EngineObject? objJackpotBarSmall;
    public EngineObject? objJackpotBarBigEffect;
    public EngineObject? objJackpotBarSmallEffect;

    /// <summary>Times a writer of the record asked the bar to read it again.</summary>
    public int updateCount;

    protected override void Awake()
    {
        base.Awake();
        objJackpotBarBig?.SetActive(false);
        objJackpotBarSmall?.SetActive(false);
        objJackpotBarBigEffect?.SetActive(false);
        objJackpotBarSmallEffect?.SetActive(false);
        fJackpotLabelScrollPosXStart = 156;
        fJackpotLabelScrollPosXEnd = -177;
        fJackpotGuideTimer = 300;
        fJakcpotTextScrollTime = 10;
        bJackpotBarShowType = UserDefault.GetBool(UserDefault.eKEY_BOOL.IN_GAME_JACKPOT_BAR_SHOW);
        SetJackpotBarType(bJackpotBarShowType);
    }

    protected override void Start()
    {
        base.Start();
        ReadRecord();
        // The three-card rule takes guide text 1, every other rule text 0.
        AddJackpotText(GetJackpotGuideText(GameData_0.categoryInfo.gameRule == (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD ? 1 : 0), false);
    }

    public void SetJackpotBarType(bool big)
    {
        bJackpotBarShowType = big;
        objJackpotBarBig?.SetActive(false);
        objJackpotBarSmall?.SetActive(false);
        if (big)
        {
            objJackpotBarBig?.SetActive(true);
            SetJackpotMoney(llJackpotMoney, false);
        }
        else
        {
            objJackpotBarSmall?.SetActive(true);
            // The small form shows no messages, so the waiting ones are dropped and the running
            // move is ended.
            queMessage.Clear();
            OnBarMoveEnd();
        }
    }

    public void UpdateJackpotInfo()
    {
        updateCount++;
        ReadRecord();
    }

    private void ReadRecord()
    {
        var slot = SelectedSlot;
        SetJackpotMoney(slot.llMoney, false);
        SetJackpotBarOpened(slot.bOpened);
    }

    public void SetJackpotBarOpened(bool opened)
    {
        bJackpotBarEffect = opened;
        // Both effects go off first, so a change of form cannot leave the other form's effect lit.
        objJackpotBarBigEffect?.SetActive(false);
        objJackpotBarSmallEffect?.SetActive(false);
        if (opened)
            (bJackpotBarShowType ? objJackpotBarBigEffect : objJackpotBarSmallEffect)?.SetActive(true);
    }

    public void OBB_OnClickJackpotBtn()
    {
        if (Loading_0.IsShowToast())
            return;
        var big = !bJackpotBarShowType;
        // The form changes first because this call leaves the effects alone; the branches below
        // light the right one for the new form. Going big reads the record afresh, going small
        // reuses the amount and opened state already held.
        SetJackpotBarType(big);
        if (big)
        {
            ReadRecord();
        }
        else
        {
            SetJackpotMoney(llJackpotMoney, false);
            SetJackpotBarOpened(bJackpotBarEffect);
        }
        // Saved at once, so the next Awake starts in the chosen form.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IN_GAME_JACKPOT_BAR_SHOW, big);
        UserDefault.Save();
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxButton);
    }
}
