using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The menu frame over a bare field: the camp it waits for, its close and the closing save.</summary>
public sealed class MenuFrameTests : IDisposable
{
    readonly MenuWorld _w = new();
    readonly Field _field = new();
    readonly EffectManager _effects;
    readonly MenuScene _menu;
    bool _ended;

    public MenuFrameTests()
    {
        string bin = Path.Combine(GameDriver.BuiltAssets(), "Bin");
        var files = Directory.GetFiles(bin).ToDictionary(f => "Bin/" + Path.GetFileName(f), File.ReadAllBytes, StringComparer.Ordinal);
        var root = _w.World.FindWithTag(Util.SINGLETON_OBJECT_TAG)!;
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => files.GetValueOrDefault(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        _effects = root.AddComponent<EffectManager>();
        foreach (var table in LoadDataManager.Tables)
            _w.Data.LoadDataEvent(table.Name);
        _w.Save.Private_AllInitialize(false);
        foreach (int id in (int[])[0, 3])
            _w.Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
        var camera = new GameObject(_w.World, "camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(2, 1, -10);
        camera.AddComponent<Camera>();
        _menu = FieldLayout.MenuCamp(new GameObject(_w.World, "MapScene"));
        _w.Step();
    }

    public void Dispose() => _w.Dispose();

    sealed class Field : IMenuField
    {
        public readonly List<string> Calls = new();

        public void RequestLoadProc(bool _isLoad, int _fileNumber, string _mapName, int _location, bool _newGame) => Calls.Add("load");

        public void RequestTitleBack() => Calls.Add("title");

        public void MapText_RequestProc(int _index, bool _come_back_btl) => Calls.Add($"banner {_index} {_come_back_btl}");

        public void MenuText_ProcCheck() => Calls.Add("banner shown");
    }

    void Open()
    {
        _menu.Initialize(_field);
        _w.Runner.Proc = () =>
        {
            _ended = _menu.TurnProc();
            return !_ended;
        };
    }

    void StepUntilMain() => _w.StepUntil(() => _menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");

    string AutoSave => Path.Combine(_w.Folder, "SD_PRIVATE_1.sav");

    [Fact]
    public void The_top_page_waits_for_the_camp_of_the_active_characters_and_its_picture_at_the_view_centre()
    {
        Open();
        Assert.Equal(MenuScene.TURN_INIT, _menu.m_turn_state);
        Assert.Null(_menu.GetNowCanvas());
        StepUntilMain();

        Assert.Equal([0, 3], Enumerable.Range(0, 10).Where(i => _menu.m_eff_indexs![i] >= 0));
        // The tent and the two figures, each with the action of its row.
        var players = _menu.m_effectSpace!.GetComponentsInChildren<EffectPlayer>().Select(p => p.ActionIndex).ToList();
        Assert.Equal([10, 0, 3], players);
        Assert.NotNull(_menu.m_bgSprite!.Sprite);
        Assert.Equal(new Vector3(2, 1, 0), _menu.m_bgSprite.Transform.Position);
        Assert.NotNull(_menu.GetNowCanvas());
    }

    [Fact]
    public void A_camp_template_and_a_picture_that_fail_to_load_are_logged_and_the_page_opens_without_them()
    {
        _effects.Loader = (_, done) => done(null);
        _w.Data.m_map_data_i![_w.Cache.m_mapDataIndex, LoadDataManager.MAP_MENU_BG] = 42;
        Open();
        StepUntilMain();

        Assert.All(_menu.m_eff_indexs!, h => Assert.Equal(-1, h));
        Assert.Null(_menu.m_bgSprite!.Sprite);
        Assert.NotNull(_menu.GetNowCanvas());
        _w.TakeErrors();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_menu_ends_in_the_frame_that_asks_and_saves_only_after_a_change_or_a_title_return(bool changed, bool title)
    {
        Open();
        StepUntilMain();
        _menu.m_data_changed = changed;
        _menu.m_request_title_back = title;
        File.Delete(AutoSave);

        _menu.RequestMenuEnd();
        Assert.True(_menu.TurnProc());
        _menu.Free();

        Assert.Equal(changed || title, File.Exists(AutoSave));
        Assert.Null(_menu.m_map_scene);
        Assert.False(_menu.m_effectSpace!.ActiveSelf);
        Assert.False(_menu.m_bgSprite!.GameObject.ActiveSelf);
        Assert.DoesNotContain(_effects.ViewList, v => v.SceneKind == EffectManager.SCENE_KIND_MENU);
    }

    [Fact]
    public void A_quest_change_is_re_evaluated_on_close_and_the_field_shows_its_banner_for_the_current_map()
    {
        Open();
        StepUntilMain();
        _menu.m_quest_update = true;
        _menu.RequestMenuEnd();
        _menu.TurnProc();
        _menu.Free();

        Assert.Equal([$"banner {_w.Cache.m_mapDataIndex} True", "banner shown"], _field.Calls);
        Assert.False(_menu.m_quest_update);
    }
}
