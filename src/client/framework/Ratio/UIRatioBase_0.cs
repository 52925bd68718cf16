/*
 * Connects a component to its scene's UIRatio_0. OnEnable subscribes OnChangeRatio and calls it at
 * once with the root's current values, and OnDisable unsubscribes, so derived classes react by
 * overriding that method. listRatio holds the keys, unique per platform and ratio when added
 * through AddRatio.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>Base of the ratio components: the platforms served, the keys of its value sets, and listening to the scene's root.</summary>
public abstract class UIRatioBase_0 : Behavior
{
    public eRATIO_PLATFORM platform = eRATIO_PLATFORM.MOBILE;
    public List<RatioValue> listRatio = new();
    private UIRatio_0? _uiRatio;
    private bool _searched;

    /// <summary>The scene's ratio root, searched once (inactive objects included, so a root not yet awake is found).</summary>
    public UIRatio_0? uiRatio
    {
        get
        {
            // A search that found nothing is not repeated, as null doesn't match the pattern; a
            // destroyed root is searched for again.
            if (!_searched || _uiRatio is { IsAlive: false })
            {
                _searched = true;
                _uiRatio = EngineObject.FindAllOfType<UIRatio_0>(includeInactive: true).FirstOrDefault(r => r.Owner.Scene == Owner.Scene);
            }
            return _uiRatio;
        }
    }

    public virtual void InitRatio() => AddRatio(UIRatio_0.Const.DEFAULT_PLATFORM, UIRatio_0.Const.DEFAULT_RATIO);

    public virtual void Initialize()
    {
    }

    public virtual void OnChangeRatio(eRATIO_PLATFORM platform, eRATIO ratio)
    {
    }

    public void SetRatio(eRATIO_PLATFORM platform, eRATIO ratio)
    {
        // Platforms are bit flags: with 0b01 served, asking for 0b11 leaves 0b10 over, so the key
        // is removed, while 0b01 leaves 0 and is added.
        if ((platform & ~this.platform) != 0)
            RemoveRatio(platform, ratio);
        else
            AddRatio(platform, ratio);
    }

    public void AddRatio(eRATIO_PLATFORM platform, eRATIO ratio)
    {
        if (GetRatio(platform, ratio) == null)
            listRatio.Add(new RatioValue { platform = platform, ratio = ratio });
        // OrderBy builds a new list, so a reference taken to the old one goes stale; keys of equal
        // priority keep their order.
        listRatio = listRatio.OrderBy(r => r.OrderPriority).ToList();
    }

    public RatioValue? GetRatio(eRATIO_PLATFORM platform, eRATIO ratio) => listRatio.FirstOrDefault(r => r.SameKey(platform, ratio));

    public void RemoveRatio(eRATIO_PLATFORM platform, eRATIO ratio)
    {
        var key = GetRatio(platform, ratio);
        if (key != null)
            listRatio.Remove(key);
    }

    public bool ContainsPlatform(eRATIO_PLATFORM platform) => (platform & ~this.platform) == 0;

    /// <summary>
    /// Without a match the caller gets a new record marked RATIO_INVALID, not null, and that record
    /// is not in the list.
    /// </summary>
    public static T GetValue<T>(eRATIO_PLATFORM platform, eRATIO ratio, List<T> list) where T : RatioValue, new() =>
        list.FirstOrDefault(v => v.SameKey(platform, ratio)) ?? new T { platform = platform, ratio = eRATIO.RATIO_INVALID };

    protected override void OnEnable()
    {
        var root = uiRatio;
        if (root == null)
            return;
        ChangeRatioHandler handler = OnChangeRatio;
        // Delegates for the same method and object are equal, so removing first keeps a single
        // subscription.
        root.OnChangeRatio.Remove(handler);
        root.OnChangeRatio.Add(handler);
        OnChangeRatio(root.currentPlatform, root.cRatio);
    }

    protected override void OnDisable() => uiRatio?.OnChangeRatio.Remove(OnChangeRatio);

    protected override void OnDestroy() => listRatio.Clear();
}
