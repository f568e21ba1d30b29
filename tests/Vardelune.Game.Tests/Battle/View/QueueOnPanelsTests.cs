using Vardelune.Game.Tests.Battle.Panels;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>Queued panel commands reach the real panels of the battle screen, and one that names a slot with no panel passes harmlessly.</summary>
public sealed class QueueOnPanelsTests : IDisposable
{
    readonly PanelWorld _w = new(_party: 2, _enemies: 2);

    // Only the passes below play the queue.
    public QueueOnPanelsTests() => Scene.Enabled = false;

    public void Dispose() => _w.Dispose();

    BattleScene Scene => _w.Scene;

    BattleViewData Add(int _kind, int _index, float _time = 0f)
    {
        var data = Scene.View_Add(_kind, false);
        data.PlayerUIHpUpdate_Setting(_index, _time);
        return data;
    }

    void PlayAll()
    {
        Scene.ViewList[0].PlayPermitOn(Scene);
        for (int frame = 0; frame < 60 && Scene.ViewList.Count > 0; frame++)
        {
            _w.Steps(1, 0.05f);
            Scene.ViewDataProc();
        }
        Assert.Empty(Scene.ViewList);
    }

    [Fact]
    public void Gauges_run_down_to_the_model_HP_on_both_sides_and_the_portrait_darkens()
    {
        Scene.GetPlayerData(1).m_hp = 7;
        Scene.GetEnemyData(1).m_hp = 3;
        Add(VIEW_KIND_PLAYER_UI_HP_UPDATE, 1, 0.2f);
        Add(VIEW_KIND_ENEMY_UI_HP_UPDATE, 1, 0.2f);
        Add(VIEW_KIND_PLAYER_UI_DARK_ON, 1);
        PlayAll();
        Assert.Equal(7, Scene.PlayerUI_GetController(1)!.m_hp_now_value);
        Assert.Equal(3, Scene.EnemyUI_GetController(1)!.m_hp_now_value);
        Assert.True(Scene.PlayerUI_GetController(1)!.DarkOn);
        Assert.False(Scene.PlayerUI_GetController(0)!.DarkOn);
    }

    [Theory]
    [InlineData(VIEW_KIND_PLAYER_UI_DARK_ON, 2)]
    [InlineData(VIEW_KIND_PLAYER_UI_SELECT_ON, -1)]
    [InlineData(VIEW_KIND_ENEMY_UI_BUFF_UPDATE, 5)]
    [InlineData(VIEW_KIND_ENEMY_UI_HIDE_AT_INDEX, 2)]
    public void A_command_for_a_slot_without_a_panel_ends_and_the_queue_goes_on(int _kind, int _index)
    {
        Add(_kind, _index, 0.1f);
        Scene.GetEnemyData(0).m_hp = 1;
        Add(VIEW_KIND_ENEMY_UI_HP_UPDATE, 0, 0.1f);
        PlayAll();
        Assert.Equal(1, Scene.EnemyUI_GetController(0)!.m_hp_now_value);
    }
}
