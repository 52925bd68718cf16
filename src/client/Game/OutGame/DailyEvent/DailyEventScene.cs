/*
 * Adds the king tile to the step event that DailyEventScene_0 runs for the first three tiles. Each
 * override handles the king when clickIdx is KING_INDEX and hands other tiles to the base. The
 * base stores the server's count through KingFlipsLeft before it calls Draw or Flip, so the label
 * and the king's picture work from the new number.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.DailyEvent;

/// <summary>The game's step event: the king tile, turned up to three times a day.</summary>
public class DailyEventScene : DailyEventScene_0
{
    public const int maxKingCount = 3;

    public ImageDownload? kingSprite;
    public EngineObject? kingBGSprite;
    public ClipPlayer? kingOpenAni;
    public ClipPlayer? kingCompleteAni;
    public TextLabel? kingOpenRemainingCountLabel;
    public int kingOpenRemainingCount;

    public override int KingFlipsLeft { get => kingOpenRemainingCount; set => kingOpenRemainingCount = value; }

    protected override void Draw()
    {
        base.Draw();
        DrawKing();
    }

    private void DrawKingLabel()
    {
        // Shows turns used, not turns left: with 2 remaining, 3 - 2 gives "1/3".
        if (kingOpenRemainingCountLabel != null)
            kingOpenRemainingCountLabel.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/3", maxKingCount - kingOpenRemainingCount);
    }

    private void DrawKing()
    {
        DrawKingLabel();
        var state = isCanJoin[KING_INDEX];
        // A turned king with turns left gets the "again" picture; only the last turn leaves it
        // shown as taken.
        if (state == eJoinState.kComplete && kingOpenRemainingCount > 0)
        {
            kingSprite?.Load(ftpPath + Const.KING_AGAIN_NAME, null);
            kingBGSprite?.SetActive(false);
        }
        else if (state == eJoinState.kComplete)
        {
            // The end poses wait for the picture, and taps come back only in this callback, so the
            // last turn stays locked until the picture has loaded.
            kingSprite?.Load(ftpPath + Const.KING_ON_NAME, _ =>
            {
                ShowEnd(kingOpenAni, "DdakjBig_open");
                kingCompleteAni?.Owner.SetActive(true);
                ShowEnd(kingCompleteAni, "Completepayment");
                buttonState = eButtonState.kEnable;
            });
        }
        else
        {
            kingSprite?.Load(ftpPath + (state == eJoinState.kNotEnough ? Const.KING_OFF_NAME : Const.KING_ON_NAME), null);
        }
    }

    protected override void Flip()
    {
        if (clickIdx != KING_INDEX)
        {
            base.Flip();
            return;
        }
        isCanJoin[KING_INDEX] = eJoinState.kComplete;
        buttonState = eButtonState.kDisable;
        DrawKingLabel();
        // Without a playing clip no end event would arrive to open the result, so it is opened
        // here.
        if (kingOpenAni == null || !kingOpenAni.Play("DdakjBig_open"))
            OpenResultPopup();
    }

    public override void OnResultClosed()
    {
        if (clickIdx != KING_INDEX)
        {
            base.OnResultClosed();
            return;
        }
        Sound.SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        // With no turns left, buttonState is not set here; DrawKing's load callback enables it.
        if (kingOpenRemainingCount <= 0)
            kingCompleteAni?.Owner.SetActive(true);
        else
        {
            buttonState = eButtonState.kEnable;
            ShowEnd(kingOpenAni, "DdakjBig_open");
        }
        DrawKing();
    }
}
