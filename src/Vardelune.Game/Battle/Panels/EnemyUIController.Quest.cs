namespace Vardelune.Game;

public partial class EnemyUIController
{
    public void RequestStartQuestEff(float _time) => StartRoutine(QuestEffProc(_time));

    /// <summary>The quest mark fades in and out as a triangle wave until the time runs out, then hides.</summary>
    public IEnumerator<object?> QuestEffProc(float _time)
    {
        var found = Transform.Find(QUEST_ICON);
        var icon = found.IsAlive() ? found.GameObject.GetComponent<Image>() : null;
        if (!icon.IsAlive())
            yield break;
        icon.GameObject.SetActive(true);
        icon.Color = icon.Color.WithAlpha(0);
        float end = World.Clocks.Time + _time;
        float alpha = 0f;
        bool rising = true;
        while (true)
        {
            yield return null;
            if (World.Clocks.Time > end)
                break;
            (alpha, rising) = QuestBlinkStep(alpha, rising, World.Clocks.DeltaTime * QUEST_EFF_ALPHA_SPEED);
            icon.Color = icon.Color.WithAlpha(alpha);
        }
        icon.Color = icon.Color.WithAlpha(0);
        icon.GameObject.SetActive(false);
    }

    /// <summary>One step of the blink: the overshoot past a bound comes back the other way.</summary>
    public static (float Alpha, bool Rising) QuestBlinkStep(float _alpha, bool _rising, float _step)
    {
        float next = _rising ? _alpha + _step : _alpha - _step;
        if (next > 1f)
            return (2f - next, false);
        if (next < 0f)
            return (-next, true);
        return (next, _rising);
    }
}
