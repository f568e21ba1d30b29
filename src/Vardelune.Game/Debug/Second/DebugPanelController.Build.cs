/*
 * Builds the panel's widgets by cloning the controller's templates and writing their rects, grids,
 * labels and click handlers. CreatePanel and CreateScrollView return the transform that buttons go
 * into, and CreateButton counts each one in m_create_count, from which SetScrollHeight works out
 * the rows. A caller therefore zeroes the count before filling a container and sets the height
 * afterwards. A button from CreateButton does no work when clicked: ButtonClickTemp stores the
 * click with three values, and the open layer's step reads them later. The close button differs,
 * acting at once in its own handler and staying out of the count.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class DebugPanelController
{
    public const float DEF_WIN_W = 1920;
    public const float DEF_WIN_H = 1080;
    /// <summary>
    /// Gives 1632 of the 1920 width: two 700 columns with their spacing fit, and 288 stay free on
    /// the right, where the close button's 200 go.
    /// </summary>
    public const float PANEL_DEF_W_RATE = 0.85f;
    public const float DEF_BTN_W = 700;
    public const float DEF_BTN_H = 150;
    public const int DEF_BTN_FONT_SIZE = 40;
    public const float DEF_SPACE = 10;
    public const int DEF_COUNT = 2;

    /// <summary>A clone of the panel template with its rect and a grid of fixed columns; returns its transform.</summary>
    public Transform CreatePanel(
        Transform _parent,
        float _minX,
        float _maxX,
        float _pivotX,
        float _minY,
        float _maxY,
        float _pivotY,
        float _x,
        float _y,
        float _w,
        float _h,
        float _cellW,
        float _cellH,
        float _spaceX,
        float _spaceY,
        int _columns
    )
    {
        var panel = World.Instantiate(m_panel!, _parent);
        panel.SetActive(true);
        SetRect(panel, _minX, _maxX, _pivotX, _minY, _maxY, _pivotY, _x, _y, _w, _h);
        SetGrid(panel, _cellW, _cellH, _spaceX, _spaceY, _columns);
        return panel.Transform;
    }

    /// <summary>A clone of the scroll-view template, placed and its content "panel" gridded; returns the content's transform.</summary>
    public Transform CreateScrollView(
        Transform _parent,
        float _minX,
        float _maxX,
        float _pivotX,
        float _minY,
        float _maxY,
        float _pivotY,
        float _x,
        float _y,
        float _w,
        float _h,
        float _cellW,
        float _cellH,
        float _spaceX,
        float _spaceY,
        int _columns
    )
    {
        var view = World.Instantiate(m_scroll_view!, _parent);
        view.SetActive(true);
        var scroll = view.GetComponent<ScrollRectCustom>();
        // Turn_OpenStep and RemoveUI index this list by layer number, while here the view is
        // simply appended. Each layer therefore has to create exactly one scroll view, or the
        // entries of later layers no longer match their index.
        if (scroll.IsAlive())
            m_hard_scroll.Add(scroll);
        SetRect(view, _minX, _maxX, _pivotX, _minY, _maxY, _pivotY, _x, _y, _w, _h);
        // Buttons belong in this child, not in the view: it carries the grid and is what moves
        // when scrolling. There is no fallback for a missing child, so the template must keep one
        // at SCROLL_PANEL_PATH.
        var content = view.Transform.Find(SCROLL_PANEL_PATH)!.GameObject;
        SetGrid(content, _cellW, _cellH, _spaceX, _spaceY, _columns);
        return content.Transform;
    }

    /// <summary>
    /// Equal minimum and maximum anchors make a point of the anchor, so _w and _h are then the real
    /// size. With anchor and pivot at x 0 and y 1 the rect hangs from its parent's top left corner,
    /// and a negative _y moves it down.
    /// </summary>
    static void SetRect(
        GameObject _go,
        float _minX,
        float _maxX,
        float _pivotX,
        float _minY,
        float _maxY,
        float _pivotY,
        float _x,
        float _y,
        float _w,
        float _h
    )
    {
        var rect = _go.Rect();
        rect.AnchorMin = new Vector2(_minX, _minY);
        rect.AnchorMax = new Vector2(_maxX, _maxY);
        rect.Pivot = new Vector2(_pivotX, _pivotY);
        rect.AnchoredPosition = new Vector2(_x, _y);
        rect.SizeDelta = new Vector2(_w, _h);
    }

    /// <summary>
    /// Both grid templates already carry the component; it is added only to an object without one.
    /// Cells fill from left to right and then downwards, so with two columns the third child opens
    /// the second row. SetScrollHeight reads the column count, cell height and spacing back from
    /// here.
    /// </summary>
    static void SetGrid(GameObject _go, float _cellW, float _cellH, float _spaceX, float _spaceY, int _columns)
    {
        var grid = _go.GetComponent<GridLayoutGroup>();
        if (!grid.IsAlive())
            grid = _go.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(_cellW, _cellH);
        grid.Spacing = new Vector2(_spaceX, _spaceY);
        grid.StartCorner = GridCorner.UpperLeft;
        grid.StartAxis = Axis.Horizontal;
        grid.ChildAlignment = TextAnchor.UpperLeft;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = _columns;
    }

    /// <summary>A clone of the button template whose click records itself with three values for the next step.</summary>
    public Button? CreateButton(
        Transform _parent,
        Color _color,
        int _temp_1,
        int _temp_2,
        int _temp_3,
        int _fontSize,
        TextAnchor _anchor,
        Color _textColor,
        string _text
    )
    {
        var go = CloneButton(_parent, _color);
        var button = go.GetComponent<Button>();
        // The handler captures the three values as they are now. A button whose meaning changes
        // has to be built again.
        if (button.IsAlive())
            button.AddListener(() => ButtonClickTemp(button, _temp_1, _temp_2, _temp_3));
        SetLabel(go, _fontSize, _anchor, _textColor, _text);
        // Counted even when the clone has no Button component, because it takes up a grid cell
        // either way.
        m_create_count++;
        return button;
    }

    /// <summary>A layer's close button at its top right: it removes the layer and enters the state below.</summary>
    public void CreateBackBtnUI(Transform _parent, int _turn, int _back_turn)
    {
        // A one-cell panel of its own, pinned to the layer's top right corner, so the button
        // neither scrolls nor shifts the other buttons' grid.
        var panel = CreatePanel(_parent, 1, 1, 1, 1, 1, 1, 0, 0, 200, 100, 200, 100, 0, 0, 1);
        var button = CloneButton(panel, GetColor_Gray());
        var click = button.GetComponent<Button>();
        if (click.IsAlive())
            click.AddListener(() =>
            {
                RemoveUI(_turn);
                // No builder is needed: the layer below still exists and CreateUI only makes it
                // current again. TURN_INIT has no layer, so going back to it closes the panel.
                CreateUI(_back_turn, null);
            });
        // Kept by layer index, so that Turn_OpenStep can click the current layer's close button
        // when Cross is pressed. Every layer needs one for the indices to match.
        m_back_btn.Add(button);
        SetLabel(button, DEF_BTN_FONT_SIZE, TextAnchor.MiddleCenter, Color.White, "閉じる");
    }

    /// <summary>An active clone of the button template under the parent, its image tinted.</summary>
    GameObject CloneButton(Transform _parent, Color _color)
    {
        var go = World.Instantiate(m_btn!, _parent);
        go.SetActive(true);
        var image = go.GetComponent<Image>();
        if (image.IsAlive())
            image.Color = _color;
        return go;
    }

    static void SetLabel(GameObject _button, int _fontSize, TextAnchor _anchor, Color _textColor, string _text)
    {
        var label = TextOf(_button);
        if (!label.IsAlive())
            return;
        label.FontSize = _fontSize;
        label.Alignment = _anchor;
        label.Color = _textColor;
        label.Text = _text;
    }

    /// <summary>Sets a panel's height to hold the buttons created into it, one row at least.</summary>
    public void SetScrollHeight(GameObject _panel)
    {
        var grid = _panel.GetComponent<GridLayoutGroup>();
        if (!grid.IsAlive())
            return;
        // Division rounded up: 100 buttons in 10 columns give 99 / 10 + 1 = 10 rows, and 60 give
        // 59 / 10 + 1 = 6. Math.Max keeps a grid without a column count from dividing by zero. The
        // height below includes the spacing after the last row, so ten rows of 90 + 5 make 950.
        int rows = (m_create_count - 1) / Math.Max(1, grid.ConstraintCount) + 1;
        var rect = _panel.Rect();
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, (grid.CellSize.Y + grid.Spacing.Y) * rows);
    }

    static Label? TextOf(GameObject _button)
    {
        var text = _button.Transform.Find(BTN_TEXT_PATH);
        return text.IsAlive() ? text.GameObject.GetComponent<Label>() : null;
    }

    /// <summary>
    /// Distance from the parent's top to the panel's lower edge, for a panel that hangs from the
    /// top. Its y is zero or negative there, hence the absolute value: at y -20 and height 160 the
    /// result is 180.
    /// </summary>
    public static float GetScrollSize(GameObject _panel)
    {
        var rect = _panel.Rect();
        return MathF.Abs(rect.AnchoredPosition.Y) + rect.SizeDelta.Y;
    }

    /// <summary>
    /// There is one slot, so a second click before the next step replaces the first. The values
    /// outlive the click, which is why readers must test m_btn_click before trusting them.
    /// </summary>
    public void ButtonClickTemp(Button? _button, int _temp_1, int _temp_2, int _temp_3)
    {
        m_btn_click = true;
        m_btn_click_temp = _button;
        m_btn_proc_temp_1 = _temp_1;
        m_btn_proc_temp_2 = _temp_2;
        m_btn_proc_temp_3 = _temp_3;
    }

    public void ButtonClickReset() => m_btn_click = false;

    public static Color GetColor_Gray() => new(0.5f, 0.5f, 0.5f, 1f);

    public static Color GetColor_Red() => new(1f, 0f, 0f, 1f);
}
