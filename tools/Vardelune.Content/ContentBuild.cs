/*
 * Runs the content stages over one content tree, collecting faults in a shared BuildContext
 * instead of stopping at the first. Run walks each folder the stages name, and Offer hands each
 * file, with its folder's manifest entry, to the first stage that claims its folder and extension.
 * After the last file the stages get their Finish call, and only then does WriteIndex write the
 * catalogue and delete files the context does not list. The order matters, because catalogue and
 * clean-up go by what the stages left in the context.
 */
using Vardelune.Engine;

namespace Vardelune.Content;

/// <summary>One pass over content/: every file goes to the stage that claims it, and every fault is collected.</summary>
public sealed class ContentBuild(IReadOnlyList<IContentStage> stages)
{
    /// <summary>Files that are sources of other files, not assets: music scores, render scripts, notes.</summary>
    static readonly string[] s_sourceOnly = [".abc", ".sh", ".md", ".mid", ".sfz"];

    /// <summary>The stages of a full build, in the order they run.</summary>
    public static ContentBuild Standard() =>
        new([new SvgStage(), new UiTextStage(), new ScriptStage(), new TableStage(), new MapStage(), new CopyStage()]);

    /// <summary>
    /// Without a contentName the context gets contentRoot as the caller wrote it, not its full
    /// path.
    /// </summary>
    public BuildContext Run(string contentRoot, string outputRoot, bool checkOnly, string? contentName = null)
    {
        var context = new BuildContext(
            Path.GetFullPath(contentRoot),
            contentName ?? contentRoot,
            Path.GetFullPath(outputRoot),
            checkOnly,
            ToolStamp()
        );
        // Without the game's font no text's characters can be checked, which must not pass as checked.
        if (!FontLibrary.TryLoad(out string fontError))
            context.Fault("", 1, fontError);
        // Two stages may name the same folder. Offer picks the stage per file, so walking that
        // folder twice would build its files twice.
        foreach (var folder in stages.SelectMany(s => s.Folders).Distinct(StringComparer.Ordinal))
            Walk(context, folder);
        foreach (var stage in stages)
            stage.Finish(context);
        if (!checkOnly)
            WriteIndex(context);
        return context;
    }

    static DateTime ToolStamp() => File.GetLastWriteTimeUtc(typeof(ContentBuild).Assembly.Location);

    void Walk(BuildContext context, string top)
    {
        string root = Path.Combine(context.ContentRoot, top);
        if (!Directory.Exists(root))
            return;
        // EnumerateDirectories leaves out the root itself, hence the Prepend; ordinal sorting
        // keeps the order independent of the file system.
        foreach (var dir in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories).Prepend(root).Order(StringComparer.Ordinal))
        {
            string relativeDir = Relative(context.ContentRoot, dir);
            // A manifest covers its own directory only: labels of a parent folder are not handed
            // down.
            var manifest = FolderManifest.Read(dir, $"{relativeDir}/{FolderManifest.FileName}", f => context.Fault(f.File, f.Line, f.Message));
            foreach (var file in Directory.EnumerateFiles(dir).Order(StringComparer.Ordinal))
                Offer(context, top, file, manifest);
        }
    }

    void Offer(BuildContext context, string top, string file, FolderManifest manifest)
    {
        string relative = Relative(context.ContentRoot, file);
        string name = Path.GetFileName(file);
        string extension = Path.GetExtension(file).ToLowerInvariant();
        if (name == FolderManifest.FileName || name.StartsWith('.') || s_sourceOnly.Contains(extension))
            return;
        var stage = stages.FirstOrDefault(s => s.Folders.Contains(top) && s.Extensions.Contains(extension));
        if (stage is null)
        {
            context.Fault(relative, 1, $"nothing builds \"{extension}\" files in {top}/");
            return;
        }
        // With top "art", "art/ui/a.svg" loses its first 4 characters and becomes "ui/a.svg".
        string assetPath = relative[(top.Length + 1)..];
        if (AssetPath.Clean(assetPath) != assetPath)
            context.Fault(relative, 1, "the file's path is not a usable asset path");
        else
            stage.Build(new SourceFile(file, relative, assetPath, manifest.EntryFor(name), manifest), context);
    }

    static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');

    /// <summary>Writes the catalogue when it changed and removes outputs whose sources are gone.</summary>
    static void WriteIndex(BuildContext context)
    {
        string catalog = Path.Combine(context.OutputRoot, ContentCatalog.FileName);
        string json = context.Catalog.ToJson();
        if (!File.Exists(catalog) || File.ReadAllText(catalog) != json)
            context.Write(catalog, System.Text.Encoding.UTF8.GetBytes(json));
        // A stage must list an output in the context even when it left the file untouched, or the
        // file is deleted below as stale.
        var keep = context
            .Outputs.Append(ContentCatalog.FileName)
            .Select(o => Path.GetFullPath(Path.Combine(context.OutputRoot, o)))
            .ToHashSet(StringComparer.Ordinal);
        // ToList ends the directory listing before the first delete changes the tree.
        foreach (var stale in Directory.EnumerateFiles(context.OutputRoot, "*", SearchOption.AllDirectories).Where(f => !keep.Contains(f)).ToList())
            File.Delete(stale);
    }
}
