using System.Numerics;
using Zevuz.Client.Framework.Channel;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Store;

/// <summary>The store's main page: a left panel and the carousel, both made from their templates on the first display.</summary>
public class StoreMain_0 : Behavior
{
    public EngineObject? leftContentPrefab;
    public EngineObject? mainContentsPrefab;
    public EngineObject? leftContent;
    public EngineObject? mainContent;

    /// <summary>Makes the two contents once; every display restarts the left panel's countdown.</summary>
    public virtual void Init()
    {
        leftContent ??= Make(leftContentPrefab);
        mainContent ??= Make(mainContentsPrefab);
        leftContent?.GetComponentInChildren<TimeBonusUnlimitLottery_0>()?.StartTimer();
    }

    public void Hide() => Owner.SetActive(false);

    private EngineObject? Make(EngineObject? template)
    {
        if (template == null)
            return null;
        var made = EngineObject.Instantiate(template, Owner);
        made.LocalPosition = Vector3.Zero;
        made.LocalScale = Vector3.One;
        made.SetActive(true);
        return made;
    }
}
