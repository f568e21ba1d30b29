using System.Text.Json;

namespace Vardelune.Engine;

/// <summary>An authored data object shared by everyone who loads it; copies of templates keep pointing at it.</summary>
/// <remarks>
/// Stored as JSON whose members are the public fields and properties by name; a "type" member names the
/// concrete class among those registered with <see cref="AssetStore.RegisterSettings{T}"/>.
/// </remarks>
[SharedOnCopy]
public abstract class SettingsAsset : EngineObject
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };
}
