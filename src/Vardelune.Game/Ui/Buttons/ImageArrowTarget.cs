namespace Vardelune.Game;

/// <summary>Marks a plain image as one of the arrows a bobbing-arrow parent moves.</summary>
public sealed class ImageArrowTarget : Component, IButtonAnimation
{
    public bool CheckNowAnimationProc() => false;

    public Image? GetImageComponent() => GetComponent<Image>();
}
