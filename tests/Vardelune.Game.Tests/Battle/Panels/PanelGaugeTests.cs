/*
 * Checks the HP and SP gauges of party and enemy panels, along with each panel's target id, name
 * and SP number position. The HP tests set the maximum first and then call Hp_SetNowImage, whose
 * widths are measured against that maximum. Party bars are compared with Full, the width of the
 * gauge's parent, so the tests do not depend on the layout's actual size.
 */
namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class PanelGaugeTests : IDisposable
{
    readonly PanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    PlayerUIController Member => _w.Scene.PlayerUI_GetController(0)!;

    /// <summary>
    /// The gauge's own width changes with HP, so the full length has to come from its parent.
    /// </summary>
    float Full => ((Engine.RectTransform)Member.m_hpGauge!.RectTransform.Parent!).Rect.Width;

    [Theory]
    [InlineData(1, 3f)]
    [InlineData(0, 0f)]
    public void A_sliver_stays_while_any_HP_is_left_and_none_at_zero(int _hp, float _width)
    {
        // One HP in 1000 would be a thousandth of the bar, too thin to see, so the width is raised
        // to 3; zero HP is exempt from that minimum.
        Member.Hp_SetMaxImage(1000);
        Member.Hp_SetNowImage(_hp, _hp, _hp);
        Assert.Equal(_width, Member.m_hpGauge!.RectTransform.SizeDelta.X, 3);
    }

    [Fact]
    public void A_bar_short_of_full_never_reaches_the_end()
    {
        Member.Hp_SetMaxImage(1000);
        Member.Hp_SetNowImage(999, 999, 999);
        // The same 3 units are held back at the top, so 999 of 1000 cannot be mistaken for full
        // health.
        Assert.Equal(Full - 3f, Member.m_hpGauge!.RectTransform.SizeDelta.X, 3);
        Assert.Equal($"999/1000", Member.m_hpText!.Text);
    }

    [Fact]
    public void During_a_loss_the_damage_bar_trails_the_HP_bar_and_goes_at_the_end()
    {
        Member.Hp_SetMaxImage(1000);
        // The HP bar already stands at the final value, 300 / 1000. The damage bar covers what is
        // still to be lost, (600 - 300) / 1000, and so shrinks to nothing when the current value
        // reaches 300.
        Member.Hp_SetNowImage(600, 800, 300);
        Assert.Equal(0.3f * Full, Member.m_hpGauge!.RectTransform.SizeDelta.X, 2);
        Assert.Equal(0.3f * Full, Member.m_hpGaugeDmg!.RectTransform.SizeDelta.X, 2);
        Member.Hp_SetNowImage(300, 300, 300);
        Assert.Equal(0f, Member.m_hpGaugeDmg.RectTransform.SizeDelta.X);
    }

    [Fact]
    public void Half_the_SP_fills_three_eighths_of_the_bar()
    {
        Member.Sp_SetUI(_w.Scene, 30, 60);
        // Half of the points gives 0.5 * 0.75 = 0.375, which fits a full gauge that fills three
        // quarters of its image.
        Assert.Equal(0.375f, Member.m_spGaugeBar!.FillAmount, 4);
        Assert.Equal("30", Member.m_spText!.Text);
    }

    [Fact]
    public void An_enemy_bar_keeps_its_least_width_above_zero_HP()
    {
        var enemy = _w.Scene.EnemyUI_GetController(0)!;
        // The enemy minimum is a field of the panel, set here so that the expected width is known.
        enemy.HitPointGaugeMinWidth = 4;
        enemy.Hp_SetMaxImage(10000);
        enemy.Hp_SetNowImage(5, 5, 5);
        Assert.Equal(4f, enemy.HitPointGauge!.RectTransform.SizeDelta.X);
        enemy.Hp_SetNowImage(0, 0, 0);
        Assert.Equal(0f, enemy.HitPointGauge.RectTransform.SizeDelta.X);
    }

    [Fact]
    public void Each_panel_reports_its_own_target_id_and_shows_its_combatant()
    {
        var second = _w.Scene.PlayerUI_GetController(1)!;
        // The ids of one side are consecutive enum values, so the panel's index is added to the
        // first one.
        Assert.Equal(eButtonUniqueType.Battle_Player_0 + 1, second.GetBtn()!.GetComponent<ButtonController>()!.UniqueType);
        Assert.Equal(eButtonUniqueType.Battle_Enemy_0 + 2, _w.Scene.EnemyUI_GetController(2)!.GetBtn()!.GetComponent<ButtonController>()!.UniqueType);
        Assert.Equal("C1", second.NameSpace!.Text);
        Assert.Equal(_w.Scene.GetEnemyData(2).m_self_name, _w.Scene.EnemyUI_GetController(2)!.NameSpace!.Text);
    }

    /// <summary>
    /// With a maximum of zero, a plain float division would give infinity for 5 and NaN for 0, so
    /// both are tried.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void A_gauge_with_no_maximum_is_empty(int _hp)
    {
        Member.Hp_SetMaxImage(0);
        Member.Hp_SetNowImage(_hp, _hp, _hp);
        Assert.Equal(0f, Member.m_hpGauge!.RectTransform.SizeDelta.X);
        Member.Sp_SetUI(_w.Scene, _hp, 0);
        Assert.Equal(0f, Member.m_spGaugeBar!.FillAmount);
        var enemy = _w.Scene.EnemyUI_GetController(0)!;
        enemy.Hp_SetMaxImage(0);
        enemy.Hp_SetNowImage(_hp, _hp, _hp);
        Assert.Equal(0f, enemy.HitPointGauge!.RectTransform.SizeDelta.X);
        var data = _w.Scene.GetEnemyData(0);
        data.m_hp_max = 0;
        // SetHitPoint takes its maximum from the enemy data and not from Hp_SetMaxImage, so the
        // zero case is checked on that path too.
        enemy.SetHitPoint(_hp, data);
        Assert.Equal(0f, enemy.HitPointGauge.RectTransform.SizeDelta.X);
    }

    [Fact]
    public void SP_numbers_rise_half_the_bar_s_height_above_its_place_scattered_at_most_75_each_way()
    {
        var bar = Member.m_spGaugeBar!.RectTransform;
        var anchored = bar.AnchoredPosition;
        // The bar is lifted for a moment and its world position read, which lets the engine apply
        // any canvas scale to the expected point. It is put back before the method under test
        // runs.
        bar.AnchoredPosition = anchored + new System.Numerics.Vector2(0f, bar.Rect.Height / 2);
        var expected = bar.Position;
        bar.AnchoredPosition = anchored;
        var still = Member.GetSpNumberCreatePosition(false);
        Assert.Equal((expected.X, expected.Y), (still.X, still.Y));
        Assert.True(bar.Rect.Height > 0f, "the bar has a height to rise by");

        var scattered = Enumerable.Range(0, 200).Select(_ => Member.GetSpNumberCreatePosition(true)).ToList();
        Assert.All(scattered, p => Assert.True(Math.Abs(p.X - still.X) <= 75.01f && Math.Abs(p.Y - still.Y) <= 75.01f, $"{p} from {still}"));
        // A range check alone would pass if nothing were scattered. Over 200 draws from a span of
        // 150, a spread above 100 is all but certain.
        Assert.True(scattered.Max(p => p.X) - scattered.Min(p => p.X) > 100f, "the scatter uses its width");
        Assert.True(scattered.Max(p => p.Y) - scattered.Min(p => p.Y) > 100f, "and its height");
        // Asking for a position must leave the bar where it was.
        Assert.Equal(anchored, bar.AnchoredPosition);
    }
}
