/*
 * Runs the scene's effect-loading routine by hand and controls when each effect template arrives.
 * The constructor fills the data tables with two effects, mist and glow, and installs a loader
 * that only records each request. A test advances the routine with MoveNext, answers the recorded
 * callbacks or leaves them unanswered, and then looks at the effects listed by CharacterManager.
 * Requests come one at a time, so the second appears after the first is answered or given up on.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>A map's own effects as the load makes them: placed by their kind, and skipped when their template never comes.</summary>
public sealed class MapEffectLoadTests : IDisposable
{
    readonly FieldWorld _field = new("........", "........");
    readonly EffectManager _effects;
    readonly LoadDataManager _data;
    readonly List<(string Key, Action<GameObject?> Done)> _asked = new();

    public MapEffectLoadTests()
    {
        // Keeps the callback instead of calling it, so a test can answer late or not at all.
        _effects = _field.Game.Root.AddComponent<EffectManager>(e => e.Loader = (key, done) => _asked.Add((key, done)));
        _data = _field.Game.Root.AddComponent<LoadDataManager>();
        // Entries are (effect id, flag); flag 0 always holds.
        _data.m_map_data_eff =
        [
            [
                [0, 0],
                [1, 0],
            ],
        ];
        _data.m_map_eff_s = ["mist", "glow"];
        _data.m_map_eff_i = new int[2, LoadDataManager.MAP_EFF_LENGTH];
        _data.m_map_eff_b = new bool[2, 3];
        // The mist sits 50 and 20 hundredths from the leader; the glow loops where the table puts it.
        _data.m_map_eff_i[0, LoadDataManager.MAP_EFF_POS_KIND] = 1;
        _data.m_map_eff_i[0, LoadDataManager.MAP_EFF_POS_X] = 50;
        _data.m_map_eff_i[0, LoadDataManager.MAP_EFF_POS_Y] = 20;
        _data.m_map_eff_i[1, LoadDataManager.MAP_EFF_POS_KIND] = 2;
        _data.m_map_eff_i[1, LoadDataManager.MAP_EFF_POS_X] = 100;
        _data.m_map_eff_b[1, LoadDataManager.MAP_EFF_B_LOOP] = true;
        _field.Scene.Enabled = true;
        // The load places leader-relative effects from this stored position, so it is set by hand
        // to (1, -1) here.
        _field.Scene.m_load_main_player_pos_temp = new Vector3(1f, -1f, 0f);
        _field.Characters.RequestAllCreateSpaceEnable(false);
        _field.Game.Step();
    }

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// Builds the smallest effect object the load can use: one action holding a single frame with
    /// nothing in it.
    /// </summary>
    static GameObject Template(World world)
    {
        var go = new GameObject(world, "effect");
        var frame = new EffectFrame(1f, []);
        go.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate("t", [new EffectAction("a", [frame], [])]));
        return go;
    }

    /// <summary>
    /// Returns the bare enumerator, so the test rather than the scene decides when the routine goes
    /// on.
    /// </summary>
    IEnumerator<float> Run() => _field.Scene.Load_MapData_EffectData(0).GetEnumerator();

    [Fact]
    public void Each_effect_is_made_from_its_template_and_placed_by_its_kind()
    {
        var routine = Run();
        routine.MoveNext();
        // The first MoveNext has made the mist's request; it must be answered before the next
        // MoveNext can go on to ask for the glow.
        _asked[0].Done(Template(_field.Game.World));
        routine.MoveNext();
        _asked[1].Done(Template(_field.Game.World));
        while (routine.MoveNext()) { }

        Assert.Equal(["Effects_mist", "Effects_glow"], _asked.Select(a => a.Key));
        var list = _field.Characters.m_eff_list;
        Assert.Equal(2, list.Count);
        var mist = _effects.GetEffectObject(list[0].m_create_index, 1)!;
        // Kind 1 adds the table's hundredths to the leader's position: 1 + 0.50 = 1.5 and -1 +
        // 0.20 = -0.8.
        Assert.Equal(
            new Vector2(1.5f, -0.8f),
            new Vector2(mist.Transform.Position.X, mist.Transform.Position.Y),
            (a, b) => Vector2.Distance(a, b) < 1e-4f
        );
        var glow = _effects.GetEffectObject(list[1].m_create_index, 1)!;
        // Kind 2 takes the table's position as it is: 100 hundredths give 1, with nothing added
        // from the leader.
        Assert.Equal(1f, glow.Transform.Position.X, 4);
        Assert.False(list[1].m_restart);
    }

    [Fact]
    public void A_template_that_never_arrives_is_given_up_on_and_the_next_effect_still_made()
    {
        var routine = Run();
        routine.MoveNext();
        // The mist's request is left unanswered while world and routine advance together, so that
        // time passes for the wait. The loop ends when the glow is requested, or after 360 rounds
        // so that a stuck routine fails the test instead of hanging it.
        for (int i = 0; i < 6 * 60 && _asked.Count < 2; i++)
        {
            _field.Game.Step();
            routine.MoveNext();
        }
        Assert.Equal(2, _asked.Count);
        _asked[1].Done(Template(_field.Game.World));
        while (routine.MoveNext()) { }

        // The abandoned effect leaves no entry behind, so the glow is at index 0.
        Assert.Single(_field.Characters.m_eff_list);
        Assert.True(_effects.GetEffectObject(_field.Characters.m_eff_list[0].m_create_index, 1).IsAlive());
    }
}
