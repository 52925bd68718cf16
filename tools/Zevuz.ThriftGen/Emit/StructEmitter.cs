using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Zevuz.ThriftGen.Idl;
using Zevuz.ThriftGen.Schema;

namespace Zevuz.ThriftGen.Emit
{
    /// <summary>
    /// Emits one struct, union or exception: stored values with presence flags in __isset, properties that
    /// set the flags, defaults that do not, ReadAsync/WriteAsync of TBase beside a synchronous Read/Write
    /// of the same calls, and the one-line text form.
    /// </summary>
    internal sealed class StructEmitter
    {
        private const string Proto = "global::Thrift.Protocol.TProtocol";
        private const string TType = "global::Thrift.Protocol.Entities.TType";
        private const string Token = "global::System.Threading.CancellationToken";
        private const string Task = "global::System.Threading.Tasks.Task";
        private const string Skip = "global::Thrift.Protocol.Utilities.TProtocolUtil.SkipAsync";
        private const string Invariant = "global::System.Globalization.CultureInfo.InvariantCulture";
        private const string Await = ".ConfigureAwait(false)";
        private const string Wait = ".GetAwaiter().GetResult()";

        private static readonly string[] s_reservedNames =
        {
            "Read", "Write", "ReadAsync", "WriteAsync", "ToString", "Equals", "GetHashCode", "GetType", "MemberwiseClone", "Isset", "__isset",
        };

        private static readonly string[] s_exceptionNames =
        {
            "Message", "Data", "Source", "StackTrace", "HelpLink", "HResult", "InnerException", "TargetSite", "GetBaseException", "GetObjectData",
        };

        private static readonly ResolvedType s_intType = ResolvedType.Base(TypeKind.I32);

        private readonly ThriftStruct _struct;
        private readonly List<FieldModel> _fields;
        private readonly SharedReaders _shared;
        private readonly List<CodeWriter> _helpers = new List<CodeWriter>();
        private readonly Dictionary<string, string> _enumNameMethods = new Dictionary<string, string>();
        private readonly List<ResolvedType> _enumTypes = new List<ResolvedType>();
        private int _counter;

        private StructEmitter(ThriftStruct definition, List<FieldModel> fields, SharedReaders shared)
        {
            _struct = definition;
            _fields = fields;
            _shared = shared;
        }

        /// <summary>
        /// Checks the struct and emits its source; throws IdlException at the first fault. The synchronous
        /// container readers it needs are added to <paramref name="shared"/>, the assembly's class of them.
        /// </summary>
        public static string Emit(ThriftSchema schema, ThriftDocument document, ThriftStruct definition, SharedReaders shared)
        {
            var fields = new List<FieldModel>();
            var ids = new HashSet<short>();
            var names = new HashSet<string> { definition.Name };
            foreach (string reserved in s_reservedNames)
            {
                names.Add(reserved);
            }

            if (definition.Kind == StructKind.Exception)
            {
                foreach (string reserved in s_exceptionNames)
                {
                    names.Add(reserved);
                }
            }

            foreach (ThriftField field in definition.Fields)
            {
                if (!ids.Add(field.Id))
                {
                    throw new IdlException("field id " + field.Id.ToString(CultureInfo.InvariantCulture) + " is used twice in '" + definition.Name + "'", field.Span);
                }

                ResolvedType type = schema.ResolveType(document, field.Type);
                string? defaultExpression = field.DefaultValue == null ? null : ValueEmitter.Emit(schema, document, type, field.DefaultValue);
                var model = new FieldModel(field, type, defaultExpression);
                if (!names.Add(model.PropertyName) || !names.Add(model.StorageName))
                {
                    throw new IdlException("field '" + field.Name + "' clashes with another member of '" + definition.Name + "'", field.Span);
                }

                fields.Add(model);
            }

            // Fields are handled in id order everywhere (writing and the text form).
            fields.Sort((a, b) => a.Field.Id.CompareTo(b.Field.Id));
            return new StructEmitter(definition, fields, shared).Write(document.Namespace!);
        }

