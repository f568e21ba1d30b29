/*
 * Checks how an effect's kind, sub kind and value become equipment or treasure text, and when two
 * effects count as the same. The constructor runs before each test case and installs the texts
 * these lookups read. An unknown kind must give an empty text, while kind -1 reads as "None".
 */
using static Vardelune.Game.eItemEffKindExtension;

namespace Vardelune.Game.Tests.Data;

/// <summary>Texts and sameness of item effect kinds.</summary>
public sealed class ItemEffectTextTests
{
    public ItemEffectTextTests() => TestTexts.Install();

    [Theory]
    [InlineData(-1, 0, 0, "None")]
    [InlineData(2, 0, 5, "ATK +5")]
    [InlineData(2, 0, -5, "ATK -5")]
    [InlineData(21, 0, 30, "ATK Up Trig. 30%")]
    [InlineData(30, 8, 10, "Inorganic Atk +10%")]
    [InlineData(31, 0, 15, "Fire Atk +15%")]
    [InlineData(33, 0, 5, "")]
    [InlineData(-2, 0, 5, "")]
    public void Equipment_texts_fill_their_placeholders(int kind, int sub, int value, string text) =>
        Assert.Equal(text, GetEquipText(kind, sub, value));

    [Fact]
    public void Treasure_texts_add_the_note_even_with_no_effect_and_an_unknown_kind_gives_nothing()
    {
        Assert.Equal("All allies’ Max. HP -3 up.\n*Works while owned.", GetMaterialText(0, 0, -3));
        Assert.Equal("None\n*Works while owned.", GetMaterialText(-1, 0, 0));
        Assert.Equal("", GetMaterialText(33, 0, 5));
    }

    /// <summary>
    /// Kinds 21 and 30 compare the sub kind as well; kind 2 ignores it, so subs 3 and 4 match.
    /// Kinds -1 and 33 do not equal even themselves.
    /// </summary>
    [Theory]
    [InlineData(21, 3, 21, 4, false)]
    [InlineData(21, 3, 21, 3, true)]
    [InlineData(30, 1, 30, 2, false)]
    [InlineData(2, 3, 2, 4, true)]
    [InlineData(2, 0, 3, 0, false)]
    [InlineData(-1, 0, -1, 0, false)]
    [InlineData(33, 0, 33, 0, false)]
    public void Effects_with_a_sub_kind_match_only_on_it_too(int a, int sa, int b, int sb, bool equal) =>
        Assert.Equal(equal, CheckEqual(a, sa, b, sb));
}
