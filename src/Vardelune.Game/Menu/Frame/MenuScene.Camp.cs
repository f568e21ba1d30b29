using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Effect-table row of the tent.</summary>
    public const int CAMP_EFFECT_TENT_INDEX = 11;

    /// <summary>Effect-table row of character 0; character i uses row i + 1.</summary>
    public const int CAMP_EFFECT_START_INDEX = 1;

    public const int CAMP_CHARA_COUNT = 10;

    /// <summary>Half the height of the view the camp and its backdrop are drawn for, in world units: the whole 1080-pixel screen at zoom 1.</summary>
    public const float CAMP_VIEW_HALF_HEIGHT = 5.4f;

    /// <summary>Parent of the camp effects; shown only on the top page.</summary>
    public GameObject? m_effectSpace;

    /// <summary>The camp background picture.</summary>
    public SpriteRenderer? m_bgSprite;

    public Routine? m_eff_routine;
    public int[]? m_eff_indexs;
    public bool m_unset_bg;

    public void Eff_Initialize()
    {
        m_eff_routine = null;
        m_eff_indexs = null;
    }

    /// <summary>True while the camp is still being built.</summary>
    public bool Eff_CheckProc() => m_eff_routine is not null;

    public void Eff_StopRoutine()
    {
        StopRoutine(m_eff_routine);
        m_eff_routine = null;
    }

    void Eff_CreateCampEffect()
    {
        Eff_StopRoutine();
        // A routine that ends in its first step yields no handle, so the camp counts as built at once.
        m_eff_routine = StartRoutine(Eff_CreateCampEffect_Async());
    }

    /// <summary>Places the tent, then each active character, all from one template loaded once; a template that fails is logged and the camp stays empty.</summary>
    IEnumerator<object?> Eff_CreateCampEffect_Async()
    {
        m_eff_indexs = new int[CAMP_CHARA_COUNT];
        Array.Fill(m_eff_indexs, -1);
        if (m_effectSpace.IsAlive())
            m_effectSpace.SetActive(true);
        var centre = CampCentre();
        GameObject? template = null;
        bool loaded = false;
        for (int i = -1; i < CAMP_CHARA_COUNT; i++)
        {
            int row = i < 0 ? CAMP_EFFECT_TENT_INDEX : i + CAMP_EFFECT_START_INDEX;
            if (i >= 0 && !CampCharaActive(i))
                continue;
            if (!loaded)
            {
                bool done = false;
                Eff_LoadTemplate(row, t => (template, done) = (t, true));
                while (!done)
                    yield return null;
                loaded = true;
                if (!template.IsAlive())
                    break;
            }
            int handle = Eff_CreateOne(template!, row, centre);
            if (i >= 0)
                m_eff_indexs[i] = handle;
        }
        m_eff_routine = null;
    }

    void Eff_LoadTemplate(int _row, Action<GameObject?> _done)
    {
        var effects = EffectManager.Instance;
        string key = Eff_Row(_row).Key;
        if (!effects.IsAlive() || key.Length == 0)
        {
            Log($"camp effect row {_row} names no template; the camp is shown without its figures");
            _done(null);
            return;
        }
        effects.LoadTemplate(
            key,
            t =>
            {
                if (!t.IsAlive())
                    Log($"the camp template \"{key}\" did not load; the camp is shown without its figures");
                _done(t);
            }
        );
    }

    int Eff_CreateOne(GameObject _template, int _row, Vector3 _centre)
    {
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
            return -1;
        var (_, action, speed, loop, scale, z) = Eff_Row(_row);
        scale *= CampFit();
        int handle = effects.Create(
            EffectManager.SCENE_KIND_MENU,
            World.Instantiate(_template),
            m_effectSpace.IsAlive() ? m_effectSpace.Transform : null,
            false,
            new Vector3(_centre.X, _centre.Y, z),
            new Vector3(scale, scale, 1),
            0,
            action,
            speed,
            0,
            loop,
            true,
            false
        );
        effects.PlayWaiting(handle, EffectManager.SCENE_KIND_MENU);
        return handle;
    }

    /// <summary>The values of an effect-table row the camp uses; an empty key for a row the table lacks.</summary>
    static (string Key, int Action, float Speed, bool Loop, float Scale, float Z) Eff_Row(int _row)
    {
        var data = LoadDataManager.Instance;
        if (!data.IsAlive() || data.m_effect_s is not { } s || (uint)_row >= s.GetLength(0))
            return ("", 0, 1, true, 1, 0);
        return (
            s[_row, LoadDataManager.EFFECT_S_PREFAB] ?? "",
            data.m_effect_i![_row, LoadDataManager.EFFECT_I_ACTION],
            data.m_effect_f![_row, LoadDataManager.EFFECT_F_SPEED],
            data.m_effect_b![_row, LoadDataManager.EFFECT_B_LOOP],
            data.m_effect_f[_row, LoadDataManager.EFFECT_F_FIELD_SCALE],
            data.m_effect_f[_row, LoadDataManager.EFFECT_F_FIXED_Z]
        );
    }

    static bool CampCharaActive(int _id)
    {
        var save = SaveDataManager.Instance;
        return save.IsAlive() && save.Chara_CheckActive(_id);
    }

    /// <summary>The middle of the main camera's view, in world space.</summary>
    Vector3 CampCentre()
    {
        var camera = World.MainCamera();
        return camera.IsAlive() ? camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0)) : Vector3.Zero;
    }

    /// <summary>
    /// How much the camp shrinks to fill the field camera's view as it fills the whole screen at zoom 1; the field zooms in on
    /// its tiles, and an unscaled camp would show the middle of its backdrop with the figures' feet below the screen.
    /// </summary>
    float CampFit()
    {
        var camera = World.MainCamera();
        return camera.IsAlive() && camera.OrthographicSize > 0 ? camera.OrthographicSize / CAMP_VIEW_HALF_HEIGHT : 1f;
    }

    /// <summary>Removes every menu effect and stops the camp's routines.</summary>
    void Eff_DestroyCampEffect()
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(EffectManager.SCENE_KIND_MENU);
        if (m_effectSpace.IsAlive())
            m_effectSpace.SetActive(false);
        m_eff_indexs = null;
        MenuTop_CharacterDataStopRoutine();
        Eff_StopRoutine();
    }

    /// <summary>Starts the background picture of the current map.</summary>
    void Top_LoadBG()
    {
        var cache = CacheManager.Instance;
        if (cache.IsAlive())
            cache.LoadMenuBG();
        m_unset_bg = true;
    }

    /// <summary>True while the background picture is still loading; once it is in (or has failed) it is placed and this turns false.</summary>
    bool Top_CheckBGProc()
    {
        if (!m_unset_bg)
            return false;
        var cache = CacheManager.Instance;
        if (cache.IsAlive() && cache.CheckLoadingMenuBG())
            return true;
        m_unset_bg = false;
        MenuTop_CreateBGSprite(cache.IsAlive() ? cache.GetMenuBG() : null);
        return false;
    }

    void MenuTop_CreateBGSprite(Sprite? _sprite)
    {
        if (!m_bgSprite.IsAlive())
            return;
        if (!_sprite.IsAlive())
            Log("the camp background did not load; the camp is shown without it");
        m_bgSprite.GameObject.SetActive(true);
        m_bgSprite.Color = Color.White;
        m_bgSprite.Sprite = _sprite;
        var centre = CampCentre();
        m_bgSprite.Transform.Position = new Vector3(centre.X, centre.Y, 0);
        m_bgSprite.Transform.LocalScale = new Vector3(CampFit(), CampFit(), 1);
    }

    void MenuTop_DestroyBGSprite()
    {
        if (!m_bgSprite.IsAlive())
            return;
        m_bgSprite.Color = Color.White.WithAlpha(0);
        m_bgSprite.Sprite = null;
        m_bgSprite.GameObject.SetActive(false);
    }
}
