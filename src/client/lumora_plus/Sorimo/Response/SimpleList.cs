using GLK;

namespace Sorimo.Response;

/// <summary>A list of records read from a JSON list; empty in this build.</summary>
public class SimpleList<T> : List<T>, IFromJsonList
{
    public void FromJson(JsonList json)
    {
    }
}
