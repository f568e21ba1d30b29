using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>What the code-built field effects share: their pictures by catalogue key, timed frames and parts sized in world units.</summary>
static class FxArt
{
    /// <summary>The picture of a catalogue key, or null, logged, when the content lacks it.</summary>
    public static Sprite? Load(AssetStore _assets, string _key, string _who)
    {
        var sprite = _assets.Catalog.Keys.TryGetValue(_key, out var path) ? _assets.Load<Sprite>(path) : null;
        if (!sprite.IsAlive())
            Engine.Log.Warning($"{_who}: the picture \"{_key}\" is not in the content; the effect shows nothing");
        return sprite;
    }

    /// <summary>
    /// An action of even frames over <paramref name="_length"/> seconds, each drawn from its place in the action: 0 to 1 for one
    /// that plays through, or 0 up to just short of 1 for a <paramref name="_loop"/>, so that its last frame does not repeat its first.
    /// </summary>
    public static EffectAction Action(string _name, float _length, float _frameTime, Func<float, IEnumerable<EffectPart>> _parts, bool _loop = false)
    {
        int count = (int)MathF.Round(_length / _frameTime);
        float span = _loop ? count : count - 1;
        var frames = new EffectFrame[count];
        for (int i = 0; i < count; i++)
            frames[i] = new EffectFrame(_length / count, [.. _parts(i / span)]);
        return new EffectAction(_name, frames, []);
    }

    /// <summary>A part <paramref name="_size"/> world units across, centred on the offset.</summary>
    public static EffectPart Part(Sprite _sprite, Vector2 _offset, float _size, Color _color, float _alpha) =>
        new(_sprite)
        {
            Offset = _offset,
            Scale = new Vector2(_size / _sprite.Rect.Width),
            Color = _color,
            Alpha = Math.Clamp(_alpha, 0f, 1f),
        };

    /// <summary>0 below 0, 1 above 1, eased between.</summary>
    public static float Smooth(float _x)
    {
        float x = Math.Clamp(_x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
