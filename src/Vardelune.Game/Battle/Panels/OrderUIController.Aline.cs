/*
 * Places the portraits in the strip by giving each living combatant a sort key in m_speed_temps
 * and then handing out places from the highest key down. AlineRequest_AllSpeed and
 * AlineRequest_AllOrder both clear the keys and hide the icons, fill the keys their own way and
 * end in AlineRequest_FastOrder. Party keys sit at the icon's index and enemy keys follow after
 * m_players.Length. MoveRequest reveals a chosen icon and starts its slide, so a combatant without
 * a key stays hidden.
 */
namespace Vardelune.Game;

public partial class OrderUIController
{
    public void AlineRequest_Initialize()
    {
        // Old keys must go first: a combatant who fell since the last call gets no new key, and a
        // leftover one would still win a place.
        Array.Fill(m_speed_temps, KEY_NONE);
        foreach (var icon in m_players)
            SetAlpha(icon, 0f);
        foreach (var icon in m_enemys)
            SetAlpha(icon, 0f);
    }

    /// <summary>Living combatants by speed, fastest first.</summary>
    public void AlineRequest_AllSpeed(BattleScene _scene, BattleScene.BaseData[] _player_datas, BattleScene.BaseData[] _enemy_datas)
    {
        AlineRequest_Initialize();
        var normal = Material_At(MaterialManager.MATERIAL_NORMAL);
        // The shorter of the two arrays sets the limit, so members beyond the icons get no key.
        for (int i = 0; i < _player_datas.Length && i < m_players.Length; i++)
            if (_player_datas[i].m_now_alive)
            {
                m_speed_temps[i] = _player_datas[i].Status_GetSpeedValue(_scene);
                Look(m_players[i], normal, Color.White);
            }
        for (int i = 0; i < _enemy_datas.Length && i < m_enemys.Length; i++)
            if (_enemy_datas[i].m_now_alive)
            {
                // The offset is the number of party icons, not of party members, because
                // AlineRequest_FastOrder splits the indices at that same number.
                m_speed_temps[m_players.Length + i] = _enemy_datas[i].Status_GetSpeedValue(_scene);
                Look(m_enemys[i], normal, Color.White);
            }
        AlineRequest_FastOrder(_scene, m_players.Length);
    }

    /// <summary>Living combatants by action order; those who have acted go last, dimmed and grey.</summary>
    public void AlineRequest_AllOrder(
        BattleScene _scene,
        BattleScene.BaseData[] _player_datas,
        BattleScene.BaseData[] _enemy_datas,
        BattleScene.sActionOrder[] _orders
    )
    {
        AlineRequest_Initialize();
        var normal = Material_At(MaterialManager.MATERIAL_NORMAL);
        var grey = Material_At(MaterialManager.MATERIAL_GREY);
        for (int i = 0; i < _player_datas.Length && i < m_players.Length; i++)
            if (_player_datas[i].m_now_alive)
                OrderKey(_scene, _player_datas[i], i, m_players[i], _orders, normal, grey);
        // Rows in _orders are offset by the party's data count, while key slots are offset by the
        // icon count. With 3 members and 4 party icons, enemy 0 reads row 3 but has slot 4.
        for (int i = 0; i < _enemy_datas.Length && i < m_enemys.Length; i++)
            if (_enemy_datas[i].m_now_alive)
                OrderKey(_scene, _enemy_datas[i], _player_datas.Length + i, m_enemys[i], _orders, normal, grey);
        AlineRequest_FastOrder(_scene, m_players.Length);
    }

