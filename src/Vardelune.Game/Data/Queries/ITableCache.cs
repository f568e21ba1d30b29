namespace Vardelune.Game;

/// <summary>What the table queries read and write of the scene cache's hand-over record.</summary>
public interface ITableCache
{
    /// <summary>Set when an event or a retry has already filled the enemy list.</summary>
    bool m_encount_enemy_id_use { get; set; }

    int[]? m_encount_enemy_ids { get; set; }

    /// <summary>The ENCOUNT row of the coming battle.</summary>
    int m_encountTableIndex { get; }

    /// <summary>The MAP_DATA row of the current map.</summary>
    int m_mapDataIndex { get; }

    /// <summary>The menu backdrop of the encounter area last visited; -1 for none.</summary>
    int m_encount_last_menu_bg { get; }
}

/// <summary>How the table queries play and stop music, by music id with the default fades.</summary>
public interface ITableMusic
{
    void BGM_Play(int _bgm);

    void BGM_Stop();
}

/// <summary>The minimap's icons as the icon table creates and moves them; the field scene provides it.</summary>
public interface IMinimapIcons
{
    /// <summary>The icon of that name, or null.</summary>
    object? Minimap_GetOtherIcon_AtName(string _name);

    void Minimap_OtherIconUpdate(object _icon, System.Numerics.Vector2 _position, int _image);

    void Minimap_OtherIconCreate(System.Numerics.Vector3 _position, int _image, string _name, string _label, int _textX, int _textY);
}
