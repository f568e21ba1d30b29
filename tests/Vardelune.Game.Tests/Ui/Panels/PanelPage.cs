using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>A menu page on a stepped clock whose panel groups are rows of tinted rects, 100 px apart.</summary>
public sealed class PanelPage : IDisposable
{
    public const float RestAlpha = 0.8f;
    public static readonly Color Tint = new(0.2f, 0.4f, 0.6f, RestAlpha);

    public readonly FrameWorld Driver = new();
    public readonly GameObject Canvas;
    public ChildUIController Controller = null!;

    public PanelPage() => Canvas = Ui.Canvas(Driver.World, "page");

    public void Dispose() => Driver.Dispose();

    /// <summary>A group of <paramref name="count"/> rects; rect i plays at position <paramref name="positions"/>[i], or i.</summary>
    public ChildUIGroup Group(
        int count,
        eChildUIProcType kinds = eChildUIProcType.Fading,
        float time = 0.2f,
        eChildUIOrderType order = eChildUIOrderType.Normal,
        int[]? positions = null,
        int parent = -1,
        int[]? children = null
    )
    {
        var rects = new RectTransform[count];
        var images = new Image?[count];
        for (int i = 0; i < count; i++)
        {
            var panel = Ui.Panel(Canvas, $"panel{i}", (80, 40), color: Tint);
            rects[i] = panel.Rect();
            rects[i].AnchoredPosition = new Vector2(100 * i, 50);
            images[i] = panel.GetComponent<Image>();
        }
        return new ChildUIGroup
        {
            UIs = rects,
            Images = images,
            UIsProcIndex = positions ?? Enumerable.Range(0, count).ToArray(),
            UseInBit = (int)kinds,
            UseOutBit = 1,
            InProcTime = time,
            OutProcTime = time,
            OrderType = order,
            ParentIndex = parent,
            ChildIndexs = children,
        };
    }

    /// <summary>Puts the groups on a controller that waits to be started, as the menu's pages do.</summary>
    public ChildUIController Build(params ChildUIGroup[] groups)
    {
        for (int i = 0; i < groups.Length; i++)
            groups[i].SelfIndex = i;
        Controller = Canvas.AddComponent<ChildUIController>(c =>
        {
            c.IsAwakeProcAuto = false;
            c.UIList = groups;
        });
        Controller.RequestInitialize();
        return Controller;
    }

    public static float Alpha(ChildUIGroup group, int rect) => group.Images[rect]!.Color.A;

    /// <summary>Starts a transition and steps until it is over; <paramref name="sample"/> sees the step count before the first step and after each.</summary>
    /// <returns>The step after which the transition stopped running for good.</returns>
    public int Play(bool show, Action<int>? sample = null, int maxSteps = 600)
    {
        if (show)
            Controller.InProc();
        else
            Controller.OutProc();
        Func<bool> running = show ? Controller.CheckNowInProc : Controller.CheckNowOutProc;
        sample?.Invoke(0);
        int steps = 0,
            end = 0;
        // A group still waiting for its turn is not running, so poll a few frames past any gap.
        while (steps - end < 3)
        {
            Assert.True(steps < maxSteps, "the transition never ended");
            Driver.Step();
            steps++;
            sample?.Invoke(steps);
            if (running())
                end = steps + 1;
        }
        return end;
    }
}
