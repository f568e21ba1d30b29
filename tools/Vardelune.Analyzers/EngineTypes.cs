/*
 * Answers by symbol, not by name: a class counts when the engine base is on its chain of base
 * types, itself included; a null type or an interface does not.
 */
using Microsoft.CodeAnalysis;

namespace Vardelune.Analyzers;

/// <summary>Tells whether a static type is the engine's destroyable base or something built on it.</summary>
internal sealed class EngineTypes(INamedTypeSymbol engineObject)
{
    public const string EngineObjectName = "Vardelune.Engine.EngineObject";

    /// <summary>
    /// A type parameter counts through its constraints, recursively: with T : U and U :
    /// EngineObject, T is accepted.
    /// </summary>
    public bool IsEngineType(ITypeSymbol? type) =>
        type switch
        {
            ITypeParameterSymbol parameter => parameter.ConstraintTypes.Any(IsEngineType),
            { TypeKind: TypeKind.Class } => DerivesFromEngineObject(type),
            _ => false,
        };

    bool DerivesFromEngineObject(ITypeSymbol type)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(t.OriginalDefinition, engineObject))
                return true;
        }
        return false;
    }
}
