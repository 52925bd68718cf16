using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>One web call as the gateway received it, with the member number of the session that sent it (0 before a login).</summary>
public sealed record WebCall(string Url, string Path, string Parameters, bool Compress, long Gsn = 0)
{
    /// <summary>The parameters as an object: an empty one when they are empty, not JSON or not an object.</summary>
    public JsonObject ParameterObject()
    {
        if (string.IsNullOrEmpty(Parameters))
            return [];
        try
        {
            return JsonNode.Parse(Parameters) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            // A damaged request reads as one without parameters; the handler answers that.
            return [];
        }
    }

    /// <summary>The named parameter; none when it is missing.</summary>
    public JsonNode? Parameter(string name) => ParameterObject()[name];

    /// <summary>The named parameter's text (a number's digits); "" when it is missing or an object or a list.</summary>
    public string ParameterText(string name) => Parameter(name) is JsonValue value ? value.ToString() : "";
}
