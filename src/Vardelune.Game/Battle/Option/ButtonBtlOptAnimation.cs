using System.Numerics;

namespace Vardelune.Game;

/// <summary>The battle's option button: a press fans its small option buttons out from a centre point to an edge, a close request folds them back.</summary>
public sealed partial class ButtonBtlOptAnimation : ButtonController
{
    public const int PROC_IN_CENTER = 0;
    public const int PROC_IN_SCALE = 1;
    public const int PROC_IN_EDGE = 2;
    public const int PROC_OUT_CENTER = 0;
    public const int PROC_OUT_SCALE = 1;
    public const int PROC_OUT_CORNER = 2;

    public ButtonBtlOptSetting AnimData = new();
    public RectTransform? CenterGuide;
    public RectTransform? EdgeGuide;
    public RectTransform? CornerGuide;
    public Button? SelfButton;
    public Button?[] Buttons = [];
    public RectTransform? ObstacleGuideWindow;
    public Routine? ProcRoutine;
    public Vector2 InitScale = Vector2.One;
    public int ProcState;
    public bool CanOutProc;
    public Vector2 ObstacleGuideInitPosition;
    public Vector2 ObstacleGuideTargetPosition;

    public ButtonBtlOptAnimation()
    {
        UniqueType = eButtonUniqueType.None;
        SeName = (AudioName.eSeName)(-1);
    }

    /// <summary>Lays the folded buttons along their resting line, under the parent button, and notes the obstacle window's two places.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        InitScale = Vector2.One;
        int n = Buttons.Length;
        for (int i = 0; i < n; i++)
        {
            var button = Buttons[i];
            if (!button.IsAlive())
                continue;
            var t = button.Transform;
            t.LocalScale = new Vector3(AnimData.MinScale, 1f);
            t.Position = RestPosition(i);
            t.SetAsFirstSibling();
            button.Interactable = false;
        }
        if (SelfButton.IsAlive())
            SelfButton.Transform.SetAsLastSibling();
        if (ObstacleGuideWindow.IsAlive())
        {
            var p = ObstacleGuideWindow.AnchoredPosition;
            ObstacleGuideInitPosition = p;
            ObstacleGuideTargetPosition = new(p.X, p.Y + (ObstacleGuideWindow.Size.Y - p.Y) * 1.5f);
        }
    }

    /// <summary>Opens the fan; the press raises no event of its own.</summary>
    public override void ButtonProc()
    {
        if (SelfEvent is null || CheckRoutine())
            return;
        PlaySE();
        ProcRoutine = StartRoutine(AnimationProcIn());
        StartRoutine(AnimationProcObstacleGuide(true));
    }

    /// <summary>Folds the fan, once it is fully open and still.</summary>
    public void RequestButtonProcHide()
    {
        if (!CanOutProc || CheckRoutine())
            return;
        ProcRoutine = StartRoutine(AnimationProcOut());
        StartRoutine(AnimationProcObstacleGuide(false));
    }

    public bool CheckRoutine() => ProcRoutine is not null;

    public void SelfButtonSetRaycasetActive(bool _active)
    {
        if (!SelfButton.IsAlive())
            return;
        SelfButton.Interactable = _active;
        var image = SelfButton.GetComponent<Image>();
        if (image.IsAlive())
            image.RaycastTarget = _active;
    }

    Vector3 Guide(RectTransform? _guide) => _guide.IsAlive() ? _guide.Position : Transform.Position;

    /// <summary>Evenly from the corner guide to its mirror through the centre guide.</summary>
    Vector3 RestPosition(int _i)
    {
        Vector3 c = Guide(CenterGuide),
            k = Guide(CornerGuide);
        return k + (c - k) * 2f * _i / Math.Max(1, Buttons.Length - 1);
    }

    /// <summary>From the centre guide (the first) to the edge guide (the last).</summary>
    Vector3 OpenPosition(int _i)
    {
        Vector3 c = Guide(CenterGuide),
            e = Guide(EdgeGuide);
        return c + (e - c) * _i / Math.Max(1, Buttons.Length - 1);
    }

    protected override void OnDestroyed()
    {
        StopRoutine(ProcRoutine);
        ProcRoutine = null;
        base.OnDestroyed();
    }
}
