namespace Vardelune.Dev;

/// <summary>Developer measurements: `bench` prints each budget figure as one "name value" line.</summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args is not ["bench"])
        {
            Console.Error.WriteLine("usage: Vardelune.Dev bench");
            return 2;
        }
        var bare = BareLoop.Measure();
        Console.WriteLine($"bare_frame_ms {bare.FrameMs:0.00}");
        Console.WriteLine($"bare_start_s {bare.StartSeconds:0.00}");
        Console.WriteLine($"bare_memory_mb {bare.MemoryMb:0}");
        return 0;
    }
}
