namespace Vardelune.Game;

/// <summary>Makes the image on its object pulse with an authored flash kind.</summary>
public sealed class ImageFlashEntry : Component
{
    public int EntryFlashKind;

    // Kept from the start: when this object goes, its image is already destroyed and no longer found.
    Image? m_image;

    protected override void OnStart()
    {
        m_image = GetComponent<Image>();
        var flash = FlashManager.Instance;
        if (m_image.IsAlive() && flash.IsAlive())
            flash.AddImage(m_image, EntryFlashKind);
    }

    protected override void OnDestroyed()
    {
        var flash = FlashManager.Instance;
        if (flash.IsAlive())
            flash.RemoveImage(m_image);
    }
}
