namespace Vardelune.Game;

/// <summary>The sound manager's part in a scene change: it silences the sound effects before the old scene goes.</summary>
public interface ISoundEffectStop
{
    /// <summary>Stops every playing sound effect; with <paramref name="_isCancelEntry"/> the ones on the keep list play on.</summary>
    void SE_AllStop(bool _isCancelEntry);
}
