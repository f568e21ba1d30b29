/*
 * Holds the command table to the constants of EventNames, and command numbers to the group of
 * their range. Reflection gathers the constants, so a new one without a table row fails here with
 * no list to update. The group cases sit mostly on range edges, such as 99 and 100 or 4499 and
 * 4500.
 */
using System.Reflection;

namespace Vardelune.Game.Tests.Events;

public sealed class EventCommandTableTests
{
    [Fact]
    public void EveryCommandConstantHasItsRowUnderItsOwnName()
    {
        var fields = typeof(EventNames).GetFields(BindingFlags.Public | BindingFlags.Static);
        var names = fields.Select(f => f.Name).ToHashSet();
        // A range bound comes as a pair, NAME_S and NAME_E.
        bool IsBound(string name) =>
            (name.EndsWith("_S", StringComparison.Ordinal) || name.EndsWith("_E", StringComparison.Ordinal))
            && names.Contains(name[..^2] + "_S")
            && names.Contains(name[..^2] + "_E");
        // A name ending in _S or _E without its partner still counts as a command and needs a row.
        var constants = fields.Where(f => !IsBound(f.Name) && f.Name != nameof(EventNames.EV_NULL)).ToList();

        // Equal counts also catch a row whose constant is gone, which the loop below would not
        // notice.
        Assert.Equal(constants.Count, EventCommands.All.Count);
        foreach (var field in constants)
            Assert.Equal(field.Name, EventCommands.Find((int)field.GetRawConstantValue()!)?.Constant);
    }

    [Theory]
    [InlineData(-5, EventCommandGroup.Default)]
    [InlineData(99, EventCommandGroup.Default)]
    [InlineData(100, EventCommandGroup.Bgm)]
    [InlineData(499, EventCommandGroup.Talk)]
    [InlineData(699, EventCommandGroup.Load)]
    [InlineData(1199, EventCommandGroup.Camera)]
    [InlineData(2199, EventCommandGroup.Chara)]
    [InlineData(2200, EventCommandGroup.Map)]
    [InlineData(3499, EventCommandGroup.Battle)]
    [InlineData(4499, EventCommandGroup.Data)]
    [InlineData(4500, EventCommandGroup.None)]
    public void NumbersGoToTheGroupOfTheirRange(int number, EventCommandGroup group) => Assert.Equal(group, EventCommands.GroupOf(number));
}