        private string Write(string ns)
        {
            var body = new CodeWriter();
            string name = _struct.Name;
            string bases = _struct.Kind == StructKind.Exception
                ? "global::Thrift.TException, global::Thrift.Protocol.TBase"
                : "global::Thrift.Protocol.TBase";

            foreach (FieldModel f in _fields)
            {
                body.Line("private " + Nullable(f.Type) + " " + f.StorageName + ";");
            }

            if (_fields.Count > 0)
            {
                body.Line();
            }

            body.Line("public Isset __isset;");
            body.Line();
            body.Open("public " + name + "()");
            foreach (FieldModel f in _fields.Where(f => f.DefaultExpression != null))
            {
                body.Line("this." + f.StorageName + " = " + f.DefaultExpression + ";");
            }

            body.Close();
            foreach (FieldModel f in _fields)
            {
                body.Line();
                body.Open("public " + Nullable(f.Type) + " " + f.PropertyName);
                body.Line("get { return " + f.StorageName + "; }");
                body.Line("set { this.__isset." + f.IssetName + " = true; this." + f.StorageName + " = value; }");
                body.Close();
            }

            body.Line();
            EmitToString(body);
            body.Line();
            EmitRead(body, Mode.Sync);
            body.Line();
            EmitWrite(body, Mode.Sync);
            body.Line();
            EmitRead(body, Mode.Async);
            body.Line();
            EmitWrite(body, Mode.Async);

            foreach (CodeWriter helper in _helpers)
            {
                body.Line();
                foreach (string line in Lines(helper))
                {
                    body.Line(line);
                }
            }

            foreach (ResolvedType enumType in _enumTypes)
            {
                body.Line();
                EmitEnumName(body, enumType);
            }

            body.Line();
            body.Open("public struct Isset");
            foreach (FieldModel f in _fields)
            {
                body.Line("public bool " + f.IssetName + ";");
            }

            body.Close();

            var file = new CodeWriter();
            file.Line("// <auto-generated/>");
            file.Line("#nullable enable");
            file.Line();
            file.Open("namespace " + ns);
            file.Open("public partial class " + name + " : " + bases);
            foreach (string line in Lines(body))
            {
                file.Line(line);
            }

            file.Close();
            file.Close();
            return file.ToString();
        }

        private static IEnumerable<string> Lines(CodeWriter writer) =>
            writer.ToString().Split('\n').Reverse().SkipWhile(l => l.Length == 0).Reverse();

        private static string Nullable(ResolvedType type) => type.IsReference ? type.CSharpType + "?" : type.CSharpType;

        private void EmitToString(CodeWriter w)
        {
            w.Open("public override string ToString()");
            w.Line("var sb = new global::System.Text.StringBuilder(" + CSharpNames.StringLiteral(_struct.Name + "(") + ");");
            bool first = true;
            foreach (FieldModel f in _fields)
            {
                w.Line("sb.Append(" + CSharpNames.StringLiteral((first ? string.Empty : ",") + f.PropertyName + ": ") + ");");
                first = false;
                EmitAppend(w, f.Type, "this." + f.StorageName, true);
            }

            w.Line("sb.Append(')');");
            w.Line("return sb.ToString();");
            w.Close();
        }

