/*
 * Opens the character page from the camp menu and checks its texts, colours, pictures and button
 * states against the save and the data tables. Save changes are made before OpenChara, so the page
 * is built from them; after that the tests act by clicks and keys and step frames before they
 * read. Page finds objects by path, while Entry and EntryColor find status labels by value id and
 * kind. The later tests cover what lies on top of the page or outlasts it: the notice, the
 * tutorials and pictures that load over several frames.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The character page: its tabs and values, the party arrows, the picture, the passive rows, the notice and the passive tutorial.</summary>
public sealed class CharaPageTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;

    public CharaPageTests()
    {
        // The camp's two active characters have joined the party.
        foreach (int id in (int[])[0, 3])
            Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
    }

    public void Dispose() => _camp.Dispose();

    SaveDataManager Save => W.Save;

    /// <summary>
    /// Reads entry 0 of the canvas list, the same one CampWorld.Top reads, and looks the path up
    /// anew on each call.
    /// </summary>
    GameObject Page(string path) => Menu.m_canvas_list[0]!.Find(path)!;

    string TextOf(GameObject go) => go.GetComponent<Label>()!.Text;

    /// <summary>The character page by a click on the top page's first button, once it takes input.</summary>
    void OpenChara()
    {
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_0"));
        // The menu state alone is not enough: the turn state must also reach TURN_MAIN before the
        // page acts on keys.
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_CHAR && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the character page");
        W.Step(2);
    }

    /// <summary>The status entry of a value id and kind.</summary>
    string Entry(int id, int kind) =>
        TextOf(Page("ValueWindow/PageStatus").GetComponentsInChildren<EntryController>(true).First(e => e.m_id == id && e.m_kind == kind).GameObject);

    /// <summary>
    /// The kind tells apart labels that share a value id: for attack, kind 0 is the total and kind
    /// 1 the part the equipment adds. Inactive labels are searched too.
    /// </summary>
    Color EntryColor(int id, int kind) =>
        Page("ValueWindow/PageStatus")
            .GetComponentsInChildren<EntryController>(true)
            .First(e => e.m_id == id && e.m_kind == kind)
            .GameObject.GetComponent<Label>()!
            .Color;

    [Fact]
    public void The_status_tab_shows_each_value_with_equipment_and_what_the_equipment_adds_in_its_colour()
    {
        // Elio holds the Keeper's Sword, attack 12, and nothing else.
        for (int column = SaveDataManager.CHARA_KIND_SH_WEAPON; column <= SaveDataManager.CHARA_KIND_SH_SKILL_1; column++)
            Save.m_chara_sh[0, column] = -1;
        // The sword is added to the save first, because the slot is set from the value this call
        // returns.
        int sword = Save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 0, 1, true);
        Save.Chara_SetEquip(0, SaveDataManager.CHARA_KIND_SH_WEAPON, sword);
        OpenChara();

        Assert.Equal("Elio", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_NAME, 0));
        Assert.Equal("Lv.5", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_LEVEL, 0));
        // The expected total comes from the save's own calculation, so the test ties the page to
        // that result and not to a fixed number.
        Assert.Equal(Save.Chara_GetAttackAtMenu(0, true).ToString(), Entry(ConstantName.CHARA_STATUS_TEXT_KIND_ATTACK, 0));
        Assert.Equal("(+12)", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_ATTACK, 1));
        Assert.Equal(ConstantName.GetTextColor_StatusUp(), EntryColor(ConstantName.CHARA_STATUS_TEXT_KIND_ATTACK, 1));
        // The sword adds no speed, and a zero addition is shown as an empty text, not as "(+0)".
        Assert.Equal("", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_SPEED, 1));
        Assert.Equal("1/3", TextOf(Page("ChangeButton/text")));
        Assert.True(Page("ValueWindow/PageStatus").ActiveSelf);

        W.Press(Pad.Triangle);
        Assert.Equal("2/3", TextOf(Page("ChangeButton/text")));
        Assert.False(Page("ValueWindow/PageStatus").ActiveSelf);
        Assert.True(Page("ValueWindow/PageEquip").ActiveSelf);
        Assert.Equal("Keeper's Sword", TextOf(Page("ValueWindow/PageEquip/space_1/equip_icon/name")));
        // The empty armor slot's icon sits centred in its row; the worn sword's stays at the top.
        Assert.Equal(0.5f, Page("ValueWindow/PageEquip/space_2/equip_icon").Rect().Pivot.Y);
        Assert.Equal(1f, Page("ValueWindow/PageEquip/space_1/equip_icon").Rect().Pivot.Y);
        // The page stands on tab 2 of 3, so two more presses go through 3/3 and wrap round to 1/3.
        W.Press(Pad.Triangle).Press(Pad.Triangle);
        Assert.Equal("1/3", TextOf(Page("ChangeButton/text")));
    }

    /// <summary>
    /// At level 1 the bar follows exp divided by need: none gives 0 and half gives half the track.
    /// Three times the need is capped at the full track less 5, so a bar short of the top level
    /// never looks complete. At level 99 the bar takes the whole track even with 0 exp.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0f, 0)]
    [InlineData(1, 0.5f, 0.5f, 0)]
    [InlineData(1, 3f, 1f, 5)]
    [InlineData(99, 0f, 1f, 0)]
    public void The_experience_bar_fills_by_the_share_of_the_next_level_short_of_full_and_is_full_at_the_top_level(
        int level,
        float expShare,
        float widthShare,
        float shortBy
    )
    {
        Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)level;
        // The need is read from the experience table, so the cases are shares of it and hold for
        // whatever number the table gives.
        int need = W.Data.Exp_GetNextNeedValue(level);
        int exp = (int)(need * expShare);
        Save.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP] = exp;
        OpenChara();
        var bar = Page("ValueWindow/PageStatus/exp_track/exp_bar").Rect();
        float full = Page("ValueWindow/PageStatus/exp_track").Rect().Rect.Width;
        Assert.Equal(full * widthShare - shortBy, bar.SizeDelta.X, 3);
        // At the top level both sides show the experience needed.
        Assert.Equal($"{(level >= 99 ? need : exp)} / {need}", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_LEVEL, 2));
    }

    [Fact]
    public void R1_and_L1_page_through_the_active_party_with_wrap_round_loading_each_picture()
    {
        OpenChara();
        // The picture loads over some frames after the page opens, so the sprite is read after
        // three more steps.
        W.Step(3);
        var picture = Page("chara_space/chara_img").GetComponent<Image>()!;
        Assert.NotNull(picture.Sprite);
        Assert.Equal(1f, picture.Color.A);
        Assert.True(Page("Panel_1/chara_icon_space/arrow_space").ActiveSelf);
        var first = picture.Sprite;

        W.Press(Pad.R1).Step(3);
        // The index counts positions in the active party, not character ids: character 3, Neri, is
        // at index 1.
        Assert.Equal(1, Menu.m_chara_select_index);
        Assert.Equal("Neri", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_NAME, 0));
        Assert.NotSame(first, picture.Sprite);
        // Index 1 is the last of two, so R1 wraps to 0; L1 from 0 then wraps the other way, back
        // to Neri.
        W.Press(Pad.R1).Step(3);
        Assert.Equal(0, Menu.m_chara_select_index);
        W.Press(Pad.L1).Step(3);
        Assert.Equal("Neri", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_NAME, 0));
    }

    [Fact]
    public void With_one_active_character_the_arrows_are_hidden()
    {
        // Character 3 stays entered but is no longer active, which leaves a single character to
        // page through.
        Save.m_chara_sh[3, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 0;
        OpenChara();
        Assert.False(Page("Panel_1/chara_icon_space/arrow_space").ActiveSelf);
        // The second icon's place stays in the layout, with its image made fully transparent.
        Assert.Equal(0f, Page("Panel_1/chara_icon_space/icon_1/chara").GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void The_passive_tab_lists_the_individual_passive_then_the_slots_one_open_and_one_not_yet()
    {
        // Both passive slots are emptied with -1, so the rows show their empty texts and not the
        // name of a passive.
        Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_SKILL_0] = -1;
        Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_SKILL_1] = -1;
        OpenChara();
        // Two presses lead from the status tab past the equipment tab to the passive tab.
        W.Press(Pad.Triangle).Press(Pad.Triangle);
        // Rows count from 1: row 1 is the individual passive, rows 2 and 3 are slots 1 and 2, and
        // row 4 is unused here.
        string Row(int n, string part) => TextOf(Page($"ValueWindow/chara_passive/space_{n}/{part}"));

        Assert.Equal("Individual\nPassive", Row(1, "title"));
        Assert.Equal("Moon's Grace", Row(1, "name"));
        Assert.False(Page("ValueWindow/chara_passive/space_1/button").ActiveSelf);
        Assert.Equal("Passive\nSlot 1", Row(2, "title"));
        Assert.Equal("Not equipped.", Row(2, "text_empty"));
        Assert.Equal("Not unlocked.", Row(3, "text_empty"));
        Assert.Equal(ConstantName.GetTextColor_Gray(), Page("ValueWindow/chara_passive/space_3/text_empty").GetComponent<Label>()!.Color);
        Assert.False(Page("ValueWindow/chara_passive/space_4").ActiveSelf);
        // Outside the selection no slot button works.
        Assert.False(Page("ValueWindow/chara_passive/space_2/button").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_strengthen_button_is_hidden_on_opening_and_shows_once_an_equipment_slot_selection_ends()
    {
        OpenChara();
        Assert.False(Page("EquipButtonSpace").ActiveSelf);
        W.Click(Page("DefaultButtonSpace/equip")).Step();
        Assert.True(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        Assert.False(Page("EquipButtonSpace").ActiveSelf);
        // Cross ends the slot selection and leaves the page open, and that end is what brings the
        // strengthen button up.
        W.Press(Pad.Cross).Step();
        Assert.False(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        Assert.True(Page("EquipButtonSpace").ActiveSelf);
    }

    [Fact]
    public void While_the_story_holds_the_gear_both_changes_open_the_notice_that_ok_closes()
    {
        // The flag is raised before the page opens and stays up for both buttons, so each click
        // has to be refused.
        _camp.Events.ms_EV_EF_ON(MenuScene.CHARA_EQUIP_LOCK_FLAG);
        OpenChara();
        foreach (string button in (string[])["DefaultButtonSpace/equip", "DefaultButtonSpace/passive"])
        {
            W.Click(Page(button)).Step();
            Assert.True(Page("CheckWindow").ActiveSelf);
            // The notice must replace the selection: neither the equipment nor the passive
            // selection may have started behind it.
            Assert.False(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL] || Menu.exBool[MenuScene.B_CHAR_GODS_SEL]);
            Assert.Equal("Equipment cannot be changed now.", TextOf(Page("CheckWindow/window/text")));
            W.Press(Pad.Cross);
            Assert.False(Page("CheckWindow").ActiveSelf);
        }
        // The same key also leaves the page, so an unchanged next state shows that the notice used
        // up both presses of Cross.
        Assert.Equal(MenuScene.MENU_CHAR, Menu.m_menu_next_state);
    }

    [Fact]
    public void The_passive_tutorial_opens_once_a_save_with_its_ok_locked_at_first()
    {
        OpenChara();
        W.Click(Page("DefaultButtonSpace/passive")).Step();
        Assert.True(Menu.exBool[MenuScene.B_CHAR_GODS_SEL]);
        Assert.True(Page("tutorial").ActiveSelf);
        Assert.StartsWith("【Passives", TextOf(Page("tutorial/window/scroll_view/content/text")));
        var ok = Page("tutorial/window/ok");
        Assert.False(ok.GetComponent<Button>()!.Interactable);
        // While ok is locked neither key may close the tutorial, and Cross must not reach the
        // selection underneath.
        W.Press(Pad.Circle).Press(Pad.Cross);
        Assert.True(Page("tutorial").ActiveSelf);
        // The wait is long enough to outlast the lock on ok.
        W.Wait(1.6f);
        Assert.True(ok.GetComponent<Button>()!.Interactable);
        W.Press(Pad.Circle);
        Assert.False(Page("tutorial").ActiveSelf);
        // Each tutorial kind has its own event flag, numbered from TUTO_FLAG_FIRST; this flag is
        // what keeps the second selection from opening the tutorial.
        Assert.True(_camp.Events.CheckFlag(MenuScene.TUTO_FLAG_FIRST + MenuScene.TUTO_KIND_PASSIVE));

        // Back leaves the selection; a second passive selection asks nothing.
        W.Press(Pad.Cross);
        Assert.False(Menu.exBool[MenuScene.B_CHAR_GODS_SEL]);
        W.Click(Page("DefaultButtonSpace/passive")).Step();
        Assert.True(Menu.exBool[MenuScene.B_CHAR_GODS_SEL]);
        Assert.False(Page("tutorial").ActiveSelf);
    }

    /// <summary>
    /// Asking is not free of effects: for a known kind the first call returns true and marks the
    /// tutorial as seen, so the second returns false. Kinds -1 and 4 lie outside the known range
    /// and give false both times.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(4, false)]
    [InlineData(1, true)]
    public void A_tutorial_is_needed_once_per_kind_and_never_for_an_unknown_kind(int kind, bool first)
    {
        OpenChara();
        Assert.Equal(first, Menu.Tuto_CheckNeed(kind));
        Assert.False(Menu.Tuto_CheckNeed(kind));
    }

    [Fact]
    public void On_the_field_the_first_warp_list_opens_under_the_warp_tutorial_whose_ok_gives_the_list_its_keys()
    {
        // The cached map data puts the party on a field map, and it is set before the menu opens
        // so that the warp button opens the list.
        W.Cache.SetMapData(W.Data.Map_GetResName(1), MapDataObject.eMapType.Field, true, W.Data.Map_GetResName(0), 2);
        W.Data.Warp_SetAllFlag(false);
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_5")).Step(2);
        Assert.True(_camp.Top("warp_space").ActiveSelf);
        Assert.True(_camp.Top("tutorial").ActiveSelf);
        Assert.StartsWith("【Warp", TextOf(_camp.Top("tutorial/window/scroll_view/content/text")));
        W.Wait(1.6f).Press(Pad.Circle);
        Assert.False(_camp.Top("tutorial").ActiveSelf);
        // The list is visible under the tutorial from the start, but it is checked as running only
        // after ok; Cross then closes the list itself.
        Assert.True(Menu.m_top_warp_proc);
        W.Press(Pad.Cross);
        Assert.False(_camp.Top("warp_space").ActiveSelf);
    }

    [Fact]
    public void Back_on_the_top_page_and_in_again_the_new_page_loads_its_picture_afresh()
    {
        OpenChara();
        W.Step(3);
        W.Press(Pad.Cross);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        // Circle is enough to go back in, because the cursor stands on the character button after
        // the return.
        W.Step(2).Press(Pad.Circle);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_CHAR && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the character page");
        W.Step(3);
        // Sprite and alpha are both checked, since an image can hold its sprite and still be
        // invisible.
        var picture = Page("chara_space/chara_img").GetComponent<Image>()!;
        Assert.NotNull(picture.Sprite);
        Assert.Equal(1f, picture.Color.A);
        Assert.Equal("Elio", Entry(ConstantName.CHARA_STATUS_TEXT_KIND_NAME, 0));
    }

    [Fact]
    public void A_picture_still_loading_when_the_page_is_left_never_lands_on_the_next_opening()
    {
        OpenChara();
        // This first R1 goes to Neri and lets her picture finish, so that the next one starts a
        // fresh load for Elio.
        W.Press(Pad.R1).Step(3);
        // R1 wraps round to Elio and starts his picture, and Back follows at once, while it is still on its way.
        W.Input.Hold((int)Pad.R1);
        // The keys are held and released by hand so that just one frame lies between R1 and Cross,
        // which keeps the load unfinished when the page is left.
        W.Step();
        W.Input.Release((int)Pad.R1);
        W.Input.Hold((int)Pad.Cross);
        W.Step();
        W.Input.Release((int)Pad.Cross);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        // Elio leaves the party, so Neri now stands first.
        Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_ENTRY] = 0;
        // With Elio's entry cleared, index 0 gives the id of Neri, whose picture the reopened page
        // must show.
        int first = Save.Chara_GetEntryIDAtIndex(0, true);
        var expected = W.World.GetSystem<AssetStore>()!.LoadKeyed<Sprite>("Texture_menu_chara_" + first);
        W.Step(2).Press(Pad.Circle);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_CHAR && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the character page");
        W.Step(3);

        var picture = Page("chara_space/chara_img").GetComponent<Image>()!;
        // Without this check, a failed load on both sides would compare null with null and pass.
        Assert.NotNull(expected.Result);
        Assert.Same(expected.Result, picture.Sprite);
        Assert.Equal(1f, picture.Color.A);
    }
}
