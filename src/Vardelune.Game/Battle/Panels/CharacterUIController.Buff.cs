namespace Vardelune.Game;

public partial class CharacterUIController
{
    /// <summary>Finds the icon slots under the status space, by their entries' ids, and clears them.</summary>
    public void Buff_Initialize()
    {
        var entries = m_buffSpace.IsAlive() ? m_buffSpace.GetComponentsInChildren<EntryController>(includeInactive: true) : [];
        m_buff_length = entries.Count;
        m_buff_icons = new Image?[m_buff_length];
        m_buff_texts = new Label?[m_buff_length];
        foreach (var entry in entries)
        {
            int slot = entry.m_id;
            if ((uint)slot >= (uint)m_buff_length)
                continue;
            m_buff_icons[slot] = entry.GetComponent<Image>();
            var text = entry.Transform.Find(BUFF_TEXT_PATH);
            m_buff_texts[slot] = text.IsAlive() ? text.GameObject.GetComponent<Label>() : null;
        }
        Buff_SpriteAllClear();
        Array.Fill(m_buff_turns, -1);
        m_buff_count = 0;
        m_buff_page_count = 0;
    }

    public void Buff_SpriteAllClear()
    {
        for (int i = 0; i < m_buff_length; i++)
        {
            if (m_buff_icons[i].IsAlive())
                m_buff_icons[i]!.Color = Color.White.WithAlpha(0);
            if (m_buff_texts[i].IsAlive())
                m_buff_texts[i]!.Text = "";
        }
    }

    /// <summary>Reads the combatant's statuses: stacks for stacking kinds, remaining turns for the others; paging only when they overflow.</summary>
    public void Buff_Update(BattleScene _scene, BattleScene.BaseData _data)
    {
        m_buff_count = 0;
        Array.Fill(m_buff_turns, -1);
        foreach (var group in _data.m_buffs)
        foreach (var kind in group)
        {
            if (kind.GetArrayIndex() < 0)
                continue;
            int k = (int)kind;
            if (kind.CheckStack())
            {
                if (m_buff_turns[k] < 0)
                {
                    m_buff_turns[k] = 0;
                    m_buff_count++;
                }
                m_buff_turns[k]++;
            }
            else if (m_buff_turns[k] < 0)
            {
                m_buff_turns[k] = _data.Buff_GetTurn(kind);
                m_buff_count++;
            }
        }
        Buff_SpriteUpdate(_scene);
        if (m_buff_length >= m_buff_count)
            m_buff_count = m_buff_page_count = 0;
    }

    /// <summary>Draws the current page, going back to the first when it lies past the last.</summary>
    public void Buff_SpriteUpdate(BattleScene _scene)
    {
        if (m_buff_length <= 0)
            return;
        if ((m_buff_count - 1) / m_buff_length < m_buff_page_count)
            m_buff_page_count = 0;
        Buff_SpriteAllClear();
        int skip = m_buff_page_count * m_buff_length;
        int shown = 0;
        for (int kind = 0; kind < m_buff_turns.Length && shown - skip < m_buff_length; kind++)
        {
            if (m_buff_turns[kind] < 0)
                continue;
            if (shown >= skip)
                Buff_SpriteUpdate(_scene, shown - skip, kind);
            shown++;
        }
    }

    /// <summary>Slot <paramref name="_index"/> shows kind <paramref name="_buff_count"/> and its number.</summary>
    public void Buff_SpriteUpdate(BattleScene _scene, int _index, int _buff_count)
    {
        var icon = m_buff_icons[_index];
        if (icon.IsAlive())
        {
            var sprites = _scene.SelfData.m_buffSprites;
            int at = ((BattleScene.eBuffKind)_buff_count).GetIconSpriteIndex();
            icon.Sprite = (uint)at < (uint)sprites.Length ? sprites[at] : null;
            icon.Color = Color.White;
        }
        var text = m_buff_texts[_index];
        if (text.IsAlive())
            text.Text = m_buff_turns[_buff_count].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Turns to the next page, after the last back to the first; nothing while everything fits.</summary>
    public void Buff_SpriteProc(BattleScene _scene)
    {
        if (m_buff_count <= 0)
            return;
        m_buff_page_count++;
        Buff_SpriteUpdate(_scene);
    }

    public void Buff_SetActive(bool _active)
    {
        if (m_buffSpace.IsAlive())
            m_buffSpace.SetActive(_active);
    }

    /// <summary>True when page <paramref name="_count"/> lies past the last page at <paramref name="_length"/> icons a page.</summary>
    public bool Buff_CheckPageLimit(int _count, int _length) => (m_buff_count - 1) / _length < _count;

    /// <summary>The next shown kind of a page, from <paramref name="_proc_index"/> on; called again, it walks the page in order. With none left the kind and turn stay as given.</summary>
    public void Buff_GetViewData(int _page_count, int _view_length, ref int _proc_index, ref int _add_count, ref int _buff_kind, ref int _buff_turn)
    {
        for (int kind = _proc_index; kind < m_buff_turns.Length; kind++)
        {
            if (m_buff_turns[kind] < 0)
                continue;
            _add_count++;
            if (_add_count > _page_count * _view_length)
            {
                _buff_kind = kind;
                _buff_turn = m_buff_turns[kind];
                _proc_index = kind + 1;
                return;
            }
        }
        _proc_index = m_buff_turns.Length;
    }
}
