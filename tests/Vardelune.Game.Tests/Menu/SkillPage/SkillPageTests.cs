using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The menu's skill page, opened as the character page's skill button opens it, then played by keys and by the mouse.</summary>
public sealed class SkillPageTests : IDisposable
{
    readonly GameDriver _game = new("en");
    readonly MenuPlay _play;

    public SkillPageTests() => _play = new MenuPlay(_game);

    public void Dispose() => _game.Dispose();

    /// <summary>A tab reports its press once it has risen.</summary>
    const float TabTime = 0.3f;

    MenuScene Menu => _play.Menu;

    SaveDataManager Save => SaveDataManager.Instance!;

    /// <summary>The opening character at a level where it has learnt two skills and a passive, wearing Iron Will in its first slot.</summary>
    void Seasoned()
    {
        Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = 6;
        int row = Save.Item_NewAdd(SaveDataManager.Chara_GetSaveEquipKind(SaveDataManager.CHARA_KIND_SH_SKILL_0), 1, 1, true);
        Save.Chara_SetEquip(0, SaveDataManager.CHARA_KIND_SH_SKILL_0, row);
    }

    /// <summary>The skill page from the top page, as the character page hands it over.</summary>
    void OpenSkills()
    {
        _play.Open();
        Menu.m_chara_select_index = 0;
        Menu.RequestChangeMenu(MenuScene.MENU_SKILL);
        _play.OnPage(MenuScene.MENU_SKILL);
    }

    string[] Rows() =>
        [
            .. _game
                .World.FindWithTag(MenuScene.SKILL_LIST_TAG)!
                .GetComponentsInChildren<ButtonItemList>()
                .Select(r => r.GameObject.Find(SkillUseScrollList.NAME_PATH)!.GetComponent<Label>()!.Text),
        ];

    GameObject Row(int index) => _game.World.FindWithTag(MenuScene.SKILL_LIST_TAG)!.GetComponentsInChildren<ButtonItemList>()[index].GameObject;

    string Detail(string path) => _game.World.FindWithTag(MenuScene.SKILL_VIEW_TAG)!.Find(path)!.GetComponent<Label>()!.Text;

    [Fact]
    public void By_keys_the_rows_are_described_as_the_cursor_moves_and_the_shoulders_turn_between_skills_and_passives()
    {
        _game.PlayOpening();
        Seasoned();
        OpenSkills();

        Assert.Equal(["Inner Light", "Gleaming Cut"], Rows());
        Assert.Equal("Inner Light", Detail(SkillUIDataView.NAME_PATH));
        _play.Push(1);
        Assert.Equal("Gleaming Cut", Detail(SkillUIDataView.NAME_PATH));
        Assert.Equal("140", Detail(SkillUIDataView.POWER_PATH));

        _game.Press(Pad.R1).Wait(TabTime);
        Assert.Equal(MenuScene.SKILL_LIST_TAB_GODS, Menu.exInt[MenuScene.I_SKILL_TAB_COUNT]);
        Assert.Equal(["Moon's Grace", "Iron Will"], Rows());
        Assert.Equal("Moon's Grace", Detail(SkillUIDataView.NAME_PATH));
        Assert.Equal("Max. HP rises by 10%.", Detail(SkillUIDataView.PASSIVE_TEXT_PATH));
        _game.Press(Pad.R1).Wait(TabTime);
        Assert.Equal(MenuScene.SKILL_LIST_TAB_SKILL, Menu.exInt[MenuScene.I_SKILL_TAB_COUNT]);
        _game.Press(Pad.L1).Wait(TabTime);
        Assert.Equal(MenuScene.SKILL_LIST_TAB_GODS, Menu.exInt[MenuScene.I_SKILL_TAB_COUNT]);

        _game.Press(Pad.Cross);
        _play.OnPage(MenuScene.MENU_CHAR);
        Assert.Null(Menu.m_canvas_list[MenuScene.GetCanvasLayer(MenuScene.MENU_SKILL)]);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void By_mouse_a_row_is_described_the_shown_tab_keeps_its_list_and_a_later_opening_starts_afresh()
    {
        _game.PlayOpening();
        Seasoned();
        OpenSkills();
        _game.Click(_play.Page("Panel/TabSpace/tab1")).Wait(TabTime);
        Assert.Equal(["Moon's Grace", "Iron Will"], Rows());
        _game.Click(Row(1));
        Assert.Equal(1, Menu.exInt[MenuScene.I_SKILL_LIST_INDEX]);
        Assert.Equal("Iron Will", Detail(SkillUIDataView.NAME_PATH));
        // Pressing the tab already shown leaves the list and its highlight as they are.
        _game.Click(_play.Page("Panel/TabSpace/tab1")).Wait(TabTime);
        Assert.Equal(1, Menu.exInt[MenuScene.I_SKILL_LIST_INDEX]);
        Assert.Equal("Iron Will", Detail(SkillUIDataView.NAME_PATH));
        _game.Click(_play.Page(MenuScene.SKILL_TAB_L_BTN_PATH)).Wait(TabTime);
        Assert.Equal(["Inner Light", "Gleaming Cut"], Rows());
        _game.Click(_play.Page(MenuScene.SKILL_BACK_BTN_PATH));
        _play.OnPage(MenuScene.MENU_CHAR);

        // The page's canvas is a new one each time; what the first opening found of it is gone.
        Menu.RequestChangeMenu(MenuScene.MENU_SKILL);
        _play.OnPage(MenuScene.MENU_SKILL);
        Assert.Equal(["Inner Light", "Gleaming Cut"], Rows());
        _game.Click(Row(1));
        Assert.Equal("Gleaming Cut", Detail(SkillUIDataView.NAME_PATH));
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void In_japanese_a_character_that_has_learnt_nothing_shows_the_empty_row_and_an_empty_panel()
    {
        _game.PlayOpening();
        LocaleManager.Instance!.m_now_language = eLocaleLanguage.JP;
        OpenSkills();

        Assert.Equal(["なし"], Rows());
        Assert.Equal(-1, Menu.exInt[MenuScene.I_SKILL_LIST_INDEX]);
        Assert.Equal(0, Menu.m_skill_list_length);
        Assert.Equal("なし", Detail(SkillUIDataView.NAME_PATH));
        Assert.False(_game.World.FindWithTag(MenuScene.SKILL_VIEW_TAG)!.Find(SkillUIDataView.SKILL_SPACE_PATH)!.ActiveSelf);
        Assert.Empty(_game.TakeErrors());
    }
}
