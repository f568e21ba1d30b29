using Vardelune.Engine;

namespace Vardelune.Dev;

/// <summary>Managed bytes the main thread allocates in a frame while the party walks the town, drawing included, without a window.</summary>
static class WalkAllocation
{
    // A lap first, so every picture, glyph and pooled list the walk needs already exists; the measure ends off the lap's start.
    const int WarmUpSteps = 240;
    const int MeasuredSteps = 900;

    public static double BytesPerStep(FieldPlay play)
    {
        var list = new DrawList();
        for (int i = 0; i < WarmUpSteps; i++)
            Frame(play, list);
        var start = play.LeaderPosition;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredSteps; i++)
            Frame(play, list);
        long after = GC.GetAllocatedBytesForCurrentThread();
        if (play.LeaderPosition == start)
            throw new InvalidOperationException("the leader did not walk");
        return (after - before) / (double)MeasuredSteps;
    }

    static void Frame(FieldPlay play, DrawList list)
    {
        play.Step();
        play.World.Draw(list);
    }
}
