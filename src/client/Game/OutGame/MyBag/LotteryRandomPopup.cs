/*
 * Runs the random box popup in two stages, closed and opened. Start shows only the closed-box
 * effect, and a tap reaches OBB_ClickRandomBox, which reveals the close button and calls
 * StartWinEffect to swap the effects and choose the title picture. Whether the new mark appears
 * depends on isNewEffect, set earlier through SetLotteryType.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The random box: tapped open, it shows what it held and, for a new item, the new mark.</summary>
public class LotteryRandomPopup : LotteryCommon
{
    public const string PcGuideText = "클릭하여 보상을 확인할 수 있습니다.";

    public EngineObject? firstEffect;
    public EngineObject? openEffect;
    public EngineObject? newEffect;
    public EngineObject? recvEffect;
    public TextLabel? guideText;
    public Image? titleSprite;

    protected override void Start()
    {
        base.Start();
        firstEffect?.SetActive(true);
        openEffect?.SetActive(false);
        recvEffect?.SetActive(false);
        newEffect?.SetActive(false);
        if (GLK.GLK_Environment_0.isLumoraStorePC && guideText != null)
            guideText.Text = PcGuideText;
    }

    public void OBB_ClickRandomBox()
    {
        // Once this button is active in the scene, the inherited back-key handler can press it.
        btnClose?.SetActive(true);
        StartWinEffect();
    }

    public override void StartWinEffect()
    {
        // The base call refreshes the top bar and plays the result sound before the visuals
        // change.
        base.StartWinEffect();
        firstEffect?.SetActive(false);
        openEffect?.SetActive(true);
        recvEffect?.SetActive(true);
        var data = LotteryUIData.Instance;
        if (isNewEffect)
        {
            newEffect?.SetActive(true);
            if (titleSprite != null)
            {
                titleSprite.Sprite = data?.Lottery_RandomBox_OpenText01;
                // Fits the image to the new sprite's own size; the other branch keeps the current
                // size.
                titleSprite.SetNativeSize();
            }
        }
        else if (titleSprite != null)
        {
            titleSprite.Sprite = data?.Lottery_RandomBox_OpenText;
        }
    }

    /// <summary>
    /// Ends only the opening burst; the received effect and any new mark stay visible.
    /// </summary>
    public void OBB_BoxOpenAniEnd() => openEffect?.SetActive(false);

    /// <summary>Closes and takes the player to the bag's item tab.</summary>
    public void OBB_OnClickItem()
    {
        ClosePopup();
        Zevuz.Client.Framework.Session.RVTHandle.ChangeScene(GLK.pConst.Move.MyBagItem, true, []);
    }
}
