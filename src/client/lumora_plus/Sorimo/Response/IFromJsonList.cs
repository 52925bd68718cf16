using GLK;

namespace Sorimo.Response;

/// <summary>A list read from a JSON list.</summary>
public interface IFromJsonList
{
    void FromJson(JsonList json);
}
