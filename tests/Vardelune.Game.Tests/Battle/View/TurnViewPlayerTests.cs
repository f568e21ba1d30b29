using Vardelune.Engine;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>One action's records become view commands in a fixed order; an effect template that fails is left out and the rest still plays.</summary>
public sealed class TurnViewPlayerTests : IDisposable
{
    const int SLASH = 0;
    const int BROKEN = 1;
    const int LATE = 2;

    readonly BattleWorld _w = new();
    readonly Dictionary<string, Action<GameObject?>> _loading = new();

    public TurnViewPlayerTests()
    {
        _w.EnemyStats(0, 100);
        _w.Fielded([_w.Player(0)], [_w.Enemy(0), _w.Enemy(0, 1)]);
        Scene.EnemyEffs = [10, 11];
        var d = _w.Data;
        d.m_effect_s = new string[3, EFFECT_S_LENGTH];
        d.m_effect_i = new int[3, EFFECT_I_LENGTH];
        d.m_effect_f = new float[3, EFFECT_F_LENGTH];
        d.m_effect_s[SLASH, EFFECT_S_PREFAB] = "Effects_slash";
        d.m_effect_s[BROKEN, EFFECT_S_PREFAB] = "Effects_broken";
        d.m_effect_s[LATE, EFFECT_S_PREFAB] = "Effects_late";
        new GameObject(_w.World, "Effects").AddComponent<EffectManager>(e => e.Loader = Load);
    }

    void Load(string _key, Action<GameObject?> _done)
    {
        if (_key == "Effects_slash")
            _done(new GameObject(_w.World, "slash"));
        else if (_key == "Effects_broken")
            _done(null);
        else
            _loading[_key] = _done;
    }

    public void Dispose() => _w.Dispose();

    BattleScene Scene => _w.Scene;

    BattleViewData[] Play()
    {
        var run = Scene.TurnView_ViewProc_Async(0);
        while (run.MoveNext()) { }
        return Scene.ViewList.ToArray();
    }

    /// <summary>The party member strikes enemy 0 once with the given effect, and the hit leaves it standing.</summary>
    void Strike(int _effect)
    {
        Scene.TurnView_Record_ActionView(false, 0, ACTION_VIEW_KIND_ATTACK, 0, 0f);
        int seq = Scene.TurnView_Record_CharaAction(true, 0, -1);
        int entry = Scene.TurnView_Record_Effect(false, 0, _effect, false, seq, 0f);
        Scene.TurnView_Record_CharaDamage(false, 0, false);
        Scene.TurnView_Record_Number(false, 0, 25, NUMBER_VIEW_KIND_DAMAGE, entry, 0, false, 0f);
        Scene.TurnView_Record_HpUI(false, 0);
    }

    [Fact]
    public void A_member_striking_a_standing_enemy_plays_banner_step_effect_hit_number_gauge_and_step_back()
    {
        Strike(SLASH);
        var views = Play();
        Assert.Equal(
            [
                (VIEW_KIND_ACTION_VIEW_SHOW, true),
                (VIEW_KIND_PLAYER_UI_SELECT_ON, true),
                (VIEW_KIND_WAIT, false),
                (VIEW_KIND_EFF_PLAY, true),
                (VIEW_KIND_EFF_CHANGE, true),
                (VIEW_KIND_EFF_END_WAIT_AT_ACTION, false),
                (VIEW_KIND_EFF_END_WAIT_AT_ACTION, false),
                (VIEW_KIND_BT_NUM_PLAY_AT_INDEX, true),
                (VIEW_KIND_ENEMY_UI_HP_UPDATE, true),
                (VIEW_KIND_BT_NUM_WAIT_AT_INDEX, false),
                (VIEW_KIND_PLAYER_UI_SELECT_OFF, false),
                (VIEW_KIND_WAIT, false),
            ],
            views.Select(v => (v.SelfKind, v.NextDataPlay))
        );
        Assert.Equal(0.75f, views[0].exFloat_0);
        Assert.Equal(0.25f, views[2].exFloat_0);
        Assert.True(views[5].exBool_0, "the enemy's hit wait skips its first frame");
        Assert.Equal((10, 1), (views[4].exInt_0, views[4].exInt_1)); // the enemy's sprite plays its hit, action 1
        Assert.Equal(Scene.SelfData.IntervalTime * 0.5f, views[^1].exFloat_0);
        Assert.Empty(Scene.m_turn_view_list);
        Assert.Single(Scene.m_turn_view_eff_dic[0]);
    }

    [Fact]
    public void An_effect_whose_template_failed_is_left_out_and_its_number_still_plays()
    {
        Strike(BROKEN);
        Scene.TurnView_ViewProc();
        Assert.False(Scene.TurnView_CheckNowWait());
        var kinds = Scene.ViewList.Select(v => v.SelfKind).ToArray();
        Assert.DoesNotContain(VIEW_KIND_EFF_PLAY, kinds);
        Assert.Contains(VIEW_KIND_BT_NUM_PLAY_AT_INDEX, kinds);
        Assert.Contains(VIEW_KIND_BT_NUM_WAIT_AT_INDEX, kinds);
    }

