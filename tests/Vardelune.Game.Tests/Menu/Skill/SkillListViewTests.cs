/*
 * Checks the scrolling list of skills or passives in a running game, and the plain list that only
 * stores ids. List builds a scroll view with a row template, Fill loads ids into it in the order
 * the list needs, and Rows returns the rows now switched on. The list has a fixed pool of rows
 * that it reuses while scrolling, so a row's place in the pool says nothing about its entry; the
 * tests read the id from the row's button instead.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Menu.Skill;

/// <summary>The skill and passive lists and their detail panel, filled from the shipped tables in a running game.</summary>
public sealed class SkillListViewTests : IDisposable
{
    const int FLAME = 5;
    const int VENOM_EDGE = 6;
    const int DARK_CURSE = 9;
    const int MENDING = 4;

    readonly GameDriver _game = new("en");
    readonly LoadDataManager _data;

    public SkillListViewTests()
    {
        _game.StepUntil(() => LoadDataManager.Instance is { m_skill_i: not null, m_passive_s: not null }, 3000, "the master tables");
        _data = LoadDataManager.Instance!;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>A list in a view three rows tall whose row template has the icon, name and SP children.</summary>
    SkillUseScrollList List(int _nodeLength = 10)
    {
        var canvas = Ui.Canvas(_game.World, "fixture", 90);
        var frame = Ui.Node(canvas, "frame", (600, 192));
        // Anchored and pivoted at the top edge, so raising the content's Y scrolls down the list:
        // 64 units move it by one row.
        var content = Ui.Node(frame, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = Vector2.Zero;
        frame.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = frame.Rect();
            s.Horizontal = false;
        });
        var row = Ui.Node(frame, "row", (600, 64));
        row.AddComponent<Image>();
        row.AddComponent<Button>();
        row.AddComponent<ButtonItemList>(b => b.ActionType = eButtonActionType.List);
        Ui.Node(row, SkillUseScrollList.ICON_PATH, (48, 48)).AddComponent<RawImage>();
        Ui.Node(row, SkillUseScrollList.NAME_PATH, (300, 64)).AddComponent<Label>();
        Ui.Node(row, SkillUseScrollList.SP_PATH, (100, 64)).AddComponent<Label>();
        return content.AddComponent<SkillUseScrollList>(l =>
        {
            l.Node = row.Rect();
            // NodeLength sets how many row objects the pool holds, not how many entries the list
            // can have.
            l.SelfData = new ScrollListSetting { NodeLength = _nodeLength, LayoutCellSize = new Vector2(600, 64) };
        });
    }

    /// <summary>
    /// The order matters: ClearIndexs empties the list and sets the payment test, SetIndexs adds
    /// the ids one by one, and CreateList builds the rows from them. Kind 0 lists skills and kind 1
    /// passives; with no ids the loop is skipped and the list stays empty.
    /// </summary>
    static SkillUseScrollList Fill(SkillUseScrollList _list, int _kind, bool _check, int _sp, bool _silence, params int[] _ids)
    {
        _list.ClearIndexs(_check, _sp, _silence);
        foreach (int id in _ids)
            _list.SetIndexs(id);
        _list.CreateList(_kind);
        return _list;
    }

    /// <summary>
    /// Pool rows that are switched off are left out, so the result holds just the rows in use.
    /// </summary>
    static GameObject[] Rows(SkillUseScrollList _list) => _list.NodeList.Select(r => r.GameObject).Where(g => g.ActiveSelf).ToArray();

    static Label Text(GameObject _row, string _path) => _row.Find(_path)!.GetComponent<Label>()!;

    /// <summary>
    /// The costs are 10 and 14. With 10 SP the first is just affordable and the second is grey;
    /// with 20 SP both could be paid, but silence greys them; with the test off even -1 SP leaves
    /// both in the default colour.
    /// </summary>
    [Theory]
    [InlineData(true, 10, false, new[] { true, false })]
    [InlineData(true, 20, true, new[] { false, false })]
    [InlineData(false, -1, false, new[] { true, true })]
    public void Skills_the_user_cannot_pay_for_or_is_silenced_out_of_are_grey_unless_the_test_is_off(
        bool _check,
        int _sp,
        bool _silence,
        bool[] _usable
    )
    {
        var rows = Rows(Fill(List(), 0, _check, _sp, _silence, FLAME, DARK_CURSE));
        Assert.Equal(["Flame", "Dark Curse"], rows.Select(r => Text(r, SkillUseScrollList.NAME_PATH).Text));
        Assert.Equal(["10", "14"], rows.Select(r => Text(r, SkillUseScrollList.SP_PATH).Text));
        var expected = _usable.Select(u => u ? ConstantName.GetTextColor_Default() : ConstantName.GetTextColor_Gray());
        Assert.Equal(expected, rows.Select(r => Text(r, SkillUseScrollList.NAME_PATH).Color));
        // The button carries the skill's id, here 5 and 9, not the row's position.
        Assert.Equal([FLAME, DARK_CURSE], rows.Select(r => r.GetComponent<ButtonItemList>()!.SelectIndex));
    }

    [Fact]
    public void Passives_are_never_grey_and_show_no_cost()
    {
        // The payment test is on with 0 SP and silence, the harshest setting, yet the colour stays
        // the default. The ids go in as 1, 0 and come out in that order, so the list does not sort
        // them.
        var rows = Rows(Fill(List(), 1, true, 0, true, 1, 0));
        Assert.Equal(["Iron Will", "Moon's Grace"], rows.Select(r => Text(r, SkillUseScrollList.NAME_PATH).Text));
        Assert.All(rows, r => Assert.Equal(ConstantName.GetTextColor_Default(), Text(r, SkillUseScrollList.NAME_PATH).Color));
        Assert.All(rows, r => Assert.False(r.Find(SkillUseScrollList.SP_PATH)!.ActiveSelf));
    }

    [Fact]
    public void An_empty_list_shows_one_None_row_and_reports_no_entries()
    {
        var list = Fill(List(), 0, true, 20, false);
        var row = Assert.Single(Rows(list));
        Assert.Equal("None", Text(row, SkillUseScrollList.NAME_PATH).Text);
        Assert.False(row.Find(SkillUseScrollList.SP_PATH)!.ActiveSelf);
        Assert.Equal(0f, row.Find(SkillUseScrollList.ICON_PATH)!.GetComponent<RawImage>()!.Color.A);
        // The "None" row is only for show: the list still reports a length of 0 and a first index
        // of -1, so callers must not count rows to learn whether there are entries.
        Assert.Equal(0, list.GetListLength());
        Assert.Equal(-1, list.GetFirstIndex());
    }

    [Fact]
    public void More_ids_than_the_pool_recycle_its_rows_while_the_list_scrolls()
    {
        int[] ids = [0, 1, 2, 3, FLAME, VENOM_EDGE, DARK_CURSE, MENDING];
        var list = Fill(List(_nodeLength: 5), 0, false, -1, false, ids);
        Assert.Equal(5, list.NodeList.Count);
        Assert.Equal(ids.Length, list.NodeLimitLength);
        Assert.Equal(ids.Length, list.GetListLength());
        _game.Step(2);
        // Eight rows are 512 tall and the view shows 192, so 5 × 64 = 320 is the very end of the
        // list. Entries 5, 6 and 7 are in view there, the last being MENDING, while the row that
        // showed id 0 must have been reused or switched off.
        list.SelfScrollRect!.Content!.AnchoredPosition = new Vector2(0, 64 * 5);
        _game.Step(3);
        var shown = Rows(list).Select(r => r.GetComponent<ButtonItemList>()!.SelectIndex).ToArray();
        Assert.Contains(MENDING, shown);
        Assert.DoesNotContain(0, shown);
    }

    [Fact]
    public void The_plain_skill_list_keeps_only_real_ids_in_order()
    {
        var list = new GameObject(_game.World, "plain").AddComponent<SkillScrollList>();
        // Negative ids are dropped and the rest keep their order, while the SP and the silence are
        // stored as given.
        list.SetSkillIDs([-1, DARK_CURSE, -3, FLAME], 4, true);
        Assert.Equal([DARK_CURSE, FLAME], list.m_skill_ids!);
        Assert.Equal((4, true), (list.m_player_sp, list.m_player_silence));
        list.SetSkillIDs([], 0, false);
        Assert.Empty(list.m_skill_ids!);
        // Null stays null and is not turned into an empty list, so readers of m_skill_ids must
        // allow for both.
        list.SetSkillIDs(null, 0, false);
        Assert.Null(list.m_skill_ids);
    }
}
