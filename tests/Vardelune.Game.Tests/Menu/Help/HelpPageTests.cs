/*
 * Drives the game to the field, opens its menu, and plays the help page there by mouse and by
 * keys. The way in is PlayOpening, then the menu, then the help button, and _play.OnPage stands
 * between a page change and the checks that need the new page. Menu.m_help_btn_sel tells the
 * page's two levels apart: true while a topic is being chosen, false while a topic's page is
 * shown. The helpers look objects up afresh by path, because opening another topic replaces the
 * loaded page.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The help page played from the field's menu: its topic list, a topic's page and back, by keys and by the mouse.</summary>
public sealed class HelpPageTests : IDisposable
{
    GameDriver _game = new("en");
    MenuPlay _play;

    public HelpPageTests() => _play = new MenuPlay(_game);

    public void Dispose() => _game.Dispose();

    MenuScene Menu => _play.Menu;

    GameObject Topic(int kind) => _play.Page($"{MenuScene.HELP_SEL_CONTENT_PATH}/topic_{kind}");

    GameObject? LoadedPage()
    {
        var content = _play.Page(MenuScene.HELP_MAIN_CONTENT_PATH);
        return content.Transform.ChildCount > 0 ? content.Transform.GetChild(0).GameObject : null;
    }

    string Title() => _play.Page(MenuScene.HELP_MAIN_TITLE_PATH).GetComponentInChildren<Label>()!.Text;

    /// <summary>
    /// Joins the labels in the order they are found under the page, so positions in this text can
    /// stand for the order of the paragraphs. It needs a loaded page.
    /// </summary>
    string PageText() => string.Join("\n", LoadedPage()!.GetComponentsInChildren<Label>().Select(l => l.Text));

    ScrollRectCustom PageScroll() => _play.Page(MenuScene.HELP_MAIN_SCROLL_PATH).GetComponent<ScrollRectCustom>()!;

    void OpenHelpByMouse()
    {
        _game.PlayOpening();
        _play.Open();
        _game.Click(_play.Page("Panel_1/ButtonSpace/Button_6"));
        _play.OnPage(MenuScene.MENU_HELP);
    }

    [Fact]
    public void Help_chosen_while_the_system_commands_are_open_closes_them_first_and_they_stay_closed_on_return()
    {
        _game.PlayOpening();
        _play.Open();
        _game.Click(_play.Page("Panel_1/ButtonSpace/Button_7"));
        // Found by its tag only while it shows.
        var system = _game.World.FindWithTag(MenuScene.TOP_SYSTEM_SELECT_TAG)!;
        Assert.True(system.ActiveInHierarchy);

        _game.Click(_play.Page("Panel_1/ButtonSpace/Button_6"));
        _play.OnPage(MenuScene.MENU_HELP);
        // The reference taken while the commands showed is used here, since a new lookup by tag
        // would find nothing once they are hidden.
        Assert.False(system.ActiveInHierarchy);
        Assert.False(Menu.exBool[MenuScene.B_TOP_SYS_SELECT]);

        _game.Press(Pad.Cross);
        _play.OnPage(MenuScene.MENU_TOP);
        Assert.False(system.ActiveInHierarchy);
    }

    [Fact]
    public void The_topics_without_a_page_are_hidden_in_place_and_the_cursor_starts_on_the_first_shown()
    {
        OpenHelpByMouse();

        Assert.False(Topic(MenuScene.HELP_KIND_WORLD).ActiveSelf);
        Assert.False(Topic(MenuScene.HELP_KIND_EFF).ActiveSelf);
        var cursor = Menu.m_help_hard!;
        // Hidden topics keep their button entries, so a topic's kind still serves as its index for
        // both the cursor and the selection, as the next two checks show.
        Assert.Equal(14, cursor.m_btn_list![MenuScene.HELP_BTN_KIND_SEL].m_btns.Length);
        Assert.Equal(MenuScene.HELP_KIND_FIELD, cursor.GetCursorNo(MenuScene.HELP_CUR_KIND_SEL));
        Assert.Equal(MenuScene.HELP_KIND_FIELD, Menu.m_help_btn_sel_index);
        var first = Topic(MenuScene.HELP_KIND_FIELD).Transform.Position;
        // Both the key cursor and the selection's wash lie on it.
        Assert.Equal(first, cursor.GetCursorObj(MenuScene.HELP_CUR_KIND_SEL)!.Transform.Position);
        Assert.Equal(first, _play.Page("window/sel_space/scroll_view/Selected").Transform.Position);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void By_mouse_a_first_tap_selects_a_second_opens_and_the_same_topic_is_not_loaded_again()
    {
        OpenHelpByMouse();
        // The list opens with the field topic selected, so the first tap on the status topic just
        // moves the selection.
        _game.Click(Topic(MenuScene.HELP_KIND_STATUS));
        Assert.True(Menu.m_help_btn_sel);
        Assert.Equal(MenuScene.HELP_KIND_STATUS, Menu.m_help_btn_sel_index);
        _game.Click(Topic(MenuScene.HELP_KIND_STATUS));
        Assert.False(Menu.m_help_btn_sel);
        Assert.Equal("Status", Title());
        Assert.Contains("【CRT Rate and CRT Power】", PageText());
        var status = LoadedPage()!;

        _game.Click(_play.Page(MenuScene.HELP_BACK_BTN_PATH));
        Assert.True(Menu.m_help_btn_sel);
        // The status topic stayed selected through the return, so one tap reopens it. The instance
        // check shows that its page was kept and not built again.
        _game.Click(Topic(MenuScene.HELP_KIND_STATUS));
        Assert.False(Menu.m_help_btn_sel);
        Assert.Same(status, LoadedPage());

        _game.Click(_play.Page(MenuScene.HELP_BACK_BTN_PATH));
        _game.Click(Topic(MenuScene.HELP_KIND_BTL_1)).Click(Topic(MenuScene.HELP_KIND_BTL_1));
        // Loading a different topic destroys the page before it, so a reference to the old page is
        // of no use past this point.
        Assert.False(status.IsAlive());
        Assert.Equal("Battles ～Basics～", Title());
        Assert.Contains("Hold Z to look over the battle's situation.", PageText());

        _game.Click(_play.Page(MenuScene.HELP_BACK_BTN_PATH)).Click(_play.Page(MenuScene.HELP_BACK_BTN_PATH));
        _play.OnPage(MenuScene.MENU_TOP);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void The_menu_topic_shows_the_boost_paragraph_in_place_of_its_mark()
    {
        OpenHelpByMouse();
        _game.Click(Topic(MenuScene.HELP_KIND_MENU)).Click(Topic(MenuScene.HELP_KIND_MENU));

        string text = PageText();
        Assert.DoesNotContain(MenuScene.HELP_MENU_ADD_CONTENT_KEY, text);
        Assert.Contains("【Boosts】", text);
        Assert.True(text.IndexOf("【Quests】", StringComparison.Ordinal) < text.IndexOf("【Boosts】", StringComparison.Ordinal));
        Assert.True(text.IndexOf("【Boosts】", StringComparison.Ordinal) < text.IndexOf("【System】", StringComparison.Ordinal));
    }

    [Fact]
    public void In_english_the_field_page_shows_its_english_picture_in_a_header_80_units_taller()
    {
        OpenHelpByMouse();
        _game.Click(Topic(MenuScene.HELP_KIND_FIELD)).Click(Topic(MenuScene.HELP_KIND_FIELD));

        var page = LoadedPage()!;
        var english = page.Find(MenuScene.HELP_MAIN_HEADER_EN)!;
        Assert.True(english.ActiveSelf);
        Assert.False(page.Find(MenuScene.HELP_MAIN_HEADER_JA)!.ActiveSelf);
        var header = (RectTransform)english.Transform.Parent!;
        // The header's height follows its picture: one 300 units high would need a header of 380.
        Assert.Equal(english.Rect().Rect.Height + 80f, header.Rect.Height, 0.01f);
        // Without this, a picture of zero height would satisfy the check above with a header of
        // 80.
        Assert.True(english.Rect().Rect.Height > 0);
        // The content took the page's height, header and texts together.
        Assert.Equal(page.Rect().Rect.Height, _play.Page(MenuScene.HELP_MAIN_CONTENT_PATH).Rect().Rect.Height, 0.01f);
    }

    [Fact]
    public void By_keys_in_japanese_a_page_opens_ignores_the_key_of_its_sizing_frame_scrolls_and_goes_back_twice_and_again()
    {
        _game.PlayOpening();
        LocaleManager.Instance!.m_now_language = eLocaleLanguage.JP;
        for (int visit = 0; visit < 2; visit++)
        {
            _play.Open();
            // Down the page buttons, over the greyed place button, to help; a later visit may start lower.
            for (int i = 0; i < 8 && Menu.m_top_hard!.GetCursorNo(MenuScene.TOP_CUR_KIND_MENU) != 6; i++)
                _play.Push(1);
            // The search above makes 8 moves at most, so a cursor that never reaches 6, the help
            // button, leads to a failure after this press and not to an endless loop.
            _game.Press(Pad.Circle);
            _play.OnPage(MenuScene.MENU_HELP);

            // Confirm opens the topic under the cursor; back, pressed in the frame that sizes the page, is not heard.
            _game.Input.Hold((int)Pad.Circle);
            // Holding, stepping once and releasing keeps the timing exact. After this step the
            // page's sizing is still pending, as m_help_size_update shows.
            _game.Step();
            _game.Input.Release((int)Pad.Circle);
            Assert.True(Menu.m_help_size_update);
            _game.Input.Hold((int)Pad.Cross);
            // This is the sizing frame, and Cross is down only during it. Had it been heard, the
            // topic list would be back and m_help_btn_sel true.
            _game.Step();
            _game.Input.Release((int)Pad.Cross);
            _game.Step(2);
            Assert.False(Menu.m_help_btn_sel);
            Assert.Equal("フィールドの操作", Title());
            Assert.Contains("【キーボードとマウス】", PageText());
            Assert.True(LoadedPage()!.Find(MenuScene.HELP_MAIN_HEADER_JA)!.ActiveSelf);

            var scroll = PageScroll();
            Assert.True(scroll.Vertical);
            float top = scroll.Content!.AnchoredPosition.Y;
            _game.Input.SetAxis("6thAxis", 1f);
            _game.Step(5);
            _game.Input.SetAxis("6thAxis", 0f);
            // Five steps at full axis move the content by 100, which makes 20 units a step. The
            // axis is back at zero by now, so the scrolling does not run on into the next input.
            Assert.Equal(top + 100f, scroll.Content.AnchoredPosition.Y, 0.01f);

            _game.Press(Pad.Cross);
            Assert.True(Menu.m_help_btn_sel);
            _play.Push(3);
            _game.Press(Pad.Circle);
            _game.Step(2);
            Assert.Equal("メニューの説明", Title());
            _game.Press(Pad.Cross).Press(Pad.Cross);
            _play.OnPage(MenuScene.MENU_TOP);
            _game.Press(Pad.Cross);
            // The field has to be back in its main turn before the next round opens the menu
            // again.
            _game.StepUntil(() => _play.Field.m_turn_state == MapScene.TURN_MAIN, 120, "the field");
        }
        Assert.Empty(_game.TakeErrors());
    }
}
