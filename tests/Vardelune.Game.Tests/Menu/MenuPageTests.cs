/*
 * Runs the slot page and the settings page of the menu without the menu's own turn loop. OpenPage
 * puts a page's canvas in place, the page's Initialize prepares it, and the runner then drives its
 * Main while the tests press buttons. The results are read from the idle field and from the menu's
 * end flag.
 */
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The menu's slot and settings pages: what they hand the field and how they end the menu.</summary>
public sealed class MenuPageTests : IDisposable
{
    readonly MenuWorld _w = new();
    readonly MapScene _field;
    readonly MenuScene _menu;

    public MenuPageTests()
    {
        _field = IdleField.Create(_w.World);
        _menu = new Vardelune.Engine.GameObject(_w.World, "menu").AddComponent<MenuScene>(m => m.m_map_scene = _field);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The state and the canvas on that page's layer must both be set before the page's Initialize
    /// is called.
    /// </summary>
    void OpenPage(int page, string template)
    {
        _menu.m_menu_state = page;
        _menu.m_canvas_list[MenuScene.GetCanvasLayer(page)] = _w.Open(template);
    }

    [Fact]
    public void AConfirmedLoadHandsTheFileToTheFieldAndEndsTheMenu()
    {
        // Writes a started game with character 0 active to slot 1, as the page needs a file to
        // load. The flag set afterwards makes the page load instead of save.
        _w.Save.Private_AllInitialize(false);
        _w.Save.m_user_i[SaveDataManager.USER_FIRST_PLAY] = 1;
        _w.Save.m_user_i[SaveDataManager.USER_MAP_ID] = 0;
        _w.Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
        _w.Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
        Assert.True(_w.Save.SaveLoadProc(true, 1, false));
        _menu.m_save_proc_load = true;
        OpenPage(MenuScene.MENU_SAVE, SaveCanvas.TEMPLATE_PATH);
        _menu.Save_Initialize();
        _w.Runner.Proc = () =>
        {
            _menu.Save_Main();
            return true;
        };
        _w.Step();
        // Two steps up reach the file; the first circle picks it and the second confirms. The 1 in
        // the pending load is that slot.
        _w.Push(MenuWorld.Up).Push(MenuWorld.Up).Press(Pad.Circle).Press(Pad.Circle);
        Assert.Equal("load True 1 '' -1 False", _field.PendingLoad());
        Assert.True(_menu.exBool[MenuScene.B_MENU_PROC_END]);
    }

    [Fact]
    public void TheTitleReturnOfTheSettingsPageIsRecordedSoTheMenuSavesAsItCloses()
    {
        OpenPage(MenuScene.MENU_CONFIG, ConfigCanvas.TEMPLATE_PATH);
        _menu.Config_Initialize();
        _w.Runner.Proc = () =>
        {
            _menu.Config_Main();
            return true;
        };
        _w.Wait(0.3f);
        // No button has been pressed yet: opening the settings page already counts as a change.
        Assert.True(_menu.m_data_changed);
        _w.Press(Pad.R1).Wait(0.5f);
        // The first press chooses the return to the title, the second confirms it.
        _w.Press(Pad.Circle).Press(Pad.Circle);
        Assert.True(_field.m_request_title_back);
        Assert.True(_menu.m_request_title_back);
        Assert.True(_menu.exBool[MenuScene.B_MENU_PROC_END]);
    }
}
