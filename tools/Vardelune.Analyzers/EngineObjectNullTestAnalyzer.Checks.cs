/*
 * Finds C# null tests that compare the bare reference and so never call an overloaded == operator:
 * null patterns, empty property patterns, `?.`, `??` and `??=`. Each check casts the context's
 * operation to one kind without testing it, so it must run only for that kind. If the tested
 * value's static type is an engine type, the check passes Report the operation and the source text
 * of the tested expression. OperandOf finds that text for patterns and ChainedOperand for `?.`;
 * the coalescing checks take their left side as written.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;
using Microsoft.CodeAnalysis.Text;

namespace Vardelune.Analyzers;

public sealed partial class EngineObjectNullTestAnalyzer
{
    // `is null` and `is not null`; the negation wraps this same constant pattern.
    static void CheckConstantPattern(OperationAnalysisContext context, EngineTypes types)
    {
        var pattern = (IConstantPatternOperation)context.Operation;
        // HasValue is needed as well, because a value that is no constant also gives a null Value.
        if (pattern.Value.ConstantValue is { HasValue: true, Value: null } && types.IsEngineType(pattern.InputType))
            Report(context, pattern, OperandOf(pattern));
    }

    // `is {}` and `is { } x` with nothing inside; naming a narrower type makes it a type test, left alone.
    static void CheckRecursivePattern(OperationAnalysisContext context, EngineTypes types)
    {
        var pattern = (IRecursivePatternOperation)context.Operation;
        if (!pattern.PropertySubpatterns.IsEmpty || !pattern.DeconstructionSubpatterns.IsEmpty)
            return;
        if (!SymbolEqualityComparer.Default.Equals(pattern.MatchedType, pattern.InputType))
            return;
        if (types.IsEngineType(pattern.InputType))
            Report(context, pattern, OperandOf(pattern));
    }

    static void CheckConditionalAccess(OperationAnalysisContext context, EngineTypes types)
    {
        var access = (IConditionalAccessOperation)context.Operation;
        // Reports the receiver alone, so each link of a chain gets its own report on its own
        // operand.
        if (types.IsEngineType(access.Operation.Type))
            Report(context, access.Operation, ChainedOperand(access.Operation.Syntax));
    }

    // In `a?.b?.c` the second operand is written `.b`; name it from the chain's start instead.
    static string ChainedOperand(SyntaxNode operand)
    {
        SyntaxNode chain = operand.Parent!;
        // For `a?.b?.c` the syntax nests to the right: `.b?.c` is the WhenNotNull of the access on
        // `a`. From `.b` the loop climbs to that outer access, and the span then reads `a?.b`.
        while (chain.Parent is ConditionalAccessExpressionSyntax outer && outer.WhenNotNull == chain)
            chain = outer;
        var span = TextSpan.FromBounds(chain.SpanStart, operand.Span.End);
        return operand.SyntaxTree.GetText().ToString(span);
    }

    static void CheckCoalesce(OperationAnalysisContext context, EngineTypes types)
    {
        var coalesce = (ICoalesceOperation)context.Operation;
        if (types.IsEngineType(coalesce.Value.Type))
            Report(context, coalesce, coalesce.Value.Syntax.ToString());
    }

    static void CheckCoalesceAssignment(OperationAnalysisContext context, EngineTypes types)
    {
        var assignment = (ICoalesceAssignmentOperation)context.Operation;
        if (types.IsEngineType(assignment.Target.Type))
            Report(context, assignment, assignment.Target.Syntax.ToString());
    }

    // Names the tested expression: the left of `is`, the switched value or the property a subpattern reads.
    static string OperandOf(IPatternOperation pattern)
    {
        IOperation? at = pattern.Parent;
        // In `x is not null` or `x is null or { }` the pattern sits below `not` or `or`, which
        // don't change the tested value.
        while (at is INegatedPatternOperation or IBinaryPatternOperation)
            at = at.Parent;
        IOperation? tested = at switch
        {
            IIsPatternOperation isPattern => isPattern.Value,
            IPropertySubpatternOperation subpattern => subpattern.Member,
            ISwitchExpressionArmOperation { Parent: ISwitchExpressionOperation switchExpression } => switchExpression.Value,
            IPatternCaseClauseOperation { Parent: ISwitchCaseOperation { Parent: ISwitchOperation switchStatement } } => switchStatement.Value,
            _ => null,
        };
        // A pattern in any other position, such as inside a positional pattern, is named by its
        // input type.
        return tested?.Syntax.ToString() ?? pattern.InputType.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);
    }
}
