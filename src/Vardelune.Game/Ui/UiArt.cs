namespace Vardelune.Game;

/// <summary>Whole pictures outside the nine-sliced theme (the pad, the touch marks, the save icon), loaded by key where a builder needs them.</summary>
public static class UiArt
{
    public const string PAD_BASE = "ui/pad_base";
    public const string PAD_LEVER = "ui/pad_lever";
    public const string TOUCH_TAP = "ui/touch_tap";
    public const string TOUCH_SWIPE = "ui/touch_swipe";
    public const string SAVE_ICON = "ui/save_icon";

    /// <summary>The picture, or null with a log line when it (or the whole asset store) is missing.</summary>
    public static Texture? Texture(World _world, string _key)
    {
        var assets = _world.GetSystem<AssetStore>();
        if (assets is null)
        {
            Log.Warning($"no assets to load \"{_key}\" from");
            return null;
        }
        return assets.Load<Texture>(_key);
    }

    public static Sprite? Sprite(World _world, string _key)
    {
        var texture = Texture(_world, _key);
        return texture.IsAlive() ? Engine.Sprite.Whole(texture) : null;
    }

    /// <summary>Shows a sprite at its own size, or nothing at all when its picture is missing.</summary>
    public static void Show(Image _image, Sprite? _sprite)
    {
        _image.Sprite = _sprite;
        _image.Color = _sprite.IsAlive() ? Color.White : Color.Clear;
        if (_sprite.IsAlive())
            _image.SetNativeSize();
    }
}
