using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Field;

/// <summary>
/// A field with people: the miniature field, the NPC and trigger templates, a walking sheet in "CharaAnim", the interpreter
/// with the character commands over an in-memory "Bin/" folder, the fade, and the scripts run each step before the field's.
/// </summary>
public sealed class NpcField : IDisposable
{
    public const string SHEET = "villager";
    readonly string _assets = Directory.CreateTempSubdirectory("vardelune-npc").FullName;

    public NpcField(params string[] rows)
    {
        Field = new FieldWorld(rows);
        var world = Field.Game.World;
        var root = Field.Game.Root;
        Directory.CreateDirectory(Path.Combine(_assets, "CharaAnim"));
        System.IO.File.Copy(Path.Combine(RepoRoot(), "content/art/CharaAnim/party_walk.png"), Path.Combine(_assets, "CharaAnim", SHEET + ".png"));
        Store = world.AddSystem(new AssetStore(_assets));
        NpcLayout.Register(Store);
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => Resources.GetValueOrDefault(path));
        Events = root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 4 });
        Events.Initialize();
        Events.UseCharaCommands();
        Fade = root.AddComponent<FadeManager>();
        root.AddComponent<ScriptRunner>();
        Space = new GameObject(world, "NpcData") { Tag = CharacterManager.NPC_SPACE_TAG };
        Field.Game.Step();
    }

    public FieldWorld Field { get; }
    public CharacterManager Characters => Field.Characters;
    public AssetStore Store { get; }
    public EventManager Events { get; }
    public FadeManager Fade { get; }
    public GameObject Space { get; }
    public Dictionary<string, byte[]> Resources { get; } = new(StringComparer.Ordinal);

    public List<DirectionalAnimationSet> Sheets => Store.LoadAll<DirectionalAnimationSet>(CacheManager.CHARA_ANIM_PATH);

    /// <summary>An NPC made from its kind's template, set up and started, as a map load leaves it (but shown).</summary>
    public NPCController Add(MapDataNPC record)
    {
        var template = Characters.GetNpcTemplate(record.ViewKind)!;
        var npc = Field.Game.World.Instantiate(template, Space.Transform).GetComponent<NPCController>()!;
        npc.SetNPCData(record, false);
        npc.Initialize(Sheets, null, false);
        Field.Game.Step();
        return npc;
    }

    /// <summary>A still NPC standing on a chip, its rectangle a little inside the chip as the maps author them.</summary>
    public static MapDataNPC Person(int id, int x, int y) =>
        new()
        {
            SelfID = id,
            Position = FieldWorld.Chip(x, y),
            CollisionRect = Body,
        };

    public static readonly Rect Body = new(0f, 0.02f, 0.2f, 0.2f);

    /// <summary>Starts "main" of a script given as bytecode values, its strings numbered from 1.</summary>
    public void Run(params object[] code)
    {
        Resources["Bin/ev_t"] = File(("main", [], Code(code)));
        Resources["Bin/ev_str_ev_t_jp"] = Strings();
        Assert.True(Events.SetEventer("ev_t", "main") >= 0);
    }

    /// <summary>Steps the field with no direction held: scripts first, then the character step.</summary>
    public NpcField Idle(int steps = 1)
    {
        Field.Release(steps);
        return this;
    }

    public NpcField Seconds(float seconds) => Idle((int)MathF.Ceiling(seconds * 60f));

    /// <summary>Steps until a condition holds, failing after a number of steps.</summary>
    public NpcField IdleUntil(Func<bool> condition, int maxSteps, string what)
    {
        for (int i = 0; i < maxSteps; i++)
        {
            if (condition())
                return this;
            Idle();
        }
        throw new Xunit.Sdk.XunitException($"{what} did not happen within {maxSteps} steps");
    }

    /// <summary>The check button's press as the field hands it on: for the next character step only.</summary>
    public NpcField Check()
    {
        Field.Game.Step();
        Characters.MainPlayer_SetFrontCheck(true);
        Characters.DoUpdate(Field.Scene, false, false);
        return this;
    }

    public void Dispose()
    {
        Field.Dispose();
        Directory.Delete(_assets, true);
    }

    static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !System.IO.File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Vardelune.slnx above the test binaries");
    }

    /// <summary>Runs the scripts once a step, as the field scene does.</summary>
    sealed class ScriptRunner : Component
    {
        protected override void Step() => EventManager.Instance!.PlayEventAll();
    }
}
