using System.Text.Json.Serialization;

namespace Vardelune.Game;

/// <summary>The shared UI materials: 0 normal, 1 grey-scale.</summary>
public sealed class MaterialManagerObject : SettingsAsset
{
    [JsonIgnore]
    public Material[] MaterialList = [Material.Default, Material.GreyScale];
}
