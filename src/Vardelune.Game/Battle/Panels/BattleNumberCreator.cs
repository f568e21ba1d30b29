using System.Numerics;

namespace Vardelune.Game;

/// <summary>The battle's damage, recovery, miss and critical numbers: built in advance from pooled digit images, started later, freed at their end.</summary>
public partial class BattleNumberCreator : Component
{
    public const int MOTION_KIND_DEFAULT = 0;
    public const int MOTION_KIND_MISS = 1;
    public const int MOTION_KIND_CRITICAL = 2;
    public const int MOTION_KIND_BIG = 3;
    public const int MOTION_KIND_SP = 4;
    public const int NUMBER_KIND_MISS = -999;
    public const int NUMBER_KIND_CRITICAL = -998;
    public const int OTHER_SPRITE_KIND_MISS = 0;
    public const int OTHER_SPRITE_KIND_CRITICAL = 1;

    /// <summary>One pooled number: its container, its state and, per digit, its image, step, start and delay.</summary>
    public class BattleNumberViewCtrl(GameObject _view_object)
    {
        public GameObject ViewObject = _view_object;
        public bool IsView;
        public bool IsWaiting;
        public int MotioCtrlIndex;
        public List<RectTransform> RootList = new();
        public List<Action>? PlayFunctions = new();
        public List<Action>? InitializeFunctions = new();
        public List<float> DelayTimeList = new();

        public void Dispose()
        {
            PlayFunctions = null;
            InitializeFunctions = null;
        }
    }

    public BattleNumberCreaterObject? SelfData;
    public List<BattleNumberViewCtrl> ViewList = new();
    public List<int> NumberDivList = new();

    BattleNumberCreaterObject Data => SelfData.IsAlive() ? SelfData : SelfData = new BattleNumberCreaterObject();

    /// <summary>Digits of a value, least significant first; the miss and critical marks are one digit each, 0 and 1.</summary>
    public void DivisionNumber(int _value)
    {
        NumberDivList.Clear();
        if (_value is 0 or NUMBER_KIND_MISS)
        {
            NumberDivList.Add(0);
            return;
        }
        if (_value == NUMBER_KIND_CRITICAL)
        {
            NumberDivList.Add(1);
            return;
        }
        long value = Math.Abs((long)_value);
        while (value > 0)
        {
            NumberDivList.Add((int)(value % 10));
            value /= 10;
        }
    }

    public bool CheckPlayEndAtIndex(int _index) => (uint)_index >= (uint)ViewList.Count || !ViewList[_index].IsView;

    public bool CheckPlayEnd()
    {
        foreach (var view in ViewList)
            if (view.IsView)
                return false;
        return true;
    }

    public int GetMotionIndex(int _index) => (uint)_index < (uint)ViewList.Count ? ViewList[_index].MotioCtrlIndex : -1;

    /// <summary>The last digit of a number ended: the whole number is free again.</summary>
    public void EndProc(BattleNumberRoot _root)
    {
        int index = _root.ListIndex;
        if ((uint)index < (uint)ViewList.Count)
            ViewList[index].IsView = false;
    }

    protected override void Step()
    {
        foreach (var view in ViewList)
        {
            if (!view.IsView || view.IsWaiting || view.PlayFunctions is not { } steps)
                continue;
            for (int i = 0; i < steps.Count; i++)
                steps[i]();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var view in ViewList)
            view.Dispose();
    }
}
