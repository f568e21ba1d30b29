/*
 * Finds the panel's labels, icons and transforms in the scene once and keeps them in arrays
 * indexed by combatant, so that showing the panel needs no search. Situation_DataSetting sizes the
 * arrays from the present player and enemy counts, then passes the entries of the status layer to
 * Situation_BindStatus and those of the buff layer to Situation_BindBuff. The view code reads the
 * same arrays and keeps its page numbers beside them. Before binding the arrays are empty, so
 * loops over their lengths do nothing.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// A slot stays null where the layer has no entry or child for it; readers test with IsAlive
    /// before use.
    /// </summary>
    public Transform?[] m_situation_obj_status_players = [];
    public Transform?[] m_situation_obj_buff_players = [];
    public Transform?[] m_situation_obj_buff_enemys = [];
    public GameObject?[] m_situation_status_space_players = [];
    public Label?[] m_situation_attack_text_players = [];
    public Label?[] m_situation_guard_text_players = [];
    /// <summary>
    /// The first index is the combatant, the second the cell of the page, 0 to 4.
    /// </summary>
    public Image?[,] m_situation_buf_icon_players = new Image?[0, 0];
    public Image?[,] m_situation_buf_icon_enemys = new Image?[0, 0];
    public Label?[,] m_situation_buf_turn_players = new Label?[0, 0];
    public Label?[,] m_situation_buf_turn_enemys = new Label?[0, 0];
    public Label?[,] m_situation_buf_name_players = new Label?[0, 0];
    public Label?[,] m_situation_buf_name_enemys = new Label?[0, 0];
    public Image?[] m_situation_tribe_icons = [];
    public Label?[] m_situation_tribe_texts = [];
    /// <summary>
    /// Page now shown for each combatant, counted from 0; the view code advances it.
    /// </summary>
    public int[] m_situation_buf_page_players = [];
    public int[] m_situation_buf_page_enemys = [];
    public int[] m_situation_tribe_page = [];

    /// <summary>Binds each entry of the two layers to its combatant once a battle; entries past the present combatants are switched off.</summary>
    public void Situation_DataSetting()
    {
        // Situation_Initialize clears the flag, so a later call binds anew with the counts of that
        // moment.
        if (m_situation_data_set)
            return;
        m_situation_data_set = true;
        Situation_SetCanvasActive(true);
        int players = exInt[I_PLAYER_COUNT],
            enemys = exInt[I_ENEMY_COUNT];
        m_situation_obj_status_players = new Transform?[players];
        m_situation_obj_buff_players = new Transform?[players];
        m_situation_obj_buff_enemys = new Transform?[enemys];
        m_situation_status_space_players = new GameObject?[players];
        m_situation_attack_text_players = new Label?[players];
        m_situation_guard_text_players = new Label?[players];
        (m_situation_buf_icon_players, m_situation_buf_turn_players, m_situation_buf_name_players) = Situation_Cells(players);
        (m_situation_buf_icon_enemys, m_situation_buf_turn_enemys, m_situation_buf_name_enemys) = Situation_Cells(enemys);
        m_situation_tribe_icons = new Image?[enemys];
        m_situation_tribe_texts = new Label?[enemys];
        m_situation_buf_page_players = new int[players];
        m_situation_buf_page_enemys = new int[enemys];
        m_situation_tribe_page = new int[enemys];
        foreach (var entry in Situation_Entries(m_situationStatusCanvas))
            Situation_BindStatus(entry, players);
        // The buff layer holds both sides: an entry of kind 0 is measured against the player
        // count, another kind against the enemy count.
        foreach (var entry in Situation_Entries(m_situationBuffCanvas))
            Situation_BindBuff(entry, entry.m_kind == 0 ? players : enemys);
        Situation_SetCanvasActive(false);
    }

    static (Image?[,], Label?[,], Label?[,]) Situation_Cells(int _count) =>
        (new Image?[_count, SITUATION_BUF_LENGTH], new Label?[_count, SITUATION_BUF_LENGTH], new Label?[_count, SITUATION_BUF_LENGTH]);

    /// <summary>
    /// True takes in inactive children too, so entries switched off by an earlier binding are found
    /// again.
    /// </summary>
    static List<EntryController> Situation_Entries(CanvasGroup? _canvas) =>
        _canvas.IsAlive() ? _canvas.GetComponentsInChildren<EntryController>(true) : [];

    void Situation_BindStatus(EntryController _entry, int _players)
    {
        int id = _entry.m_id;
        // The casts to uint fold both bounds into one test: -1 becomes 4294967295 and fails like
        // an id past the end.
        _entry.GameObject.SetActive((uint)id < (uint)_players);
        if ((uint)id >= (uint)_players)
            return;
        var go = _entry.GameObject;
        m_situation_obj_status_players[id] = go.Transform;
        m_situation_status_space_players[id] = go.Find(SITUATION_STATUS_SPACE_PATH);
        m_situation_attack_text_players[id] = Situation_Find<Label>(go, SITUATION_ATTACK_TEXT_PATH);
        m_situation_guard_text_players[id] = Situation_Find<Label>(go, SITUATION_GUARD_TEXT_PATH);
    }

    void Situation_BindBuff(EntryController _entry, int _count)
    {
        int id = _entry.m_id;
        bool player = _entry.m_kind == 0;
        _entry.GameObject.SetActive((uint)id < (uint)_count);
        if ((uint)id >= (uint)_count)
            return;
        var go = _entry.GameObject;
        (player ? m_situation_obj_buff_players : m_situation_obj_buff_enemys)[id] = go.Transform;
        var (icons, turns, names) = player
            ? (m_situation_buf_icon_players, m_situation_buf_turn_players, m_situation_buf_name_players)
            : (m_situation_buf_icon_enemys, m_situation_buf_turn_enemys, m_situation_buf_name_enemys);
        for (int c = 0; c < SITUATION_BUF_LENGTH; c++)
        {
            // Cells are named from 1 and indexed from 0: c = 0 looks for buff_space/buff_1, c = 4
            // for buff_space/buff_5. A missing cell leaves its three slots null.
            var cell = go.Find(SITUATION_BUFF_PATH + (c + 1));
            if (!cell.IsAlive())
                continue;
            icons[id, c] = Situation_Find<Image>(cell, SITUATION_BUFF_ICON_PATH);
            turns[id, c] = Situation_Find<Label>(cell, SITUATION_BUFF_TURN_PATH);
            names[id, c] = Situation_Find<Label>(cell, SITUATION_BUFF_NAME_PATH);
        }
        // The tribe arrays are sized by the enemy count, so a player's id must not reach them.
        if (player)
            return;
        m_situation_tribe_icons[id] = Situation_Find<Image>(go, SITUATION_TRIBE_ICON_PATH);
        m_situation_tribe_texts[id] = Situation_Find<Label>(go, SITUATION_TRIBE_NAME_PATH);
    }

    static T? Situation_Find<T>(GameObject _root, string _path)
        where T : Component
    {
        var go = _root.Find(_path);
        return go.IsAlive() ? go.GetComponent<T>() : null;
    }
}
