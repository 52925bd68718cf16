/*
 * Describes a resolved type as a small tree: containers point to the types of their parts, and
 * enums and structs carry a qualified name. ThriftSchema.ResolveType builds it through the static
 * factories, which set just the properties that belong to the kind. CSharpType and WireType then
 * derive the generated code's names from Kind, so a new kind needs a case in both.
 */
using Zevuz.ThriftGen.Idl;

namespace Zevuz.ThriftGen.Schema
{
    /// <summary>A field type with its names resolved, and what it becomes in C# and on the wire.</summary>
    internal sealed class ResolvedType
    {
        /// <summary>
        /// Private, so that instances come from the factories and Kind agrees with the properties
        /// filled in.
        /// </summary>
        private ResolvedType(TypeKind kind)
        {
            Kind = kind;
        }

        public TypeKind Kind { get; }

        /// <summary>The generated type's full C# name (global::ns.Name) for enums and structs.</summary>
        public string? QualifiedName { get; private set; }

        /// <summary>
        /// Set for enums only, so that their members can be reached from the type.
        /// </summary>
        public ThriftEnum? Enum { get; private set; }

        /// <summary>
        /// Set for lists and sets; a map uses Key and Value instead and leaves this null.
        /// </summary>
        public ResolvedType? Element { get; private set; }

        public ResolvedType? Key { get; private set; }

        public ResolvedType? Value { get; private set; }

        /// <summary>
        /// Enums, bool and the numeric kinds are left out because they are value types in C#.
        /// </summary>
        public bool IsReference =>
            Kind == TypeKind.String || Kind == TypeKind.Binary || Kind == TypeKind.Struct ||
            Kind == TypeKind.List || Kind == TypeKind.Set || Kind == TypeKind.Map;

        public bool IsContainer => Kind == TypeKind.List || Kind == TypeKind.Set || Kind == TypeKind.Map;

        /// <summary>
        /// Built recursively from the parts: a map of string to list of i32 gives
        /// Dictionary&lt;string, List&lt;int&gt;&gt;, with both generic names written out from
        /// global:: so that they cannot bind to a type in the generated namespace.
        /// </summary>
        public string CSharpType
        {
            get
            {
                switch (Kind)
                {
                    case TypeKind.Bool: return "bool";
                    // Thrift's byte is signed, hence sbyte.
                    case TypeKind.Byte: return "sbyte";
                    case TypeKind.I16: return "short";
                    case TypeKind.I32: return "int";
                    case TypeKind.I64: return "long";
                    case TypeKind.Double: return "double";
                    case TypeKind.String: return "string";
                    case TypeKind.Binary: return "byte[]";
                    case TypeKind.List: return "global::System.Collections.Generic.List<" + Element!.CSharpType + ">";
                    case TypeKind.Set: return "global::System.Collections.Generic.HashSet<" + Element!.CSharpType + ">";
                    case TypeKind.Map: return "global::System.Collections.Generic.Dictionary<" + Key!.CSharpType + ", " + Value!.CSharpType + ">";
                    // Enums and structs end up here, and their factories always take a name.
                    default: return QualifiedName!;
                }
            }
        }

        /// <summary>The member of Thrift's TType that this type travels as.</summary>
        public string WireType
        {
            get
            {
                string name;
                switch (Kind)
                {
                    case TypeKind.Bool: name = "Bool"; break;
                    case TypeKind.Byte: name = "Byte"; break;
                    case TypeKind.I16: name = "I16"; break;
                    case TypeKind.I32:
                    // An enum has no wire type of its own and travels as a 32-bit integer.
                    case TypeKind.Enum: name = "I32"; break;
                    case TypeKind.I64: name = "I64"; break;
                    case TypeKind.Double: name = "Double"; break;
                    case TypeKind.String:
                    // Binary shares the wire type of string; only the C# type differs.
                    case TypeKind.Binary: name = "String"; break;
                    case TypeKind.Struct: name = "Struct"; break;
                    case TypeKind.List: name = "List"; break;
                    case TypeKind.Set: name = "Set"; break;
                    default: name = "Map"; break;
                }

                return "global::Thrift.Protocol.Entities.TType." + name;
            }
        }

        /// <summary>
        /// For kinds without parts or a name. Passing List here would leave Element null, and
        /// CSharpType would then fail on it.
        /// </summary>
        public static ResolvedType Base(TypeKind kind) => new ResolvedType(kind);

        public static ResolvedType ForEnum(ThriftEnum definition, string qualifiedName) =>
            new ResolvedType(TypeKind.Enum) { Enum = definition, QualifiedName = qualifiedName };

        public static ResolvedType ForStruct(string qualifiedName) =>
            new ResolvedType(TypeKind.Struct) { QualifiedName = qualifiedName };

        public static ResolvedType ListOf(ResolvedType element) => new ResolvedType(TypeKind.List) { Element = element };

        public static ResolvedType SetOf(ResolvedType element) => new ResolvedType(TypeKind.Set) { Element = element };

        public static ResolvedType MapOf(ResolvedType key, ResolvedType value) => new ResolvedType(TypeKind.Map) { Key = key, Value = value };
    }
}
