using System.Numerics;

namespace Vardelune.Game;

/// <summary>The entrance of a title effect once it shows: the logo rises, the figures slide in from their sides, the moonlight fades up.</summary>
public sealed class TitleEffectMotion : Component
{
    const float LogoRise = 60f;
    const float FigureSlide = 90f;

    EffectPlayer? _player;
    Vector3 _rest;
    float _elapsed = -1f;

    /// <summary>Seconds of the entrance, and its delay after the effect first shows.</summary>
    public static (float Length, float Delay) Timing(int _action) =>
        _action switch
        {
            TitleScene.EFF_KIND_LOGO => (1.6f, 0.2f),
            TitleScene.EFF_KIND_FIGURE_A => (1.4f, 0.5f),
            TitleScene.EFF_KIND_FIGURE_B_1 => (1.4f, 0.7f),
            _ => (2.0f, 1.2f),
        };

    protected override void OnStart() => _player = GetComponent<EffectPlayer>();

    protected override void Step()
    {
        if (!_player.IsAlive() || _player.ForceHide || !_player.Playing)
            return;
        if (_elapsed < 0)
        {
            _rest = Transform.LocalPosition;
            _elapsed = 0;
        }
        else if (_elapsed > 10f)
            return;
        _elapsed += World.Clocks.DeltaTime;
        var (length, delay) = Timing(_player.ActionIndex);
        float p = Math.Clamp((_elapsed - delay) / length, 0f, 1f);
        float ease = 1f - (1f - p) * (1f - p) * (1f - p);
        _player.Opacity = ease;
        Transform.LocalPosition = _rest + Offset(_player.ActionIndex) * (1f - ease);
    }

    static Vector3 Offset(int _action) =>
        _action switch
        {
            TitleScene.EFF_KIND_LOGO => new(0, -LogoRise, 0),
            TitleScene.EFF_KIND_FIGURE_A => new(-FigureSlide, 0, 0),
            TitleScene.EFF_KIND_FIGURE_B_1 => new(FigureSlide, 0, 0),
            _ => Vector3.Zero,
        };
}
