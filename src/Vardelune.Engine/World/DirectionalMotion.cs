namespace Vardelune.Engine;

/// <summary>One motion of a directional animation: which sprite set of which asset, at what frame rate.</summary>
public sealed class DirectionalMotion
{
    public DirectionalAnimationSet? Set { get; set; }

    /// <summary>The index of the sprite set within <see cref="Set"/>.</summary>
    public int SetIndex { get; set; }

    /// <summary>Frames a second.</summary>
    public float FrameRate { get; set; } = 4f;

    /// <summary>The frames of a facing, or none when the motion is empty.</summary>
    public IReadOnlyList<Sprite> Frames(int facing)
    {
        if (Set is null || SetIndex < 0 || SetIndex >= Set.Sets.Count)
            return [];
        return Set.Sets[SetIndex].Frames(facing);
    }
}
