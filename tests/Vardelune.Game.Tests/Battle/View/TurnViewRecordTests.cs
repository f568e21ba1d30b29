/*
 * Calls the TurnView_Record_ methods of a battle scene directly and checks what they leave in
 * m_turn_view_list: how many entries, in which order, with which delays and stored values. Kind
 * picks the entries of one view kind in list order, and BannerDelays reads the banners' delays
 * through it. No clock is stepped, so a delay is compared as a recorded number and nothing is
 * played. xUnit builds a new instance for each case, so each one starts from its own BattleWorld
 * and earlier records cannot shift its delays or numbers.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>The records an action is described by: merged where a second would repeat the first, spaced by the earlier ones on the same target.</summary>
public sealed class TurnViewRecordTests : IDisposable
{
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    BattleScene Scene => _w.Scene;

    IEnumerable<sTurnViewData> Kind(int _kind) => Scene.m_turn_view_list.Where(d => d.m_view_kind == _kind);

    float[] BannerDelays() => Kind(TURN_VIEW_KIND_ACTION_VIEW).Select(d => d.m_delay_time).ToArray();

    /// <summary>
    /// Each banner is written as kind:id and asked for with delay 0 on one target. A banner already
    /// kept there adds 0.7 s, so the resist banner after two others lands at 2 * 0.7 plus a further
    /// 0.5, which is 1.9. A dropped banner adds nothing: 0:0 0:0 4:0 leaves two entries, at 0 and
    /// 0.7.
    /// </summary>
    [Theory]
    [InlineData("a second attack banner is dropped; a critical one after it counts one earlier", "0:0 0:0 4:0", "0 0.7")]
    [InlineData("two skills of different ids both show", "2:1 2:2 2:1", "0 0.7")]
    [InlineData("a resist banner starts late whatever delay was asked", "0:0 2:1 9:0", "0 0.7 1.9")]
    [InlineData("misses and buffs are never merged", "5:0 5:0 6:3 6:3", "0 0.7 1.4 2.1")]
    public void Banners_merge_by_kind_and_space_out_on_their_target(string _why, string _banners, string _delays)
    {
        foreach (var banner in _banners.Split(' ').Select(b => b.Split(':').Select(int.Parse).ToArray()))
            Scene.TurnView_Record_ActionView(false, 0, banner[0], banner[1], 0f);
        var expected = _delays.Split(' ').Select(d => float.Parse(d, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // Zip stops at the shorter sequence, so the length check is what catches a banner too many
        // or too few. The tolerance absorbs float rounding in the summed delays.
        Assert.True(expected.Zip(BannerDelays()).All(p => MathF.Abs(p.First - p.Second) < 1e-5f) && expected.Length == BannerDelays().Length, _why);
    }

    /// <summary>
    /// A target is the side flag together with the index: (false, 0), (false, 1) and (true, 0) are
    /// three targets, so all three keep the 0.5 s they asked for.
    /// </summary>
    [Fact]
    public void Banners_on_other_targets_do_not_delay_each_other_and_a_buff_carries_its_icon()
    {
        Scene.TurnView_Record_ActionView(false, 0, ACTION_VIEW_KIND_ATTACK, 0, 0.5f);
        Scene.TurnView_Record_ActionView(false, 1, ACTION_VIEW_KIND_BUFF, 4, 0.5f);
        Scene.TurnView_Record_ActionView(true, 0, ACTION_VIEW_KIND_ATTACK, 0, 0.5f);
        Assert.Equal([0.5f, 0.5f, 0.5f], BannerDelays());
        Assert.Equal(4 + ACTION_VIEW_ICON_BUFF_KIND, Kind(TURN_VIEW_KIND_ACTION_VIEW).ElementAt(1).m_i_temp_4);
    }

    /// <summary>
    /// A repeated actor gets -1 and uses up no number, which is why the next new actor gets 2 and
    /// not 3.
    /// </summary>
    [Fact]
    public void Each_actor_gets_one_sequence_number()
    {
        Assert.Equal(0, Scene.TurnView_Record_CharaAction(true, 0, -1));
        Assert.Equal(1, Scene.TurnView_Record_CharaAction(false, 0, 3));
        Assert.Equal(-1, Scene.TurnView_Record_CharaAction(true, 0, -1));
        Assert.Equal(2, Scene.TurnView_Record_CharaAction(false, 1, 3));
    }

    /// <summary>
    /// Three hits of effect 7 on one target start 0.5 s apart from the asked 0.2. The returned
    /// number runs on across effects, so effect 8 gets 3. Its second request is refused even though
    /// it names another target, and effect -1 records nothing, which leaves 3 + 1 entries.
    /// </summary>
    [Fact]
    public void Hits_of_one_effect_number_their_entries_and_one_draw_effects_show_once()
    {
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(_ => Scene.TurnView_Record_Effect(false, 0, 7, false, 0, 0.2f)));
        Assert.Equal([0.2f, 0.7f, 1.2f], Kind(TURN_VIEW_KIND_EFFECT_VIEW).Select(d => d.m_delay_time));
        Assert.Equal(3, Scene.TurnView_Record_Effect(false, 0, 8, true, 0, 0f));
        Assert.Equal(-1, Scene.TurnView_Record_Effect(false, 1, 8, true, 0, 0f));
        Assert.Equal(-1, Scene.TurnView_Record_Effect(false, 1, -1, false, 0, 0f));
        Assert.Equal(4, Kind(TURN_VIEW_KIND_EFFECT_VIEW).Count());
    }

    /// <summary>
    /// The second plain damage merges into the first. The after-revival one removes that entry and
    /// is added behind the revival, so the damage plays after it; m_i_temp_1 holds 1 to mark it.
    /// </summary>
    [Fact]
    public void An_after_revival_hit_replaces_the_first_at_the_end_and_a_plain_one_after_it_is_dropped()
    {
        Scene.TurnView_Record_CharaDamage(false, 0, false);
        Scene.TurnView_Record_CharaDamage(false, 0, false);
        Scene.TurnView_Record_Revival(false, 0);
        Scene.TurnView_Record_CharaDamage(false, 0, true);
        Scene.TurnView_Record_CharaDamage(false, 0, false);
        Assert.Equal([TURN_VIEW_KIND_REVIVAL, TURN_VIEW_KIND_CHARA_DAMAGE], Scene.m_turn_view_list.Select(d => d.m_view_kind));
        Assert.Equal(1, Scene.m_turn_view_list[1].m_i_temp_1);
    }

    /// <summary>
    /// Miss and critical store a fixed value in place of the 120 passed in, while damage and
    /// recovery keep it. The critical flag turns plain damage into the big kind. The two calls
    /// differ only in their sixth argument and come out 0.5 s apart.
    /// </summary>
    [Theory]
    [InlineData(NUMBER_VIEW_KIND_MISS, false, NUMBER_VALUE_MISS, NUMBER_VIEW_KIND_MISS)]
    [InlineData(NUMBER_VIEW_KIND_CRITICAL, false, NUMBER_VALUE_CRITICAL, NUMBER_VIEW_KIND_CRITICAL)]
    [InlineData(NUMBER_VIEW_KIND_DAMAGE, true, 120, NUMBER_VIEW_KIND_DAMAGE_BIG)]
    [InlineData(NUMBER_VIEW_KIND_HP_RECOVARY, false, 120, NUMBER_VIEW_KIND_HP_RECOVARY)]
    public void Numbers_store_their_shown_value_and_kind(int _kind, bool _critical, int _value, int _stored_kind)
    {
        Scene.TurnView_Record_Number(true, 1, 120, _kind, 2, 0, _critical, 0.1f);
        Scene.TurnView_Record_Number(true, 1, 120, _kind, 2, 1, _critical, 0.1f);
        var numbers = Kind(TURN_VIEW_KIND_NUMBER_VIEW).ToArray();
        Assert.All(numbers, n => Assert.Equal((_value, _stored_kind, 2), (n.m_i_temp_1, n.m_i_temp_2, n.m_i_temp_4)));
        Assert.Equal([0.1f, 0.6f], numbers.Select(n => n.m_delay_time));
    }

    /// <summary>
    /// The second round must add nothing. The two HP gauges share index 0 but differ in side, so
    /// they count as two of the five entries.
    /// </summary>
    [Fact]
    public void Gauges_revivals_and_elements_are_kept_once_per_target()
    {
        for (int k = 0; k < 2; k++)
        {
            Scene.TurnView_Record_HpUI(false, 0);
            Scene.TurnView_Record_HpUI(true, 0);
            Scene.TurnView_Record_SpUI(0);
            Scene.TurnView_Record_Element(false, 2);
            Scene.TurnView_Record_Revival(true, 1);
        }
        Assert.Equal(5, Scene.m_turn_view_list.Count);
    }
}
