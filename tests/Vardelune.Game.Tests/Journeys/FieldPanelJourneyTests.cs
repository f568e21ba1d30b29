using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The party and save panels a script opens on the field, played by the pad to their end; the new party is saved and read back after a restart.</summary>
public sealed class FieldPanelJourneyTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-panels").FullName;
    readonly GameDriver _game;
    GameDriver? _restarted;

    public FieldPanelJourneyTests() => _game = new GameDriver("en", dataDir: _folder);

    public void Dispose()
    {
        if (_restarted is null)
            _game.Dispose();
        _restarted?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Pushes a direction for one step and lets go for one; 5th axis right positive, 6th axis down positive.</summary>
    void Push(string axis, float value)
    {
        _game.Input.SetAxis(axis, value);
        _game.Step();
        _game.Input.SetAxis(axis, 0);
        _game.Step();
    }

    int _scripts;

    /// <summary>A script on the field, run by the interpreter: it opens a panel and waits on it with the panel's own commands.</summary>
    sealed class PanelScript(string _file)
    {
        public bool Done => !EventManager.Instance!.IsPlayingEventer(_file, "main");
    }

    MapScene NewGame() => _game.PlayOpening();

    PanelScript Run(MapScene scene, params int[] code)
    {
        string file = $"ev_panel{_scripts++}";
        var library = SystemLibrary.Instance!;
        var read = library.ResourceLoader;
        var script = EventBytes.File(("main", [], EventBytes.Code([.. code, EventNames.EV_FINISH])));
        var strings = EventBytes.Strings();
        library.ResourceLoader = path =>
            path == "Bin/" + file ? script
            : path.StartsWith($"Bin/ev_str_{file}_", StringComparison.Ordinal) ? strings
            : read(path);
        Assert.True(EventManager.Instance!.SetEventer(file, "main") >= 0);
        _game.Wait(0.3f);
        Assert.Equal(0f, scene.m_map_ui_group!.Alpha);
        return new PanelScript(file);
    }

    void Walks()
    {
        var lead = CharacterManager.Instance!.MainPlayer_GetCtrl()!;
        var start = lead.Transform.Position;
        _game.Input.SetAxis("Yaxis", 1f);
        _game.Step(30);
        _game.Input.SetAxis("Yaxis", 0f);
        Assert.NotEqual(start, lead.Transform.Position);
    }

    [Fact]
    public void A_script_opens_the_party_panel_the_pad_adds_bram_and_the_saved_party_survives_a_restart()
    {
        var scene = NewGame();
        var save = SaveDataManager.Instance!;
        save.Chara_NewEntry(1);
        save.Chara_NewEntry(2);

        var party = Run(scene, EventNames.EV_PARTY_EDIT_ON, EventNames.EV_PARTY_EDIT_WAIT);
        _game.Press(Pad.Triangle);
        Assert.True(scene.m_party_ctrl!.StatusOpen);
        Assert.Equal(MapScene.TURN_MAIN, scene.m_turn_state);
        _game.Press(Pad.Triangle);
        // Mireille joined in the opening; Bram goes to the third place, from the third card of the reserve.
        Push("5thAxis", 1);
        Push("5thAxis", 1);
        _game.Press(Pad.Circle).Wait(0.4f);
        Push("5thAxis", 1);
        Push("5thAxis", 1);
        _game.Press(Pad.Circle).Wait(0.4f);
        _game.Press(Pad.Cross);
        _game.WaitForText("Is this formation okay?", 10);
        _game.Press(Pad.Circle).Step(2);

        Assert.True(party.Done);
        Assert.False(scene.m_party_obj.IsAlive());
        Assert.Null(_game.World.FindObjectOfType<PartyUIController>());
        Assert.Equal([0, 1, 2, -1], Enumerable.Range(0, 4).Select(p => save.Party_GetID(p, -1)));
        _game.Wait(0.3f);
        Assert.Equal(1f, scene.m_map_ui_group!.Alpha);
        Assert.True(CharacterManager.Instance!.m_subList.Single(f => f.m_parthNumber == 2).m_isActive);
        Walks();

        var slots = Run(scene, EventNames.EV_MAP_SAVE_UI_ON, SaveUIController.BACK_BTN_KIND_NONE, EventNames.EV_MAP_SAVE_UI_WAIT);
        // The first slot is chosen as the panel opens, so Circle asks at once without an arrow first.
        _game.Press(Pad.Circle);
        _game.WaitForText("Save to Slot 1?", 10);
        _game.Press(Pad.Circle).Press(Pad.Cross).Step(2);
        Assert.True(slots.Done);
        Assert.False(scene.m_save_ui.IsAlive());
        _game.Wait(0.3f);
        Walks();

        _game.Dispose();
        _restarted = new GameDriver("en", dataDir: _folder);
        _restarted.StartAtTitle();
        var again = SaveDataManager.Instance!;
        Assert.True(again.SaveLoadProc(false, 2, false));
        Assert.Equal([0, 1, 2, -1], Enumerable.Range(0, 4).Select(p => again.Party_GetID(p, -1)));
    }
}
