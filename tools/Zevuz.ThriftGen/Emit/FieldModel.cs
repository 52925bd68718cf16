using Zevuz.ThriftGen.Idl;
using Zevuz.ThriftGen.Schema;

namespace Zevuz.ThriftGen.Emit
{
    /// <summary>One field with the names and type it gets in the generated class.</summary>
    internal sealed class FieldModel
    {
        public FieldModel(ThriftField field, ResolvedType type, string? defaultExpression)
        {
            Field = field;
            Type = type;
            DefaultExpression = defaultExpression;
            IssetName = CSharpNames.Escape(field.Name);
            PropertyName = CSharpNames.PropertyName(field.Name);
            StorageName = "_" + field.Name;
        }

        public ThriftField Field { get; }

        public ResolvedType Type { get; }

        public string? DefaultExpression { get; }

        /// <summary>The member of Isset: the field name itself.</summary>
        public string IssetName { get; }

        public string PropertyName { get; }

        public string StorageName { get; }

        public bool IsRequired => Field.Requiredness == Requiredness.Required;
    }
}
