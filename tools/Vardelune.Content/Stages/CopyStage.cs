/*
 * Passes files through unchanged after a look at their contents. Build claims the output path,
 * registers the key, skips work that is up to date, and then writes the bytes only if Problem
 * finds nothing.
 */
using Vardelune.Engine;

namespace Vardelune.Content;

/// <summary>Pixel sheets, sounds and texts that ship as they are, each checked to be what its extension says.</summary>
public sealed class CopyStage : IContentStage
{
    public IReadOnlyList<string> Folders { get; } = ["art", "audio", "text"];
    public IReadOnlyList<string> Extensions { get; } = [".png", ".jpg", ".ogg", ".wav", ".txt", ".json"];

    public void Build(SourceFile source, BuildContext context)
    {
        string? output = context.Claim(source, source.AssetPath);
        if (output is null)
            return;
        // Comes before the up-to-date test, so a skipped file still has its key registered.
        context.AddKeyed(source, source.AssetPath);
        // A check-only run never takes this shortcut, so it examines every claimed file.
        if (!context.CheckOnly && context.IsUpToDate(output, source.FullPath))
            return;
        var bytes = File.ReadAllBytes(source.FullPath);
        if (Problem(source.Extension, bytes) is { } problem)
            context.Fault(source, problem);
        else if (!context.CheckOnly)
            context.Write(output, bytes);
    }

    static string? Problem(string extension, byte[] bytes) =>
        extension switch
        {
            ".png" or ".jpg" when TextureDecoder.Decode(bytes) is null => "not a readable image",
            ".ogg" when !Starts(bytes, "OggS") => "not an Ogg file",
            ".wav" when !Starts(bytes, "RIFF") => "not a WAV file",
            ".txt" or ".json" when !Utf8(bytes) => "not UTF-8 text",
            _ => null,
        };

    /// <summary>
    /// The length is tested first, so a file shorter than the magic is refused without indexing
    /// past its end.
    /// </summary>
    static bool Starts(byte[] bytes, string magic) => bytes.Length >= magic.Length && magic.Select((c, i) => bytes[i] == c).All(b => b);

    static bool Utf8(byte[] bytes)
    {
        try
        {
            // The second argument makes invalid bytes throw; by default they would be replaced and
            // pass unnoticed.
            _ = new System.Text.UTF8Encoding(false, true).GetString(bytes);
            return true;
        }
        catch (System.Text.DecoderFallbackException)
        {
            return false;
        }
    }
}