    [Fact]
    public void A_run_waits_while_a_template_loads_and_takes_the_records_added_meanwhile()
    {
        Strike(LATE);
        var run = Scene.TurnView_ViewProc_Async(0);
        Assert.True(run.MoveNext());
        Scene.TurnView_Record_Element(false, 1);
        Assert.Empty(Scene.ViewList);
        _loading["Effects_late"](new GameObject(_w.World, "late"));
        Assert.False(run.MoveNext());
        var kinds = Scene.ViewList.Select(v => v.SelfKind).ToArray();
        Assert.Contains(VIEW_KIND_EFF_PLAY, kinds);
        Assert.Contains(VIEW_KIND_CHARA_UI_ELEMENT, kinds);
    }

    [Fact]
    public void Enemies_felled_together_fade_together_and_only_the_last_holds_back_the_number_waits()
    {
        foreach (var enemy in Scene.EnemyDatas)
            enemy.m_now_alive = false;
        int entry = Scene.TurnView_Record_Effect(false, 0, SLASH, false, -1, 0f);
        for (int i = 0; i < 2; i++)
        {
            Scene.TurnView_Record_CharaDamage(false, i, false);
            Scene.TurnView_Record_Number(false, i, 999, NUMBER_VIEW_KIND_DAMAGE, entry, 0, false, 0f);
        }
        var views = Play();
        var fades = views.Where(v => v.SelfKind == VIEW_KIND_ENEMY_UI_HIDE_AT_INDEX).Select(v => (v.exInt_0, v.NextDataPlay));
        Assert.Equal([(0, true), (1, false)], fades);
        var defeats = views.Where(v => v.SelfKind == VIEW_KIND_EFF_CHANGE).Select(v => (v.exInt_0, v.exInt_1, v.exBool_1));
        Assert.Equal([(10, 2, false), (11, 2, false)], defeats);
        Assert.Equal(2, views.Count(v => v.SelfKind == VIEW_KIND_AUDIO_PLAY_SE && v.exStr_0 == "se47"));
        int lastFade = Array.FindLastIndex(views, v => v.SelfKind == VIEW_KIND_ENEMY_UI_HIDE_AT_INDEX);
        Assert.True(Array.FindIndex(views, v => v.SelfKind == VIEW_KIND_BT_NUM_WAIT_AT_INDEX) > lastFade);
    }

    [Fact]
    public void A_critical_hit_shows_a_label_above_its_number_both_waited_for()
    {
        Scene.TurnView_Record_Number(false, 0, 300, NUMBER_VIEW_KIND_DAMAGE, 4, 0, true, 0f);
        var views = Play();
        Assert.Equal(2, views.Count(v => v.SelfKind == VIEW_KIND_BT_NUM_PLAY_AT_INDEX));
        Assert.Equal(2, views.Count(v => v.SelfKind == VIEW_KIND_BT_NUM_WAIT_AT_INDEX));
        Assert.Equal(2, Scene.m_turn_view_num_dic[4].Count);
    }

    [Fact]
    public void Status_changes_queue_a_refresh_and_a_banner_per_status_each_later_than_the_last()
    {
        var enemy = Scene.EnemyDatas[0];
        enemy.m_buff_add_list.AddRange([2, -1, 5]);
        Scene.Buff_Update_ViewProc(enemy);
        var banners = Scene.ViewList.Where(v => v.SelfKind == VIEW_KIND_ACTION_VIEW_SHOW).ToArray();
        Assert.Equal([0f, 0.45f, 0.9f], banners.Select(b => b.exFloat_1));
        Assert.Equal([2 + ACTION_VIEW_ICON_BUFF_KIND, -1, 5 + ACTION_VIEW_ICON_BUFF_KIND], banners.Select(b => b.exInt_1));
        Assert.Equal(TableText.Get(TEXT_ACTION_RESIST), banners[1].exStr_0);
        Assert.Empty(enemy.m_buff_add_list);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)] // the stand loops for ever
    [InlineData(7, false)] // the sprite has no such action
    [InlineData(-1, false)]
    public void An_acting_enemy_waits_only_on_an_attack_its_sprite_can_play(int _motion, bool _played)
    {
        var actions = Enumerable.Range(0, 4).Select(i => new EffectAction($"a{i}", [], [])).ToArray();
        var template = new GameObject(_w.World, "enemy_test");
        template.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate("enemy_test", actions));
        Scene.EnemyEffs[0] = Scene.Effect_Create(template, null, true, default, System.Numerics.Vector3.One, 0, 0, 1f, 0f, true, false);
        Scene.TurnView_Record_CharaAction(false, 0, _motion);
        var kinds = Play().Select(v => v.SelfKind).ToArray();
        Assert.Equal(_played, kinds.Contains(VIEW_KIND_EFF_CHANGE));
        Assert.Equal(_played, kinds.Contains(VIEW_KIND_EFF_END_WAIT_AT_ACTION));
        Assert.Equal(2, kinds.Count(k => k == VIEW_KIND_EFF_MOVE_POS)); // it still steps forward and back
    }
}
