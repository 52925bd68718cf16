using System.Numerics;
using Zevuz.Client.Game.Ratio;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>The scene canvas's scaler: 1280x720, matching the width, or the height on screens wider than 16:9.</summary>
public class UIRatioCanvas_0 : UIRatioBase
{
    public UiCanvasScaler? mScaler;

    public override void OnChangeRatio(eRATIO_PLATFORM platform, eRATIO ratio)
    {
        mScaler ??= GetComponent<UiCanvasScaler>();
        if (mScaler == null)
            return;
        mScaler.ReferenceResolution = new Vector2(UIRatio_0.Const.DEFAULT_SCREEN_WIDTH, UIRatio_0.Const.DEFAULT_SCREEN_HEIGHT);
        mScaler.MatchWidthOrHeight = 0;
        if (uiRatio is { } root && root.aspect > UIRatio_0.Const.DEFAULT_LANDSCAPE_ASPECT)
            mScaler.MatchWidthOrHeight = 1;
    }
}
