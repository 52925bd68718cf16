using Zevuz.Client.Framework.Ratio;

namespace Zevuz.Client.Game.Ratio;

/// <summary>The game's ratio component base: every component also keeps a standalone 16:9 value.</summary>
public abstract class UIRatioBase : UIRatioBase_0
{
    public override void InitRatio()
    {
        if (uiRatio == null)
            return;
        base.InitRatio();
        SetRatio(eRATIO_PLATFORM.STANDALONE, eRATIO.RATIO_16_9);
        Initialize();
    }
}
