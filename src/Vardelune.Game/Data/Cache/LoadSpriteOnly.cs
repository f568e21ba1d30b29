namespace Vardelune.Game;

/// <summary>Carries a picture in authored content so that it ships with the content that holds it.</summary>
public sealed class LoadSpriteOnly : Component
{
    public Sprite? m_sprite;
}
