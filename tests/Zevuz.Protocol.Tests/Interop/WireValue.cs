using System.Text.Json.Nodes;

namespace Zevuz.Protocol.Tests.Interop;

/// <summary>One value of a schema-free Thrift tree: its wire type name and payload.</summary>
internal readonly record struct WireValue(string Type, JsonNode? Payload);
