/*
 * Answers fixed questions about a status kind from one table, s_rows, indexed by the eBuffKind
 * value. The extension methods go through GetRow, either reading a column directly or testing a
 * rule bit through Has. Kinds without a row get s_none, so the methods give neutral answers such
 * as -1, false or an empty name instead of throwing. The table is never written here, so a rule is
 * changed by editing its row.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.BuffRule;
using Color = Vardelune.Game.Util.eColorList;
using Eff = Vardelune.Game.BattleScene.eSkillEff;

namespace Vardelune.Game;

/// <summary>Fixed rules of status kinds: slot group, strengthening or weakening, stacks, turn effects, resistance, icon and name.</summary>
public static class eBuffKindExtension
{
    /// <summary>
    /// Group, icon, effect and text are -1 because 0 is a valid group and icon. The None in the
    /// second place is BuffRule.None, not the status kind.
    /// </summary>
    static readonly BuffRow s_none = new(-1, None, -1, -1, Eff.None_0, -1, Color.Gray);

    // One row per kind, Attack_Buff (0) to MindEye (32).
    static readonly BuffRow[] s_rows =
    [
        new(BUFF_KIND_NORMAL, Strength, 0, -1, Eff.None_0, 187, Color.Blue),
        new(BUFF_KIND_NORMAL, Strength, 1, -1, Eff.None_0, 188, Color.Blue),
        new(BUFF_KIND_NORMAL, Strength, 2, -1, Eff.None_0, 189, Color.Blue),
        new(BUFF_KIND_NORMAL, Strength, 3, -1, Eff.None_0, 190, Color.Blue),
        new(BUFF_KIND_NORMAL, Weak, 4, -1, Eff.None_0, 191, Color.Red),
        new(BUFF_KIND_NORMAL, Weak, 5, -1, Eff.None_0, 192, Color.Red),
        new(BUFF_KIND_NORMAL, Weak, 6, -1, Eff.None_0, 193, Color.Red),
        new(BUFF_KIND_BAD, Weak, 7, -1, Eff.C_ResistFaint, 194, Color.Purple),
        new(BUFF_KIND_BAD, Weak, 8, -1, Eff.C_ResistSleep, 195, Color.Purple),
        new(BUFF_KIND_BAD, Weak, 9, -1, Eff.C_ResistFreeze, 196, Color.Purple),
        new(BUFF_KIND_BAD, Weak, 10, -1, Eff.C_ResistBlind, 197, Color.Purple),
        new(BUFF_KIND_BAD, Weak, 11, -1, Eff.C_ResistSilence, 198, Color.Purple),
        new(BUFF_KIND_BAD, Weak | NoFirstSkip | TurnDamage, 12, 299, Eff.C_ResistPoison, 199, Color.Purple),
        new(BUFF_KIND_BAD, Strength, 32, -1, Eff.None_0, 200, Color.Pink),
        new(BUFF_KIND_BAD, Weak, 13, -1, Eff.C_ResistJam, 201, Color.Purple),
        new(BUFF_KIND_MIASMA, Stack | NoCountDown, 14, -1, Eff.C_ResistMiasma, 219, Color.Purple),
        new(BUFF_KIND_BAD, Weak | NoFirstSkip | TurnDamage, 15, 300, Eff.C_ResistCurse, 202, Color.Purple),
        new(BUFF_KIND_BAD, Weak | ShorterWins | TurnDamage, 16, -1, Eff.C_ResistVanish, 203, Color.Purple),
        new(BUFF_KIND_BAD, Weak, 17, -1, Eff.C_ResistBrand, 204, Color.Purple),
        new(BUFF_KIND_GOOD, Strength | NoFirstSkip | TurnRecovery, 18, 309, Eff.None_0, 205, Color.Green),
        new(BUFF_KIND_GOOD, Strength | TurnRecovery, 19, -1, Eff.None_0, 206, Color.Green),
        new(BUFF_KIND_GOOD, Strength | TurnDamage, 20, -1, Eff.None_0, 207, Color.Green),
        new(BUFF_KIND_GOOD, Strength, 21, -1, Eff.None_0, 208, Color.Green),
        new(BUFF_KIND_GOOD, Strength, 22, -1, Eff.None_0, 209, Color.Green),
        new(BUFF_KIND_GOOD, Strength, 23, -1, Eff.None_0, 210, Color.Green),
        new(BUFF_KIND_GOOD, Strength, 24, -1, Eff.None_0, 211, Color.Green),
        new(BUFF_KIND_GOOD, Strength | TurnDamage, 25, -1, Eff.None_0, 212, Color.Green),
        new(BUFF_KIND_GOOD, Strength, 26, -1, Eff.None_0, 213, Color.Green),
        new(BUFF_KIND_GOOD, None, 27, -1, Eff.None_0, 214, Color.Green),
        new(BUFF_KIND_GOOD, Strength | TurnDamage, 28, -1, Eff.None_0, 215, Color.Green),
        new(BUFF_KIND_GOOD, Strength | NoCountDown, 29, -1, Eff.None_0, 216, Color.Green),
        new(BUFF_KIND_ANTI, Stack | NoCountDown, 30, -1, Eff.None_0, 217, Color.Green),
        new(BUFF_KIND_MIND_EYE, Stack | NoCountDown, 31, -1, Eff.None_0, 218, Color.Green),
    ];

    /// <summary>The row of a kind; None and values outside the table give the empty row.</summary>
    public static BuffRow GetRow(this eBuffKind _e) => (int)_e is >= 0 and < 33 ? s_rows[(int)_e] : s_none;

    /// <summary>
    /// The slot group, one of the BUFF_KIND_ numbers, or -1 for a kind without a row, which has to
    /// be ruled out before indexing an array of groups.
    /// </summary>
    public static int GetArrayIndex(this eBuffKind _e) => _e.GetRow().Group;

    /// <summary>
    /// Not the opposite of CheckWeak: Protect and Miasma are neither, so a false here does not mean
    /// weakening.
    /// </summary>
    public static bool CheckStrength(this eBuffKind _e) => _e.Has(Strength);

    /// <summary>
    /// Goes by the rule bit, not the slot group: Provoke sits in the bad group yet gives false.
    /// </summary>
    public static bool CheckWeak(this eBuffKind _e) => _e.Has(Weak);

    /// <summary>
    /// True for Miasma, AntiBody and MindEye, which each have a slot group to themselves and are
    /// also left alone by the turn count-down.
    /// </summary>
    public static bool CheckStack(this eBuffKind _e) => _e.Has(Stack);

    /// <summary>
    /// True means the count-down passes the status over. Besides the three stacked kinds this holds
    /// for Veil.
    /// </summary>
    public static bool CheckTurnCancel(this eBuffKind _e) => _e.Has(NoCountDown);

    /// <summary>
    /// Mostly the kind's own number, but not to be computed from it: Provoke (13) uses 32, and the
    /// kinds after it are one lower, so Jam (14) uses 13.
    /// </summary>
    public static int GetIconSpriteIndex(this eBuffKind _e) => _e.GetRow().Icon;

    /// <summary>True: a new application needs at least the remaining turns; false (Vanish): at most.</summary>
    public static bool GetTurnOverSign(this eBuffKind _e) => !_e.Has(ShorterWins);

    /// <summary>
    /// True for Poison, Curse and AutoCure, whose first count-down still takes place when the
    /// status is set on oneself.
    /// </summary>
    public static bool CheckTurnSkipCancel(this eBuffKind _e) => _e.Has(NoFirstSkip);

    /// <summary>
    /// Does not imply an effect id: Vanish, Runaway, Reflect and Rage are true here but have -1 in
    /// GetTurnEffectID.
    /// </summary>
    public static bool CheckUseTurnDamage(this eBuffKind _e) => _e.Has(TurnDamage);

    /// <summary>
    /// Set for Poison (299), Curse (300) and AutoCure (309); the other kinds give -1, so check
    /// before using it.
    /// </summary>
    public static int GetTurnEffectID(this eBuffKind _e) => _e.GetRow().TurnEffect;

    public static bool CheckUseTurnRecovery(this eBuffKind _e) => _e.Has(TurnRecovery);

    /// <summary>
    /// The pattern both names the text id and tests it: Attack_Buff looks up text 187, while None
    /// has -1 and gives an empty string without a lookup.
    /// </summary>
    public static string GetName(this eBuffKind _e) => _e.GetRow().TextId is var id and >= 0 ? TableText.Get(id) : "";

    /// <summary>
    /// None_0 stands for kinds that no resistance applies to, including those without a row.
    /// </summary>
    public static eSkillEff GetResistKind(this eBuffKind _e) => _e.GetRow().Resist;

    public static Util.eColorList Debug_GetGUIButtonColor(this eBuffKind _e) => _e.GetRow().Color;

    /// <summary>
    /// With several bits passed at once, one match is enough. A kind without a row has no bits and
    /// gives false, which makes the negated GetTurnOverSign true for it.
    /// </summary>
    static bool Has(this eBuffKind _e, BuffRule _rule) => (_e.GetRow().Rules & _rule) != 0;
}
