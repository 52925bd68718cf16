using System.Text.Json;

namespace Zevuz.Engine.Bundles;

/// <summary>The JSON form of plain records kept in bundles: fields included, names as written.</summary>
internal static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
    };
}
