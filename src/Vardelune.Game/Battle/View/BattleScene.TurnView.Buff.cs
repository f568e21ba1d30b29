/*
 * Turns status changes into presentation commands appended to ViewList. For each combatant,
 * Buff_UpdateOne queues the icon refresh first and then hands over to Buff_Update_ViewProc, which
 * queues one banner per entry of m_buff_add_list. Banners do not depend on the refresh check, but
 * Buff_Clear runs only after both loops, and only when some refresh was queued.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    const float BUFF_VIEW_DELAY = 0.9f;

    /// <summary>The settings of the battle's presentation.</summary>
    public BattleSceneObject SelfData = new();

    /// <summary>Queues the status-icon refresh of every combatant whose statuses changed, and a banner for each status given or resisted.</summary>
    public void Buff_Update()
    {
        bool changed = false;
        // The |= operator calls its right side even when changed is already true; a
        // short-circuiting || would skip the refresh and banners of later combatants.
        for (int i = 0; i < exInt[I_PLAYER_COUNT]; i++)
            changed |= Buff_UpdateOne(PlayerDatas[i], VIEW_KIND_PLAYER_UI_BUFF_UPDATE, i);
        for (int i = 0; i < exInt[I_ENEMY_COUNT]; i++)
            changed |= Buff_UpdateOne(EnemyDatas[i], VIEW_KIND_ENEMY_UI_BUFF_UPDATE, i);
        if (!changed)
            return;
        foreach (var member in PlayerDatas)
            member.Buff_Clear();
        foreach (var enemy in EnemyDatas)
            enemy.Buff_Clear();
    }

    bool Buff_UpdateOne(BaseData _data, int _kind, int _index)
    {
        bool changed = _data.Buff_CheckNeedUpdateSprite();
        if (changed)
            View_Add(_kind, false).exInt_0 = _index;
        Buff_Update_ViewProc(_data);
        return changed;
    }

    public void Buff_Update_ViewProc(BaseData _data)
    {
        var given = _data.m_buff_add_list;
        if (given.Count == 0)
            return;
        CharacterUIController? panel = _data.m_self_player ? PlayerUI_GetController(_data.m_ctrl_index) : EnemyUI_GetController(_data.m_ctrl_index);
        var position = panel.IsAlive() ? panel.ActionView_GetCreatePosition() : System.Numerics.Vector3.Zero;
        float t = GetBattleSpeedRate();
        for (int j = 0; j < given.Count; j++)
        {
            int kind = given[j];
            // An entry of -1 stands for a resist and gets no icon; kind 3 would get icon 10003.
            string text = kind == -1 ? TableText.Get(TEXT_ACTION_RESIST) : ((eBuffKind)kind).GetName();
            int icon = kind == -1 ? -1 : kind + ACTION_VIEW_ICON_BUFF_KIND;
            // The banners start together, so the growing delay staggers them: at t = 1 the third
            // one waits 0.9 * 2 = 1.8.
            View_Add(VIEW_KIND_ACTION_VIEW_SHOW, true)
                .ActionViewShow_Setting(ActionView_GetCreateIndex(), position, ACTION_VIEW_PROC_TIME * t, BUFF_VIEW_DELAY * j * t, text, icon);
        }
        _data.ResetBuffActiveList();
    }
}
