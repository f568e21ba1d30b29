using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>A set of a page's rects that show and hide with one effect, timing and order, linked to parent and child groups.</summary>
public sealed partial class ChildUIGroup
{
    public RectTransform[] UIs = [];
    public int[] UIsProcIndex = [];
    public Image?[] Images = [];
    public CanvasGroup?[] CanvasGroups = [];
    public bool UseCanvasGroup;
    public int SelfIndex = -1;
    public int ParentIndex = -1;
    public int[]? ChildIndexs;
    public bool IsProc = true;
    public int UseInBit;
    public float InProcTime;
    public int UseOutBit;
    public float OutProcTime;
    public eChildUIOrderType OrderType;
    public eChildUIDelayType DelayType;
    public float DelayTime;
    public bool IsUIsInitialize;

    public bool IsAllocUIsInitializeData;
    public float[,]? PrevData;
    public bool NowStateIn;
    public bool NowStateOut;
    public bool IsAllocProcData;
    public bool IsNowPorcIn;
    public bool IsNowPorcOut;
    public float[]? ProcStartTime;
    public float[]? ProcEndTime;
    public int[]? ProcIndexs;
    public int[]? ProcCanStartBits;
    public int[]? ProcNowStartBits;
    public int[]? ProcEndBits;

    int Count => UIs.Length;

    public void AllocInitializeData(int _count)
    {
        if (IsAllocUIsInitializeData && PrevData is not null)
            return;
        PrevData = new float[_count, Count];
        IsAllocUIsInitializeData = true;
    }

    public void FreeInitializeData()
    {
        PrevData = null;
        IsAllocUIsInitializeData = false;
    }

    public void FreeProcData()
    {
        ProcStartTime = ProcEndTime = null;
        ProcIndexs = ProcCanStartBits = ProcNowStartBits = ProcEndBits = null;
        IsAllocProcData = false;
    }

    /// <summary>Hands the turn down: every child may start its in transition.</summary>
    public void ChildNextProcStart(int[] _bits)
    {
        if (ChildIndexs is null)
            return;
        foreach (int child in ChildIndexs)
            Util.BitOn(_bits, child);
    }

    /// <summary>Hands the turn up: the parent may start its out transition once its last child has finished.</summary>
    public void ParentNextProcStart(int[] _bits, int[] _counts)
    {
        if (ParentIndex < 0)
            return;
        _counts[ParentIndex]--;
        if (_counts[ParentIndex] <= 0)
            Util.BitOn(_bits, ParentIndex);
    }

    public void Log(object _message) => Vardelune.Engine.Log.Info(_message.ToString() ?? "");

    static World World => GameWorld.Current ?? throw new InvalidOperationException("panel groups play in the current game world");

    static float Now() => World.Clocks.Time;
}
