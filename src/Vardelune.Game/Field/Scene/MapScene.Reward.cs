namespace Vardelune.Game;

public sealed partial class MapScene
{
    public const int REWARD_KIND_STRENGTH = 0;
    public const int REWARD_KIND_TREASURE = 1;
    const int REWARD_EFFECT_KIND = 31;
    const int REWARD_EFFECT_ROW = 76;
    const int SE_STRENGTH = 78;
    const int SE_REWARD = 79;

    public int m_reward_eff_index = -1;

    /// <summary>The reward effect at the screen centre, with the strengthening or treasure sound.</summary>
    public void Reward_RequestEffShow(int _kind)
    {
        if (MapEffects is not null)
            m_reward_eff_index = Math.Max(0, MapEffects.Map_Effect_PlayAtCentre(REWARD_EFFECT_KIND, REWARD_EFFECT_ROW, Transform));
        var audio = AudioManager.Instance;
        if (!audio.IsAlive())
            return;
        if (_kind == REWARD_KIND_STRENGTH)
            audio.SE_Play(AudioName.GetSeFileName(SE_STRENGTH));
        if (_kind is REWARD_KIND_STRENGTH or REWARD_KIND_TREASURE)
            audio.SE_Play(AudioName.GetSeFileName(SE_REWARD));
    }

    public void Reward_RequestEffHide()
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(REWARD_EFFECT_KIND);
    }
}
