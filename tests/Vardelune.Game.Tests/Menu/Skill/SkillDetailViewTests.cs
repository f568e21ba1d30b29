/*
 * Checks how SkillUIDataView.SetViewData fills a detail panel for a skill, a passive or an empty
 * list. The constructor steps a running game until its master tables are loaded, then builds a
 * bare panel with the child paths the view looks up. Tests overwrite table cells in memory where
 * they need special values, call SetViewData and read the labels back. The tables must be loaded
 * before the panel is filled, since the view takes its texts from them.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Menu.Skill;

/// <summary>The detail panel beside a skill list: heading, a skill's four facts and description, a passive's type and description.</summary>
public sealed class SkillDetailViewTests : IDisposable
{
    const int FLAME = 5;
    const int VENOM_EDGE = 6;
    const int MENDING = 4;

    readonly GameDriver _game = new("en");
    readonly LoadDataManager _data;
    readonly GameObject _panel;

    public SkillDetailViewTests()
    {
        // The tables arrive while the game is running, so both are awaited before the instance is
        // kept. The limit of 3000 turns a load that never finishes into a failure instead of an
        // endless wait.
        _game.StepUntil(() => LoadDataManager.Instance is { m_skill_i: not null, m_passive_s: not null }, 3000, "the master tables");
        _data = LoadDataManager.Instance!;
        _panel = Panel();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>A panel with every child the view fills, each text a label of its own.</summary>
    GameObject Panel()
    {
        var canvas = Ui.Canvas(_game.World, "fixture", 90);
        var panel = Ui.Node(canvas, "panel", (700, 500));
        Ui.Node(panel, SkillUIDataView.ICON_PATH, (96, 96)).AddComponent<Image>();
        foreach (var path in new[] { SkillUIDataView.NAME_PATH, SkillUIDataView.TYPE_PATH, SkillUIDataView.VALUE_PATH })
            Text(panel, path, (300, 60));
        foreach (
            var path in new[] { SkillUIDataView.ELEMENT_PATH, SkillUIDataView.POWER_PATH, SkillUIDataView.TARGET_PATH, SkillUIDataView.RANGE_PATH }
        )
            Text(panel, path, (300, 60));
        foreach (var path in new[] { SkillUIDataView.SKILL_TEXT_PATH, SkillUIDataView.PASSIVE_TEXT_PATH })
        {
            Text(panel, path, (600, 160));
            // The scroll view is the part of the path before "/content": a path such as
            // "A/content/B" gives "A". A path without that part would make the index -1 and throw
            // here.
            var view = panel.Find(path[..path.IndexOf("/content", StringComparison.Ordinal)])!;
            view.Rect().SizeDelta = new(600, 160);
            var content = view.Find("content")!;
            // View and content start at the same size, so the description has a fixed area of 600
            // by 160 to fit into, which the shrinking test depends on.
            content.Rect().SizeDelta = new(600, 160);
            view.AddComponent<ScrollRect>(s =>
            {
                s.Content = content.Rect();
                s.Viewport = view.Rect();
            });
        }
        return panel;
    }

    /// <summary>
    /// Walks the path one name at a time and creates only the nodes that are missing, so paths with
    /// a common parent share it. The label goes on the last node.
    /// </summary>
    static void Text(GameObject _root, string _path, (float W, float H) _size)
    {
        var at = _root;
        foreach (var name in _path.Split('/'))
            at = at.Find(name) ?? Ui.Node(at, name, _size);
        at.AddComponent<Label>(l => l.FontSize = SkillUIDataView.TEXT_FONT_SIZE);
    }

    Label Label(string _path) => _panel.Find(_path)!.GetComponent<Label>()!;

    string Shown(string _path) => Label(_path).Text;

    [Fact]
    public void A_skill_shows_its_name_type_cost_facts_and_description()
    {
        SkillUIDataView.SetViewData(true, _panel, false, FLAME, 2);
        Assert.Equal("Flame", Shown(SkillUIDataView.NAME_PATH));
        Assert.Equal(_data.Skill_GetSkillTypeName(FLAME), Shown(SkillUIDataView.TYPE_PATH));
        // The gap before the number is a full-width space, so an ordinary space in the expected
        // text would fail.
        Assert.Equal("SP Cost　10", Shown(SkillUIDataView.VALUE_PATH));
        Assert.Equal("Fire", Shown(SkillUIDataView.ELEMENT_PATH));
        Assert.Equal(_data.Skill_GetSkillTargetName(FLAME), Shown(SkillUIDataView.TARGET_PATH));
        Assert.Equal(_data.Skill_GetSkillRangeName(FLAME), Shown(SkillUIDataView.RANGE_PATH));
        Assert.Equal("Burns one foe with fire.", Shown(SkillUIDataView.SKILL_TEXT_PATH));
        Assert.True(_panel.Find(SkillUIDataView.SKILL_SPACE_PATH)!.ActiveSelf);
        Assert.False(_panel.Find(SkillUIDataView.PASSIVE_SPACE_PATH)!.ActiveSelf);
    }

    /// <summary>
    /// A single hit shows the bare power, "150", with no "×1"; several hits are written out as
    /// "40×3" and not multiplied to 120. In these cases kind 0 is the attack, and kind 1 gives a
    /// dash even though its power and hits are set.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 1, "150")]
    [InlineData(0, 40, 3, "40×3")]
    [InlineData(1, 150, 3, "-")]
    public void The_power_fact_is_the_power_times_its_hits_for_attacks_and_a_dash_for_anything_else(int _kind, int _power, int _hits, string _shown)
    {
        _data.m_skill_i![VENOM_EDGE, LoadDataManager.SKILL_I_KIND] = _kind;
        _data.m_skill_i[VENOM_EDGE, LoadDataManager.SKILL_I_POWER] = _power;
        _data.m_skill_i[VENOM_EDGE, LoadDataManager.SKILL_I_COUNT] = _hits;
        SkillUIDataView.SetViewData(true, _panel, false, VENOM_EDGE, 1);
        Assert.Equal(_shown, Shown(SkillUIDataView.POWER_PATH));
    }

    /// <summary>
    /// The part before the dollar becomes the type and the rest the description. With no dollar, or
    /// with one at the very start, the type is empty and the text is shown whole without the sign.
    /// The mark %r becomes a line break.
    /// </summary>
    [Theory]
    [InlineData("Always$DEF rises by 10%.", "Always", "DEF rises by 10%.")]
    [InlineData("DEF rises.", "", "DEF rises.")]
    [InlineData("$DEF rises.", "", "DEF rises.")]
    [InlineData("On hit$Strikes back.%rOnce a turn.", "On hit", "Strikes back.\nOnce a turn.")]
    public void A_passive_text_splits_at_its_first_dollar_into_type_and_description(string _text, string _type, string _description)
    {
        _data.m_passive_s![1, LoadDataManager.PASSIVE_S_TEXT] = _text;
        SkillUIDataView.SetViewData(true, _panel, true, 1, 1);
        Assert.Equal("Iron Will", Shown(SkillUIDataView.NAME_PATH));
        Assert.Equal(_type, Shown(SkillUIDataView.TYPE_PATH));
        Assert.Equal("", Shown(SkillUIDataView.VALUE_PATH));
        Assert.Equal(_description, Shown(SkillUIDataView.PASSIVE_TEXT_PATH));
        Assert.True(_panel.Find(SkillUIDataView.PASSIVE_SPACE_PATH)!.ActiveSelf);
        Assert.False(_panel.Find(SkillUIDataView.SKILL_SPACE_PATH)!.ActiveSelf);
    }

    [Fact]
    public void An_empty_list_reads_None_with_its_space_hidden()
    {
        // An id of -1 stands for no selection: the heading reads "None", type and cost are
        // cleared, the skill space is hidden and the icon's image is switched off.
        SkillUIDataView.SetViewData(true, _panel, false, -1, 0);
        Assert.Equal("None", Shown(SkillUIDataView.NAME_PATH));
        Assert.Equal(("", ""), (Shown(SkillUIDataView.TYPE_PATH), Shown(SkillUIDataView.VALUE_PATH)));
        Assert.False(_panel.Find(SkillUIDataView.SKILL_SPACE_PATH)!.ActiveSelf);
        Assert.False(_panel.Find(SkillUIDataView.ICON_PATH)!.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_long_description_shrinks_step_by_step_but_never_below_the_smallest_size()
    {
        _data.m_skill_s![MENDING, LoadDataManager.SKILL_S_TEXT] = "Light";
        SkillUIDataView.SetViewData(true, _panel, false, MENDING, 1);
        // A short text keeps the full size, the starting point for the two longer ones below.
        Assert.Equal(SkillUIDataView.TEXT_FONT_SIZE, Label(SkillUIDataView.SKILL_TEXT_PATH).FontSize);
        _data.m_skill_s[MENDING, LoadDataManager.SKILL_S_TEXT] = string.Join(" ", Enumerable.Repeat("The moon mends every wound.", 8));
        SkillUIDataView.SetViewData(false, _panel, false, MENDING, 1);
        int size = Label(SkillUIDataView.SKILL_TEXT_PATH).FontSize;
        // The upper bound is one step under the full size, so this fails if the text of 223
        // characters did not shrink at all.
        Assert.InRange(size, SkillUIDataView.TEXT_FONT_MIN, SkillUIDataView.TEXT_FONT_SIZE - SkillUIDataView.TEXT_FONT_STEP);
        _data.m_skill_s[MENDING, LoadDataManager.SKILL_S_TEXT] = string.Join(" ", Enumerable.Repeat("The moon mends every wound.", 80));
        SkillUIDataView.SetViewData(false, _panel, false, MENDING, 1);
        // With ten times as many sentences the size must stop exactly at the minimum, even if the
        // text still does not fit.
        Assert.Equal(SkillUIDataView.TEXT_FONT_MIN, Label(SkillUIDataView.SKILL_TEXT_PATH).FontSize);
    }
}
