using System.Numerics;

namespace Vardelune.Game;

/// <summary>The drawn results: gold line, character rows, item rows and the learning dialog, which the battle's result steps fill.</summary>
public sealed partial class BattleResultScreen : Component
{
    public const string TAG_RESULT_CANVAS = "Battle/Result/Canvas";
    public const string TAG_GOLD_TEXT = "Battle/Result/GoldText";
    public const string TAG_ITEM_CONTENT = "Battle/Result/ItemContent";
    public const string TAG_MAIN_CHARACTER = "Battle/Result/MainCharacter";
    public const string TAG_SUB_CHARACTER = "Battle/Result/SubCharacter";
    public const string RESULT_ITEM_ICON_PATH = "icon";
    public const string RESULT_ITEM_NAME_PATH = "icon/name";
    public const string RESULT_ITEM_COUNT_PATH = "count";
    public const string RESULT_TOUCH_CANCEL_BTN = "Panel/window/ItemSpace/touch_cancel_area";
    const int TEXT_ADD_GOLD = 252;
    const int TEXT_ITEM_COUNT = 254;
    const string GOLD_TAG = "【金額】";
    const string COUNT_TAG = "【個数】";

    public static readonly Color LevelMaxColor = new(1f, 1f, 0.5f, 1f);

    public CanvasGroup? m_result_group;
    public Label? m_result_gold_text;
    public GameObject?[] m_item_rows = [];
    public RectTransform? m_result_scroll;
    public RectTransform? m_item_content;
    public bool m_result_item_scroll_cancel = true;

    /// <summary>The screen's key cursor, which only the learning dialog's button uses.</summary>
    public HardkeyCursolEntry? m_result_hard;

    /// <summary>True when the item list is taller than its view and may be scrolled.</summary>
    public bool ItemsScroll => !m_result_item_scroll_cancel;

    /// <summary>Shows the screen at alpha 0, its key cursor ready.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        SetAlpha(0f);
        SetTouchCancelActive(true);
        if (m_result_hard.IsAlive())
            m_result_hard.Initialize();
    }

    public void SetAlpha(float _alpha)
    {
        if (m_result_group.IsAlive())
            m_result_group.Alpha = _alpha;
    }

    /// <summary>The gold line and every party row's experience line, as far as the count has gone.</summary>
    public void SetCountAt(int _gold, int _exp)
    {
        if (m_result_gold_text.IsAlive())
            m_result_gold_text.Text = Added(TEXT_ADD_GOLD, GOLD_TAG, _gold);
        foreach (var text in m_result_exp_texts)
            if (text.IsAlive())
                text.Text = Added(TEXT_ADD_EXP, EXP_TAG, _exp);
    }

    static string Added(int _text, string _tag, int _value) =>
        LocaleTextNames.GetLocaleText(_text).Replace(_tag, Util.ConvertSeparator_1000(_value), StringComparison.Ordinal);

    /// <summary>Row k shows item k of the list; rows beyond it are hidden, and the list scrolls only when it must.</summary>
    public void SetItems(IReadOnlyList<int> _ids, IReadOnlyList<int> _counts)
    {
        var data = LoadDataManager.Instance;
        int highest = -1;
        for (int k = 0; k < m_item_rows.Length; k++)
        {
            var row = m_item_rows[k];
            if (!row.IsAlive())
                continue;
            bool shown = k < _ids.Count && data.IsAlive();
            row.SetActive(shown);
            if (!shown)
                continue;
            highest = k;
            ResultIcons.ShowItem(Part<RawImage>(row, RESULT_ITEM_ICON_PATH), _ids[k]);
            SetText(row, RESULT_ITEM_NAME_PATH, data!.Item_GetName(_ids[k]));
            SetText(row, RESULT_ITEM_COUNT_PATH, Added(TEXT_ITEM_COUNT, COUNT_TAG, _counts[k]));
        }
        SetEmptyNote(highest < 0);
        m_result_item_scroll_cancel = highest < 0 || !m_result_scroll.IsAlive() || m_result_scroll.Size.Y >= ItemRowHeight * (highest / 2 + 1);
    }

    float ItemRowHeight => m_item_rows.Length > 0 && m_item_rows[0].IsAlive() ? m_item_rows[0]!.Rect().Size.Y : 0f;

    /// <summary>Moves the item list by a share of its content's height, within its ends.</summary>
    public void ScrollItems(float _share)
    {
        if (!m_item_content.IsAlive() || !m_result_scroll.IsAlive())
            return;
        float room = Math.Max(0f, m_item_content.Size.Y - m_result_scroll.Size.Y);
        var at = m_item_content.AnchoredPosition;
        m_item_content.AnchoredPosition = new Vector2(at.X, Math.Clamp(at.Y - _share * m_item_content.Size.Y, 0f, room));
    }

    public GameObject? m_empty_note;

    void SetEmptyNote(bool _empty)
    {
        if (m_empty_note.IsAlive())
            m_empty_note.SetActive(_empty);
    }

    public void SetTouchCancelActive(bool _active)
    {
        var area = GameObject.Find(RESULT_TOUCH_CANCEL_BTN);
        if (area.IsAlive())
            area.SetActive(_active && ItemsScroll);
    }

    static void SetText(GameObject _row, string _path, string _text)
    {
        var label = Part<Label>(_row, _path);
        if (label.IsAlive())
            label.Text = _text;
    }

    /// <summary>A component on the child at a path; null when either is missing.</summary>
    static T? Part<T>(GameObject? _root, string _path)
        where T : Component
    {
        var child = _root.IsAlive() ? _root.Find(_path) : null;
        return child.IsAlive() ? child.GetComponent<T>() : null;
    }
}
