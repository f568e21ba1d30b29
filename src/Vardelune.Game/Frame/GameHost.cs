using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The game as a host sees it: a world to step at 60 steps a second and to draw.</summary>
public sealed class VardeluneGame
{
    /// <summary>Seconds of game time in one step, whatever the monitor.</summary>
    public const float StepSeconds = 1f / 60f;

    VardeluneGame(GameOptions options, IAudioDevice audio)
    {
        Options = options;
        Audio = audio;
        World = new World(options.Seed);
    }

    public GameOptions Options { get; }

    public IAudioDevice Audio { get; }

    public World World { get; }

    public static VardeluneGame Create(GameOptions options, IAudioDevice audio)
    {
        var game = new VardeluneGame(options, audio);
        LocaleManager.SystemLanguage = options.Lang;
        game.World.AddSystem(new TestPattern());
        return game;
    }

    /// <summary>One fixed step; <paramref name="realNow"/> is the host's real time in seconds.</summary>
    public void Step(double realNow) => World.Step(StepSeconds, realNow);
}
