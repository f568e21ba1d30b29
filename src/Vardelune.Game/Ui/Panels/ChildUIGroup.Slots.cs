/*
 * Works out in which order and at what moment the rects of a group play. AllocProcData fixes the
 * order in ProcIndexs, where a slot number gives a rect number, and must run before ResetProcData,
 * which prepares the slots for one in or out transition. The order is not rebuilt for an out
 * transition: slots are counted from the far end instead, so it plays backwards.
 */
namespace Vardelune.Game;

public sealed partial class ChildUIGroup
{
    /// <summary>Creates the slot arrays and lays the rects out in play order, once.</summary>
    public void AllocProcData()
    {
        if (IsAllocProcData)
            return;
        int n = Count;
        ProcStartTime = new float[n];
        ProcEndTime = new float[n];
        ProcCanStartBits = new int[n];
        ProcNowStartBits = new int[n];
        // One bit per slot, rounded up to whole ints: 32 slots take one, 33 take two.
        ProcEndBits = new int[(n - 1) / 32 + 1];
        ProcIndexs = PlayOrder(n);
        IsAllocProcData = true;
    }

    int[] PlayOrder(int n)
    {
        var slots = new int[n];
        int m = n / 2;
        switch (OrderType)
        {
            case eChildUIOrderType.All:
                for (int i = 0; i < n; i++)
                    slots[i] = i;
                break;
            case eChildUIOrderType.Normal:
                for (int i = 0; i < n; i++)
                    slots[i] = RectAt(i);
                break;
            case eChildUIOrderType.Reverse:
                for (int i = 0; i < n; i++)
                    slots[i] = RectAt(n - 1 - i);
                break;
            case eChildUIOrderType.Center:
                CenterOrder(slots, n, m);
                break;
            case eChildUIOrderType.BothEnds:
                BothEndsOrder(slots, n, m);
                break;
            case eChildUIOrderType.Random:
                RandomOrder(slots, n);
                break;
        }
        return slots;
    }

    // Middle outwards, the higher position first.
    void CenterOrder(int[] slots, int n, int m)
    {
        // An odd count has a single middle, which takes slot 0: five positions run 2, 3, 1, 4, 0.
        // An even count has a middle pair, so four run 2, 1, 3, 0.
        if (n % 2 == 1)
        {
            slots[0] = RectAt(m);
            for (int i = 0; 2 * i + 2 < n; i++)
            {
                slots[2 * i + 1] = RectAt(m + i + 1);
                slots[2 * i + 2] = RectAt(m - i - 1);
            }
            return;
        }
        for (int i = 0; 2 * i + 1 < n; i++)
        {
            slots[2 * i] = RectAt(m + i);
            slots[2 * i + 1] = RectAt(m - i - 1);
        }
    }

    // Ends inwards, the middle last: the centre order played backwards.
    void BothEndsOrder(int[] slots, int n, int m)
    {
        if (n % 2 == 1)
        {
            slots[n - 1] = RectAt(m);
            // The second condition matters for a single rect: (1 - 2) / 2 rounds to 0, and the
            // body would write to slot -1.
            for (int i = 0; i <= (n - 2) / 2 && n - 3 - 2 * i >= 0; i++)
            {
                slots[n - 2 - 2 * i] = RectAt(m + i + 1);
                slots[n - 3 - 2 * i] = RectAt(m - i - 1);
            }
            return;
        }
        for (int i = 0; i <= (n - 1) / 2; i++)
        {
            slots[n - 1 - 2 * i] = RectAt(m + i);
            slots[n - 2 - 2 * i] = RectAt(m - i - 1);
        }
    }

    static void RandomOrder(int[] slots, int n)
    {
        var left = Enumerable.Range(0, n).ToList();
        for (int i = 0; i < n; i++)
        {
            int pick = World.Random.Range(0, n - i);
            slots[i] = left[pick];
            left.RemoveAt(pick);
        }
    }

    /// <summary>The rect whose play position is <paramref name="_position"/>; rect 0 when none has it.</summary>
    int RectAt(int _position)
    {
        // UIsProcIndex is searched by value: with { 2, 0, 1 }, position 0 belongs to rect 1.
        int rect = Array.IndexOf(UIsProcIndex, _position);
        return rect < 0 ? 0 : rect;
    }

    /// <summary>Readies the slots for one transition: none begun or ended, the first ones free to start, the timed ones scheduled.</summary>
    public void ResetProcData(bool _in)
    {
        int n = Count;
        Array.Fill(ProcCanStartBits!, 0);
        Array.Fill(ProcEndBits!, 0);
        // These bits start on while the other two arrays start cleared; setting all n of them also
        // replaces what the last transition left.
        for (int s = 0; s < n; s++)
            Util.BitOn(ProcNowStartBits!, s);
        // Slot 0 opens an in transition and slot n - 1 an out one; an even Center or BothEnds
        // order opens with two slots.
        foreach (int s in FirstSlots(n))
            Util.BitOn(ProcCanStartBits!, _in ? s : n - 1 - s);
        ScheduleStarts(_in, n);
    }

    /// <summary>The slots that start at once, counted from the transition's own end of the order.</summary>
    IEnumerable<int> FirstSlots(int n) =>
        OrderType switch
        {
            eChildUIOrderType.All => Enumerable.Range(0, n),
            eChildUIOrderType.Center or eChildUIOrderType.BothEnds when n % 2 == 0 => Enumerable.Range(0, Math.Min(2, n)),
            _ => Enumerable.Range(0, Math.Min(1, n)),
        };

    void ScheduleStarts(bool _in, int n)
    {
        if (DelayType == eChildUIDelayType.FrontProcEnd)
            return;
        float now = Now();
        for (int j = 0; j < n; j++)
        {
            // TimeRandom draws a new unit per slot and still multiplies it by j, so starts need
            // not follow slot order: with DelayTime 0.2, draws of 0.15 and 0.05 put j = 1 at 0.15
            // and j = 2 at 0.10.
            float unit = DelayType == eChildUIDelayType.TimeRandom && j > 0 ? World.Random.Range(0f, DelayTime) : DelayTime;
            ProcStartTime![_in ? j : n - 1 - j] = now + unit * j;
        }
    }
}
