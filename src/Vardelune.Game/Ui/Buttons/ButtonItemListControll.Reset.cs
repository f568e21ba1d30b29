namespace Vardelune.Game;

public sealed partial class ButtonItemListControll
{
    /// <summary>Puts the cursor on the topmost active child of a freshly filled list; hides it when there is none.</summary>
    public void ResetData()
    {
        var candidates = new List<RectTransform>();
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf && child is RectTransform rect)
                candidates.Add(rect);
        ResetOn(candidates);
    }

    /// <summary>The same over every active button on or below the list.</summary>
    public void ResetData_2()
    {
        var candidates = new List<RectTransform>();
        foreach (var button in GetComponentsInChildren<Button>())
            if (button.GameObject.ActiveInHierarchy && button.Transform is RectTransform rect)
                candidates.Add(rect);
        ResetOn(candidates);
    }

    void ResetOn(List<RectTransform> _candidates)
    {
        if (!TrakingTarget.IsAlive())
            return;
        if (_candidates.Count == 0)
        {
            TrakingTarget.GameObject.SetActive(false);
            return;
        }
        TrakingTarget.GameObject.SetActive(true);
        PrevPosition = Own.AnchoredPosition;
        PlaceOn(TrakingTarget, Topmost(_candidates));
        RequestStopCoroutine();
        IsTraking = true;
    }

    // Rows stack downward from the top, so the highest row above the origin is the first one shown; else the first.
    static RectTransform Topmost(List<RectTransform> _candidates)
    {
        int best = -1;
        for (int i = 0; i < _candidates.Count; i++)
        {
            float y = _candidates[i].AnchoredPosition.Y;
            if (y > 0 && (best < 0 || y > _candidates[best].AnchoredPosition.Y))
                best = i;
        }
        return _candidates[Math.Max(best, 0)];
    }
}
