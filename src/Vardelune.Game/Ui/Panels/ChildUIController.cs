using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Shows a page's panel groups roots first, each after its parent, and hides them leaves first, each after its children.</summary>
public sealed class ChildUIController : Component
{
    public ChildUIGroup[] UIList = [];
    public bool IsAwakeProcAuto = true;
    public int[]? UIsProcCanBits;
    public int[]? UIsChildLength;

    protected override void OnStart()
    {
        if (IsAwakeProcAuto)
            InProc();
    }

    /// <summary>Saves every group's rest look and hides it; run while the page is at rest.</summary>
    public void RequestInitialize()
    {
        foreach (var group in UIList)
            group.UIsInitIalizeToInProc();
        AllocTreeData();
    }

    void AllocTreeData()
    {
        if (UIList.Length > 0)
            UIsProcCanBits = new int[(UIList.Length - 1) / 32 + 1];
        UIsChildLength = new int[UIList.Length];
    }

    public void InProc()
    {
        ProcEndBitInitialize(true);
        foreach (var group in UIList)
            StartRoutine(group.InProcControll(UIsProcCanBits!, false));
    }

    public void OutProc()
    {
        ProcEndBitInitialize(false);
        foreach (var group in UIList)
            StartRoutine(group.OutProcControll(UIsProcCanBits!, UIsChildLength!, false));
    }

    /// <summary>Clears the turn marks and gives the first turn to the roots (in) or to the leaves, counting each group's children (out).</summary>
    public void ProcEndBitInitialize(bool _in)
    {
        // A page whose controller starts on its own may transition before anyone prepared it.
        if (UIsChildLength is null || UIsChildLength.Length != UIList.Length)
            AllocTreeData();
        if (UIsProcCanBits is null)
            return;
        Array.Fill(UIsProcCanBits, 0);
        for (int i = 0; i < UIList.Length; i++)
        {
            var group = UIList[i];
            int children = group.ChildIndexs?.Length ?? 0;
            if (!_in)
                UIsChildLength![i] = children;
            if (_in ? group.ParentIndex < 0 : children == 0)
                Util.BitOn(UIsProcCanBits, i);
        }
    }

    public bool CheckNowInProc() => UIList.Any(g => g.IsNowPorcIn);

    public bool CheckNowOutProc() => UIList.Any(g => g.IsNowPorcOut);
}
