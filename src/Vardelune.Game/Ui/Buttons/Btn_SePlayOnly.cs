namespace Vardelune.Game;

/// <summary>A click that only plays its own clip: no button event, no button controller.</summary>
public sealed class Btn_SePlayOnly : Component
{
    public AudioClip? m_clip;

    protected override void OnStart()
    {
        var button = GetComponent<Button>();
        if (button.IsAlive() && !button.ClickListeners.Exists(l => ReferenceEquals(l.Target, this)))
            button.AddListener(ButtonProc);
    }

    public void ButtonProc()
    {
        var audio = AudioManager.Instance;
        if (m_clip.IsAlive() && audio.IsAlive())
            audio.SE_Play_UnLoadData(m_clip);
    }
}
