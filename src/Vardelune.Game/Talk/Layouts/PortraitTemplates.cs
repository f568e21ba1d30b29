using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The talk portraits as effect templates: one picture each, standing on its origin, breathing slowly in its one action.</summary>
public static class PortraitTemplates
{
    public const int COUNT = 11;

    /// <summary>The picture's height on a 1080-pixel screen at the talk table's scale 1.</summary>
    const float ScreenHeight = 760f;
    const float Period = 4f;
    const int Frames = 40;

    /// <summary>The effect name the talk table gives portrait n.</summary>
    public static string EffectName(int _n) => "Chara_" + _n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The catalogue key of portrait n's picture: a character's is its menu picture, the others keep their file's name.</summary>
    public static string PictureKey(int _n) =>
        _n < CacheManager.CHARA_ICON_COUNT
            ? MenuScene.Chara_ImageKey(_n)
            : "portrait_" + _n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Builds portrait n under the store's shelf; with its picture missing from the content the speaker shows no one.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets, int _n)
    {
        var sprite = _assets.Catalog.Keys.TryGetValue(PictureKey(_n), out var path) ? _assets.Load<Sprite>(path) : null;
        if (!sprite.IsAlive())
            Engine.Log.Warning($"PortraitTemplates: the picture \"{PictureKey(_n)}\" is not in the content; that speaker talks without it");
        var root = new GameObject(_shelf.GameObject.World, EffectName(_n), parent: _shelf);
        var stand = sprite.IsAlive() ? Stand(sprite, FacesRight(_n)) : new EffectAction("stand", [], []);
        var template = new EffectTemplate(EffectName(_n), [stand]);
        root.AddComponent<EffectPlayer>(p => p.Template = template);
        return root;
    }

    /// <summary>The party is painted facing right, Zalven facing left.</summary>
    static bool FacesRight(int _n) => _n < 10;

    /// <summary>
    /// The feet stay put while the figure rises and settles a little, so a waiting speaker still looks alive. Every template faces
    /// left, as the talk window expects: it mirrors the left speaker so that both face the middle.
    /// </summary>
    static EffectAction Stand(Sprite _sprite, bool _turn)
    {
        // The talk window scales portraits by 0.3 of an art pixel; the part makes up the rest.
        float scale = ScreenHeight / _sprite.Rect.Height / (MessageManager.CHARA_SCALE * MessageManager.CHARA_UNIT_PIXELS);
        var frames = new EffectFrame[Frames];
        for (int i = 0; i < Frames; i++)
        {
            float breath = 0.5f - 0.5f * MathF.Cos(i / (float)Frames * MathF.Tau);
            float sy = scale * (1f + 0.008f * breath);
            var part = new EffectPart(_sprite)
            {
                Scale = new Vector2(_turn ? -scale : scale, sy),
                Offset = new Vector2(0, _sprite.Pivot.Y * _sprite.Rect.Height * sy),
            };
            frames[i] = new EffectFrame(Period / Frames, [part]);
        }
        return new EffectAction("stand", frames, []);
    }
}