    void OrderKey(
        BattleScene _scene,
        BattleScene.BaseData _data,
        int _row,
        Image? _icon,
        BattleScene.sActionOrder[] _orders,
        Material _normal,
        Material _grey
    )
    {
        int key = _data.CheckActionOrder(_scene);
        // The unsigned comparison also rejects a negative row; a combatant without a row counts as
        // still to act.
        bool acted = (uint)_row < (uint)_orders.Length && _orders[_row].m_actionEnd;
        // The slot comes from the combatant's own m_ctrl_index, while the look goes to the icon
        // passed in, so the two match only when m_ctrl_index equals the array position.
        int slot = _data.m_self_player ? _data.m_ctrl_index : m_players.Length + _data.m_ctrl_index;
        // A key of 120 becomes -1,999,880, behind those still to act yet above KEY_PLACE_MIN, so
        // the icon is still placed. This works for keys down to -2,500,000.
        m_speed_temps[slot] = acted ? key - KEY_ACTED : key;
        Look(_icon, acted ? _grey : _normal, acted ? new Color(0.5f, 0.5f, 0.5f) : Color.White);
    }

    /// <summary>Fills the strip from its first place with the highest keys; on a tie the lower index wins, so the party comes first.</summary>
    public void AlineRequest_FastOrder(BattleScene _scene, int _player_length)
    {
        for (int p = 0; p < m_speed_temps.Length; p++)
        {
            // Keys 30, 50, none, 50 with two party icons give place 0 to party 1, place 1 to enemy
            // 1 and place 2 to party 0; the next pass finds nothing and returns.
            int best = -1;
            for (int i = 0; i < m_speed_temps.Length; i++)
                if (m_speed_temps[i] >= KEY_PLACE_MIN && (best < 0 || m_speed_temps[i] > m_speed_temps[best]))
                    best = i;
            if (best < 0)
                return;
            bool player = best < _player_length;
            MoveRequest(p, player, player ? best : best - _player_length, _scene.GetBattleSpeedRate() * 0.5f);
            // Clearing the key keeps the next pass from choosing the same icon, and it leaves the
            // array spent, so the keys must be filled again before another call.
            m_speed_temps[best] = KEY_NONE;
        }
    }

    public void MoveRequest(int _order, bool _player, int _index, float _proc_time)
    {
        var icons = _player ? m_players : m_enemys;
        // A missing icon or guide is skipped without a word to the caller, which still moves on to
        // the next place.
        if ((uint)_index >= (uint)icons.Length || !icons[_index].IsAlive() || (uint)_order >= (uint)m_guides.Length)
            return;
        SetAlpha(icons[_index], 1f);
        StartRoutine(MovePorc(icons[_index]!.RectTransform, _order, _proc_time));
    }

    /// <summary>Slides an icon to its place and size in the strip, landing exactly.</summary>
    public IEnumerator<object?> MovePorc(RectTransform _rect, int _order, float _time)
    {
        var guide = m_guides[_order];
        if (!guide.IsAlive())
            yield break;
        var (fromPos, fromSize) = (_rect.Position, _rect.SizeDelta);
        float start = World.Clocks.Time;
        // A time of zero or less skips the loop, and with it the division, and the icon jumps
        // straight to its guide.
        while (_time > 0f && World.Clocks.Time - start < _time)
        {
            float t = (World.Clocks.Time - start) / _time;
            // The guide is read again on each step, so the icon still heads for it if the guide
            // moves during the slide.
            _rect.Position = System.Numerics.Vector3.Lerp(fromPos, guide.Position, t);
            _rect.SizeDelta = System.Numerics.Vector2.Lerp(fromSize, guide.Rect.Size, t);
            yield return null;
        }
        // The loop ends before t reaches 1, so the last step has to be set here.
        _rect.Position = guide.Position;
        _rect.SizeDelta = guide.Rect.Size;
    }

    static Material Material_At(int _id)
    {
        var materials = MaterialManager.Instance;
        var material = materials.IsAlive() ? materials.GerMaterial(_id) : null;
        return material.IsAlive() ? material : Material.Default;
    }

    static void Look(Image? _icon, Material _material, Color _color)
    {
        if (!_icon.IsAlive())
            return;
        _icon.Material = _material;
        // The icon's present alpha is kept, so colouring an icon that was just hidden does not
        // reveal it.
        _icon.Color = _color.WithAlpha(_icon.Color.A);
    }

    static void SetAlpha(Image? _icon, float _alpha)
    {
        if (_icon.IsAlive())
            _icon.Color = _icon.Color.WithAlpha(_alpha);
    }
}
