/*
 * Works out the running platform and ratio class and passes them to the handlers in OnChangeRatio.
 * UpdateRatio does the announcing and runs once from Awake; a handler added later hears nothing
 * until UpdateRatio is called again. The platform records in listPlatform say which platforms have
 * settings of their own, and cPlatformEnabled looks up the record of the running one.
 */
using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>
/// The scene's ratio root: announces the running platform and the ratio class to every ratio
/// component listening. In this game the class is always 16:9; only the platform differs.
/// </summary>
public abstract class UIRatio_0 : Behavior
{
    public static class Const
    {
        public const eRATIO_PLATFORM DEFAULT_PLATFORM = eRATIO_PLATFORM.MOBILE;
        public const eRATIO DEFAULT_RATIO = eRATIO.RATIO_16_9;
        public const float DEFAULT_LANDSCAPE_ASPECT = 1.7778f;
        public const float DEFAULT_PORTRAIT_ASPECT = 0.5625f;
        public const int DEFAULT_SCREEN_WIDTH = 1280;
        public const int DEFAULT_SCREEN_HEIGHT = 720;
        public const float WIDE_LANDSCAPE_ASPECT = 2.3333f;
        public const float WIDE_PORTRAIT_ASPECT = 0.4285f;
        public const int WIDE_SCREEN_WIDTH = 1680;
        public const int WIDE_SCREEN_HEIGHT = 720;
    }

    public List<ChangeRatioHandler> OnChangeRatio = new();
    public List<RatioPlatform> listPlatform = new();
    public eRATIO_PLATFORM cPlatform = eRATIO_PLATFORM.MOBILE;
    public eRATIO cRatio = eRATIO.RATIO_INVALID;

    /// <summary>
    /// True from the start, because cRatio begins as RATIO_INVALID, until UpdateRatio has run with
    /// at least one handler.
    /// </summary>
    public virtual bool isChanged => cRatio != ratio;

    /// <summary>
    /// Width over height, so 1280x720 gives about 1.7778; a zero height gives 0 instead of a
    /// division by zero.
    /// </summary>
    public virtual float aspect => Host.Display.Height == 0 ? 0 : Host.Display.Width / (float)Host.Display.Height;

    /// <summary>The screen's ratio class: 16:9 for every screen.</summary>
    public virtual eRATIO ratio => eRATIO.RATIO_16_9;

    public eRATIO_PLATFORM currentPlatform
    {
        get
        {
            // Each read derives the platform afresh from the store type and also overwrites
            // cPlatform. Stores without a case of their own count as MOBILE.
            cPlatform = GLK_Environment_0.Instance.storeType switch
            {
                eSTORE_TYPE.WINDOWS_STORE => eRATIO_PLATFORM.WINDOWS_STORE,
                eSTORE_TYPE.LUMORA_STORE => eRATIO_PLATFORM.STANDALONE,
                _ => eRATIO_PLATFORM.MOBILE,
            };
            return cPlatform;
        }
    }

    public bool cPlatformEnabled
    {
        get
        {
            var record = GetPlatform(currentPlatform);
            if (record == null)
                return false;
            // This store falls under MOBILE above, so it is the mobile record that is switched on,
            // and it stays on after the call.
            if (GLK_Environment_0.Instance.storeType == eSTORE_TYPE.APPLE_STORE)
            {
                record.enabled = true;
                return true;
            }
            return record.enabled;
        }
    }

    public abstract void InitPlatform();

    public void UpdateRatio()
    {
        // With no handlers cRatio is left alone, so isChanged still reports a pending change.
        if (OnChangeRatio.Count == 0)
            return;
        cRatio = ratio;
        var platform = currentPlatform;
        // Walks a copy, so a handler may add or remove handlers during the announcement.
        foreach (var handler in OnChangeRatio.ToArray())
            Host.Guard(() => handler(platform, cRatio));
    }

    public bool AddPlatform(eRATIO_PLATFORM platform, bool enabled)
    {
        // Keeps one record per platform: a second add returns false and leaves the existing
        // enabled flag as it was.
        if (ContainsPlatform(platform))
            return false;
        listPlatform.Add(new RatioPlatform { platform = platform, enabled = enabled });
        return true;
    }

    public RatioPlatform? GetPlatform(eRATIO_PLATFORM platform) => listPlatform.FirstOrDefault(p => p.platform == platform);

    public bool ContainsPlatform(eRATIO_PLATFORM platform) => GetPlatform(platform) != null;

    public bool RemovePlatform(eRATIO_PLATFORM platform)
    {
        var record = GetPlatform(platform);
        return record != null && listPlatform.Remove(record);
    }

    protected override void Awake() => UpdateRatio();
}
