namespace Vardelune.Engine;

public sealed partial class CanvasSystem
{
    static bool ApplyBlocks(GameObject go, bool blocks)
    {
        foreach (var c in go.ComponentList)
            if (c is CanvasGroup g && g.Enabled && !g.IsDestroyed)
                blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
        return blocks;
    }

    static bool ApplyInteractable(GameObject go, bool interactable)
    {
        foreach (var c in go.ComponentList)
            if (c is CanvasGroup g && g.Enabled && !g.IsDestroyed)
                interactable = g.IgnoreParentGroups ? g.Interactable : interactable && g.Interactable;
        return interactable;
    }

    static bool BlocksAbove(Transform t) => t.Parent is { } p ? ApplyBlocks(p.GameObject, BlocksAbove(p)) : true;

    static bool InteractableFrom(Transform t) => ApplyInteractable(t.GameObject, t.Parent is { } p ? InteractableFrom(p) : true);

    static float AlphaFrom(Transform t) => ApplyGroups(t.GameObject, t.Parent is { } p ? AlphaFrom(p) : 1f);

    /// <summary>Whether the groups on and above a component's object let it be used; buttons ask this.</summary>
    public static bool IsInteractable(Component c) => InteractableFrom(c.Transform);

    /// <summary>The alpha the groups on and above a component's object give it.</summary>
    public static float GroupAlpha(Component c) => AlphaFrom(c.Transform);
}