        // Values of the text form: numbers in decimal, booleans True/False, enums by member name,
        // structs by their own text or <null>, binaries by their length only (they may carry login data).
        private void EmitAppend(CodeWriter w, ResolvedType type, string value, bool mayBeNull)
        {
            switch (type.Kind)
            {
                case TypeKind.Bool:
                    w.Line("sb.Append(" + value + " ? \"True\" : \"False\");");
                    break;
                case TypeKind.Byte:
                case TypeKind.I16:
                case TypeKind.I32:
                case TypeKind.I64:
                case TypeKind.Double:
                    w.Line("sb.Append(" + value + ".ToString(" + Invariant + "));");
                    break;
                case TypeKind.Enum:
                    w.Line("sb.Append(" + EnumNameMethod(type) + "(" + value + "));");
                    break;
                case TypeKind.String:
                    w.Line("sb.Append(" + value + ");");
                    break;
                case TypeKind.Binary:
                    if (mayBeNull)
                    {
                        w.Line("if (" + value + " != null) sb.Append(" + value + ".Length.ToString(" + Invariant + "));");
                    }
                    else
                    {
                        w.Line("sb.Append(" + value + ".Length.ToString(" + Invariant + "));");
                    }

                    break;
                case TypeKind.Struct:
                    w.Line("sb.Append(" + value + " == null ? \"<null>\" : " + value + ".ToString());");
                    break;
                case TypeKind.List:
                case TypeKind.Set:
                case TypeKind.Map:
                    {
                        int n = ++_counter;
                        w.Open("if (" + value + " != null)");
                        bool isMap = type.Kind == TypeKind.Map;
                        w.Line("sb.Append('" + (isMap ? "{" : "[") + "');");
                        w.Line("bool first" + n + " = true;");
                        w.Open("foreach (var item" + n + " in " + value + ")");
                        w.Line("if (!first" + n + ") sb.Append(',');");
                        w.Line("first" + n + " = false;");
                        if (isMap)
                        {
                            EmitAppend(w, type.Key!, "item" + n + ".Key", false);
                            w.Line("sb.Append(\": \");");
                            EmitAppend(w, type.Value!, "item" + n + ".Value", false);
                        }
                        else
                        {
                            EmitAppend(w, type.Element!, "item" + n, false);
                        }

                        w.Close();
                        w.Line("sb.Append('" + (isMap ? "}" : "]") + "');");
                        w.Close();
                        break;
                    }
            }
        }

        private string EnumNameMethod(ResolvedType type)
        {
            if (!_enumNameMethods.TryGetValue(type.QualifiedName!, out string? method))
            {
                method = "__NameOf" + (_enumTypes.Count + 1).ToString(CultureInfo.InvariantCulture);
                _enumNameMethods[type.QualifiedName!] = method;
                _enumTypes.Add(type);
            }

            return method;
        }

        // By member name; a value that several members share prints the first of them, one without a member prints its number.
        private void EmitEnumName(CodeWriter w, ResolvedType type)
        {
            w.Open("private static string " + _enumNameMethods[type.QualifiedName!] + "(" + type.QualifiedName + " value)");
            w.Open("switch ((int)value)");
            var seen = new HashSet<long>();
            foreach (ThriftEnumMember member in type.Enum!.Members)
            {
                if (seen.Add(member.Value))
                {
                    w.Line("case " + member.Value.ToString(CultureInfo.InvariantCulture) + ": return " + CSharpNames.StringLiteral(member.Name) + ";");
                }
            }

            w.Line("default: return ((int)value).ToString(" + Invariant + ");");
            w.Close();
            w.Close();
        }

        // The synchronous pair makes the same calls as the asynchronous one, in the same order, but takes each
        // result through the call's awaiter: at once when the call has completed (always so over an in-memory
        // transport), blocking on it otherwise (the protocols' calls are async methods, whose pending value
        // tasks are tasks): no state machine, no task per struct or container. The awaiter is the runtime's,
        // shared by every struct; a helper of each struct's own was a generic instantiation per struct and
        // value type, compiled apart, and cost the decode 4% more over the raw calls.
        private enum Mode
        {
            Sync,
            Async,
        }

        // A protocol call that yields a value (ValueTask<T>).
        private static string Value(Mode mode, string call) =>
            mode == Mode.Async ? "await " + call + Await : call + Wait;

        // A protocol call that yields nothing (Task).
        private static string Effect(Mode mode, string call) =>
            mode == Mode.Async ? "await " + call + Await + ";" : call + Wait + ";";

        // The synchronous skip is the assembly's one, out of line: it runs only on input this schema does not expect.
        private string SkipCall(Mode mode, string protocol, string type) =>
            mode == Mode.Async
                ? Effect(mode, Skip + "(" + protocol + ", " + type + ", cancellationToken)")
                : _shared.ClassName + ".Skip(" + protocol + ", " + type + ");";

        private static void OpenMethod(CodeWriter w, Mode mode, string name, string protocol)
        {
            if (mode == Mode.Async)
            {
                w.Open("public async " + Task + " " + name + "Async(" + Proto + " " + protocol + ", " + Token + " cancellationToken)");
            }
            else
            {
                w.Line("/// <summary>" + name + "s the struct synchronously: a call that does not complete at once is waited for (meant for in-memory transports).</summary>");
                w.Open("public virtual void " + name + "(" + Proto + " " + protocol + ")");
                w.Line("var cancellationToken = " + Token + ".None;");
            }
        }

