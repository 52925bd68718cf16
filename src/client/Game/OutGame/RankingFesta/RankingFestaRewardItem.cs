/*
 * Shows a reward as a picture or as a money amount; each setter hides the other's widget, so the
 * same item can be switched from one form to the other.
 */
using GlkUtil;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One reward of the join popup: a goods picture or a money amount.</summary>
public class RankingFestaRewardItem : Behavior
{
    public ImageLoader? remoteImage;
    public TextLabel? rewardText;
    public EngineObject? eventNoti;
    public TextLabel? eventNotiText;

    public void SetFrameReward(string? rewardURL)
    {
        FunctionUtil.SetSafeActive(eventNoti, false);
        FunctionUtil.SetSafeActive(rewardText?.Owner, false);
        FunctionUtil.SetSafeActive(remoteImage?.Owner, true);
        // Without an address the item is still in picture form; only the loading is skipped.
        if (string.IsNullOrEmpty(rewardURL) || remoteImage == null)
            return;
        // The picture is requested at the widget's own size, or 0 by 0 when it has no rect.
        var size = remoteImage.cachedRectTransform?.SizeDelta ?? default;
        remoteImage.Load(rewardURL, null, size.X, size.Y);
    }

    public void SetMoneyReward(long money, bool isEvent)
    {
        // The event mark belongs to money rewards alone; SetFrameReward turns it off.
        FunctionUtil.SetSafeActive(eventNoti, isEvent);
        FunctionUtil.SetSafeActive(remoteImage?.Owner, false);
        if (rewardText == null)
            return;
        FunctionUtil.SetSafeActive(rewardText.Owner, true);
        rewardText.Text = FestaMoney.Plain(money, 3);
    }
}
