using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

public sealed partial class PlayTally
{
    const int SCRIPT_TO_BATTLE = 300;

    // The battle on screen: its foes and turns as last seen, and the frame it was first seen on.
    (string Foes, int Turns, float Seconds) _fight;
    int _fight_began;

    // Battle states in which the party's commands are being chosen; the round starts when they give way to the actions.
    static bool Choosing(int state) =>
        state
            is BattleScene.TURN_COMMAND_INIT_PREV
                or BattleScene.TURN_COMMAND_INIT
                or BattleScene.TURN_CMD_PREV
                or BattleScene.TURN_COMMAND
                or BattleScene.TURN_TARGET_SELECT;

    /// <summary>A new battle, each defeat, and each round whose commands were chosen (one command for each member still standing).</summary>
    void SampleBattle(BattleScene battle)
    {
        int state = battle.m_turn_state;
        if (_battle_state < 0)
        {
            _now.Battles++;
            // A script hands over to its battle a little before the battle appears: the wipe and the loading lie in between.
            if (_frame - _scripted_at > SCRIPT_TO_BATTLE)
                _now.Wandering++;
            _battle_state = state;
            _fight_began = _frame;
        }
        // Foes a battle calls in later count too, so the names are read until the battle is gone; its numbers come with its set-up.
        if (battle.exInt.Length > BattleScene.I_TURN_COUNT)
            _fight = (string.Join(" ", battle.EnemyDatas.Select(e => e.m_self_name)), battle.GetTurnCount(), 0f);
        if (state == BattleScene.TURN_GAMEOVER && _battle_state != BattleScene.TURN_GAMEOVER)
            _now.Defeats++;
        if (BattleScene.Cmd_CheckNowCalcTurn(state) && Choosing(_battle_state))
        {
            _now.Rounds++;
            _now.Commands += battle.PlayerDatas.Count(p => p.m_hp > 0);
        }
        if (Choosing(state) || BattleScene.Cmd_CheckNowCalcTurn(state) || state == BattleScene.TURN_GAMEOVER)
            _battle_state = state;
    }

    /// <summary>Map changes and the cells the leader walks into on the player's input; true if the leader moved this step.</summary>
    bool SampleField(WorldDriver game)
    {
        var cache = CacheManager.Instance;
        string name = cache.IsAlive() ? cache.m_mapDataName : "";
        if (name.Length > 0 && _map_name is { Length: > 0 } && name != _map_name)
            _now.Maps++;
        if (name.Length > 0)
            _map_name = name;
        var events = EventManager.Instance;
        bool scripted = events.IsAlive() && events.CheckNowEventPlaying();
        if (scripted)
            _scripted_at = _frame;
        var chars = CharacterManager.Instance;
        var leader = chars.IsAlive() ? chars.MainPlayer_GetCtrl() : null;
        var tiles = chars.IsAlive() ? chars.GetTileMap() : null;
        if (!leader.IsAlive() || !tiles.IsAlive())
            return false;
        var p = leader.Transform.Position;
        var cell = (tiles.Grid.ColumnAt(p.X), tiles.Grid.RowAt(p.Y + CharacterManager.MAP_CHIP_SIZE_UNIT_HALF));
        bool same = ReferenceEquals(leader, _leader);
        bool moved = same && cell != _cell && !scripted;
        if (moved)
            _now.Cells++;
        bool walking = same && !scripted && leader.IsNowMove;
        _leader = leader;
        _cell = cell;
        return walking;
    }

    /// <summary>Counts each opening of the menu, a shop, the party's edit or the save screen.</summary>
    void SampleMenu(World world)
    {
        if (!_map.IsAlive())
            _map = world.FindObjectOfType<MapScene>();
        bool open =
            _map.IsAlive()
                && (
                    _map.m_turn_state == MapScene.TURN_MENU
                    || _map.m_menu_ctrl.IsAlive()
                    || _map.Shop_CheckProc()
                    || _map.Save_CheckProc()
                    || _map.PartyEdit_CheckProc()
                )
            || world.FindObjectOfType<SaveUIController>() is not null;
        if (open && !_menu)
            _now.Menus++;
        _menu = open;
    }
}
