namespace Vardelune.Engine;

/// <summary>Something whose content asks for a size: layout groups and fitters read it.</summary>
public interface ILayoutSize
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}
