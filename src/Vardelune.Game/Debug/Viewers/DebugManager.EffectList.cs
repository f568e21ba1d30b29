/*
 * Lists the effect table as numbered buttons and plays the chosen row. A click goes through
 * EffectList_Choose, which copies the row's speed and scales into fields, then to
 * EffectPlay_Create, which checks the scene and requests the template, and last to
 * EffectPlay_Adopt, which builds and starts the effect. The copied fields are the working values:
 * changing them alters later plays but not the table. Effects are created under DEBUG_EFFECT_KIND,
 * the kind ClearDebugEffects clears.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int EFFECT_DRAW_LINE_COUNT = 10;
    public const int EFFECT_DRAW_MAX_COUNT = 20;

    const float EFFECT_PAGE_BTN_W = 660.96f;
    const float EFFECT_BTN_W = 146.88f;
    const float EFFECT_BTN_H = 91;

    public int m_other_effect_page_count;
    public int m_other_effect_index;
    public bool m_other_effect_ctrl_show;
    public int m_other_effect_play_index;
    public float m_other_effect_play_scale;
    public float m_other_effect_show_map_scale;
    public float m_other_effect_show_battle_scale;

    /// <summary>
    /// Missing tables count as 0 rows, which leaves the list empty and makes EffectPlay_Create
    /// refuse any row.
    /// </summary>
    static int EffectRowCount() => Tables() is { m_effect_s: { } rows } ? rows.GetLength(0) : 0;

    /// <summary>The effect table by row number, twenty a page; a number plays its effect at the screen centre.</summary>
    public void DebugOther_EffectList()
    {
        // Pages count from 0: with 45 rows, 45 / 20 gives 2 as the last page.
        int last = EffectRowCount() / EFFECT_DRAW_MAX_COUNT;
        bool paged = false;
        Row(() =>
        {
            PageButton("前のページ", EFFECT_PAGE_BTN_W, EFFECT_BTN_H, () => EffectList_Turn(-1, last, ref paged));
            PageButton("次のページ", EFFECT_PAGE_BTN_W, EFFECT_BTN_H, () => EffectList_Turn(1, last, ref paged));
        });
        // A page turn ends the pass here, so the grid is not drawn with a page number that changed
        // halfway; the new page shows in the next pass.
        if (paged)
            return;
        int first = m_other_effect_page_count * EFFECT_DRAW_MAX_COUNT;
        // With 45 rows, page 2 starts at row 40 and shows 5 buttons. The lower bound of 0 covers a
        // kept page number that lies beyond the rows now loaded.
        int count = Math.Clamp(EffectRowCount() - first, 0, EFFECT_DRAW_MAX_COUNT);
        PageScroll(() =>
            UseGrid(
                count,
                EFFECT_DRAW_LINE_COUNT,
                i =>
                {
                    int row = first + i;
                    return EndingButton(Decimal(row), EFFECT_BTN_W, EFFECT_BTN_H, () => EffectList_Choose(row));
                }
            )
        );
    }

    void EffectList_Turn(int _step, int _last, ref bool _paged)
    {
        // Paging wraps round: one step back from page 0 gives the last page, and one step on from
        // the last gives page 0.
        int page = m_other_effect_page_count + _step;
        m_other_effect_page_count =
            page < 0 ? _last
            : page > _last ? 0
            : page;
        _paged = true;
    }

    void EffectList_Choose(int _row)
    {
        var tables = LoadDataManager.Instance;
        if (!tables.IsAlive() || tables.m_effect_f is not { } f)
            return;
        // The row and its values must be in place before the play call at the end, which reads
        // them from these fields. The play index stays at -1 until the effect has been created and
        // its handle is known.
        m_other_effect_index = _row;
        m_other_effect_ctrl_show = false;
        m_other_effect_play_index = -1;
        m_other_effect_play_scale = f[_row, LoadDataManager.EFFECT_F_SPEED];
        m_other_effect_show_map_scale = f[_row, LoadDataManager.EFFECT_F_FIELD_SCALE];
        m_other_effect_show_battle_scale = f[_row, LoadDataManager.EFFECT_F_BATTLE_SCALE];
        DebugOther_EffectPlayOnly();
    }

    /// <summary>Loads and plays the chosen effect once at the screen centre, on the field or in battle; elsewhere nothing.</summary>
    public void DebugOther_EffectPlayOnly() => EffectPlay_Create(false);

    /// <summary>Creates the chosen row's effect; the field's parent falls back to the overlay's own parent unless told not to.</summary>
    void EffectPlay_Create(bool _effectSpaceOnly)
    {
        int row = m_other_effect_index;
        var tables = LoadDataManager.Instance;
        var effects = EffectManager.Instance;
        // The cast to uint turns a negative row into a huge number, so one comparison rejects both
        // ends of the range.
        if (!tables.IsAlive() || !effects.IsAlive() || tables.m_effect_s is null || (uint)row >= (uint)EffectRowCount())
            return;
        // A row without a template is a gap in the table: there is nothing to load.
        string? key = tables.m_effect_s[row, LoadDataManager.EFFECT_S_PREFAB];
        if (string.IsNullOrEmpty(key))
            return;
        // An open map scene decides for the field, even if a battle scene is open too. Without
        // one, both a battle scene and its tagged effect space are required.
        bool field = OpenScene<MapScene>().IsAlive();
        var space = field ? null : World.FindWithTag(BattleScene.TAG_EFFECT_SPACE);
        if (!field && !(OpenScene<BattleScene>().IsAlive() && space.IsAlive()))
            return;
        var camera = World.MainCamera();
        // Viewport 0.5, 0.5 is the middle of the screen. Without a camera the world origin is
        // used, and z becomes -1 in either case.
        var at = camera.IsAlive() ? camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f)) : Vector3.Zero;
        at.Z = -1f;
        // Row, scene kind and position are fixed before the load, while a field parent is looked
        // up when the template arrives.
        effects.LoadTemplate(
            key,
            template =>
            {
                if (template.IsAlive())
                    EffectPlay_Adopt(template, row, field, field ? EffectPlay_FieldParent(_effectSpaceOnly) : space!.Transform, at);
            }
        );
    }

    /// <summary>
    /// The tagged effect space wins whenever it exists; the flag matters only when it is missing,
    /// giving no parent for true and the overlay's parent for false.
    /// </summary>
    Transform? EffectPlay_FieldParent(bool _effectSpaceOnly)
    {
        var space = World.FindWithTag(CharacterManager.EFFECT_SPACE_TAG);
        if (space.IsAlive())
            return space.Transform;
        return _effectSpaceOnly ? null : Transform.Parent;
    }

    void EffectPlay_Adopt(GameObject _template, int _row, bool _field, Transform? _parent, Vector3 _at)
    {
        var tables = LoadDataManager.Instance;
        var effects = EffectManager.Instance;
        if (!tables.IsAlive() || !effects.IsAlive())
            return;
        // The managers are checked again because this runs from the load callback. The scale is
        // read here too, so it is the value held when the template arrives; it applies to x and y,
        // with z kept at 1.
        float s = _field ? m_other_effect_show_map_scale : m_other_effect_show_battle_scale;
        effects.Create(
            handle =>
            {
                // The handle is stored first and then passed on to start the effect, which Create
                // has only built.
                m_other_effect_play_index = handle;
                effects.PlayWaiting(handle, DEBUG_EFFECT_KIND);
            },
            DEBUG_EFFECT_KIND,
            World.Instantiate(_template),
            _parent,
            false,
            _at,
            new Vector3(s, s, 1f),
            0,
            tables.m_effect_i![_row, LoadDataManager.EFFECT_I_ACTION],
            m_other_effect_play_scale,
            0f,
            tables.m_effect_b![_row, LoadDataManager.EFFECT_B_LOOP],
            true,
            false
        );
    }
}
