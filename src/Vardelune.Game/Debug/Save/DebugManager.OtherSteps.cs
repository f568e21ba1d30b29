namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const float OTHER_LABEL_W = 1101.6f;
    const float OTHER_LABEL_H = 91;
    const float OTHER_STEP_W = 201.96f;

    public void DebugOther_Gold()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        // Gold moves in steps from 100, one button fewer than the maximum has digits past the first.
        DebugOther_Steps("　現在の所持金：" + save.User_GetGoldString(), 100, Decimal(ConstantName.GOLD_MAX).Length - 2, save.User_AddGold);
    }

    public void DebugOther_PlayTime()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        DebugOther_Steps(
            "　現在のプレイタイム：" + save.User_GetPlayTimeString(),
            10,
            Decimal(ConstantName.PLAY_TIME_MAX).Length - 1,
            save.User_AddPlayTime
        );
    }

    /// <summary>The current value, then a row of plus steps and a row of minus steps growing tenfold.</summary>
    void DebugOther_Steps(string _label, int _first, int _count, Action<int> _add)
    {
        PageButton(_label, OTHER_LABEL_W, OTHER_LABEL_H, null, Util.eColorList.Gray, TextAnchor.MiddleLeft);
        PageScroll(() =>
        {
            foreach (int sign in (int[])[1, -1])
                Row(() =>
                {
                    int step = _first;
                    for (int i = 0; i < _count; i++, step *= 10)
                    {
                        int signed = sign * step;
                        PageButton((sign > 0 ? "+" : "-") + Decimal(step), OTHER_STEP_W, BTN_MAIN_H, () => _add(signed));
                    }
                });
        });
    }
}
