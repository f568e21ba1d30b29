namespace Vardelune.Game;

/// <summary>The second debug panel's canvas and the templates its controller clones: layer, panel, scroll view, button, slider and text.</summary>
public static class DebugPanelLayout
{
    public const string NAME = "DebugPanel";

    /// <summary>Puts the panel on a root canvas of its own that outlives scene changes, drawn above the game's UI.</summary>
    public static DebugPanelController Build(World _world)
    {
        // A root canvas, so the scaler gives it the screen's size and the layers' veils stretch over it.
        var canvas = Ui.Canvas(_world, NAME, sortOrder: 900);
        canvas.KeepAlive();
        var templates = Ui.Node(canvas, "templates");
        templates.SetActive(false);
        var controller = canvas.AddComponent<DebugPanelController>();
        controller.m_layer = Layer(templates);
        controller.m_panel = Grid(Ui.Node(templates, "panel"));
        controller.m_scroll_view = ScrollView(templates);
        controller.m_btn = Button(templates);
        controller.m_slider = Ui.Node(templates, "slider", (700, 60)).With<Slider>();
        controller.m_text = Text(Ui.Node(templates, "text", (700, 60)), TextAnchor.MiddleLeft);
        return controller;
    }

    // A full-screen veil that keeps touches off the game, with the key cursor and its entry.
    static GameObject Layer(GameObject _templates)
    {
        var layer = Ui.Panel(_templates, "layer", color: Theme.NightDeep.WithAlpha(0.85f)).Stretch();
        var cursor = Pieces.Cursor(DebugPanelController.CURSOR_PATH).Build(layer);
        var entry = layer.AddComponent<HardkeyCursolEntry>();
        entry.m_cur_list =
        [
            new HardkeyCursolEntry.cCursorEntry
            {
                m_cur_obj = cursor,
                m_sc = new Hardkey_CursorSC { m_size_update = true, m_se_name = ConstantName.GetSE_Cursor(true) },
                m_start_show = true,
            },
        ];
        entry.m_btn_list = [new HardkeyCursolEntry.cBtnEntry()];
        return layer;
    }

    static GameObject Grid(GameObject _go) => _go.With<GridLayoutGroup>();

    // A masked view whose content "panel" grows from the top with its grid.
    static GameObject ScrollView(GameObject _templates)
    {
        var view = Ui.Node(_templates, "scroll");
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Grid(Ui.Node(view, DebugPanelController.SCROLL_PANEL_PATH).Anchor((0, 1), (1, 1)).Pivot(0, 1));
        view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Horizontal = false;
        });
        return view;
    }

    static GameObject Button(GameObject _templates)
    {
        var go = Ui.Panel(_templates, "button", (700, 150), color: Color.White);
        go.AddComponent<Button>();
        Text(Ui.Node(go, DebugPanelController.BTN_TEXT_PATH).Stretch(), TextAnchor.MiddleCenter);
        return go;
    }

    static GameObject Text(GameObject _go, TextAnchor _anchor) =>
        _go.With<Label>(l =>
        {
            l.FontSize = DebugPanelController.DEF_BTN_FONT_SIZE;
            l.Alignment = _anchor;
            l.Color = Color.White;
            l.RaycastTarget = false;
        });
}
