using Vardelune.Game.Tests.Data;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The fixed rules of statuses, elements, tribes, calculations, effect kinds, conditions and stacks.</summary>
public sealed class BattleRuleTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the texts are in place before any name is
    /// looked up.
    /// </summary>
    public BattleRuleTests() => TestTexts.Install();

    /// <summary>
    /// The expected columns are group, icon, strength side and weak side. A kind may be on neither
    /// side, as Miasma is, and a cast value of 40 gets the same answers as None: -1 for group and
    /// icon, false for both sides.
    /// </summary>
    [Theory]
    [InlineData(eBuffKind.Attack_Buff, 0, 0, true, false)]
    [InlineData(eBuffKind.Faint, 1, 7, false, true)]
    [InlineData(eBuffKind.Provoke, 1, 32, true, false)]
    [InlineData(eBuffKind.Jam, 1, 13, false, true)]
    [InlineData(eBuffKind.Miasma, 5, 14, false, false)]
    [InlineData(eBuffKind.Protect, 2, 27, false, false)]
    [InlineData(eBuffKind.MindEye, 4, 31, false, false)]
    [InlineData(eBuffKind.None, -1, -1, false, false)]
    [InlineData((eBuffKind)40, -1, -1, false, false)]
    public void Status_groups_icons_and_sides(eBuffKind kind, int group, int icon, bool strength, bool weak)
    {
        Assert.Equal((group, icon, strength, weak), (kind.GetArrayIndex(), kind.GetIconSpriteIndex(), kind.CheckStrength(), kind.CheckWeak()));
    }

    [Fact]
    public void Every_kind_from_jam_on_uses_the_icon_one_below_its_value()
    {
        // Jam has icon 13 and MindEye icon 31, so the loop runs over the values 14 to 32. Provoke,
        // with icon 32, falls outside this range and is covered by the table above. A new kind put
        // in between would have to keep the value and icon in step.
        for (var kind = eBuffKind.Jam; kind <= eBuffKind.MindEye; kind++)
            Assert.Equal((int)kind - 1, kind.GetIconSpriteIndex());
    }

    [Fact]
    public void Turn_rules_of_the_statuses_that_hurt_heal_or_stack()
    {
        Assert.Equal(
            (true, true, 299),
            (eBuffKind.Poison.CheckUseTurnDamage(), eBuffKind.Poison.CheckTurnSkipCancel(), eBuffKind.Poison.GetTurnEffectID())
        );
        Assert.Equal((true, 309), (eBuffKind.AutoCure.CheckUseTurnRecovery(), eBuffKind.AutoCure.GetTurnEffectID()));
        Assert.False(eBuffKind.Vanish.GetTurnOverSign());
        Assert.True(eBuffKind.Curse.GetTurnOverSign());
        Assert.Equal((true, true), (eBuffKind.AntiBody.CheckStack(), eBuffKind.Veil.CheckTurnCancel()));
        // A status with a matching resistance names that effect, while one without it, such as
        // Provoke, gives None_0 and not an error.
        Assert.Equal(eSkillEff.C_ResistMiasma, eBuffKind.Miasma.GetResistKind());
        Assert.Equal(eSkillEff.None_0, eBuffKind.Provoke.GetResistKind());
        Assert.Equal(
            (Util.eColorList.Pink, Util.eColorList.Gray),
            (eBuffKind.Provoke.Debug_GetGUIButtonColor(), ((eBuffKind)40).Debug_GetGUIButtonColor())
        );
    }

    [Fact]
    public void Names_come_from_the_text_table_and_miasma_is_text_219()
    {
        // The fallbacks differ: an unknown status has an empty name, while an unknown element or
        // tribe reads "None". The Mineral tribe is shown as "Inorganic", so the enum name can't be
        // used as the text.
        Assert.Equal(
            ("ATK Up", "Miasma", "", ""),
            (eBuffKind.Attack_Buff.GetName(), eBuffKind.Miasma.GetName(), eBuffKind.None.GetName(), ((eBuffKind)40).GetName())
        );
        Assert.Equal(("Fire", "None", "None"), (eElementKind.Fire.GetName(), eElementKind.None.GetName(), ((eElementKind)9).GetName()));
        Assert.Equal(("Human", "Inorganic", "None"), (eTribeKind.Human.GetName(), eTribeKind.Mineral.GetName(), ((eTribeKind)11).GetName()));
    }

    [Fact]
    public void Elements_and_tribes_map_to_their_resistance_and_damage_kinds_in_order()
    {
        Assert.Equal(eSkillEff.C_ResistNormal, eElementKind.Normal.GetResistKind());
        Assert.Equal(eSkillEff.None_0, eElementKind.None.GetResistKind());
        Assert.Equal(eSkillEff.C_AddMagic, eTribeKind.Magic.GetAddDamageKind());
        Assert.Equal(eSkillEff.None_0, eTribeKind.None.GetAddDamageKind());
    }

    /// <summary>
    /// The type is 0 for a status, 1 for a process, 2 for a modifier and -1 for the None kinds.
    /// Only type 0 comes with a status kind; the rest must give eBuffKind.None.
    /// </summary>
    [Theory]
    [InlineData(eSkillEff.A_Attack_Buff, 0, eBuffKind.Attack_Buff)]
    [InlineData(eSkillEff.A_Poison, 0, eBuffKind.Poison)]
    [InlineData(eSkillEff.A_Jam, 0, eBuffKind.Jam)]
    [InlineData(eSkillEff.A_MindEye, 0, eBuffKind.MindEye)]
    [InlineData(eSkillEff.A_Provoke, 0, eBuffKind.Provoke)]
    [InlineData(eSkillEff.B_Death, 1, eBuffKind.None)]
    [InlineData(eSkillEff.B_ElementChange, 1, eBuffKind.None)]
    [InlineData(eSkillEff.B_DamageFixSp, 1, eBuffKind.None)]
    [InlineData(eSkillEff.C_AddHuman, 2, eBuffKind.None)]
    [InlineData(eSkillEff.B_Event, 1, eBuffKind.None)]
    [InlineData(eSkillEff.C_DamageCut, 2, eBuffKind.None)]
    [InlineData(eSkillEff.None_2, -1, eBuffKind.None)]
    [InlineData(eSkillEff.None_0, -1, eBuffKind.None)]
    public void Effect_kinds_are_statuses_processes_or_modifiers(eSkillEff eff, int type, eBuffKind buff)
    {
        Assert.Equal((type, buff), (eff.GetEffType(), eff.GetBuffKind()));
    }

    [Fact]
    public void Calculation_kinds_of_process_effects_and_their_classes()
    {
        Assert.Equal(eSkillCalcType.DamageTransfix, eSkillEff.B_DamageEx.GetCalcKind());
        Assert.Equal(eSkillCalcType.Damage_FixHP, eSkillEff.B_DamageFixHp.GetCalcKind());
        // Having no calculation is a valid answer for an effect, and B_Cure gives None here.
        Assert.Equal(eSkillCalcType.None, eSkillEff.B_Cure.GetCalcKind());
        Assert.True(
            eSkillCalcType.DamageMindEye.CheckDamage()
                && eSkillCalcType.SpRecovaryBuff.CheckSpRecovary()
                && eSkillCalcType.Revival.CheckSelectDeadCharacter()
        );
        // Instant death and fixed damage belong to none of the five classes, so code that branches
        // on CheckDamage and its siblings doesn't catch these three.
        var fixedKinds = new[] { eSkillCalcType.Death, eSkillCalcType.Damage_FixHP, eSkillCalcType.Damage_FixSP };
        Assert.All(
            fixedKinds,
            k => Assert.False(k.CheckDamage() || k.CheckHpRecovary() || k.CheckSpRecovary() || k.CheckRevival() || k.CheckOther())
        );
    }

    sealed class Combatant : ISkillFlagTarget
    {
        public eElementKind m_element_default { get; set; } = eElementKind.None;
        public bool m_selfBoss { get; set; }
        public bool m_critical { get; set; }
        /// <summary>
        /// Beast sits in the second slot on purpose, so a condition that looked only at the first
        /// tribe would fail the Tribe_Beast check.
        /// </summary>
        public eTribeKind[] Tribes = [eTribeKind.None, eTribeKind.Beast];
        public int Power = 100;
        public int MindEye;
        public HashSet<eBuffKind> Active = new();

        public eTribeKind Status_GetTribe(int _index) => Tribes[_index];

        public bool Buff_CheckActive(eBuffKind _kind) => Active.Contains(_kind);

        /// <summary>
        /// MindEye is the only kind that reports stacks, and its count is set apart from Active, so
        /// a kind can be active here with a count of 0.
        /// </summary>
        public int Buff_GetStackCount(eBuffKind _kind) => _kind == eBuffKind.MindEye ? MindEye : 0;

        public int GetBattlePower() => Power;
    }

    [Fact]
    public void Skill_conditions_on_a_combatant()
    {
        var c = new Combatant { Active = { eBuffKind.Jam } };
        Assert.False(eSkillFlagType.Element_Fire.CheckFlag(c, 100));
        Assert.True(eSkillFlagType.None_1.CheckFlag(c, 100) && eSkillFlagType.None_0.CheckFlag(c, 100));
        Assert.True(eSkillFlagType.Tribe_Beast.CheckFlag(c, 100));
        Assert.True(eSkillFlagType.Buff_Jam.CheckFlag(c, 100));
        Assert.False(eSkillFlagType.Buff_Provoke.CheckFlag(c, 100));
        // A power of 100 against a limit of 100 is both strong and weak, so both comparisons
        // include the limit. Raising the limit to 101 makes the same combatant fail the strong
        // one.
        Assert.True(eSkillFlagType.BattlePower_Strong.CheckFlag(c, 100) && eSkillFlagType.BattlePower_Weak.CheckFlag(c, 100));
        Assert.False(eSkillFlagType.BattlePower_Strong.CheckFlag(c, 101));
        c.MindEye = 4;
        // Four stacks are not yet the maximum and five are, which pins the threshold from both
        // sides.
        Assert.False(eSkillFlagType.MindEyeMax.CheckFlag(c, 0));
        c.MindEye = 5;
        Assert.True(eSkillFlagType.MindEyeMax.CheckFlag(c, 0));
        // A flag value that matches no condition counts as not met.
        Assert.False(((eSkillFlagType)59).CheckFlag(c, 0));
    }

    // Recorded sample (tribes, boss) against a combatant's tribes: the three conditions, all and mob and boss.
    [Theory]
    [InlineData(eTribeKind.None, eTribeKind.Beast, false, eTribeKind.None, eTribeKind.Beast, true, true, false)]
    [InlineData(eTribeKind.None, eTribeKind.Beast, true, eTribeKind.None, eTribeKind.Beast, true, false, true)]
    [InlineData(eTribeKind.Beast, eTribeKind.None, false, eTribeKind.None, eTribeKind.Beast, false, false, false)]
    [InlineData(eTribeKind.Bug, eTribeKind.Fly, true, eTribeKind.Bug, eTribeKind.Water, false, false, false)]
    [InlineData(eTribeKind.None, eTribeKind.None, false, eTribeKind.None, eTribeKind.None, true, true, false)]
    public void Sample_conditions_compare_the_tribes_with_the_recorded_sample(
        eTribeKind sample0,
        eTribeKind sample1,
        bool sampleBoss,
        eTribeKind tribe0,
        eTribeKind tribe1,
        bool equal,
        bool equalMob,
        bool equalBoss
    )
    {
        using var world = new Events.EventWorld();
        var save = new Engine.GameObject(world.World, "Save").AddComponent<SaveDataManager>();
        save.User_SetSampleData((int)sample0, (int)sample1, sampleBoss);
        // The combatant never sets m_selfBoss, so the split between mob and boss comes from the
        // recorded sample alone. Tribes are compared slot by slot: Beast and None recorded against
        // None and Beast is no match, though the same two tribes are present. When the tribes
        // match, exactly one of the mob and boss conditions holds beside the plain one.
        var c = new Combatant { Tribes = [tribe0, tribe1] };
        Assert.Equal(
            (equal, equalMob, equalBoss),
            (
                eSkillFlagType.Sample_Equal.CheckFlag(c, 0),
                eSkillFlagType.Sample_EqualMob.CheckFlag(c, 0),
                eSkillFlagType.Sample_EqualBoss.CheckFlag(c, 0)
            )
        );
    }

    [Fact]
    public void Condition_flags_name_their_element_tribe_and_status()
    {
        // A flag asked for something it doesn't name, such as the element of Boss, gives the None
        // of that enum, so each getter can be called on any of these flags.
        Assert.Equal((eElementKind.Normal, eElementKind.None), (eSkillFlagType.Element_Normal.GetElement(), eSkillFlagType.Boss.GetElement()));
        Assert.Equal((eTribeKind.Magic, eTribeKind.None), (eSkillFlagType.Tribe_Magic.GetTribe(), eSkillFlagType.Element_Fire.GetTribe()));
        Assert.Equal(
            (eBuffKind.Poison, eBuffKind.MindEye, eBuffKind.Jam, eBuffKind.AntiBody, eBuffKind.Provoke, eBuffKind.None),
            (
                eSkillFlagType.Buff_Poison.GetBuff(),
                eSkillFlagType.Buff_MindEye.GetBuff(),
                eSkillFlagType.Buff_Jam.GetBuff(),
                eSkillFlagType.Buff_AntiBody.GetBuff(),
                eSkillFlagType.Buff_Provoke.GetBuff(),
                eSkillFlagType.Critical.GetBuff()
            )
        );
    }

    [Fact]
    public void Stack_loss_lists_the_stacked_kinds_it_removes()
    {
        // The comparison covers the order of the kinds too, not only which ones are listed.
        Assert.Equal([eBuffKind.MindEye, eBuffKind.AntiBody, eBuffKind.Miasma], sSkillStackLost.All.GetStackKind()!);
        Assert.Equal([eBuffKind.AntiBody], sSkillStackLost.Anti.GetStackKind()!);
        // An unknown value gives null and not an empty list, so callers must check before they
        // loop over it.
        Assert.Null(((sSkillStackLost)4).GetStackKind());
    }
}
