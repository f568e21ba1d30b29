/*
 * Gives a status to, or releases every status from, combatants of the open battle, using two
 * pages. A press on the first page stores the kind in m_buff_kind and requests the second, which
 * lists the party and then the enemies. A press there applies the stored kind to one combatant or
 * a whole side, so the kind has to be chosen before a target.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const string BUFF_RELEASE_ALL = "状態異常を解除";
    const int BUFF_PER_ROW = 5;
    const float BUFF_BTN_W = 293.76f;
    const float BUFF_BTN_H = 117;

    /// <summary>
    /// Carries the choice from the first page to the second. None doubles as the release command,
    /// so a target pressed before any choice is made loses its statuses.
    /// </summary>
    public BattleScene.eBuffKind m_buff_kind = BattleScene.eBuffKind.None;

    public bool DebugBuff_Init() => FindOpenScene<BattleScene>().IsAlive();

    public bool DebugBuffSet_Init() => FindOpenScene<BattleScene>().IsAlive();

    /// <summary>The status kinds, five a row, each in its group's colour; the last one releases every status.</summary>
    public void DebugBuff_GUI() =>
        UsePageFrame(
            () => TurnState = TURN_DEBUG_ON,
            () =>
                UseGrid(
                    (int)BattleScene.eBuffKind.None + 1,
                    BUFF_PER_ROW,
                    i =>
                    {
                        // The grid index is cast straight to the enum, so the kinds must run from
                        // 0 without gaps and None must come last. If None were 12, indices 0 to 12
                        // would give 13 buttons in rows of 5, 5 and 3.
                        var kind = (BattleScene.eBuffKind)i;
                        string text = kind == BattleScene.eBuffKind.None ? BUFF_RELEASE_ALL : kind.GetName();
                        PageButton(text, BUFF_BTN_W, BUFF_BTN_H, () => DebugBuff_Choose(kind), kind.Debug_GetGUIButtonColor());
                        return false;
                    }
                )
        );

    void DebugBuff_Choose(BattleScene.eBuffKind _kind)
    {
        // This page's frame hands over no scene, so the battle is looked up again at the press;
        // without one the stored kind and the page stay as they are.
        if (!FindOpenScene<BattleScene>().IsAlive())
            return;
        m_buff_kind = _kind;
        RequestPage(TURN_DEBUG_BUFF_SET);
    }

    /// <summary>The party and the enemies, one by one or all at once, to give the chosen status to.</summary>
    public void DebugBuffSet_GUI() =>
        UseBattlePageFrame(
            () => TurnState = TURN_DEBUG_BUFF,
            scene =>
            {
                // The cast gives both sides the same element type, so one method can draw either
                // of them.
                var party = Enumerable.Range(0, scene.GetPlayerCount()).Select(i => (BattleScene.BaseData)scene.GetPlayerData(i)).ToArray();
                var enemies = Enumerable.Range(0, scene.GetEnemyCount()).Select(i => (BattleScene.BaseData)scene.GetEnemyData(i)).ToArray();
                DebugBuffSet_Side(scene, party, "プレイヤー全員", Util.eColorList.Red);
                DebugBuffSet_Side(scene, enemies, "敵全員", Util.eColorList.Blue);
            }
        );

    /// <summary>
    /// An empty side draws no combatant buttons but keeps its button for all, whose loop then does
    /// nothing.
    /// </summary>
    void DebugBuffSet_Side(BattleScene _scene, BattleScene.BaseData[] _side, string _all, Util.eColorList _color)
    {
        UseGrid(
            _side.Length,
            2,
            i =>
            {
                var data = _side[i];
                MainPageButton($"{i + 1} : {data.m_self_name}", () => DebugBuffSet_Apply(_scene, data), _color);
                return false;
            }
        );
        UseHorizontalScope(
            null,
            () =>
                MainPageButton(
                    _all,
                    () =>
                    {
                        foreach (var data in _side)
                            DebugBuffSet_Apply(_scene, data);
                    },
                    _color
                )
        );
    }

    /// <summary>Three turns of the chosen status at value 100, given by no one; the kind None takes every status away instead.</summary>
    void DebugBuffSet_Apply(BattleScene _scene, BattleScene.BaseData _data)
    {
        if (m_buff_kind == BattleScene.eBuffKind.None)
            _data.Buff_AllRelease();
        else
            _data.Buff_SetActive(_scene, m_buff_kind, 3, 100, false, false, -1);
    }
}
