/*
 * Adds an endlessly scrolling information line to the framework's exchange UI.
 */
using System.Numerics;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The exchange's UI of this game, with the information line that scrolls without end.</summary>
public sealed class MarbleExchangeUIManager : MarbleExchangeUIManager_0
{
    public TextLabel? infoText;

    public void SetLEDInfo()
    {
        if (infoText == null)
            return;
        var obj = infoText.Owner;
        var width = infoText.PreferredWidth;
        if (obj.GetComponent<UiRect>() is { } rect)
            rect.SizeDelta = new Vector2(width, infoText.PreferredHeight);
        var startX = obj.LocalPosition.X;
        // One pass takes 15 seconds whatever the distance, so longer text moves faster. From X 600
        // with a width of 400, the line runs to -600, or 80 units a second.
        var job = Host.Tweens.Start(obj, 15f, new Vector4(-200 - width, 0, 0, 0),
            v => obj.LocalPosition = obj.LocalPosition with { X = v.X },
            () => new Vector4(obj.LocalPosition.X, 0, 0, 0));
        // Fixes the start at the position read above, so each restart begins there.
        job.SetFrom(new Vector4(startX, 0, 0, 0));
        job.Ease = Ease.Linear;
        job.Loop = TweenLoop.Restart;
        job.Passes = -1;
    }
}
