namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>The record a player's callback belongs to; null when its handle no longer names one.</summary>
    EffectViewCtrl? RecordOf(EffectPlayer _player) => GetViewList(_player.ListIndex);

    /// <summary>Destroy mode: the record and its handle become free for the next creation.</summary>
    EffectEndAnswer PlayEnd(EffectPlayer _player)
    {
        if (RecordOf(_player) is not { } view)
            return EffectEndAnswer.Destroy;
        view.IsView = false;
        view.IsPlayEnd = true;
        view.IsEventWait = false;
        return EffectEndAnswer.Destroy;
    }

    EffectEndAnswer PlayEnd_DontDestroy(EffectPlayer _player)
    {
        if (RecordOf(_player) is { } view)
        {
            view.IsPlayEnd = true;
            view.IsEventWait = false;
        }
        return EffectEndAnswer.Keep;
    }

    EffectEndAnswer PlayEnd_Hide_DontDestroy(EffectPlayer _player)
    {
        var answer = PlayEnd_DontDestroy(_player);
        _player.ForceHide = true;
        return answer;
    }

    /// <summary>Back to the action saved by the long <see cref="ChangeAction(int, int, int, float, bool, bool)"/>; a hiding end comes back as the keeping one.</summary>
    EffectEndAnswer PlayEndRestore(EffectPlayer _player)
    {
        if (RecordOf(_player) is not { } view)
            return EffectEndAnswer.Keep;
        _player.ActionIndex = view.PrevAnimationIndex;
        _player.PlayCount = view.PrevLoopState;
        _player.EndCallback = view.PrevPlayEndDestroy ? PlayEnd : PlayEnd_DontDestroy;
        _player.Play();
        return EffectEndAnswer.Keep;
    }
}
