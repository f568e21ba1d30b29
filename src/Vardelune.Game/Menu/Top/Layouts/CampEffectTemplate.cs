using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The camp behind the top page: one template whose actions 0 to 9 are the characters by id, each in its place round the fire, and 10 the tent with the fire.</summary>
public static class CampEffectTemplate
{
    /// <summary>The key the effect table gives it: the whole key, its slashes turned to underscores as the table is read.</summary>
    public const string EFFECT_ROW_KEY = "Effects_camp";

    public const string TENT_KEY = "camp_tent";
    public const string FIRE_KEY = "camp_fire";
    public const string FLAME_KEY = "camp_flame";
    public const string GLOW_KEY = "camp_glow";

    /// <summary>The fire, in world units from the camp's centre; the figures sit round it.</summary>
    static readonly Vector2 s_fire = new(0f, -1.55f);

    /// <summary>Each character's feet in world units from the camp's centre, and the way it faces (0 down, 2 right, 6 left).</summary>
    static readonly (float X, float Y, int Facing)[] s_seats =
    [
        (-1.55f, -2.15f, 1),
        (1.55f, -2.15f, 7),
        (-2.45f, -1.25f, 2),
        (2.45f, -1.25f, 6),
        (-1.2f, -1.0f, 0),
        (1.2f, -1.0f, 0),
        (-3.35f, -2.35f, 2),
        (3.35f, -2.35f, 6),
        (-3.55f, -0.55f, 1),
        (3.55f, -0.55f, 7),
    ];

    const float FigureHeight = 1.2f;
    const float FrameTime = 1f / 15f;
    const float BreathPeriod = 2.4f;
    const float FirePeriod = 1.2f;

    /// <summary>Builds the template under the store's shelf; a picture the content lacks is logged and left out.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets)
    {
        var root = new GameObject(_shelf.GameObject.World, "camp", parent: _shelf);
        var actions = new List<EffectAction>();
        var sheet = PartySheet(_assets);
        for (int id = 0; id < s_seats.Length; id++)
            actions.Add(Figure(sheet, id));
        actions.Add(Tent(_assets));
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(EFFECT_ROW_KEY, actions));
        return root;
    }

    static Texture? PartySheet(AssetStore _assets)
    {
        var sheet = _assets.Load<Texture>(FieldLayout.PARTY_WALK);
        if (!sheet.IsAlive())
        {
            Engine.Log.Warning($"CampEffectTemplate: the party's sheet \"{FieldLayout.PARTY_WALK}\" is missing; the camp shows no figures");
            return null;
        }
        sheet.Filter = TextureFilter.Point;
        return sheet;
    }

    /// <summary>A character standing at its seat, breathing slowly; its chip is the one it walks with on the field.</summary>
    static EffectAction Figure(Texture? _sheet, int _id)
    {
        var save = SaveDataManager.Instance;
        int set = save.IsAlive() ? save.Chara_GetAnimationIndex(_id) : -1;
        if (!_sheet.IsAlive() || set < 0)
            return new EffectAction($"chara{_id}", [], []);
        var (x, y, facing) = s_seats[_id];
        var chip = Chip(_sheet, set, facing);
        return FxArt.Action(
            $"chara{_id}",
            BreathPeriod,
            FrameTime,
            t =>
            {
                float breath = 1f + 0.025f * MathF.Sin(t * MathF.Tau);
                float scale = FigureHeight / chip.Rect.Height;
                return [new EffectPart(chip) { Offset = new Vector2(x, y), Scale = new Vector2(scale, scale * breath) }];
            }
        );
    }

    /// <summary>The walking sheet's standing frame of a set and facing: four frames a facing, eight facing rows from the top.</summary>
    static Sprite Chip(Texture _sheet, int _set, int _facing)
    {
        int cell = CharacterManager.MAP_CHIP_SIZE;
        float top = _sheet.Height - (_facing + 1) * cell;
        return new Sprite(_sheet, new Rect(_set * 4 * cell, top, cell, cell), new Vector2(0.5f, 0f));
    }

    /// <summary>The tent behind the fire, the fire's glow on the ground, its logs and a flickering flame.</summary>
    static EffectAction Tent(AssetStore _assets)
    {
        var tent = FxArt.Load(_assets, TENT_KEY, "CampEffectTemplate");
        var fire = FxArt.Load(_assets, FIRE_KEY, "CampEffectTemplate");
        var flame = FxArt.Load(_assets, FLAME_KEY, "CampEffectTemplate");
        var glow = FxArt.Load(_assets, GLOW_KEY, "CampEffectTemplate");
        return FxArt.Action("tent", FirePeriod, FrameTime, t => TentParts(tent, fire, flame, glow, t));
    }

    static IEnumerable<EffectPart> TentParts(Sprite? _tent, Sprite? _fire, Sprite? _flame, Sprite? _glow, float _t)
    {
        float flicker = 0.5f + 0.25f * MathF.Sin(_t * MathF.Tau) + 0.25f * MathF.Sin(_t * MathF.Tau * 3f + 1f);
        if (_glow.IsAlive())
            yield return FxArt.Part(_glow, s_fire + new Vector2(0, 0.3f), 4.4f + 0.3f * flicker, Color.White, 0.55f + 0.15f * flicker);
        if (_tent.IsAlive())
            yield return FxArt.Part(_tent, new Vector2(0.35f, 0.35f), 3.4f, Color.White, 1f);
        if (_fire.IsAlive())
            yield return FxArt.Part(_fire, s_fire, 1.1f, Color.White, 1f);
        if (!_flame.IsAlive())
            yield break;
        float sway = 3f * MathF.Sin(_t * MathF.Tau * 2f);
        yield return FxArt.Part(_flame, s_fire + new Vector2(0, 0.42f), 0.62f + 0.06f * flicker, Color.White, 1f) with
        {
            Rotation = sway,
            Scale = new Vector2(0.62f / _flame.Rect.Width, (0.62f + 0.12f * flicker) / _flame.Rect.Width),
        };
    }
}
