/*
 * Fills the character rows of the battle result screen and draws their experience gauges and
 * level-up animation, for a main list and a reserve list. SetCharacters must come first: it finds
 * the parts of each row and stores them in arrays that SetGauge and SetLevelUpAt read by the same
 * row index. When a level rose, SetGauge also resets the row through RestartLevelUp, and
 * SetLevelUpAt then moves it along from 0 to 1. The base heights and full widths are read but not
 * set by these methods, so they must be filled in beforehand.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class BattleResultScreen
{
    public const string RESULT_CHARA_MAIN_CHIP_PATH = "chip";
    public const string RESULT_CHARA_SUB_CHIP_PATH = "chip_mask/chip";
    public const string RESULT_CHARA_NAME_PATH = "name";
    public const string RESULT_CHARA_LEVEL_PATH = "level";
    public const string RESULT_CHARA_ELEMENT_PATH = "element";
    public const string RESULT_CHARA_UP_ARROW_PATH = "up_arrow";
    public const string RESULT_CHARA_UP_TEXT_PATH = "levelup";
    public const string RESULT_CHARA_BAR_PATH = "exp_bg/exp_gauge";
    public const string RESULT_CHARA_EXP_PATH = "exp_value";
    /// <summary>
    /// Distances are added to a part's base height. The marks end 12 above it, while the level text
    /// peaks 6 above it halfway and comes back.
    /// </summary>
    public const float RESULT_UP_ARROW_DISTANCE_MAIN = 12f;
    public const float RESULT_UP_ARROW_DISTANCE_SUB = 12f;
    public const float RESULT_UP_TEXT_DISTANCE_MAIN = 12f;
    public const float RESULT_LEVEL_TEXT_DISTANCE_MAIN = 6f;
    public const float RESULT_LEVEL_TEXT_DISTANCE_SUB = 6f;
    /// <summary>
    /// Points on the animation's 0 to 1 time line, not speeds. The first must not exceed the
    /// second, because SetLevelUpAt tests the fade-in before the fade-out.
    /// </summary>
    public const float RESULT_UP_FADE_IN_RATE = 0.2f;
    public const float RESULT_UP_FADE_OUT_RATE = 0.9f;
    /// <summary>
    /// The least width left filled, and left empty, on a gauge that is neither at zero nor at the
    /// top level. A full width has to be at least 10, since Math.Clamp throws when its minimum
    /// exceeds its maximum.
    /// </summary>
    const float GAUGE_EDGE = 5f;
    const int TEXT_ADD_EXP = 256;
    const int TEXT_LEVEL = 255;
    const string EXP_TAG = "【経験値】";
    const string LEVEL_TAG = "【レベル】";

    /// <summary>The authored rows, in order of their index.</summary>
    public GameObject?[] m_main_rows = [];
    public GameObject?[] m_sub_rows = [];

    /// <summary>The reserve's caption, shown only when someone waits in reserve.</summary>
    public GameObject? m_sub_caption;

    /// <summary>
    /// Parts by row index, replaced as whole arrays by SetCharacters. An entry is null where the
    /// row is missing or has no character.
    /// </summary>
    public Label?[] m_result_exp_texts = [];
    public Label?[] m_result_level_main_texts = [];
    public Label?[] m_result_level_sub_texts = [];
    public Gauge?[] m_result_bar_main_images = [];
    public Gauge?[] m_result_bar_sub_images = [];
    public Graphic?[] m_result_up_arrow_main_images = [];
    public Graphic?[] m_result_up_arrow_sub_images = [];
    public Graphic?[] m_result_up_text_images = [];
    /// <summary>
    /// Heights at rest. Each animation step starts from these and not from the current height, so
    /// repeated steps do not add up.
    /// </summary>
    public float m_result_level_main_text_pos_y;
    public float m_result_level_sub_text_pos_y;
    public float m_result_up_arrow_main_image_pos_y;
    public float m_result_up_arrow_sub_image_pos_y;
    public float m_result_up_text_image_pos_y;
    /// <summary>
    /// Full gauge width, in the same unit as GAUGE_EDGE. While it is 0, SetGauge leaves gauges
    /// below the top level as they are.
    /// </summary>
    public float m_result_bar_main_image_width;
    public float m_result_bar_sub_image_width;

    /// <summary>Fills the rows of one list with its characters at their saved levels and hides the rest.</summary>
    public void SetCharacters(bool _main, int[] _ids, int[] _levels)
    {
        var rows = _main ? m_main_rows : m_sub_rows;
        int n = rows.Length;
        var levels = new Label?[n];
        var bars = new Gauge?[n];
        var arrows = new Graphic?[n];
        var ups = new Graphic?[n];
        var exps = new Label?[n];
        var save = SaveDataManager.Instance;
        var cache = CacheManager.Instance;
        var data = LoadDataManager.Instance;
        for (int k = 0; k < n; k++)
        {
            var row = rows[k];
            if (!row.IsAlive())
                continue;
            // With four rows and two ids, rows 0 and 1 are filled and rows 2 and 3 hidden; ids
            // past the last row are not shown. _levels needs an entry for each row that is filled.
            row.SetActive(k < _ids.Length);
            if (k >= _ids.Length)
                continue;
            int c = _ids[k];
            levels[k] = Part<Label>(row, RESULT_CHARA_LEVEL_PATH);
            bars[k] = Part<Gauge>(row, RESULT_CHARA_BAR_PATH);
            arrows[k] = Part<Graphic>(row, RESULT_CHARA_UP_ARROW_PATH);
            ShowChip(Part<RawImage>(row, _main ? RESULT_CHARA_MAIN_CHIP_PATH : RESULT_CHARA_SUB_CHIP_PATH), cache, save, c);
            SetLevelText(levels[k], _levels[k]);
            // The marks stay transparent until SetLevelUpAt fades them in.
            SetAlpha(arrows[k], 0f);
            if (_main)
            {
                exps[k] = Part<Label>(row, RESULT_CHARA_EXP_PATH);
                ups[k] = Part<Graphic>(row, RESULT_CHARA_UP_TEXT_PATH);
                SetAlpha(ups[k], 0f);
                if (data.IsAlive())
                    SetText(row, RESULT_CHARA_NAME_PATH, data.m_chara_s![c, LoadDataManager.CHARA_S_NAME]);
                var element = Part<Image>(row, RESULT_CHARA_ELEMENT_PATH);
                if (element.IsAlive() && cache.IsAlive() && save.IsAlive())
                    ShowSprite(element, cache.GetElementIcon(save.Chara_GetElementAtMenu(c)));
            }
            // Only a character at the top level gets its gauge here; the others wait for SetGauge,
            // which knows their experience.
            if (_levels[k] >= ConstantName.PLAYER_LEVEL_MAX)
                SetBar(bars[k], 1f, true);
        }
        // Only the arrays of the list being filled are replaced, so the main and reserve lists can
        // be set in either order.
        if (_main)
        {
            m_result_level_main_texts = levels;
            m_result_bar_main_images = bars;
            m_result_up_arrow_main_images = arrows;
            m_result_up_text_images = ups;
            m_result_exp_texts = exps;
        }
        else
        {
            if (m_sub_caption.IsAlive())
                m_sub_caption.SetActive(_ids.Length > 0);
            m_result_level_sub_texts = levels;
            m_result_bar_sub_images = bars;
            m_result_up_arrow_sub_images = arrows;
        }
    }

    /// <summary>The character's cell of the walking sheet: its resting frame facing down.</summary>
    static void ShowChip(RawImage? _chip, CacheManager? _cache, SaveDataManager? _save, int _chara)
    {
        if (!_chip.IsAlive() || !_cache.IsAlive() || !_save.IsAlive())
            return;
        _chip.Texture = _cache.GetPlayerChip();
        // The cell is a sixth of the sheet wide and a tenth high, starting at the third column.
        // Animation index 0 gives a y of 0.9 and index 3 gives 0.6; an index above 9 would fall
        // below the sheet.
        _chip.UvRect = new Rect(1f / 3f, 0.9f - 0.1f * _save.Chara_GetAnimationIndex(_chara), 1f / 6f, 0.1f);
        _chip.Color = _chip.Texture.IsAlive() ? Color.White : Color.Clear;
    }

    static void ShowSprite(Image _image, Sprite? _sprite)
    {
        _image.Sprite = _sprite;
        // Set both ways, because an earlier call without a sprite may have left the image
        // transparent.
        _image.Color = _sprite.IsAlive() ? Color.White : Color.Clear;
    }

    /// <summary>
    /// The number replaces the tag inside the localized text, so each language decides where it
    /// stands. A text without the tag shows no level.
    /// </summary>
    static void SetLevelText(Label? _text, int _level)
    {
        if (_text.IsAlive())
            _text.Text = LocaleTextNames
                .GetLocaleText(TEXT_LEVEL)
                .Replace(LEVEL_TAG, _level.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>A gauge's fill for experience within the level: never a sliver, never full before the level is.</summary>
    public void SetGauge(bool _main, int _index, int _level, int _exp, int _need, bool _rose)
    {
        var bars = _main ? m_result_bar_main_images : m_result_bar_sub_images;
        float full = _main ? m_result_bar_main_image_width : m_result_bar_sub_image_width;
        var bar = _index < bars.Length ? bars[_index] : null;
        // The top level shows a full gauge whatever the experience, and needs no known width.
        if (_level >= ConstantName.PLAYER_LEVEL_MAX)
            SetBar(bar, 1f, true);
        else if (full > 0f)
        {
            // With a full width of 100, 1 of 200 experience gives 0.5, raised to 5 for a fill of
            // 0.05, and 199 of 200 gives 99.5, cut to 95 for 0.95. No experience, or a need of 0,
            // leaves the gauge empty. The cast to float avoids integer division.
            float width = full * Math.Clamp(_need > 0 ? (float)_exp / _need : 0f, 0f, 1f);
            if (width > 0f)
                width = Math.Clamp(width, GAUGE_EDGE, full - GAUGE_EDGE);
            SetBar(bar, width / full, false);
        }
        // Outside the branches above, so a rise to the top level also resets the marks.
        if (_rose)
            RestartLevelUp(_main, _index, _level);
    }

    /// <summary>
    /// The colour is written only for the top level; otherwise the fill keeps the one it has.
    /// </summary>
    static void SetBar(Gauge? _bar, float _value, bool _top)
    {
        if (!_bar.IsAlive())
            return;
        _bar.Value = _value;
        var fill = _bar.Fill.IsAlive() ? _bar.Fill.GameObject.GetComponent<Image>() : null;
        if (fill.IsAlive() && _top)
            fill.Color = LevelMaxColor;
    }

    /// <summary>
    /// Writes the new level and puts the parts back at rest with the marks transparent, so a
    /// further rise during a running animation starts from the beginning. Reserve rows have no
    /// level-up text and stop after the arrow.
    /// </summary>
    void RestartLevelUp(bool _main, int _index, int _level)
    {
        var level = At(_main ? m_result_level_main_texts : m_result_level_sub_texts, _index);
        SetLevelText(level, _level);
        SetY(level, _main ? m_result_level_main_text_pos_y : m_result_level_sub_text_pos_y);
        var arrow = At(_main ? m_result_up_arrow_main_images : m_result_up_arrow_sub_images, _index);
        SetY(arrow, _main ? m_result_up_arrow_main_image_pos_y : m_result_up_arrow_sub_image_pos_y);
        SetAlpha(arrow, 0f);
        if (!_main)
            return;
        var up = At(m_result_up_text_images, _index);
        SetY(up, m_result_up_text_image_pos_y);
        SetAlpha(up, 0f);
    }

    /// <summary>The level-up animation at t from 0 to 1: the level text hops, the marks rise, fade in, hold and fade out.</summary>
    public void SetLevelUpAt(bool _main, int _index, float _t)
    {
        // Rises and falls in a straight line: 0.5 at t = 0.25, 1 at 0.5, 0.5 at 0.75 and 0 at 1.
        float hop = _t < 0.5f ? 2f * _t : 1f - 2f * (_t - 0.5f);
        // Gives 0.5 at t = 0.1, 1 from 0.2 up to 0.9, and about 0.5 at 0.95. The end is tested
        // first, so the marks finish at exactly 0, also for t above 1.
        float alpha =
            _t >= 1f ? 0f
            : _t < RESULT_UP_FADE_IN_RATE ? _t / RESULT_UP_FADE_IN_RATE
            : _t >= RESULT_UP_FADE_OUT_RATE ? 1f - (_t - RESULT_UP_FADE_OUT_RATE) / (1f - RESULT_UP_FADE_OUT_RATE)
            : 1f;
        var level = At(_main ? m_result_level_main_texts : m_result_level_sub_texts, _index);
        float levelBase = _main ? m_result_level_main_text_pos_y : m_result_level_sub_text_pos_y;
        SetY(level, levelBase + (_main ? RESULT_LEVEL_TEXT_DISTANCE_MAIN : RESULT_LEVEL_TEXT_DISTANCE_SUB) * hop);
        var arrow = At(_main ? m_result_up_arrow_main_images : m_result_up_arrow_sub_images, _index);
        float arrowBase = _main ? m_result_up_arrow_main_image_pos_y : m_result_up_arrow_sub_image_pos_y;
        SetY(arrow, arrowBase + (_main ? RESULT_UP_ARROW_DISTANCE_MAIN : RESULT_UP_ARROW_DISTANCE_SUB) * _t);
        SetAlpha(arrow, alpha);
        if (!_main)
            return;
        var up = At(m_result_up_text_images, _index);
        SetY(up, m_result_up_text_image_pos_y + RESULT_UP_TEXT_DISTANCE_MAIN * _t);
        SetAlpha(up, alpha);
    }

    /// <summary>
    /// An index outside the list gives null, which SetY, SetAlpha and SetLevelText ignore, so
    /// animating before the rows are filled does nothing.
    /// </summary>
    static T? At<T>(T?[] _list, int _index)
        where T : class => _index >= 0 && _index < _list.Length ? _list[_index] : null;

    static void SetY(Graphic? _g, float _y)
    {
        if (!_g.IsAlive())
            return;
        var rt = _g.RectTransform;
        // The position is set as a whole vector, so X is read back to keep the part in its column.
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, _y);
    }

    static void SetAlpha(Graphic? _g, float _alpha)
    {
        if (_g.IsAlive())
            _g.Color = _g.Color.WithAlpha(_alpha);
    }
}
