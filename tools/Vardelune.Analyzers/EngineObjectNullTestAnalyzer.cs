/*
 * Registers a compiler check for null tests on types built on the engine's base class. For each
 * compilation, Initialize looks that class up once, wraps it in an EngineTypes and passes this one
 * object to the callbacks for five kinds of operation: constant and recursive patterns, ?., ?? and
 * ??=. Report turns a finding into a VDL0001 error placed on the syntax of the operation it is
 * given.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Vardelune.Analyzers;

/// <summary>Rejects null tests that bypass the engine's equality, so a destroyed object cannot pass for a present one.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed partial class EngineObjectNullTestAnalyzer : DiagnosticAnalyzer
{
    public const string DiagnosticId = "VDL0001";

    internal static readonly DiagnosticDescriptor Rule = new(
        DiagnosticId,
        "Test a kept engine object with IsAlive()",
        "'{0}' is an engine object: a destroyed one is not null to this test; use IsAlive()",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Pattern tests, ?. and ?? look at the reference only and see a destroyed engine object as present."
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Callbacks may now run at the same time, so what they share must not change; EngineTypes
        // holds just the symbol it was given.
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var engineObject = start.Compilation.GetTypeByMetadataName(EngineTypes.EngineObjectName);
            // Without the engine class there is nothing to compare against, so no callback is
            // registered and the rule stays silent for that compilation.
            if (engineObject is null)
                return;
            var types = new EngineTypes(engineObject);
            start.RegisterOperationAction(c => CheckConstantPattern(c, types), OperationKind.ConstantPattern);
            start.RegisterOperationAction(c => CheckRecursivePattern(c, types), OperationKind.RecursivePattern);
            start.RegisterOperationAction(c => CheckConditionalAccess(c, types), OperationKind.ConditionalAccess);
            start.RegisterOperationAction(c => CheckCoalesce(c, types), OperationKind.Coalesce);
            start.RegisterOperationAction(c => CheckCoalesceAssignment(c, types), OperationKind.CoalesceAssignment);
        });
    }

    static void Report(OperationAnalysisContext context, IOperation at, string operand) =>
        context.ReportDiagnostic(Diagnostic.Create(Rule, at.Syntax.GetLocation(), operand));
}
