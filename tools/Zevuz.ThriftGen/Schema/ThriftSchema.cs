/*
 * Parses a set of IDL files and answers name lookups across them. Build parses the files in path
 * order, then Index fills one table of definitions and one of includes per document; the lookups
 * read these tables, so they work only after Index has run. ResolveType, TryFindConst and
 * TryFindEnumMember all go through TryFind, which looks in the document itself and then in a file
 * it includes. Problems met while building are collected in Diagnostics, whereas ResolveType
 * throws IdlException for its caller to handle.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zevuz.ThriftGen.Idl;

namespace Zevuz.ThriftGen.Schema
{
    /// <summary>All IDL files of one compilation, with their includes and names resolved.</summary>
    internal sealed class ThriftSchema
    {
        /// <summary>
        /// Reserved in each namespace: AddDefinition rejects a type with this exact name.
        /// </summary>
        public const string ConstantsClassName = "Constants";

        /// <summary>
        /// For each document, maps the stem of an include path to the included document, so
        /// "shared.Color" finds its file under "shared".
        /// </summary>
        private readonly Dictionary<ThriftDocument, Dictionary<string, ThriftDocument>> _includes = new Dictionary<ThriftDocument, Dictionary<string, ThriftDocument>>();
        /// <summary>
        /// For each document, maps a simple name to its ThriftEnum, ThriftStruct, ThriftTypedef or
        /// ThriftConst. The four share one table, so a constant and a struct in one file cannot
        /// have the same name.
        /// </summary>
        private readonly Dictionary<ThriftDocument, Dictionary<string, object>> _definitions = new Dictionary<ThriftDocument, Dictionary<string, object>>();
        /// <summary>
        /// Holds definitions by reference, as their classes do not override Equals; a rejected
        /// duplicate is therefore told apart from the accepted definition of the same name.
        /// </summary>
        private readonly HashSet<object> _excluded = new HashSet<object>();

        private ThriftSchema()
        {
        }

        public List<ThriftDocument> Documents { get; } = new List<ThriftDocument>();

        public List<SchemaDiagnostic> Diagnostics { get; } = new List<SchemaDiagnostic>();

        public static ThriftSchema Build(IEnumerable<SourceFile> files)
        {
            var schema = new ThriftSchema();
            // The order matters: the first of two clashing definitions is kept, and FindIncluded
            // falls back to the first match. Sorting by path makes both independent of the order
            // in which the files are supplied.
            foreach (SourceFile file in files.OrderBy(f => f.Path, StringComparer.Ordinal))
            {
                try
                {
                    schema.Documents.Add(Parser.Parse(file.Path, file.Text));
                }
                catch (IdlException e)
                {
                    // One bad file does not stop the others. The document made here only gives the
                    // diagnostic a path and text; it is not added to Documents, so the file
                    // contributes no definitions.
                    schema.Diagnostics.Add(new SchemaDiagnostic(new ThriftDocument(file.Path, file.Text), e.Span, e.Message));
                }
            }

            // Needs the complete Documents list, since an include may name a file that sorts
            // later.
            schema.Index();
            return schema;
        }

        /// <summary>Whether a definition must not be generated (its name clashes with another).</summary>
        public bool IsExcluded(object definition) => _excluded.Contains(definition);

        public void Report(ThriftDocument document, SourceSpan span, string message) =>
            Diagnostics.Add(new SchemaDiagnostic(document, span, message));

        /// <summary>
        /// Expects an owner with a namespace. For namespace "Shop.Model" and name "Order" the
        /// result is "global::Shop.Model.Order".
        /// </summary>
        public static string Qualify(ThriftDocument owner, string name) => "global::" + owner.Namespace + "." + name;

        /// <summary>
        /// Throws IdlException for an unknown or unsupported name, for a constant used as a type
        /// and for nesting that is too deep.
        /// </summary>
        public ResolvedType ResolveType(ThriftDocument document, TypeSyntax type) => ResolveType(document, type, 0);

        /// <summary>
        /// Returns false both when the name is unknown and when it belongs to something other than
        /// a constant. In the second case owner is still set, so rely on the return value.
        /// </summary>
        public bool TryFindConst(ThriftDocument document, string name, out ThriftConst? constant, out ThriftDocument? owner)
        {
            constant = null;
            if (TryFind(document, name, out object? found, out owner) && found is ThriftConst c)
            {
                constant = c;
                return true;
            }

            return false;
        }

        /// <summary>Finds "Enum.member" or "file.Enum.member" as seen from a document.</summary>
        public bool TryFindEnumMember(ThriftDocument document, string name, out ThriftEnum? definition, out ThriftEnumMember? member, out ThriftDocument? owner)
        {
            definition = null;
            member = null;
            owner = null;
            // The last dot splits off the member, and TryFind then splits the rest at its first
            // dot. "shared.Color.Red" becomes "shared.Color" and "Red", then "shared" and "Color".
            int dot = name.LastIndexOf('.');
            // Without a dot, or with nothing before it, there is no enum name to look up.
            if (dot <= 0)
            {
                return false;
            }

            if (TryFind(document, name.Substring(0, dot), out object? found, out owner) && found is ThriftEnum e)
            {
                string memberName = name.Substring(dot + 1);
                definition = e;
                member = e.Members.FirstOrDefault(m => m.Name == memberName);
                // When the enum exists but the member does not, this returns false with definition
                // and owner still set.
                return member != null;
            }

            return false;
        }

        private ResolvedType ResolveType(ThriftDocument document, TypeSyntax type, int depth)
        {
            // Ends the recursion for typedefs that lead back to themselves. Container levels and
            // typedef steps both count: a typedef A of A passes at depths 0 to 32 and throws at
            // 33.
            if (depth > 32)
            {
                throw new IdlException("typedef cycle at '" + type.Name + "'", type.Span);
            }

            // Containers come first because their parts are in First and Second; the name lookups
            // below are for named types only.
            switch (type.Kind)
            {
                case TypeSyntaxKind.List:
                    return ResolvedType.ListOf(ResolveType(document, type.First!, depth + 1));
                case TypeSyntaxKind.Set:
                    return ResolvedType.SetOf(ResolveType(document, type.First!, depth + 1));
                case TypeSyntaxKind.Map:
                    return ResolvedType.MapOf(ResolveType(document, type.First!, depth + 1), ResolveType(document, type.Second!, depth + 1));
            }

            // Built-in names are matched before any definition, so a definition called "string"
            // cannot replace the base type.
            switch (type.Name)
            {
                case "bool": return ResolvedType.Base(TypeKind.Bool);
                case "byte":
                case "i8": return ResolvedType.Base(TypeKind.Byte);
                case "i16": return ResolvedType.Base(TypeKind.I16);
                case "i32": return ResolvedType.Base(TypeKind.I32);
                case "i64": return ResolvedType.Base(TypeKind.I64);
                case "double": return ResolvedType.Base(TypeKind.Double);
                case "string": return ResolvedType.Base(TypeKind.String);
                case "binary": return ResolvedType.Base(TypeKind.Binary);
                case "uuid":
                case "void":
                    throw new IdlException("type '" + type.Name + "' is not supported", type.Span);
            }

            if (!TryFind(document, type.Name, out object? found, out ThriftDocument? owner))
            {
                throw new IdlException("unknown type '" + type.Name + "'", type.Span);
            }

            switch (found)
            {
                case ThriftEnum e:
                    return ResolvedType.ForEnum(e, Qualify(owner!, e.Name));
                case ThriftStruct s:
                    return ResolvedType.ForStruct(Qualify(owner!, s.Name));
                case ThriftTypedef t:
                    // Continues in the owner's scope, because the names inside a typedef refer to
                    // the definitions and includes of the file that declares it, not of the file
                    // that uses it.
                    return ResolveType(owner!, t.Type, depth + 1);
                default:
                    throw new IdlException("'" + type.Name + "' is a constant, not a type", type.Span);
            }
        }

        private bool TryFind(ThriftDocument document, string name, out object? found, out ThriftDocument? owner)
        {
            found = null;
            owner = null;
            // A document that was never indexed, such as one that failed to parse, has no table,
            // and nothing is found from it.
            if (!_definitions.TryGetValue(document, out Dictionary<string, object>? own))
            {
                return false;
            }

            // The document's own definitions win. Their names contain no dot, so a dotted name
            // falls through to the includes.
            if (own.TryGetValue(name, out found))
            {
                owner = document;
                return true;
            }

            int dot = name.IndexOf('.');
            // Only direct includes are searched: if a includes b and b includes c, then a cannot
            // reach the names of c through b.
            if (dot > 0 && _includes.TryGetValue(document, out Dictionary<string, ThriftDocument>? included) &&
                included.TryGetValue(name.Substring(0, dot), out ThriftDocument? target) &&
                _definitions.TryGetValue(target, out Dictionary<string, object>? theirs) &&
                theirs.TryGetValue(name.Substring(dot + 1), out found))
            {
                owner = target;
                return true;
            }

            return false;
        }

        private void Index()
        {
            // Shared by all documents, because files with the same namespace generate into it
            // together and their type names must not clash.
            var typesByQualifiedName = new Dictionary<string, ThriftDocument>(StringComparer.Ordinal);
            foreach (ThriftDocument document in Documents)
            {
                if (document.Namespace == null)
                {
                    // Reported at the start of the file, as there is no namespace line to point
                    // at. Indexing goes on, so names in the file can still be found.
                    Report(document, new SourceSpan(0, 0), "the file names no C# namespace ('namespace netstd', 'namespace csharp' or 'namespace *')");
                }

                var definitions = new Dictionary<string, object>(StringComparer.Ordinal);
                _definitions[document] = definitions;
                // Enums, structs, typedefs and constants are added in this order, so of two equal
                // names the earlier group keeps it, whatever their order in the text.
                foreach (ThriftEnum e in document.Enums)
                {
                    AddDefinition(document, definitions, typesByQualifiedName, e, e.Name, e.Span, true);
                }

                foreach (ThriftStruct s in document.Structs)
                {
                    AddDefinition(document, definitions, typesByQualifiedName, s, s.Name, s.Span, true);
                }

                foreach (ThriftTypedef t in document.Typedefs)
                {
                    // False because a typedef yields no C# type of its own: ResolveType replaces
                    // it with its target, so its name cannot clash across files.
                    AddDefinition(document, definitions, typesByQualifiedName, t, t.Name, t.Span, false);
                }

                foreach (ThriftConst c in document.Consts)
                {
                    AddDefinition(document, definitions, typesByQualifiedName, c, c.Name, c.Span, false);
                }
            }

            foreach (ThriftDocument document in Documents)
            {
                var included = new Dictionary<string, ThriftDocument>(StringComparer.Ordinal);
                _includes[document] = included;
                foreach (ThriftInclude include in document.Includes)
                {
                    ThriftDocument? target = FindIncluded(document, include.Path);
                    if (target == null)
                    {
                        Report(document, include.Span, "included file '" + include.Path + "' is not among the .thrift AdditionalFiles");
                        continue;
                    }

                    // Keyed by the path as included, so "../common/shared.thrift" is reached as
                    // "shared". A later include with the same stem replaces the earlier one.
                    included[FileStem(include.Path)] = target;
                }
            }
        }

        /// <summary>
        /// Runs the checks from the narrowest scope to the widest, stopping at the first failure
        /// with a report and an exclusion.
        /// </summary>
        private void AddDefinition(ThriftDocument document, Dictionary<string, object> definitions, Dictionary<string, ThriftDocument> typesByQualifiedName, object definition, string name, SourceSpan span, bool isType)
        {
            // TryFind reads a dot as the separator between file and name, so a dot inside a
            // definition's name would be ambiguous.
            if (name.IndexOf('.') >= 0)
            {
                Report(document, span, "a definition name must not contain '.'");
                _excluded.Add(definition);
                return;
            }

            if (definitions.ContainsKey(name))
            {
                Report(document, span, "'" + name + "' is defined twice in this file");
                _excluded.Add(definition);
                return;
            }

            // Entered before the namespace checks, so a type rejected below is still found by
            // lookups in its file, and references to it do not add "unknown type" errors.
            definitions[name] = definition;
            // The remaining checks concern generated type names, which need a type and a
            // namespace.
            if (!isType || document.Namespace == null)
            {
                return;
            }

            if (name == ConstantsClassName)
            {
                Report(document, span, "the name '" + ConstantsClassName + "' is taken by the class of a namespace's constants");
                _excluded.Add(definition);
                return;
            }

            string qualified = document.Namespace + "." + name;
            // Example: two files with namespace Shop both define Order. The file first in path
            // order keeps "Shop.Order"; the other one's definition is reported and excluded.
            if (typesByQualifiedName.TryGetValue(qualified, out ThriftDocument? other))
            {
                Report(document, span, "'" + qualified + "' is also defined in " + other.Path);
                _excluded.Add(definition);
                return;
            }

            typesByQualifiedName[qualified] = document;
        }

        /// <summary>
        /// Matches on the file name alone, with case. A file in the including file's own directory
        /// wins; otherwise the first match in path order is taken, and null means no match. The
        /// directory written in the include path plays no part.
        /// </summary>
        private ThriftDocument? FindIncluded(ThriftDocument from, string includePath)
        {
            string fileName = FileName(includePath);
            string directory = Directory(from.Path);
            ThriftDocument? best = null;
            foreach (ThriftDocument candidate in Documents)
            {
                // A file is never its own include, even when the names agree.
                if (candidate == from || FileName(candidate.Path) != fileName)
                {
                    continue;
                }

                if (Directory(candidate.Path) == directory)
                {
                    return candidate;
                }

                best = best ?? candidate;
            }

            return best;
        }

        private static string FileName(string path)
        {
            // Accepts both separators, whichever comes last. Without one, slash is -1 and
            // Substring(0) returns the whole path.
            int slash = Math.Max(path.LastIndexOf('/'), path.LastIndexOf('\\'));
            return path.Substring(slash + 1);
        }

        private static string Directory(string path)
        {
            int slash = Math.Max(path.LastIndexOf('/'), path.LastIndexOf('\\'));
            // A bare file name yields an empty directory, so two such files count as neighbours.
            return slash < 0 ? string.Empty : path.Substring(0, slash);
        }

        private static string FileStem(string path)
        {
            string name = FileName(path);
            int dot = name.LastIndexOf('.');
            // Requiring a dot after position 0 keeps a name such as ".thrift" whole instead of
            // giving an empty stem.
            return dot > 0 ? name.Substring(0, dot) : name;
        }
    }
}
