/*
 * Plays the camp menu's character page and equipment change page, checking both what they show and
 * the save table behind them. The tests put items into a fresh world's save, equip them where
 * needed, and only then open the menu with OpenChara. Input goes through W, and WaitFor carries a
 * test across a page change. The character page is read from canvas slot 0 and the change page
 * from slot 1, so each path helper works only while its page is loaded.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Choosing a slot on the character page and changing what fills it: the preview, the remove row, the question before taking from another.</summary>
public sealed class EquipChangeTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;
    SaveDataManager Save => W.Save;

    const int Elio = 0;
    const int Neri = 3;

    public EquipChangeTests()
    {
        // Both characters start with entry set and -1, an empty slot, in the columns from the
        // weapon to SKILL_1. The tests count on this, since a filled slot puts the remove row
        // first and changes which row is highlighted. The inner loop relies on those columns being
        // numbered side by side.
        foreach (int id in (int[])[Elio, Neri])
        {
            Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
            for (int column = SaveDataManager.CHARA_KIND_SH_WEAPON; column <= SaveDataManager.CHARA_KIND_SH_SKILL_1; column++)
                Save.m_chara_sh[id, column] = -1;
        }
    }

    public void Dispose() => _camp.Dispose();

    GameObject Chara(string path) => Menu.m_canvas_list[0]!.Find(path)!;

    GameObject Equip(string path) => Menu.m_canvas_list[1]!.Find(path)!;

    string Text(GameObject go) => go.GetComponent<Label>()!.Text;

    /// <summary>
    /// Waits for the page number and the main turn together, so a page that is named but still
    /// opening does not count. The wait is bounded at 120 steps, and two further steps run before
    /// the test goes on.
    /// </summary>
    void WaitFor(int page) => W.StepUntil(() => Menu.m_menu_state == page && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, $"page {page}").Step(2);

    void OpenChara()
    {
        _camp.OpenTop();
        W.Press(Pad.Circle);
        WaitFor(MenuScene.MENU_CHAR);
    }

    /// <summary>The list row that carries an inventory row (9999 the remove row).</summary>
    GameObject Row(int row) =>
        Equip("list_window/Scroll View/Content").GetComponentsInChildren<ButtonController>().First(b => b.SelectIndex == row).GameObject;

    /// <summary>
    /// Reads the preview label, which is empty when the highlighted row would leave that value as
    /// it is.
    /// </summary>
    string After(int kind) => Text(Equip($"StatusWindow/StatusSpace/status_{kind}/after"));

    Color AfterColor(int kind) => Equip($"StatusWindow/StatusSpace/status_{kind}/after").GetComponent<Label>()!.Color;

    float Arrow(int kind) => Equip($"StatusWindow/StatusSpace/status_{kind}/cursol").GetComponent<Image>()!.Color.A;

    [Fact]
    public void A_tapped_weapon_previews_its_rises_in_red_and_a_second_tap_equips_it_and_returns_in_the_selection()
    {
        // Elio wields only the Keeper's Sword; a second one, strengthened once, hits 2 harder.
        int sword = Save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 0, 1, true);
        int better = Save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 0, 1, true);
        Save.Item_AddStrengthLevel(SaveDataManager.ITEM_KIND_WEAPON, better, 1);
        Save.Chara_SetEquip(Elio, SaveDataManager.CHARA_KIND_SH_WEAPON, sword);
        string betterName = Save.Item_GetName(SaveDataManager.ITEM_KIND_WEAPON, better);
        int attack = Save.Chara_GetAttackAtMenu(Elio, true);
        OpenChara();
        W.Click(Chara("DefaultButtonSpace/equip")).Step();
        Assert.True(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        Assert.True(Chara("ValueWindow/PageEquip").ActiveSelf);
        Assert.False(Chara("DefaultButtonSpace").ActiveSelf);
        // The weapon slot is the one chosen as the selection opens, so one tap on it goes on.
        W.Click(Chara("ValueWindow/ValueWindowButton/EquipButton_0"));
        WaitFor(MenuScene.MENU_CHANGE_EQUIP);

        // The slot is filled, so the remove row comes first and is highlighted: the values without a weapon.
        Assert.Equal(ItemUIDataView.EQUIP_RELEASE_INDEX, Menu.exInt[MenuScene.I_EQUIP_LIST_INDEX]);
        // The sword's whole share, 12, is taken off. Were attack 30, the label would read 18 here
        // and 32 once the strengthened sword is highlighted.
        Assert.Equal((attack - 12).ToString(), After(MenuScene.EQU_STA_KIND_ATTACK));
        Assert.Equal(ConstantName.GetTextColor_StatusDown(), AfterColor(MenuScene.EQU_STA_KIND_ATTACK));
        Assert.False(Equip("Panel/ChangeButton").ActiveSelf);

        // The remove row holds the highlight, so this tap only moves it to the better sword. The
        // save is checked below to still hold the old one.
        W.Click(Row(better)).Step();
        Assert.Equal(better, Menu.exInt[MenuScene.I_EQUIP_LIST_INDEX]);
        Assert.Equal(betterName, Text(Equip("EquipWindow/equip_icon/name")));
        // The remove row hid the values; the sword shows its own again.
        Assert.True(Equip("EquipWindow/equip_space").ActiveSelf);
        Assert.Equal("ATK", Text(Equip("EquipWindow/equip_space/tab_area/tab_0/title")));
        Assert.Equal((attack + 2).ToString(), After(MenuScene.EQU_STA_KIND_ATTACK));
        Assert.Equal(ConstantName.GetTextColor_StatusUp(), AfterColor(MenuScene.EQU_STA_KIND_ATTACK));
        Assert.Equal(1f, Arrow(MenuScene.EQU_STA_KIND_ATTACK));
        Assert.Equal("", After(MenuScene.EQU_STA_KIND_SPEED));
        Assert.Equal(0f, Arrow(MenuScene.EQU_STA_KIND_SPEED));
        Assert.Equal(sword, Save.m_chara_sh[Elio, SaveDataManager.CHARA_KIND_SH_WEAPON]);

        // The detail window opens on a real row and back closes it before the page.
        W.Press(Pad.Triangle);
        Assert.True(Equip("DataWindow").ActiveSelf);
        W.Press(Pad.Cross);
        Assert.False(Equip("DataWindow").ActiveSelf);
        // Still in the main turn, so the key closed just the detail window and did not start
        // leaving the page.
        Assert.Equal(MenuScene.TURN_MAIN, Menu.m_turn_state);

        W.Click(Row(better));
        WaitFor(MenuScene.MENU_CHAR);
        Assert.Equal(better, Save.m_chara_sh[Elio, SaveDataManager.CHARA_KIND_SH_WEAPON]);
        Assert.True(Menu.m_data_changed);
        Assert.True(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        Assert.True(Chara("ValueWindow/ValueWindowButton").ActiveSelf);
        Assert.Equal(betterName, Text(Chara("ValueWindow/PageEquip/space_1/equip_icon/name")));
    }

    [Fact]
    public void By_keys_up_from_the_weapon_wraps_to_the_ring_down_comes_back_and_the_remove_row_empties_the_slot()
    {
        int sword = Save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 0, 1, true);
        Save.Chara_SetEquip(Elio, SaveDataManager.CHARA_KIND_SH_WEAPON, sword);
        OpenChara();
        // The key cursor rests on the equip button when the page opens, so Circle enters the slot
        // selection with the weapon slot chosen.
        W.Press(Pad.Circle);
        Assert.True(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        // The slots wrap: up from EQUIP_SEL_0 lands on EQUIP_SEL_2, and down from there returns to
        // EQUIP_SEL_0.
        W.Push(MenuWorld.Up);
        Assert.Equal(MenuScene.EQUIP_SEL_2, Menu.exInt[MenuScene.I_CHAR_EQUIP_SEL_INDEX]);
        W.Push(MenuWorld.Down);
        Assert.Equal(MenuScene.EQUIP_SEL_0, Menu.exInt[MenuScene.I_CHAR_EQUIP_SEL_INDEX]);
        Assert.Equal(MenuScene.MENU_CHAR, Menu.m_menu_next_state);
        W.Press(Pad.Circle);
        WaitFor(MenuScene.MENU_CHANGE_EQUIP);

        // With the slot filled, the remove row is highlighted on arrival, so one press empties the
        // slot, which the save records as -1.
        W.Press(Pad.Circle);
        WaitFor(MenuScene.MENU_CHAR);
        Assert.Equal(-1, Save.m_chara_sh[Elio, SaveDataManager.CHARA_KIND_SH_WEAPON]);
        W.Press(Pad.Cross);
        Assert.False(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        Assert.True(Chara("DefaultButtonSpace").ActiveSelf);
    }

    [Fact]
    public void A_ring_another_wears_is_taken_only_after_yes_and_no_keeps_the_list()
    {
        int ring = Save.Item_NewAdd(SaveDataManager.ITEM_KIND_RING, 200, 1, true);
        // Neri wearing the ring is what turns Elio's choice into a question; a row that nobody
        // wears is equipped without one.
        Save.Chara_SetEquip(Neri, SaveDataManager.CHARA_KIND_SH_RING, ring);
        OpenChara();
        W.Click(Chara("DefaultButtonSpace/equip")).Step();
        // The selection opens on the weapon slot, so the first tap on slot 2 only chooses it, as
        // the unchanged next state shows. The second tap goes on to the list.
        W.Click(Chara("ValueWindow/ValueWindowButton/EquipButton_2")).Step();
        Assert.Equal(MenuScene.MENU_CHAR, Menu.m_menu_next_state);
        W.Click(Chara("ValueWindow/ValueWindowButton/EquipButton_2"));
        WaitFor(MenuScene.MENU_CHANGE_EQUIP);
        // Nothing worn in the slot: no remove row, and the worn ring comes first.
        Assert.Equal(ring, Menu.exInt[MenuScene.I_EQUIP_LIST_INDEX]);

        W.Click(Row(ring)).Step();
        Assert.True(Equip("CheckWindow").ActiveSelf);
        string asked = Text(Equip("CheckWindow/window/text"));
        Assert.Equal("Neri is equipped with this.\n\nRemove it from Neri\nand equip Elio with it?", asked);
        W.Click(Equip("CheckWindow/window/buttons/no")).Step();
        Assert.False(Equip("CheckWindow").ActiveSelf);
        Assert.Equal(MenuScene.MENU_CHANGE_EQUIP, Menu.m_menu_state);
        Assert.Equal(ring, Save.m_chara_sh[Neri, SaveDataManager.CHARA_KIND_SH_RING]);

        W.Click(Row(ring)).Step();
        W.Click(Equip("CheckWindow/window/buttons/yes"));
        WaitFor(MenuScene.MENU_CHAR);
        Assert.Equal(ring, Save.m_chara_sh[Elio, SaveDataManager.CHARA_KIND_SH_RING]);
        // The ring is moved, not shared: its row number goes to Elio's column and Neri's turns to
        // -1.
        Assert.Equal(-1, Save.m_chara_sh[Neri, SaveDataManager.CHARA_KIND_SH_RING]);
    }

    [Theory]
    [InlineData(eLocaleLanguage.EN)]
    [InlineData(eLocaleLanguage.JP)]
    public void A_passive_goes_in_an_open_slot_by_mouse_or_keys_on_a_page_without_values_whose_window_fits_the_language(eLocaleLanguage language)
    {
        W.Locale.m_now_language = language;
        int passive = Save.Item_NewAdd(SaveDataManager.ITEM_KIND_SKILL, 1, 1, true);
        // Marks the passive tutorial as seen, so that it does not open over the slots; the check
        // on the tutorial object below depends on it.
        _camp.Events.ms_EV_EF_ON(MenuScene.TUTO_FLAG_FIRST + MenuScene.TUTO_KIND_PASSIVE);
        OpenChara();
        // In English by mouse, in Japanese by keys.
        bool keys = language == eLocaleLanguage.JP;
        if (keys)
            W.Push(MenuWorld.Right).Press(Pad.Circle).Step(2);
        else
            W.Click(Chara("DefaultButtonSpace/passive")).Step(2);
        Assert.True(Menu.exBool[MenuScene.B_CHAR_GODS_SEL]);
        Assert.False(Chara("tutorial").ActiveSelf);
        var slot = Chara("ValueWindow/chara_passive/space_2/button");
        // space_2 is the slot that can be filled, and it stands for CHARA_KIND_SH_SKILL_0, as the
        // last checks show. space_3 is still closed.
        Assert.True(slot.GetComponent<Button>()!.Interactable);
        Assert.False(Chara("ValueWindow/chara_passive/space_3/button").GetComponent<Button>()!.Interactable);
        if (keys)
            W.Press(Pad.Circle);
        else
            W.Click(slot);
        WaitFor(MenuScene.MENU_CHANGE_EQUIP);

        Assert.False(Equip("StatusWindow").ActiveSelf);
        Assert.False(Equip("Panel/ChangeButton").ActiveSelf);
        var window = Equip("EquipWindow").Rect();
        Assert.Equal(LocaleRectNames.GetLocaleRect_Size(LocaleRectNames.MENU_EQU_PASSIVE_WINDOW_ID, language), window.SizeDelta);
        // The 1 is the catalogue id given to Item_NewAdd, which is also the row in the passive
        // table. The variable passive is an inventory row and would not do here.
        Assert.Equal(W.Data.m_passive_s![1, LoadDataManager.PASSIVE_S_NAME], Text(Equip("EquipWindow/equip_icon/name")));
        Assert.NotEqual("", Text(Equip("EquipWindow/passive_text")));

        // The slot was empty, so there is no remove row and the only passive is highlighted on
        // arrival. One press or one tap therefore equips it.
        if (keys)
            W.Press(Pad.Circle);
        else
            W.Click(Row(passive));
        WaitFor(MenuScene.MENU_CHAR);
        Assert.Equal(passive, Save.m_chara_sh[Elio, SaveDataManager.CHARA_KIND_SH_SKILL_0]);
        Assert.Equal(W.Data.m_passive_s[1, LoadDataManager.PASSIVE_S_NAME], Text(Chara("ValueWindow/chara_passive/space_2/name")));
    }
}
