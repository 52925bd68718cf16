using System.Numerics;
using Zevuz.Client.Framework.Alert;

namespace Zevuz.Client.Game.Alert;

/// <summary>The game's centre notice: no opening scale animation, no opening sound, removed at once when closed.</summary>
public class CenterNotify : CenterNotify_0
{
    protected override void Awake()
    {
        base.Awake();
        marginX = 162;
    }

    protected override void Start()
    {
        ShowAlert(eICON.CAUTION, DEFAULT_SHOW_TIME);
        Owner.LocalScale = Vector3.One;
    }

    public override void PopupCloseFromManager() => PopupAnimationComplete();
}
