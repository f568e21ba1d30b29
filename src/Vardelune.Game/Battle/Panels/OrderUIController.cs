using System.Numerics;

namespace Vardelune.Game;

/// <summary>The strip of small portraits that shows who acts next: by speed while commands are chosen, by action order during the turn.</summary>
public partial class OrderUIController : Component
{
    public const int ENEMY_SPRITE_NORMAL = 0;
    public const int ENEMY_SPRITE_BOSS = 1;

    /// <summary>A slot with no icon to place: no combatant, fallen, or already placed.</summary>
    public const int KEY_NONE = -5_000_000;

    /// <summary>Keys below this are never placed.</summary>
    public const int KEY_PLACE_MIN = -4_500_000;

    /// <summary>What an acted combatant's key loses, which puts it behind everyone still to act.</summary>
    public const int KEY_ACTED = 2_000_000;

    public RectTransform?[] m_guides = [];
    public Image?[] m_players = [];
    public Image?[] m_enemys = [];
    public CanvasGroup? m_canvas;
    public Sprite?[] m_player_sprites = [];
    public Sprite?[] m_enemy_sprites = [];
    public int[] m_speed_temps = [];

    protected override void OnCreate()
    {
        for (int i = 0; i < m_players.Length; i++)
            PlaceAt(m_players[i], i);
        for (int i = 0; i < m_enemys.Length; i++)
            PlaceAt(m_enemys[i], m_players.Length + i);
        m_speed_temps = new int[m_players.Length + m_enemys.Length];
        SetCanvasAlpha(0.001f);
    }

    void PlaceAt(Image? _icon, int _guide)
    {
        if (!_icon.IsAlive() || (uint)_guide >= (uint)m_guides.Length || !m_guides[_guide].IsAlive())
            return;
        var rect = _icon.RectTransform;
        rect.Position = m_guides[_guide]!.Position;
        rect.SizeDelta = m_guides[_guide]!.Rect.Size;
        rect.LocalScale = Vector3.One;
    }

    public void SetCanvasAlpha(float _value)
    {
        if (m_canvas.IsAlive())
            m_canvas.Alpha = _value;
    }

    /// <summary>Party icon i shows member i's portrait; enemy icon i the normal or the boss mark.</summary>
    public void SetCharacterIcon(BattleScene.BaseData[] _players, BattleScene.BaseData[] _enemys)
    {
        for (int i = 0; i < m_players.Length && i < _players.Length; i++)
            if (m_players[i].IsAlive())
                m_players[i]!.Sprite = At(m_player_sprites, _players[i].m_self_id);
        for (int i = 0; i < m_enemys.Length && i < _enemys.Length; i++)
            if (m_enemys[i].IsAlive())
                m_enemys[i]!.Sprite = At(m_enemy_sprites, _enemys[i].m_selfBoss ? ENEMY_SPRITE_BOSS : ENEMY_SPRITE_NORMAL);
    }

    static Sprite? At(Sprite?[] _sprites, int _index) => (uint)_index < (uint)_sprites.Length ? _sprites[_index] : null;
}
