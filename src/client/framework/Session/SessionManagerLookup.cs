using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// Finds the session manager's object, under which the overlay and the sound player live for the
/// whole run. The manager is the first component of the loaded scenes whose class is named
/// "RVTManager"; matching by name keeps the overlay free of the session manager's own dependencies.
/// </summary>
internal static class SessionManagerLookup
{
    public const string TypeName = "RVTManager";

    public static EngineObject? Find()
    {
        if (!EngineHost.TryGetCurrent(out _))
            return null;
        foreach (var component in EngineObject.FindAllOfType<Behavior>(includeInactive: true))
        {
            for (var t = component.GetType(); t != null && t != typeof(Behavior); t = t.BaseType)
            {
                if (t.Name == TypeName)
                    return component.Owner;
            }
        }
        return null;
    }
}
