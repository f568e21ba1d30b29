using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

/// <summary>Fixed rules of elements: the resistance that guards against one, and its name.</summary>
public static class eElementKindExtension
{
    const int NAME_TEXT_ID = 168;
    const int NONE_TEXT_ID = 174;

    static bool IsElement(eElementKind _e) => _e is >= eElementKind.Fire and <= eElementKind.Normal;

    /// <summary>C_ResistFire to C_ResistNormal in element order; None_0 for anything else.</summary>
    public static eSkillEff GetResistKind(this eElementKind _e) => IsElement(_e) ? eSkillEff.C_ResistFire + (int)_e : eSkillEff.None_0;

    public static string GetName(this eElementKind _e) => TableText.Get(IsElement(_e) ? NAME_TEXT_ID + (int)_e : NONE_TEXT_ID);
}
