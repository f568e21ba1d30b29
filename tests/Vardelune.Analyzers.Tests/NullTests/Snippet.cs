/*
 * Turns a few statements into a complete compilation, runs the null-test analyzer on it and hands
 * back its findings. The body is set into a method whose parameters cover the operand types under
 * test, and that source is compiled in memory with a small engine and the running framework's
 * assemblies. Compile errors fail the calling test before the analyzer runs.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Vardelune.Analyzers.Tests.NullTests;

/// <summary>Compiles a method body beside a stand-in engine and returns what the analyzer reports.</summary>
internal static class Snippet
{
    /// <summary>
    /// Declares EngineObject in the Vardelune.Engine namespace and a second, unrelated one in
    /// Other, so tests can tell a match on the full type from a match on the name. IsAlive avoids
    /// the overloaded operators by calling ReferenceEquals.
    /// </summary>
    const string StandIn = """
        #nullable enable
        namespace Vardelune.Engine
        {
            public abstract class EngineObject
            {
                public bool IsDestroyed { get; set; }
                public static bool operator ==(EngineObject? a, EngineObject? b) => ReferenceEquals(a, b);
                public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);
                public override bool Equals(object? obj) => ReferenceEquals(this, obj);
                public override int GetHashCode() => 0;
            }
            public class Component : EngineObject { public int Size; public Component? Next; }
            public sealed class Sprite : EngineObject { }
            public static class EngineObjectExtensions
            {
                public static bool IsAlive<T>(this T? obj) where T : EngineObject => !ReferenceEquals(obj, null) && !obj!.IsDestroyed;
            }
        }
        namespace Other
        {
            public class EngineObject { }
        }
        """;

    /// <summary>
    /// A body picks its operand type by parameter name: c, s, e and t are engine objects, while p,
    /// i, v, o and u are not. The closing return lets a body that returns nothing compile. BODY is
    /// replaced wherever it occurs, so the word may stand only once in this text.
    /// </summary>
    const string Frame = """
        #nullable enable
        using Vardelune.Engine;
        public class Plain { public int Size; public Component? Part; }
        public interface IThing { }
        public struct Point { }
        public static class Probe
        {
            public static object? Run<T, U>(Component? c, Component d, Sprite? s, EngineObject? e, Plain? p, IThing? i, Point? v,
                Other.EngineObject? o, T? t, U? u)
                where T : Component where U : class, IThing
            {
                BODY
                return null;
            }
        }
        """;

    /// <summary>
    /// The .NET host lists the paths of the assemblies it runs with under this key, joined by the
    /// platform's path separator. The field is static, so the references are built once and shared
    /// by all snippets.
    /// </summary>
    static readonly ImmutableArray<MetadataReference> Framework = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
        .Split(Path.PathSeparator)
        .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
        .ToImmutableArray();

    /// <summary>The analyzer's findings, after checking the snippet itself compiles cleanly.</summary>
    public static async Task<ImmutableArray<Diagnostic>> AnalyzeAsync(string body)
    {
        var compilation = CSharpCompilation.Create(
            "Snippet",
            [CSharpSyntaxTree.ParseText(StandIn), CSharpSyntaxTree.ParseText(Frame.Replace("BODY", body))],
            Framework,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // A body that does not bind could yield no findings and so pass a test that expects none.
        // Warnings are let through, such as the one for unreachable code after a body that
        // returns.
        var errors = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
        // Only the analyzer's own diagnostics come back, so compiler warnings never reach the
        // tests.
        return await compilation.WithAnalyzers([new EngineObjectNullTestAnalyzer()]).GetAnalyzerDiagnosticsAsync();
    }
}
