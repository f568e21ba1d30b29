namespace Vardelune.Engine;

/// <summary>A component whose content asks for a size of its own, such as text or an image.</summary>
public interface ILayoutSize
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