        private void EmitRead(CodeWriter w, Mode mode)
        {
            OpenMethod(w, mode, "Read", "iprot");
            w.Line("iprot.IncrementRecursionDepth();");
            w.Open("try");
            w.Line(Effect(mode, "iprot.ReadStructBeginAsync(cancellationToken)"));
            w.Open("while (true)");
            w.Line("var field = " + Value(mode, "iprot.ReadFieldBeginAsync(cancellationToken)") + ";");
            w.Open("if (field.Type == " + TType + ".Stop)");
            w.Line("break;");
            w.Close();
            w.Line();
            w.Open("switch (field.ID)");
            foreach (List<FieldModel> group in ReadGroups())
            {
                foreach (FieldModel f in group)
                {
                    w.Line("case " + Id(f) + ":");
                }

                w.Open();
                // A wrong wire type is skipped like an unknown id.
                w.Open("if (field.Type != " + group[0].Type.WireType + ")");
                w.Line("goto default;");
                w.Close();
                w.Line();
                if (group.Count == 1)
                {
                    EmitReadField(w, mode, group[0]);
                }
                else
                {
                    // Scalars of one wire type share their read: one protocol call site instead of one a field.
                    w.Line("var read = " + ReadScalar(mode, group[0].Type.Kind == TypeKind.Enum ? s_intType : group[0].Type) + ";");
                    w.Open("switch (field.ID)");
                    for (int i = 0; i < group.Count; i++)
                    {
                        FieldModel f = group[i];
                        w.Line(i < group.Count - 1 ? "case " + Id(f) + ":" : "default:");
                        w.Indent();
                        w.Line("this." + f.PropertyName + " = " + (f.Type.Kind == TypeKind.Enum ? "(" + f.Type.QualifiedName + ")read" : "read") + ";");
                        w.Line("break;");
                        w.Outdent();
                    }

                    w.Close();
                }

                w.Line("break;");
                w.Close();
            }

            w.Line("default:");
            w.Indent();
            w.Line(SkipCall(mode, "iprot", "field.Type"));
            w.Line("break;");
            w.Outdent();
            w.Close();
            w.Line();
            w.Line(Effect(mode, "iprot.ReadFieldEndAsync(cancellationToken)"));
            w.Close();
            w.Line();
            w.Line(Effect(mode, "iprot.ReadStructEndAsync(cancellationToken)"));
            foreach (FieldModel f in _fields.Where(f => f.IsRequired))
            {
                w.Open("if (!this.__isset." + f.IssetName + ")");
                w.Line("throw new global::Thrift.Protocol.TProtocolException(global::Thrift.Protocol.TProtocolException.INVALID_DATA, " +
                    CSharpNames.StringLiteral("required field " + f.Field.Name + " of " + _struct.Name + " is missing") + ", null);");
                w.Close();
            }

            w.Close();
            w.Open("finally");
            w.Line("iprot.DecrementRecursionDepth();");
            w.Close();
            w.Close();
        }

        private static string Id(FieldModel f) => f.Field.Id.ToString(CultureInfo.InvariantCulture);

        // Cases of the read switch in the order of their first id: scalar fields of one read call (enums
        // with i32) in one case, every struct or container field in a case of its own.
        private List<List<FieldModel>> ReadGroups()
        {
            var groups = new List<List<FieldModel>>();
            var byCall = new Dictionary<TypeKind, List<FieldModel>>();
            foreach (FieldModel f in _fields)
            {
                TypeKind kind = f.Type.Kind == TypeKind.Enum ? TypeKind.I32 : f.Type.Kind;
                bool scalar = !f.Type.IsContainer && kind != TypeKind.Struct;
                if (scalar && byCall.TryGetValue(kind, out List<FieldModel>? group))
                {
                    group.Add(f);
                    continue;
                }

                var added = new List<FieldModel> { f };
                groups.Add(added);
                if (scalar)
                {
                    byCall[kind] = added;
                }
            }

            return groups;
        }

