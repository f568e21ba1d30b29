namespace Vardelune.Game;

public sealed partial class CacheManager
{
    static readonly string[] s_canvasPaths =
    [
        CANVAS_CHARA_PATH,
        CANVAS_CONFIG_PATH,
        CANVAS_EQUIP_PATH,
        CANVAS_ITEM_PATH,
        CANVAS_MENU_BG_PATH,
        CANVAS_MENU_TOP_PATH,
        CANVAS_PARTY_PATH,
        CANVAS_QUEST_PATH,
        CANVAS_SAVE_PATH,
        CANVAS_SKILL_PATH,
        CANVAS_STRENGTH_PATH,
        CANVAS_HELP_PATH,
        CANVAS_SHOP_PATH,
    ];

    readonly GameObject?[] m_prefab_canvas = new GameObject?[PREFAB_CANVAS_LENGTH];

    /// <summary>The resource path of a menu canvas; null for a kind that names none.</summary>
    public static string? GetPrefabCanvasPath(ePrefabCanvas _kind) => (uint)_kind < s_canvasPaths.Length ? s_canvasPaths[(int)_kind] : null;

    /// <summary>The template of a menu canvas, loaded on first use; null for a kind without a path or whose asset is missing.</summary>
    public GameObject? GetPrefabCanvas(ePrefabCanvas _kind)
    {
        if (GetPrefabCanvasPath(_kind) is not { } path)
            return null;
        int index = (int)_kind;
        if (m_prefab_canvas[index].IsAlive())
            return m_prefab_canvas[index];
        var holder = Assets?.Load<LoadTemplateOnly>(path);
        if (!holder.IsAlive())
        {
            Engine.Log.Error($"CacheManager: the menu canvas \"{path}\" is missing");
            return null;
        }
        return m_prefab_canvas[index] = holder.m_obj;
    }

    public void ReleasePrefabCanvas() => Array.Clear(m_prefab_canvas);

    public void ReleasePrefabCanvas(int _index)
    {
        if ((uint)_index < m_prefab_canvas.Length)
            m_prefab_canvas[_index] = null;
    }

    public void ReleasePrefabCanvas(ePrefabCanvas _kind) => ReleasePrefabCanvas((int)_kind);
}
