/*
 * Fills the equipment tab for the character now shown. Chara_SetPage_Equip walks the three item
 * kinds, reads what is worn from the save data, hands each row to ItemUIDataView.SetViewData and
 * then lets Chara_PlaceEquipIcon set the icon's height. The rows and their children are those
 * built by CharaCanvas.EquipPage and are found by name.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int CHARA_EQUIP_FIRST_FONT_SIZE = 34;

    static readonly Image?[,] s_noFaces = new Image?[0, 0];

    /// <summary>Weapon, armor and ring rows: each its kind's title and the worn item's panel, an empty slot's icon centred in its row.</summary>
    public void Chara_SetPage_Equip(bool _select)
    {
        var page = GetObjectToIndex(O_CHAR_PAGE_EQUIP);
        var save = SaveDataManager.Instance;
        int id = Chara_ShownID();
        // A negative id means no character to show and must not reach the index into m_chara_sh
        // below.
        if (!page.IsAlive() || !save.IsAlive() || id < 0)
            return;
        // One number serves as row, save column and title offset, so the item kinds, the save
        // columns and the locale ids must all run weapon, armor, ring without gaps.
        for (int kind = ItemUIDataView.ITEM_KIND_WEAPON; kind <= ItemUIDataView.ITEM_KIND_RING; kind++)
        {
            var row = page.Find("space_" + (kind + 1));
            if (!row.IsAlive())
                continue;
            int column = SaveDataManager.CHARA_KIND_SH_WEAPON + kind;
            int saved = save.m_chara_sh[id, column];
            int master = save.Item_GetDataListIndex(kind, saved);
            var title = row.Find("title");
            var label = title.IsAlive() ? title.GetComponent<Label>() : null;
            if (label.IsAlive())
                label.Text = LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_WEAPON_ID + kind);
            // A saved value of -1 marks an empty slot.
            bool worn = saved != -1;
            ItemUIDataView.SetViewData(
                true,
                row,
                kind,
                ItemUIDataView.LIST_KIND_CHARA_EQUIP,
                saved,
                master,
                worn ? 1 : 0,
                s_noFaces,
                0,
                false,
                CHARA_EQUIP_FIRST_FONT_SIZE
            );
            // The ring is the last row, so no rule is drawn under it.
            if (kind == ItemUIDataView.ITEM_KIND_RING && row.Find("line") is var line && line.IsAlive())
                line.SetActive(false);
            Chara_PlaceEquipIcon(row, worn);
        }
    }

    /// <summary>An empty slot's icon is centred in its row; a worn one goes back to the top where it was authored.</summary>
    void Chara_PlaceEquipIcon(GameObject _row, bool _worn)
    {
        var icon = _row.Find(ItemUIDataView.EQUIP_ICON_PATH);
        if (!icon.IsAlive() || icon.Transform is not RectTransform rt)
            return;
        // The pivot records the icon's state: 1 at the top, 0.5 when centred. A second call with
        // the same state matches neither branch and changes nothing.
        if (!_worn && rt.Pivot.Y > 0.9f)
        {
            // The height must be stored before it is overwritten below. -1 means not stored yet,
            // and one field serves all three rows because EquipPage builds their icons at the same
            // height.
            if (m_chara_icon_def_pos == -1)
                m_chara_icon_def_pos = rt.AnchoredPosition.Y;
            rt.AnchorMin = new Vector2(rt.AnchorMin.X, 0.5f);
            rt.AnchorMax = new Vector2(rt.AnchorMax.X, 0.5f);
            rt.Pivot = new Vector2(rt.Pivot.X, 0.5f);
            // With anchor and pivot both at 0.5, an offset of 0 is the exact middle of the row.
            rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, 0);
        }
        else if (_worn && rt.Pivot.Y < 0.9f)
        {
            rt.AnchorMin = new Vector2(rt.AnchorMin.X, 1);
            rt.AnchorMax = new Vector2(rt.AnchorMax.X, 1);
            rt.Pivot = new Vector2(rt.Pivot.X, 1);
            rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, m_chara_icon_def_pos);
        }
    }
}
