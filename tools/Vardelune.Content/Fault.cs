namespace Vardelune.Content;

/// <summary>Something wrong in the content, reported as "file:line: what is wrong".</summary>
public sealed record Fault(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line.ToString(System.Globalization.CultureInfo.InvariantCulture)}: {Message}";
}
