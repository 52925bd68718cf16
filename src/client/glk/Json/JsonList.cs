namespace GLK;

/// <summary>A JSON array.</summary>
public class JsonList : List<object?>
{
    public JsonList()
    {
    }

    /// <summary>
    /// Element <paramref name="index"/> as an object, none when it is something else.
    /// Other kinds of element are read through the list's ordinary element access.
    /// </summary>
    public new JsonDictionary? this[int index] => base[index] as JsonDictionary;
}
