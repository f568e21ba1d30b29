/*
 * Builds the world for the key cursor tests: a canvas, a pad manager, one cursor and one button
 * list, tied together by a HardkeyCursolEntry. A test first calls Buttons, which fills the list
 * and initialises the entry, then uses Place and Push to move the cursor, and reads Cur, Sounds
 * and Clicks. The current world and the sound hook are static, so the world must be disposed
 * before another one is built.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A canvas of buttons with one key cursor over them, played by the virtual joystick.</summary>
public sealed class CursorWorld : WorldDriver
{
    public CursorWorld()
    {
        GameWorld.Current = World;
        CanvasSystem.Of(World);
        World.AddSystem(new EventSystem());
        Canvas = Ui.Canvas(World, "canvas");
        new GameObject(World, "pad").AddComponent<GamePadManager>();
        Cursor = Ui.Panel(Canvas, "cursor", (10, 10));
        Settings = new Hardkey_CursorSC { m_se_name = 96 };
        Entry = Canvas.AddComponent<HardkeyCursolEntry>();
        Entry.m_cur_list =
        [
            new HardkeyCursolEntry.cCursorEntry
            {
                m_cur_obj = Cursor,
                m_sc = Settings,
                m_start_show = true,
            },
        ];
        Entry.m_btn_list = [new HardkeyCursolEntry.cBtnEntry()];
        Hardkey_CursorSC.SoundEffectPlayer = id => Sounds.Add(id);
        GamePadManager.prev_moved = true;
    }

    public GameObject Canvas { get; }
    public GameObject Cursor { get; }
    public Hardkey_CursorSC Settings { get; }
    public HardkeyCursolEntry Entry { get; }
    public List<int> Sounds { get; } = new();
    public List<string> Clicks { get; } = new();

    /// <summary>Buttons at offsets from the screen centre, in list order.</summary>
    public Button[] Buttons(params (float X, float Y)[] at)
    {
        var buttons = at.Select(
                (p, i) =>
                {
                    var go = Ui.Panel(Canvas, $"b{i}", (100, 60)).At(p.X, p.Y);
                    var b = go.AddComponent<Button>();
                    b.AddListener(() => Clicks.Add(go.Name));
                    return b;
                }
            )
            .ToArray();
        // The list has to be filled before Initialize runs, and the step after it lets the new
        // buttons settle before the first push.
        Entry.m_btn_list![0].m_btns = buttons;
        Entry.Initialize();
        Step();
        return buttons;
    }

    public int Cur => Entry.GetCursorNo(0);

    public void Place(int no) => Entry.RequestRefresh(0, 0, no, false, false);

    /// <summary>Holds a direction (0 up, 1 down, 2 left, 3 right) on the d-pad for one frame, runs the cursor step, then lets go.</summary>
    public int Push(int dir, bool moveClick = false)
    {
        SetDirection(dir, 1f);
        Step();
        // The cursor step runs while the direction is still held; the release and the second frame
        // come after it, so each Push starts from a centred axis.
        int result = Entry.RequestProc(0, 0, false, moveClick);
        SetDirection(dir, 0f);
        Step();
        return result;
    }

    public void SetDirection(int dir, float amount)
    {
        // Down and right are the positive ends of their axes. Letting go passes 0 through the same
        // branch, so it clears the axis that was pressed.
        if (dir is 0 or 1)
            Input.SetAxis("6thAxis", dir == 1 ? amount : -amount);
        else
            Input.SetAxis("5thAxis", dir == 3 ? amount : -amount);
    }

    public override void Dispose()
    {
        base.Dispose();
        // The hook writes to this instance's Sounds, so it is dropped to keep later tests from
        // playing into a disposed world.
        Hardkey_CursorSC.SoundEffectPlayer = null;
        GameWorld.Current = null;
    }
}
