using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

/// <summary>Fixed rules of tribes: their name, and the modifier that adds damage against one.</summary>
public static class eTribeKindExtension
{
    const int NAME_TEXT_ID = 175;
    const int NONE_TEXT_ID = 186;

    static bool IsTribe(eTribeKind _e) => _e is >= eTribeKind.Human and <= eTribeKind.Magic;

    public static string GetName(this eTribeKind _e) => TableText.Get(IsTribe(_e) ? NAME_TEXT_ID + (int)_e : NONE_TEXT_ID);

    /// <summary>C_AddHuman to C_AddMagic in tribe order; None_0 for anything else.</summary>
    public static eSkillEff GetAddDamageKind(this eTribeKind _e) => IsTribe(_e) ? eSkillEff.C_AddHuman + (int)_e : eSkillEff.None_0;
}