        private static string ReadStruct(Mode mode, string local) =>
            mode == Mode.Async ? "await " + local + ".ReadAsync(iprot, cancellationToken)" + Await + ";" : local + ".Read(iprot);";

        private void EmitReadField(CodeWriter w, Mode mode, FieldModel f)
        {
            switch (f.Type.Kind)
            {
                case TypeKind.Struct:
                    // The new instance is stored and flagged first, then reads itself.
                    w.Line("var value = new " + f.Type.CSharpType + "();");
                    w.Line("this." + f.PropertyName + " = value;");
                    w.Line(ReadStruct(mode, "value"));
                    break;
                case TypeKind.List:
                case TypeKind.Set:
                case TypeKind.Map:
                    w.Line("var value = " + ReadContainer(mode, f.Type) + ";");
                    w.Open("if (value != null)");
                    w.Line("this." + f.PropertyName + " = value;");
                    w.Close();
                    break;
                default:
                    w.Line("this." + f.PropertyName + " = " + ReadScalar(mode, f.Type) + ";");
                    break;
            }
        }

        private static string ReadScalar(Mode mode, ResolvedType type)
        {
            switch (type.Kind)
            {
                case TypeKind.Bool: return Value(mode, "iprot.ReadBoolAsync(cancellationToken)");
                case TypeKind.Byte: return Value(mode, "iprot.ReadByteAsync(cancellationToken)");
                case TypeKind.I16: return Value(mode, "iprot.ReadI16Async(cancellationToken)");
                case TypeKind.I32: return Value(mode, "iprot.ReadI32Async(cancellationToken)");
                case TypeKind.I64: return Value(mode, "iprot.ReadI64Async(cancellationToken)");
                case TypeKind.Double: return Value(mode, "iprot.ReadDoubleAsync(cancellationToken)");
                case TypeKind.String: return Value(mode, "iprot.ReadStringAsync(cancellationToken)");
                case TypeKind.Binary: return Value(mode, "iprot.ReadBinaryAsync(cancellationToken)");
                case TypeKind.Enum: return "(" + type.QualifiedName + ")(" + Value(mode, "iprot.ReadI32Async(cancellationToken)") + ")";
                default: throw new System.InvalidOperationException("not a scalar: " + type.Kind);
            }
        }

        /// <summary>
        /// Declares a local holding one element read from the input; returns the condition under which it
        /// is kept (a nested container whose element types do not match is skipped and gives null).
        /// </summary>
        private string? EmitReadLocal(CodeWriter w, Mode mode, ResolvedType type, string local)
        {
            switch (type.Kind)
            {
                case TypeKind.Struct:
                    w.Line("var " + local + " = new " + type.CSharpType + "();");
                    w.Line(ReadStruct(mode, local));
                    return null;
                case TypeKind.List:
                case TypeKind.Set:
                case TypeKind.Map:
                    w.Line("var " + local + " = " + ReadContainer(mode, type) + ";");
                    return local + " != null";
                default:
                    w.Line("var " + local + " = " + ReadScalar(mode, type) + ";");
                    return null;
            }
        }

        private string ReadContainer(Mode mode, ResolvedType type)
        {
            string method = ContainerReader(mode, type);
            return mode == Mode.Async ? "await " + method + "(iprot, cancellationToken)" + Await : method + "(iprot)";
        }

