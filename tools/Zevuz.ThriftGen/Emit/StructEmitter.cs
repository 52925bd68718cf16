using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Zevuz.ThriftGen.Idl;
using Zevuz.ThriftGen.Schema;

namespace Zevuz.ThriftGen.Emit
{
    /// <summary>
    /// Emits one struct, union or exception: stored values with presence flags in __isset, properties that
    /// set the flags, defaults that do not, ReadAsync/WriteAsync of TBase with their synchronous Read/Write,
    /// and the one-line text form.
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

        private static readonly string[] ReservedNames =
        {
            "Read", "Write", "ReadAsync", "WriteAsync", "ToString", "Equals", "GetHashCode", "GetType", "MemberwiseClone", "Isset", "__isset",
        };

        private static readonly string[] ExceptionNames =
        {
            "Message", "Data", "Source", "StackTrace", "HelpLink", "HResult", "InnerException", "TargetSite", "GetBaseException", "GetObjectData",
        };

        private readonly ThriftStruct _struct;
        private readonly List<FieldModel> _fields;
        private readonly List<CodeWriter> _helpers = new List<CodeWriter>();
        private readonly Dictionary<string, string> _enumNameMethods = new Dictionary<string, string>();
        private readonly List<ResolvedType> _enumTypes = new List<ResolvedType>();
        private int _counter;

        private StructEmitter(ThriftStruct definition, List<FieldModel> fields)
        {
            _struct = definition;
            _fields = fields;
        }

