/*
 * Pins down which null tests the analyzer reports and which it passes over. Each case is a short
 * method body that Snippet compiles into its frame, where the one-letter names are parameters of
 * different types, and then analyzes. One theory expects an exact list of errors, the other
 * expects none.
 */
using Microsoft.CodeAnalysis;

namespace Vardelune.Analyzers.Tests.NullTests;

public class EngineObjectNullTestTests
{
    /// <summary>
    /// The strings after the body are the operands expected in the messages, in source order. A
    /// chain reports each engine object tested: "c?.Next?.Size" gives "c" and then "c?.Next".
    /// Inside a property pattern the operand is the member name alone, as in "Next".
    /// </summary>
    [Theory]
    [InlineData("_ = c is null;", "c")]
    [InlineData("_ = c is not null;", "c")]
    [InlineData("_ = e is { };", "e")]
    [InlineData("if (c is { } x) return x;", "c")]
    [InlineData("if (c is not { }) return null;", "c")]
    [InlineData("_ = c is Component { };", "c")]
    [InlineData("_ = s is null || c is null;", "s", "c")]
    [InlineData("_ = c?.Size;", "c")]
    [InlineData("_ = c?.Next?.Size;", "c", "c?.Next")]
    [InlineData("_ = p?.Part?.Size;", "p?.Part")]
    [InlineData("_ = s?.ToString();", "s")]
    [InlineData("_ = c ?? d;", "c")]
    [InlineData("_ = c ?? throw new System.Exception();", "c")]
    [InlineData("c ??= d;", "c")]
    [InlineData("_ = t is null;", "t")]
    [InlineData("_ = t?.Size;", "t")]
    [InlineData("_ = c is { Next: null };", "Next")]
    [InlineData("_ = p is { Part: not null };", "Part")]
    [InlineData("_ = c switch { null => 0, _ => 1 };", "c")]
    [InlineData("switch (c) { case null: return 0; }", "c")]
    [InlineData("switch (c) { case not null: return 0; }", "c")]
    public async Task ReferenceOnlyTestsOfEngineObjectsAreErrors(string body, params string[] operands)
    {
        var found = await Snippet.AnalyzeAsync(body);
        Assert.All(found, d => Assert.Equal(DiagnosticSeverity.Error, d.Severity));
        // Comparing the whole sequence also catches missing and surplus findings, which the
        // severity check above lets through when nothing is found. Sorting by position makes the
        // result independent of the order the analyzer reports in.
        Assert.Equal(operands.Select(Message), found.OrderBy(d => d.Location.SourceSpan.Start).Select(d => d.GetMessage()));
    }

    /// <summary>
    /// These cases look like the ones above but must stay silent: operators, IsAlive, patterns that
    /// test a type or a member's value, and operands not typed as engine objects.
    /// Other.EngineObject shares only the name, and the cast to object leaves the operand with no
    /// engine type.
    /// </summary>
    [Theory]
    [InlineData("_ = c == null || c != null;")]
    [InlineData("_ = c.IsAlive() && s.IsAlive();")]
    [InlineData("if (e is Component x) return x;")]
    [InlineData("_ = e is Component { };")]
    [InlineData("_ = c is { Size: 3 };")]
    [InlineData("_ = p is null || p is { } || p?.Size == 0;")]
    [InlineData("p ??= new Plain(); _ = p ?? new Plain();")]
    [InlineData("_ = i is null || i is { } || i?.ToString() == \"\";")]
    [InlineData("_ = v is null || v is { } || v?.ToString() == \"\"; _ = v ?? default;")]
    [InlineData("_ = o is null || o?.ToString() == \"\"; _ = o ?? new Other.EngineObject();")]
    [InlineData("_ = u is null || u?.ToString() == \"\";")]
    [InlineData("_ = (object?)c is null;")]
    public async Task OtherTestsAreLeftAlone(string body)
    {
        Assert.Empty(await Snippet.AnalyzeAsync(body));
    }

    static string Message(string operand) => $"'{operand}' is an engine object: a destroyed one is not null to this test; use IsAlive()";
}
