namespace Vardelune.Game;

/// <summary>An asset that only carries a template, such as a menu canvas, for the scene cache to copy.</summary>
public sealed class LoadTemplateOnly : Component
{
    public GameObject? m_obj;
}
