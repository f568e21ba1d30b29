using System.Numerics;

namespace Vardelune.Game;

public sealed partial class GamePadManager
{
    public const int RESULT_NONE = -1;
    public const int RESULT_PRESSED = 4;

    // Per thread, like the worlds; kept inverted so that a fresh thread starts with "moved".
    [ThreadStatic]
    static bool t_prevStill;

    /// <summary>Whether the last list step moved the selection; shared by every list and kept between screens.</summary>
    public static bool prev_moved
    {
        get => !t_prevStill;
        set => t_prevStill = !value;
    }

    /// <summary>Presses a button as a touch would; the UI manager's synthetic click when there is one.</summary>
    public static Action<GameObject> ButtonClick { get; set; } = static go => EventSystem.SendClick(go);

    /// <summary>The pushed direction, repeating while held: right beats left beats down beats up.</summary>
    public static int GetPushKey() =>
        GamePadController.PUSH_RIGHT() ? 3
        : GamePadController.PUSH_LEFT() ? 2
        : GamePadController.PUSH_DOWN() ? 1
        : GamePadController.PUSH_UP() ? 0
        : RESULT_NONE;

    /// <summary>One key step over a button list: a direction moves the cursor, Circle presses the button under it.</summary>
    public static int HardKeyProc(
        Button[] buttons,
        ref int cur_no,
        GameObject? cursol_obj,
        bool dic_key_cancel,
        Hardkey_CursorSC? cur_sc,
        bool use_anchored_pos
    )
    {
        int dir = GetPushKey();
        if (dir >= 0 && !dic_key_cancel)
        {
            cur_no = Search(buttons, cur_no, dir, cur_sc, use_anchored_pos, false);
            Refresh(buttons, cur_no, cursol_obj, cur_sc);
            return dir;
        }
        return PressOrNothing(buttons, cur_no, dir, dic_key_cancel);
    }

    static int PressOrNothing(Button[] buttons, int cur_no, int dir, bool cancelled)
    {
        if (GamePadController.PUSH_CIRCLE_ONE() && !cancelled && (uint)cur_no < buttons.Length)
        {
            ButtonClick(buttons[cur_no].GameObject);
            return RESULT_PRESSED;
        }
        return dir;
    }

    // A cursor on no button searches from the screen centre.
    static int Search(Button[] buttons, int cur_no, int dir, Hardkey_CursorSC? sc, bool anchored, bool loop_on_fix)
    {
        if ((uint)cur_no >= buttons.Length)
            return NearPointSearchScript.ButtonNearPoint(
                buttons,
                cur_no,
                Util.GetPlayDisplaySizeW() * 0.5f,
                Util.GetPlayDisplaySizeH() * 0.5f,
                dir,
                sc,
                anchored,
                loop_on_fix
            );
        return NearPointSearchScript.ButtonNearPoint(buttons, cur_no, buttons[cur_no], dir, sc, anchored, loop_on_fix);
    }

    static void Refresh(Button[] buttons, int cur_no, GameObject? cursol_obj, Hardkey_CursorSC? sc)
    {
        if (sc.IsAlive())
            EtcRefreshCursol(
                buttons,
                cur_no,
                cursol_obj,
                sc.m_parent_update,
                sc.m_size_update,
                sc.m_size_w_rate,
                sc.m_size_h_rate,
                sc.m_scale_update
            );
        else
            EtcRefreshCursol(buttons, cur_no, cursol_obj, false, false, 1, 1, false);
    }

    /// <summary>The key step over the visible rows of a scroll list, which scrolls and wraps the list as the cursor goes.</summary>
    public static int HardKeyProcAtScrollList(
        Func<IHardkeyScrollList?>? list_func,
        Button[] buttons,
        ref int cur_no,
        GameObject? cursol_obj,
        bool dic_key_cancel,
        Hardkey_CursorSC? cur_sc,
        bool use_anchored_pos
    )
    {
        int dir = GetPushKey();
        if (dir < 0 || dic_key_cancel)
            return PressOrNothing(buttons, cur_no, dir, dic_key_cancel);
        var list = list_func?.Invoke();
        bool wrapped = false,
            loop_on_fix = false;
        if (list is not null && (uint)cur_no < buttons.Length)
        {
            int[] signX = [0, 0, -1, 1],
                signY = [1, -1, 0, 0];
            wrapped = list.HardkeyScroll(buttons[cur_no].GameObject, signX[dir], signY[dir], prev_moved);
            loop_on_fix = !list.CheckNeedScroll();
        }
        int found = wrapped
            ? NearPointSearchScript.SerachLastPoint(buttons, dir is 1 or 2)
            : Search(buttons, cur_no, dir, cur_sc, use_anchored_pos, loop_on_fix);
        bool unchanged = !wrapped && found == cur_no;
        cur_no = found;
        Refresh(buttons, cur_no, cursol_obj, cur_sc);
        if (unchanged)
            prev_moved = false;
        else
        {
            if ((uint)cur_no < buttons.Length)
                ButtonClick(buttons[cur_no].GameObject);
            prev_moved = true;
        }
        return dir;
    }

    /// <summary>Draws the cursor over button <paramref name="cur_no"/>; with no image, the selection highlight shows it instead.</summary>
    public static void EtcRefreshCursol(
        Button[] buttons,
        int cur_no,
        GameObject? cursol_obj,
        bool parent_update,
        bool size_update,
        float size_w_rate,
        float size_h_rate,
        bool scale_update
    )
    {
        if (!cursol_obj.IsAlive())
        {
            SelectOnly(buttons, cur_no);
            return;
        }
        if ((uint)cur_no >= buttons.Length || !buttons[cur_no].IsAlive())
        {
            if (parent_update)
                cursol_obj.Transform.SetParent(null);
            cursol_obj.SetActive(false);
            return;
        }
        var button = buttons[cur_no];
        cursol_obj.SetActive(true);
        if (parent_update)
            cursol_obj.Transform.SetParent(button.Transform);
        if (size_update && cursol_obj.Transform is RectTransform sized && button.Transform is RectTransform of)
        {
            var size = of.Size;
            sized.SetSizeWithCurrentAnchors(Axis.Horizontal, size_w_rate > 0 ? size.X * size_w_rate : size.X);
            sized.SetSizeWithCurrentAnchors(Axis.Vertical, size_h_rate > 0 ? size.Y * size_h_rate : size.Y);
        }
        if (scale_update)
            cursol_obj.Transform.LocalScale = button.Transform.LocalScale;
        if (parent_update)
            cursol_obj.Transform.LocalPosition = Vector3.Zero;
        cursol_obj.Transform.Position = button.Transform.Position;
        // Covers the button whatever the two pivots are.
        if (cursol_obj.Transform is RectTransform image && button.Transform is RectTransform target)
        {
            var pivot = image.Pivot - target.Pivot;
            if (pivot.LengthSquared() >= 1e-10f)
                image.AnchoredPosition += pivot * target.Size;
        }
    }

    static void SelectOnly(Button[] buttons, int cur_no)
    {
        var events = GameWorld.Current?.GetSystem<EventSystem>();
        if (events is null)
            return;
        events.SetSelected(null);
        if ((uint)cur_no < buttons.Length && buttons[cur_no].IsAlive())
            events.SetSelected(buttons[cur_no].GameObject);
    }
}
