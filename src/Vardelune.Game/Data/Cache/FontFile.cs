using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardelune.Game;

/// <summary>A font asset under "Font/": a small JSON file naming its face; "game" is the game's own face.</summary>
/// <remarks>The status values take their red and blue from their labels, so their fonts only choose the face.</remarks>
public static class FontFile
{
    public const string GAME_FACE = "game";

    sealed record Contents([property: JsonPropertyName("face")] string? Face);

    /// <summary>Lets the store load a font by path, such as "Font/status_font_red".</summary>
    public static void Register(AssetStore store) => store.RegisterLoader(Load);

    static Font? Load(AssetStore store, string path)
    {
        if (store.ReadText(path, ".json") is not { } json)
            return null;
        try
        {
            if (JsonSerializer.Deserialize<Contents>(json)?.Face == GAME_FACE)
                return FontLibrary.Default;
        }
        catch (JsonException) { }
        Engine.Log.Warning($"font file \"{path}\" names no face this game has");
        return null;
    }
}
