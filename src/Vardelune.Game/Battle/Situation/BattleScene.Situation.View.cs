/*
 * Writes the current battle state into the bound labels and icons. Situation_ViewDataSetting runs
 * when the panel is asked for: it places the entries, writes the values and sets the tribe and
 * status pages to the first; the show routine then calls the two page methods with false to turn
 * them. Both end in Situation_Cell, which fills or blanks one cell. The page arrays carry the
 * position from call to call, and Situation_DataSetting has to have sized the arrays before
 * anything appears.
 */
using System.Globalization;

namespace Vardelune.Game;

public partial class BattleScene
{
    static readonly Color SituationRaised = Color.FromBytes(255, 128, 112);
    static readonly Color SituationLowered = Color.FromBytes(128, 180, 255);

    /// <summary>Lays each entry over its combatant's panel and fills attack, defense, tribes and the first status page.</summary>
    public void Situation_ViewDataSetting()
    {
        // Both lengths bound the loop, since the entries follow the player count at binding and
        // the panels are a separate array.
        for (int i = 0; i < m_situation_obj_status_players.Length && i < PlayerUIs.Length; i++)
        {
            var panel = PlayerUIs[i];
            if (!panel.IsAlive())
                continue;
            Situation_PlaceOver(m_situation_obj_status_players[i], panel.Transform);
            Situation_PlaceOver(m_situation_obj_buff_players[i], panel.Transform);
            var member = PlayerDatas[i];
            Situation_ValueText(m_situation_attack_text_players[i], member.Status_GetAttackValue(this), member.m_attack_default);
            Situation_ValueText(m_situation_guard_text_players[i], member.Status_GetGuardValue(this), member.m_guard_default);
            // HP is shown first, which matches the show routine starting with its swap off.
            if (m_situation_status_space_players[i].IsAlive())
                m_situation_status_space_players[i]!.SetActive(false);
        }
        for (int i = 0; i < m_situation_obj_buff_enemys.Length && i < EnemyUIs.Length; i++)
            if (EnemyUIs[i].IsAlive())
                Situation_PlaceOver(m_situation_obj_buff_enemys[i], EnemyUIs[i]!.Transform);
        Situation_TribeViewDatasetting(true);
        Situation_BuffViewDataSetting(true);
    }

    static void Situation_PlaceOver(Transform? _entry, Transform _panel)
    {
        // The position is copied at this moment; a panel that moves later is not followed until
        // the next show.
        if (_entry.IsAlive())
            _entry.Position = _panel.Position;
    }

    /// <summary>White at the base value, red above it, blue below; a status font from the cache when one is there.</summary>
    static void Situation_ValueText(Label? _text, int _value, int _base)
    {
        if (!_text.IsAlive())
            return;
        _text.Text = _value.ToString(CultureInfo.InvariantCulture);
        var cache = CacheManager.Instance;
        // Without a cache or font the label keeps the font it has, while the colour below still
        // tells raised from lowered. A value of 120 on a base of 100 takes red, 80 blue, 100
        // white.
        var font =
            !cache.IsAlive() ? null
            : _value > _base ? cache.GetStatusFontRed()
            : _value < _base ? cache.GetStatusFontBlue()
            : cache.GetStatusFontWhite();
        if (font.IsAlive())
            _text.Font = font;
        _text.Color =
            _value > _base ? SituationRaised
            : _value < _base ? SituationLowered
            : Theme.LightText;
    }

