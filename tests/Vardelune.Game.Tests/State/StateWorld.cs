/*
 * Builds a small game state for rule tests: an event world, a master data manager and a save
 * manager, with tables simple enough to work out results by hand. The constructor fills the tables
 * but does not reset the record, so a test that needs a new game calls Reset. The setters change
 * single cells or replace the quest table afterwards. Both managers live in the event world's
 * World, so scripts and state share one set of objects.
 */
using Vardelune.Engine;
using Vardelune.Game.Tests.Data;
using Vardelune.Game.Tests.Events;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.State;

/// <summary>
/// The game state beside the interpreter and small master tables filled in place: ten characters, three items of each
/// equipment kind, five passives, five materials, one growth type and the learning and warp tables.
/// </summary>
public sealed class StateWorld : IDisposable
{
    /// <summary>
    /// First id of each kind. An equipment id is kind * 100 + row, and just three rows exist for
    /// each kind, so 0 to 2, 100 to 102 and 200 to 202 are the usable ones.
    /// </summary>
    public const int WEAPON = 0;
    public const int ARMOR = 100;
    public const int RING = 200;
    public const int MATERIAL = 300;

    /// <summary>Per-level growth of type 1 for HP, attack, guard and speed.</summary>
    public const int GROW_HP = 7;
    public const int GROW_ATTACK = 3;
    public const int GROW_GUARD = 2;
    public const int GROW_SPEED = 1;

    readonly EventWorld _events = new();

    public StateWorld()
    {
        TestTexts.Install();
        Data = new GameObject(_events.World, "Data").AddComponent<LoadDataManager>();
        Save = new GameObject(_events.World, "Save").AddComponent<SaveDataManager>();
        FillTables(Data);
    }

    public LoadDataManager Data { get; }

    public SaveDataManager Save { get; }

    public EventManager Events => _events.Events;

    /// <summary>The interpreter's world, for running scripts over the state; a test can fill its "Bin/" folder with event files.</summary>
    public EventWorld Script => _events;

    public EventWorld EventWorld => _events;

    public World World => _events.World;

    /// <summary>The record after the new-game reset, as every playthrough starts.</summary>
    public SaveDataManager Reset()
    {
        Save.Private_AllInitialize(false);
        return Save;
    }

    /// <summary>
    /// Returns a copy of the row, so changing it does not change the table; SetChara does that.
    /// </summary>
    public int[] Chara(int _id) => Enumerable.Range(0, CHARA_I_LENGTH).Select(c => Data.m_chara_i![_id, c]).ToArray();

    public void SetChara(int _id, int _column, int _value) => Data.m_chara_i![_id, _column] = _value;

    /// <summary>
    /// Splits the id into kind and row, so 201 is ring row 1. The returned array is the table's own
    /// row, so writing to it changes the master data, and an id past the three rows throws.
    /// </summary>
    public int[] Equip(int _id) => Data.m_equip_i![_id / 100][_id % 100];

    /// <summary>Sets a material's carry limit and effect.</summary>
    public void SetMaterial(
        int _index,
        int _limit,
        ItemEffData.eItemEffKind _effect = ItemEffData.eItemEffKind.None,
        int _value1 = 0,
        int _value2 = 0
    )
    {
        // The index is the table row from 0 to 4, not the item id, which is 300 higher. All four
        // cells are written each time, so arguments left out reset the effect and its values.
        Data.m_material_i![_index, MATERIAL_I_HAVE_LIMIT] = _limit;
        Data.m_material_i[_index, MATERIAL_I_EFF_TYPE] = (int)_effect;
        Data.m_material_i[_index, MATERIAL_I_EFF_VALUE_1] = _value1;
        Data.m_material_i[_index, MATERIAL_I_EFF_VALUE_2] = _value2;
    }

    /// <summary>Replaces the quest table: one row of (release 1, release 2, clear kind, value 1, value 2, reward flag, accept flag) per quest.</summary>
    public void Quests(params int[][] _rows)
    {
        Data.m_quset_i = new int[_rows.Length, QUEST_I_LENGTH];
        for (int id = 0; id < _rows.Length; id++)
        for (int c = 0; c < _rows[id].Length; c++)
            Data.m_quset_i[id, QUEST_I_RELEASE_1 + c] = _rows[id][c];
    }

    public bool Flag(int _flag) => Events.CheckFlag(_flag);