        // A container is read by a helper that checks the announced element types first: a container of
        // other element types is skipped element by element (keeping the input in step) and gives null.
        // The synchronous helper of a container type is the assembly's one, shared by every struct that holds
        // the type; the asynchronous ones are each struct's own.
        private string ContainerReader(Mode mode, ResolvedType type)
        {
            string method;
            CodeWriter w;
            if (mode == Mode.Async)
            {
                method = "__ReadContainer" + (_helpers.Count + 1).ToString(CultureInfo.InvariantCulture) + "Async";
                w = new CodeWriter();
                _helpers.Add(w);
                w.Open("private static async global::System.Threading.Tasks.Task<" + type.CSharpType + "?> " + method + "(" + Proto + " iprot, " + Token + " cancellationToken)");
            }
            else
            {
                if (_shared.TryFind(type, out method))
                {
                    return method;
                }

                method = _shared.Add(type, out w);
                w.Open("public static " + type.CSharpType + "? " + method.Substring(method.LastIndexOf('.') + 1) + "(" + Proto + " iprot)");
                w.Line("var cancellationToken = " + Token + ".None;");
            }

            string end;
            if (type.Kind == TypeKind.Map)
            {
                w.Line("var header = " + Value(mode, "iprot.ReadMapBeginAsync(cancellationToken)") + ";");
                w.Open("if (header.Count > 0 && (header.KeyType != " + type.Key!.WireType + " || header.ValueType != " + type.Value!.WireType + "))");
                w.Open("for (int i = 0; i < header.Count; i++)");
                w.Line(SkipCall(mode, "iprot", "header.KeyType"));
                w.Line(SkipCall(mode, "iprot", "header.ValueType"));
                w.Close();
                end = Effect(mode, "iprot.ReadMapEndAsync(cancellationToken)");
            }
            else
            {
                string kind = type.Kind == TypeKind.List ? "List" : "Set";
                w.Line("var header = " + Value(mode, "iprot.Read" + kind + "BeginAsync(cancellationToken)") + ";");
                w.Open("if (header.Count > 0 && header.ElementType != " + type.Element!.WireType + ")");
                w.Open("for (int i = 0; i < header.Count; i++)");
                w.Line(SkipCall(mode, "iprot", "header.ElementType"));
                w.Close();
                end = Effect(mode, "iprot.Read" + kind + "EndAsync(cancellationToken)");
            }

            w.Line(end);
            w.Line("return null;");
            w.Close();
            w.Line();
            // A container starts at its announced size, within a bound: the count comes from the input (a map or
            // set announced with a negative count reads as empty).
            w.Line("var result = new " + type.CSharpType + "(" + (type.Kind == TypeKind.List
                ? "global::System.Math.Min(header.Count, 256)"
                : "global::System.Math.Min(global::System.Math.Max(header.Count, 0), 256)") + ");");
            w.Open("for (int i = 0; i < header.Count; i++)");
            if (type.Kind == TypeKind.Map)
            {
                string? keyCondition = EmitReadLocal(w, mode, type.Key!, "key");
                string? valueCondition = EmitReadLocal(w, mode, type.Value!, "value");
                string condition = string.Join(" && ", new[] { keyCondition, valueCondition }.Where(c => c != null));
                if (condition.Length > 0)
                {
                    w.Open("if (" + condition + ")");
                    w.Line("result[key] = value;");
                    w.Close();
                }
                else
                {
                    // A repeated key keeps the later value.
                    w.Line("result[key] = value;");
                }
            }
            else
            {
                string? condition = EmitReadLocal(w, mode, type.Element!, "element");
                if (condition != null)
                {
                    w.Open("if (" + condition + ")");
                    w.Line("result.Add(element);");
                    w.Close();
                }
                else
                {
                    w.Line("result.Add(element);");
                }
            }

            w.Close();
            w.Line();
            w.Line(end);
            w.Line("return result;");
            w.Close();
            return method;
        }

        private void EmitWrite(CodeWriter w, Mode mode)
        {
            OpenMethod(w, mode, "Write", "oprot");
            w.Line("oprot.IncrementRecursionDepth();");
            w.Open("try");
            w.Line(Effect(mode, "oprot.WriteStructBeginAsync(new global::Thrift.Protocol.Entities.TStruct(" + CSharpNames.StringLiteral(_struct.Name) + "), cancellationToken)"));
            foreach (FieldModel f in _fields)
            {
                string condition;
                if (f.IsRequired)
                {
                    condition = f.Type.IsReference ? "this." + f.StorageName + " != null" : "true";
                }
                else
                {
                    condition = f.Type.IsReference
                        ? "this." + f.StorageName + " != null && this.__isset." + f.IssetName
                        : "this.__isset." + f.IssetName;
                }

                w.Open("if (" + condition + ")");
                w.Line(Effect(mode, "oprot.WriteFieldBeginAsync(new global::Thrift.Protocol.Entities.TField(" + CSharpNames.StringLiteral(f.Field.Name) + ", " +
                    f.Type.WireType + ", " + f.Field.Id.ToString(CultureInfo.InvariantCulture) + "), cancellationToken)"));
                EmitWriteValue(w, mode, f.Type, "this." + f.StorageName);
                w.Line(Effect(mode, "oprot.WriteFieldEndAsync(cancellationToken)"));
                w.Close();
            }

            w.Line(Effect(mode, "oprot.WriteFieldStopAsync(cancellationToken)"));
            w.Line(Effect(mode, "oprot.WriteStructEndAsync(cancellationToken)"));
            w.Close();
            w.Open("finally");
            w.Line("oprot.DecrementRecursionDepth();");
            w.Close();
            w.Close();
        }

