using Zevuz.Client.Framework.Ratio;

namespace Zevuz.Client.Game.Ratio;

/// <summary>The game's ratio root: knows the mobile and the standalone platform, both off unless the scene turns them on.</summary>
public class UIRatio : UIRatio_0
{
    public override void InitPlatform()
    {
        AddPlatform(eRATIO_PLATFORM.MOBILE, false);
        AddPlatform(eRATIO_PLATFORM.STANDALONE, false);
    }
}
