namespace Vardelune.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        System.Console.WriteLine($"{Game.GameInfo.Title} {Game.GameInfo.Version}");
        return 0;
    }
}
