namespace Vardelune.Engine;

/// <summary>The order in which a looping animation shows its frames.</summary>
public enum AnimationPlayMode
{
    Normal,
    Reverse,
    PingPong,
    ReversePingPong,
}

/// <summary>Which frame a looping animation shows after a number of frame steps.</summary>
public static class FrameSequence
{
    /// <summary>The frame index at <paramref name="step"/> for <paramref name="count"/> frames; ping-pong turns without repeating the end frames.</summary>
    public static int FrameAt(AnimationPlayMode mode, int count, long step)
    {
        if (count <= 1)
            return 0;
        return mode switch
        {
            AnimationPlayMode.Reverse => count - 1 - (int)Mod(step, count),
            AnimationPlayMode.PingPong => Bounce(count, step),
            AnimationPlayMode.ReversePingPong => count - 1 - Bounce(count, step),
            _ => (int)Mod(step, count),
        };
    }

    static int Bounce(int count, long step)
    {
        long period = 2L * (count - 1);
        int p = (int)Mod(step, period);
        return p < count ? p : (int)(period - p);
    }

    static long Mod(long a, long n) => ((a % n) + n) % n;
}
