/*
 * Reads the shipped learn_skill and enemy tables straight from the repository, without building
 * them, and checks how skills are shared out. Tables finds the folder, Rows turns a file into
 * dictionaries keyed by column name, and the test compares skills by the names written in the
 * cells.
 */
namespace Vardelune.Content.Tests.Tables;

/// <summary>The shipped learn lists: each companion grows into skills of their own, not a companion's or a boss's.</summary>
public sealed class LearnListTests
{
    static readonly string[] Bosses = ["reliquary_warden", "mistmaw", "zalven", "zalven_eclipsed", "echo"];

    static string Tables()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
                return Path.Combine(dir.FullName, "content", "tables");
        throw new DirectoryNotFoundException("no repository above the test's folder");
    }

    /// <summary>The rows of a table as column-named cells; these two tables quote no cell.</summary>
    static List<Dictionary<string, string>> Rows(string file)
    {
        // Blank lines and lines starting with # are dropped, so the first line left is the header.
        var lines = File.ReadLines(Path.Combine(Tables(), file)).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
        var header = lines[0].Split(',');
        return [.. lines.Skip(1).Select(l => header.Zip(l.Split(','), (h, c) => (h, c)).ToDictionary(p => p.h, p => p.c))];
    }

    [Fact]
    public void No_skill_is_learnt_by_two_companions_or_taken_from_a_boss()
    {
        var learnt = Rows("learn_skill.csv").Select(r => (Chara: r["chara"], Skill: r["learn"])).ToList();
        // Companions are made distinct first, so one companion may list a skill twice without
        // being reported.
        var shared = learnt.GroupBy(l => l.Skill).Where(g => g.Select(l => l.Chara).Distinct().Count() > 1).Select(g => g.Key);
        Assert.Empty(shared);

        string[] columns = ["normal_skill", "skill_0", "skill_1", "skill_2", "skill_3"];
        var bossSkills = Rows("enemy.csv").Where(r => Bosses.Contains(r["key"])).SelectMany(r => columns.Select(c => r[c])).ToHashSet();
        // Guards the check below: if a boss key were renamed, its skills would silently drop out
        // of the set, but this count would fail.
        Assert.Equal(Bosses.Length, Rows("enemy.csv").Count(r => Bosses.Contains(r["key"])));
        Assert.DoesNotContain(learnt, l => bossSkills.Contains(l.Skill));
    }
}
