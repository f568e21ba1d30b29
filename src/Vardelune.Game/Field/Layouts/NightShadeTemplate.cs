using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The long night laid over a town: one still veil that follows the view, under the lantern light so the lamps still shine.</summary>
public static class NightShadeTemplate
{
    /// <summary>The effect name the map-effect table gives it.</summary>
    public const string NAME = "field/night_shade";

    public const string VEIL_KEY = "night_shade";

    /// <summary>Wider than the view, so the camera's easing never shows the veil's edge.</summary>
    const float Width = 9.6f;

    /// <summary>Builds the template under the store's shelf; without its picture it is logged and shows nothing.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets)
    {
        var veil = FxArt.Load(_assets, VEIL_KEY, "NightShadeTemplate");
        var root = new GameObject(_shelf.GameObject.World, "night_shade", parent: _shelf);
        var still = veil.IsAlive() ? FxArt.Action("still", 1f, 1f, _ => [Veil(veil)], _loop: true) : new EffectAction("still", [], []);
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(NAME, [still]));
        return root;
    }

    static EffectPart Veil(Sprite _veil) =>
        new(_veil)
        {
            Scale = new Vector2(Width / _veil.Rect.Width, Width * 0.75f / _veil.Rect.Height),
            Color = Color.White,
            Alpha = 1f,
        };
}
