using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Copies the explained element over the filter with a bobbing arrow on it; the quest page has neither and opens its window at once.</summary>
    public void Tuto_CreateTarget(int _kind)
    {
        m_tuto_target = _kind;
        if (_kind == TUTO_TARGET_QUEST)
        {
            Tuto_SetWindowActive(true);
            return;
        }
        var (copyOn, anchor, scaleY, start, low, high, up) = _kind switch
        {
            TUTO_TARGET_SITUATION => (Tuto_CopySituation(), new Vector2(0.5f, 0f), 1f, new Vector2(0, -5), -30f, -5f, false),
            // Our order strip runs along the screen's top edge, so its arrow points up at it from below, as the situation button's does.
            TUTO_TARGET_ORDER => (Tuto_CopyOrder(), new Vector2(0.5f, 0f), 1f, new Vector2(7, -5), -30f, -5f, false),
            _ => (Tuto_CopySp(), new Vector2(0.5f, 1f), -1f, new Vector2(0, 5), 5f, 30f, true),
        };
        var template = Tuto_GetArrow();
        if (copyOn.IsAlive() && template.IsAlive())
        {
            var arrow = World.Instantiate(template, copyOn.Transform);
            arrow.SetActive(true);
            var rect = arrow.Rect();
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.Pivot = new(0.5f, 1f);
            rect.LocalScale = new Vector3(1f, scaleY, 1f);
            rect.AnchoredPosition = start;
            m_tuto_arrow = rect;
        }
        (m_tuto_arrow_min, m_tuto_arrow_max, m_tuto_arrow_sign) = (low, high, up);
        m_tuto_move_count = 0;
        m_tuto_proc = TUTO_PROC_ARROW_MOVE;
    }

    /// <summary>The situation button, stripped of what would let it be pressed.</summary>
    GameObject? Tuto_CopySituation()
    {
        if (!m_option_ui_situation.IsAlive())
            return null;
        var copy = Tuto_Copy(m_option_ui_situation.GameObject);
        if (!copy.IsAlive())
            return null;
        World.DestroyImmediate(copy.GetComponent<CanvasGroup>());
        World.DestroyImmediate(copy.GetComponent<ButtonController>());
        World.DestroyImmediate(copy.GetComponent<HoldButton>());
        return copy;
    }

    /// <summary>The order strip's plate and its faces; the arrow goes on the plate.</summary>
    GameObject? Tuto_CopyOrder()
    {
        var strip = World.FindWithTag(TAG_ORDER_PARENT);
        if (!strip.IsAlive())
            return null;
        var plate = strip.Find(ORDER_FRAME_PATH);
        var icons = strip.Find(ORDER_IMAGE_SPACE_PATH);
        var frame = plate.IsAlive() ? Tuto_Copy(plate) : null;
        if (icons.IsAlive())
            Tuto_Copy(icons);
        return frame;
    }

    GameObject? Tuto_CopySp()
    {
        var panel = PlayerUIs.Length > 0 ? PlayerUIs[0] : null;
        var gauge = panel.IsAlive() ? panel.Sp_GetUI() : null;
        return gauge.IsAlive() ? Tuto_Copy(gauge) : null;
    }

    GameObject? Tuto_Copy(GameObject _source)
    {
        var space = Tuto_GetCreateSpace();
        if (!space.IsAlive())
            return null;
        var copy = World.Instantiate(_source, space.Transform, keepWorld: true);
        var from = _source.Rect();
        var rect = copy.Rect();
        rect.SizeDelta = from.Size;
        rect.AnchorMin = rect.AnchorMax = new(0.5f, 0.5f);
        rect.Position = from.Position;
        rect.LocalScale = from.LossyScale;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>The arrow bobs between its bounds, each overshoot reflected; after the sixth turn it rests and the page opens.</summary>
    public void Update_Tuto_ArrowMove()
    {
        if (!m_tuto_arrow.IsAlive())
        {
            Tuto_SetWindowActive(true);
            return;
        }
        var pos = m_tuto_arrow.AnchoredPosition;
        float y = pos.Y + (m_tuto_arrow_sign ? 1f : -1f) * TUTO_ARROW_SPEED * World.Clocks.DeltaTime;
        bool opened = false;
        if (y > m_tuto_arrow_max || y < m_tuto_arrow_min)
        {
            float bound = y > m_tuto_arrow_max ? m_tuto_arrow_max : m_tuto_arrow_min;
            m_tuto_move_count++;
            m_tuto_arrow_sign = !m_tuto_arrow_sign;
            if (m_tuto_move_count >= TUTO_ARROW_MOVE_COUNT)
            {
                y = bound;
                opened = true;
            }
            else
                y = 2f * bound - y;
        }
        m_tuto_arrow.AnchoredPosition = new(pos.X, y);
        if (opened)
            Tuto_SetWindowActive(true);
    }

    public void Tuto_DestroyTarget()
    {
        var space = Tuto_GetCreateSpace();
        if (!space.IsAlive())
            return;
        foreach (var child in space.Transform.Children.ToArray())
            World.Destroy(child.GameObject);
        m_tuto_arrow = null;
    }
}