    /// <summary>Each standing enemy shows its first tribe, then the next at every turn of the page.</summary>
    public void Situation_TribeViewDatasetting(bool _initialize)
    {
        for (int i = 0; i < m_situation_tribe_icons.Length && i < EnemyDatas.Length; i++)
        {
            var enemy = EnemyDatas[i];
            int count = enemy.Status_GetTribeCount();
            var icon = m_situation_tribe_icons[i];
            var text = m_situation_tribe_texts[i];
            // A fallen enemy's cell is blanked and its page number left as it was.
            if (count <= 0 || !enemy.m_now_alive)
            {
                Situation_Cell(icon, text, null, null, "");
                continue;
            }
            // Wraps before reading: with two tribes the page goes 0, 1, 0; with one it stays 0.
            m_situation_tribe_page[i] = _initialize || m_situation_tribe_page[i] + 1 >= count ? 0 : m_situation_tribe_page[i] + 1;
            var tribe = enemy.Status_GetTribe(m_situation_tribe_page[i]);
            var cache = CacheManager.Instance;
            Situation_Cell(icon, text, null, cache.IsAlive() ? cache.GetTribeIcon((int)tribe) : null, tribe.GetName());
        }
    }

    /// <summary>Every combatant's next page of five statuses; past the last page it starts over.</summary>
    public void Situation_BuffViewDataSetting(bool _initialize)
    {
        for (int i = 0; i < m_situation_buf_page_players.Length && i < PlayerUIs.Length; i++)
            Situation_BuffPage(
                PlayerUIs[i],
                m_situation_buf_page_players,
                i,
                _initialize,
                m_situation_buf_icon_players,
                m_situation_buf_turn_players,
                m_situation_buf_name_players
            );
        for (int i = 0; i < m_situation_buf_page_enemys.Length && i < EnemyUIs.Length; i++)
            Situation_BuffPage(
                EnemyUIs[i],
                m_situation_buf_page_enemys,
                i,
                _initialize,
                m_situation_buf_icon_enemys,
                m_situation_buf_turn_enemys,
                m_situation_buf_name_enemys
            );
    }

    void Situation_BuffPage(
        CharacterUIController? _panel,
        int[] _pages,
        int _i,
        bool _initialize,
        Image?[,] _icons,
        Label?[,] _turns,
        Label?[,] _names
    )
    {
        // Without a panel there are no statuses to ask for, so the cells and page number keep what
        // they had.
        if (!_panel.IsAlive())
            return;
        int page = _initialize ? 0 : _pages[_i] + 1;
        // The panel decides whether a page lies past its statuses, and the result is stored after
        // the wrap so the next turn counts on from the page really shown.
        if (_panel.Buff_CheckPageLimit(page, SITUATION_BUF_LENGTH))
            page = 0;
        _pages[_i] = page;
        var sprites = SelfData.m_buffSprites;
        // Both go by reference through the five asks and keep what the panel left in them, so they
        // are set once per page, not per cell.
        int index = 0,
            added = 0;
        for (int c = 0; c < SITUATION_BUF_LENGTH; c++)
        {
            // The panel leaves kind and turn as given once nothing is left, so each ask starts from -1.
            int kind = -1,
                turn = -1;
            _panel.Buff_GetViewData(page, SITUATION_BUF_LENGTH, ref index, ref added, ref kind, ref turn);
            // Goes on instead of leaving the loop, so cells filled by the former page are blanked
            // as well.
            if (kind < 0 || turn < 0)
            {
                Situation_Cell(_icons[_i, c], _names[_i, c], _turns[_i, c], null, "");
                continue;
            }
            var buff = (eBuffKind)kind;
            // An index outside the sprites, negative ones included, gives no icon; the name and
            // turns are still written.
            int sprite = buff.GetIconSpriteIndex();
            var icon = sprites is not null && (uint)sprite < (uint)sprites.Length ? sprites[sprite] : null;
            Situation_Cell(_icons[_i, c], _names[_i, c], _turns[_i, c], icon, buff.GetName(), turn.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>One cell: its icon at full alpha with its texts, or empty and unseen when there is no sprite to show.</summary>
    static void Situation_Cell(Image? _icon, Label? _name, Label? _turn, Sprite? _sprite, string _text, string _turn_text = "")
    {
        if (_icon.IsAlive())
        {
            _icon.Sprite = _sprite;
            _icon.Color = _icon.Color.WithAlpha(_sprite.IsAlive() ? 1f : 0f);
        }
        if (_name.IsAlive())
            _name.Text = _text;
        if (_turn.IsAlive())
            _turn.Text = _turn_text;
    }
}
