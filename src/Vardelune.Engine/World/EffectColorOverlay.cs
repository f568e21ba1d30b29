namespace Vardelune.Engine;

/// <summary>How an additional colour combines with an effect's own.</summary>
public enum EffectBlend
{
    Add,
    Multiply,
    Replace,
}

/// <summary>A colour laid over a whole effect; its alpha is the strength of the overlay.</summary>
public readonly record struct EffectColorOverlay(EffectBlend Blend, Color Color);

/// <summary>What a player does when its play count is reached, as its end callback answers.</summary>
public enum EffectEndAnswer
{
    /// <summary>Keep the object; unless the callback started a new play, hold the last frame.</summary>
    Keep,

    /// <summary>Destroy the effect's object.</summary>
    Destroy,

    /// <summary>Play the action again from its start.</summary>
    Restart,
}
