/*
 * Animates each enemy from a single picture by listing timed frames that move, scale, rotate, tint
 * and fade it. Register ties a load path to a builder for each entry in Names, and Build turns one
 * name into an object whose EffectPlayer holds four actions: "stand", "hit", "dead" and "attack".
 * The action builders all make their frames through Frame and share no changing state, so each
 * motion can be retuned on its own. The action names are plain strings repeated in Build's
 * fallback, so a rename must be made in both places.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>The enemies as effect templates: a picture standing on its feet that breathes, flinches, falls and lunges.</summary>
public static class EnemyTemplates
{
    /// <summary>The enemies drawn so far, by their effect name; each picture's catalogue key is the same name.</summary>
    public static readonly string[] Names =
    [
        "enemy_tomb_moth",
        "enemy_grave_rat",
        "enemy_candle_wisp",
        "enemy_bone_sentry",
        "enemy_reliquary_warden",
        "enemy_old_horn",
        "enemy_dusk_hare",
        "enemy_mist_wolf",
        "enemy_wheat_golem",
        "enemy_field_slime",
        "enemy_cathedral_guard",
        "enemy_night_crow",
        "enemy_shade_acolyte",
        "enemy_eclipse_knight",
        "enemy_shade_bishop",
        "enemy_moon_eater",
        "enemy_fallen_star",
        "enemy_hollow_bell",
        "enemy_zalven",
        "enemy_zalven_eclipsed",
        "enemy_echo",
        "enemy_pale_toad",
        "enemy_thorn_sprite",
        "enemy_spore_beetle",
        "enemy_mistmaw",
    ];

    const int StandFrames = 36;
    const float StandPeriod = 2.4f;
    /// <summary>
    /// The time unit in seconds for the quick actions: hit and fall frames last 1.5 steps (0.05 s),
    /// lunge frames 2 steps (about 0.067 s).
    /// </summary>
    const float Step = 1f / 30f;

    public static void Register(AssetStore _assets)
    {
        // The loop variable is fresh on each pass, so each builder keeps its own name.
        foreach (string name in Names)
            _assets.RegisterTemplate(EffectManager.GetLoadPath_AtEnemy(name), shelf => Build(shelf, _assets, name));
    }

    public static GameObject Build(Transform _shelf, AssetStore _assets, string _name)
    {
        var root = new GameObject(_shelf.GameObject.World, _name, parent: _shelf);
        var sprite = BattleArt.Picture(_assets, _name, 0.04f);
        if (!sprite.IsAlive())
            Engine.Log.Warning($"EnemyTemplates: the picture \"{_name}\" is not in the content; that enemy fights unseen");
        // Without a picture the four actions still exist under the same names, only with no frames
        // or markers.
        EffectAction[] actions = sprite.IsAlive()
            ? [Stand(sprite), Hit(sprite), Fall(sprite), Lunge(sprite)]
            : [Empty("stand"), Empty("hit"), Empty("dead"), Empty("attack")];
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(_name, actions));
        return root;
    }

    static EffectAction Empty(string _name) => new(_name, [], []);

    /// <summary>
    /// Wraps the picture in a one-part frame; leaving out the colour gives white, and the other
    /// defaults mean unrotated and fully opaque.
    /// </summary>
    static EffectFrame Frame(
        Sprite _s,
        float _duration,
        Vector2 _offset,
        Vector2 _scale,
        float _rotation = 0f,
        float _alpha = 1f,
        Color? _color = null
    ) =>
        new(
            _duration,
            [
                new EffectPart(_s)
                {
                    Offset = _offset,
                    Scale = _scale,
                    Rotation = _rotation,
                    Alpha = _alpha,
                    Color = _color ?? Color.White,
                },
            ]
        );

    /// <summary>The body swells and rises a little on a slow breath, feet kept on the ground.</summary>
    static EffectAction Stand(Sprite _s)
    {
        var frames = new EffectFrame[StandFrames];
        for (int i = 0; i < StandFrames; i++)
        {
            // Dividing by the frame count, not by one less, leaves out the end pose that would
            // repeat frame 0, so a repeated cycle has no doubled frame. Breath is 0 at frame 0 and
            // peaks at 1 at frame 18, giving a rise of 4 and a scale of (0.99, 1.025).
            float breath = 0.5f - 0.5f * MathF.Cos(i / (float)StandFrames * MathF.Tau);
            frames[i] = Frame(_s, StandPeriod / StandFrames, new Vector2(0, 4f * breath), new Vector2(1f - 0.01f * breath, 1f + 0.025f * breath));
        }
        return new EffectAction("stand", frames, []);
    }

    /// <summary>Knocked back with a red flash, shaking, then settling.</summary>
    static EffectAction Hit(Sprite _s)
    {
        float[] shove = [0, 26, 18, -10, 8, -4, 2, 0];
        var frames = new EffectFrame[shove.Length];
        for (int i = 0; i < shove.Length; i++)
        {
            // Heat runs from 1 on the first frame to exactly 0 on the last, so the action ends
            // white and unscaled; this needs at least two shove entries. The first tint is (1,
            // 0.45, 0.4).
            float heat = 1f - i / (float)(shove.Length - 1);
            var tint = new Color(1f, 1f - 0.55f * heat, 1f - 0.6f * heat);
            frames[i] = Frame(_s, Step * 1.5f, new Vector2(shove[i], 0), new Vector2(1f + 0.04f * heat, 1f - 0.05f * heat), 0f, 1f, tint);
        }
        return new EffectAction("hit", frames, []);
    }

    /// <summary>Tips over, sinks and fades to nothing, staying gone on its last frame.</summary>
    static EffectAction Fall(Sprite _s)
    {
        const int n = 18;
        var frames = new EffectFrame[n];
        for (int i = 0; i < n; i++)
        {
            // Dividing by n - 1 makes t reach exactly 1, so the last frame has alpha 0. Its offset
            // is (12, -40); squaring t makes the sinking start slowly and speed up.
            float t = i / (float)(n - 1);
            var tint = new Color(1f, 1f - 0.4f * (1 - t), 1f - 0.4f * (1 - t));
            frames[i] = Frame(
                _s,
                Step * 1.5f,
                new Vector2(12f * t, -40f * t * t),
                new Vector2(1f + 0.1f * t, 1f - 0.45f * t),
                -14f * t,
                1f - t,
                tint
            );
        }
        return new EffectAction("dead", frames, []);
    }

    /// <summary>Draws back, springs forward and down at the player, then returns; its skill effect starts at the strike.</summary>
    static EffectAction Lunge(Sprite _s)
    {
        (float Y, float S)[] path =
        [
            (0, 1f),
            (10, 0.96f),
            (18, 0.94f),
            (4, 1.06f),
            (-36, 1.18f),
            (-40, 1.2f),
            (-30, 1.14f),
            (-14, 1.06f),
            (-4, 1.02f),
            (0, 1f),
        ];
        var frames = new EffectFrame[path.Length];
        for (int i = 0; i < path.Length; i++)
            frames[i] = Frame(_s, Step * 2f, new Vector2(0, path[i].Y), new Vector2(path[i].S, path[i].S));
        // The marker falls after four frames, about 0.27 s in, as the entry (-36, 1.18) begins.
        // The 4 is that entry's index in path, so adding or removing earlier entries means
        // changing it too.
        var strike = new EffectMarker(Step * 2f * 4, EffectManager.USER_DATA_KIND_EFFECT);
        return new EffectAction("attack", frames, [strike]);
    }
}
