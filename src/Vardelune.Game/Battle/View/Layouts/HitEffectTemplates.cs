using System.Globalization;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The battle's hit, heal, song and status effects: each plays action 0 once on its target, in screen pixels, with a damage marker at its impact.</summary>
public static partial class HitEffectTemplates
{
    const float FrameTime = 1f / 30f;

    /// <summary>Each effect row's key, its length in seconds, the moment of impact (0 to 1), the sound that lands with it (-1: silent) and its drawing.</summary>
    static readonly (string Key, float Length, float Impact, int Sound, Func<HitArt, float, IEnumerable<EffectPart>> Draw)[] s_effects =
    [
        ("Effects_battle_hit_strike", 0.5f, 0.1f, 20, Strike),
        ("Effects_battle_hit_slash", 0.5f, 0.35f, 21, Slash),
        ("Effects_battle_hit_claw", 0.6f, 0.6f, 22, Claw),
        ("Effects_battle_hit_fire", 0.8f, 0.3f, 23, Fire),
        ("Effects_battle_hit_water", 0.8f, 0.35f, 24, Water),
        ("Effects_battle_hit_earth", 0.8f, 0.25f, 25, Earth),
        ("Effects_battle_hit_light", 0.8f, 0.3f, 26, Light),
        ("Effects_battle_hit_dark", 0.8f, 0.55f, 27, Dark),
        ("Effects_battle_heal_moon", 1.0f, 0.5f, 28, HealMoon),
        ("Effects_battle_buff_song", 1.0f, 0.4f, 29, Song),
        ("Effects_battle_judgement", 1.0f, 0.45f, 30, Judgement),
        ("Effects_battle_hit_pierce", 0.7f, 0.5f, 21, Pierce),
        ("Effects_battle_hit_arrow", 0.7f, 0.45f, 21, Arrow),
        ("Effects_battle_heal_cure", 1.0f, 0.45f, 28, HealCure),
        ("Effects_battle_buff_guard", 1.0f, 0.3f, 29, BuffGuard),
        ("Effects_battle_hit_drain", 0.9f, 0.35f, 27, Drain),
        ("Effects_battle_revive_light", 1.1f, 0.55f, 28, Revive),
        ("Effects_battle_debuff_hex", 0.9f, 0.5f, 27, Hex),
        ("Effects_battle_buff_forge", 1.0f, 0.35f, 20, Forge),
        ("Effects_passive_active", 0.8f, 0.3f, -1, PassiveActive),
        ("Effects_poison", 0.9f, 0.35f, -1, Poison),
        ("Effects_curse", 0.9f, 0.4f, -1, Curse),
        ("Effects_auto_recovery", 0.9f, 0.35f, -1, AutoRecovery),
    ];

    /// <summary>The keys of every effect registered here.</summary>
    public static IEnumerable<string> Keys => s_effects.Select(e => e.Key);

    public static void Register(AssetStore _assets)
    {
        foreach (var (key, length, impact, sound, draw) in s_effects)
            _assets.RegisterTemplate(key, shelf => Build(shelf, _assets, key, length, impact, sound, draw));
    }

    /// <summary>Without its pictures an effect is logged and ends at once, so the hit's numbers still play.</summary>
    static GameObject Build(
        Transform _shelf,
        AssetStore _assets,
        string _key,
        float _length,
        float _impact,
        int _sound,
        Func<HitArt, float, IEnumerable<EffectPart>> _draw
    )
    {
        var root = new GameObject(_shelf.GameObject.World, _key, parent: _shelf);
        var art = HitArt.Load(_assets);
        EffectAction hit = art is not null
            ? WithImpact(FxArt.Action("hit", _length, FrameTime, t => _draw(art, t)), _length * _impact, _sound)
            : new("hit", [], []);
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(_key, [hit]));
        return root;
    }

    /// <summary>The damage marker lets the hit's numbers wait for the frame on which it lands; its sound rings on the same frame.</summary>
    static EffectAction WithImpact(EffectAction _action, float _time, int _sound)
    {
        var damage = new EffectMarker(_time, EffectManager.USER_DATA_KIND_DAMAGE);
        EffectMarker[] markers =
            _sound < 0 ? [damage] : [damage, new EffectMarker(_time, EffectManager.USER_DATA_KIND_SE, _sound.ToString(CultureInfo.InvariantCulture))];
        return new(_action.Name, _action.Frames, markers);
    }

    /// <summary>A rise to 1 over the first <paramref name="_in"/> of the action and a fall to 0 from <paramref name="_out"/> to its end.</summary>
    static float Pulse(float _t, float _in, float _out) => MathF.Min(FxArt.Smooth(_t / _in), 1f - FxArt.Smooth((_t - _out) / (1f - _out)));
}
