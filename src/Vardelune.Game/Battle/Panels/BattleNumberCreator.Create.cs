/*
 * Builds multi-digit numbers from reusable views and starts them on request. Create splits the
 * value into NumberDivList, takes a free view, prepares one object per digit and returns the
 * view's index in ViewList as the handle. The number then waits until PlayWaitingAnimation gets
 * that handle, or PlayWaitingAllAnimation starts all that wait.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class BattleNumberCreator
{
    /// <summary>Builds a waiting number centred on a world point and answers its handle; digits of a longer earlier number stay hidden.</summary>
    public int Create(Sprite?[] _sprites, int _value, int _motion_kind, Vector3 _pos, float _delay, float _time_rate, Vector2 _add_pos)
    {
        DivisionNumber(_value);
        int n = NumberDivList.Count;
        // The -1 handle is harmless to pass on, since PlayWaitingAnimation ignores indexes outside
        // the list.
        if (n == 0)
            return -1;
        int handle = TakeView();
        var view = ViewList[handle];
        // TakeView does not reserve the view, so IsView must be set here or the next Create would
        // take the same one.
        view.IsView = view.IsWaiting = true;
        view.MotioCtrlIndex = _motion_kind;
        view.PlayFunctions = new List<Action>(n);
        view.InitializeFunctions = new List<Action>(n);
        view.DelayTimeList.Clear();
        var motions = Data.MotionList;
        // The unsigned comparison also rejects negative kinds; an unknown kind gives no motion and
        // a margin of 0.
        var motion = (uint)_motion_kind < (uint)motions.Length ? motions[_motion_kind] : null;
        float margin = motion.IsAlive() ? motion.MarginX : 0f;
        for (int e = 0; e < n; e++)
        {
            var rect = DigitRect(view, e);
            var root = rect.GameObject.GetComponent<BattleNumberRoot>();
            if (!root.IsAlive())
                root = rect.GameObject.AddComponent<BattleNumberRoot>();
            // The world position goes first, because the offset below is added to the anchored
            // position it produces.
            rect.Position = _pos;
            // Three digits with a margin of 40 get offsets of 40, 0 and -40, so the first list
            // entry stands rightmost and the group stays centred.
            rect.AnchoredPosition += new Vector2(margin * 0.5f * (n - 1) - margin * e, 0) + _add_pos;
            int digit = NumberDivList[e];
            root.Create(motion, (uint)digit < (uint)_sprites.Length ? _sprites[digit] : null, handle, _time_rate);
            if (e == n - 1)
                root.SetPlayEndFunction(EndProc);
            view.PlayFunctions.Add(root.PlayAnimation);
            view.InitializeFunctions.Add(root.Initialize);
            // Only the step between digits is scaled by the rate: a delay of 0.2, a step of 0.1
            // and a rate of 0.5 give 0.2, 0.25 and 0.3.
            view.DelayTimeList.Add(_delay + Data.DigitDelayTime * e * _time_rate);
        }
        return handle;
    }

    int TakeView()
    {
        for (int i = 0; i < ViewList.Count; i++)
            if (!ViewList[i].IsView)
                return i;
        var container = Data.NumberView.IsAlive() ? World.Instantiate(Data.NumberView, Transform) : Ui.Node(GameObject, "number");
        ViewList.Add(new BattleNumberViewCtrl(container));
        return ViewList.Count - 1;
    }

    /// <summary>
    /// Create asks for digits in rising order from 0, so an appended object lands at index _e.
    /// </summary>
    RectTransform DigitRect(BattleNumberViewCtrl _view, int _e)
    {
        if (_e < _view.RootList.Count)
            return _view.RootList[_e];
        var digit = Data.NumberRoot.IsAlive()
            ? World.Instantiate(Data.NumberRoot, _view.ViewObject.Transform)
            : Ui.Image(_view.ViewObject, "digit", null, (0, 0));
        var rect = digit.Rect();
        _view.RootList.Add(rect);
        return rect;
    }

    /// <summary>Starts a waiting number: each digit after its delay, or all at once with <paramref name="_wait_cancel"/>.</summary>
    public void PlayWaitingAnimation(int _index, bool _wait_cancel)
    {
        if ((uint)_index >= (uint)ViewList.Count)
            return;
        var view = ViewList[_index];
        if (!view.IsWaiting || view.InitializeFunctions is not { } starts)
            return;
        // Cleared before the digits start, so a repeated call cannot start the same number twice.
        view.IsWaiting = false;
        for (int i = 0; i < starts.Count; i++)
        {
            if (!_wait_cancel && view.DelayTimeList[i] > 0f)
                StartRoutine(Util.DelayMethodTime(view.DelayTimeList[i], false, starts[i]));
            else
                starts[i]();
        }
    }

    public void PlayWaitingAllAnimation()
    {
        for (int i = 0; i < ViewList.Count; i++)
            PlayWaitingAnimation(i, false);
    }
}
