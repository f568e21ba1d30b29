/*
 * Checks the turn order strip with two party members and three enemies. Each test sets speeds and
 * states on the combatant data, calls one of the OrderUI_Aline methods, and reads the result
 * through Places, which turns icon positions back into names. Places steps the world itself, so
 * icon colours are checked after it, once the moves are over.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class OrderStripTests : IDisposable
{
    readonly PanelWorld _w = new(2, 3);

    public void Dispose() => _w.Dispose();

    OrderUIController Strip => _w.Scene.m_order_ui_ctrl!;

    void Speeds(params int[] _speeds)
    {
        for (int i = 0; i < _speeds.Length; i++)
            _w.Scene.EnemyDatas[i].m_speed_default = _speeds[i];
    }

    /// <summary>Which icon stands at each place, "P0", "E1"..., after the moves settle; "-" for an empty place.</summary>
    string[] Places()
    {
        // Half a second of frames lets the icons reach their guides; the comparison below is
        // exact, so an icon still moving would read as an empty place.
        _w.Steps(30);
        var places = new string[Strip.m_guides.Length];
        for (int p = 0; p < places.Length; p++)
        {
            var at = Strip.m_guides[p]!.Position;
            string? who = null;
            for (int i = 0; i < Strip.m_players.Length; i++)
                if (Strip.m_players[i]!.Color.A > 0 && Strip.m_players[i]!.RectTransform.Position == at)
                    who = $"P{i}";
            for (int i = 0; i < Strip.m_enemys.Length; i++)
                if (Strip.m_enemys[i]!.Color.A > 0 && Strip.m_enemys[i]!.RectTransform.Position == at)
                    who = $"E{i}";
            places[p] = who ?? "-";
        }
        return places;
    }

    [Fact]
    public void Speed_orders_the_strip_and_a_tie_puts_the_party_first_then_lower_slots()
    {
        foreach (var member in _w.Scene.PlayerDatas)
            member.m_speed_default = 10;
        Speeds(10, 30, 10);
        _w.Scene.OrderUI_AlineSpeed();
        // E1 leads with 30. The other four tie at 10, so the party comes first and each side keeps
        // its slot order.
        Assert.Equal(["E1", "P0", "P1", "E0", "E2", "-", "-", "-", "-"], Places());
    }

    [Fact]
    public void An_acted_member_goes_behind_everyone_still_to_act_dimmed_and_a_fallen_enemy_leaves_the_strip()
    {
        _w.Scene.PlayerDatas[0].m_speed_default = 50;
        _w.Scene.PlayerDatas[1].m_speed_default = 5;
        Speeds(20, 10, 30);
        // Entry 0 belongs to P0, who would lead with speed 50 but drops behind even P1 with speed
        // 5.
        _w.Scene.ActionOrders[0].m_actionEnd = true;
        _w.Scene.EnemyDatas[1].m_now_alive = false;
        _w.Scene.OrderUI_AlineOrder();
        Assert.Equal(["E2", "E0", "P1", "P0", "-", "-", "-", "-", "-"], Places());
        Assert.Equal(0.5f, Strip.m_players[0]!.Color.R);
        Assert.Equal(1f, Strip.m_players[1]!.Color.R);
        Assert.Equal(0f, Strip.m_enemys[1]!.Color.A);
    }

    [Fact]
    public void The_strip_starts_all_but_invisible()
    {
        // The canvas starts at 0.001 and not at exactly zero, hence the five decimals.
        Assert.Equal(0.001f, Strip.m_canvas!.Alpha, 5);
        _w.Scene.OrderUI_SetCanvasAlpha(1);
        Assert.Equal(1f, Strip.m_canvas.Alpha);
    }
}
