/*
 * Reads Java payload objects through their getters and builds the C# models the ad callbacks hand
 * out. A null object is answered first, with a stand-alone result for errors and rewards and with
 * null for a unit status. Otherwise each getter runs through Read, so one failing getter costs
 * only its own value and the rest of the payload survives.
 */
using Pexora.Model;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>Native payload objects to records; each getter is guarded on its own and falls back.</summary>
public static class Utils
{
    public static PexoraError ConvertToPexoraError(JavaObject? error)
    {
        if (error == null)
        {
            Log.Error("Android.Utils<ConvertToPexoraError> object from android null");
            return new PexoraError(-1, "no error info", "");
        }
        // If getCode throws while getDescription works, the result is code -1 with the true
        // description. A getter that returns null does not throw; PexoraError then turns that null
        // into empty text.
        var code = Read(() => error.Call<int>("getCode"), -1, "Android.Utils<ConvertToPexoraError> failed to get code: ");
        var description = Read(() => error.Call<string>("getDescription"), "parsing error", "Android.Utils<ConvertToPexoraError> failed to get description: ");
        var trace = Read(() => error.Call<string>("getXb3TraceId"), "parsing error", "Android.Utils<ConvertToPexoraError> failed to get xb3TraceId: ");
        return new PexoraError(code, description, trace);
    }

    public static UnitStatus? ConvertToUnitStatus(JavaObject? status)
    {
        if (status == null)
            return null;
        // Both fall back to false, so an unreadable status counts as not available.
        var live = Read(() => status.Call<bool>("isLive"), false, "Android.Utils<ConvertToUnitStatus> failed to get live: ");
        var active = Read(() => status.Call<bool>("isActive"), false, "Android.Utils<ConvertToUnitStatus> failed to get active: ");
        return new UnitStatus(live, active);
    }

    /// <summary>The unit id is the callback's, not the object's.</summary>
    public static RewardItem ConvertToRewardItem(string? unitId, JavaObject? reward)
    {
        if (reward == null)
        {
            Log.Error("Android.Utils<ConvertToRewardItem> object from android null");
            return new RewardItem(unitId, "nullObject", -1);
        }
        var type = Read(() => reward.Call<string>("getType"), "unableToParse", "Android.Utils<ConvertToRewardItem> failed to get type: ");
        // The L suffix makes the fallback a long like the getter's result. An amount of -1
        // therefore marks a missing or unreadable reward, not a quantity to grant.
        var amount = Read(() => reward.Call<long>("getAmount"), -1L, "Android.Utils<ConvertToRewardItem> failed to get amount: ");
        return new RewardItem(unitId, type, amount);
    }

    /// <summary>
    /// The getter comes as a delegate so that the native call itself runs inside the try; a value
    /// computed by the caller would throw before reaching it.
    /// </summary>
    private static T Read<T>(Func<T> getter, T fallback, string prefix)
    {
        try
        {
            return getter();
        }
        catch (Exception e)
        {
            Log.Error(prefix + e.GetType().Name + ": " + e.Message);
            return fallback;
        }
    }
}
