/*
 * Treats an eventer's instructions as a graph, with indexes as nodes, and searches it for paths
 * that leave the end and for calls nested too deep. Successors gives the edges and Reachable walks
 * them. Check follows calls into their blocks to find missing endings; CheckCallDepth steps over
 * calls and measures the called blocks recursively. Problems go to the fault callback with a
 * script line, and nothing is returned.
 */
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Checks an eventer's control flow: every path reaches a finish or a change, and block calls nest at most 16 deep.</summary>
public static class ScriptPaths
{
    public static void Check(ScriptEventer eventer, IReadOnlyList<ScriptInstruction> program, Action<int, string> fault)
    {
        // Without this an empty program would pass, since the walk below visits nothing.
        if (program.Count == 0)
        {
            fault(eventer.Line, $"eventer \"{eventer.Name}\" has no commands, so it never ends");
            return;
        }
        // One fault per line is enough: a conditional jump in last place whose label also stands
        // at the end leaves the program twice.
        var reported = new HashSet<int>();
        foreach (int i in Reachable(program, eventer, 0, followCalls: true))
        foreach (int next in Successors(program, eventer, i))
            if (next >= program.Count && reported.Add(program[i].Line))
                fault(
                    program[i].Line,
                    $"a path through {program[i].Keyword} runs off the end of eventer \"{eventer.Name}\": end it with finish or change_event"
                );
        CheckCallDepth(eventer, program, fault);
    }

    /// <summary>Where control can go after instruction i; an index equal to the program's length is its end.</summary>
    static IEnumerable<int> Successors(IReadOnlyList<ScriptInstruction> program, ScriptEventer eventer, int i)
    {
        var instruction = program[i];
        foreach (int block in instruction.Targets)
            yield return eventer.BlockStarts[block];
        // A call falls under the default, so both its target and the instruction after it are
        // successors. A conditional jump likewise has two ways on.
        bool fallsThrough = instruction.Flow switch
        {
            EventFlow.End or EventFlow.Return or EventFlow.Branch => false,
            EventFlow.Jump => !instruction.AlwaysJumps,
            _ => true,
        };
        if (fallsThrough)
            yield return i + 1;
    }

    /// <summary>Instructions reachable from a start; without calls followed, a call only goes on past itself.</summary>
    static IEnumerable<int> Reachable(IReadOnlyList<ScriptInstruction> program, ScriptEventer eventer, int start, bool followCalls)
    {
        var seen = new HashSet<int>();
        var work = new Stack<int>([start]);
        while (work.Count > 0)
        {
            int i = work.Pop();
            // The seen set is what ends the walk on loops. Indexes at the end are dropped here, so
            // Check has to look at the successors to find them.
            if (i >= program.Count || !seen.Add(i))
                continue;
            var next = program[i].IsCall && !followCalls ? [i + 1] : Successors(program, eventer, i);
            foreach (int n in next)
                work.Push(n);
        }
        // Sorted, so faults come out in program order and not in the stack's.
        return seen.Order();
    }

    static void CheckCallDepth(ScriptEventer eventer, IReadOnlyList<ScriptInstruction> program, Action<int, string> fault)
    {
        // The first holds finished depths by block, so shared blocks are measured once; the second
        // holds the blocks still being measured on the current chain of calls.
        var depth = new Dictionary<int, int>();
        var open = new HashSet<int>();
        int deepest = CallsFrom(0);
        if (deepest > EventManager.SUB_BLOCK_DEEP_MAX)
            fault(eventer.Line, $"block calls in eventer \"{eventer.Name}\" nest {deepest} deep, more than {EventManager.SUB_BLOCK_DEEP_MAX}");

        // The deepest nesting of calls made from a start until its return, each call counting one.
        int CallsFrom(int start)
        {
            int most = 0;
            // If the start calls A and A calls B, which calls nothing, B gives 0, A gives 1 and
            // the start 2.
            foreach (int i in Reachable(program, eventer, start, followCalls: false).Where(i => program[i].IsCall))
                most = Math.Max(most, 1 + DepthOf(program[i].Targets[0], program[i].Line));
            return most;
        }

        int DepthOf(int block, int line)
        {
            if (depth.TryGetValue(block, out int known))
                return known;
            if (!open.Add(block))
            {
                // Meeting an open block means recursion. Returning the limit stops the descent,
                // and the calls counted on top of it push the total past the limit as well.
                fault(line, "a block calls itself again before it returns, so the calls nest without end");
                return EventManager.SUB_BLOCK_DEEP_MAX;
            }
            int found = CallsFrom(eventer.BlockStarts[block]);
            open.Remove(block);
            return depth[block] = found;
        }
    }
}
