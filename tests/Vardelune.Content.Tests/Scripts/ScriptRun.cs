/*
 * Compiles script text on construction and, if that gives a file, serves its event file and both
 * string files from memory to a SystemLibrary and EventManager in a fresh world. Tests then call
 * SetEventer on Events and advance with Frames. The world is published through the static
 * GameWorld.Current until Dispose clears it.
 */
using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Content.Tests.Scripts;

/// <summary>Compiles a script and loads what it makes into a real event manager, to run it as the game would.</summary>
public sealed class ScriptRun : IDisposable
{
    readonly WorldDriver _driver = new();
    readonly Dictionary<string, byte[]> _resources = new(StringComparer.Ordinal);

    public ScriptRun(string name, string script, int language = 0)
    {
        GameWorld.Current = _driver.World;
        Faults = new List<string>();
        // Faults must exist before this call, because the callback adds to it while compiling.
        File = ScriptCompiler.Compile(name, script.Split('\n'), (line, message) => Faults.Add($"{line}: {message}"));
        if (File is not null)
        {
            _resources["Bin/" + name] = File.ToEventFile();
            for (int l = 0; l < 2; l++)
                _resources["Bin/" + EventFileWriter.StringFileName(name, l)] = File.ToStringFile(l);
        }
        var root = new GameObject(_driver.World, "root");
        // A name that was not compiled gives null.
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => _resources.GetValueOrDefault(path));
        Events = root.AddComponent<EventManager>();
        Events.LanguageSource = () => language;
    }

    public EventFileWriter? File { get; }

    public List<string> Faults { get; }

    public EventManager Events { get; }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The world steps before the events play, so commands see the state of the current
            // frame.
            _driver.Step();
            Events.PlayEventAll();
        }
    }

    public void Dispose()
    {
        _driver.Dispose();
        GameWorld.Current = null;
    }
}
