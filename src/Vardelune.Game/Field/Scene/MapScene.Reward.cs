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
        var events = EventManager.Instance;
        if (events.IsAlive())
            m_reward_eff_index = events.Map_Effect_PlayAtCentre(CachedEffect(false), REWARD_EFFECT_KIND, REWARD_EFFECT_ROW, Transform);
        var audio = AudioManager.Instance;
        if (!audio.IsAlive())
            return;
        if (_kind == REWARD_KIND_STRENGTH)
            audio.SE_Play(AudioName.GetSeFileName(SE_STRENGTH));
        if (_kind is REWARD_KIND_STRENGTH or REWARD_KIND_TREASURE)
            audio.SE_Play(AudioName.GetSeFileName(SE_REWARD));
    }

    /// <summary>The encounter or the reward effect's template as the scene cache holds it; none before it has loaded.</summary>
    static GameObject? CachedEffect(bool _encount)
    {
        var cache = CacheManager.Instance;
        if (!cache.IsAlive())
            return null;
        return _encount ? cache.GetEncountEffect() : cache.GetRewardEffect();
    }

    public void Reward_RequestEffHide()
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(REWARD_EFFECT_KIND);
    }
}
