using GLK;

namespace Sorimo.Response;

/// <summary>A record read from and written to JSON; the messenger's layout is not read in this build.</summary>
public class SimpleDictionary
{
    public virtual void FromJson(string json)
    {
    }

    public virtual void FromJson(JsonDictionary json)
    {
    }

    public virtual string ToJson() => "";
}
