using GLK;
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.MiniGame;

/// <summary>
/// The mini-game answers' rule for list entries: a null entry is an error with the screen's code;
/// an entry of another kind stops the answer's handling without a code.
/// </summary>
public static class MiniGameList
{
    public static List<JsonDictionary> Objects(JsonList list, string nullCode, string message)
    {
        ArgumentNullException.ThrowIfNull(list);
        var objects = new List<JsonDictionary>(list.Count);
        foreach (var entry in (List<object?>)list)
        {
            GlobalPopup_0.AssertToChannel(entry != null, nullCode, message);
            if (entry is not JsonDictionary dict)
                throw new InvalidDataException($"{message}: an entry is not an object");
            objects.Add(dict);
        }
        return objects;
    }
}
