namespace Vardelune.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            return CommandLine.Run(args, Launcher.Launch, Console.Out, Console.Error);
        }
        catch (Exception e)
        {
            // A player gets one line, not a stack trace; the file keeps the rest for a bug report.
            string report = Path.Combine(Path.GetTempPath(), "vardelune-crash.txt");
            File.WriteAllText(report, e.ToString());
            return Launcher.Fail($"stopped: {e.Message} (details in {report})");
        }
    }
}