        /// <summary>Checks the struct and emits its source; throws IdlException at the first fault.</summary>
        public static string Emit(ThriftSchema schema, ThriftDocument document, ThriftStruct definition)
        {
            var fields = new List<FieldModel>();
            var ids = new HashSet<short>();
            var names = new HashSet<string> { definition.Name };
            foreach (string reserved in ReservedNames)
            {
                names.Add(reserved);
            }

            if (definition.Kind == StructKind.Exception)
            {
                foreach (string reserved in ExceptionNames)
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
            return new StructEmitter(definition, fields).Write(document.Namespace!);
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
            body.Line("/// <summary>Reads the struct; runs the asynchronous reader to completion (meant for in-memory transports).</summary>");
            body.Open("public virtual void Read(" + Proto + " iprot)");
            body.Line("ReadAsync(iprot, " + Token + ".None).GetAwaiter().GetResult();");
            body.Close();
            body.Line();
            body.Line("/// <summary>Writes the struct; runs the asynchronous writer to completion (meant for in-memory transports).</summary>");
            body.Open("public virtual void Write(" + Proto + " oprot)");
            body.Line("WriteAsync(oprot, " + Token + ".None).GetAwaiter().GetResult();");
            body.Close();
            body.Line();
            EmitRead(body);
            body.Line();
            EmitWrite(body);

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

        private void EmitRead(CodeWriter w)
        {
            w.Open("public async " + Task + " ReadAsync(" + Proto + " iprot, " + Token + " cancellationToken)");
            w.Line("iprot.IncrementRecursionDepth();");
            w.Open("try");
            w.Line("await iprot.ReadStructBeginAsync(cancellationToken)" + Await + ";");
            w.Open("while (true)");
            w.Line("var field = await iprot.ReadFieldBeginAsync(cancellationToken)" + Await + ";");
            w.Open("if (field.Type == " + TType + ".Stop)");
            w.Line("break;");
            w.Close();
            w.Line();
            w.Open("switch (field.ID)");
            foreach (FieldModel f in _fields)
            {
                w.Line("case " + f.Field.Id.ToString(CultureInfo.InvariantCulture) + ":");
                w.Indent();
                w.Open("if (field.Type == " + f.Type.WireType + ")");
                EmitReadField(w, f);
                w.Close();
                w.Open("else");
                w.Line("await " + Skip + "(iprot, field.Type, cancellationToken)" + Await + ";");
                w.Close();
                w.Line("break;");
                w.Outdent();
            }

            w.Line("default:");
            w.Indent();
            w.Line("await " + Skip + "(iprot, field.Type, cancellationToken)" + Await + ";");
            w.Line("break;");
            w.Outdent();
            w.Close();
            w.Line();
            w.Line("await iprot.ReadFieldEndAsync(cancellationToken)" + Await + ";");
            w.Close();
            w.Line();
            w.Line("await iprot.ReadStructEndAsync(cancellationToken)" + Await + ";");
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

        private void EmitReadField(CodeWriter w, FieldModel f)
        {
            switch (f.Type.Kind)
            {
                case TypeKind.Struct:
                    // The new instance is stored and flagged first, then reads itself.
                    w.Line("var value = new " + f.Type.CSharpType + "();");
                    w.Line("this." + f.PropertyName + " = value;");
                    w.Line("await value.ReadAsync(iprot, cancellationToken)" + Await + ";");
                    break;
                case TypeKind.List:
                case TypeKind.Set:
                case TypeKind.Map:
                    w.Line("var value = await " + ContainerReader(f.Type) + "(iprot, cancellationToken)" + Await + ";");
                    w.Open("if (value != null)");
                    w.Line("this." + f.PropertyName + " = value;");
                    w.Close();
                    break;
                default:
                    w.Line("this." + f.PropertyName + " = " + ReadScalar(f.Type) + ";");
                    break;
            }
        }

        private static string ReadScalar(ResolvedType type)
        {
            switch (type.Kind)
            {
                case TypeKind.Bool: return "await iprot.ReadBoolAsync(cancellationToken)" + Await;
                case TypeKind.Byte: return "await iprot.ReadByteAsync(cancellationToken)" + Await;
                case TypeKind.I16: return "await iprot.ReadI16Async(cancellationToken)" + Await;
                case TypeKind.I32: return "await iprot.ReadI32Async(cancellationToken)" + Await;
                case TypeKind.I64: return "await iprot.ReadI64Async(cancellationToken)" + Await;
                case TypeKind.Double: return "await iprot.ReadDoubleAsync(cancellationToken)" + Await;
                case TypeKind.String: return "await iprot.ReadStringAsync(cancellationToken)" + Await;
                case TypeKind.Binary: return "await iprot.ReadBinaryAsync(cancellationToken)" + Await;
                case TypeKind.Enum: return "(" + type.QualifiedName + ")(await iprot.ReadI32Async(cancellationToken)" + Await + ")";
                default: throw new System.InvalidOperationException("not a scalar: " + type.Kind);
            }
        }

        /// <summary>
        /// Declares a local holding one element read from the input; returns the condition under which it
        /// is kept (a nested container whose element types do not match is skipped and gives null).
        /// </summary>
        private string? EmitReadLocal(CodeWriter w, ResolvedType type, string local)
        {
            switch (type.Kind)
            {
                case TypeKind.Struct:
                    w.Line("var " + local + " = new " + type.CSharpType + "();");
                    w.Line("await " + local + ".ReadAsync(iprot, cancellationToken)" + Await + ";");
                    return null;
                case TypeKind.List:
                case TypeKind.Set:
                case TypeKind.Map:
                    w.Line("var " + local + " = await " + ContainerReader(type) + "(iprot, cancellationToken)" + Await + ";");
                    return local + " != null";
                default:
                    w.Line("var " + local + " = " + ReadScalar(type) + ";");
                    return null;
            }
        }

        // A container is read by a helper that checks the announced element types first: a container of
        // other element types is skipped element by element (keeping the input in step) and gives null.
        private string ContainerReader(ResolvedType type)
        {
            string method = "__ReadContainer" + (_helpers.Count + 1).ToString(CultureInfo.InvariantCulture);
            var w = new CodeWriter();
            _helpers.Add(w);
            w.Open("private static async global::System.Threading.Tasks.Task<" + type.CSharpType + "?> " + method + "(" + Proto + " iprot, " + Token + " cancellationToken)");
            string end;
            if (type.Kind == TypeKind.Map)
            {
                w.Line("var header = await iprot.ReadMapBeginAsync(cancellationToken)" + Await + ";");
                w.Open("if (header.Count > 0 && (header.KeyType != " + type.Key!.WireType + " || header.ValueType != " + type.Value!.WireType + "))");
                w.Open("for (int i = 0; i < header.Count; i++)");
                w.Line("await " + Skip + "(iprot, header.KeyType, cancellationToken)" + Await + ";");
                w.Line("await " + Skip + "(iprot, header.ValueType, cancellationToken)" + Await + ";");
                w.Close();
                end = "await iprot.ReadMapEndAsync(cancellationToken)" + Await + ";";
            }
            else
            {
                string kind = type.Kind == TypeKind.List ? "List" : "Set";
                w.Line("var header = await iprot.Read" + kind + "BeginAsync(cancellationToken)" + Await + ";");
                w.Open("if (header.Count > 0 && header.ElementType != " + type.Element!.WireType + ")");
                w.Open("for (int i = 0; i < header.Count; i++)");
                w.Line("await " + Skip + "(iprot, header.ElementType, cancellationToken)" + Await + ";");
                w.Close();
                end = "await iprot.Read" + kind + "EndAsync(cancellationToken)" + Await + ";";
            }

            w.Line(end);
            w.Line("return null;");
            w.Close();
            w.Line();
            w.Line("var result = new " + type.CSharpType + "();");
            w.Open("for (int i = 0; i < header.Count; i++)");
            if (type.Kind == TypeKind.Map)
            {
                string? keyCondition = EmitReadLocal(w, type.Key!, "key");
                string? valueCondition = EmitReadLocal(w, type.Value!, "value");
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
                string? condition = EmitReadLocal(w, type.Element!, "element");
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

        private void EmitWrite(CodeWriter w)
        {
            w.Open("public async " + Task + " WriteAsync(" + Proto + " oprot, " + Token + " cancellationToken)");
            w.Line("oprot.IncrementRecursionDepth();");
            w.Open("try");
            w.Line("await oprot.WriteStructBeginAsync(new global::Thrift.Protocol.Entities.TStruct(" + CSharpNames.StringLiteral(_struct.Name) + "), cancellationToken)" + Await + ";");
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
                w.Line("await oprot.WriteFieldBeginAsync(new global::Thrift.Protocol.Entities.TField(" + CSharpNames.StringLiteral(f.Field.Name) + ", " +
                    f.Type.WireType + ", " + f.Field.Id.ToString(CultureInfo.InvariantCulture) + "), cancellationToken)" + Await + ";");
                EmitWriteValue(w, f.Type, "this." + f.StorageName);
                w.Line("await oprot.WriteFieldEndAsync(cancellationToken)" + Await + ";");
                w.Close();
            }

            w.Line("await oprot.WriteFieldStopAsync(cancellationToken)" + Await + ";");
            w.Line("await oprot.WriteStructEndAsync(cancellationToken)" + Await + ";");
            w.Close();
            w.Open("finally");
            w.Line("oprot.DecrementRecursionDepth();");
            w.Close();
            w.Close();
        }

        private void EmitWriteValue(CodeWriter w, ResolvedType type, string value)
        {
            switch (type.Kind)
            {
                case TypeKind.Bool: w.Line("await oprot.WriteBoolAsync(" + value + ", cancellationToken)" + Await + ";"); break;
                case TypeKind.Byte: w.Line("await oprot.WriteByteAsync(" + value + ", cancellationToken)" + Await + ";"); break;
                case TypeKind.I16: w.Line("await oprot.WriteI16Async(" + value + ", cancellationToken)" + Await + ";"); break;
                case TypeKind.I32: w.Line("await oprot.WriteI32Async(" + value + ", cancellationToken)" + Await + ";"); break;
                case TypeKind.I64: w.Line("await oprot.WriteI64Async(" + value + ", cancellationToken)" + Await + ";"); break;
                case TypeKind.Double: w.Line("await oprot.WriteDoubleAsync(" + value + ", cancellationToken)" + Await + ";"); break;
                case TypeKind.String: w.Line("await oprot.WriteStringAsync(" + value + "!, cancellationToken)" + Await + ";"); break;
                case TypeKind.Binary: w.Line("await oprot.WriteBinaryAsync(" + value + "!, cancellationToken)" + Await + ";"); break;
                case TypeKind.Enum: w.Line("await oprot.WriteI32Async((int)" + value + ", cancellationToken)" + Await + ";"); break;
                case TypeKind.Struct: w.Line("await " + value + "!.WriteAsync(oprot, cancellationToken)" + Await + ";"); break;
                case TypeKind.List:
                case TypeKind.Set:
                {
                    int n = ++_counter;
                    string kind = type.Kind == TypeKind.List ? "List" : "Set";
                    w.Line("await oprot.Write" + kind + "BeginAsync(new global::Thrift.Protocol.Entities.T" + kind + "(" + type.Element!.WireType + ", " + value + "!.Count), cancellationToken)" + Await + ";");
                    w.Open("foreach (var item" + n + " in " + value + ")");
                    EmitWriteValue(w, type.Element!, "item" + n);
                    w.Close();
                    w.Line("await oprot.Write" + kind + "EndAsync(cancellationToken)" + Await + ";");
                    break;
                }

                case TypeKind.Map:
                {
                    int n = ++_counter;
                    w.Line("await oprot.WriteMapBeginAsync(new global::Thrift.Protocol.Entities.TMap(" + type.Key!.WireType + ", " + type.Value!.WireType + ", " + value + "!.Count), cancellationToken)" + Await + ";");
                    w.Open("foreach (var item" + n + " in " + value + ")");
                    EmitWriteValue(w, type.Key!, "item" + n + ".Key");
                    EmitWriteValue(w, type.Value!, "item" + n + ".Value");
                    w.Close();
                    w.Line("await oprot.WriteMapEndAsync(cancellationToken)" + Await + ";");
                    break;
                }
            }
        }
    }
}
