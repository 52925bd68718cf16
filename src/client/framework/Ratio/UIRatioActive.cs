namespace Zevuz.Client.Framework.Ratio;

/// <summary>Shows the one child whose key fits and hides the others.</summary>
public class UIRatioActive : UIRatioFront<RatioActive>
{
    public override void SetRatioValue(RatioActive value)
    {
        Zevuz.Engine.Objects.EngineObject? show = null;
        foreach (var v in listInfo)
        {
            if (v.obj == null)
                continue;
            if (!v.SameKey(value))
                v.obj.SetActive(false);
            else
                show = v.obj;
        }
        show?.SetActive(true);
    }
}
