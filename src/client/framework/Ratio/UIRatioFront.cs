/*
 * Keeps one value per platform and ratio key and hands the fitting one to SetRatioValue, which a
 * subclass writes to its component. Initialize brings listInfo into line with listRatio, capturing
 * the component's present state for keys that have no value. OnChangeRatio then picks from that
 * list, but only while a ratio root is present.
 */
using Zevuz.Client.Game.Ratio;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>A ratio component with one value of kind <typeparamref name="T"/> per key; applies the one that fits.</summary>
public abstract class UIRatioFront<T> : UIRatioBase where T : RatioValue, new()
{
    public List<T> listInfo = new();

    public override void OnChangeRatio(eRATIO_PLATFORM platform, eRATIO ratio)
    {
        var root = uiRatio;
        if (root == null)
            return;
        if (root.cPlatformEnabled)
        {
            var v = GetValue(platform, ratio, listInfo);
            if (v.ratio != eRATIO.RATIO_INVALID)
            {
                SetRatioValue(v);
                return;
            }
        }
        // Reached when the platform is disabled or the lookup came back invalid; the mobile 16:9
        // value then serves as the fallback.
        SetRatioValue(GetValue(eRATIO_PLATFORM.MOBILE, eRATIO.RATIO_16_9, listInfo));
    }

    public override void Initialize()
    {
        // Of values sharing a key the first one wins, so list order matters here.
        var kept = new List<T>();
        foreach (var v in listInfo)
            if (!kept.Any(k => k.SameKey(v)))
                kept.Add(v);
        listInfo = kept;
        var root = uiRatio;
        // Without a root this filter keeps no key, so both lists end up empty.
        listRatio = listRatio.Where(k => root != null && root.ContainsPlatform(k.platform)).ToList();
        listInfo = listInfo.Where(v => listRatio.Any(k => k.SameKey(v))).ToList();
        if (listInfo.Count >= listRatio.Count)
            return;
        foreach (var key in listRatio)
        {
            if (listInfo.Any(v => v.SameKey(key)))
                continue;
            var value = new T { platform = key.platform };
            InputRatioValue(value, key.ratio);
            listInfo.Add(value);
        }
    }

    /// <summary>Sets the value's ratio and captures the component's current state into it.</summary>
    public virtual void InputRatioValue(T value, eRATIO ratio) => value.ratio = ratio;

    public abstract void SetRatioValue(T value);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        listInfo.Clear();
    }
}
