namespace Vardelune.Game;

/// <summary>What buttons need of the sound manager: an effect by name, or a clip the button holds.</summary>
public interface IButtonSound
{
    /// <summary>Plays the named effect once; the empty name is silent.</summary>
    void SE_Play(string _seName);

    /// <summary>Plays a clip once on a free channel, with no loading or caching.</summary>
    void SE_Play_UnLoadData(AudioClip? _clip);
}
