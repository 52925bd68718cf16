using Thrift.Protocol.Entities;

namespace Zevuz.Protocol.Bench;

/// <summary>One recorded call with the values a write passes (numbers, texts, names, element types).</summary>
internal readonly record struct Step(Call Call, long Number = 0, double Real = 0, object? Reference = null, TType Type1 = TType.Stop, TType Type2 = TType.Stop, short Id = 0);
