using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Plays the built game by input from the title into the town square with a party of four, and walks it about.</summary>
sealed class FieldPlay : IDisposable
{
    public const string Town = "T01_ハーロウ";
    const int SquareLocation = 2;

    // Three who join the new game's hero, so the leader walks with three followers.
    static readonly int[] s_joiners = [1, 2, 3];

    // The walk: a lap of the square, a second of each direction at a walking pace.
    static readonly (string Axis, float Value)[] s_lap = [("Xaxis", 1f), ("Yaxis", 1f), ("Xaxis", -1f), ("Yaxis", -1f)];
    const int StepsPerLeg = 60;

    readonly GameDriver _game = new("en");
    int _walked;

    public World World => _game.World;

    public static FieldPlay InTown()
    {
        var play = new FieldPlay();
        play.StartNewGame();
        play.EnterTown();
        return play;
    }

    // New Game by input, and the opening talked through to the hand-over.
    void StartNewGame() => _game.PlayOpening();

    // The first chapter played out, so the square is walked in peace rather than into the theft's scene.
    static readonly int[] s_chapterOneFlags = [30, 32, 40, 59];

    void EnterTown()
    {
        foreach (int flag in s_chapterOneFlags)
            EventManager.Instance!.ms_EV_EF_ON(flag);
        var save = SaveDataManager.Instance!;
        foreach (int id in s_joiners)
        {
            save.Chara_NewEntry(id);
            save.Party_Entry(id, false);
        }
        _game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(Town, SquareLocation, true);
        _game.Step();
        WaitForField();
        _game.StepUntil(() => FadeManager.Instance!.m_fade_range == 0f, 240, "the town to uncover");
        int shown = CharacterManager.Instance!.m_subList.Count(s => s.m_isActive);
        if (CacheManager.Instance!.m_mapDataName != Town || shown != s_joiners.Length)
            throw new InvalidOperationException($"the party did not reach {Town} with {s_joiners.Length} followers (saw {shown})");
    }

    void WaitForField() =>
        _game.StepUntil(
            () => _game.World.FindObjectOfType<MapScene>() is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN },
            1800,
            "the field"
        );

    /// <summary>One step of the walk; the stick turns a corner of the lap every second.</summary>
    public void Step()
    {
        var (axis, value) = s_lap[_walked / StepsPerLeg % s_lap.Length];
        if (_walked % StepsPerLeg == 0)
        {
            _game.Input.SetAxis("Xaxis", 0f);
            _game.Input.SetAxis("Yaxis", 0f);
            _game.Input.SetAxis(axis, value);
        }
        _walked++;
        _game.Step();
    }

    /// <summary>One step with the stick at rest.</summary>
    public void StepStanding()
    {
        _game.Input.SetAxis("Xaxis", 0f);
        _game.Input.SetAxis("Yaxis", 0f);
        _game.Step();
    }

    /// <summary>Where the leader stands, to show that the walk moved it.</summary>
    public System.Numerics.Vector3 LeaderPosition => CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

    public void Dispose() => _game.Dispose();
}
