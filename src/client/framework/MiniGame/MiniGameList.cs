using GLK;
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.MiniGame;

/// <summary>
/// The mini-game answers' rule for list entries: a null entry is an error with the screen's code, and
/// so is an entry of another kind (it stops the handling all the same, but the player is told).
/// </summary>
public static class MiniGameList
{
    public static List<JsonDictionary> Objects(JsonList list, string nullCode, string message)
    {
        ArgumentNullException.ThrowIfNull(list);
        var objects = new List<JsonDictionary>(list.Count);
        foreach (var entry in (List<object?>)list)
        {
            GlobalPopup_0.AssertToChannel(entry is JsonDictionary, nullCode, message);
            objects.Add((JsonDictionary)entry!);
        }
        return objects;
    }
}
