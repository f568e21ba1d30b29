/*
 * Checks how a party member's status icons are split into pages when more kinds are active than
 * there are slots. Give puts statuses on the first member's data and refreshes the icons,
 * Buff_SpriteProc then turns a page, and Shown reads back what the slots display.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class StatusIconTests : IDisposable
{
    readonly PanelWorld _w = new();

    /// <summary>
    /// Each entry is a separate Sprite object, so Assert.Same can tell which index an icon was
    /// drawn from.
    /// </summary>
    public StatusIconTests() =>
        _w.Settings.m_buffSprites = [
            .. Enumerable.Range(0, 33).Select(_ => new Engine.Sprite(Engine.Texture.White, new Engine.Rect(0, 0, 1, 1), new(0.5f, 0.5f))),
        ];

    public void Dispose() => _w.Dispose();

    PlayerUIController Member => _w.Scene.PlayerUI_GetController(0)!;

    BaseData Data => _w.Scene.GetPlayerData(0);

    /// <summary>
    /// The icons are refreshed once, after the last status has taken, so paging is worked out from
    /// the complete set.
    /// </summary>
    void Give(params eBuffKind[] _kinds)
    {
        foreach (var kind in _kinds)
        {
            // A roll above every resist rate, so each status takes.
            _w.Battle.Rolls.Then(99);
            Assert.True(Data.Buff_SetActive(_w.Scene, kind, 2, 0, false, true, 0), kind.ToString());
        }
        Member.Buff_Update(_w.Scene, Data);
    }

    /// <summary>
    /// Visibility is judged by the icon's alpha, so text left behind in a hidden slot still reads
    /// as "-".
    /// </summary>
    string[] Shown() => [.. Member.m_buff_icons.Select((icon, i) => icon!.Color.A > 0 ? Member.m_buff_texts[i]!.Text : "-")];

    [Fact]
    public void Seven_kinds_on_five_slots_page_through_and_wrap()
    {
        Give(
            eBuffKind.Attack_Buff,
            eBuffKind.Guard_Buff,
            eBuffKind.Speed_Buff,
            eBuffKind.Critical_Buff,
            eBuffKind.Poison,
            eBuffKind.Shield,
            eBuffKind.Reflect
        );
        Assert.Equal(5, Member.m_buff_length);
        Assert.Equal(7, Member.m_buff_count);
        Assert.All(Shown(), t => Assert.NotEqual("-", t));
        Member.Buff_SpriteProc(_w.Scene);
        // Seven kinds on five slots leave 7 - 5 = 2 for page 1; the next flip wraps to page 0 and
        // shows five again.
        Assert.Equal(2, Shown().Count(t => t != "-"));
        Assert.Same(_w.Settings.m_buffSprites[eBuffKind.Shield.GetIconSpriteIndex()], Member.m_buff_icons[0]!.Sprite);
        Member.Buff_SpriteProc(_w.Scene);
        Assert.Equal(0, Member.m_buff_page_count);
        Assert.Equal(5, Shown().Count(t => t != "-"));
    }

    [Fact]
    public void Kinds_that_fit_one_page_never_flip()
    {
        Give(eBuffKind.Attack_Buff, eBuffKind.Poison);
        // The count stays 0 although two kinds are active, because they fit on one page; only an
        // overflow such as seven kinds sets it.
        Assert.Equal(0, Member.m_buff_count);
        Member.Buff_SpriteProc(_w.Scene);
        Assert.Equal(0, Member.m_buff_page_count);
        Assert.Equal(["2", "2", "-", "-", "-"], Shown());
    }

    [Fact]
    public void A_page_past_the_last_is_reported_as_past_it()
    {
        Give(
            eBuffKind.Attack_Buff,
            eBuffKind.Guard_Buff,
            eBuffKind.Speed_Buff,
            eBuffKind.Critical_Buff,
            eBuffKind.Poison,
            eBuffKind.Shield,
            eBuffKind.Reflect
        );
        Assert.False(Member.Buff_CheckPageLimit(1, 5));
        Assert.True(Member.Buff_CheckPageLimit(2, 5));
        // The scan position is carried from call to call in proc, while -7 in kind and turn cannot
        // be mistaken for a value that was read.
        int proc = 0,
            add = 0,
            kind = -7,
            turn = -7;
        Member.Buff_GetViewData(1, 5, ref proc, ref add, ref kind, ref turn);
        Assert.Equal((int)eBuffKind.Shield, kind);
        Member.Buff_GetViewData(1, 5, ref proc, ref add, ref kind, ref turn);
        Assert.Equal((int)eBuffKind.Reflect, kind);
        // Page 1 has only two kinds, so a third read leaves kind at Reflect and runs proc to the
        // end of the kinds.
        Member.Buff_GetViewData(1, 5, ref proc, ref add, ref kind, ref turn);
        Assert.Equal((int)eBuffKind.Reflect, kind);
        Assert.Equal(BUFF_KIND_COUNT, proc);
    }
}
