using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Finds what lies under a screen point; the event system asks it, and the canvases may supply their own.</summary>
public interface IPointerRaycaster
{
    /// <summary>Fills <paramref name="results"/> with every hit at <paramref name="screenPoint"/>, topmost first.</summary>
    void RaycastAll(Vector2 screenPoint, List<RaycastHit> results);
}
