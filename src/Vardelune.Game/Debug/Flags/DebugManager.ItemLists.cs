/*
 * Draws the three item lists of the debug overlay: the inventory to discard from, the master rows
 * to add from and the materials with their counts. Each looks up the save and master managers anew
 * on every pass and draws no entries while either is not alive. Equipment and passives are
 * released by inventory row but added by item id, whereas materials use their table row for both.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const float ITEM_LIST_W = 403.92f;
    const float ITEM_LIST_H = 117;
    const int ITEM_PER_ROW = 3;

    /// <summary>The inventory of the kind, three rows a line; equipped items show pink and stay.</summary>
    public void DebugItem_EquipDump() =>
        UseMainScroll(() =>
        {
            var save = ItemSave();
            var master = ItemMaster();
            if (!save.IsAlive() || !master.IsAlive())
                return;
            int kind = m_item_kind;
            UseGrid(
                SaveDataManager.Item_GetArraySize(kind),
                ITEM_PER_ROW,
                row =>
                {
                    int id = save.Item_GetID(kind, row);
                    // An id of -1 marks an empty inventory row; it gets no button, and the grid
                    // goes on to the next.
                    if (id == -1)
                        return false;
                    bool equipped = save.Item_CheckNowEquipUser(kind, row);
                    bool pressed = false;
                    PageButton(
                        $"{id}_{DebugItem_Name(master, kind, id)}" + (equipped ? "（装備中）" : ""),
                        ITEM_LIST_W,
                        ITEM_LIST_H,
                        () =>
                        {
                            // Checked again at the press, so an equipped row is neither released
                            // nor reported as pressed.
                            if (save.Item_CheckNowEquipUser(kind, row))
                                return;
                            pressed = true;
                            save.Item_Release(kind, row, -1, false);
                        },
                        equipped ? Util.eColorList.Pink : Util.eColorList.Gray
                    );
                    // True only after a release, because the inventory being listed has just
                    // changed.
                    return pressed;
                }
            );
        });

    /// <summary>Every listed master row of the kind, three a line; a press adds one.</summary>
    public void DebugItem_EquipAdd() =>
        UseMainScroll(() =>
        {
            var save = ItemSave();
            var master = ItemMaster();
            if (!save.IsAlive() || !master.IsAlive())
                return;
            int kind = m_item_kind;
            // Built from the master table, with -1 for rows kept out. Adding an item doesn't alter
            // this list, so the cells can return false even after a press.
            var ids = DebugItem_MasterIds(master, kind);
            UseGrid(
                ids.Length,
                ITEM_PER_ROW,
                i =>
                {
                    int id = ids[i];
                    if (id != -1)
                        PageButton($"{id}_{DebugItem_Name(master, kind, id)}", ITEM_LIST_W, ITEM_LIST_H, () => save.Item_NewAdd(kind, id, -1, false));
                    return false;
                }
            );
        });

    /// <summary>The amount slider, then every listed material with its count; a press adds or discards the amount.</summary>
    public void DebugItem_Material()
    {
        // Drawn outside the scroll view, so it stays in place while the list moves. The cast drops
        // the fraction: 37.9 becomes 37.
        UseSlider(
            "個数設定　　　×" + m_item_material_count,
            BTN_PAGE_FONT,
            m_item_material_count,
            1,
            100,
            BTN_MAIN_W * 2,
            ITEM_LIST_H,
            v => m_item_material_count = (int)v
        );
        UseMainScroll(() =>
        {
            var save = ItemSave();
            var master = ItemMaster();
            if (!save.IsAlive() || !master.IsAlive())
                return;
            var album = master.m_material_i!;
            int rows = album.GetLength(0);
            // The extra cell at 0 is the button for all materials, which shifts the rest by one:
            // cell 5 shows table row 4. Unlisted rows, with album number -1, draw nothing.
            UseGrid(
                rows + 1,
                ITEM_PER_ROW,
                i =>
                {
                    if (i == 0)
                        PageButton("全ての素材", ITEM_LIST_W, ITEM_LIST_H, () => DebugItem_AllMaterials(save, album));
                    else if (album[i - 1, LoadDataManager.MATERIAL_I_ALBUM_ID] != -1)
                        DebugItem_MaterialButton(save, master, i - 1);
                    return false;
                }
            );
        });
    }

    void DebugItem_MaterialButton(SaveDataManager _save, LoadDataManager _master, int _row)
    {
        // Read from the save on each pass, so the label follows every change to the count.
        string count = _save.m_material_sh[_row, SaveDataManager.MATERIAL_SH_COUNT].ToString(CultureInfo.InvariantCulture);
        PageButton($"{_row} : {_master.m_material_s![_row, 0]} ×{count}", ITEM_LIST_W, ITEM_LIST_H, () => DebugItem_MaterialChange(_save, _row));
    }

    /// <summary>
    /// Shared by the single buttons and the button for all materials, so both follow the same mode
    /// and amount.
    /// </summary>
    void DebugItem_MaterialChange(SaveDataManager _save, int _row)
    {
        if (m_item_material_add)
            _save.Item_NewAdd(SaveDataManager.ITEM_KIND_MATERIAL, _row, m_item_material_count, false);
        else
            _save.Item_Release(SaveDataManager.ITEM_KIND_MATERIAL, _row, m_item_material_count, false);
    }

    /// <summary>Adds to every listed material, or takes from every material, unlisted ones included.</summary>
    void DebugItem_AllMaterials(SaveDataManager _save, int[,] _album)
    {
        // With album number -1, a row is skipped while adding but still emptied by the amount
        // while discarding, so unlisted materials can be removed though they have no button.
        for (int row = 0; row < _album.GetLength(0); row++)
            if (!m_item_material_add || _album[row, LoadDataManager.MATERIAL_I_ALBUM_ID] != -1)
                DebugItem_MaterialChange(_save, row);
    }
}
