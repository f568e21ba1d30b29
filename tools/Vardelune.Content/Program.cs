/*
 * Command line entry to the content build: Main declares the options and hands their values to
 * Run, which builds or checks, prints the faults and a summary, and may render the maps. Faults go
 * to standard error, the summary and picture paths to standard output.
 */
using System.CommandLine;

namespace Vardelune.Content;

/// <summary>Builds content/ into the folder of assets the game loads, or only checks it.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var content = new Option<string>("--content") { Description = "the content folder", DefaultValueFactory = _ => "content" };
        var output = new Option<string>("--out") { Description = "the built assets folder", DefaultValueFactory = _ => "build/assets" };
        var check = new Option<bool>("--check") { Description = "report faults and build nothing" };
        var render = new Option<string?>("--render") { Description = "also write a picture of every built map into this folder" };
        var command = new RootCommand("Builds the game's content and reports every fault as file:line: message.") { content, output, check, render };
        command.SetAction(parse => Run(parse.GetValue(content)!, parse.GetValue(output)!, parse.GetValue(check), parse.GetValue(render)));
        return command.Parse(args).Invoke();
    }

    static int Run(string content, string output, bool check, string? render)
    {
        // The build skips missing folders without a fault, so a mistyped path has to stop here,
        // before the clean-up can treat earlier outputs as stale.
        if (!Directory.Exists(content))
        {
            Console.Error.WriteLine($"{content}: no such content folder");
            return 2;
        }
        var result = ContentBuild.Standard().Run(content, output, check);
        foreach (var fault in result.Faults)
            Console.Error.WriteLine(fault);
        string done = check ? "checked" : $"{result.Written} written to {output}";
        Console.WriteLine($"content: {result.Outputs.Count()} assets, {done}, {result.Faults.Count} faults");
        // Pictures are made from the built files in the output folder, so a check, which builds
        // nothing, draws none.
        if (render is not null && !check)
            foreach (var picture in MapRender.RenderAll(output, render))
                Console.WriteLine($"map picture: {picture}");
        // Exit codes: 0 without faults, 1 with faults, 2 when the content folder is missing.
        return result.Faults.Count == 0 ? 0 : 1;
    }
}
