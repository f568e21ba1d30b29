/*
 * Edits the status values and HP of one combatant in the open battle. m_status_proc_kind selects
 * the view: 0 lists the combatants, 1 shows the value rows of the recorded one. The rows come from
 * s_statusRows, and each supplies its caption, its step sizes and the change that a pressed step
 * makes.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const float STATUS_SELECT_H = 117;
    const float STATUS_ROW_H = 104;
    const float STATUS_STEP_W = 146.88f;
    const float STATUS_SHARE_W = 132.192f;

    public int m_status_proc_kind;
    public bool m_status_select_player;
    public int m_status_select_player_index;

    public bool DebugStatus_Init()
    {
        if (!FindOpenScene<BattleScene>().IsAlive())
            return false;
        m_status_proc_kind = 0;
        return true;
    }

    public void DebugStatus_GUI() =>
        UseBattlePageFrame(
            () =>
            {
                // Back leaves in two stages: from the values to the combatant list, and from there
                // to the battle page.
                if (m_status_proc_kind == 1)
                    m_status_proc_kind = 0;
                else
                    TurnState = TURN_DEBUG_BATTLE;
            },
            scene =>
            {
                if (m_status_proc_kind == 0)
                    DebugStatus_CharacterSelect(scene);
                else
                    DebugStatus_SetStatus(scene);
            }
        );

    /// <summary>One button a row for each party member, then each enemy.</summary>
    public void DebugStatus_CharacterSelect(BattleScene _scene)
    {
        // A press ends both loops, so no later row is drawn in the pass that switches the view.
        bool pressed = false;
        for (int i = 0; i < _scene.GetPlayerCount() && !pressed; i++)
            pressed = DebugStatus_SelectRow(_scene.GetPlayerData(i), true, i);
        for (int i = 0; i < _scene.GetEnemyCount() && !pressed; i++)
            pressed = DebugStatus_SelectRow(_scene.GetEnemyData(i), false, i);
    }

    bool DebugStatus_SelectRow(BattleScene.BaseData _data, bool _player, int _index)
    {
        bool pressed = false;
        UseHorizontalScope(
            null,
            () =>
                PageButton(
                    _data.m_self_name,
                    BTN_MAIN_W,
                    STATUS_SELECT_H,
                    () =>
                    {
                        pressed = true;
                        m_status_proc_kind = 1;
                        m_status_select_player = _player;
                        m_status_select_player_index = _index;
                    },
                    _player ? Util.eColorList.Red : Util.eColorList.Blue
                )
        );
        // This relies on the scope running its body, and any press in it, before it returns.
        return pressed;
    }

    /// <summary>The chosen combatant's name, its value rows and the HP share buttons.</summary>
    public void DebugStatus_SetStatus(BattleScene _scene)
    {
        int index = m_status_select_player_index;
        // The combatant is fetched again on each draw from the recorded side and index, which must
        // therefore stay a matching pair.
        BattleScene.BaseData data = m_status_select_player ? _scene.GetPlayerData(index) : _scene.GetEnemyData(index);
        PageButton(data.m_self_name, BTN_MAIN_W, STATUS_ROW_H, null);
        foreach (var row in s_statusRows)
        {
            // Party-only rows, such as SP, are skipped for enemies; their change goes through the
            // player's panel.
            if (row.PartyOnly && !m_status_select_player)
                continue;
            // After a step the rest of the page is left undrawn for this pass, and the next draw
            // reads the new values.
            if (DebugStatus_ValueChange(row.Text(data), row.Length, row.Value1, row.Value2, v => row.Change(this, _scene, index, data, v)))
                return;
        }
        UseSpace(BTN_MAIN_W, 65);
        PageButton("HP を選択した割合に設定", BTN_MAIN_W, STATUS_ROW_H, null);
        UseHorizontalScope(
            null,
            () =>
            {
                bool pressed = false;
                // This sets HP to one point, not to one percent.
                PageButton(
                    "1",
                    STATUS_SHARE_W,
                    STATUS_ROW_H,
                    () =>
                    {
                        pressed = true;
                        // DebugStatus_SetHp reads m_status_select_player to find the panel, so
                        // index must belong to that side.
                        DebugStatus_SetHp(_scene, index, data, 1);
                    }
                );
                for (int k = 1; k <= 10 && !pressed; k++)
                {
                    // A copy for each button, because the lambdas would otherwise share the loop's
                    // k.
                    int tenths = k;
                    PageButton(
                        $"{10 * k}%",
                        STATUS_SHARE_W,
                        STATUS_ROW_H,
                        () =>
                        {
                            pressed = true;
                            // The share is rounded down: 3 tenths of a maximum of 255 give 76.
                            DebugStatus_SetHp(_scene, index, data, DebugStatus_HpShare(tenths, data.m_hp_max));
                        }
                    );
                }
            }
        );
    }

    /// <summary>A caption and a row of steps each way; the method gets the signed step, and true comes back in the pass of a click.</summary>
    public bool DebugStatus_ValueChange(string _text, int _length, int _value_1, int _value_2, Action<int> _method)
    {
        bool pressed = false;
        UseSpace(BTN_MAIN_W, 65);
        PageButton(_text, BTN_MAIN_W, STATUS_ROW_H, null);
        UseHorizontalScope(
            null,
            () =>
            {
                // Minus steps shrink from left to right: 1000 with length 4 gives -1000, -100, -10
                // and -1. The first value needs at least as many digits as the length, or the
                // division reaches 0.
                for (int i = 0, v = _value_1; i < _length && !pressed; i++, v /= 10)
                    DebugStatus_Step("-" + v, -v, _method, () => pressed = true);
                UseSpace(257.04f, 65);
                // Plus steps grow instead: 10 with length 4 gives +10, +100, +1000 and +10000.
                for (int i = 0, v = _value_2; i < _length && !pressed; i++, v *= 10)
                    DebugStatus_Step("+" + v, v, _method, () => pressed = true);
            }
        );
        return pressed;
    }

    void DebugStatus_Step(string _text, int _value, Action<int> _method, Action _pressed) =>
        PageButton(
            _text,
            STATUS_STEP_W,
            STATUS_ROW_H,
            () =>
            {
                _pressed();
                _method(_value);
            }
        );
}
