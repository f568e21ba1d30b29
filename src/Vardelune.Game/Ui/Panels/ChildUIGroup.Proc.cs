namespace Vardelune.Game;

public sealed partial class ChildUIGroup
{
    /// <summary>The group's in transition: waits for its turn, plays its slots, then hands the turn to its children.</summary>
    public IEnumerator<object?> InProcControll(int[] _self_proc_can_bits, bool _proc_end_data_free)
    {
        while (!Util.BitCheck(_self_proc_can_bits, SelfIndex))
            yield return null;
        if (!IsProc || UseInBit == 0 || !NowStateOut || IsBusy || !HasRests)
        {
            ChildNextProcStart(_self_proc_can_bits);
            yield break;
        }
        AllocProcData();
        ResetProcData(true);
        IsNowPorcIn = true;
        yield return PlaySlots(true, SlotTime(InProcTime));
        IsNowPorcIn = false;
        NowStateIn = true;
        NowStateOut = false;
        ChildNextProcStart(_self_proc_can_bits);
        if (_proc_end_data_free && UseOutBit == 0)
            FreeAll();
    }

    /// <summary>The group's out transition: waits until its children are hidden, plays its slots backwards, then counts itself off to its parent.</summary>
    public IEnumerator<object?> OutProcControll(int[] _self_proc_can_bits, int[] _child_count, bool _proc_end_data_free)
    {
        while (!Util.BitCheck(_self_proc_can_bits, SelfIndex))
            yield return null;
        if (!IsProc || UseOutBit == 0 || !NowStateIn || IsBusy || !HasRests)
        {
            ParentNextProcStart(_self_proc_can_bits, _child_count);
            yield break;
        }
        AllocProcData();
        ResetProcData(false);
        IsNowPorcOut = true;
        yield return PlaySlots(false, SlotTime(OutProcTime));
        IsNowPorcOut = false;
        NowStateIn = false;
        NowStateOut = true;
        ParentNextProcStart(_self_proc_can_bits, _child_count);
        if (_proc_end_data_free)
            FreeAll();
    }

    bool IsBusy => IsNowPorcIn || IsNowPorcOut;

    // Saved rests are what every pose is measured from; authored data that skips the preparation may lack them.
    bool HasRests =>
        UseInBit == 0
        || (PrevData is not null && PrevData.GetLength(0) >= eChildUIExtension.GetProcArrayCount(UseInBit) && PrevData.GetLength(1) >= Count);

    static float SlotTime(float _time) => _time <= 0f ? 0.01f : _time;

    void FreeAll()
    {
        FreeInitializeData();
        FreeProcData();
    }

    /// <summary>Passes over the slots once a frame, from the transition's own end, until a pass finds nothing left to do.</summary>
    IEnumerator<object?> PlaySlots(bool _in, float _time)
    {
        int n = Count;
        while (true)
        {
            bool work = false;
            float now = Now();
            for (int k = 0; k < n; k++)
                work |= StepSlot(_in ? k : n - 1 - k, _in, _time, now);
            if (!work)
                yield break;
            yield return null;
        }
    }

    /// <summary>Advances one slot; false when it has already ended.</summary>
    bool StepSlot(int s, bool _in, float _time, float now)
    {
        if (Util.BitCheck(ProcEndBits!, s))
            return false;
        if (!Util.BitCheck(ProcCanStartBits!, s))
        {
            if (DelayType == eChildUIDelayType.FrontProcEnd || ProcStartTime![s] >= now)
                return true;
            Util.BitOn(ProcCanStartBits!, s);
        }
        if (Util.BitCheck(ProcNowStartBits!, s))
        {
            Util.BitOff(ProcNowStartBits!, s);
            ProcEndTime![s] = now + _time;
        }
        float remaining = ProcEndTime![s] - now;
        bool ended = remaining <= 0f;
        if (ended)
        {
            Util.BitOn(ProcEndBits!, s);
            remaining = 0f;
        }
        float p = 1f - remaining / _time;
        Pose(ProcIndexs![s], _in ? p : 1f - p);
        int next = _in ? s + 1 : s - 1;
        if (ended && DelayType == eChildUIDelayType.FrontProcEnd && next >= 0 && next < Count)
            Util.BitOn(ProcCanStartBits!, next);
        return true;
    }
}
