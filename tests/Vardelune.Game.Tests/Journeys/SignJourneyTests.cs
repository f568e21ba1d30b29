/*
 * Builds a field from the built assets and a small set of systems, with hand-made event scripts,
 * and checks that a sign answers to Circle. The constructor does the whole setup in order: asset
 * store and managers, then scripts and party, then the map load, which it steps until the field is
 * in its main turn. The test then only places the leader, presses the button and asks the event
 * manager what is playing.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.EventNames;

namespace Vardelune.Game.Tests;

/// <summary>The shipped town by input: the leader faces its signpost, the balloon shows, and Circle starts the sign's script.</summary>
public sealed class SignJourneyTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly MapScene _scene;
    readonly EventManager _events;
    readonly string _dataDir = Directory.CreateTempSubdirectory("vardelune-sign").FullName;
    readonly Dictionary<string, byte[]> _scripts = new(StringComparer.Ordinal);

    public SignJourneyTests()
    {
        Util.m_ApplicationPersistentDataPath = _dataDir;
        var store = _game.World.AddSystem(new AssetStore(GameDriver.BuiltAssets()));
        MapDataFile.Register(store);
        NpcLayout.Register(store);
        _game.World.AddSystem(new EventSystem());
        // Scripts are looked up in the dictionary when asked for, so entries added further down
        // are still found; an unknown path gives null.
        _game.Root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => _scripts.GetValueOrDefault(path));
        _game.Root.AddComponent<GamePadManager>();
        _game.Root.AddComponent<FadeManager>();
        _game.Root.AddComponent<CharacterManager>();
        _game.Root.AddComponent<ObjectLayerManager>();
        _game.Root.AddComponent<UIManager>();
        _events = _game.Root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 4 });
        _events.Initialize();
        _events.UseCharaCommands();
        // The town's scripts: the sign holds the leader still for a moment, the villager says nothing.
        _scripts["Bin/TestTown"] = EventBytes.File(
            ("sign", [], EventBytes.Code(EV_C_INPUT_DISABLE, EV_WAIT, 30, EV_C_INPUT_ENABLE, EV_FINISH)),
            ("villager", [], EventBytes.Code(EV_FINISH))
        );
        _scripts["Bin/ev_str_TestTown_jp"] = EventBytes.Strings();
        var save = _game.Root.AddComponent<SaveDataManager>();
        save.Party_Initialize();
        // Puts character 0 in the first party place, so the map has a leader to set down.
        save.m_party_sh[0, SaveDataManager.PARTY_KIND_SH_ID] = 0;
        _scene = FieldLayout.Build(_game.World);
        _game.Step();
        // The load runs as a routine over many steps, so the waits below have to drive it to its
        // end.
        _scene.StartRoutine(_scene.Load_MapData("TestTown", -1, false, false));
        _game.StepUntil(() => !_scene.m_load_proc, 120, "the map load");
        _game.StepUntil(() => _scene.m_turn_state == MapScene.TURN_MAIN && _scene.CheckMapFirstEventEnd(), 300, "the field");
    }

    public void Dispose()
    {
        _game.Dispose();
        Util.m_ApplicationPersistentDataPath = null;
        Directory.Delete(_dataDir, true);
    }

    [Fact]
    public void Facing_the_signpost_shows_its_balloon_and_circle_starts_its_script()
    {
        var chara = CharacterManager.Instance!;
        var sign = chara.m_eventList.Single(e => e.SelfData!.m_fileName == "sign");
        // Just below the post, turned up toward it.
        var below = sign.GetCollRect();
        // The point is centred on the sign's collider and 0.24 under its rectangle's Y, close
        // enough to face it without standing inside it.
        chara.Party_SetPosition(new Vector3(below.Center.X, below.Y - 0.24f, 0f), 4);

        _game.Step(20);
        // Standing there must show the balloon without starting the script; only the press may do
        // that.
        Assert.False(_events.IsPlayingEventer("TestTown", "sign"));
        Assert.True(sign.m_emo_ctrl!.m_now_show);

        _game.Press(Pad.Circle);
        _game.Step();

        // The script's wait of 30 keeps it running, so it can still be seen playing just after the
        // press.
        Assert.True(_events.IsPlayingEventer("TestTown", "sign"));
    }
}