        private void EmitWriteValue(CodeWriter w, Mode mode, ResolvedType type, string value)
        {
            switch (type.Kind)
            {
                case TypeKind.Bool: w.Line(Effect(mode, "oprot.WriteBoolAsync(" + value + ", cancellationToken)")); break;
                case TypeKind.Byte: w.Line(Effect(mode, "oprot.WriteByteAsync(" + value + ", cancellationToken)")); break;
                case TypeKind.I16: w.Line(Effect(mode, "oprot.WriteI16Async(" + value + ", cancellationToken)")); break;
                case TypeKind.I32: w.Line(Effect(mode, "oprot.WriteI32Async(" + value + ", cancellationToken)")); break;
                case TypeKind.I64: w.Line(Effect(mode, "oprot.WriteI64Async(" + value + ", cancellationToken)")); break;
                case TypeKind.Double: w.Line(Effect(mode, "oprot.WriteDoubleAsync(" + value + ", cancellationToken)")); break;
                case TypeKind.String: w.Line(Effect(mode, "oprot.WriteStringAsync(" + value + "!, cancellationToken)")); break;
                case TypeKind.Binary: w.Line(Effect(mode, "oprot.WriteBinaryAsync(" + value + "!, cancellationToken)")); break;
                case TypeKind.Enum: w.Line(Effect(mode, "oprot.WriteI32Async((int)" + value + ", cancellationToken)")); break;
                case TypeKind.Struct:
                    w.Line(mode == Mode.Async
                        ? "await " + value + "!.WriteAsync(oprot, cancellationToken)" + Await + ";"
                        : value + "!.Write(oprot);");
                    break;
                case TypeKind.List:
                case TypeKind.Set:
                    {
                        int n = ++_counter;
                        string kind = type.Kind == TypeKind.List ? "List" : "Set";
                        w.Line(Effect(mode, "oprot.Write" + kind + "BeginAsync(new global::Thrift.Protocol.Entities.T" + kind + "(" + type.Element!.WireType + ", " + value + "!.Count), cancellationToken)"));
                        if (type.Kind == TypeKind.List)
                        {
                            // By index: no enumerator and its version checks for every element.
                            w.Line("var list" + n + " = " + value + "!;");
                            w.Open("for (int i" + n + " = 0; i" + n + " < list" + n + ".Count; i" + n + "++)");
                            w.Line("var item" + n + " = list" + n + "[i" + n + "];");
                        }
                        else
                        {
                            w.Open("foreach (var item" + n + " in " + value + ")");
                        }

                        EmitWriteValue(w, mode, type.Element!, "item" + n);
                        w.Close();
                        w.Line(Effect(mode, "oprot.Write" + kind + "EndAsync(cancellationToken)"));
                        break;
                    }

                case TypeKind.Map:
                    {
                        int n = ++_counter;
                        w.Line(Effect(mode, "oprot.WriteMapBeginAsync(new global::Thrift.Protocol.Entities.TMap(" + type.Key!.WireType + ", " + type.Value!.WireType + ", " + value + "!.Count), cancellationToken)"));
                        w.Open("foreach (var item" + n + " in " + value + ")");
                        EmitWriteValue(w, mode, type.Key!, "item" + n + ".Key");
                        EmitWriteValue(w, mode, type.Value!, "item" + n + ".Value");
                        w.Close();
                        w.Line(Effect(mode, "oprot.WriteMapEndAsync(cancellationToken)"));
                        break;
                    }
            }
        }
    }
}
