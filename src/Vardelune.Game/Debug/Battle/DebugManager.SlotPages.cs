namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const float SLOT_NAME_W = 367.2f;
    const float SLOT_BTN_H = 117;
    const float SLOT_VALUE_W = 293.76f;
    const int SLOT_VALUES_PER_ROW = 5;

    /// <summary>The frame of a slot page: back to the combatant list or to the battle page, and nothing more without a battle.</summary>
    void DebugSlotPage_GUI(Func<int> _proc, Action<int> _setProc, Action<BattleScene> _list, Action<BattleScene> _values) =>
        UseBattlePageFrame(
            () =>
            {
                if (_proc() == 1)
                    _setProc(0);
                else
                    TurnState = TURN_DEBUG_BATTLE;
            },
            scene =>
            {
                if (_proc() == 0)
                    _list(scene);
                else
                    _values(scene);
            }
        );

    /// <summary>Party members first, then enemies, each drawn by the row method until one of them is pressed.</summary>
    static void DebugSlotPage_List(BattleScene _scene, bool _party, bool _enemies, Func<BattleScene.BaseData, bool, int, bool> _row)
    {
        bool pressed = false;
        for (int i = 0; _party && i < _scene.GetPlayerCount() && !pressed; i++)
            pressed = _row(_scene.GetPlayerData(i), true, i);
        for (int i = 0; _enemies && i < _scene.GetEnemyCount() && !pressed; i++)
            pressed = _row(_scene.GetEnemyData(i), false, i);
    }

    /// <summary>A combatant's row: its name, then one button per slot showing what the slot holds; a slot's press chooses it.</summary>
    bool DebugSlotPage_Row(BattleScene.BaseData _data, bool _player, int _slots, float _slot_w, Func<int, string> _slotText, Action<int> _choose)
    {
        bool pressed = false;
        UseHorizontalScope(
            null,
            () =>
            {
                PageButton(_data.m_self_name, SLOT_NAME_W, SLOT_BTN_H, null, SideColor(_player));
                for (int slot = 0; slot < _slots && !pressed; slot++)
                {
                    int s = slot;
                    PageButton(
                        _slotText(s),
                        _slot_w,
                        SLOT_BTN_H,
                        () =>
                        {
                            pressed = true;
                            _choose(s);
                        }
                    );
                }
            }
        );
        return pressed;
    }

    /// <summary>Every value, five a row; a press writes the value and goes back to the combatant list.</summary>
    void DebugSlotPage_Values(int _count, Func<int, string> _text, Action<int> _write) =>
        UseGrid(
            _count,
            SLOT_VALUES_PER_ROW,
            i =>
            {
                PageButton(_text(i), SLOT_VALUE_W, SLOT_BTN_H, () => _write(i));
                return false;
            }
        );

    /// <summary>"-1" for an empty slot, then each table row as its id and name; a press writes the chosen id.</summary>
    void DebugSlotPage_TableValues(string[,]? _names, Action<int> _write) =>
        DebugSlotPage_Values((_names is null ? 0 : _names.GetLength(0)) + 1, i => i == 0 ? "-1" : $"{i - 1}_{_names![i - 1, 0]}", i => _write(i - 1));

    static Util.eColorList SideColor(bool _player) => _player ? Util.eColorList.Red : Util.eColorList.Blue;

    static BattleScene.BaseData DebugSlotPage_Combatant(BattleScene _scene, bool _player, int _index) =>
        _player ? _scene.GetPlayerData(_index) : _scene.GetEnemyData(_index);
}
