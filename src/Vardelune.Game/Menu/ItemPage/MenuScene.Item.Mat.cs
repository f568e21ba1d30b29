/*
 * Shows the treasure summary, a window over the item list with one text line per effect. A fixed
 * table pairs each line object with an effect, and Item_Mat_Update writes the totals from the save
 * into the lines. Totals are computed lazily: m_item_mat_update marks them stale, and the next
 * opening through Item_Mat_SetActive recomputes them. While m_item_mat_proc is set,
 * Item_Mat_MainProc holds the list step back and handles scrolling and closing.
 */
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// Item_Mat_Update reads the table at 0 to 38, so the table needs at least this many entries.
    /// </summary>
    public const int ITEM_MAT_LENGTH = 39;
    public const string ITEM_MAT_SPACE_PATH = "mat_space";
    public const string ITEM_MAT_CONTENT_PATH = "mat_space/window/eff_space/scroll_view/content";
    public const float ITEM_MAT_SCROLL_STEP = 15;

    /// <summary>Each summary line: an effect kind, its sub-kind (-1 none) and whether the line shows.</summary>
    static readonly (int Kind, int Sub, bool Shown)[] s_itemMatRows = ItemMatRows().ToArray();

    public bool m_item_mat_proc;
    public bool m_item_mat_update;
    public ScrollRectCustom? m_item_mat_scroll;

    /// <summary>
    /// The order is fixed by the layout, as entry i belongs to the object "obj_" + (i + 1). Hidden
    /// effects are still yielded, since leaving one out would shift all later lines. The tribes,
    /// elements and boss entry make 11 + 6 + 1 = 18, so the two enum ranges before them must supply
    /// the other 21.
    /// </summary>
    static IEnumerable<(int, int, bool)> ItemMatRows()
    {
        for (int k = (int)Eff.HpMax; k <= (int)Eff.Drop; k++)
            yield return (k, -1, true);
        for (int k = (int)Eff.RecovaryUp; k <= (int)Eff.Reflect; k++)
            yield return (k, -1, false);
        for (int tribe = 0; tribe <= 10; tribe++)
            yield return ((int)Eff.TribeUp, tribe, tribe is not (1 or 5 or 6 or 9));
        for (int element = 0; element <= 5; element++)
            yield return ((int)Eff.ElementUp, element, element != 5);
        yield return ((int)Eff.BossUp, -1, true);
    }

    /// <summary>Marks the summary for recomputing and closes it.</summary>
    public void Item_Mat_Initialize()
    {
        m_item_mat_update = true;
        Item_Mat_SetActive(false);
    }

    /// <summary>
    /// Needed after a change to the totals, because an unmarked summary opens with the texts it
    /// already has.
    /// </summary>
    public void Item_Map_SetUpdateOn() => m_item_mat_update = true;

    /// <summary>Opens the treasure summary, recomputed when marked, or closes it.</summary>
    public void Item_Mat_SetActive(bool _active)
    {
        m_item_mat_proc = _active;
        Item_SetChildActive(ITEM_MAT_SPACE_PATH, _active);
        if (!_active)
            return;
        var content = ItemChild(ITEM_MAT_CONTENT_PATH);
        // The scroll component sits on the content's parent; it is kept once found and looked up
        // again when it is no longer alive.
        if (!m_item_mat_scroll.IsAlive() && content.IsAlive() && content.Transform.Parent.IsAlive())
            m_item_mat_scroll = content.Transform.Parent.GameObject.GetComponent<ScrollRectCustom>();
        if (m_item_mat_update)
            Item_Mat_Update();
    }

    /// <summary>Writes every line: the party-wide total of that effect from all the treasures held.</summary>
    public void Item_Mat_Update()
    {
        var content = ItemChild(ITEM_MAT_CONTENT_PATH);
        var save = SaveDataManager.Instance;
        if (!content.IsAlive() || !save.IsAlive())
            return;
        // Cleared only after the content and the save were both found, so a failed attempt stays
        // marked and is retried at the next opening.
        m_item_mat_update = false;
        for (int i = 0; i < ITEM_MAT_LENGTH; i++)
        {
            var row = content.Find("obj_" + (i + 1));
            if (!row.IsAlive())
                continue;
            var (kind, sub, shown) = s_itemMatRows[i];
            row.SetActive(shown);
            var label = row.GetComponent<Label>();
            if (shown && label.IsAlive())
                label.Text = eItemEffKindExtension.GetEquipText(kind, sub, save.ItemEff_GetValue(kind, sub));
        }
    }

    /// <summary>The summary's step; true while it is open: held keys scroll it, and back closes it.</summary>
    bool Item_Mat_MainProc()
    {
        if (!m_item_mat_proc)
            return false;
        if (m_item_mat_scroll.IsAlive())
            m_item_mat_scroll.HardkeyScroll(false, 0, true, ITEM_MAT_SCROLL_STEP);
        if (GamePadController.PUSH_CROSS_ONE())
            Item_ClickChild(ITEM_BACK_BUTTON_PATH);
        if (UI.IsAlive() && UI.GetButtonEvent(eButtonActionType.Unique, false) == (int)eButtonUniqueType.Menu_Back)
            Item_Mat_SetActive(false);
        // True even in the step that closes the summary, so the list step does not run as well and
        // take the same back press as leaving the page.
        return true;
    }
}
