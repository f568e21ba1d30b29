namespace Vardelune.Content;

/// <summary>One kind of content: which source files it reads and how it turns them into built assets.</summary>
public interface IContentStage
{
    /// <summary>The top-level content folders it reads, such as "art".</summary>
    IReadOnlyList<string> Folders { get; }

    /// <summary>The source extensions it claims, lower case with the dot.</summary>
    IReadOnlyList<string> Extensions { get; }

    /// <summary>Checks one source and, unless only checking or up to date, writes its output.</summary>
    void Build(SourceFile source, BuildContext context);

    /// <summary>Runs once after every file, for outputs made from many sources.</summary>
    void Finish(BuildContext context) { }
}
