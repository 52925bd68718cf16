using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;
using Zevuz.ThriftGen.Emit;
using Zevuz.ThriftGen.Idl;
using Zevuz.ThriftGen.Schema;

namespace Zevuz.ThriftGen
{
    /// <summary>Generates the C# of every *.thrift file handed to the compilation as an AdditionalFile.</summary>
    [Generator(LanguageNames.CSharp)]
    public sealed class ThriftSourceGenerator : IIncrementalGenerator
    {
        internal static readonly DiagnosticDescriptor s_idlError = new DiagnosticDescriptor(
            "ZTG001",
            "Thrift IDL error",
            "{0}",
            "Zevuz.ThriftGen",
            DiagnosticSeverity.Error,
            isEnabledByDefault: true);

        internal static readonly DiagnosticDescriptor s_generatorFailure = new DiagnosticDescriptor(
            "ZTG002",
            "Thrift generator failure",
            "The Thrift generator failed: {0}",
            "Zevuz.ThriftGen",
            DiagnosticSeverity.Error,
            isEnabledByDefault: true);

        public void Initialize(IncrementalGeneratorInitializationContext context)
        {
            IncrementalValueProvider<ImmutableArray<SourceFile>> files = context.AdditionalTextsProvider
                .Where(text => text.Path.EndsWith(".thrift", StringComparison.OrdinalIgnoreCase))
                .Select((text, cancellationToken) => new SourceFile(text.Path, text.GetText(cancellationToken)?.ToString() ?? string.Empty))
                .Collect();

            // The assembly's name keeps its class of shared readers apart from another assembly's.
            IncrementalValueProvider<string?> assemblyName = context.CompilationProvider.Select((compilation, _) => compilation.AssemblyName);
            context.RegisterSourceOutput(files.Combine(assemblyName), (production, input) => Generate(production, input.Left, input.Right));
        }

        private static void Generate(SourceProductionContext context, ImmutableArray<SourceFile> files, string? assemblyName)
        {
            if (files.IsEmpty)
            {
                return;
            }

            var shared = new SharedReaders(assemblyName);

            ThriftSchema schema;
            try
            {
                schema = ThriftSchema.Build(files);
                var hintNames = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
                foreach (ThriftDocument document in schema.Documents.Where(d => d.Namespace != null))
                {
                    context.CancellationToken.ThrowIfCancellationRequested();
                    EmitDocument(context, schema, document, hintNames, shared);
                }

                Add(context, hintNames, "Zevuz.ThriftGen.SyncReaders", shared.Emit());
            }
            catch (OperationCanceledException)
            {
                throw;
            }
            catch (Exception e)
            {
                context.ReportDiagnostic(Diagnostic.Create(s_generatorFailure, Location.None, e.GetType().Name + ": " + e.Message));
                return;
            }

            foreach (SchemaDiagnostic diagnostic in schema.Diagnostics)
            {
                context.ReportDiagnostic(Diagnostic.Create(s_idlError, LocationOf(diagnostic), diagnostic.Message));
            }
        }

        private static void EmitDocument(SourceProductionContext context, ThriftSchema schema, ThriftDocument document, HashSet<string> hintNames, SharedReaders shared)
        {
            string ns = document.Namespace!;
            foreach (ThriftEnum definition in document.Enums.Where(e => !schema.IsExcluded(e)))
            {
                Add(context, hintNames, ns + "." + definition.Name, EnumEmitter.Emit(ns, definition));
            }

            foreach (ThriftStruct definition in document.Structs.Where(s => !schema.IsExcluded(s)))
            {
                try
                {
                    Add(context, hintNames, ns + "." + definition.Name, StructEmitter.Emit(schema, document, definition, shared));
                }
                catch (IdlException e)
                {
                    schema.Report(document, e.Span, e.Message);
                }
            }

            string? constants = ConstantsEmitter.Emit(schema, document);
            if (constants != null)
            {
                Add(context, hintNames, ns + "." + ThriftSchema.ConstantsClassName + "." + FileStem(document.Path), constants);
            }
        }

        private static void Add(SourceProductionContext context, HashSet<string> hintNames, string baseName, string source)
        {
            // Hint names must be unique even where only the case of two names differs.
            string hint = baseName;
            for (int n = 2; !hintNames.Add(hint); n++)
            {
                hint = baseName + "_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            context.AddSource(hint + ".g.cs", SourceText.From(source, Encoding.UTF8));
        }

        private static string FileStem(string path)
        {
            int slash = Math.Max(path.LastIndexOf('/'), path.LastIndexOf('\\'));
            string name = path.Substring(slash + 1);
            int dot = name.LastIndexOf('.');
            return dot > 0 ? name.Substring(0, dot) : name;
        }

        private static Location LocationOf(SchemaDiagnostic diagnostic)
        {
            SourceText text = SourceText.From(diagnostic.Document.Text);
            int start = Math.Min(Math.Max(diagnostic.Span.Start, 0), text.Length);
            int end = Math.Min(start + Math.Max(diagnostic.Span.Length, 0), text.Length);
            var span = TextSpan.FromBounds(start, end);
            return Location.Create(diagnostic.Document.Path, span, text.Lines.GetLinePositionSpan(span));
        }
    }
}