    static void FillTables(LoadDataManager d)
    {
        d.m_chara_i = new int[10, CHARA_I_LENGTH];
        for (int id = 0; id < 10; id++)
        {
            d.m_chara_i[id, CHARA_I_LEVEL] = 1;
            // Growth types count from 1, so this 1 selects row 0 of the growth table filled below.
            foreach (int c in new[] { CHARA_I_GROW_HP, CHARA_I_GROW_ATTACK, CHARA_I_GROW_GUARD, CHARA_I_GROW_SPEED })
                d.m_chara_i[id, c] = 1;
            // Relies on the columns from weapon to second skill being consecutive; -1 means the
            // character starts with nothing in them.
            for (int c = CHARA_I_WEAPON; c <= CHARA_I_SKILL_1; c++)
                d.m_chara_i[id, c] = -1;
        }
        d.m_equip_i = new int[3][][];
        d.m_equip_s = new string[3][][];
        for (int kind = 0; kind < 3; kind++)
        {
            d.m_equip_i[kind] = new int[3][];
            d.m_equip_s[kind] = new string[3][];
            for (int row = 0; row < 3; row++)
            {
                var r = d.m_equip_i[kind][row] = new int[EQUIP_I_LENGTH];
                r[EQUIP_I_ID] = kind * 100 + row;
                // Row 0 is worth 10 plain and 11 to 15 in its five strengthened columns, and row 2
                // is worth 30 and 31 to 35. The ranges do not overlap, so a result shows which
                // item and strength it came from.
                r[EQUIP_I_VALUE] = 10 * (row + 1);
                for (int l = 0; l < 5; l++)
                    r[EQUIP_I_VALUE_STR_PLUS_1 + l] = 10 * (row + 1) + l + 1;
                r[EQUIP_I_EFF] = r[EQUIP_I_STR_EFF_KIND] = -1;
                // The letter is picked by kind, giving names such as W0, A1 and R2.
                d.m_equip_s[kind][row] = [$"{"WAR"[kind]}{row}", $"flavour {kind}{row}%rline"];
            }
        }
        d.m_passive_sh = new int[5, PASSIVE_SH_LENGTH];
        d.m_passive_s = new string[5, PASSIVE_S_LENGTH];
        for (int id = 0; id < 5; id++)
        {
            // The last passive has -1 instead of an album number, which gives tests one that
            // differs from the other four.
            d.m_passive_sh[id, PASSIVE_SH_ALBUM_ID] = id == 4 ? -1 : id;
            d.m_passive_s[id, PASSIVE_S_NAME] = $"P{id}";
            d.m_passive_s[id, PASSIVE_S_TEXT] = $"passive {id}%rline";
        }
        d.m_material_i = new int[5, MATERIAL_I_LENGTH];
        d.m_material_s = new string[5, MATERIAL_S_LENGTH];
        for (int index = 0; index < 5; index++)
        {
            d.m_material_i[index, MATERIAL_I_ID] = MATERIAL + index;
            d.m_material_i[index, MATERIAL_I_HAVE_LIMIT] = 99;
            d.m_material_i[index, MATERIAL_I_EFF_TYPE] = -1;
            d.m_material_s[index, MATERIAL_S_NAME] = $"M{index}";
            d.m_material_s[index, MATERIAL_S_TEXT] = $"material {index}";
        }
        d.m_grow_i = new int[GROW_TYPE_LENGTH, GROW_LEVEL_LENGTH, GROW_KIND_LENGTH];
        // Every level band gets the same growth, so a gain is simply levels times the constant:
        // three levels add 21 HP in whichever band they fall. The rows of other growth types stay
        // zero.
        for (int band = 0; band < GROW_LEVEL_LENGTH; band++)
        {
            d.m_grow_i[0, band, GROW_KIND_HP] = GROW_HP;
            d.m_grow_i[0, band, GROW_KIND_ATTACK] = GROW_ATTACK;
            d.m_grow_i[0, band, GROW_KIND_GUARD] = GROW_GUARD;
            d.m_grow_i[0, band, GROW_KIND_SPEED] = GROW_SPEED;
        }
        // These tables have no rows but are not null, so code that loops over them finds nothing.
        // A test puts in the rows it needs, for quests through Quests.
        d.m_quset_i = new int[0, QUEST_I_LENGTH];
        d.m_learn_skill = new int[0, LEARN_LENGTH];
        d.m_learn_passive = new int[0, LEARN_LENGTH];
        d.m_warp_i = new int[0, WARP_I_LENGTH];
    }

    public void Dispose() => _events.Dispose();
}
