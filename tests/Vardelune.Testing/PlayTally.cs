using System.Text.RegularExpressions;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>
/// Watches a played game step by step and counts what a person playing it would have met, stretch by stretch: talk pages and
/// their characters, choices, cells walked, map changes, battles and their rounds and commands, menu visits and the frames spent.
/// </summary>
public sealed partial class PlayTally
{
    // Objects that are costly to look for are looked for this often; each stays on screen far longer.
    const int LOOK_EVERY = 10;

    readonly List<(string Stretch, PlayCounts Counts)> _closed = [];
    readonly List<(string Foes, int Turns, float Seconds)> _fights = [];
    PlayCounts _now = new();
    int _frame;
    Penscroll? _field_pen,
        _battle_pen;
    Routine? _field_run,
        _battle_run;
    string? _field_text,
        _battle_text;
    BattleScene? _battle;
    int _battle_state = -1;
    MapScene? _map;
    bool _menu,
        _sys_mes,
        _select;
    int _scripted_at = int.MinValue / 2;
    string? _map_name;
    MainPlayerController? _leader;
    (int X, int Y) _cell;

    /// <summary>Each battle finished so far: the names of its foes, the game's count of its turns, and its game seconds.</summary>
    public IReadOnlyList<(string Foes, int Turns, float Seconds)> Fights => _fights;

    /// <summary>The stretches closed so far with their counts, in play order.</summary>
    public IReadOnlyList<(string Stretch, PlayCounts Counts)> Stretches => _closed;

    /// <summary>Starts counting every step the driver takes; a fresh driver after a restart is watched the same way.</summary>
    public PlayTally Watch(WorldDriver game)
    {
        game.Stepped += () => Sample(game);
        _battle = null;
        _map = null;
        _leader = null;
        _field_pen = _battle_pen = null;
        return this;
    }

    /// <summary>Ends the stretch played since the last one under a name and starts counting the next.</summary>
    public PlayCounts Close(string stretch)
    {
        var done = _now;
        _closed.Add((stretch, done));
        _now = new PlayCounts();
        return done;
    }

    /// <summary>All stretches closed so far, added up.</summary>
    public PlayCounts Total() => _closed.Aggregate(new PlayCounts(), (sum, s) => sum.Add(s.Counts));

    void Sample(WorldDriver game)
    {
        var world = game.World;
        bool look = _frame++ % LOOK_EVERY == 0;
        _now.Frames++;
        if (look && !_battle.IsAlive())
            _battle = world.FindObjectOfType<BattleScene>();
        bool talking = SampleTalk();
        if (_battle.IsAlive())
        {
            _now.BattleFrames++;
            SampleBattle(_battle);
        }
        else
        {
            if (_battle_state >= 0)
                _fights.Add(_fight with { Seconds = (_frame - _fight_began) / 60f });
            _battle_state = -1;
            bool walked = SampleField(game);
            if (talking)
                _now.TalkFrames++;
            else if (walked)
                _now.WalkFrames++;
        }
        if (look)
            SampleMenu(world);
    }

    /// <summary>Counts the texts that start typing in the talk windows, the message boxes and the choices; true while any is up.</summary>
    bool SampleTalk()
    {
        var talk = MessageManager.Instance;
        if (talk.IsAlive() && !ReferenceEquals(talk.m_penscroll, _field_pen))
            (_field_pen, _field_run, _field_text) = (talk.m_penscroll, null, null);
        if (_battle.IsAlive() && !ReferenceEquals(_battle.m_penscroll, _battle_pen))
            (_battle_pen, _battle_run, _battle_text) = (_battle.m_penscroll, null, null);
        bool typing = Typed(_field_pen, ref _field_run, ref _field_text) | Typed(_battle_pen, ref _battle_run, ref _battle_text);
        var ui = UIManager.Instance;
        bool box = ui.IsAlive() && ui.SysMes_CheckProc();
        if (box && !_sys_mes && ui!.m_sys_mes_window.IsAlive() && ui.m_sys_mes_window.GetComponentInChildren<Label>(true) is { } label)
            Read(label.Text, 1);
        _sys_mes = box;
        bool select = ui.IsAlive() && ui.Select_CheckProc();
        if (select && !_select)
            _now.Choices++;
        _select = select;
        return typing || box || select || talk.IsAlive() && talk.CheckPlayerStop();
    }

    /// <summary>Reads a text the pen has begun since the last step; true while the pen holds a text on screen.</summary>
    bool Typed(Penscroll? pen, ref Routine? run, ref string? text)
    {
        if (!pen.IsAlive())
            return false;
        var now = pen.m_type_text_coroutine;
        bool fresh = now is not null && !ReferenceEquals(now, run) || !ReferenceEquals(pen.m_printing_text, text) && pen.m_printing_text.Length > 0;
        if (fresh)
        {
            var source = pen.m_printing_text;
            Read(source, Math.Max(1, Regex.Count(source, "%w")));
        }
        run = now;
        text = pen.m_printing_text;
        return pen.IsTyping();
    }

    void Read(string text, int pages)
    {
        _now.Pages += pages;
        _now.Chars += Readable(text);
    }

    /// <summary>The characters a reader meets: rich tags, typing codes and line breaks left out.</summary>
    public static int Readable(string text) => Markup().Replace(text, "").Count(c => c != '\n' && c != '\r');

    [GeneratedRegex("<[^>]*>|%[A-Za-z]")]
    private static partial Regex Markup();
}
