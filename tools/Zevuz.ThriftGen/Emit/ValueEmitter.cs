using System.Globalization;
using System.Linq;
using System.Text;
using Zevuz.ThriftGen.Idl;
using Zevuz.ThriftGen.Schema;

namespace Zevuz.ThriftGen.Emit
{
    /// <summary>Turns a constant value of the IDL into a C# expression of the field's or constant's type.</summary>
    internal static class ValueEmitter
    {
        public static string Emit(ThriftSchema schema, ThriftDocument document, ResolvedType type, ValueSyntax value)
        {
            if (value.Kind == ValueSyntaxKind.Identifier && TryConstantReference(schema, document, type, value, out string? reference))
            {
                return reference!;
            }

            switch (type.Kind)
            {
                case TypeKind.Bool:
                    if (value.Kind == ValueSyntaxKind.Identifier && (value.Text == "true" || value.Text == "false"))
                    {
                        return value.Text;
                    }

                    if (value.Kind == ValueSyntaxKind.Integer && (value.IntegerValue == 0 || value.IntegerValue == 1))
                    {
                        return value.IntegerValue == 1 ? "true" : "false";
                    }

                    break;
                case TypeKind.Byte:
                    return Integer(value, sbyte.MinValue, sbyte.MaxValue, "(sbyte)", string.Empty);
                case TypeKind.I16:
                    return Integer(value, short.MinValue, short.MaxValue, "(short)", string.Empty);
                case TypeKind.I32:
                    return Integer(value, int.MinValue, int.MaxValue, string.Empty, string.Empty);
                case TypeKind.I64:
                    return Integer(value, long.MinValue, long.MaxValue, string.Empty, "L");
                case TypeKind.Double:
                    if (value.Kind == ValueSyntaxKind.Integer || value.Kind == ValueSyntaxKind.Double)
                    {
                        return value.DoubleValue.ToString("R", CultureInfo.InvariantCulture) + "d";
                    }

                    break;
                case TypeKind.String:
                    if (value.Kind == ValueSyntaxKind.String)
                    {
                        return CSharpNames.StringLiteral(value.Text);
                    }

                    break;
                case TypeKind.Binary:
                    if (value.Kind == ValueSyntaxKind.String)
                    {
                        byte[] bytes = Encoding.UTF8.GetBytes(value.Text);
                        return "new byte[] { " + string.Join(", ", bytes.Select(b => b.ToString(CultureInfo.InvariantCulture))) + " }";
                    }

                    break;
                case TypeKind.Enum:
                    if (value.Kind == ValueSyntaxKind.Integer)
                    {
                        return "(" + type.QualifiedName + ")(" + Integer(value, int.MinValue, int.MaxValue, string.Empty, string.Empty) + ")";
                    }

                    if (value.Kind == ValueSyntaxKind.Identifier)
                    {
                        // A bare member name of the field's own enum is accepted too.
                        ThriftEnumMember? own = type.Enum!.Members.FirstOrDefault(m => m.Name == value.Text);
                        if (own != null)
                        {
                            return type.QualifiedName + "." + CSharpNames.Escape(own.Name);
                        }
                    }

                    break;
                case TypeKind.List:
                case TypeKind.Set:
                    if (value.Kind == ValueSyntaxKind.List)
                    {
                        string items = string.Join(", ", value.Items.Select(i => Emit(schema, document, type.Element!, i)));
                        return "new " + type.CSharpType + " { " + items + " }";
                    }

                    break;
                case TypeKind.Map:
                    if (value.Kind == ValueSyntaxKind.Map)
                    {
                        string entries = string.Join(", ", value.Entries.Select(e =>
                            "{ " + Emit(schema, document, type.Key!, e.Key) + ", " + Emit(schema, document, type.Value!, e.Value) + " }"));
                        return "new " + type.CSharpType + " { " + entries + " }";
                    }

                    break;
                case TypeKind.Struct:
                    throw new IdlException("struct constants are not supported", value.Span);
            }

            throw new IdlException("value does not fit the type " + type.Kind.ToString().ToLowerInvariant(), value.Span);
        }

        private static bool TryConstantReference(ThriftSchema schema, ThriftDocument document, ResolvedType type, ValueSyntax value, out string? expression)
        {
            expression = null;
            if (schema.TryFindConst(document, value.Text, out ThriftConst? constant, out ThriftDocument? owner))
            {
                string reference = "global::" + owner!.Namespace + "." + ThriftSchema.ConstantsClassName + "." + CSharpNames.Escape(constant!.Name);

                // Mutable constants are copied, so that no two structs share one list, map or byte array.
                if (type.IsContainer)
                {
                    expression = "new " + type.CSharpType + "(" + reference + ")";
                }
                else if (type.Kind == TypeKind.Binary)
                {
                    expression = "(byte[])" + reference + ".Clone()";
                }
                else
                {
                    expression = reference;
                }

                return true;
            }

            if (type.Kind == TypeKind.Enum && schema.TryFindEnumMember(document, value.Text, out ThriftEnum? definition, out ThriftEnumMember? member, out ThriftDocument? enumOwner))
            {
                string enumName = ThriftSchema.Qualify(enumOwner!, definition!.Name);
                if (enumName != type.QualifiedName)
                {
                    throw new IdlException("'" + value.Text + "' is a member of another enum", value.Span);
                }

                expression = enumName + "." + CSharpNames.Escape(member!.Name);
                return true;
            }

            if (value.Text != "true" && value.Text != "false" && type.Kind != TypeKind.Enum)
            {
                throw new IdlException("unknown constant '" + value.Text + "'", value.Span);
            }

            return false;
        }

        private static string Integer(ValueSyntax value, long min, long max, string prefix, string suffix)
        {
            if (value.Kind != ValueSyntaxKind.Integer)
            {
                throw new IdlException("an integer is expected here", value.Span);
            }

            if (value.IntegerValue < min || value.IntegerValue > max)
            {
                throw new IdlException("integer out of the type's range", value.Span);
            }

            return prefix + value.IntegerValue.ToString(CultureInfo.InvariantCulture) + suffix;
        }
    }
}
