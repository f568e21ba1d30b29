namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The kind of canvas template each page instantiates.</summary>
    static CacheManager.ePrefabCanvas? PageTemplateKind(int _state) =>
        _state switch
        {
            MENU_TOP => CacheManager.ePrefabCanvas.MenuTop,
            MENU_CHAR => CacheManager.ePrefabCanvas.Chara,
            MENU_STR => CacheManager.ePrefabCanvas.Strength,
            MENU_CHANGE_EQUIP => CacheManager.ePrefabCanvas.Equip,
            MENU_SKILL => CacheManager.ePrefabCanvas.Skill,
            MENU_ITEM => CacheManager.ePrefabCanvas.Item,
            MENU_QUEST => CacheManager.ePrefabCanvas.Quest,
            MENU_SAVE => CacheManager.ePrefabCanvas.Save,
            MENU_PARTY => CacheManager.ePrefabCanvas.Party,
            MENU_CONFIG => CacheManager.ePrefabCanvas.Config,
            MENU_HELP => CacheManager.ePrefabCanvas.Help,
            MENU_SHOP => CacheManager.ePrefabCanvas.Shop,
            _ => null,
        };

    /// <summary>A menu canvas template from the scene cache or, without one, straight from the assets.</summary>
    GameObject? GetTemplate(CacheManager.ePrefabCanvas _kind)
    {
        var cache = CacheManager.Instance;
        if (cache.IsAlive())
            return cache.GetPrefabCanvas(_kind);
        var holder = CacheManager.GetPrefabCanvasPath(_kind) is { } path ? World.GetSystem<AssetStore>()?.Load<LoadTemplateOnly>(path) : null;
        return holder.IsAlive() ? holder.m_obj : null;
    }

    /// <summary>The page's canvas template: the slot and party pages take the field's own, so both open the same screens.</summary>
    GameObject? PageTemplate(int _state, CacheManager.ePrefabCanvas _kind)
    {
        if (m_map_scene.IsAlive() && _state == MENU_SAVE)
            return m_map_scene.Save_GetPrefab();
        if (m_map_scene.IsAlive() && _state == MENU_PARTY)
            return m_map_scene.PartyEdit_GetPrefab();
        return GetTemplate(_kind);
    }

    /// <summary>Shows the layer's kept canvas again (false), or instantiates the page's canvas into its layer (true).</summary>
    bool CreateCanvas(int _state)
    {
        int layer = GetCanvasLayer(_state);
        var kept = m_canvas_list[layer];
        if (kept.IsAlive())
        {
            SetCanvasShown(kept, true);
            return false;
        }
        if (PageTemplateKind(_state) is not { } kind)
            return true;
        var template = PageTemplate(_state, kind);
        if (!template.IsAlive())
        {
            Log($"page {_state} has no canvas template; it opens empty");
            return true;
        }
        m_canvas_list[layer] = World.Instantiate(template);
        return true;
    }

    static void SetCanvasShown(GameObject _canvas, bool _shown)
    {
        var canvas = _canvas.GetComponent<Canvas>();
        if (canvas.IsAlive())
            canvas.Enabled = _shown;
    }

    /// <summary>Destroys the page's layer canvas at once and lets the page drop what it kept of it.</summary>
    void DestoryCanvas(int _state)
    {
        int layer = GetCanvasLayer(_state);
        var canvas = m_canvas_list[layer];
        if (!canvas.IsAlive())
            return;
        switch (_state)
        {
            case MENU_CHAR:
                Chara_ImageLoadStop();
                break;
            case MENU_STR:
                STR_FaceDestroy();
                break;
            case MENU_CHANGE_EQUIP:
                MenuEquip_Destroy();
                break;
            case MENU_ITEM:
                Item_FaceDestroy();
                break;
            case MENU_SAVE:
                Save_Destroy();
                break;
            case MENU_PARTY:
                Party_Destroy();
                break;
        }
        World.DestroyImmediate(canvas);
        m_canvas_list[layer] = null;
        m_object_list[layer].Clear();
        Array.Fill(m_object_index_list[layer], -1);
        m_ui_effect_list[layer] = null;
    }

    /// <summary>The leave step of a page whose canvas stays or is rebuilt on its own layer.</summary>
    void RemoveCanvas(int _state, int _next)
    {
        if (!m_canvas_list[GetCanvasLayer(_state)].IsAlive())
            return;
        if (_state == MENU_TOP)
            MenuTop_Remove(_next);
        else if (_state == MENU_CHAR)
            Chara_ImageLoadStop();
    }

    /// <summary>Switches the pointer of that page's layer canvas on or off, when the canvas exists.</summary>
    public void RaycastActiveCnavas(int _state, bool _active)
    {
        var canvas = m_canvas_list[GetCanvasLayer(_state)];
        var component = canvas.IsAlive() ? canvas.GetComponent<Canvas>() : null;
        if (component.IsAlive())
            component.HitTestEnabled = _active;
    }

    /// <summary>Registers the object tagged <paramref name="_tag"/> under a slot of the current layer's table.</summary>
    public void SetObjectToIndex(string _tag, int _index)
    {
        int layer = GetCanvasLayer(m_menu_state);
        var slots = m_object_index_list[layer];
        if ((uint)_index >= slots.Length)
            return;
        var list = m_object_list[layer];
        list.Add(World.FindWithTag(_tag));
        slots[_index] = list.Count - 1;
    }

    /// <summary>The object under that slot of the current layer's table; a destroyed one counts as absent.</summary>
    public GameObject? GetObjectToIndex(int _index)
    {
        int layer = GetCanvasLayer(m_menu_state);
        var slots = m_object_index_list[layer];
        if ((uint)_index >= slots.Length || slots[_index] < 0 || slots[_index] >= m_object_list[layer].Count)
            return null;
        var found = m_object_list[layer][slots[_index]];
        return found.IsAlive() ? found : null;
    }
}
