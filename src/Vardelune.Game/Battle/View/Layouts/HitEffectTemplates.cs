using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The battle's hit, heal, song and status effects: each plays action 0 once on its target, in screen pixels, with a damage marker at its impact.</summary>
public static partial class HitEffectTemplates
{
    const float FrameTime = 1f / 30f;

    /// <summary>Each effect row's key, its length in seconds, the moment of impact (0 to 1) and its drawing.</summary>
    static readonly (string Key, float Length, float Impact, Func<HitArt, float, IEnumerable<EffectPart>> Draw)[] s_effects =
    [
        ("Effects_battle_hit_strike", 0.5f, 0.1f, Strike),
        ("Effects_battle_hit_slash", 0.5f, 0.35f, Slash),
        ("Effects_battle_hit_claw", 0.6f, 0.6f, Claw),
        ("Effects_battle_hit_fire", 0.8f, 0.3f, Fire),
        ("Effects_battle_hit_dark", 0.8f, 0.55f, Dark),
        ("Effects_battle_heal_moon", 1.0f, 0.5f, HealMoon),
        ("Effects_battle_buff_song", 1.0f, 0.4f, Song),
        ("Effects_battle_judgement", 1.0f, 0.45f, Judgement),
        ("Effects_passive_active", 0.8f, 0.3f, PassiveActive),
        ("Effects_poison", 0.9f, 0.35f, Poison),
        ("Effects_curse", 0.9f, 0.4f, Curse),
        ("Effects_auto_recovery", 0.9f, 0.35f, AutoRecovery),
    ];

    /// <summary>The keys of every effect registered here.</summary>
    public static IEnumerable<string> Keys => s_effects.Select(e => e.Key);

    public static void Register(AssetStore _assets)
    {
        foreach (var (key, length, impact, draw) in s_effects)
            _assets.RegisterTemplate(key, shelf => Build(shelf, _assets, key, length, impact, draw));
    }

    /// <summary>Without its pictures an effect is logged and ends at once, so the hit's numbers still play.</summary>
    static GameObject Build(
        Transform _shelf,
        AssetStore _assets,
        string _key,
        float _length,
        float _impact,
        Func<HitArt, float, IEnumerable<EffectPart>> _draw
    )
    {
        var root = new GameObject(_shelf.GameObject.World, _key, parent: _shelf);
        var art = HitArt.Load(_assets);
        EffectAction hit = art is not null
            ? WithImpact(FxArt.Action("hit", _length, FrameTime, t => _draw(art, t)), _length * _impact)
            : new("hit", [], []);
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(_key, [hit]));
        return root;
    }

    /// <summary>The damage marker lets the hit's numbers wait for the frame on which it lands.</summary>
    static EffectAction WithImpact(EffectAction _action, float _time) =>
        new(_action.Name, _action.Frames, [new EffectMarker(_time, EffectManager.USER_DATA_KIND_DAMAGE)]);

    /// <summary>A rise to 1 over the first <paramref name="_in"/> of the action and a fall to 0 from <paramref name="_out"/> to its end.</summary>
    static float Pulse(float _t, float _in, float _out) => MathF.Min(FxArt.Smooth(_t / _in), 1f - FxArt.Smooth((_t - _out) / (1f - _out)));
}
