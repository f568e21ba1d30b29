using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>
    /// Covers or uncovers the screen for a stage and completes the stage once. Fades drop their callback when refused or
    /// stopped by another, so the stage also completes when no fade runs any more, or at the latest after a second.
    /// </summary>
    void Chara_StageFade(bool _cover, Action _done)
    {
        var stage = new StageCompletion(_done);
        var fade = FadeManager.Instance;
        if (!fade.IsAlive())
        {
            stage.Complete();
            return;
        }
        if (_cover)
            fade.FadeIn(CHARA_STAGE_FADE_TIME, stage.Complete);
        else
            fade.FadeOut(CHARA_STAGE_FADE_TIME, stage.Complete);
        if (!stage.Done)
            StartRoutine(Chara_StageWait(stage, fade));
    }

    IEnumerator<object?> Chara_StageWait(StageCompletion _stage, FadeManager _fade)
    {
        float until = World.Clocks.Time + CHARA_STAGE_FADE_TIME + CHARA_STAGE_GIVE_UP_SECONDS;
        yield return null;
        while (!_stage.Done)
        {
            if (!_fade.IsAlive() || !_fade.CheckNowFadeProc() || World.Clocks.Time >= until)
            {
                _stage.Complete();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>A stage's completion, run once whichever way it comes.</summary>
    sealed class StageCompletion(Action _action)
    {
        public bool Done { get; private set; }

        public void Complete()
        {
            if (Done)
                return;
            Done = true;
            _action();
        }
    }
}
