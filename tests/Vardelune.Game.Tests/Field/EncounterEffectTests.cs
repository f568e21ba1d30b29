/*
 * Follows the encounter effect from its loading into the cache to the end of the field's hand-over
 * to battle. The constructor supplies a store with one effect template, one filled row of effect
 * tables, an event manager and a main camera. A test first loads the effect with RequestEffLoad,
 * or leaves that out, and then starts the hand-over. WaitFrames steps the world and calls
 * TurnBattle itself until the scene leaves the TURN_BATTLE state.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Field;

/// <summary>The encounter effect of the battle hand-over: played at the view's centre from the scene cache, and waited for.</summary>
public sealed class EncounterEffectTests : IDisposable
{
    /// <summary>
    /// The table row the encounter effect is read from. The tables are made one row longer than
    /// this number so that it is a valid index.
    /// </summary>
    const int ENCOUNT_ROW = 63;

    readonly FieldWorld _field = new("....", "....");
    readonly string _assets = Directory.CreateTempSubdirectory("vardelune-encount").FullName;
    readonly CacheManager _cache;
    readonly EventManager _events;

    public EncounterEffectTests()
    {
        var world = _field.Game.World;
        // The store is opened on this directory, so an empty catalog is written first; the effect
        // itself comes from the template registered below.
        File.WriteAllText(Path.Combine(_assets, ContentCatalog.FileName), new ContentCatalog().ToJson());
        var store = world.AddSystem(new AssetStore(_assets));
        store.RegisterTemplate(EffectManager.GetLoadPath("encount"), shelf => Effect(shelf));
        var data = _field.Game.Root.AddComponent<LoadDataManager>();
        data.m_effect_s = new string[ENCOUNT_ROW + 1, EFFECT_S_LENGTH];
        data.m_effect_i = new int[ENCOUNT_ROW + 1, EFFECT_I_LENGTH];
        data.m_effect_b = new bool[ENCOUNT_ROW + 1, EFFECT_B_LENGTH];
        data.m_effect_f = new float[ENCOUNT_ROW + 1, EFFECT_F_LENGTH];
        data.m_effect_s[ENCOUNT_ROW, EFFECT_S_PREFAB] = "Effects_encount";
        // New float arrays hold zeros, so speed and scale must be set. Speed 1 keeps the effect
        // one second long, which the frame count in the first test depends on.
        data.m_effect_f[ENCOUNT_ROW, EFFECT_F_SPEED] = 1f;
        data.m_effect_f[ENCOUNT_ROW, EFFECT_F_FIELD_SCALE] = 1f;
        _field.Game.Root.AddComponent<EffectManager>();
        _events = _field.Game.Root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 2 });
        _events.Initialize();
        _cache = _field.Game.Root.AddComponent<CacheManager>(c => c.Store = store);
        var camera = new GameObject(world, "camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        // Away from the origin, so an effect left at a default position cannot pass for one at the
        // view's centre.
        camera.Transform.Position = new Vector3(1.5f, -0.75f, -10f);
        _field.Game.Step();
    }

    public void Dispose()
    {
        _field.Dispose();
        Directory.Delete(_assets, true);
    }

    /// <summary>A one-second effect, built on the store's shelf.</summary>
    static GameObject Effect(Transform shelf)
    {
        var go = new GameObject(shelf.GameObject.World, "encount", parent: shelf);
        var frame = new EffectFrame(1f, []);
        go.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate("encount", [new EffectAction("a", [frame], [])]));
        return go;
    }

    void StartHandOver()
    {
        // The request comes first because TurnBattleInit acts on it; false asks for the effect to
        // be played, true to skip it.
        _field.Scene.RequestTurnBattleChange(false);
        _field.Scene.TurnBattleInit();
    }

    /// <summary>Steps the hand-over's wait; the number of frames the field waited for the effect.</summary>
    int WaitFrames()
    {
        var scene = _field.Scene;
        int frames = 0;
        // The limit of 300 frames keeps a hand-over that never ends from hanging the test run; the
        // checks on the count or the state then fail.
        while (scene.m_turn_state == MapScene.TURN_BATTLE && frames < 300)
        {
            // The world moves on before the scene looks, so a hand-over with nothing to wait for
            // counts as 1 frame, not 0.
            _field.Game.Step();
            scene.TurnBattle();
            frames++;
        }
        return frames;
    }

    [Fact]
    public void TheHandOverPlaysTheCachedEffectAtTheViewsCentreAndWaitsUntilItEnds()
    {
        _cache.RequestEffLoad();
        _field.Game.StepUntil(() => !_cache.CheckEffLoadWait(), 10, "the encounter effect");
        Assert.NotNull(_cache.GetEncountEffect());

        StartHandOver();
        // The scene keeps an index into the event manager's effect arrays; these give the kind and
        // the handle by which EffectManager finds the object.
        int entry = _field.Scene.encount_eff_index;
        Assert.Equal(EffectManager.SCENE_KIND_ENCOUNT, _events.m_map_eff_kinds[entry]);
        var shown = EffectManager.Instance!.GetEffectObject(_events.m_map_eff_indexs[entry], EffectManager.SCENE_KIND_ENCOUNT)!;
        Assert.Equal(new Vector2(1.5f, -0.75f), new Vector2(shown.Transform.Position.X, shown.Transform.Position.Y));
        // One second is about 60 frames; the range leaves room for the frames at the start and the
        // end.
        Assert.InRange(WaitFrames(), 55, 70);
    }

    [Fact]
    public void WithNoBattleSceneToGoToTheEncounterEndsOnTheFieldAndItsEffectGoes()
    {
        _cache.RequestEffLoad();
        _field.Game.StepUntil(() => !_cache.CheckEffLoadWait(), 10, "the encounter effect");
        StartHandOver();
        // Taken before the wait, because the entry may be cleared when the effect ends, and the
        // handle is needed to show that the object is gone.
        int handle = _events.m_map_eff_indexs[_field.Scene.encount_eff_index];

        WaitFrames();

        // No battle scene is registered in this world, so the scene must fall back to its main
        // state and clear the encounter mark.
        Assert.Equal(MapScene.TURN_MAIN, _field.Scene.m_turn_state);
        Assert.False(_cache.m_now_encount_proc);
        Assert.Null(EffectManager.Instance!.GetEffectObject(handle, EffectManager.SCENE_KIND_ENCOUNT));
    }

    [Fact]
    public void WithoutTheEffectLoadedTheHandOverGoesOnAtOnce()
    {
        StartHandOver();
        Assert.Equal(1, WaitFrames());
    }

    [Fact]
    public void WithTheEffectSkippedTheFieldUiStillFadesOutAndTheHandOverGoesOnAtOnce()
    {
        _cache.RequestEffLoad();
        _field.Game.StepUntil(() => !_cache.CheckEffLoadWait(), 10, "the encounter effect");
        // The fade-out is a routine of the scene, which runs only while it is enabled.
        _field.Scene.Enabled = true;

        _field.Scene.RequestTurnBattleChange(true);
        _field.Scene.TurnBattleInit();

        Assert.NotNull(_field.Scene.m_ui_hide_routine);
        // An index of -1 means that no effect of the encounter kind was ever entered.
        Assert.Equal(-1, Array.IndexOf(_events.m_map_eff_kinds, EffectManager.SCENE_KIND_ENCOUNT));
        Assert.Equal(1, WaitFrames());
    }
}
