namespace Vardelune.Game;

/// <summary>Tuning of one key cursor: how its image follows the button, whether it wraps, its sound and its search bands.</summary>
public sealed class Hardkey_CursorSC : SettingsAsset
{
    public bool m_parent_update;
    public bool m_size_update;
    public float m_size_w_rate = 1;
    public float m_size_h_rate = 1;
    public bool m_scale_update;
    public bool m_loop_enable = true;
    public bool m_se_play = true;
    public int m_se_name = -1;
    public bool m_x_axis_check_cor;
    public int m_x_axis_check_w;
    public int m_x_axis_check_h;
    public bool m_y_axis_check_cor;
    public int m_y_axis_check_w;
    public int m_y_axis_check_h;

    /// <summary>Plays a sound effect by id; the sound service sets it, and -1 plays nothing.</summary>
    public static Action<int>? SoundEffectPlayer { get; set; }

    /// <summary>Plays the move sound for a direction result.</summary>
    public void SePlay(int key)
    {
        if (key is >= 0 and <= 3 && m_se_play && m_se_name >= 0)
            SoundEffectPlayer?.Invoke(m_se_name);
    }
}
