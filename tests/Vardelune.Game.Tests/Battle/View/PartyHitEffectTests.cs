using Vardelune.Engine;
using Vardelune.Game.Tests.Battle.Result;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>Hit effects land where their target is drawn: on the party over its panels, on the enemies in the zoomed picture.</summary>
public sealed class PartyHitEffectTests : IDisposable
{
    readonly ResultJourney _j = new();

    public void Dispose() => _j.Dispose();

    static bool HasEffect(World _world, string _tag) => _world.FindWithTag(_tag)!.Transform.Children.Any(c => c.GameObject.ActiveSelf);

    [Fact]
    public void An_enemy_s_strike_plays_its_effect_over_the_party_panels_and_the_party_s_in_the_picture()
    {
        _j.Opening();
        foreach (int enemy in _j.EncounterEnemies())
            _j.Data.m_enemy_i![enemy, ENEMY_I_HP] = 99999;
        var battle = _j.StartBattle();
        bool onParty = false,
            onEnemies = false;
        for (int i = 0; i < 6000 && !(onParty && onEnemies); i++)
        {
            if (battle.m_turn_state is TURN_COMMAND or TURN_TARGET_SELECT)
                _j.Game.Press(Pad.Circle);
            else
                _j.Game.Step();
            onParty |= HasEffect(_j.Game.World, TAG_PLAYER_EFFECT_SPACE);
            onEnemies |= HasEffect(_j.Game.World, TAG_EFFECT_SPACE);
        }
        Assert.True(onParty, "no hit on the party played over its panels");
        Assert.True(onEnemies, "no hit on the enemies played in the picture");
        var partyCanvas = _j.Game.World.FindWithTag(TAG_PLAYER_EFFECT_SPACE)!.GetComponentInParent<Canvas>()!;
        var panels = _j.Game.World.FindWithTag(TAG_PLAYER_SPACE)!.GetComponentInParent<Canvas>()!;
        Assert.True(partyCanvas.SortOrder > panels.SortOrder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_side_effect_plays_over_the_middle_of_the_side_it_hits(bool _party)
    {
        _j.Opening();
        var battle = _j.StartBattle();
        _j.WaitFor(() => battle.m_turn_state == TURN_COMMAND, "the command list");
        var space = _j.Game.World.FindWithTag(_party ? TAG_PLAYER_EFFECT_SPACE : TAG_EFFECT_SPACE)!.Transform;
        var before = space.Children.ToHashSet();
        var rows = _j.Data.m_effect_s!;
        int id = Enumerable.Range(0, rows.GetLength(0)).First(r => !string.IsNullOrEmpty(rows[r, EFFECT_S_PREFAB]));
        battle.TurnView_Record_Effect(_party, 0, id, true, 0, 0f);
        var run = battle.TurnView_ViewProc_Async(0);
        for (int i = 0; i < 600 && run.MoveNext(); i++)
            _j.Game.Step();
        var effect = Assert.Single(space.Children, c => !before.Contains(c));
        CharacterUIController guide = _party ? battle.PlayerUI_GetController(0)! : battle.EnemyUI_GetController(0)!;
        // The side's middle is the screen's, in the picture's pixels; the height stays the target's.
        Assert.Equal(960f, effect.Position.X, 1f);
        Assert.Equal(guide.GetEffectCreatePosition(false, 1f, false).Y, effect.Position.Y, 1f);
    }
}
